using Raylib_cs;

namespace PancakeDays.Desktop.Rendering;

/// <summary>
/// The part of the frame that stays still, kept in a texture of the window's size. The leading commands of
/// the draw list that are the same, command for command, as in the frames before (a screen's background and
/// chrome, or the whole screen under a popup) are drawn into the texture once and copied from then on; only
/// the rest of the list is drawn each frame.
/// </summary>
public sealed class LayerCache : IDisposable
{
    // A prefix goes into the texture once it has held for this many frames; the shortest over them is taken.
    private const int SteadyFrames = 8;

    // Below this many commands the copy costs more than it saves.
    private const int MinimumPrefix = 16;

    private const int GlZero = 0;
    private const int GlOne = 1;
    private const int GlFuncAdd = 0x8006;

    private readonly int[] _steadyLengths = new int[SteadyFrames];
    private DrawCommand[] _last = new DrawCommand[256];
    private int _lastCount;
    private Letterbox _lastFit;
    private int _frames;
    private int _cached;

    // The window's size when the texture was last drawn.
    private (int Width, int Height) _window;
    private RenderTexture2D _texture;

    /// <summary>
    /// How many leading commands come from the texture this frame (0: draw them all); <paramref name="draw"/>
    /// says that the texture must first be drawn from them, between <see cref="Begin"/> and <see cref="End"/>.
    /// Drawing the texture makes software GL finish it there and then, a few milliseconds: on a frame that is
    /// <paramref name="busy"/> already (a screen opening) it waits for the next light one, and the frame is drawn whole.
    /// </summary>
    public int Prefix(ReadOnlySpan<DrawCommand> commands, Letterbox fit, (int Width, int Height) window, bool busy, out bool draw)
    {
        draw = false;
        var steady = fit == _lastFit ? SteadyPrefix(commands) : 0;
        Remember(commands, fit);
        _steadyLengths[_frames++ % SteadyFrames] = steady;

        if (_cached > 0 && window == _window && steady >= _cached)
        {
            return _cached;
        }

        // Something inside the kept part moved: draw it all until a prefix holds again.
        _cached = 0;
        var held = _frames >= SteadyFrames ? Shortest(_steadyLengths) : 0;
        if (held < MinimumPrefix || busy)
        {
            return 0;
        }

        _cached = held;
        _window = window;
        draw = true;
        return _cached;
    }

    // A plain loop: Linq's Min over ints is a large vectorised method whose first compile stalls a frame.
    private static int Shortest(int[] lengths)
    {
        var shortest = int.MaxValue;
        foreach (var n in lengths)
        {
            shortest = Math.Min(shortest, n);
        }

        return shortest;
    }

    /// <summary>Starts drawing into the texture, made anew when the window's size changed.</summary>
    public void Begin()
    {
        Reserve(_window.Width, _window.Height);
        Raylib.BeginTextureMode(_texture);
    }

    /// <summary>
    /// Makes the texture for a window of this size ahead of its first use, which would otherwise add a few
    /// milliseconds to that frame.
    /// </summary>
    public void Reserve(int width, int height)
    {
        if (_texture.Id != 0 && _texture.Texture.Width == width && _texture.Texture.Height == height)
        {
            return;
        }

        if (_texture.Id != 0)
        {
            Raylib.UnloadRenderTexture(_texture);
        }

        _texture = Raylib.LoadRenderTexture(width, height);
    }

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

    /// <summary>
    /// The leading commands equal to last frame's, cut back to a point outside every clip. The tutorial's
    /// spotlight counts with its holes: one that stands still is kept with the screen beneath it.
    /// </summary>
    private int SteadyPrefix(ReadOnlySpan<DrawCommand> commands)
    {
        var depth = 0;
        var cut = 0;
        var n = Math.Min(commands.Length, _lastCount);
        for (var i = 0; i < n; i++)
        {
            ref readonly var c = ref commands[i];
            if (!Same(c, _last[i]))
            {
                break;
            }

            depth = c.Kind switch
            {
                DrawKind.ClipPush => depth + 1,
                DrawKind.ClipPop => Math.Max(depth - 1, 0),
                _ => depth,
            };
            if (depth == 0)
            {
                cut = i + 1;
            }
        }

        return cut;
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
    }

    private static bool Same(in DrawCommand a, in DrawCommand b) =>
        a.Kind == b.Kind && a.Position == b.Position && a.Size == b.Size && a.Origin == b.Origin
        && a.Rotation == b.Rotation && a.Tint == b.Tint && a.Texture == b.Texture && a.Slice == b.Slice
        && a.Fill == b.Fill && a.FillAmount == b.FillAmount && a.FillOrigin == b.FillOrigin
        && a.Radius == b.Radius && a.Outline == b.Outline && SameText(a, b) && a.FontSize == b.FontSize
        && a.Align == b.Align && a.Wrap == b.Wrap
        && a.Hole0 == b.Hole0 && a.Hole1 == b.Hole1 && a.Hole2 == b.Hole2 && a.Hole3 == b.Hole3 && a.Hole4 == b.Hole4
        && a.HoleCount == b.HoleCount && a.Smoothness == b.Smoothness;

    // Last frame's command holds its text as it reads now: the version says whether that is still what was drawn.
    private static bool SameText(in DrawCommand a, in DrawCommand b) =>
        a.Text == b.Text
            ? a.TextVersion == b.TextVersion
            : a.Text is not null && b.Text is not null && a.Text.Version == a.TextVersion && b.Text.Version == b.TextVersion
                && a.Text.Chars.SequenceEqual(b.Text.Chars);

    public void Dispose()
    {
        if (_texture.Id != 0)
        {
            Raylib.UnloadRenderTexture(_texture);
        }
    }
}
