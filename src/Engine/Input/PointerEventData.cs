namespace PancakeDays.Engine.Input;

/// <summary>What a pointer handler is told. Canvas units, y up. One instance per finger, reused.</summary>
public sealed class PointerEventData
{
    public int PointerId { get; internal set; }

    /// <summary>Where the pointer is now.</summary>
    public Vector2 Position { get; internal set; }

    /// <summary>Movement since the previous event of this pointer.</summary>
    public Vector2 Delta { get; internal set; }

    /// <summary>Where the pointer went down.</summary>
    public Vector2 PressPosition { get; internal set; }

    /// <summary>The object that received the down (the press is captured by it).</summary>
    public SceneObject? PressTarget { get; internal set; }

    /// <summary>The topmost object under the pointer at this event.</summary>
    public SceneObject? Hit { get; internal set; }

    /// <summary>The object receiving the drag calls.</summary>
    public SceneObject? DragTarget { get; internal set; }

    public bool IsDragging { get; internal set; }

    /// <summary>Wheel movement; positive y scrolls up.</summary>
    public Vector2 ScrollDelta { get; internal set; }

    /// <summary>The up came from lost focus, not a real lift: no click follows.</summary>
    public bool Cancelled { get; internal set; }

    /// <summary>A fresh press (or wheel turn) at <paramref name="position"/>: everything of the last one is forgotten.</summary>
    internal void Reset(int pointerId, Vector2 position, SceneObject? hit)
    {
        PointerId = pointerId;
        Position = position;
        PressPosition = position;
        Delta = Vector2.Zero;
        Hit = hit;
        PressTarget = null;
        DragTarget = null;
        IsDragging = false;
        ScrollDelta = Vector2.Zero;
        Cancelled = false;
    }
}
