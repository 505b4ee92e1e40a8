using PancakeDays.Engine.Diagnostics;

namespace PancakeDays.Desktop;

/// <summary>Warnings and errors on stderr, so a player starting from a terminal sees what went wrong.</summary>
public sealed class ConsoleLogSink : ILogSink
{
    public void Write(LogLevel level, string message)
    {
        if (level != LogLevel.Info)
        {
            Console.Error.WriteLine($"[{level}] {message}");
        }
    }
}
