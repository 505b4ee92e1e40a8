namespace PancakeDays.Engine.Diagnostics;

/// <summary>One line of the log as the debug console keeps it.</summary>
public readonly record struct LogEntry(DateTime Time, LogLevel Level, string Message)
{
    public override string ToString() => LogFormat.Line(Level, Message, Time);
}
