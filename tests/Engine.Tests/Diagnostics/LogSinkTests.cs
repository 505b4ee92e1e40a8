/*
 * Checks the log from message to sink: Log escapes and shortens a message before handing it on,
 * and the memory, console and file sinks store or print it with its level. Sink tests write to a
 * sink directly, while message tests go through the shared Log and read the result from a
 * LogCapture. File tests work inside a temporary folder that is removed when the test instance is
 * disposed.
 */
using PancakeDays.Engine.Tests.Save;

namespace PancakeDays.Engine.Tests.Diagnostics;

public sealed class LogSinkTests : IDisposable
{
    private readonly TempFolder _folder = new();

    public void Dispose() => _folder.Dispose();

    [Fact]
    public void The_memory_sink_keeps_the_newest_lines_in_order()
    {
        var sink = new MemoryLogSink(capacity: 3);
        for (var i = 1; i <= 5; i++)
        {
            sink.Write(i == 5 ? LogLevel.Error : LogLevel.Info, $"line {i}");
        }

        Assert.Equal(["line 3", "line 4", "line 5"], sink.Messages());
        Assert.Equal(["line 5"], sink.Messages(LogLevel.Error));
        // Lines holds the formatted entry with its level, while Messages gives the bare text.
        Assert.EndsWith("ERROR line 5", sink.Lines[^1], StringComparison.Ordinal);
        Assert.Equal(5, sink.Version);
    }

    /// <summary>
    /// Line breaks, tabs and other control characters become visible escapes, so one entry cannot
    /// look like two in a log file. A complete surrogate pair, as in the emoji row, passes through
    /// unchanged.
    /// </summary>
    [Theory]
    [InlineData("plain text", "plain text")]
    [InlineData("two\nlines", "two\\nlines")]
    [InlineData("forged\r\n12:00:00.000 ERROR fake", "forged\\r\\n12:00:00.000 ERROR fake")]
    [InlineData("tab\there", "tab\\there")]
    [InlineData("bell\u0007 escape\u001b[31m", "bell\\u0007 escape\\u001b[31m")]
    [InlineData("separator\u2028here", "separator\\u2028here")]
    [InlineData("pancake \ud83e\udd5e kept", "pancake \ud83e\udd5e kept")]
    public void Every_entry_reaches_the_sinks_as_one_escaped_line(string message, string expected)
    {
        using var log = new LogCapture();

        Log.Info(message);

        Assert.Equal([expected], log.Messages);
    }

    [Fact]
    public void Half_a_surrogate_pair_is_escaped()
    {
        using var log = new LogCapture();

        // Built in code because attribute arguments are stored as UTF-8, which cannot hold a lone
        // surrogate as an InlineData value.
        Log.Info("broken " + (char)0xd800 + " half");

        Assert.Equal(["broken \\ud800 half"], log.Messages);
    }

    [Fact]
    public void A_huge_value_is_cut_with_a_marker()
    {
        using var log = new LogCapture();

        Log.Warning("value: " + new string('x', 1_000_000));

        var line = Assert.Single(log.Messages);
        // The marker takes about 30 characters, so the allowance of 60 covers it with room to
        // spare.
        Assert.True(line.Length < LogFormat.MaxMessageChars + 60, $"line of {line.Length} characters");
        Assert.StartsWith("value: xxx", line, StringComparison.Ordinal);
        // The full message is 7 + 1,000,000 characters long, and the marker must state exactly how
        // many were left out.
        Assert.EndsWith($"[cut: {1_000_007 - LogFormat.MaxMessageChars} more characters]", line, StringComparison.Ordinal);
    }

    [Fact]
    public void A_snapshot_does_not_change_under_later_lines()
    {
        var sink = new MemoryLogSink();
        sink.Write(LogLevel.Info, "before");
        var snapshot = sink.Lines;
        sink.Write(LogLevel.Info, "after");

        // Lines must hand out a fixed copy: with a live view, the second write would make this
        // two.
        Assert.Single(snapshot);
    }

