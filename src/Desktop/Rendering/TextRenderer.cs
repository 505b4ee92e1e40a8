using System.Globalization;
using System.Text;
using PancakeDays.Desktop.Recording;
using Raylib_cs;

namespace PancakeDays.Desktop.Rendering;

/// <summary>
/// The game's font: one atlas rendered at a large size and filtered with mipmaps, so labels stay crisp from
/// a small window to a full-height one. Lays out, aligns and wraps texts inside their boxes.
/// </summary>
public sealed unsafe class TextRenderer : IDisposable
{
    public const int BaseSize = 96;

    /// <summary>Distance between baselines, as a multiple of the font size.</summary>
    public const float LineSpacing = 1.15f;

    private const int MinusSign = 0x2212;

    private readonly Dictionary<int, float> _advances = [];
    private readonly float _fallbackAdvance;
    private readonly Func<int, int> _drawn;
    private readonly Func<int, float> _advance;
    private readonly Func<int, bool> _inAtlas;
    private readonly bool _owned;
    private Font _font;

    /// <summary>The font from its atlas, made beforehand by <see cref="Prepare"/>; null falls back to the built-in font.</summary>
    public TextRenderer(FontAtlas? atlas, string fontFile)
    {
        if (atlas is not null)
        {
            _font = atlas.Upload(BaseSize);
        }

        if (_font.GlyphCount > 0 && Raylib.IsFontValid(_font))
        {
            _owned = true;
            Raylib.SetTextureFilter(_font.Texture, TextureFilter.Trilinear);
        }
        else
        {
            Log.Error($"Font {fontFile} could not be loaded; texts use the built-in font (ASCII only).");
            _font = Raylib.GetFontDefault();
        }

        for (var i = 0; i < _font.GlyphCount; i++)
        {
            var glyph = _font.Glyphs[i];
            var adv = glyph.AdvanceX != 0 ? glyph.AdvanceX : _font.Recs[i].Width;
            _advances[glyph.Value] = adv / _font.BaseSize;
        }

        _fallbackAdvance = _advances.TryGetValue('?', out var q) ? q : 0.5f;
        _drawn = Drawn;
        _advance = Advance;
        _inAtlas = _advances.ContainsKey;
    }

    public Font Font => _font;

    /// <summary>Takes down the lines drawn while set (one recorded frame); null the rest of the time.</summary>
    public PlainCallRecorder? Recorder { get; set; }

    /// <summary>Builds the game font's atlas off the window's thread: start it before the window opens.</summary>
    public static Task<FontAtlas?> Prepare(string fontFile, string contentRoot) =>
        Task.Run(() => FontAtlas.Build(fontFile, BaseSize, Codepoints(contentRoot)));

    /// <summary>
    /// Printable ASCII and every other character that the game's data files hold (texts, tuning, mini-games):
    /// all a label can show, and an atlas no larger than those glyphs need.
    /// </summary>
    public static int[] Codepoints(string contentRoot)
    {
        var set = new SortedSet<int>();
        for (var c = 32; c <= 126; c++)
        {
            set.Add(c);
        }

        try
        {
            foreach (var file in Directory.EnumerateFiles(contentRoot, "*.json", SearchOption.AllDirectories))
            {
                var text = File.ReadAllText(file);
                for (var i = 0; i < text.Length; i++)
                {
                    var cp = char.ConvertToUtf32(text, i);
                    if (cp > 126)
                    {
                        set.Add(cp);
                    }

                    if (char.IsHighSurrogate(text[i]))
                    {
                        i++;
                    }
                }
            }
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException)
        {
            Log.Warning($"Font: the data files could not be read for their characters ({e.Message}); the atlas holds ASCII only.");
        }

        return [.. set];
    }

    public float Advance(int codepoint) => _advances.TryGetValue(Drawn(codepoint), out var a) ? a : _fallbackAdvance;

    /// <summary>The glyph drawn for <paramref name="codepoint"/>, which the atlas may not hold (a locale's number separators).</summary>
    public int Drawn(int codepoint) => Substitute(codepoint, _inAtlas);

