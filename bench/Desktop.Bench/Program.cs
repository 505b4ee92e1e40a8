using System.Diagnostics;
using System.Globalization;

namespace PancakeDays.Desktop.Bench;

/// <summary>
/// Starts the desktop game in its own process with --bench, under Xvfb when there is no display, once per
/// screen of <see cref="Scenarios"/>, and prints each screen's frame, start-up and memory figures.
/// --vs DLL runs another build of the game (say, main's) in turn with this one and prints the ratios;
/// --shots DIR saves each screen's last frame as DIR/NAME.png instead of measuring; --headless steps the
/// game in this process without a window and counts the time and the bytes allocated by each frame.
/// Usage: dotnet run --project bench/Desktop.Bench -c Release [-- --frames 600 --size 540x960 --only stall,carshop --vs OTHER.dll --runs 3]
/// </summary>
public static class Program
{
    private const double FirstFrameTargetMs = 500;
    private const double MemoryTargetMb = 250;

    private static readonly string[] Shown =
    [
        "frame_median_ms", "frame_p99_ms", "cpu_median_ms", "main_thread_cpu_median_ms", "worst_frame_ms", "worst_frame_at",
        "frames_over_16_7ms", "first_frame_ms", "peak_memory_mb", "play_frames",
    ];

    public static int Main(string[] args)
    {
        if (args is ["--play", ..])
        {
            return PlayThrough.Run(args);
        }

        var frames = 600;
        var size = "540x960";
        var runs = 1;
        string? only = null;
        string? vs = null;
        string? shots = null;
        var headless = false;
        var game = FindGame();
        for (var i = 0; i < args.Length; i++)
        {
            string Next() => i + 1 < args.Length ? args[++i] : throw new ArgumentException($"{args[i]} needs a value");
            switch (args[i])
            {
                case "--frames":
                    frames = int.Parse(Next(), CultureInfo.InvariantCulture);
                    break;
                case "--size":
                    size = Next();
                    break;
                case "--runs":
                    runs = int.Parse(Next(), CultureInfo.InvariantCulture);
                    break;
                case "--only":
                    only = Next();
                    break;
                case "--game":
                    game = Next();
                    break;
                case "--vs":
                    vs = Next();
                    break;
                case "--shots":
                    shots = Next();
                    break;
                case "--headless":
                    headless = true;
                    break;
                default:
                    Console.Error.WriteLine($"unknown argument '{args[i]}'");
                    return 2;
            }
        }

        if (game is null || !File.Exists(game) || (vs is not null && !File.Exists(vs)))
        {
            Console.Error.WriteLine("PancakeDays.Desktop.dll not found; build src/Desktop first (or give --game / --vs a built dll).");
            return 2;
        }

        IReadOnlyList<Scenario> picked = only switch
        {
            null => Scenarios.All,
            "panels" => Scenarios.Panels,
            _ => [.. Scenarios.All.Concat(Scenarios.Panels).Where(s => only.Split(',').Contains(s.Name))],
        };
        if (picked.Count == 0)
        {
            Console.Error.WriteLine($"no scenario in '{only}'; there are: {string.Join(", ", Scenarios.All.Concat(Scenarios.Panels).Select(s => s.Name))} (and 'panels' for all the open-* ones)");
            return 2;
        }

        if (headless)
        {
            foreach (var s in picked)
            {
                Console.WriteLine($"== {s.Name}: {s.What} ({frames} frames measured, no window)");
                Headless.Run(s, frames);
                Console.WriteLine();
            }

            return 0;
        }

        if (shots is not null)
        {
            Directory.CreateDirectory(shots);
            foreach (var s in picked)
            {
                var png = Path.GetFullPath(Path.Combine(shots, s.Name + ".png"));
                var (code, _) = RunGame(game, s, ["--frames", frames.ToString(CultureInfo.InvariantCulture), "--screenshot", png, "--seed", "1"], frames, size);
                Console.WriteLine($"{s.Name,-10} {(code == 0 ? png : $"failed ({code})")}");
            }

            return 0;
        }

        foreach (var s in picked)
        {
            Console.WriteLine($"== {s.Name}: {s.What} ({(s.LastChapter is null ? frames : "all its")} frames at {size})");
            var mine = new List<Dictionary<string, double>>();
            var theirs = new List<Dictionary<string, double>>();
            for (var r = 0; r < runs; r++)
            {
                if (Measure(game, s, frames, size) is not { } a)
                {
                    return 1;
                }

                mine.Add(a);
                if (vs is not null && s.LastChapter is null)
                {
                    if (Measure(vs, s, frames, size) is not { } b)
                    {
                        return 1;
                    }

                    theirs.Add(b);
                }
            }

            Print(mine, vs is null || s.LastChapter is not null ? null : theirs);
            Check(mine);
            Console.WriteLine();
        }

        return 0;
    }

