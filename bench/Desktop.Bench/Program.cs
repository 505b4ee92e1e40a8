using System.Diagnostics;
using System.Globalization;

namespace PancakeDays.Desktop.Bench;

/// <summary>
/// Starts the desktop game in its own process with --bench, under Xvfb when there is no display, and
/// checks its figures against the frame, start-up and memory targets. By default it measures the busiest
/// screen of the game: a saved game in chapter 7 opens the stall, which is then tapped every few frames
/// (pancakes, piles, floating numbers, the red packet). --demo measures the renderer demonstration instead.
/// Usage: dotnet run --project bench/Desktop.Bench -c Release [-- --frames 600 --size 540x960 --demo]
/// </summary>
public static class Program
{
    private const double FrameTargetMs = 8;
    private const double FirstFrameTargetMs = 1000;
    private const double MemoryTargetMb = 250;

    public static int Main(string[] args)
    {
        var frames = "600";
        var size = "540x960";
        var demo = false;
        for (var i = 0; i < args.Length; i++)
        {
            switch (args[i])
            {
                case "--frames" when i + 1 < args.Length:
                    frames = args[++i];
                    break;
                case "--size" when i + 1 < args.Length:
                    size = args[++i];
                    break;
                case "--demo":
                    demo = true;
                    break;
                default:
                    Console.Error.WriteLine($"unknown argument '{args[i]}'");
                    return 2;
            }
        }

        var game = FindGame();
        if (game is null)
        {
            Console.Error.WriteLine("PancakeDays.Desktop.dll not found; build src/Desktop first.");
            return 2;
        }

        var saveDir = Directory.CreateTempSubdirectory("pancake-bench-").FullName;
        List<string> gameArgs = [game, "--bench", frames, "--size", size, "--save-dir", saveDir];
        if (demo)
        {
            gameArgs.Add("--demo");
        }
        else
        {
            BusyStall.Prepare(saveDir);
            gameArgs.AddRange(BusyStall.Taps(int.Parse(frames, CultureInfo.InvariantCulture)));
        }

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

        var clock = Stopwatch.StartNew();
        using var process = Process.Start(start)!;
        process.ErrorDataReceived += (_, _) => { };
        process.BeginErrorReadLine();
        var output = process.StandardOutput.ReadToEnd();
        process.WaitForExit();
        var wall = clock.Elapsed.TotalSeconds;
        Directory.Delete(saveDir, recursive: true);

        var figures = new Dictionary<string, string>(StringComparer.Ordinal);
        foreach (var line in output.Split('\n'))
        {
            var parts = line.Trim().Split(' ', 2);
            if (parts.Length == 2 && parts[0].StartsWith("bench.", StringComparison.Ordinal))
            {
                figures[parts[0]["bench.".Length..]] = parts[1];
            }
        }

        if (process.ExitCode != 0 || !figures.ContainsKey("frame_median_ms"))
        {
            Console.Error.WriteLine($"The game exited with {process.ExitCode} without figures:\n{output}");
            return 1;
        }

        foreach (var (name, value) in figures)
        {
            Console.WriteLine($"{name,-28} {value}");
        }

        Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"{"whole_run_s",-28} {wall:F1}"));
        Console.WriteLine();
        Check("full frame (median)", Number(figures, "frame_median_ms"), FrameTargetMs, "ms");
        Check("first frame after start", Number(figures, "first_frame_ms"), FirstFrameTargetMs, "ms");
        Check("peak memory (VmHWM)", Number(figures, "peak_memory_mb"), MemoryTargetMb, "MB");
        return 0;
    }

    private static double Number(Dictionary<string, string> figures, string key) =>
        figures.TryGetValue(key, out var v) && double.TryParse(v, NumberStyles.Float, CultureInfo.InvariantCulture, out var d) ? d : double.NaN;

    private static void Check(string what, double value, double target, string unit)
    {
        var verdict = value <= target ? "ok" : "OVER";
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"{what,-28} {value,8:F1} {unit}  (target <= {target} {unit}) {verdict}"));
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
                var dll = Path.Combine(dir.FullName, "src", "Desktop", "bin", config, "net10.0", "PancakeDays.Desktop.dll");
                return File.Exists(dll) ? dll : null;
            }
        }

        return null;
    }
}
