using PancakeDays.Desktop.Audio;
using PancakeDays.Engine.Diagnostics;
using PancakeDays.Engine.Platform;

namespace PancakeDays.Desktop;

public static class Program
{
    public static int Main(string[] args)
    {
        if (!Options.TryParse(args, out var options, out var error))
        {
            Console.Error.WriteLine($"pancake days: {error}");
            Console.Error.WriteLine("Run with --help to see the options.");
            return 2;
        }

        if (options.Help)
        {
            Console.WriteLine(Options.Usage);
            return 0;
        }

        // Without a display the native window code takes the whole process down: say so and stop first.
        if (string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY"))
            && string.IsNullOrEmpty(Environment.GetEnvironmentVariable("WAYLAND_DISPLAY")))
        {
            Console.Error.WriteLine("Pancake Days needs a graphical display, but neither DISPLAY nor WAYLAND_DISPLAY is set (use xvfb-run to run without a screen).");
            return 1;
        }

        var paths = AppPaths.Resolve(options.SaveDir);
        using var fileLog = new FileLogSink(paths.LogFile);
        Log.AddSink(fileLog);
        Log.AddSink(new ConsoleLogSink());
        Log.Info($"Pancake Days starting; data in {paths.DataDirectory}");

        // Synthesising the sounds takes a moment: do it while the window opens.
        var sounds = Task.Run(SoundBank.Synthesise);

        using var window = new GameWindow(options);
        window.Open(sounds);

        // The host the window drives. The demo exercises every draw command of the renderer.
        IGameHost host = new DemoHost(options, window.Audio!, Path.Combine(GameWindow.ContentRoot, "Sprites"));
        return window.Run(host);
    }
}
