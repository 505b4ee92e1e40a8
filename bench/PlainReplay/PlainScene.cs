/*
 * Turns a recorded list of drawing calls into delegates once, then replays them in recorded order
 * on each Draw. Load builds the font first, then binds the calls one by one, loading textures by
 * file name and copying texts to unmanaged memory on the way. The delegates keep those handles and
 * pointers, so Draw is valid only between Load and Dispose, while the window is open. WindowSize
 * needs no window, since its result is what the window gets opened with.
 */
using System.Numerics;
using System.Runtime.InteropServices;
using System.Text;
using PancakeDays.Desktop.Recording;
using Raylib_cs;

namespace PancakeDays.PlainReplay;

/// <summary>
/// The recorded calls made ready to draw: the textures loaded from their files and the font from its file,
/// filtered as the game filters them (trilinear, with mipmaps), and each call bound to its arguments, so a
/// frame is the library's calls and nothing else.
/// </summary>
public sealed unsafe class PlainScene : IDisposable
{
    /// <summary>
    /// Keyed by file name as recorded. A file that failed to load is kept here too, as the white
    /// texture, so it is tried and reported once.
    /// </summary>
    private readonly Dictionary<string, Texture2D> _textures = new(StringComparer.Ordinal);
    /// <summary>
    /// Unmanaged buffers this scene owns. Bound text calls hold the raw addresses, so none may be
    /// freed while Draw can still run.
    /// </summary>
    private readonly List<nint> _texts = [];
    private readonly List<Action> _draw = [];
    private Font _font;

    private PlainScene()
    {
    }

    /// <summary>Calls in the frame, setting-up ones left out.</summary>
    public int Count => _draw.Count;

    /// <summary>The window size the calls were recorded at.</summary>
    public static (int Width, int Height) WindowSize(IReadOnlyList<PlainCall> calls) =>
        calls.FirstOrDefault(c => c.Name == "InitWindow") is { Args: [var w, var h] }
            ? ((int)w, (int)h)
            : throw new FormatException("the calls do not start with InitWindow W H");

    /// <summary>Loads what the calls draw with; the window must be open.</summary>
    public static PlainScene Load(IReadOnlyList<PlainCall> calls)
    {
        var scene = new PlainScene();
        // Throws when the calls name no font, before any texture has been loaded.
        scene.LoadFont(calls);
        foreach (var call in calls)
        {
            if (scene.Bind(call) is { } action)
            {
                scene._draw.Add(action);
            }
        }

        return scene;
    }

    /// <summary>
    /// Must run between BeginDrawing and EndDrawing. Matrix, scissor and camera pairs balance only
    /// as far as the recording does.
    /// </summary>
    public void Draw()
    {
        foreach (var call in _draw)
        {
            call();
        }
    }

    private void LoadFont(IReadOnlyList<PlainCall> calls)
    {
        var load = calls.FirstOrDefault(c => c.Name == "LoadFontEx") ?? throw new FormatException("the calls name no font (LoadFontEx)");
        // Starts from printable ASCII, 32 to 126, and adds what the calls' texts hold. The set
        // drops repeats: a text "né" adds only 233, giving 96 codepoints.
        var codepoints = new SortedSet<int>(Enumerable.Range(32, 95));
        foreach (var call in calls.Where(c => c.Name.StartsWith("DrawText", StringComparison.Ordinal)))
        {
            // Goes by runes, not chars, so a character stored as a surrogate pair adds one
            // codepoint instead of two halves.
            foreach (var rune in call.Text!.EnumerateRunes())
            {
                codepoints.Add(rune.Value);
            }
        }

        int[] cps = [.. codepoints];
        // Only these codepoints get glyphs in the atlas, rasterised at the recorded size. A
        // character left out would be drawn as the font's fallback glyph.
        _font = Raylib.LoadFontEx(load.Text!, (int)load.Args[0], cps, cps.Length);
        // Mipmaps have to exist before the trilinear filter is set, as raylib falls back to a
        // simpler filter without them. The texture goes by ref because its mipmap count changes.
        Raylib.GenTextureMipmaps(ref _font.Texture);
        Raylib.SetTextureFilter(_font.Texture, TextureFilter.Trilinear);
    }

