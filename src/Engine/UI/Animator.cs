namespace PancakeDays.Engine.UI;

/// <summary>
/// Named states whose animations are code: playing a state records it as current and runs its action
/// (usually tweens). The default state plays each time the component is enabled.
/// </summary>
public sealed class Animator : Component
{
    private readonly Dictionary<string, Action?> _states = [];

    public string? CurrentState { get; private set; }

    /// <summary>The state entered on enable (the open animation of a panel).</summary>
    public string? DefaultState { get; set; }

    public Animator AddState(string name, Action? onPlay = null)
    {
        _states[name] = onPlay;
        return this;
    }

    public bool HasState(string name) => _states.ContainsKey(name);

    public bool IsInState(string name) => CurrentState == name;

    public void Play(string name)
    {
        if (!_states.TryGetValue(name, out var onPlay))
        {
            Log.Warning($"Animator on '{Owner?.Name}': no state '{name}'.");
            return;
        }

        CurrentState = name;
        try
        {
            onPlay?.Invoke();
        }
        catch (Exception e)
        {
            Log.Exception($"Animator state '{name}' on '{Owner?.Name}'", e);
        }
    }

    protected override void OnEnable()
    {
        if (DefaultState != null)
        {
            Play(DefaultState);
        }
    }
}
