/*
 * Lays children out in one line, with the constructor flag choosing the axis. Arrange first adds
 * up sizes and gaps, then fits its own rectangle if asked, and last walks a cursor from child to
 * child. Both passes skip the same children through Counts, so the total matches what is placed.
 */
namespace PancakeDays.Engine.UI;

/// <summary>The shared rule of the vertical and horizontal groups.</summary>
public abstract class LinearLayoutGroup(bool vertical) : LayoutGroup
{
    public float Spacing { get; set; }

    /// <summary>Size the children across the layout direction to the padded rectangle.</summary>
    public bool ControlChildCrossSize { get; set; }

    protected internal override void Arrange()
    {
        var children = Owner.Children;
        var count = 0;
        var total = 0f;
        for (var i = 0; i < children.Count; i++)
        {
            var c = children[i];
            if (!Counts(c))
            {
                continue;
            }

            var s = c.Rect.Size;
            total += vertical ? s.Y : s.X;
            count++;
        }

        if (count > 1)
        {
            total += Spacing * (count - 1);
        }

        var pad = Padding;
        // Done before LocalRect is read: the inner length then equals the total, and alignment
        // along the axis shifts nothing.
        if (FitContent)
        {
            var own = Rect.Size;
            Rect.Size = vertical
                ? new Vector2(own.X, total + pad.Top + pad.Bottom)
                : new Vector2(total + pad.Left + pad.Right, own.Y);
        }

        var r = Rect.LocalRect;
        var innerW = r.Width - pad.Left - pad.Right;
        var innerH = r.Height - pad.Top - pad.Bottom;
        var left = r.XMin + pad.Left;
        var top = r.YMax - pad.Top;
        // Alignment shares out the free length: inner height 500, total 300 and AlignY 0.5 start
        // 100 below the top.
        var cursor = vertical
            ? top - ((innerH - total) * AlignY)
            : left + ((innerW - total) * AlignX);

        for (var i = 0; i < children.Count; i++)
        {
            var c = children[i];
            if (!Counts(c))
            {
                continue;
            }

            var rt = c.Rect;
            var s = rt.Size;
            if (ControlChildCrossSize)
            {
                // Updates s too, since the alignment and PlaceTopLeft below work from it.
                s = vertical ? new Vector2(innerW, s.Y) : new Vector2(s.X, innerH);
                rt.Size = s;
            }

            if (vertical)
            {
                var x = left + ((innerW - s.X) * AlignX);
                PlaceTopLeft(rt, new Vector2(x, cursor), s);
                // Y points up, so the next child down has a smaller y.
                cursor -= s.Y + Spacing;
            }
            else
            {
                var y = top - ((innerH - s.Y) * AlignY);
                PlaceTopLeft(rt, new Vector2(cursor, y), s);
                cursor += s.X + Spacing;
            }
        }
    }
}
