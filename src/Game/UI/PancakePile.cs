namespace PancakeDays.Game.UI;

/// <summary>
/// The finished pancakes of one pile: each is laid on its slot where the griddle's last frame is and slides
/// down onto it. The pancakes are made hidden beforehand, one a slot; a cleared pile's are hidden and laid
/// again, and each keeps its one landing tween, so tapping makes no new objects.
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

    /// <summary>
    /// One hidden pancake for each slot, made with its landing (paused until laid) when the screen wakes, so
    /// that even the first pile is laid from these.
    /// </summary>
    public void Prepare(string template, IReadOnlyList<SceneObject> slots)
    {
        Stack.EnsureCapacity(slots.Count);
        spent.EnsureCapacity(slots.Count);
        for (var i = slots.Count - 1; i >= 0; i--)
        {
            var pancake = Templates.Instantiate(template, slots[i]);
            pancake.SetActive(false);
            landings[pancake] = pancake.Rect.Move(Vector3.Zero, landSeconds).Pause();
            spent.Add(pancake);
        }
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
