/*
 * Draws one spotlight command as quads laid side by side, so that a see-through tint never darkens
 * a spot twice. The constructor compiles the shader and looks up its uniforms once, so it needs
 * the window's GL context. Draw then turns the holes into fractions of the overlay for the shader
 * and calls Bands twice: plain quads away from the holes, shaded quads on and near them. Without
 * the shader, a single plain pass leaves the bare holes open. Every quad goes through Fill, whose
 * texture coordinates tell the shader where in the overlay a pixel lies.
 */
using Raylib_cs;

namespace PancakeDays.Desktop.Rendering;

/// <summary>
/// The tutorial darkness: a shader that clears up to five soft-edged rectangles out of a full quad.
/// Without a working shader it falls back to hard-edged bands around the holes.
/// </summary>
public sealed unsafe class SpotlightRenderer : IDisposable
{
    /// <summary>
    /// Tied to the literal 5 in the shader's array and loop, and to the stack buffers in Draw and
    /// Bands: change them together.
    /// </summary>
    public const int MaxHoles = 5;

    /// <summary>
    /// Shared by both GLSL dialects. The loop runs to a constant and tests holeCount inside,
    /// because GLSL ES 1.00 need not accept a uniform as loop bound. The distance is negative
    /// inside a hole, so darkness is 0 there, rises to 1 at smoothness beyond the edge, and the
    /// minimum lets overlapping holes join. The floor of 0.0001 keeps smoothstep's two edges apart,
    /// as equal ones are undefined.
    /// </summary>
    private const string Body = """
        uniform vec4 holeRects[5];
        uniform int holeCount;
        uniform float smoothness;
        uniform float aspect;

        float darkness(vec2 p)
        {
            float a = 1.0;
            for (int i = 0; i < 5; i++)
            {
                if (i < holeCount)
                {
                    vec4 h = holeRects[i];
                    vec2 c = (h.xy + h.zw) * 0.5;
                    vec2 e = abs(h.zw - h.xy) * 0.5;
                    vec2 d = abs(p - c) - e;
                    // Distances in units of the overlay's height, so the soft edge is as wide across as down.
                    d.x *= aspect;
                    float dist = length(max(d, 0.0)) + min(max(d.x, d.y), 0.0);
                    a = min(a, smoothstep(0.0, max(smoothness, 0.0001), dist));
                }
            }
            return a;
        }
        """;

    private const string Glsl330 = "#version 330\nin vec2 fragTexCoord;\nin vec4 fragColor;\nuniform vec4 colDiffuse;\nout vec4 finalColor;\n"
        + Body
        + "\nvoid main() { vec4 c = fragColor * colDiffuse; finalColor = vec4(c.rgb, c.a * darkness(fragTexCoord)); }\n";

    private const string Glsl100 = "#version 100\nprecision mediump float;\nvarying vec2 fragTexCoord;\nvarying vec4 fragColor;\nuniform vec4 colDiffuse;\n"
        + Body
        + "\nvoid main() { vec4 c = fragColor * colDiffuse; gl_FragColor = vec4(c.rgb, c.a * darkness(fragTexCoord)); }\n";

    private readonly Shader _shader;
    /// <summary>
    /// When false, the uniform locations stay unset, so Draw must return before it touches them.
    /// </summary>
    private readonly bool _valid;
    private readonly int _rectsLoc;
    private readonly int _countLoc;
    private readonly int _smoothLoc;
    private readonly int _aspectLoc;
    /// <summary>
    /// Four floats a hole (left, top, right, bottom), reused by each draw to spare an allocation.
    /// </summary>
    private readonly float[] _rects = new float[MaxHoles * 4];
    private bool _warnedTooMany;

