namespace PancakeDays.Game.UI;

/// <summary>
/// The finished pancakes of one pile: each is laid on its slot where the griddle's last frame is and slides
/// down onto it. A cleared pile's pancakes are hidden and laid again, and each keeps its one landing tween,
/// so tapping makes no new objects once a pile has been laid.
/// </summary>
public sealed class PancakePile(float landSeconds)
{
    private readonly List<SceneObject> spent = [];
    private readonly Dictionary<SceneObject, Tween> landings = [];

    /// <summary>The pancakes now on the slots, in the order they were laid.</summary>
    public List<SceneObject> Stack { get; } = [];

    /// <summary>
    /// A pancake of <paramref name="template"/> on <paramref name="slot"/>, starting from <paramref name="from"/>
    /// (world) and at <paramref name="scale"/> when they are given.
    /// </summary>
    public SceneObject Lay(string template, SceneObject slot, Vector3? from, Vector3? scale)
    {
        var pancake = TakeSpent(slot) ?? Templates.Instantiate(template, slot);
        pancake.SetActive(true);
        if (from is { } start)
        {
            pancake.Rect.WorldPosition = start;
        }

        if (scale is { } s)
        {
            pancake.Rect.LocalScale = s;
        }

        if (landings.TryGetValue(pancake, out var landing))
        {
            landing.Restart();
        }
        else
        {
            landings[pancake] = pancake.Rect.Move(Vector3.Zero, landSeconds);
        }

        Stack.Add(pancake);
        return pancake;
    }

    /// <summary>Hides every pancake of the pile, to be laid again.</summary>
    public void Clear()
    {
        foreach (var lying in Stack)
        {
            lying.SetActive(false);
        }

        spent.AddRange(Stack);
        Stack.Clear();
    }

    private SceneObject? TakeSpent(SceneObject slot)
    {
        while (spent.Count > 0)
        {
            var pancake = spent[^1];
            spent.RemoveAt(spent.Count - 1);
            if (!pancake.IsDestroyed)
            {
                pancake.SetParent(slot, keepWorldPosition: false);
                return pancake;
            }

            landings.Remove(pancake);
        }

        return null;
    }
}
