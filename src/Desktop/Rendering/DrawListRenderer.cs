using PancakeDays.Desktop.Recording;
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
    private readonly RoundedBoxTextures _boxes = new();
    private readonly LayerCache _layer = new();
    private readonly Stack<(int X, int Y, int W, int H)> _clips = new();
    private Letterbox _fit;

    // Set for one frame only, when its plain calls are taken down.
    private PlainCallRecorder? _rec;

    public DrawListRenderer(TextureCache textures, TextRenderer text, SpotlightRenderer spotlight)
    {
        _textures = textures;
        _text = text;
        _spotlight = spotlight;

        // Made now, while the window opens: a render texture's first making costs its frame a few milliseconds.
        _layer.Reserve(Raylib.GetScreenWidth(), Raylib.GetScreenHeight());
    }

    // Time a frame may give to baking rounded boxes ahead of their first use.
    private static readonly TimeSpan BakeAheadBudget = TimeSpan.FromMilliseconds(0.5);

    public static Color BarColor { get; } = new(236, 220, 204, 255);

    public static Color CanvasColor { get; } = new(255, 248, 238, 255);

    /// <summary>
    /// Draws the frame between BeginDrawing and EndDrawing; a <paramref name="busy"/> frame (its step ran long)
    /// leaves the layer cache's fill to a later one.
    /// </summary>
    public void Render(DrawList list, Letterbox fit, bool busy)
    {
        _fit = fit;
        var commands = list.Commands;
        if (_rec is not null)
        {
            // A plain program keeps nothing from the frames before: every command is drawn and taken down.
            DrawRange(commands, 0, commands.Length);
            return;
        }

        // What has stayed still (a screen's background, the screen under a popup) is copied from the last frame that drew it.
        var from = 0;
        var layer = _layer.Prefix(commands, fit, (Raylib.GetScreenWidth(), Raylib.GetScreenHeight()), busy, out var draw);
        if (layer > 0)
        {
            if (draw)
            {
                _layer.Begin();
                DrawRange(commands, 0, layer);
                _layer.End();
            }

            _layer.Blit();
            from = layer;
        }

        DrawRange(commands, from, commands.Length);
        _boxes.BakeAhead(BakeAheadBudget);
    }

    /// <summary>Commands [from, to) of the frame, the background first when from is 0.</summary>
    private void DrawRange(ReadOnlySpan<DrawCommand> commands, int from, int to)
    {
        if (from == 0)
        {
            DrawBackground(commands);
        }

        // Nothing spills onto the bars: the canvas itself is the outermost clip.
        _clips.Clear();
        var canvasClip = ToScissor(0, 0, Letterbox.CanvasSize.X, Letterbox.CanvasSize.Y);
        _clips.Push(canvasClip);
        Raylib.BeginScissorMode(canvasClip.X, canvasClip.Y, canvasClip.W, canvasClip.H);
        _rec?.BeginScissorMode(canvasClip.X, canvasClip.Y, canvasClip.W, canvasClip.H);

        Rlgl.PushMatrix();
        Rlgl.Translatef(_fit.Offset.X, _fit.Offset.Y, 0);
        Rlgl.Scalef(_fit.Scale, _fit.Scale, 1);
        _rec?.BeginMode2D(_fit.Offset, _fit.Scale);

        for (var i = from; i < to; i++)
        {
            ref readonly var cmd = ref commands[i];
            switch (cmd.Kind)
            {
                case DrawKind.Quad:
                    DrawQuad(cmd);
                    break;
                case DrawKind.RoundedRect:
                    DrawRounded(cmd, i + 1 < to ? VisibleFrom(cmd, commands[i + 1]) : float.NegativeInfinity);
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

                    // Taken down as its darkness only (over its box, or the canvas without one), without the holes its shader cuts.
                    _rec?.DrawRectangleRec(
                        cmd.Size is { X: > 0, Y: > 0 }
                            ? new Rectangle(cmd.Position.X - cmd.Origin.X, cmd.Position.Y - cmd.Origin.Y, cmd.Size.X, cmd.Size.Y)
                            : new Rectangle(0, 0, Letterbox.CanvasSize.X, Letterbox.CanvasSize.Y),
                        cmd.Tint.ToRaylib());
                    break;
            }
        }

        Rlgl.PopMatrix();
        Raylib.EndScissorMode();
        _rec?.EndMode2D();
        _rec?.EndScissorMode();
    }

    // One fill of every pixel is all software GL should pay before the frame's own: the clear takes the
    // canvas colour when there are no bars, and the canvas is not filled when the frame's first command does.
    private void DrawBackground(ReadOnlySpan<DrawCommand> commands)
    {
        var (cx, cy, cw, ch) = _fit.CanvasRect;
        var noBars = cx <= 0.5f && cy <= 0.5f && cx + cw >= Raylib.GetScreenWidth() - 0.5f && cy + ch >= Raylib.GetScreenHeight() - 0.5f;
        Raylib.ClearBackground(noBars ? CanvasColor : BarColor);
        if (_rec is not null)
        {
            // A plain program clears to the bars' colour and fills the canvas.
            _rec.ClearBackground(BarColor);
            _rec.DrawRectangleRec(new Rectangle(cx, cy, cw, ch), CanvasColor);
        }

        if (!noBars && !(commands.Length > 0 && CoversCanvas(commands[0])))
        {
            Raylib.DrawRectangleRec(new Rectangle(cx, cy, cw, ch), CanvasColor);
        }
    }

    /// <summary>An opaque solid quad over the whole canvas: a screen's own background.</summary>
    private static bool CoversCanvas(in DrawCommand cmd) =>
        cmd is { Kind: DrawKind.Quad, Texture: null, Fill: FillMethod.None, Rotation: 0f, Tint.A: >= 1f }
        && cmd.Position.X - cmd.Origin.X <= 0.5f && cmd.Position.Y - cmd.Origin.Y <= 0.5f
        && cmd.Position.X - cmd.Origin.X + cmd.Size.X >= Letterbox.CanvasSize.X - 0.5f
        && cmd.Position.Y - cmd.Origin.Y + cmd.Size.Y >= Letterbox.CanvasSize.Y - 0.5f;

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
                _rec?.DrawTextureNPatch(_textures.Resolve(cmd.Texture), patch, dest, cmd.Origin, cmd.Rotation, tint);
                break;
            case FillMethod.None:
                Raylib.DrawTexturePro(texture, source, dest, cmd.Origin, cmd.Rotation, tint);
                RecordQuad(cmd, source, dest, cmd.Origin);
                break;
            case FillMethod.Horizontal when amount > 0:
                {
                    // Crop the source and the box alike; the pivot stays where the full box would have it.
                    var skip = cmd.FillOrigin == 0 ? 0f : 1f - amount;
                    var src = new Rectangle(source.X + (source.Width * skip), source.Y, source.Width * amount, source.Height);
                    var dst = dest with { Width = dest.Width * amount };
                    var origin = cmd.Origin - new Vector2(cmd.Size.X * skip, 0);
                    Raylib.DrawTexturePro(texture, src, dst, origin, cmd.Rotation, tint);
                    RecordQuad(cmd, src, dst, origin);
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
                    RecordQuad(cmd, src, dst, origin);
                    break;
                }

            case FillMethod.Radial360 when amount > 0:
                DrawRadial(cmd, texture, amount, tint);
                break;
        }
    }

    /// <summary>A plain program draws a solid quad as a rectangle and a sprite from its file.</summary>
    private void RecordQuad(in DrawCommand cmd, Rectangle src, Rectangle dst, Vector2 origin)
    {
        if (_rec is null)
        {
            return;
        }

        if (cmd.Texture is null)
        {
            _rec.DrawRectanglePro(dst, origin, cmd.Rotation, cmd.Tint.ToRaylib());
        }
        else
        {
            _rec.DrawTexturePro(_textures.Resolve(cmd.Texture), src, dst, origin, cmd.Rotation, cmd.Tint.ToRaylib());
        }
    }

    /// <summary>A pie of the quad, from the top (origin 0) or the bottom (origin 1), clockwise, as a triangle fan.</summary>
    private void DrawRadial(in DrawCommand cmd, Texture2D texture, float amount, Color tint)
    {
        if (amount >= 1f)
        {
            var full = new Rectangle(0, 0, texture.Width, texture.Height);
            var dest = new Rectangle(cmd.Position.X, cmd.Position.Y, cmd.Size.X, cmd.Size.Y);
            Raylib.DrawTexturePro(texture, full, dest, cmd.Origin, cmd.Rotation, tint);
            RecordQuad(cmd, full, dest, cmd.Origin);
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
        if (_rec is not null)
        {
            Span<Vector2> points = stackalloc Vector2[uvs.Length];
            for (var i = 0; i < uvs.Length; i++)
            {
                points[i] = ToCanvas(uvs[i]);
            }

            _rec.TexturedFan(cmd.Texture is null ? null : _textures.Resolve(cmd.Texture), tint, c, points, uvs);
        }
    }

    /// <summary>Where a ray from the centre at this clockwise angle (0 = up) leaves the unit square.</summary>
    private static Vector2 EdgePoint(float angle)
    {
        var dir = new Vector2(MathF.Sin(angle), -MathF.Cos(angle));
        var t = 0.5f / MathF.Max(MathF.Abs(dir.X), MathF.Abs(dir.Y));
        return new Vector2(0.5f, 0.5f) + (dir * t);
    }

    /// <summary>
    /// A box's shadow is the box itself moved down and drawn just before it: where the opaque box lies over it,
    /// above the box's lower corners, nothing of the shadow shows. Returns the canvas y from which to draw.
    /// </summary>
    private float VisibleFrom(in DrawCommand shadow, in DrawCommand next)
    {
        if (next is not { Kind: DrawKind.RoundedRect, Outline: 0f, Rotation: 0f, Tint.A: >= 1f }
            || shadow.Outline != 0f || shadow.Rotation != 0f || next.Size != shadow.Size || next.Radius != shadow.Radius
            || next.Position.X - next.Origin.X != shadow.Position.X - shadow.Origin.X)
        {
            return float.NegativeInfinity;
        }

        var shadowTop = shadow.Position.Y - shadow.Origin.Y;
        var faceTop = next.Position.Y - next.Origin.Y;
        if (faceTop > shadowTop)
        {
            return float.NegativeInfinity;
        }

        var radius = Math.Clamp(next.Radius, 0f, Math.Min(next.Size.X, next.Size.Y) / 2f);
        var corner = MathF.Ceiling(radius * _fit.Scale) / _fit.Scale;
        return faceTop + next.Size.Y - corner - 1f;
    }

    private void DrawRounded(in DrawCommand cmd, float visibleFrom)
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

        // The outline lies inside the box; neither it nor the radius can pass the middle of the shorter side.
        var half = Math.Min(rect.Width, rect.Height) / 2f;
        var radius = Math.Clamp(cmd.Radius, 0f, half);
        var outline = Math.Min(cmd.Outline, half);
        _rec?.RoundedBox(rect, radius, outline, tint, cmd.Rotation, cmd.Position);
        if (outline <= 0 && radius * _fit.Scale < 0.5f)
        {
            Raylib.DrawRectangleRec(rect, tint);
        }
        else
        {
            var baked = _boxes.Get(radius * _fit.Scale, outline * _fit.Scale);
            DrawNineSlice(rect, baked, tint, drawCentre: outline <= 0, visibleFrom);
        }

        if (rotated)
        {
            Rlgl.PopMatrix();
        }
    }

    /// <summary>The baked box stretched over the rectangle: corners at their pixel size, edges and inside stretched.</summary>
    private void DrawNineSlice(Rectangle rect, RoundedBoxSlices baked, Color tint, bool drawCentre, float visibleFrom)
    {
        var corner = Math.Min(baked.Corner / _fit.Scale, Math.Min(rect.Width, rect.Height) / 2f);
        Span<float> xs = [rect.X, rect.X + corner, rect.X + rect.Width - corner, rect.X + rect.Width];
        Span<float> ys = [rect.Y, rect.Y + corner, rect.Y + rect.Height - corner, rect.Y + rect.Height];
        var size = (float)baked.Texture.Width;
        Span<float> uv = [0f, baked.Corner / size, (baked.Corner + 2) / size, 1f];

        Rlgl.SetTexture(baked.Texture.Id);
        Rlgl.Begin(DrawMode.Quads);
        Rlgl.Color4ub(tint.R, tint.G, tint.B, tint.A);
        for (var row = 0; row < 3; row++)
        {
            // Rows cut at the top where something opaque hides them.
            var y0 = MathF.Max(ys[row], visibleFrom);
            if (ys[row + 1] <= y0)
            {
                continue;
            }

            var v0 = uv[row] + ((uv[row + 1] - uv[row]) * (y0 - ys[row]) / (ys[row + 1] - ys[row]));
            for (var col = 0; col < 3; col++)
            {
                if ((row == 1 && col == 1 && !drawCentre) || xs[col + 1] <= xs[col])
                {
                    continue;
                }

                Rlgl.TexCoord2f(uv[col], v0);
                Rlgl.Vertex2f(xs[col], y0);
                Rlgl.TexCoord2f(uv[col], uv[row + 1]);
                Rlgl.Vertex2f(xs[col], ys[row + 1]);
                Rlgl.TexCoord2f(uv[col + 1], uv[row + 1]);
                Rlgl.Vertex2f(xs[col + 1], ys[row + 1]);
                Rlgl.TexCoord2f(uv[col + 1], v0);
                Rlgl.Vertex2f(xs[col + 1], y0);
            }
        }

        Rlgl.End();
        Rlgl.SetTexture(0);
    }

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
        _rec?.BeginScissorMode(clip.x0, clip.y0, clip.Item3, clip.Item4);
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
        _rec?.BeginScissorMode(c.X, c.Y, c.W, c.H);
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

    /// <summary>Draws the frame as <see cref="Render"/> does, taking down in <paramref name="recorder"/> what a plain program would call.</summary>
    public void Record(DrawList list, Letterbox fit, PlainCallRecorder recorder)
    {
        _rec = recorder;
        _text.Recorder = recorder;
        try
        {
            Render(list, fit, busy: false);
        }
        finally
        {
            _rec = null;
            _text.Recorder = null;
        }
    }

    public void Dispose()
    {
        _spotlight.Dispose();
        _boxes.Dispose();
        _layer.Dispose();
        _text.Dispose();
        _textures.Dispose();
    }
}
