namespace PancakeDays.Engine.UI;

/// <summary>A component that draws on the canvas and, with <see cref="RaycastTarget"/>, takes the pointer.</summary>
public abstract class Graphic : Component
{
    public Color Color { get; set; } = Color.White;

    public float Alpha
    {
        get => Color.A;
        set => Color = Color.WithAlpha(value);
    }

    /// <summary>Takes pointer input and so blocks what lies beneath.</summary>
    public bool RaycastTarget { get; set; } = true;

    /// <summary>Multiplied into the colour while a button holds this graphic pressed or disabled.</summary>
    internal Color StateTint { get; set; } = Color.White;

    /// <summary>The colour to draw with: own colour, button state and the inherited canvas-group alpha.</summary>
    protected Color DrawColor(float inheritedAlpha)
    {
        var c = Color * StateTint;
        return c with { A = c.A * inheritedAlpha };
    }

    /// <summary>Adds this graphic's commands. <paramref name="inheritedAlpha"/> is the product of the enclosing canvas groups.</summary>
    protected internal abstract void Emit(DrawList list, float inheritedAlpha);

    /// <summary>Fills position, size, origin and rotation of a command from this object's rectangle (canvas pixels, y down).</summary>
    protected void SetBox(ref DrawCommand c)
    {
        var rt = Rect;
        var size = rt.Size;
        var scale = rt.LossyScale;
        var p = rt.WorldPosition;
        var w = size.X * MathF.Abs(scale.X);
        var h = size.Y * MathF.Abs(scale.Y);
        var pivot = rt.Pivot;
        c.Position = Letterbox.CanvasToDraw(new Vector2(p.X, p.Y));
        c.Size = new Vector2(w, h);
        c.Origin = new Vector2(pivot.X * w, (1f - pivot.Y) * h);
        c.Rotation = -rt.WorldEulerZ;
    }
}
