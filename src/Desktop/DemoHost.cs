/*
 * Runs one fixed test screen of 1080 by 1920 points. Step only advances a clock, and the pointer,
 * wheel and focus methods only change a few fields and the audio; Draw reads those fields and
 * rebuilds the whole command list. Commands are added from back to front, mostly through small
 * helpers that add one command and fill it in by reference. Pointer positions arrive in canvas
 * space and are converted before they are compared with the layout.
 */
using System.Globalization;
using PancakeDays.Desktop.Audio;
using PancakeDays.Engine.Audio;
using PancakeDays.Engine.Core;

namespace PancakeDays.Desktop;

/// <summary>
/// A hand-built screen that uses every kind of draw command: sprites (or solid quads when there are no
/// sprites yet), 9-slice and filled images, rounded panels and buttons, aligned and wrapped text, nested
/// clipping and a two-hole spotlight. Taps, drags, the wheel and focus changes all show on it.
/// </summary>
public sealed class DemoHost : IGameHost
{
    private static readonly Color Ink = Color.FromHex("#5A3A2A");
    private static readonly Color Cream = Color.FromHex("#FFF4E0");
    private static readonly Color Butter = Color.FromHex("#FFD36E");
    private static readonly Color Berry = Color.FromHex("#E8607A");
    private static readonly Color Mint = Color.FromHex("#7ED6B2");
    private static readonly Color Sky = Color.FromHex("#9FD3F5");
    private static readonly Color Syrup = Color.FromHex("#C47A3A");

    private static readonly Color[] Swatches =
    [
        Berry, Butter, Mint, Sky, Syrup, Color.FromHex("#B58BE0"), Color.FromHex("#F59E5B"), Color.FromHex("#6FB6E8"),
    ];

    /// <summary>
    /// The order must follow the TextAlign values, because Draw casts the index into this array
    /// straight to TextAlign.
    /// </summary>
    private static readonly string[] AlignNames =
        ["TopLeft", "Top", "TopRight", "Left", "Center", "Right", "BottomLeft", "Bottom", "BottomRight"];

    private const string Paragraph =
        "Crêpes, café & piñata… the chef’s “secret” recipe — 3 × 4 = 12 pancakes • ½ cup sugar • "
        + "Ünïcödé ßtays crisp: ¿¡Olé! This paragraph wraps inside its rounded box, whatever the window size.";

    /// <summary>
    /// The layout boxes serve both drawing and hit testing, and the button boxes also place the
    /// spotlight holes, so a change here moves them all together.
    /// </summary>
    private static readonly (float X, float Y, float W, float H) TapButton = (80, 190, 420, 130);
    private static readonly (float X, float Y, float W, float H) SoundButton = (580, 190, 420, 130);
    private static readonly (float X, float Y, float W, float H) ListBox = (60, 1610, 960, 270);

    /// <summary>
    /// One list is reused for all frames: Draw clears it and returns this same instance, so the
    /// result holds only until the next Draw.
    /// </summary>
    private readonly DrawList _list = new();
    private readonly IAudioBackend _audio;
    private readonly string[] _sprites;
    private readonly string[] _sounds;
    private double _time;
    private int _taps;
    /// <summary>
    /// The sound the next tap will play; the button's text names the one played last.
    /// </summary>
    private int _soundIndex;
    private float _scroll;
    private bool _paused;
    private bool _pressed;
    /// <summary>
    /// The last pointer position in draw-list points, from which a move works out how far it went.
    /// </summary>
    private Vector2 _pointer;
    private string _tapText = "Taps: 0";
    private string _soundText = "Sound: click";

    public DemoHost(Options options, IAudioBackend audio, string spritesRoot)
    {
        _audio = audio;
        _sprites = FindSprites(spritesRoot);
        // The sound button steps through this list, with the level-up group as its last entry.
        _sounds = [.. SoundEffects.Names, SoundEffects.LevelUpGroup];
        Log.Info($"Demo screen with {_sprites.Length} sprites; seed {options.Seed?.ToString(CultureInfo.InvariantCulture) ?? "none"}");
        _audio.PlayMusic(MusicTracks.Main, 0.5f);
    }

    public void Step(double dt) => _time += dt;