    public SpotlightRenderer()
    {
        var source = Rlgl.GetVersion() == GlVersion.OpenGlEs20 ? Glsl100 : Glsl330;
        // GetBytes adds no terminator, and the native side reads a C string.
        var bytes = System.Text.Encoding.UTF8.GetBytes(source + "\0");
        fixed (byte* fs = bytes)
        {
            // A null vertex source keeps the default one, which hands over fragTexCoord and fragColor.
            _shader = Raylib.LoadShaderFromMemory((sbyte*)null, (sbyte*)fs);
        }

        // Raylib hands back its default shader when compiling fails, which would pass the validity
        // check alone, hence the comparison of ids.
        _valid = Raylib.IsShaderValid(_shader) && _shader.Id != Rlgl.GetShaderIdDefault();
        if (!_valid)
        {
            Log.Warning("Spotlight shader did not compile; the tutorial darkness draws with hard edges.");
            return;
        }

        _rectsLoc = Raylib.GetShaderLocation(_shader, "holeRects");
        _countLoc = Raylib.GetShaderLocation(_shader, "holeCount");
        _smoothLoc = Raylib.GetShaderLocation(_shader, "smoothness");
        _aspectLoc = Raylib.GetShaderLocation(_shader, "aspect");
    }

    public bool UsesShader => _valid;

    /// <summary>Draws in canvas units; the overlay covers the command's box, or the whole canvas when it has none.</summary>
    public void Draw(in DrawCommand cmd, Vector2 canvasSize)
    {
        var rect = cmd.Size.X > 0 && cmd.Size.Y > 0
            ? new Rectangle(cmd.Position.X - cmd.Origin.X, cmd.Position.Y - cmd.Origin.Y, cmd.Size.X, cmd.Size.Y)
            : new Rectangle(0, 0, canvasSize.X, canvasSize.Y);
        var count = Math.Max(cmd.HoleCount, 0);
        if (count > MaxHoles && !_warnedTooMany)
        {
            _warnedTooMany = true;
            Log.Error($"Spotlight got {count} holes; only the first {MaxHoles} are cut.");
        }

        // Holes beyond the limit are dropped before the loop below, which would otherwise index
        // past the stack buffer.
        count = Math.Min(count, MaxHoles);
        var tint = cmd.Tint.ToRaylib();
        Span<Vector4> holes = stackalloc Vector4[MaxHoles];
        for (var i = 0; i < count; i++)
        {
            holes[i] = cmd.Hole(i);
        }

        if (!_valid)
        {
            Bands(rect, holes[..count], tint, solid: true);
            return;
        }

        // From x, y, width, height in canvas units to two corners as overlay fractions: in a 200 ×
        // 100 overlay at the origin, the hole (50, 20, 100, 40) becomes (0.25, 0.2, 0.75, 0.6).
        // Unused slots are filled too, but holeCount keeps the shader off them.
        for (var i = 0; i < MaxHoles; i++)
        {
            var h = i < count ? holes[i] : Vector4.Zero;
            _rects[(i * 4) + 0] = (h.X - rect.X) / rect.Width;
            _rects[(i * 4) + 1] = (h.Y - rect.Y) / rect.Height;
            _rects[(i * 4) + 2] = (h.X + h.Z - rect.X) / rect.Width;
            _rects[(i * 4) + 3] = (h.Y + h.W - rect.Y) / rect.Height;
        }

        Raylib.SetShaderValueV(_shader, _rectsLoc, _rects, ShaderUniformDataType.Vec4, MaxHoles);
        Raylib.SetShaderValue(_shader, _countLoc, count, ShaderUniformDataType.Int);
        Raylib.SetShaderValue(_shader, _smoothLoc, cmd.Smoothness, ShaderUniformDataType.Float);
        Raylib.SetShaderValue(_shader, _aspectLoc, rect.Width / rect.Height, ShaderUniformDataType.Float);

        // Only fragments near a hole need the shader (software GL pays for each one); the rest of the
        // overlay is plain darkness. The soft edge reaches `smoothness` overlay heights beyond a hole.
        var margin = Math.Max(cmd.Smoothness, 0) * rect.Height;
        // The shader already has the true holes, so these copies can grow: smoothness 0.02 on an
        // overlay 1000 high adds 20 units on each side.
        for (var i = 0; i < count; i++)
        {
            var h = holes[i];
            holes[i] = new Vector4(h.X - margin, h.Y - margin, h.Z + (2 * margin), h.W + (2 * margin));
        }

        Bands(rect, holes[..count], tint, solid: true);
        Raylib.BeginShaderMode(_shader);
        Bands(rect, holes[..count], tint, solid: false);
        // Leaving the mode flushes the batched quads while this draw's uniforms are still set.
        Raylib.EndShaderMode();
    }

