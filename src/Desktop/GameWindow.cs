using PancakeDays.Desktop.Audio;
using PancakeDays.Desktop.Recording;
using PancakeDays.Desktop.Rendering;
using PancakeDays.Engine.Core;
using PancakeDays.Engine.Platform;
using Raylib_cs;

namespace PancakeDays.Desktop;

/// <summary>The window and its frame loop: input in, one game step, the draw list out, audio fed.</summary>
public sealed class GameWindow : IDisposable
{
    private const int MinWidth = 270;
    private const int MinHeight = 480;
    private const int PreloadsPerFrame = 2;
    private static readonly string FontFile = Path.Combine(ContentRoot, "Fonts", "Quicksand-Bold.ttf");

    private readonly Options _options;
    private readonly PointerInput _input = new();
    private readonly Task<FontAtlas?> _font;
    private readonly TextureCache _textures;
    private DrawListRenderer? _renderer;

    public GameWindow(Options options)
    {
        _options = options;

        // The font's atlas and the sprites are decoded on other threads while the window opens (quietly).
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        _font = TextRenderer.Prepare(FontFile, ContentRoot);
        _textures = new TextureCache(Path.Combine(ContentRoot, "Sprites"));
    }

    public static string ContentRoot => Path.Combine(AppContext.BaseDirectory, "Content");

    public RaylibAudioBackend? Audio { get; private set; }

    /// <summary>Opens the window, the audio device and the renderer's resources.</summary>
    public void Open(Task<SoundBank> sounds)
    {
        Raylib.SetConfigFlags(ConfigFlags.ResizableWindow | ConfigFlags.HiddenWindow);
        var (w, h) = _options.Size ?? (540, 960);
        Raylib.InitWindow(w, h, "Pancake Days");
        if (_options.Size is null)
        {
            FitToMonitor();
        }

        Raylib.SetWindowMinSize(MinWidth, MinHeight);
        Raylib.ClearWindowState(ConfigFlags.HiddenWindow);
        Raylib.SetExitKey(KeyboardKey.Null);

        // Software GL takes every core it can at an unlimited frame rate: keep the cap, except when measuring.
        Raylib.SetTargetFPS(_options.Bench is null ? 60 : 0);

        Audio = new RaylibAudioBackend(sounds);
        var text = new TextRenderer(_font.Result, FontFile);
        _renderer = new DrawListRenderer(_textures, text, new SpotlightRenderer());
    }

    // Scripted taps are the primary pointer, as a player's mouse would be.
    private void PlayScriptedTaps(IGameHost host, int frame)
    {
        foreach (var tap in _options.Taps)
        {
            if (frame == tap.Frame)
            {
                host.PointerDown(0, tap.Point);
            }
            else if (frame == tap.Frame + ScriptedTap.HoldFrames)
            {
                host.PointerUp(0, tap.Point);
            }
        }
    }

