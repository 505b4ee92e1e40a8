using System.Diagnostics;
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

    // The game shows its first screen one frame after it wakes: these are stepped before the window shows.
    private const int MaxHiddenFrames = 2;

    private static readonly string FontFile = Path.Combine(ContentRoot, "Fonts", "Quicksand-Bold.ttf");

    private readonly Options _options;
    private readonly PointerInput _input = new();
    private readonly Task<FontAtlas?> _font;
    private readonly TextureCache _textures;
    private DrawListRenderer? _renderer;

    public GameWindow(Options options, RaylibAudioBackend audio)
    {
        _options = options;
        Audio = audio;

        // The font's atlas and the sprites are decoded on other threads while the window opens (quietly).
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        _font = TextRenderer.Prepare(FontFile, ContentRoot);
        _textures = new TextureCache(Path.Combine(ContentRoot, "Sprites"));
    }

    public static string ContentRoot => Path.Combine(AppContext.BaseDirectory, "Content");

    /// <summary>The game's sound; its device opens once the first frame is on screen (see <see cref="Run"/>).</summary>
    public RaylibAudioBackend Audio { get; }

    /// <summary>Opens the window, still hidden (<see cref="Run"/> shows it), and the renderer's resources.</summary>
    public void Open()
    {
        Raylib.SetConfigFlags(ConfigFlags.ResizableWindow | ConfigFlags.HiddenWindow);
        var (w, h) = _options.Size ?? (540, 960);
        Raylib.InitWindow(w, h, "Pancake Days");
        if (_options.Size is null)
        {
            FitToMonitor();
        }

        Raylib.SetWindowMinSize(MinWidth, MinHeight);
        Raylib.SetExitKey(KeyboardKey.Null);

        // Software GL takes every core it can at an unlimited frame rate: keep the cap, except when measuring.
        Raylib.SetTargetFPS(_options.Bench is null ? 60 : 0);

        var text = new TextRenderer(_font.Result, FontFile);
        _renderer = new DrawListRenderer(_textures, text, new SpotlightRenderer());
    }

    /// <summary>
    /// Steps the game's first frames while they would draw nothing, with their scripted taps, before the window
    /// shows (on any thread: no window call); gives the last frame stepped, whose draw list <see cref="Run"/>
    /// then shows first. A run of N frames still steps N frames.
    /// </summary>
    public static int StepFirstFrames(IGameHost host, Options options)
    {
        var limit = Math.Min(MaxHiddenFrames, options.Bench ?? options.Frames ?? int.MaxValue);
        var frame = -1;
        try
        {
            while (frame + 1 < limit)
            {
                frame++;
                PlayScriptedTaps(host, options, frame);
                host.Step(1 / 60.0);
                if (host.Draw().Count > 0)
                {
                    break;
                }
            }
        }
        catch (Exception e)
        {
            Log.Exception("Game frame", e);
        }

        return frame;
    }

    // Scripted taps are the primary pointer, as a player's mouse would be.
    private static void PlayScriptedTaps(IGameHost host, Options options, int frame)
    {
        // Indexed: an enumerator over the list's interface would be made anew each frame.
        for (var i = 0; i < options.Taps.Count; i++)
        {
            var tap = options.Taps[i];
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
    /// Shows the window and runs until it closes, the frame count is reached or <paramref name="signals"/> asks to
    /// quit; returns the exit code. Every way out saves as a pause does, the X display going away included.
    /// <paramref name="readyFrame"/> is the last frame <see cref="StepFirstFrames"/> stepped (-1 for none).
    /// </summary>
    public int Run(IGameHost host, QuitSignals? signals = null, int readyFrame = -1)
    {
        if (_renderer is null)
        {
            throw new InvalidOperationException("Open the window first.");
        }

        Raylib.ClearWindowState(ConfigFlags.HiddenWindow);
        var stats = new FrameStats();
        var busyFrames = new BusyFrames();
        var limit = _options.Bench ?? _options.Frames;
        var frames = Math.Max(readyFrame, 0);
        var first = frames;
        var active = true;
        var everFocused = false;
        var exitCode = 0;
        var empty = new DrawList();
        DisplayConnection.OnLost(() => End(host));

        while (!Raylib.WindowShouldClose() && signals?.Received is null)
        {
            stats.BeginFrame();
            var frameStart = Stopwatch.GetTimestamp();
            var dt = frames == first ? 1 / 60.0 : Raylib.GetFrameTime();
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
                if (frames > readyFrame)
                {
                    PlayScriptedTaps(host, _options, frames);
                    host.Step(dt);
                }

                list = host.Draw();
            }
            catch (Exception e)
            {
                Log.Exception("Game frame", e);
                list = empty;
            }

            Audio.Update();

            // A frame whose step ran long (a screen opening) leaves the layer cache's fill and the preloads to the next.
            var busy = busyFrames.Next(Stopwatch.GetElapsedTime(frameStart));
            Raylib.BeginDrawing();
            var recording = _options.Record is not null && limit is { } end && frames + 1 >= end;
            var recorder = recording ? new PlainCallRecorder(Raylib.GetScreenWidth(), Raylib.GetScreenHeight(), FontFile, TextRenderer.BaseSize) : null;
            if (recorder is null)
            {
                _renderer.Render(list, fit, busy);
            }
            else
            {
                _renderer.Record(list, fit, recorder);
            }

            // Sprites decoded meanwhile go up a few a frame, so that no screen waits for its pictures.
            _textures.UploadDecoded(busy ? 0 : PreloadsPerFrame);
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

            // The sound device takes a moment to open: after the first frame is up, before the first sound is due.
            if (frames == first + 1)
            {
                Audio.OpenDevice();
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
        Audio.Dispose();
        if (Raylib.IsWindowReady())
        {
            Raylib.CloseWindow();
        }
    }
}
