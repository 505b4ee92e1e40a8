using System.Globalization;
using System.Runtime.InteropServices;
using PancakeDays.Game;
using PancakeDays.Game.Controllers;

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

        // The game starts as it always does; only the host the window runs is wrapped in the player.
        // A played run is the same run each time: seeded, and a fixed step a frame.
        string[] gameArgs = options.Seed is null ? [.. args[2..], "--seed", "1"] : args[2..];
        StoryPlayer? player = null;
        var code = PancakeDays.Desktop.Program.Run(
            gameArgs,
            host => host is GameHost game ? player = new StoryPlayer(game, lastChapter, () => Raise(SigTerm)) : host);
        if (player is null)
        {
            Console.Error.WriteLine($"--play: the game did not start (exit {code})");
            return code == 0 ? 1 : code;
        }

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
