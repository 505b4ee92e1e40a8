namespace PancakeDays.Engine.UI;

/// <summary>A text label drawn inside its rectangle. Does not take the pointer unless asked.</summary>
public sealed class Label : Graphic
{
    public Label()
    {
        RaycastTarget = false;
    }

    public string Text { get; set; } = "";

    public float FontSize { get; set; } = 36f;

    public TextAlign Align { get; set; } = TextAlign.Center;

    public bool Wrap { get; set; }

    protected internal override void Emit(DrawList list, float inheritedAlpha)
    {
        var tint = DrawColor(inheritedAlpha);
        if (tint.A <= 0f || string.IsNullOrEmpty(Text))
        {
            return;
        }

        ref var c = ref list.Add(DrawKind.Text);
        SetBox(ref c);
        c.Tint = tint;
        c.Text = Text;
        c.FontSize = FontSize * MathF.Abs(Rect.LossyScale.Y);
        c.Align = Align;
        c.Wrap = Wrap;
    }
}