    /// <summary>
    /// Splits the overlay into horizontal bands at the rectangles' edges and draws, in each band, either
    /// the parts no rectangle covers (solid) or the merged parts they cover, never overlapping.
    /// </summary>
    private static void Bands(Rectangle rect, ReadOnlySpan<Vector4> holes, Color tint, bool solid)
    {
        var right = rect.X + rect.Width;
        var bottom = rect.Y + rect.Height;
        Span<float> ys = stackalloc float[(MaxHoles * 2) + 2];
        var n = 0;
        ys[n++] = rect.Y;
        ys[n++] = bottom;
        foreach (var h in holes)
        {
            ys[n++] = Math.Clamp(h.Y, rect.Y, bottom);
            ys[n++] = Math.Clamp(h.Y + h.W, rect.Y, bottom);
        }

        // With all edges sorted, no hole starts or ends inside a band, so a hole spans either the
        // whole band or none of it.
        ys[..n].Sort();
        Span<(float Start, float End)> spans = stackalloc (float, float)[MaxHoles];
        for (var b = 0; b + 1 < n; b++)
        {
            var y0 = ys[b];
            var y1 = ys[b + 1];
            // Shared or clamped edges give bands of no height.
            if (y1 <= y0)
            {
                continue;
            }

            var m = 0;
            foreach (var h in holes)
            {
                if (h.Y <= y0 && h.Y + h.W >= y1 && h.Z > 0)
                {
                    spans[m++] = (Math.Clamp(h.X, rect.X, right), Math.Clamp(h.X + h.Z, rect.X, right));
                }
            }

            // Merging needs the spans ordered by start. Spans 20–50 and 40–70 in an overlay 0–100
            // wide become 20–70: the solid pass fills 0–20 and 70–100, the other 20–70.
            spans[..m].Sort((a, c) => a.Start.CompareTo(c.Start));
            var x = rect.X;
            var k = 0;
            while (k < m)
            {
                var (start, end) = spans[k++];
                while (k < m && spans[k].Start <= end)
                {
                    end = Math.Max(end, spans[k++].End);
                }

                if (solid)
                {
                    Fill(rect, x, y0, start - x, y1 - y0, tint);
                }
                else
                {
                    Fill(rect, start, y0, end - start, y1 - y0, tint);
                }

                x = Math.Max(x, end);
            }

            if (solid)
            {
                Fill(rect, x, y0, right - x, y1 - y0, tint);
            }
        }
    }

    /// <summary>A piece of the overlay whose texture coordinates run over the whole overlay, as the shader expects.</summary>
    private static void Fill(Rectangle overlay, float x, float y, float w, float h, Color tint)
    {
        // Holes that touch or pass the overlay's edge leave empty pieces, dropped here.
        if (w <= 0 || h <= 0)
        {
            return;
        }

        // DrawTexturePro divides the source by the texture's size, so these fractions reach the
        // shader unchanged only if the white texture is 1 × 1.
        var source = new Rectangle((x - overlay.X) / overlay.Width, (y - overlay.Y) / overlay.Height, w / overlay.Width, h / overlay.Height);
        Raylib.DrawTexturePro(TextureCache.White, source, new Rectangle(x, y, w, h), Vector2.Zero, 0, tint);
    }

    public void Dispose()
    {
        // After a failed compile the handle may be Raylib's own default shader, which is not this
        // class's to unload.
        if (_valid)
        {
            Raylib.UnloadShader(_shader);
        }
    }
}