    [Fact]
    public void The_console_sink_sends_warnings_and_errors_to_the_error_stream()
    {
        var output = new StringWriter();
        var error = new StringWriter();
        var sink = new ConsoleLogSink(output, error);

        sink.Write(LogLevel.Info, "hello");
        sink.Write(LogLevel.Warning, "careful");
        sink.Write(LogLevel.Error, "broken");

        // INFO and WARN are padded to the width of ERROR, hence the two spaces before the message.
        Assert.Contains("INFO  hello", output.ToString(), StringComparison.Ordinal);
        Assert.DoesNotContain("careful", output.ToString(), StringComparison.Ordinal);
        Assert.Contains("WARN  careful", error.ToString(), StringComparison.Ordinal);
        Assert.Contains("ERROR broken", error.ToString(), StringComparison.Ordinal);
    }

    [Fact]
    public void The_file_sink_appends_across_runs_and_makes_its_folder()
    {
        var path = Path.Combine(_folder.Path, "logs", "pancakedays.log");
        // The block closes the first sink before a second one opens the same path, as two runs of
        // the program would.
        using (var first = new FileLogSink(path))
        {
            first.Write(LogLevel.Info, "first run");
        }

        using (var second = new FileLogSink(path))
        {
            second.Write(LogLevel.Error, "second run");
            Assert.Equal(2, File.ReadAllLines(path).Length); // flushed while still open
        }

        var lines = File.ReadAllLines(path);
        Assert.EndsWith("INFO  first run", lines[0], StringComparison.Ordinal);
        Assert.EndsWith("ERROR second run", lines[1], StringComparison.Ordinal);
    }

    [Fact]
    public void The_file_sink_rolls_over_past_its_size_and_loses_no_line_under_many_threads()
    {
        var path = _folder.File("pancakedays.log");
        // The 4,000 lines come to about 250,000 bytes even without their prefixes, nearly four
        // times the limit, so rolling over is certain.
        using var sink = new FileLogSink(path, maxBytes: 64 * 1024);
        const int threads = 8;
        const int perThread = 500;

        Parallel.For(0, threads, t =>
        {
            for (var i = 0; i < perThread; i++)
            {
                sink.Write(LogLevel.Info, $"thread {t} line {i} {new string('.', 40)}");
            }
        });

        var current = File.ReadAllLines(path);
        var rolled = File.ReadAllLines(sink.RolledFilePath);
        // The extra 200 bytes leave room for a line that takes the file past its limit.
        Assert.True(new FileInfo(path).Length <= sink.MaxBytes + 200);
        Assert.True(rolled.Length > 0);
        // The pattern runs to the end of the line, so text from two threads mixed into one line
        // would fail it.
        Assert.All(current.Concat(rolled), l => Assert.Matches(@"INFO  thread \d line \d+ \.{40}$", l));
        // Two files near the limit cannot hold all 4,000 lines, so loss is checked through the
        // sink's own count.
        Assert.Equal(0, sink.DroppedLines);

    }

    [Fact]
    public void Rolling_over_loses_no_line_between_the_two_files()
    {
        var path = _folder.File("pancakedays.log");
        using var sink = new FileLogSink(path, maxBytes: 16 * 1024);
        for (var i = 0; i < 1000; i++)
        {
            sink.Write(LogLevel.Info, $"line {i}");
        }

        // The kept tail (older roll, then current) must count up without a gap to the last line written.
        var numbers = File.ReadAllLines(sink.RolledFilePath).Concat(File.ReadAllLines(path))
            .Select(l => int.Parse(l[(l.LastIndexOf(' ') + 1)..], System.Globalization.CultureInfo.InvariantCulture))
            .ToList();
        // The numbers run from 0 to 999, so if 600 lines were kept they must be exactly 400 to
        // 999. A line lost at the rollover would break the sequence.
        Assert.Equal(Enumerable.Range(1000 - numbers.Count, numbers.Count), numbers);
        // Guards against passing with next to nothing kept, since an empty list would satisfy the
        // check above.
        Assert.True(numbers.Count > 500);
    }

    [Fact]
    public void The_file_sink_never_throws_when_it_cannot_write()
    {
        var blocker = _folder.File("a-file");
        File.WriteAllText(blocker, "");
        // A plain file stands where a folder is needed, so the log folder cannot be made. The
        // constructor must not throw either.
        using var sink = new FileLogSink(Path.Combine(blocker, "logs", "pancakedays.log"));

        sink.Write(LogLevel.Error, "nowhere to go");
        sink.Write(LogLevel.Error, "still nowhere");

        // Each failed write is counted, so the loss can still be seen by the caller.
        Assert.Equal(2, sink.DroppedLines);
    }
}
