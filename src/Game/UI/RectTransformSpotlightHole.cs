/*
 * Keeps a copy of a UI element's world rectangle, which changes, and is announced, only when
 * Refresh finds the element elsewhere.
 */
namespace PancakeDays.Game.UI;

/// <summary>A hole around a UI rectangle; follows it when refreshed.</summary>
public sealed class RectTransformSpotlightHole : SpotlightHole
{
    private readonly RectTransform target;
    private CanvasRect rect;

    public RectTransformSpotlightHole(RectTransform target, bool isDynamic)
        : base(isDynamic)
    {
        this.target = target;
        rect = target.WorldRect;
    }

    public RectTransform Target => target;

    public override CanvasRect GetRect() => rect;

    public override void Refresh()
    {
        // A destroyed target leaves the last rectangle standing.
        if (target.IsDestroyed)
        {
            return;
        }

        var now = target.WorldRect;
        if (now != rect)
        {
            // Stored before the event, so listeners calling GetRect read the new value.
            rect = now;
            RaiseChanged();
        }
    }
}
