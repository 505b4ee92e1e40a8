using Raylib_cs;

namespace PancakeDays.Desktop.Rendering;

/// <summary>
/// Rasterises a draw list straight into the window: the canvas transform (letterbox offset and scale) sits
/// on the matrix stack, so every command is drawn at the window's own resolution.
/// </summary>
public sealed unsafe class DrawListRenderer : IDisposable
{
    private readonly TextureCache _textures;
    private readonly TextRenderer _text;
    private readonly SpotlightRenderer _spotlight;
    private readonly Stack<(int X, int Y, int W, int H)> _clips = new();
    private Letterbox _fit;

    public DrawListRenderer(TextureCache textures, TextRenderer text, SpotlightRenderer spotlight)
    {
        _textures = textures;
        _text = text;
        _spotlight = spotlight;
    }

    public static Color BarColor { get; } = new(236, 220, 204, 255);

    public static Color CanvasColor { get; } = new(255, 248, 238, 255);

    /// <summary>Draws the frame between BeginDrawing and EndDrawing.</summary>
    public void Render(DrawList list, Letterbox fit)
    {
        _fit = fit;
        Raylib.ClearBackground(BarColor);
        var (cx, cy, cw, ch) = fit.CanvasRect;
        Raylib.DrawRectangleRec(new Rectangle(cx, cy, cw, ch), CanvasColor);

        // Nothing spills onto the bars: the canvas itself is the outermost clip.
        _clips.Clear();
        var canvasClip = ToScissor(0, 0, Letterbox.CanvasSize.X, Letterbox.CanvasSize.Y);
        _clips.Push(canvasClip);
        Raylib.BeginScissorMode(canvasClip.X, canvasClip.Y, canvasClip.W, canvasClip.H);

        Rlgl.PushMatrix();
        Rlgl.Translatef(fit.Offset.X, fit.Offset.Y, 0);
        Rlgl.Scalef(fit.Scale, fit.Scale, 1);

        foreach (ref readonly var cmd in list.Commands)
        {
            switch (cmd.Kind)
            {
                case DrawKind.Quad:
                    DrawQuad(cmd);
                    break;
                case DrawKind.RoundedRect:
                    DrawRounded(cmd);
                    break;
                case DrawKind.Text:
                    _text.Draw(cmd);
                    break;
                case DrawKind.ClipPush:
                    PushClip(cmd);
                    break;
                case DrawKind.ClipPop:
                    PopClip();
                    break;
                case DrawKind.Spotlight:
                    _spotlight.Draw(cmd, Letterbox.CanvasSize);
                    break;
            }
        }

        Rlgl.PopMatrix();
        Raylib.EndScissorMode();
    }

    private void DrawQuad(in DrawCommand cmd)
    {
        if (cmd.Size.X == 0 || cmd.Size.Y == 0 || cmd.Tint.A <= 0)
        {
            return;
        }

        var texture = cmd.Texture is null ? TextureCache.White : _textures.Get(cmd.Texture);
        var tint = cmd.Tint.ToRaylib();
        var source = new Rectangle(0, 0, texture.Width, texture.Height);
        var dest = new Rectangle(cmd.Position.X, cmd.Position.Y, cmd.Size.X, cmd.Size.Y);
        var amount = Math.Clamp(cmd.FillAmount, 0f, 1f);

        switch (cmd.Fill)
        {
            case FillMethod.None when cmd.Slice != Vector4.Zero && cmd.Texture is not null:
                var patch = new NPatchInfo
                {
                    Source = source,
                    Left = (int)cmd.Slice.X,
                    Top = (int)cmd.Slice.Y,
                    Right = (int)cmd.Slice.Z,
                    Bottom = (int)cmd.Slice.W,
                    Layout = NPatchLayout.NinePatch,
                };
                Raylib.DrawTextureNPatch(texture, patch, dest, cmd.Origin, cmd.Rotation, tint);
                break;
            case FillMethod.None:
                Raylib.DrawTexturePro(texture, source, dest, cmd.Origin, cmd.Rotation, tint);
                break;
            case FillMethod.Horizontal when amount > 0:
                {
                    // Crop the source and the box alike; the pivot stays where the full box would have it.
                    var skip = cmd.FillOrigin == 0 ? 0f : 1f - amount;
                    var src = new Rectangle(source.X + (source.Width * skip), source.Y, source.Width * amount, source.Height);
                    var dst = dest with { Width = dest.Width * amount };
                    var origin = cmd.Origin - new Vector2(cmd.Size.X * skip, 0);
                    Raylib.DrawTexturePro(texture, src, dst, origin, cmd.Rotation, tint);
                    break;
                }

            case FillMethod.Vertical when amount > 0:
                {
                    // Origin 0 fills from the bottom (y grows downwards on the canvas).
                    var skip = cmd.FillOrigin == 0 ? 1f - amount : 0f;
                    var src = new Rectangle(source.X, source.Y + (source.Height * skip), source.Width, source.Height * amount);
                    var dst = dest with { Height = dest.Height * amount };
                    var origin = cmd.Origin - new Vector2(0, cmd.Size.Y * skip);
                    Raylib.DrawTexturePro(texture, src, dst, origin, cmd.Rotation, tint);
                    break;
                }

            case FillMethod.Radial360 when amount > 0:
                DrawRadial(cmd, texture, amount, tint);
                break;
        }
    }

