/*
 * Adds itself to the shared Log on construction and leaves on Dispose, so it must be disposed,
 * normally by a using declaration, to stop collecting.
 */
using PancakeDays.Engine.Diagnostics;

namespace PancakeDays.Engine.Tests.Core;

/// <summary>Collects the log lines written on the test's own thread while it lives.</summary>
public sealed class LogCapture : ILogSink, IDisposable
{
    /// <summary>
    /// Field initialisers run before the constructor body, so the id is set before AddSink can lead
    /// to a Write.
    /// </summary>
    private readonly int _thread = Environment.CurrentManagedThreadId;

    public LogCapture() => Log.AddSink(this);

    public List<(LogLevel Level, string Message)> Lines { get; } = [];

    public void Write(LogLevel level, string message)
    {
        if (Environment.CurrentManagedThreadId == _thread)
        {
            Lines.Add((level, message));
        }
    }

    public bool Has(LogLevel level, string part) => Lines.Exists(l => l.Level == level && l.Message.Contains(part));

    public void Dispose() => Log.RemoveSink(this);
}
