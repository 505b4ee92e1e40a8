using System.Globalization;
using System.Runtime.InteropServices;
using PancakeDays.Desktop.Audio;
using PancakeDays.Engine.Core;
using PancakeDays.Engine.Diagnostics;
using PancakeDays.Engine.Platform;
using PancakeDays.Engine.Save;
using PancakeDays.Game;
using PancakeDays.Game.Controllers;
using PancakeDays.Game.Data;

namespace PancakeDays.Desktop.Bench;

/// <summary>
/// The game's window in this process (started by the benchmark as its own process, with --play), played by a
/// <see cref="StoryPlayer"/> instead of a person: the window, the renderer, the sprites' loading and the code
/// warm-up are the game's own, set up as the game starts them. The window's frame figures are printed as
/// with --bench; the run ends once the story has left the last chapter, as a quit signal would end it.
/// </summary>
public static partial class PlayThrough
{
    private const int SigTerm = 15;

    /// <summary>Args: --play LASTCHAPTER, then the game's own options (--bench CAP --size WxH --save-dir DIR).</summary>
    public static int Run(string[] args)
    {
        var lastChapter = int.Parse(args[1], CultureInfo.InvariantCulture);
        if (!Options.TryParse(args[2..], out var options, out var error) || options.SaveDir is null)
        {
            Console.Error.WriteLine($"--play: {(error.Length > 0 ? error : "needs --save-dir")}");
            return 2;
        }

        Log.AddSink(new ConsoleLogSink());
        Texts.ContentRoot = GameWindow.ContentRoot;
        var tuning = GameSettingsLoader.Load(Path.Combine(GameWindow.ContentRoot, GameSettingsLoader.FileName));
        using var signals = new QuitSignals();
        using var store = SqliteSaveStore.Open(options.SaveDir);
        var sounds = Task.Run(SoundBank.Synthesise);
        using var window = new GameWindow(options);
        window.Open(sounds);
        CodeWarmup.Start(typeof(GameHost).Assembly, typeof(SceneObject).Assembly, typeof(GameWindow).Assembly);
        var game = new GameHost(new GameHostOptions
        {
            Store = store,
            Clock = new SystemWallClock(),
            Seed = options.Seed ?? 1,
            AdMode = options.Ads,
            Audio = window.Audio!,
            ContentRoot = GameWindow.ContentRoot,
            Tuning = tuning,
        });
        var player = new StoryPlayer(game, lastChapter, () => Raise(SigTerm));
        var code = window.Run(player, signals);
        Console.WriteLine($"bench.play_frames {player.Frames}");
        Console.WriteLine($"bench.chapter_reached {GameData.playerInfo.currentPlot}");
        if (!player.Done || player.Stuck is not null)
        {
            Console.Error.WriteLine($"the player did not get through chapter {lastChapter}: {player.Stuck ?? "out of frames"}");
            return 1;
        }

        return code;
    }

    [LibraryImport("libc", EntryPoint = "raise")]
    private static partial int Raise(int signal);
}
