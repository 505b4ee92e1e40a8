/*
 * Measures what a frame of a scenario costs in time and allocated bytes. Run has the scenario
 * write its save into a temporary folder, starts a game on it, and gets the taps as points and
 * frame numbers from Parse. It then steps and draws frame by frame, pressing and lifting as the
 * taps fall due. Frames past the warm-up go into one of two lists, which Report sums up after the
 * loop.
 */
using System.Diagnostics;
using System.Globalization;
using System.Numerics;
using PancakeDays.Engine.Core;
using PancakeDays.Engine.Input;
using PancakeDays.Engine.Save;
using PancakeDays.Game;

namespace PancakeDays.Desktop.Bench;

/// <summary>
/// The same screens without a window: the whole game steps and builds its draw list in this process, as the
/// window would drive it, and the time and the bytes allocated by each frame are counted apart for frames
/// with a tap (a press or a lift) and steady frames.
/// </summary>
public static class Headless
{
    /// <summary>
    /// A press at frame 80 is lifted at frame 83. This has to stay below the 6 frames between a
    /// scenario's repeated taps, or the next press would come before the lift.
    /// </summary>
    private const int HoldFrames = 3;

    public static void Run(Scenario s, int frames)
    {
        var saveDir = Directory.CreateTempSubdirectory("pancake-bench-").FullName;
        try
        {
            s.Prepare(saveDir);
            // Opened after Prepare has closed its own store on this folder, and disposed on
            // leaving the try block, before finally deletes the folder.
            using var store = SqliteSaveStore.Open(saveDir);
            var game = new GameHost(new GameHostOptions
            {
                Store = store,
                Clock = new SystemWallClock(),
                Seed = 1,
                Audio = new SilentAudio(),
                ContentRoot = Path.Combine(AppContext.BaseDirectory, "Content"),
            });

            // With one opener and the default warm-up this is 80 + 120 = 200: frames 0 to 199 are
            // played but not counted.
            var first = s.SettledFrame + s.WarmupFrames;
            // Parsed into an array before the loop, so that this work stays out of the frames'
            // figures.
            var taps = Parse(s.Taps(first + frames)).ToArray();
            var steady = new List<(double Ms, long Bytes)>();
            var tapped = new List<(double Ms, long Bytes)>();
            for (var f = 0; f < first + frames; f++)
            {
                var before = GC.GetAllocatedBytesForCurrentThread();
                var start = Stopwatch.GetTimestamp();
                var tap = false;
                foreach (var (point, at) in taps)
                {
                    if (f == at)
                    {
                        game.PointerDown(0, point);
                        tap = true;
                    }
                    else if (f == at + HoldFrames)
                    {
                        game.PointerUp(0, point);
                        tap = true;
                    }
                }

                game.Step(1 / 60.0);
                game.Draw();
                var ms = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
                // Read before the lists below can grow, so their storage is not counted as the
                // game's.
                var bytes = GC.GetAllocatedBytesForCurrentThread() - before;
                if (f >= first)
                {
                    (tap ? tapped : steady).Add((ms, bytes));
                }
            }

            Console.WriteLine($"draw commands in the last frame: {game.Draw().Count}");
            game.Quit();
            Report("steady frames", steady);
            Report("tap frames", tapped);
        }
        finally
        {
            Directory.Delete(saveDir, recursive: true);
        }
    }

    private static void Report(string what, List<(double Ms, long Bytes)> frames)
    {
        // A scenario without taps has no tap frames, and the indexing and Average below would
        // throw on an empty list.
        if (frames.Count == 0)
        {
            return;
        }

        // Sorted for the indexes below: of 50 frames the median is item 25, the upper of the two
        // middle ones, and p99 is item 49, the slowest.
        var ms = frames.Select(f => f.Ms).Order().ToArray();
        var bytes = frames.Select(f => f.Bytes).ToArray();
        Console.WriteLine(string.Create(
            CultureInfo.InvariantCulture,
            $"{what,-14} {frames.Count,5}: step+draw median {ms[ms.Length / 2]:0.000} ms, p99 {ms[(int)(ms.Length * 0.99)]:0.000} ms; bytes a frame mean {bytes.Average():0.#}, max {bytes.Max()}"));
    }

    // The --tap arguments back into points and frames.
    private static IEnumerable<(Vector2 Point, int Frame)> Parse(IEnumerable<string> args)
    {
        foreach (var a in args)
        {
            if (a == "--tap")
            {
                continue;
            }

            var at = a.Split('@');
            var xy = at[0].Split(',');
            // Taps are written y down, as the window's --tap takes them.
            yield return (
                Letterbox.DrawToCanvas(new Vector2(float.Parse(xy[0], CultureInfo.InvariantCulture), float.Parse(xy[1], CultureInfo.InvariantCulture))),
                int.Parse(at[1], CultureInfo.InvariantCulture));
        }
    }
}
