namespace PancakeDays.Engine.UI;

/// <summary>A text label drawn inside its rectangle. Does not take the pointer unless asked.</summary>
public sealed class Label : Graphic
{
    private readonly TextBuffer _text = new();

    public Label()
    {
        RaycastTarget = false;
    }

    /// <summary>The text shown. Reading it after <see cref="SetText"/> makes its string once.</summary>
    public string Text
    {
        get => _text.ToString();
        set => _text.Set(value);
    }

    public float FontSize { get; set; } = 36f;

    public TextAlign Align { get; set; } = TextAlign.Center;

    public bool Wrap { get; set; }

    /// <summary>Writes the text from characters kept elsewhere, with no new string: for figures that change every tap.</summary>
    public void SetText(ReadOnlySpan<char> text) => _text.Set(text);

    protected internal override void Emit(DrawList list, float inheritedAlpha)
    {
        var tint = DrawColor(inheritedAlpha);
        if (tint.A <= 0f || _text.Length == 0)
        {
            return;
        }

        ref var c = ref list.Add(DrawKind.Text);
        SetBox(ref c);
        c.Tint = tint;
        c.Text = _text;
        c.TextVersion = _text.Version;
        c.FontSize = FontSize * MathF.Abs(Rect.LossyScale.Y);
        c.Align = Align;
        c.Wrap = Wrap;
    }
}
