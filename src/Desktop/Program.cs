using PancakeDays.Desktop.Audio;
using PancakeDays.Engine.Platform;
using PancakeDays.Game.Data;

namespace PancakeDays.Desktop;

public static class Program
{
    // What the platform knows the game by: its data folder and log file.
    private const string AppName = "PancakeDays";

    public static int Main(string[] args) => Run(args, host => host);

    /// <summary>The game as <see cref="Main"/> runs it, with <paramref name="drive"/> around the host the window runs (a benchmark's player).</summary>
    public static int Run(string[] args, Func<IGameHost, IGameHost> drive)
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

        var paths = AppPaths.Resolve(AppName, options.SaveDir);
        using var fileLog = new FileLogSink(paths.LogFile);
        Log.AddSink(fileLog);
        Log.AddSink(new ConsoleLogSink());
        Log.Info($"Pancake Days starting; data in {paths.DataDirectory}");

        // The texts name the music tracks the sound bank makes: load them here, before the bank's thread reads them.
        Texts.ContentRoot = GameWindow.ContentRoot;
        using var signals = new QuitSignals();

        // The tuning, the save and the game are made on a worker while the window opens, still hidden: a broken
        // install or a save in use is known before anything shows. The save's engine loads meanwhile, and
        // synthesising the sounds takes a moment too.
        SaveDriverWarmup.Start();
        var sounds = Task.Run(SoundBank.Synthesise);
        GameStart? start = null;
        try
        {
            // The window owns the sound; the game is built on it before the window is.
            var audio = new RaylibAudioBackend(sounds);
            var starting = Task.Factory.StartNew(
                () => GameStart.Run(options, paths, GameWindow.ContentRoot, audio, host => GameWindow.StepFirstFrames(host, options)),
                TaskCreationOptions.LongRunning);
            using var window = new GameWindow(options, audio);
            try
            {
                window.Open();
            }
            finally
            {
                start = starting.GetAwaiter().GetResult();
            }

            if (start.Host is null)
            {
                return start.ExitCode(0);
            }

            // The screens a player sees first: the main screen (after the opening, on a first launch) and the money screen.
            CodeWarmup.Start([Texts.GameUIPath, Texts.MakeMoneyUIPath], typeof(GameHost).Assembly, typeof(PancakeDays.Engine.Core.SceneObject).Assembly, typeof(CodeWarmup).Assembly);
            return start.ExitCode(window.Run(drive(start.Host), signals, start.ReadyFrame));
        }
        finally
        {
            // The save outlives the window, and is closed only once the worker is done with it.
            start?.Store?.Dispose();
        }
    }
}