    /// <summary>
    /// Runs until the window closes, the frame count is reached or <paramref name="signals"/> asks to quit; returns
    /// the exit code. Every way out saves as a pause does, the X display going away included.
    /// </summary>
    public int Run(IGameHost host, QuitSignals? signals = null)
    {
        if (_renderer is null || Audio is null)
        {
            throw new InvalidOperationException("Open the window first.");
        }

        var stats = new FrameStats();
        var limit = _options.Bench ?? _options.Frames;
        var frames = 0;
        var active = true;
        var everFocused = false;
        var exitCode = 0;
        var empty = new DrawList();
        DisplayConnection.OnLost(() => End(host));

        while (!Raylib.WindowShouldClose() && signals?.Received is null)
        {
            stats.BeginFrame();
            var dt = frames == 0 ? 1 / 60.0 : Raylib.GetFrameTime();
            var fit = Letterbox.Fit(Raylib.GetScreenWidth(), Raylib.GetScreenHeight());

            // Focus loss and minimise pause the game. Without a window manager (Xvfb) a window may never
            // get focus at all: it counts as focused until it has had focus once.
            var focused = Raylib.IsWindowFocused();
            everFocused |= focused;
            var nowActive = !Raylib.IsWindowMinimized() && (focused || !everFocused);
            if (nowActive != active)
            {
                active = nowActive;
                if (!active)
                {
                    _input.Release(host);
                }

                Guard("focus change", () => host.FocusChanged(active));
                if (_options.Bench is null)
                {
                    Raylib.SetTargetFPS(active || !Raylib.IsWindowMinimized() ? 60 : 15);
                }
            }

            DrawList list;
            try
            {
                _input.Poll(host, fit);
                PlayScriptedTaps(host, frames);
                host.Step(dt);
                list = host.Draw();
            }
            catch (Exception e)
            {
                Log.Exception("Game frame", e);
                list = empty;
            }

            Audio.Update();

            Raylib.BeginDrawing();
            var recording = _options.Record is not null && limit is { } end && frames + 1 >= end;
            var recorder = recording ? new PlainCallRecorder(Raylib.GetScreenWidth(), Raylib.GetScreenHeight(), FontFile, TextRenderer.BaseSize) : null;
            if (recorder is null)
            {
                _renderer.Render(list, fit);
            }
            else
            {
                _renderer.Record(list, fit, recorder);
            }

            // Sprites decoded meanwhile go up a few a frame, so that no screen waits for its pictures.
            _textures.UploadDecoded(PreloadsPerFrame);
            frames++;
            var last = limit is { } n && frames >= n;
            if (last && _options.Screenshot is { } file && !SaveScreenshot(file))
            {
                exitCode = 3;
            }

            Raylib.EndDrawing();
            stats.EndFrame();
            stats.MarkFirstFrame(list.Count > 0);
            if (recorder is not null && !WriteRecording(recorder, _options.Record!))
            {
                exitCode = 3;
            }
            if (last)
            {
                break;
            }
        }

        End(host);

        if (_options.Bench is not null)
        {
            Console.WriteLine(stats.Report(Raylib.GetScreenWidth(), Raylib.GetScreenHeight()));
        }

        return exitCode;
    }

    private void FitToMonitor()
    {
        var monitor = Raylib.GetCurrentMonitor();
        var mw = Raylib.GetMonitorWidth(monitor);
        var mh = Raylib.GetMonitorHeight(monitor);
        if (mw <= 0 || mh <= 0)
        {
            return;
        }

        // The largest 9:16 window that leaves room for panels and title bars, never above the canvas size.
        var h = Math.Clamp((int)(mh * 0.85f), MinHeight, (int)Stage.CanvasHeight);
        var w = (int)(h * Stage.CanvasWidth / Stage.CanvasHeight);
        if (w > mw * 0.95f)
        {
            w = (int)(mw * 0.95f);
            h = (int)(w * Stage.CanvasHeight / Stage.CanvasWidth);
        }

        Raylib.SetWindowSize(w, h);
        var at = Raylib.GetMonitorPosition(monitor);
        Raylib.SetWindowPosition((int)at.X + ((mw - w) / 2), (int)at.Y + ((mh - h) / 2));
    }

    private static bool WriteRecording(PlainCallRecorder recorder, string file)
    {
        try
        {
            recorder.Write(Path.GetFullPath(file));
            Log.Info($"Plain calls of the last frame ({recorder.Calls.Count}) written to {Path.GetFullPath(file)}");
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Error($"Plain calls could not be written to {file}: {e.Message}");
            return false;
        }
    }

    private static bool SaveScreenshot(string file)
    {
        // Read the back buffer before the swap; TakeScreenshot would ignore the directory.
        Rlgl.DrawRenderBatchActive();
        var full = Path.GetFullPath(file);
        var dir = Path.GetDirectoryName(full);
        if (!string.IsNullOrEmpty(dir))
        {
            Directory.CreateDirectory(dir);
        }

        var image = Raylib.LoadImageFromScreen();
        bool ok = Raylib.ExportImage(image, full);
        Raylib.UnloadImage(image);
        if (ok)
        {
            Log.Info($"Screenshot saved to {full}");
        }
        else
        {
            Log.Error($"Screenshot could not be written to {full}");
        }

        return ok;
    }

    // Closing is a pause first (the game saves), then the quit.
    private static void End(IGameHost host)
    {
        Guard("pause before quit", () => host.FocusChanged(false));
        Guard("quit", host.Quit);
    }

    private static void Guard(string what, Action action)
    {
        try
        {
            action();
        }
        catch (Exception e)
        {
            Log.Exception(what, e);
        }
    }

    public void Dispose()
    {
        if (_renderer is null)
        {
            _textures.Dispose();
        }

        _renderer?.Dispose();
        Audio?.Dispose();
        if (Raylib.IsWindowReady())
        {
            Raylib.CloseWindow();
        }
    }
}