    public void PointerDown(int id, Vector2 canvasPoint)
    {
        // The demo is laid out in draw-list points.
        canvasPoint = Letterbox.CanvasToDraw(canvasPoint);
        _pressed = true;
        _pointer = canvasPoint;
        if (Inside(TapButton, canvasPoint))
        {
            _taps++;
            _tapText = string.Create(CultureInfo.InvariantCulture, $"Taps: {_taps}");
            _audio.PlaySound("exp", 0.8f);
        }
        else if (Inside(SoundButton, canvasPoint))
        {
            var name = _sounds[_soundIndex];
            // Moves on after the name is read and wraps, so the tap after the last entry plays the
            // first again.
            _soundIndex = (_soundIndex + 1) % _sounds.Length;
            _soundText = $"Sound: {name}";
            _audio.PlaySound(name, 0.8f);
        }
    }

    public void PointerMove(int id, Vector2 canvasPoint)
    {
        canvasPoint = Letterbox.CanvasToDraw(canvasPoint);
        if (Inside(ListBox, canvasPoint))
        {
            // Adds the vertical travel since the last pointer event, so _pointer must still hold
            // the old position here.
            _scroll += canvasPoint.Y - _pointer.Y;
        }

        // Updated outside the list too; otherwise entering the box would add the whole distance
        // travelled elsewhere and make the rows jump.
        _pointer = canvasPoint;
    }

    public void PointerUp(int id, Vector2 canvasPoint)
    {
        canvasPoint = Letterbox.CanvasToDraw(canvasPoint);
        _pressed = false;
        _pointer = canvasPoint;
    }

    /// <summary>
    /// One unit of wheel movement shifts the list by 60 points, wherever the pointer is.
    /// </summary>
    public void Scroll(Vector2 canvasPoint, float delta) => _scroll += delta * 60f;

    public void FocusChanged(bool focused)
    {
        // Only the header text and the music follow the focus; the clock runs on as long as Step
        // is called.
        _paused = !focused;
        if (focused)
        {
            _audio.ResumeMusic();
        }
        else
        {
            _audio.PauseMusic();
        }
    }

    public void Quit()
    {
        _audio.StopMusic();
        Log.Info("Demo screen closed.");
    }