    /// <summary>A pie of the quad, from the top (origin 0) or the bottom (origin 1), clockwise, as a triangle fan.</summary>
    private static void DrawRadial(in DrawCommand cmd, Texture2D texture, float amount, Color tint)
    {
        if (amount >= 1f)
        {
            var full = new Rectangle(0, 0, texture.Width, texture.Height);
            Raylib.DrawTexturePro(texture, full, new Rectangle(cmd.Position.X, cmd.Position.Y, cmd.Size.X, cmd.Size.Y), cmd.Origin, cmd.Rotation, tint);
            return;
        }

        var rad = cmd.Rotation * MathF.PI / 180f;
        var (sin, cos) = MathF.SinCos(rad);
        var size = cmd.Size;
        var origin = cmd.Origin;
        var pos = cmd.Position;
        Vector2 ToCanvas(Vector2 uv)
        {
            var local = (uv * size) - origin;
            return pos + new Vector2((local.X * cos) - (local.Y * sin), (local.X * sin) + (local.Y * cos));
        }

        // Angles clockwise on screen, 0 pointing up.
        var start = cmd.FillOrigin == 0 ? 0f : MathF.PI;
        var sweep = amount * MathF.Tau;
        var steps = Math.Max(2, (int)MathF.Ceiling(sweep / (MathF.PI / 32f)));
        Span<Vector2> uvs = stackalloc Vector2[steps + 1];
        for (var i = 0; i <= steps; i++)
        {
            var a = start + (sweep * i / steps);
            uvs[i] = EdgePoint(a);
        }

        var c = ToCanvas(new Vector2(0.5f, 0.5f));
        Rlgl.SetTexture(texture.Id);
        Rlgl.Begin(DrawMode.Quads);
        Rlgl.Color4ub(tint.R, tint.G, tint.B, tint.A);
        for (var i = 0; i < steps; i++)
        {
            var p0 = ToCanvas(uvs[i]);
            var p1 = ToCanvas(uvs[i + 1]);
            Rlgl.TexCoord2f(0.5f, 0.5f);
            Rlgl.Vertex2f(c.X, c.Y);
            Rlgl.TexCoord2f(uvs[i + 1].X, uvs[i + 1].Y);
            Rlgl.Vertex2f(p1.X, p1.Y);
            Rlgl.TexCoord2f(uvs[i].X, uvs[i].Y);
            Rlgl.Vertex2f(p0.X, p0.Y);
            Rlgl.TexCoord2f(uvs[i].X, uvs[i].Y);
            Rlgl.Vertex2f(p0.X, p0.Y);
        }

        Rlgl.End();
        Rlgl.SetTexture(0);
    }

    /// <summary>Where a ray from the centre at this clockwise angle (0 = up) leaves the unit square.</summary>
    private static Vector2 EdgePoint(float angle)
    {
        var dir = new Vector2(MathF.Sin(angle), -MathF.Cos(angle));
        var t = 0.5f / MathF.Max(MathF.Abs(dir.X), MathF.Abs(dir.Y));
        return new Vector2(0.5f, 0.5f) + (dir * t);
    }