    private Texture2D Texture(string file)
    {
        if (_textures.TryGetValue(file, out var texture))
        {
            return texture;
        }

        texture = Raylib.LoadTexture(file);
        if (!Raylib.IsTextureValid(texture))
        {
            Console.Error.WriteLine($"plain replay: {file} could not be loaded; drawn white");
            // Raylib's own 1x1 white texture, so the call still draws its shape in its tint. The
            // size of 1 matters because source rectangles are divided by it.
            texture = new Texture2D { Id = Rlgl.GetTextureIdDefault(), Width = 1, Height = 1, Mipmaps = 1 };
        }
        else
        {
            Raylib.GenTextureMipmaps(ref texture);
            Raylib.SetTextureFilter(texture, TextureFilter.Trilinear);
            // Clamping keeps filtering at one edge from blending in pixels of the opposite edge.
            Raylib.SetTextureWrap(texture, TextureWrap.Clamp);
        }

        _textures[file] = texture;
        return texture;
    }

    /// <summary>A text as the library's C string, made once.</summary>
    private nint Utf8(string text)
    {
        // The zero byte ends the string for C, which gets no length: "é" becomes C3 A9 00, three
        // bytes.
        var bytes = Encoding.UTF8.GetBytes(text + "\0");
        var p = Marshal.AllocHGlobal(bytes.Length);
        Marshal.Copy(bytes, 0, p, bytes.Length);
        _texts.Add(p);
        return p;
    }

