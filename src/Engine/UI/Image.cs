using PancakeDays.Engine.Resources;

namespace PancakeDays.Engine.UI;

/// <summary>A sprite on the canvas; with no sprite, a solid rectangle of its colour.</summary>
public class Image : Graphic
{
    private static readonly Color PlaceholderTint = new(1f, 0f, 0.85f);

    private float _fillAmount = 1f;

    public Sprite? Sprite { get; set; }

    /// <summary>Sets the sprite by resource path ("Reward/money"); null clears it.</summary>
    public string? SpritePath
    {
        get => Sprite?.Path;
        set => Sprite = value == null ? null : Sprites.Get(value);
    }

    public ImageType Type { get; set; }

    public FillMethod FillMethod { get; set; } = FillMethod.Horizontal;

    public float FillAmount
    {
        get => _fillAmount;
        set => _fillAmount = Math.Clamp(value, 0f, 1f);
    }

    /// <summary>0 fills from the left/bottom (radial: from the top, clockwise); 1 from the other side.</summary>
    public int FillOrigin { get; set; }

    /// <summary>Draw the sprite at its own aspect ratio inside the rectangle.</summary>
    public bool PreserveAspect { get; set; }

    /// <summary>Sizes the rectangle to the sprite's pixel size.</summary>
    public void SetNativeSize()
    {
        if (Sprite != null)
        {
            Rect.Size = new(Sprite.Width, Sprite.Height);
        }
    }

    protected internal override void Emit(DrawList list, float inheritedAlpha)
    {
        var tint = DrawColor(inheritedAlpha);
        if (tint.A <= 0f || (Type == ImageType.Filled && _fillAmount <= 0f))
        {
            return;
        }

        ref var c = ref list.Add(DrawKind.Quad);
        SetBox(ref c);
        var sprite = Sprite;
        if (sprite is { IsPlaceholder: false })
        {
            c.Texture = sprite.Path;
            if (PreserveAspect && sprite.Width > 0 && sprite.Height > 0)
            {
                FitAspect(ref c, sprite.Width / (float)sprite.Height);
            }
        }
        else if (sprite != null)
        {
            tint = PlaceholderTint with { A = tint.A };
        }

        c.Tint = tint;
        switch (Type)
        {
            case ImageType.Sliced when sprite != null:
                c.Slice = sprite.Border;
                break;
            case ImageType.Filled:
                c.Fill = FillMethod == FillMethod.None ? FillMethod.Horizontal : FillMethod;
                c.FillAmount = _fillAmount;
                c.FillOrigin = FillOrigin;
                break;
        }
    }

    private static void FitAspect(ref DrawCommand c, float aspect)
    {
        var w = c.Size.X;
        var h = c.Size.Y;
        if (w <= 0 || h <= 0)
        {
            return;
        }

        var fw = w;
        var fh = h;
        if (w / h > aspect)
        {
            fw = h * aspect;
        }
        else
        {
            fh = w / aspect;
        }

        // Keep the pivot where it was in the box: scale the origin with the size.
        c.Origin = new(c.Origin.X * fw / w, c.Origin.Y * fh / h);
        c.Size = new(fw, fh);
    }
}
