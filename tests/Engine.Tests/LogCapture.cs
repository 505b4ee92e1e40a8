namespace PancakeDays.Engine.Tests;

/// <summary>The log lines written on the test's own thread while it lives (tests run in parallel; the log is shared).</summary>
internal sealed class LogCapture : ILogSink, IDisposable
{
    private readonly int _thread = Environment.CurrentManagedThreadId;

    public LogCapture() => Log.AddSink(this);

    public MemoryLogSink Sink { get; } = new(10_000);

    public IReadOnlyList<string> Lines => Sink.Messages();

    public IReadOnlyList<string> Warnings => Sink.Messages(LogLevel.Warning);

    public IReadOnlyList<string> Errors => Sink.Messages(LogLevel.Error);

    public bool Has(LogLevel level, string part) => Sink.Messages(level).Any(m => m.Contains(part, StringComparison.Ordinal));

    public void Write(LogLevel level, string message)
    {
        if (Environment.CurrentManagedThreadId == _thread)
        {
            Sink.Write(level, message);
        }
    }

    public void Dispose() => Log.RemoveSink(this);
}