    /// <summary>
    /// Converts the arguments here, by fixed position, so that the returned delegate only passes on
    /// captured values. Null means the call has no part in the frame.
    /// </summary>
    private Action? Bind(PlainCall call)
    {
        var a = call.Args;
        // C and R each take four values from index i and V takes two, which is how the offsets
        // below add up.
        Color C(int i) => new((byte)a[i], (byte)a[i + 1], (byte)a[i + 2], (byte)a[i + 3]);
        Rectangle R(int i) => new(a[i], a[i + 1], a[i + 2], a[i + 3]);
        Vector2 V(int i) => new(a[i], a[i + 1]);
        switch (call.Name)
        {
            case "InitWindow" or "LoadFontEx":
                return null;
            case "ClearBackground":
                {
                    var c = C(0);
                    return () => Raylib.ClearBackground(c);
                }

            case "BeginMode2D":
                {
                    // With a zero target and no rotation, a point lands at point * zoom + offset:
                    // zoom 0.5 and offset (10, 0) take (100, 40) to (60, 20).
                    var camera = new Camera2D(V(0), Vector2.Zero, 0, a[2]);
                    return () => Raylib.BeginMode2D(camera);
                }

            case "EndMode2D":
                return Raylib.EndMode2D;
            case "BeginScissorMode":
                {
                    var (x, y, w, h) = ((int)a[0], (int)a[1], (int)a[2], (int)a[3]);
                    return () => Raylib.BeginScissorMode(x, y, w, h);
                }

            case "EndScissorMode":
                return Raylib.EndScissorMode;
            case "DrawRectangleRec":
                {
                    var (r, c) = (R(0), C(4));
                    return () => Raylib.DrawRectangleRec(r, c);
                }

            case "DrawRectanglePro":
                {
                    var (r, o, rot, c) = (R(0), V(4), a[6], C(7));
                    return () => Raylib.DrawRectanglePro(r, o, rot, c);
                }

            case "DrawTexturePro":
                {
                    // Source is 0-3, destination 4-7, origin 8-9, rotation 10 and colour 11-14.
                    // The texture loads now, at its first use, not during a frame.
                    var (t, src, dst, o, rot, c) = (Texture(call.Text!), R(0), R(4), V(8), a[10], C(11));
                    return () => Raylib.DrawTexturePro(t, src, dst, o, rot, c);
                }

            case "DrawTextureNPatch":
                {
                    var t = Texture(call.Text!);
                    var patch = new NPatchInfo
                    {
                        Source = R(0),
                        Left = (int)a[4],
                        Top = (int)a[5],
                        Right = (int)a[6],
                        Bottom = (int)a[7],
                        Layout = (NPatchLayout)(int)a[8],
                    };
                    // Follows the source rectangle (0-3), four borders (4-7) and layout (8), so
                    // the colour ends at index 19.
                    var (dst, o, rot, c) = (R(9), V(13), a[15], C(16));
                    return () => Raylib.DrawTextureNPatch(t, patch, dst, o, rot, c);
                }

            case "DrawRectangleRounded":
                {
                    var (r, roundness, segments, c) = (R(0), a[4], (int)a[5], C(6));
                    return () => Raylib.DrawRectangleRounded(r, roundness, segments, c);
                }

            case "DrawRectangleRoundedLinesEx":
                {
                    var (r, roundness, segments, thick, c) = (R(0), a[4], (int)a[5], a[6], C(7));
                    return () => Raylib.DrawRectangleRoundedLinesEx(r, roundness, segments, thick, c);
                }

            case "DrawTextEx":
                {
                    var (text, p, size, spacing, c) = (Utf8(call.Text!), V(0), a[2], a[3], C(4));
                    // The font is a field, so it is read from the scene at each draw, while the
                    // text address is fixed at binding.
                    return () => Raylib.DrawTextEx(_font, (sbyte*)text, p, size, spacing, c);
                }

            case "DrawTextPro":
                {
                    var (text, p, o, rot, size, spacing, c) = (Utf8(call.Text!), V(0), V(2), a[4], a[5], a[6], C(7));
                    return () => Raylib.DrawTextPro(_font, (sbyte*)text, p, o, rot, size, spacing, c);
                }

            case "rlPushMatrix":
                return Rlgl.PushMatrix;
            case "rlPopMatrix":
                return Rlgl.PopMatrix;
            case "rlTranslatef":
                {
                    var (x, y, z) = (a[0], a[1], a[2]);
                    return () => Rlgl.Translatef(x, y, z);
                }

            case "rlRotatef":
                {
                    var (angle, x, y, z) = (a[0], a[1], a[2], a[3]);
                    return () => Rlgl.Rotatef(angle, x, y, z);
                }

            case "rlSetTexture":
                {
                    // A call recorded without a file becomes id 0, which tells rlgl to stop using
                    // a texture.
                    var id = call.Text is null ? 0u : Texture(call.Text).Id;
                    return () => Rlgl.SetTexture(id);
                }

            case "rlBegin":
                {
                    var mode = (DrawMode)(int)a[0];
                    return () => Rlgl.Begin(mode);
                }

            case "rlEnd":
                return Rlgl.End;
            case "rlColor4ub":
                {
                    var (r, g, b, al) = ((byte)a[0], (byte)a[1], (byte)a[2], (byte)a[3]);
                    return () => Rlgl.Color4ub(r, g, b, al);
                }

            case "rlTexCoord2f":
                {
                    var (u, v) = (a[0], a[1]);
                    return () => Rlgl.TexCoord2f(u, v);
                }

            case "rlVertex2f":
                {
                    var (x, y) = (a[0], a[1]);
                    return () => Rlgl.Vertex2f(x, y);
                }

            default:
                // Stops the load, since skipping a call would replay a different frame from the
                // recorded one.
                throw new FormatException($"unknown call {call.Name}");
        }
    }

    /// <summary>
    /// Call it before the window closes, as unloading needs its graphics context, and do not call
    /// Draw afterwards.
    /// </summary>
    public void Dispose()
    {
        // The default texture belongs to raylib and may stand under several file names, so it is
        // left out. DistinctBy keeps an id from being unloaded twice.
        foreach (var t in _textures.Values.Where(t => t.Id != Rlgl.GetTextureIdDefault()).DistinctBy(t => t.Id))
        {
            Raylib.UnloadTexture(t);
        }

        Raylib.UnloadFont(_font);
        foreach (var p in _texts)
        {
            Marshal.FreeHGlobal(p);
        }
    }
}