    private static Dictionary<string, double>? Measure(string game, Scenario s, int frames, string size)
    {
        var (code, output) = RunGame(game, s, ["--bench", s.Frames(frames).ToString(CultureInfo.InvariantCulture)], frames, size);
        var figures = new Dictionary<string, double>(StringComparer.Ordinal);
        foreach (var line in output.Split('\n'))
        {
            var parts = line.Trim().Split(' ', 2);
            if (parts.Length == 2 && parts[0].StartsWith("bench.", StringComparison.Ordinal)
                && double.TryParse(parts[1], NumberStyles.Float, CultureInfo.InvariantCulture, out var v))
            {
                figures[parts[0]["bench.".Length..]] = v;
            }
        }

        if (code != 0 || !figures.ContainsKey("frame_median_ms"))
        {
            Console.Error.WriteLine($"{game} exited with {code} without figures:\n{output}");
            return null;
        }

        return figures;
    }

    /// <summary>Each figure's median over the runs; with another build, its figure and the ratio beside.</summary>
    private static void Print(List<Dictionary<string, double>> mine, List<Dictionary<string, double>>? theirs)
    {
        static double Median(List<Dictionary<string, double>> runs, string key)
        {
            var v = runs.Where(r => r.ContainsKey(key)).Select(r => r[key]).Order().ToArray();
            return v.Length == 0 ? double.NaN : v[v.Length / 2];
        }

        var inv = CultureInfo.InvariantCulture;
        if (theirs is not null)
        {
            Console.WriteLine($"{"",-28} {"this",10} {"other",10} {"ratio",8}");
        }

        foreach (var key in Shown)
        {
            var a = Median(mine, key);
            if (theirs is null)
            {
                Console.WriteLine(string.Create(inv, $"{key,-28} {a,10:0.##}"));
                continue;
            }

            var b = Median(theirs, key);
            var ratio = double.IsNaN(a) || double.IsNaN(b) || b == 0 ? "-" : (a / b).ToString("0.00", inv);
            Console.WriteLine(string.Create(inv, $"{key,-28} {a,10:0.##} {b,10:0.##} {ratio,8}"));
        }
    }

    /// <summary>This build's figures against the targets: every frame after the first within a 60 Hz refresh, the first content soon, memory bounded.</summary>
    private static void Check(List<Dictionary<string, double>> runs)
    {
        var inv = CultureInfo.InvariantCulture;
        foreach (var (key, target) in new[] { ("worst_frame_ms", 1000 / 60.0), ("first_frame_ms", FirstFrameTargetMs), ("peak_memory_mb", MemoryTargetMb) })
        {
            var worst = runs.Max(r => r.GetValueOrDefault(key, double.NaN));
            Console.WriteLine(string.Create(inv, $"target {key,-21} {worst,10:0.#} <= {target:0.#}: {(worst <= target ? "ok" : "OVER")}"));
        }
    }

    /// <summary>Runs one game process on a fresh save of the scenario; returns its exit code and what it printed.</summary>
    private static (int Code, string Output) RunGame(string game, Scenario s, string[] mode, int frames, string size)
    {
        var saveDir = Directory.CreateTempSubdirectory("pancake-bench-").FullName;
        try
        {
            s.Prepare(saveDir);
            List<string> gameArgs = [.. s.Command(game), .. mode, "--size", size, "--save-dir", saveDir, .. s.Taps(frames)];
            var hasDisplay = !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY"))
                || !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("WAYLAND_DISPLAY"));
            var start = new ProcessStartInfo(hasDisplay ? "dotnet" : "xvfb-run")
            {
                RedirectStandardOutput = true,
                RedirectStandardError = true,
            };
            if (!hasDisplay)
            {
                foreach (var a in new[] { "-a", "-s", "-screen 0 1080x1920x24", "dotnet" })
                {
                    start.ArgumentList.Add(a);
                }
            }

            foreach (var a in gameArgs)
            {
                start.ArgumentList.Add(a);
            }

            using var process = Process.Start(start)!;
            process.ErrorDataReceived += (_, _) => { };
            process.BeginErrorReadLine();
            var output = process.StandardOutput.ReadToEnd();
            process.WaitForExit();
            return (process.ExitCode, output);
        }
        finally
        {
            Directory.Delete(saveDir, recursive: true);
        }
    }

    /// <summary>The game built in the same configuration as this program, found from the repository root.</summary>
    private static string? FindGame()
    {
        var here = new DirectoryInfo(AppContext.BaseDirectory);
        var config = here.Parent?.Name ?? "Release";   // bin/<Config>/net10.0/
        for (var dir = here; dir is not null; dir = dir.Parent)
        {
            if (File.Exists(Path.Combine(dir.FullName, "PancakeDays.slnx")))
            {
                return Path.Combine(dir.FullName, "src", "Desktop", "bin", config, "net10.0", "PancakeDays.Desktop.dll");
            }
        }

        return null;
    }
}