    private static void DrawRounded(in DrawCommand cmd)
    {
        if (cmd.Size.X <= 0 || cmd.Size.Y <= 0 || cmd.Tint.A <= 0)
        {
            return;
        }

        var tint = cmd.Tint.ToRaylib();
        var rotated = cmd.Rotation != 0;
        var rect = new Rectangle(cmd.Position.X - cmd.Origin.X, cmd.Position.Y - cmd.Origin.Y, cmd.Size.X, cmd.Size.Y);
        if (rotated)
        {
            Rlgl.PushMatrix();
            Rlgl.Translatef(cmd.Position.X, cmd.Position.Y, 0);
            Rlgl.Rotatef(cmd.Rotation, 0, 0, 1);
            rect = rect with { X = -cmd.Origin.X, Y = -cmd.Origin.Y };
        }

        var radius = Math.Max(cmd.Radius, 0);
        if (cmd.Outline > 0)
        {
            // Raylib strokes outside the rectangle: inset it so the outline stays inside the box.
            var t = Math.Min(cmd.Outline, Math.Min(rect.Width, rect.Height) / 2f);
            var inner = new Rectangle(rect.X + t, rect.Y + t, rect.Width - (2 * t), rect.Height - (2 * t));
            var r = Math.Max(radius - t, 0);
            Raylib.DrawRectangleRoundedLinesEx(inner, Roundness(inner, r), Segments(r), t, tint);
        }
        else if (radius <= 0)
        {
            Raylib.DrawRectangleRec(rect, tint);
        }
        else
        {
            Raylib.DrawRectangleRounded(rect, Roundness(rect, radius), Segments(radius), tint);
        }

        if (rotated)
        {
            Rlgl.PopMatrix();
        }
    }

    private static float Roundness(Rectangle r, float radius)
    {
        var shorter = Math.Min(r.Width, r.Height);
        return shorter <= 0 ? 0 : Math.Clamp(2f * radius / shorter, 0f, 1f);
    }

    private static int Segments(float radius) => Math.Clamp((int)(radius / 4f), 4, 24);

    private void PushClip(in DrawCommand cmd)
    {
        var box = ToScissor(cmd.Position.X - cmd.Origin.X, cmd.Position.Y - cmd.Origin.Y, cmd.Size.X, cmd.Size.Y);
        var top = _clips.Peek();
        var x0 = Math.Max(box.X, top.X);
        var y0 = Math.Max(box.Y, top.Y);
        var x1 = Math.Min(box.X + box.W, top.X + top.W);
        var y1 = Math.Min(box.Y + box.H, top.Y + top.H);
        var clip = (x0, y0, Math.Max(x1 - x0, 0), Math.Max(y1 - y0, 0));
        _clips.Push(clip);
        Raylib.BeginScissorMode(clip.x0, clip.y0, clip.Item3, clip.Item4);
    }

    private void PopClip()
    {
        // The canvas clip stays at the bottom: an unbalanced pop is ignored.
        if (_clips.Count > 1)
        {
            _clips.Pop();
        }

        var c = _clips.Peek();
        Raylib.BeginScissorMode(c.X, c.Y, c.W, c.H);
    }

    private (int X, int Y, int W, int H) ToScissor(float x, float y, float w, float h)
    {
        var a = _fit.DrawToScreen(new Vector2(x, y));
        var b = _fit.DrawToScreen(new Vector2(x + w, y + h));
        var x0 = (int)MathF.Round(MathF.Min(a.X, b.X));
        var y0 = (int)MathF.Round(MathF.Min(a.Y, b.Y));
        var x1 = (int)MathF.Round(MathF.Max(a.X, b.X));
        var y1 = (int)MathF.Round(MathF.Max(a.Y, b.Y));
        return (x0, y0, x1 - x0, y1 - y0);
    }

    public void Dispose()
    {
        _spotlight.Dispose();
        _text.Dispose();
        _textures.Dispose();
    }
}
