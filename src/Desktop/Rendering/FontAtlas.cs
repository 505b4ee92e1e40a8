using Raylib_cs;

namespace PancakeDays.Desktop.Rendering;

/// <summary>
/// The font's glyphs and their atlas with its mipmaps, made on the CPU (on any thread, while the window
/// opens) so that the window's thread only uploads the finished picture.
/// </summary>
public sealed unsafe class FontAtlas
{
    // As the library lays out an atlas of a TrueType font itself.
    private const int Padding = 4;

    private GlyphInfo* _glyphs;
    private Rectangle* _recs;
    private Image _atlas;
    private int _count;

    private FontAtlas()
    {
    }

    /// <summary>The glyphs of <paramref name="codepoints"/> at <paramref name="size"/> pixels, or null when the file cannot be read.</summary>
    public static FontAtlas? Build(string fontFile, int size, int[] codepoints)
    {
        if (!File.Exists(fontFile))
        {
            return null;
        }

        var data = File.ReadAllBytes(fontFile);
        var atlas = new FontAtlas { _count = codepoints.Length };
        fixed (byte* d = data)
        fixed (int* cps = codepoints)
        {
            atlas._glyphs = Raylib.LoadFontData(d, data.Length, size, cps, codepoints.Length, FontType.Default);
        }

        if (atlas._glyphs == null)
        {
            return null;
        }

        Rectangle* recs;
        atlas._atlas = Raylib.GenImageFontAtlas(atlas._glyphs, &recs, atlas._count, size, Padding, 0);
        atlas._recs = recs;
        Raylib.ImageMipmaps(ref atlas._atlas);
        return atlas;
    }

    /// <summary>On the window's thread: the font, its atlas uploaded with the mipmaps made beforehand.</summary>
    public Font Upload(int size)
    {
        var font = new Font
        {
            BaseSize = size,
            GlyphCount = _count,
            GlyphPadding = Padding,
            Glyphs = _glyphs,
            Recs = _recs,
            Texture = Raylib.LoadTextureFromImage(_atlas),
        };
        Raylib.UnloadImage(_atlas);
        _atlas = default;
        return font;
    }
}
