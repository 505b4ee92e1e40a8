using PancakeDays.Engine.Diagnostics;

namespace PancakeDays.Engine.Tests.Tweening;

/// <summary>Collects log lines while alive; other tests may log at the same time, so look for your own text.</summary>
internal sealed class LogCapture : ILogSink, IDisposable
{
    private readonly List<string> _lines = [];

    public LogCapture() => Log.AddSink(this);

    public string[] Lines
    {
        get
        {
            lock (_lines)
            {
                return [.. _lines];
            }
        }
    }

    public void Write(LogLevel level, string message)
    {
        lock (_lines)
        {
            _lines.Add(message);
        }
    }

    public void Dispose() => Log.RemoveSink(this);
}