    public DrawList Draw()
    {
        _list.Clear();
        var t = (float)_time;

        // Sky bands behind everything.
        for (var i = 0; i < 6; i++)
        {
            // Six bands of 320 fill the height of 1920; i / 5 runs from 0 to 1, so the first is
            // pure Sky and the last pure Cream.
            Quad(0, i * 320, 1080, 320, Color.Lerp(Sky, Cream, i / 5f));
        }

        // Header panel.
        Rounded(30, 30, 1020, 140, 36, Cream);
        Rounded(30, 30, 1020, 140, 36, Syrup, outline: 6);
        Label(30, 30, 1020, 140, _paused ? "Pancake Days (paused)" : "Pancake Days", 64, TextAlign.Center, Ink);

        // Two buttons; the spotlight below cuts its holes around them.
        Button(TapButton, Butter, _tapText);
        Button(SoundButton, Mint, _soundText);

        // Sprite grid: sprite files when there are any, otherwise coloured quads; one spins, one is missing.
        for (var i = 0; i < 8; i++)
        {
            // Four columns and two rows: i = 6 is column 2, row 1, at x = 550, y = 550.
            var x = 60 + ((i % 4) * 245);
            var y = 360 + ((i / 4) * 190);
            Rounded(x, y, 225, 170, 24, Color.White.WithAlpha(0.7f));
            // Fewer than eight sprites repeat through the remainder; with none, the null texture
            // leaves a plain quad in the swatch colour.
            var sprite = _sprites.Length > 0 ? _sprites[i % _sprites.Length] : null;
            var tint = sprite is null ? Swatches[i] : Color.White;
            if (i == 5)
            {
                // The origin is the middle of the 120-point square, so the position is that middle
                // too: 52 + 60 = 112 and 25 + 60 = 85, the same place as in the other cells.
                Quad(x + 112, y + 85, 120, 120, tint, sprite, new Vector2(60, 60), t * 90f);
            }
            else if (i == 7)
            {
                Quad(x + 52, y + 25, 120, 120, Color.White, "Demo/missing-sprite");
            }
            else
            {
                Quad(x + 52, y + 25, 120, 120, tint.WithAlpha(i == 6 ? 0.5f : 1f), sprite);
            }
        }

        // Filled images: a horizontal bar, a vertical gauge and a radial timer.
        var fill = 0.5f + (0.5f * MathF.Sin(t * 1.3f));
        var fillSprite = _sprites.Length > 0 ? _sprites[0] : null;
        Rounded(60, 750, 560, 80, 40, Ink.WithAlpha(0.25f));
        Filled(60, 750, 560, 80, Berry, null, FillMethod.Horizontal, fill, 0);
        Label(60, 750, 560, 80, string.Create(CultureInfo.InvariantCulture, $"{fill * 100:F0}%"), 44, TextAlign.Center, Color.White);
        Rounded(60, 850, 560, 80, 40, Ink.WithAlpha(0.25f));
        // Same amount as the bar above but with origin 1, so the two can be compared filling from
        // different ends.
        Filled(60, 850, 560, 80, Mint, null, FillMethod.Horizontal, fill, 1);
        Rounded(660, 750, 120, 180, 20, Ink.WithAlpha(0.25f));
        Filled(660, 750, 120, 180, Butter, fillSprite, FillMethod.Vertical, fill, 0);
        // The remainder makes the amount climb from 0 towards 1 every four seconds and then start
        // over.
        Filled(820, 750, 180, 180, fillSprite is null ? Syrup : Color.White, fillSprite, FillMethod.Radial360, (t * 0.25f) % 1f, 0);

        // Nine text anchors.
        for (var i = 0; i < 9; i++)
        {
            // Three by three cells: i = 5 is column 2, row 1, at x = 710, y = 1120.
            var x = 60 + ((i % 3) * 325);
            var y = 1000 + ((i / 3) * 120);
            Rounded(x, y, 305, 105, 18, Cream);
            Rounded(x, y, 305, 105, 18, Syrup.WithAlpha(0.6f), outline: 3);
            Label(x + 10, y + 8, 285, 89, AlignNames[i], 32, (TextAlign)i, Ink);
        }

        // A wrapped paragraph with the typographic characters the texts use; a 9-slice frame when there is art.
        if (fillSprite is not null)
        {
            // Filled in directly because no helper sets Slice; the reference writes into the
            // stored command.
            ref var frame = ref _list.Add(DrawKind.Quad);
            frame.Position = new Vector2(50, 1370);
            frame.Size = new Vector2(980, 220);
            frame.Texture = fillSprite;
            frame.Slice = new Vector4(24, 24, 24, 24);
            frame.Tint = Color.White.WithAlpha(0.35f);
        }

        Rounded(60, 1380, 960, 200, 30, Color.White.WithAlpha(0.85f));
        Label(90, 1390, 900, 180, Paragraph, 34, TextAlign.Left, Ink, wrap: true);

        // A scrolling list clipped to its box, with a nested clip on its left half.
        Rounded(ListBox.X, ListBox.Y, ListBox.W, ListBox.H, 28, Ink.WithAlpha(0.15f));
        Clip(ListBox.X, ListBox.Y, ListBox.W, ListBox.H);
        // The remainder keeps the sign of its left side, so the offset lies between -2000 and 0.
        // At t = 5 without scrolling it is -200 - 1000 = -1200.
        var offset = ((_scroll - (t * 40f)) % 1000f) - 1000f;
        for (var row = 0; row < 14; row++)
        {
            var y = ListBox.Y + 10 + offset + (row * 90);
            // The margin of 100 exceeds the row height of 76, so a row is moved only when it is
            // wholly above the box.
            while (y < ListBox.Y - 100)
            {
                // 1260 is 14 rows of 90, which puts the row behind the others with the spacing
                // kept. With an offset of -1200, row 0 goes from 420 to 1680.
                y += 1260;
            }

            Rounded(ListBox.X + 20, y, ListBox.W - 40, 76, 20, Swatches[row % Swatches.Length].WithAlpha(0.9f));
            Label(ListBox.X + 50, y, 600, 76, string.Create(CultureInfo.InvariantCulture, $"Row {row + 1}"), 38, TextAlign.Left, Color.White);
        }

        Clip(ListBox.X, ListBox.Y + 20, ListBox.W / 2, ListBox.H - 40);
        // The bar turns about the centre of the box, which is on the right edge of the inner clip,
        // and is longer than the box, so it tests the clip at all angles.
        Quad(ListBox.X + (ListBox.W / 2), ListBox.Y + (ListBox.H / 2), 1400, 24, Ink.WithAlpha(0.6f), null, new Vector2(700, 12), t * 30f);
        // Both clips must be closed here, or the pointer dot and the spotlight would be cut to the
        // list.
        Pop();
        Pop();

        if (_pressed)
        {
            Rounded(_pointer.X - 30, _pointer.Y - 30, 60, 60, 30, Berry.WithAlpha(0.6f));
        }

        // The tutorial darkness with holes around both buttons, its edge softening in and out.
        ref var spot = ref _list.Add(DrawKind.Spotlight);
        spot.Position = Vector2.Zero;
        spot.Size = new Vector2(1080, 1920);
        spot.Tint = new Color(0f, 0f, 0f, 0.45f);
        spot.HoleCount = 2;
        // Each hole reaches 20 points past its button on all sides: the first starts at 60, 170
        // and measures 460 by 170.
        spot.Hole0 = new Vector4(TapButton.X - 20, TapButton.Y - 20, TapButton.W + 40, TapButton.H + 40);
        spot.Hole1 = new Vector4(SoundButton.X - 20, SoundButton.Y - 20, SoundButton.W + 40, SoundButton.H + 40);
        // Swings between 0.02 and 0.08.
        spot.Smoothness = 0.02f + (0.03f * (1 + MathF.Sin(t * 2f)));
        return _list;
    }

