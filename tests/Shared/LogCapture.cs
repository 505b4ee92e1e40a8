using PancakeDays.Engine.Diagnostics;

namespace PancakeDays.Tests;

/// <summary>
/// The log lines of the test's game while it lives. Each test is a game of its own with its own log sinks, so
/// what another test logs at the same time never shows here.
/// </summary>
internal sealed class LogCapture : ILogSink, IDisposable
{
    private readonly List<(LogLevel Level, string Message)> lines = [];

    public LogCapture() => Log.AddSink(this);

    /// <summary>Every line so far, oldest first.</summary>
    public IReadOnlyList<(LogLevel Level, string Message)> Lines
    {
        get
        {
            lock (lines)
            {
                return [.. lines];
            }
        }
    }

    public IReadOnlyList<string> Messages => [.. Lines.Select(l => l.Message)];

    public IReadOnlyList<string> Warnings => Of(LogLevel.Warning);

    public IReadOnlyList<string> Errors => Of(LogLevel.Error);

    public bool Has(LogLevel level, string part) => Of(level).Any(m => m.Contains(part, StringComparison.Ordinal));

    public void Write(LogLevel level, string message)
    {
        lock (lines)
        {
            lines.Add((level, message));
        }
    }

    public void Dispose() => Log.RemoveSink(this);

    private List<string> Of(LogLevel level) => [.. Lines.Where(l => l.Level == level).Select(l => l.Message)];
}
