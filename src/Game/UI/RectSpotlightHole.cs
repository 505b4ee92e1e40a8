namespace PancakeDays.Game.UI;

/// <summary>A hole of a fixed rectangle; it changes only through <see cref="Rect"/>.</summary>
public sealed class RectSpotlightHole(CanvasRect rect, bool isDynamic) : SpotlightHole(isDynamic)
{
    private CanvasRect rect = rect;

    /// <summary>Setting a different rectangle raises <see cref="SpotlightHole.changed"/>; an equal one is ignored.</summary>
    public CanvasRect Rect
    {
        get => rect;
        set
        {
            if (value == rect)
            {
                return;
            }

            rect = value;
            RaiseChanged();
        }
    }

    public override CanvasRect GetRect() => rect;

    public override void Refresh()
    {
    }
}
