using PancakeDays.Engine.Diagnostics;

namespace PancakeDays.Engine.Tests.Save;

/// <summary>Collects the log while a test runs. The log is global, so tests look for lines naming their own keys or files.</summary>
internal sealed class LogCapture : IDisposable
{
    public LogCapture() => Log.AddSink(Sink);

    public MemoryLogSink Sink { get; } = new(10_000);

    public IReadOnlyList<string> Warnings => Sink.Messages(LogLevel.Warning);

    public IReadOnlyList<string> Errors => Sink.Messages(LogLevel.Error);

    public void Dispose() => Log.RemoveSink(Sink);
}