    /// <summary>
    /// The left and top edges count as inside, the right and bottom do not: the tap button covers x
    /// from 80 up to but not including 500.
    /// </summary>
    private static bool Inside((float X, float Y, float W, float H) r, Vector2 p) =>
        p.X >= r.X && p.Y >= r.Y && p.X < r.X + r.W && p.Y < r.Y + r.H;

    private static string[] FindSprites(string root)
    {
        if (!Directory.Exists(root))
        {
            // An empty array makes Draw fall back to coloured quads.
            return [];
        }

        // Names are relative to the root, without extension and with forward slashes. Sorting
        // comes before Take, so the same files give the same 16 sprites whatever order the file
        // system lists them in.
        return [.. Directory.EnumerateFiles(root, "*.png", SearchOption.AllDirectories)
            .Select(f => Path.ChangeExtension(Path.GetRelativePath(root, f), null).Replace('\\', '/'))
            .Order(StringComparer.Ordinal)
            .Take(16)];
    }

    private void Button((float X, float Y, float W, float H) r, Color color, string text)
    {
        // The shadow is added first and 8 points lower, so the face covers all but its bottom
        // edge.
        Rounded(r.X, r.Y + 8, r.W, r.H, 40, Ink.WithAlpha(0.25f));
        Rounded(r.X, r.Y, r.W, r.H, 40, color);
        Rounded(r.X, r.Y, r.W, r.H, 40, Color.White.WithAlpha(0.8f), outline: 5);
        Label(r.X, r.Y, r.W, r.H, text, 48, TextAlign.Center, Ink);
    }

    private void Quad(float x, float y, float w, float h, Color tint, string? texture = null, Vector2 origin = default, float rotation = 0)
    {
        ref var c = ref _list.Add(DrawKind.Quad);
        c.Position = new Vector2(x, y);
        c.Size = new Vector2(w, h);
        c.Origin = origin;
        c.Rotation = rotation;
        c.Tint = tint;
        c.Texture = texture;
    }

    private void Filled(float x, float y, float w, float h, Color tint, string? texture, FillMethod method, float amount, int origin)
    {
        ref var c = ref _list.Add(DrawKind.Quad);
        c.Position = new Vector2(x, y);
        c.Size = new Vector2(w, h);
        c.Tint = tint;
        c.Texture = texture;
        c.Fill = method;
        c.FillAmount = amount;
        c.FillOrigin = origin;
    }

    /// <summary>
    /// An outline of 0 is used for solid panels; for a border, callers add the same box again with
    /// a width.
    /// </summary>
    private void Rounded(float x, float y, float w, float h, float radius, Color tint, float outline = 0)
    {
        ref var c = ref _list.Add(DrawKind.RoundedRect);
        c.Position = new Vector2(x, y);
        c.Size = new Vector2(w, h);
        c.Radius = radius;
        c.Outline = outline;
        c.Tint = tint;
    }

    private void Label(float x, float y, float w, float h, string text, float size, TextAlign align, Color tint, bool wrap = false)
    {
        ref var c = ref _list.Add(DrawKind.Text);
        c.Position = new Vector2(x, y);
        c.Size = new Vector2(w, h);
        c.Text = text;
        c.FontSize = size;
        c.Align = align;
        c.Wrap = wrap;
        c.Tint = tint;
    }

    /// <summary>
    /// Needs a matching Pop within the same Draw.
    /// </summary>
    private void Clip(float x, float y, float w, float h)
    {
        ref var c = ref _list.Add(DrawKind.ClipPush);
        c.Position = new Vector2(x, y);
        c.Size = new Vector2(w, h);
    }

    private void Pop() => _list.Add(DrawKind.ClipPop);
}
