/*
 * Gives the tests a component whose overrides append to a per-thread list and, for Awake, OnEnable
 * and Update, then run an optional hook. Tests set the hooks to act or throw in the middle of a
 * lifecycle call.
 */
namespace PancakeDays.Engine.Tests.Core;

/// <summary>Writes each lifecycle call it gets, as "name.Call", to the calls list of the running test's thread.</summary>
public sealed class Recorder : Component
{
    /// <summary>
    /// An initialiser on a ThreadStatic field would run for one thread only, so Calls creates the
    /// list on first use in each thread.
    /// </summary>
    [ThreadStatic]
    private static List<string>? _calls;

    public static List<string> Calls => _calls ??= [];

    public Action<Recorder>? OnAwake { get; set; }

    public Action<Recorder>? OnUpdate { get; set; }

    public Action<Recorder>? OnEnabled { get; set; }

    public static void Reset() => Calls.Clear();

    protected override void Awake()
    {
        // Written before the hook runs, so the call is on record even when the hook throws, and
        // ahead of anything the hook causes.
        Write("Awake");
        OnAwake?.Invoke(this);
    }

    protected override void OnEnable()
    {
        Write("OnEnable");
        OnEnabled?.Invoke(this);
    }

    protected override void OnDisable() => Write("OnDisable");

    protected override void Start() => Write("Start");

    protected override void Update()
    {
        Write("Update");
        OnUpdate?.Invoke(this);
    }

    protected override void FixedUpdate() => Write("FixedUpdate");

    protected override void LateUpdate() => Write("LateUpdate");

    protected override void OnDestroy() => Write("OnDestroy");

    private void Write(string call) => Calls.Add($"{Name}.{call}");
}
