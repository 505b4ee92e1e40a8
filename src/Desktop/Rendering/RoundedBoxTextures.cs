using System.Diagnostics;
using Raylib_cs;

namespace PancakeDays.Desktop.Rendering;

/// <summary>
/// Rounded boxes as 9-slice textures: the corners and edges of a box of one radius and outline width, both in
/// window pixels, baked once with soft edges into a small white texture that the draw tints. A box is then 9
/// quads (8 for an outline) instead of a fan of dozens of triangles per corner. The sizes not asked for yet,
/// from the smallest up to a little beyond the largest asked for, with each outline asked for, are baked ahead
/// a few a frame: a panel popping in (its boxes grow frame by frame) or opening for the first time then finds
/// its boxes ready.
/// </summary>
public sealed unsafe class RoundedBoxTextures : IDisposable
{
    // Radii baked ahead beyond the largest asked for, in half pixels.
    private const int AheadMargin = 16;

    private readonly Dictionary<(int Radius, int Outline), RoundedBoxSlices> _baked = [];
    private readonly List<int> _outlines = [0];
    private int _largest;

    // Every size up to the margin is baked for every outline: nothing to do until a new one is asked for.
    private bool _aheadDone;

    /// <summary>Baked textures kept.</summary>
    public int Count => _baked.Count;

    /// <summary>
    /// The slices for a box of <paramref name="radius"/> (outline: <paramref name="outline"/> wide, 0 for a
    /// fill) in window pixels, both rounded to half a pixel.
    /// </summary>
    public RoundedBoxSlices Get(float radius, float outline)
    {
        var key = ((int)MathF.Round(radius * 2f), (int)MathF.Round(outline * 2f));
        if (!_baked.TryGetValue(key, out var slices))
        {
            slices = Bake(key.Item1 / 2f, key.Item2 / 2f);
            _baked[key] = slices;
            _largest = Math.Max(_largest, key.Item1);
            if (!_outlines.Contains(key.Item2))
            {
                _outlines.Add(key.Item2);
            }

            _aheadDone = false;
        }

        return slices;
    }

    /// <summary>Bakes sizes not asked for yet, the smallest first, for about <paramref name="budget"/> (at least one).</summary>
    public void BakeAhead(TimeSpan budget)
    {
        if (_aheadDone)
        {
            return;
        }

        var start = Stopwatch.GetTimestamp();
        foreach (var outline in _outlines)
        {
            for (var radius = 1; radius <= _largest + AheadMargin; radius++)
            {
                if (_baked.ContainsKey((radius, outline)))
                {
                    continue;
                }

                if (Stopwatch.GetElapsedTime(start) > budget)
                {
                    return;
                }

                _baked[(radius, outline)] = Bake(radius / 2f, outline / 2f);
            }
        }

        _aheadDone = true;
    }

    /// <summary>
    /// A texture of 2 × corner + 2 pixels a side: the corners, and two pixels between them that stretch
    /// over the box's straight edges and inside.
    /// </summary>
    private static RoundedBoxSlices Bake(float radius, float outline)
    {
        // An outline at least as wide as the radius has square outer corners (as a stroked square inset box).
        var outer = outline > 0f && radius <= outline ? 0f : radius;
        var corner = Math.Max(1, (int)MathF.Ceiling(MathF.Max(outer, outline)));
        var size = (2 * corner) + 2;
        var pixels = new byte[size * size * 4];
        for (var y = 0; y < size; y++)
        {
            for (var x = 0; x < size; x++)
            {
                var px = x + 0.5f;
                var py = y + 0.5f;
                var cover = Coverage(px, py, 0f, size, outer);
                if (outline > 0f)
                {
                    cover *= 1f - Coverage(px, py, outline, size - outline, MathF.Max(radius - outline, 0f));
                }

                var i = ((y * size) + x) * 4;
                pixels[i] = pixels[i + 1] = pixels[i + 2] = 255;
                pixels[i + 3] = (byte)MathF.Round(cover * 255f);
            }
        }

        Texture2D texture;
        fixed (byte* data = pixels)
        {
            var image = new Image
            {
                Data = data,
                Width = size,
                Height = size,
                Mipmaps = 1,
                Format = PixelFormat.UncompressedR8G8B8A8,
            };
            texture = Raylib.LoadTextureFromImage(image);
        }

        // Drawn at its own pixel size: nearest sampling keeps the baked edge as it is, and costs least.
        Raylib.SetTextureFilter(texture, TextureFilter.Point);
        Raylib.SetTextureWrap(texture, TextureWrap.Clamp);
        return new RoundedBoxSlices(texture, corner);
    }

    /// <summary>How much of the pixel centred at (x, y) a rounded square from min to max with this radius covers.</summary>
    private static float Coverage(float x, float y, float min, float max, float radius)
    {
        var centre = (min + max) / 2f;
        var half = (max - min) / 2f;
        var qx = MathF.Abs(x - centre) - (half - radius);
        var qy = MathF.Abs(y - centre) - (half - radius);
        var outside = MathF.Sqrt((MathF.Max(qx, 0f) * MathF.Max(qx, 0f)) + (MathF.Max(qy, 0f) * MathF.Max(qy, 0f)));
        var distance = outside + MathF.Min(MathF.Max(qx, qy), 0f) - radius;
        return Math.Clamp(0.5f - distance, 0f, 1f);
    }

    public void Dispose()
    {
        foreach (var s in _baked.Values)
        {
            Raylib.UnloadTexture(s.Texture);
        }

        _baked.Clear();
    }
}
