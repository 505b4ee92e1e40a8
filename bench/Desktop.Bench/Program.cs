using System.Diagnostics;
using System.Globalization;

namespace PancakeDays.Desktop.Bench;

/// <summary>
/// Starts the desktop game in its own process with --bench, under Xvfb when there is no display, once per
/// screen of <see cref="Scenarios"/>, and prints each screen's frame, start-up and memory figures.
/// --vs DLL runs another build of the game (say, main's) in turn with this one and prints the ratios;
/// --replay records each screen's last frame as the calls a plain Raylib program would make (the game's
/// --record), has bench/PlainReplay draw those calls every frame in turn with the game, and prints the
/// ratios game / plain;
/// --shots DIR saves each screen's last frame as DIR/NAME.png instead of measuring (with --replay, also
/// its plain calls as DIR/NAME.calls and the plain program's drawing of them as DIR/NAME.plain.png); --headless steps the
/// game in this process without a window and counts the time and the bytes allocated by each frame.
/// Usage: dotnet run --project bench/Desktop.Bench -c Release [-- --frames 600 --size 540x960 --only stall,carshop --vs OTHER.dll --replay --runs 3]
/// </summary>
public static class Program
{
    private const double FirstFrameTargetMs = 500;
    private const double MemoryTargetMb = 250;

    private static readonly string[] Shown =
    [
        "frame_median_ms", "frame_p99_ms", "cpu_median_ms", "main_thread_cpu_median_ms", "worst_frame_ms", "worst_frame_at",
        "frames_over_16_7ms", "worst_main_thread_cpu_ms", "worst_main_thread_cpu_at", "main_thread_cpu_over_8_3ms",
        "bytes_a_frame_mean", "frames_allocating", "last_frame_allocating", "methods_compiled_later", "first_frame_ms", "peak_memory_mb", "play_frames",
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
        var replay = false;
        var game = FindBuilt("src/Desktop", "PancakeDays.Desktop.dll");
        var plain = FindBuilt("bench/PlainReplay", "PancakeDays.PlainReplay.dll");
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
                case "--replay":
                    replay = true;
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

        if (replay && (vs is not null || plain is null || !File.Exists(plain)))
        {
            Console.Error.WriteLine(vs is not null ? "--replay and --vs do not go together" : "PancakeDays.PlainReplay.dll not found; build bench/PlainReplay first.");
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
            // A played story needs the window's player; without a window there are scripted taps only.
            foreach (var s in picked.Where(s => s.LastChapter is null))
            {
                Console.WriteLine($"== {s.Name}: {s.What} ({frames} frames measured, no window)");
                Headless.Run(s, frames);
                Console.WriteLine();
            }

            return 0;
        }

        if (shots is not null)
        {
            // A played story ends on a quit signal, not on a frame count: it has no last frame to keep.
            Directory.CreateDirectory(shots);
            foreach (var s in picked.Where(s => s.LastChapter is null))
            {
                var png = Path.GetFullPath(Path.Combine(shots, s.Name + ".png"));
                var calls = Path.ChangeExtension(png, ".calls");
                List<string> mode = ["--frames", frames.ToString(CultureInfo.InvariantCulture), "--screenshot", png, "--seed", "1"];
                var (code, _) = RunGame(game, s, [.. mode, .. replay ? ["--record", calls] : Array.Empty<string>()], frames, size);
                Console.WriteLine($"{s.Name,-10} {(code == 0 ? png : $"failed ({code})")}");
                if (replay && code == 0)
                {
                    // The same frame drawn by the plain program, to compare with the game's.
                    var plainPng = Path.ChangeExtension(png, ".plain.png");
                    var (plainCode, _) = RunProcess([plain!, calls, "--bench", "3", "--screenshot", plainPng]);
                    Console.WriteLine($"{"",-10} {(plainCode == 0 ? plainPng : $"plain replay failed ({plainCode})")}");
                }
            }

            return 0;
        }

        foreach (var s in picked)
        {
            Console.WriteLine($"== {s.Name}: {s.What} ({(s.LastChapter is null ? frames : "all its")} frames at {size})");
            var mine = new List<Dictionary<string, double>>();
            var theirs = new List<Dictionary<string, double>>();
            var calls = Path.Combine(Path.GetTempPath(), $"pancake-bench-{Environment.ProcessId}-{s.Name}.calls");
            for (var r = 0; r < runs; r++)
            {
                if (Measure(game, s, frames, size, replay ? calls : null) is not { } a)
                {
                    return 1;
                }

                mine.Add(a);
                var b = (vs, replay) switch
                {
                    (not null, _) when s.LastChapter is null => Measure(vs, s, frames, size, null),
                    (_, true) when s.LastChapter is null => MeasurePlain(plain!, calls, frames),
                    _ => new Dictionary<string, double>(),
                };
                if (b is null)
                {
                    return 1;
                }

                theirs.Add(b);
            }

            File.Delete(calls);
            // A played story runs only this build: another's would play another game.
            Print(mine, (vs is null && !replay) || s.LastChapter is not null ? null : theirs, replay ? ("game", "plain") : ("this", "other"));
            if (replay)
            {
                Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"{"plain calls a frame",-28} {"",10} {theirs[^1].GetValueOrDefault("calls"),10:0}"));
            }

