using System.Diagnostics;
using System.Globalization;
using PancakeDays.Engine.Save;

namespace PancakeDays.Game.Tests.Core;

/// <summary>The running game gets SIGTERM, SIGINT or SIGHUP after taps it has not saved yet: it saves them and ends.</summary>
[RunsLong]
public sealed class QuitSignalTests : IDisposable
{
    private const int Taps = 150;
    private readonly string _folder = Path.Combine(Path.GetTempPath(), "pancake-signal-" + Guid.NewGuid().ToString("N"));

    public void Dispose()
    {
        try
        {
            Directory.Delete(_folder, recursive: true);
        }
        catch (IOException)
        {
        }
    }

    [Theory]
    [InlineData("TERM")]
    [InlineData("INT")]
    [InlineData("HUP")]
    public async Task A_quit_signal_saves_the_taps_as_a_pause_does(string signal)
    {
        using var probe = StartProbe();
        string? line;
        try
        {
            line = await probe.StandardOutput.ReadLineAsync().WaitAsync(TimeSpan.FromSeconds(60));
        }
        catch (TimeoutException)
        {
            line = null;
        }

        if (line is null)
        {
            probe.Kill(entireProcessTree: true);
            Assert.Fail($"the probe never finished its taps: {await probe.StandardError.ReadToEndAsync()}");
        }

        var money = double.Parse(line, CultureInfo.InvariantCulture);
        Send(signal, probe.Id);
        Assert.True(probe.WaitForExit(30_000), "the probe did not end after the signal");
        Assert.Equal(0, probe.ExitCode);

        using var store = SqliteSaveStore.Open(_folder);
        Assert.True(money > new PlayerInfo().money, $"the taps earned nothing ({money})");
        Assert.Equal(money, store.GetRecord(GameData.PlayerInfoKey, new PlayerInfo()).money);
        Assert.True(store.HasKey(GameData.QuitTimeKey));
    }

    private static void Send(string signal, int pid)
    {
        using var kill = Process.Start("kill", ["-" + signal, pid.ToString(CultureInfo.InvariantCulture)]);
        kill.WaitForExit();
        Assert.Equal(0, kill.ExitCode);
    }

    private Process StartProbe()
    {
        var probe = Path.Combine(AppContext.BaseDirectory, "GameSignalProbe.dll");
        Assert.True(File.Exists(probe), $"missing {probe}");
        // A process keeps the signals its parent ignored (a background job of a script ignores SIGINT, one under
        // nohup SIGHUP), and the runtime leaves them ignored: give the probe the default handling of the three,
        // as a game started from a terminal has it.
        var start = new ProcessStartInfo("env")
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };
        start.ArgumentList.Add("--default-signal=TERM,INT,HUP");
        start.ArgumentList.Add(DotnetHost());
        start.ArgumentList.Add(probe);
        start.ArgumentList.Add(_folder);
        start.ArgumentList.Add(Taps.ToString(CultureInfo.InvariantCulture));
        return Process.Start(start) ?? throw new InvalidOperationException("cannot start the probe");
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