    /// <summary>
    /// A character outside the atlas that has a plain look-alike: any space (no-break, narrow, thin) is drawn
    /// as a space and the minus sign as a hyphen-minus, rather than as the missing glyph's question mark.
    /// </summary>
    public static int Substitute(int codepoint, Func<int, bool> inAtlas)
    {
        if (codepoint < 128 || inAtlas(codepoint))
        {
            return codepoint;
        }

        if (codepoint == MinusSign)
        {
            return '-';
        }

        return Rune.IsValid(codepoint) && Rune.GetUnicodeCategory(new Rune(codepoint)) == UnicodeCategory.SpaceSeparator ? ' ' : codepoint;
    }

    /// <summary>
    /// The text laid out at font size 1 (line widths scale with the size), kept with the text and made again, in
    /// place, only when its characters or its wrapping width change: a label growing or shrinking in an
    /// animation keeps its layout, since its wrapping width scales with it, and a figure written over each tap
    /// makes nothing new.
    /// </summary>
    public TextLayout Layout(TextBuffer text, float fontSize, float maxWidth, bool wrap)
    {
        var width = wrap ? maxWidth / fontSize : 0;
        if (text.Drawn is TextLayout kept && kept.IsOf(text, width, wrap))
        {
            return kept;
        }

        var layout = text.Drawn as TextLayout ?? new TextLayout();
        layout.Make(text, _advance, width, wrap, _drawn);
        text.Drawn = layout;
        return layout;
    }

    /// <summary>Draws a Text command in canvas units (the caller has set up the canvas transform).</summary>
    public void Draw(in DrawCommand cmd)
    {
        if (cmd.Text is not { Length: > 0 } || cmd.FontSize <= 0)
        {
            return;
        }

        var size = cmd.FontSize;
        var layout = Layout(cmd.Text, size, cmd.Size.X, cmd.Wrap);
        var lineHeight = size * LineSpacing;
        var blockHeight = ((layout.Lines.Length - 1) * lineHeight) + size;

        // Box relative to the pivot; with no box the text is placed around the pivot.
        var box = new Vector2(-cmd.Origin.X, -cmd.Origin.Y);
        var (h, v) = Anchor(cmd.Align);
        var top = box.Y + ((cmd.Size.Y - blockHeight) * v);
        var tint = cmd.Tint.ToRaylib();

        var rotated = cmd.Rotation != 0;
        Vector2 pivot = cmd.Position;
        if (rotated)
        {
            Rlgl.PushMatrix();
            Rlgl.Translatef(cmd.Position.X, cmd.Position.Y, 0);
            Rlgl.Rotatef(cmd.Rotation, 0, 0, 1);
            pivot = Vector2.Zero;
        }

        fixed (int* cps = layout.Codepoints)
        {
            for (var i = 0; i < layout.Lines.Length; i++)
            {
                var line = layout.Lines[i];
                if (line.Count == 0)
                {
                    continue;
                }

                var x = box.X + ((cmd.Size.X - (line.Width * size)) * h);
                var y = top + (i * lineHeight);
                Raylib.DrawTextCodepoints(_font, cps + line.Start, line.Count, pivot + new Vector2(x, y), size, 0, tint);
                Recorder?.Text(layout.Codepoints.Slice(line.Start, line.Count), cmd.Position, new Vector2(x, y), cmd.Rotation, size, tint);
            }
        }

        if (rotated)
        {
            Rlgl.PopMatrix();
        }
    }

    /// <summary>Horizontal and vertical placement of the text block inside its box, 0 to 1.</summary>
    public static (float H, float V) Anchor(TextAlign align) => align switch
    {
        TextAlign.TopLeft => (0f, 0f),
        TextAlign.Top => (0.5f, 0f),
        TextAlign.TopRight => (1f, 0f),
        TextAlign.Left => (0f, 0.5f),
        TextAlign.Center => (0.5f, 0.5f),
        TextAlign.Right => (1f, 0.5f),
        TextAlign.BottomLeft => (0f, 1f),
        TextAlign.Bottom => (0.5f, 1f),
        _ => (1f, 1f),
    };

    public void Dispose()
    {
        if (_owned)
        {
            Raylib.UnloadFont(_font);
        }
    }
}
