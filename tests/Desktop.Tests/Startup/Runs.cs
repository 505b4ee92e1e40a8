using System.Diagnostics;

namespace PancakeDays.Desktop.Tests.Startup;

/// <summary>The desktop program run as a player starts it, in a process of its own.</summary>
internal static class Runs
{
    // The program's own build output, as `dotnet run` starts it (the copy beside the tests lays out its native
    // libraries for the tests, not for the program), in the configuration of the tests.
    private static readonly string GameDll = FindGame();

    /// <summary>The xvfb-run on the PATH, or null.</summary>
    public static string? XvfbRun { get; } = (Environment.GetEnvironmentVariable("PATH") ?? "")
        .Split(Path.PathSeparator, StringSplitOptions.RemoveEmptyEntries)
        .Select(dir => Path.Combine(dir, "xvfb-run"))
        .FirstOrDefault(File.Exists);

    /// <summary>Runs the game with <paramref name="args"/>; on a virtual display unless <paramref name="display"/> is false, then with none at all.</summary>
    public static (int Code, string Output, string Errors) Game(bool display, params string[] args)
    {
        var start = new ProcessStartInfo(display ? XvfbRun! : DotnetHost())
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };
        if (display)
        {
            foreach (var a in new[] { "-a", "-s", "-screen 0 540x960x24", DotnetHost() })
            {
                start.ArgumentList.Add(a);
            }
        }
        else
        {
            start.Environment.Remove("DISPLAY");
            start.Environment.Remove("WAYLAND_DISPLAY");
        }

        start.ArgumentList.Add(GameDll);
        foreach (var a in args)
        {
            start.ArgumentList.Add(a);
        }

        using var process = Process.Start(start) ?? throw new InvalidOperationException("cannot start the game");
        var errors = process.StandardError.ReadToEndAsync();
        var output = process.StandardOutput.ReadToEnd();
        if (!process.WaitForExit(120_000))
        {
            process.Kill(entireProcessTree: true);
            throw new TimeoutException("the game did not end within two minutes");
        }

        return (process.ExitCode, output, errors.Result);
    }

    private static string FindGame()
    {
        var here = new DirectoryInfo(AppContext.BaseDirectory);
        var config = here.Parent?.Name ?? "Debug";   // bin/<Config>/net10.0/
        for (var dir = here; dir is not null; dir = dir.Parent)
        {
            if (File.Exists(Path.Combine(dir.FullName, "PancakeDays.slnx")))
            {
                return Path.Combine(dir.FullName, "src", "Desktop", "bin", config, "net10.0", "PancakeDays.Desktop.dll");
            }
        }

        throw new InvalidOperationException($"no repository above {here.FullName}");
    }

    private static string DotnetHost()
    {
        if (Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") is { Length: > 0 } host && File.Exists(host))
        {
            return host;
        }

        var current = Environment.ProcessPath;
        return current is not null && Path.GetFileNameWithoutExtension(current) == "dotnet" ? current : "dotnet";
    }
}
