namespace PancakeDays.Engine.Diagnostics;

/// <summary>Keeps the last <see cref="Capacity"/> log lines: the debug console shows them, tests read them.</summary>
public sealed class MemoryLogSink(int capacity = 500) : ILogSink
{
    private readonly Queue<LogEntry> _entries = new();
    private readonly object _gate = new();
    private long _version;

    public int Capacity { get; } = Math.Max(1, capacity);

    /// <summary>Grows with every line written, so a viewer can tell cheaply whether to redraw.</summary>
    public long Version => Interlocked.Read(ref _version);

    /// <summary>A snapshot, oldest first.</summary>
    public IReadOnlyList<LogEntry> Entries
    {
        get
        {
            lock (_gate)
            {
                return [.. _entries];
            }
        }
    }

    /// <summary>A snapshot of the formatted lines, oldest first.</summary>
    public IReadOnlyList<string> Lines => [.. Entries.Select(e => e.ToString())];

    /// <summary>The messages of the given level (all levels when null), oldest first.</summary>
    public IReadOnlyList<string> Messages(LogLevel? level = null) =>
        [.. Entries.Where(e => level is null || e.Level == level).Select(e => e.Message)];

    public void Write(LogLevel level, string message)
    {
        lock (_gate)
        {
            if (_entries.Count == Capacity)
            {
                _entries.Dequeue();
            }

            _entries.Enqueue(new LogEntry(DateTime.Now, level, message));
            Interlocked.Increment(ref _version);
        }
    }

    public void Clear()
    {
        lock (_gate)
        {
            _entries.Clear();
            Interlocked.Increment(ref _version);
        }
    }
}