            Check(mine);
            Console.WriteLine();
        }

        return 0;
    }

    /// <summary>One run of the game; with <paramref name="record"/>, its last frame is written there as plain calls.</summary>
    private static Dictionary<string, double>? Measure(string game, Scenario s, int frames, string size, string? record)
    {
        List<string> mode = ["--bench", s.Frames(frames).ToString(CultureInfo.InvariantCulture)];
        if (record is not null)
        {
            mode.AddRange(["--record", record]);
        }

        var (code, output) = RunGame(game, s, [.. mode], frames, size);
        return Figures(game, code, output);
    }

    /// <summary>One run of the plain program over the calls the game recorded last.</summary>
    private static Dictionary<string, double>? MeasurePlain(string plain, string calls, int frames)
    {
        var (code, output) = RunProcess([plain, calls, "--bench", frames.ToString(CultureInfo.InvariantCulture)]);
        return Figures(plain, code, output);
    }

    /// <summary>The bench.* figures a run printed, or null (with what it printed) when it failed.</summary>
    private static Dictionary<string, double>? Figures(string program, int code, string output)
    {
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
            Console.Error.WriteLine($"{program} exited with {code} without figures:\n{output}");
            return null;
        }

        return figures;
    }

    /// <summary>Each figure's median over the runs; with another build or the plain program, its figure and the ratio beside.</summary>
    private static void Print(List<Dictionary<string, double>> mine, List<Dictionary<string, double>>? theirs, (string Mine, string Theirs) names)
    {
        static double Median(List<Dictionary<string, double>> runs, string key)
        {
            var v = runs.Where(r => r.ContainsKey(key)).Select(r => r[key]).Order().ToArray();
            return v.Length == 0 ? double.NaN : v[v.Length / 2];
        }

        var inv = CultureInfo.InvariantCulture;
        if (theirs is not null)
        {
            Console.WriteLine($"{"",-28} {names.Mine,10} {names.Theirs,10} {"ratio",8}");
        }

        foreach (var key in Shown)
        {
            var a = Median(mine, key);
            if (double.IsNaN(a))
            {
                // A figure only some runs print (the played story's frames).
                continue;
            }

            if (theirs is null)
            {
                Console.WriteLine(string.Create(inv, $"{key,-28} {a,10:0.##}"));
                continue;
            }

            // The ratio of each pair of runs taken in turn, then their median: the machine's drift cancels out.
            var b = Median(theirs, key);
            var pairs = mine.Zip(theirs)
                .Where(p => p.First.ContainsKey(key) && p.Second.GetValueOrDefault(key) is > 0)
                .Select(p => p.First[key] / p.Second[key])
                .Order()
                .ToArray();
            var ratio = pairs.Length == 0 ? "-" : pairs[pairs.Length / 2].ToString("0.00", inv);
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
            return RunProcess([.. s.Command(game), .. mode, "--size", size, "--save-dir", saveDir, .. s.Taps(frames)]);
        }
        finally
        {
            Directory.Delete(saveDir, recursive: true);
        }
    }

    /// <summary>Runs a built program with dotnet, under Xvfb when there is no display; returns its exit code and what it printed.</summary>
    private static (int Code, string Output) RunProcess(IReadOnlyList<string> dllAndArgs)
    {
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

        foreach (var a in dllAndArgs)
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

    /// <summary>A program of the repository built in the same configuration as this one, found from the repository root.</summary>
    private static string? FindBuilt(string project, string dll)
    {
        var here = new DirectoryInfo(AppContext.BaseDirectory);
        var config = here.Parent?.Name ?? "Release";   // bin/<Config>/net10.0/
        for (var dir = here; dir is not null; dir = dir.Parent)
        {
            if (File.Exists(Path.Combine(dir.FullName, "PancakeDays.slnx")))
            {
                return Path.Combine(dir.FullName, project, "bin", config, "net10.0", dll);
            }
        }

        return null;
    }
}
