using System.Text;
using Raylib_cs;

namespace PancakeDays.Desktop.Recording;

/// <summary>
/// Takes down, for one frame, the calls a straightforward Raylib program would make to draw the same draw
/// list: every texture by its file with DrawTexturePro, every rounded box with DrawRectangleRounded (or its
/// outline with DrawRectangleRoundedLinesEx) at the library's own corner segments, every text line with
/// DrawTextEx in the game's font, the canvas transform as a 2D camera, and nothing kept from frame to frame.
/// </summary>
public sealed class PlainCallRecorder
{
    private readonly List<PlainCall> _calls = [];

    public PlainCallRecorder(int width, int height, string fontFile, int fontSize)
    {
        Add("InitWindow", width, height);
        _calls.Add(new PlainCall("LoadFontEx", [fontSize], fontFile));
    }

    public IReadOnlyList<PlainCall> Calls => _calls;

    public void ClearBackground(Color c) => Add("ClearBackground", c.R, c.G, c.B, c.A);

    /// <summary>The canvas transform: a camera with the letterbox offset and the canvas scale as its zoom.</summary>
    public void BeginMode2D(Vector2 offset, float zoom) => Add("BeginMode2D", offset.X, offset.Y, zoom);

    public void EndMode2D() => Add("EndMode2D");

    public void BeginScissorMode(int x, int y, int w, int h) => Add("BeginScissorMode", x, y, w, h);

    public void EndScissorMode() => Add("EndScissorMode");

    public void DrawRectangleRec(Rectangle r, Color c) => Add("DrawRectangleRec", r.X, r.Y, r.Width, r.Height, c.R, c.G, c.B, c.A);

    public void DrawRectanglePro(Rectangle r, Vector2 origin, float rotation, Color c) =>
        Add("DrawRectanglePro", r.X, r.Y, r.Width, r.Height, origin.X, origin.Y, rotation, c.R, c.G, c.B, c.A);

    public void DrawTexturePro(string file, Rectangle src, Rectangle dst, Vector2 origin, float rotation, Color c) =>
        _calls.Add(new PlainCall(
            "DrawTexturePro",
            [src.X, src.Y, src.Width, src.Height, dst.X, dst.Y, dst.Width, dst.Height, origin.X, origin.Y, rotation, c.R, c.G, c.B, c.A],
            file));

    public void DrawTextureNPatch(string file, NPatchInfo p, Rectangle dst, Vector2 origin, float rotation, Color c) =>
        _calls.Add(new PlainCall(
            "DrawTextureNPatch",
            [
                p.Source.X, p.Source.Y, p.Source.Width, p.Source.Height, p.Left, p.Top, p.Right, p.Bottom, (int)p.Layout,
                dst.X, dst.Y, dst.Width, dst.Height, origin.X, origin.Y, rotation, c.R, c.G, c.B, c.A,
            ],
            file));

    /// <summary>
    /// A rounded box with its outline (if any) inside it; a turned one is drawn about <paramref name="pivot"/>
    /// with the matrix, as the library's rounded boxes do not turn.
    /// </summary>
    public void RoundedBox(Rectangle rect, float radius, float outline, Color c, float rotation, Vector2 pivot)
    {
        if (rotation != 0)
        {
            Add("rlPushMatrix");
            Add("rlTranslatef", pivot.X, pivot.Y, 0);
            Add("rlRotatef", rotation, 0, 0, 1);
        }

        var shorter = MathF.Min(rect.Width, rect.Height);
        var inner = new Rectangle(rect.X + outline, rect.Y + outline, rect.Width - (2 * outline), rect.Height - (2 * outline));
        var innerShorter = MathF.Min(inner.Width, inner.Height);
        if (outline <= 0 || innerShorter <= 0)
        {
            // Roundness is the radius over half the shorter side; segments 0 lets the library choose.
            Add("DrawRectangleRounded", rect.X, rect.Y, rect.Width, rect.Height, Roundness(radius, shorter), 0, c.R, c.G, c.B, c.A);
        }
        else
        {
            // The library strokes outside its rectangle, round the inner radius: hand it the inside.
            var roundness = Roundness(MathF.Max(radius - outline, 0), innerShorter);
            Add("DrawRectangleRoundedLinesEx", inner.X, inner.Y, inner.Width, inner.Height, roundness, 0, outline, c.R, c.G, c.B, c.A);
        }

        if (rotation != 0)
        {
            Add("rlPopMatrix");
        }
    }

    /// <summary>One line of text at <paramref name="position"/> plus <paramref name="offset"/>, turned about the position.</summary>
    public void Text(ReadOnlySpan<int> codepoints, Vector2 position, Vector2 offset, float rotation, float size, Color c)
    {
        var text = new StringBuilder(codepoints.Length);
        foreach (var cp in codepoints)
        {
            text.Append(char.ConvertFromUtf32(cp));
        }

        _calls.Add(rotation == 0
            ? new PlainCall("DrawTextEx", [position.X + offset.X, position.Y + offset.Y, size, 0, c.R, c.G, c.B, c.A], text.ToString())
            : new PlainCall("DrawTextPro", [position.X, position.Y, -offset.X, -offset.Y, rotation, size, 0, c.R, c.G, c.B, c.A], text.ToString()));
    }

    /// <summary>A pie of a texture as quads of the low-level layer (the library has no textured fan of its own).</summary>
    public void TexturedFan(string? file, Color c, Vector2 centre, ReadOnlySpan<Vector2> points, ReadOnlySpan<Vector2> uvs)
    {
        _calls.Add(file is null ? new PlainCall("rlSetTexture", [0]) : new PlainCall("rlSetTexture", [], file));
        Add("rlBegin", 7);
        Add("rlColor4ub", c.R, c.G, c.B, c.A);
        for (var i = 0; i + 1 < points.Length; i++)
        {
            Vertex(new Vector2(0.5f, 0.5f), centre);
            Vertex(uvs[i + 1], points[i + 1]);
            Vertex(uvs[i], points[i]);
            Vertex(uvs[i], points[i]);
        }

        Add("rlEnd");
        Add("rlSetTexture", 0);
    }

    public void Write(string file) => PlainCallFile.Write(file, _calls);

    /// <summary>Raylib's roundness: the corner radius over half the shorter side, 0 to 1.</summary>
    public static float Roundness(float radius, float shorterSide) =>
        shorterSide <= 0 ? 0 : Math.Clamp(2 * radius / shorterSide, 0f, 1f);

    private void Vertex(Vector2 uv, Vector2 p)
    {
        Add("rlTexCoord2f", uv.X, uv.Y);
        Add("rlVertex2f", p.X, p.Y);
    }

    private void Add(string name, params float[] args) => _calls.Add(new PlainCall(name, args));
}
