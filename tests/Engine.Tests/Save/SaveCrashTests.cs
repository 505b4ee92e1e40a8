/*
 * Runs six rounds on one save file: start SaveCrashProbe in its own process, wait for its line
 * "writing", kill it after a random delay, then open the save here and compare every key with the
 * counter. The file carries over between rounds, so the counter must grow each time.
 */
using System.Diagnostics;
using System.Globalization;
using PancakeDays.Engine.Save;

namespace PancakeDays.Engine.Tests.Save;

/// <summary>
/// A writer process is killed mid-write, again and again; after each kill the save must open as it is
/// (not moved aside) and hold exactly one whole batch: every key agreeing with the counter.
/// </summary>
[RunsLong]
public sealed class SaveCrashTests : IDisposable
{
    /// <summary>
    /// Given to the probe as an argument and used again by the checking loop, so both sides agree
    /// on the number of keys.
    /// </summary>
    private const int KeysPerBatch = 40;
    private readonly TempFolder _folder = new();

    public void Dispose() => _folder.Dispose();

    [Fact]
    public void Killing_the_writer_at_any_moment_leaves_the_last_whole_batch()
    {
        var path = _folder.File(SqliteSaveStore.FileName);
        // The fixed seed repeats the same delays, though where a kill lands within a write still
        // varies.
        var random = new Random(20240601);
        var last = 0;
        for (var round = 0; round < 6; round++)
        {
            using (var probe = StartProbe(path))
            {
                WaitUntilWriting(probe);
                Thread.Sleep(random.Next(10, 250));
                probe.Kill(entireProcessTree: true);
                // The process must be gone before the store opens, or it could still hold the
                // file.
                Assert.True(probe.WaitForExit(10_000), "the probe did not die");
            }

            // Disposed at the end of each round, before the next probe opens the same file.
            using var store = new SqliteSaveStore(path);
            var counter = store.GetInt("counter", -1);
            // A missing counter reads as -1 and fails here, even in the first round, where last is
            // 0.
            Assert.True(counter > last, $"round {round}: counter {counter} did not move on from {last}");
            for (var i = 0; i < KeysPerBatch; i++)
            {
                Assert.Equal(counter, store.GetInt($"int{i}", -1));
                // With counter 7, text3 must be xxx7, so both the length and the ending are
                // checked.
                Assert.Equal(new string('x', i % 50) + counter.ToString(CultureInfo.InvariantCulture), store.GetString($"text{i}"));
            }

            var record = store.GetRecord("record", new ProbeRecordCopy());
            Assert.Equal((counter, counter / 2.0), (record.counter, record.half));
            last = counter;
        }

        Assert.Empty(Directory.GetFiles(_folder.Path, "*.corrupt-*"));
    }

    private static Process StartProbe(string savePath)
    {
        var probe = Path.Combine(AppContext.BaseDirectory, "SaveCrashProbe.dll");
        Assert.True(File.Exists(probe), $"missing {probe}");
        var start = new ProcessStartInfo(DotnetHost())
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };
        start.ArgumentList.Add(probe);
        start.ArgumentList.Add(savePath);
        start.ArgumentList.Add(KeysPerBatch.ToString(CultureInfo.InvariantCulture));
        return Process.Start(start) ?? throw new InvalidOperationException("cannot start the probe");
    }

    private static void WaitUntilWriting(Process probe)
    {
        var line = probe.StandardOutput.ReadLineAsync();
        // Result is read only after the wait succeeds; it is null if the probe ended without
        // printing, which also counts as a failure.
        if (!line.Wait(TimeSpan.FromSeconds(60)) || line.Result != "writing")
        {
            // Killed first, because ReadToEnd returns only once the error stream is closed.
            probe.Kill(entireProcessTree: true);
            Assert.Fail($"the probe never started writing: {probe.StandardError.ReadToEnd()}");
        }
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
