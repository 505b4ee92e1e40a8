/*
 * Draws one recorded frame over and over in a window and prints its timing figures. Main checks
 * the arguments and the display, then parses the calls and their window size, all before a window
 * opens. A PlainScene then draws each frame with FrameStats timing around it. The exit code is 0
 * after a run, 1 without a display and 2 for bad arguments or unusable calls.
 */
using System.Globalization;
using PancakeDays.Desktop;
using PancakeDays.Desktop.Recording;
using Raylib_cs;

namespace PancakeDays.PlainReplay;

/// <summary>
/// A plain Raylib program that draws, every frame, the calls the game recorded of one of its frames
/// (desktop game: --record FILE), with the game's textures, font and filtering, and prints the same
/// frame figures as the game's --bench. Usage: PancakeDays.PlainReplay CALLS [--bench N] [--screenshot FILE]
/// </summary>
public static class Program
{
    public static int Main(string[] args)
    {
        string? file = null;
        string? screenshot = null;
        var frames = 600;
        for (var i = 0; i < args.Length; i++)
        {
            if (args[i] == "--bench" && i + 1 < args.Length
                && int.TryParse(args[++i], NumberStyles.None, CultureInfo.InvariantCulture, out var n) && n > 0)
            {
                frames = n;
            }
            else if (args[i] == "--screenshot" && i + 1 < args.Length)
            {
                screenshot = args[++i];
            }
            else if (file is null && !args[i].StartsWith('-'))
            {
                file = args[i];
            }
            else
            {
                Console.Error.WriteLine($"plain replay: unexpected '{args[i]}'. Usage: PancakeDays.PlainReplay CALLS [--bench N] [--screenshot FILE]");
                return 2;
            }
        }

        if (file is null || !File.Exists(file))
        {
            Console.Error.WriteLine($"plain replay: no calls file '{file}' (the game writes one with --record FILE)");
            return 2;
        }

        // Either variable is enough, for X11 or Wayland. Checked here so that the user gets a
        // plain message before InitWindow is tried.
        if (string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY"))
            && string.IsNullOrEmpty(Environment.GetEnvironmentVariable("WAYLAND_DISPLAY")))
        {
            Console.Error.WriteLine("plain replay: needs a display (use xvfb-run)");
            return 1;
        }

        List<PlainCall> calls;
        (int Width, int Height) size;
        try
        {
            calls = PlainCallFile.Read(file);
            size = PlainScene.WindowSize(calls);
        }
        catch (FormatException e)
        {
            Console.Error.WriteLine($"plain replay: {file}: {e.Message}");
            return 2;
        }

        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        // Raylib reads these flags when the window is created, so they must be set before
        // InitWindow.
        Raylib.SetConfigFlags(ConfigFlags.ResizableWindow);
        Raylib.InitWindow(size.Width, size.Height, "Plain replay");
        // Zero means no frame cap, so the figures hold no waiting added by raylib.
        Raylib.SetTargetFPS(0);
        try
        {
            // Declared inside the try so that the scene is disposed before the finally block
            // closes the window its textures depend on.
            using var scene = PlainScene.Load(calls);
            var stats = new FrameStats();
            for (var f = 0; f < frames && !Raylib.WindowShouldClose(); f++)
            {
                stats.BeginFrame();
                Raylib.BeginDrawing();
                scene.Draw();
                // Taken on the last planned frame only, so closing the window early leaves no
                // screenshot. Its cost counts in that frame's time.
                if (screenshot is not null && f == frames - 1)
                {
                    // The back buffer, before the swap.
                    Rlgl.DrawRenderBatchActive();
                    // Raylib queues draws in a batch; without the flush just above, the last ones
                    // would be missing from the image.
                    var image = Raylib.LoadImageFromScreen();
                    Raylib.ExportImage(image, screenshot);
                    Raylib.UnloadImage(image);
                }

                // Inside the timed span, so submitting the batch and swapping buffers count
                // towards the frame.
                Raylib.EndDrawing();
                stats.EndFrame();
                stats.MarkFirstFrame(true);
            }

            Console.WriteLine($"bench.calls {scene.Count}");
            Console.WriteLine(stats.Report(Raylib.GetScreenWidth(), Raylib.GetScreenHeight()));
            return 0;
        }
        catch (FormatException e)
        {
            // Reached when loading the scene meets an unknown call or no font, which shows only
            // after the window has opened.
            Console.Error.WriteLine($"plain replay: {file}: {e.Message}");
            return 2;
        }
        finally
        {
            Raylib.CloseWindow();
        }
    }
}
