using Raylib_cs;

namespace PancakeDays.Desktop.Rendering;

/// <summary>
/// The screen beneath a popup, kept in a texture of the window's size. While a popup is up everything up to
/// and including its dimmed backdrop is the prefix of the draw list; when the prefix is the same, command for
/// command, as in the frames before, the texture drawn from it is copied instead of drawing it all again.
/// </summary>
public sealed class LayerCache : IDisposable
{
    // A prefix is drawn into the texture once it has stayed the same for this many frames.
    private const int SteadyFrames = 2;

    // Below this many commands the copy costs more than it saves.
    private const int MinimumPrefix = 16;

    private DrawCommand[] _last = new DrawCommand[256];
    private int _lastCount;
    private Letterbox _lastFit;
    private int _steady;
    private bool _valid;
    private RenderTexture2D _texture;

    /// <summary>How many commands the cacheable prefix holds: through the last dimmed full-canvas backdrop, or 0.</summary>
    public int Prefix(ReadOnlySpan<DrawCommand> commands)
    {
        var depth = 0;
        var prefix = 0;
        for (var i = 0; i < commands.Length; i++)
        {
            ref readonly var c = ref commands[i];
            switch (c.Kind)
            {
                case DrawKind.ClipPush:
                    depth++;
                    break;
                case DrawKind.ClipPop:
                    depth = Math.Max(depth - 1, 0);
                    break;
                case DrawKind.Spotlight:
                    // The tutorial's spotlight is drawn fresh, and so is all after it.
                    return prefix;
                case DrawKind.Quad when depth == 0 && c.Tint.A is > 0f and < 1f && DrawListRenderer.SpansCanvas(c):
                    prefix = i + 1;
                    break;
            }
        }

        return prefix >= MinimumPrefix ? prefix : 0;
    }

    /// <summary>
    /// Whether the first <paramref name="count"/> commands can come from the texture; <paramref name="draw"/>
    /// says that the texture must be drawn first (between <see cref="Begin"/> and <see cref="End"/>).
    /// </summary>
    public bool Ready(ReadOnlySpan<DrawCommand> commands, int count, Letterbox fit, out bool draw)
    {
        draw = false;
        var width = Raylib.GetScreenWidth();
        var height = Raylib.GetScreenHeight();
        if (fit != _lastFit || !Same(commands[..count]))
        {
            Remember(commands[..count], fit);
            return false;
        }

        if (_valid && _texture.Texture.Width == width && _texture.Texture.Height == height)
        {
            return true;
        }

        if (++_steady < SteadyFrames)
        {
            return false;
        }

        if (_texture.Id == 0 || _texture.Texture.Width != width || _texture.Texture.Height != height)
        {
            if (_texture.Id != 0)
            {
                Raylib.UnloadRenderTexture(_texture);
            }

            _texture = Raylib.LoadRenderTexture(width, height);
        }

        _valid = true;
        draw = true;
        return true;
    }

    public void Begin() => Raylib.BeginTextureMode(_texture);

    public void End() => Raylib.EndTextureMode();

    /// <summary>The texture over the whole window, replacing what is there (colour and alpha as drawn).</summary>
    public void Blit()
    {
        Raylib.BeginBlendMode(BlendMode.Custom);
        Rlgl.SetBlendFactors(GlOne, GlZero, GlFuncAdd);
        var t = _texture.Texture;

        // Render textures are stored bottom up.
        Raylib.DrawTextureRec(t, new Rectangle(0, 0, t.Width, -t.Height), default, Color.White);
        Raylib.EndBlendMode();
    }

    private const int GlZero = 0;
    private const int GlOne = 1;
    private const int GlFuncAdd = 0x8006;

    private bool Same(ReadOnlySpan<DrawCommand> commands)
    {
        if (commands.Length != _lastCount)
        {
            return false;
        }

        for (var i = 0; i < commands.Length; i++)
        {
            if (!Same(commands[i], _last[i]))
            {
                return false;
            }
        }

        return true;
    }

    private void Remember(ReadOnlySpan<DrawCommand> commands, Letterbox fit)
    {
        if (_last.Length < commands.Length)
        {
            _last = new DrawCommand[commands.Length * 2];
        }

        commands.CopyTo(_last);
        _lastCount = commands.Length;
        _lastFit = fit;
        _steady = 0;
        _valid = false;
    }

    private static bool Same(in DrawCommand a, in DrawCommand b) =>
        a.Kind == b.Kind && a.Position == b.Position && a.Size == b.Size && a.Origin == b.Origin
        && a.Rotation == b.Rotation && a.Tint == b.Tint && a.Texture == b.Texture && a.Slice == b.Slice
        && a.Fill == b.Fill && a.FillAmount == b.FillAmount && a.FillOrigin == b.FillOrigin
        && a.Radius == b.Radius && a.Outline == b.Outline && a.Text == b.Text && a.FontSize == b.FontSize
        && a.Align == b.Align && a.Wrap == b.Wrap;

    public void Dispose()
    {
        if (_texture.Id != 0)
        {
            Raylib.UnloadRenderTexture(_texture);
        }
    }
}
