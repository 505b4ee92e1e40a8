using PancakeDays.Engine.Core;

namespace PancakeDays.Engine.Diagnostics;

public enum LogLevel
{
    Info,
    Warning,
    Error,
}

/// <summary>Receives every log line; the console, the log file and the debug console are sinks.</summary>
public interface ILogSink
{
    void Write(LogLevel level, string message);
}

/// <summary>The one log of the game. Sinks are called in the order they were added; each game has its own.</summary>
public static class Log
{
    private static readonly PerGame<List<ILogSink>> GameSinks = new(() => []);
    private static readonly PerGame<object> Gate = new(() => new());

    public static void AddSink(ILogSink sink)
    {
        lock (Gate.Value)
        {
            GameSinks.Value.Add(sink);
        }
    }

    public static void RemoveSink(ILogSink sink)
    {
        lock (Gate.Value)
        {
            GameSinks.Value.Remove(sink);
        }
    }

    public static void Info(string message) => Write(LogLevel.Info, message);

    public static void Warning(string message) => Write(LogLevel.Warning, message);

    public static void Error(string message) => Write(LogLevel.Error, message);

    public static void Exception(string where, Exception e) => Write(LogLevel.Error, $"{where}: {e}");

    /// <summary>Writes one entry to every sink, as one line of bounded length (see <see cref="LogFormat.Clean"/>).</summary>
    public static void Write(LogLevel level, string message)
    {
        message = LogFormat.Clean(message);
        ILogSink[] sinks;
        lock (Gate.Value)
        {
            sinks = [.. GameSinks.Value];
        }

        foreach (var sink in sinks)
        {
            try
            {
                sink.Write(level, message);
            }
            catch
            {
                // A broken sink must not take the game down with it.
            }
        }
    }
}
