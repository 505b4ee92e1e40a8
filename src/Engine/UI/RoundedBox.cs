namespace PancakeDays.Engine.UI;

/// <summary>UI chrome drawn from primitives: a rounded rectangle of one colour, with an optional outline.</summary>
public sealed class RoundedBox : Graphic
{
    public float Radius { get; set; } = 24f;

    /// <summary>Width of the outline in canvas units; 0 for none.</summary>
    public float OutlineWidth { get; set; }

    public Color OutlineColor { get; set; } = Color.Black;

    /// <summary>Draw the inside (false: the outline only).</summary>
    public bool Filled { get; set; } = true;

    protected internal override void Emit(DrawList list, float inheritedAlpha)
    {
        var scale = MathF.Abs(Rect.LossyScale.Y);
        if (Filled)
        {
            var tint = DrawColor(inheritedAlpha);
            if (tint.A > 0f)
            {
                ref var c = ref list.Add(DrawKind.RoundedRect);
                SetBox(ref c);
                c.Tint = tint;
                c.Radius = Radius * scale;
            }
        }

        if (OutlineWidth > 0f)
        {
            var o = OutlineColor * StateTint;
            o = o with { A = o.A * inheritedAlpha };
            if (o.A > 0f)
            {
                ref var c = ref list.Add(DrawKind.RoundedRect);
                SetBox(ref c);
                c.Tint = o;
                c.Radius = Radius * scale;
                c.Outline = OutlineWidth * scale;
            }
        }
    }
}
