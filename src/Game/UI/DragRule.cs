namespace PancakeDays.Game.UI;

/// <summary>
/// The drag-and-drop rule every draggable piece of the story scenes follows: the moved rectangle keeps the
/// finger offset it had at the grab, and at the lift the first target (in list order) that contains the lift
/// point is the hit; the piece decides what a hit does and whether a miss sends it home.
/// Finger points are canvas points; they are turned into the panel root's local units, like the positions.
/// </summary>
public sealed class DragRule
{
    /// <summary>The rectangle that follows the finger.</summary>
    public RectTransform movedRect = null!;

    /// <summary>The first child of the canvas (the panel root).</summary>
    public RectTransform canvasRoot = null!;

    /// <summary>Local position of the moved object when the piece woke.</summary>
    public Vector2 homePosition;

    /// <summary>Moved rectangle's anchored position minus the grab point, in canvas-root units.</summary>
    public Vector2 dragOffset;

    /// <summary>Takes the moved rectangle, the panel root of its stage and the home position.</summary>
    public void Wake(RectTransform moved, Stage? stage)
    {
        movedRect = moved;
        canvasRoot = stage?.PanelRoot.Rect ?? moved;
        var local = moved.LocalPosition;
        homePosition = new Vector2(local.X, local.Y);
    }

    public void Grab(Vector2 canvasPoint)
    {
        if (canvasRoot.TryCanvasToLocal(canvasPoint, out var point))
        {
            dragOffset = movedRect.AnchoredPosition - point;
        }
    }

    public void Move(Vector2 canvasPoint)
    {
        if (canvasRoot.TryCanvasToLocal(canvasPoint, out var point))
        {
            movedRect.AnchoredPosition = point + dragOffset;
        }
    }

    /// <summary>The first target that contains the lift point; later ones are not tested. Null for none.</summary>
    public static RectTransform? FindTarget(Vector2 liftPoint, IReadOnlyList<RectTransform?> targets)
    {
        foreach (var target in targets)
        {
            if (target != null && !target.IsDestroyed && target.Contains(liftPoint))
            {
                return target;
            }
        }

        return null;
    }

    /// <summary>The lift: true on a hit; without one the moved object goes home.</summary>
    public bool TryDrop(Vector2 liftPoint, IReadOnlyList<RectTransform?> targets)
    {
        if (FindTarget(liftPoint, targets) != null)
        {
            return true;
        }

        GoHome();
        return false;
    }

    public void GoHome() => movedRect.LocalPosition = new Vector3(homePosition, 0f);
}
