using PancakeDays.Desktop.Audio;
using PancakeDays.Engine.Core;
using PancakeDays.Engine.Platform;
using PancakeDays.Engine.Save;
using PancakeDays.Game.Data;

namespace PancakeDays.Desktop;

public static class Program
{
    // What the platform knows the game by: its data folder and log file, and the prefix of its variables.
    private const string AppName = "PancakeDays";
    private const string VariablePrefix = "PANCAKE_";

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

        var paths = AppPaths.Resolve(AppName, options.SaveDir);
        using var fileLog = new FileLogSink(paths.LogFile);
        Log.AddSink(fileLog);
        Log.AddSink(new ConsoleLogSink());
        Log.Info($"Pancake Days starting; data in {paths.DataDirectory}");

        // The texts name the music tracks the sound bank makes: load them here, before the bank's thread reads them.
        Texts.ContentRoot = GameWindow.ContentRoot;

        // The tuning is read before the save is touched: a broken install must leave the save folder as it was.
        GameSettings tuning;
        try
        {
            tuning = GameSettingsLoader.Load(Path.Combine(GameWindow.ContentRoot, GameSettingsLoader.FileName));
        }
        catch (GameSettingsException e)
        {
            foreach (var problem in e.Problems)
            {
                Log.Error(problem);
            }

            Console.Error.WriteLine($"Pancake Days cannot start: {e.Message}");
            return 1;
        }

        using var signals = new QuitSignals();

        // A template preview plays on a seeded game in memory and leaves the saved game alone.
        var preview = options.Template is not null;

        // The save's folder lock comes before the window: a second copy must not touch the save at all.
        ISaveStore? store = null;
        var inUse = false;
        if (!preview)
        {
            try
            {
                store = SqliteSaveStore.Open(paths.DataDirectory);
            }
            catch (SaveInUseException e)
            {
                Log.Error($"{Texts.SaveInUseMessage} ({e.Message})");
                Console.Error.WriteLine(Texts.SaveInUseMessage);
                inUse = true;
            }
        }

        using (store)
        {
            // Synthesising the sounds takes a moment: do it while the window opens.
            var sounds = Task.Run(SoundBank.Synthesise);
            using var window = new GameWindow(options);
            window.Open(sounds);
            CodeWarmup.Start(typeof(GameHost).Assembly, typeof(PancakeDays.Engine.Core.SceneObject).Assembly, typeof(CodeWarmup).Assembly);

            IGameHost host;
            if (inUse)
            {
                host = new MessageHost(Texts.SaveInUseMessage);
            }
            else
            {
                var game = new GameHost(new GameHostOptions
                {
                    Store = preview ? TemplatePreview.Store(options.At.Chapter, options.At.Step) : store!,
                    Clock = new SystemWallClock(),
                    Seed = options.Seed ?? (preview ? 1 : null),
                    AdMode = options.Ads,
                    Audio = window.Audio!,
                    Settings = AppSettings.Load(paths.SettingsFile, VariablePrefix),
                    ContentRoot = GameWindow.ContentRoot,
                    Tuning = tuning,
                });
                if (preview)
                {
                    // The scene sets itself up on its first frames; the template goes on top of it.
                    game.Step(1 / 60.0);
                    game.Step(1 / 60.0);
                    TemplatePreview.Open(game, options.Template!);
                }

                host = game;
            }

            var code = window.Run(host, signals);
            return inUse ? 1 : code;
        }
    }
}
