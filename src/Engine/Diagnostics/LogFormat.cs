using System.Globalization;

namespace PancakeDays.Engine.Diagnostics;

/// <summary>The one line layout shared by the console, the log file and the debug console.</summary>
public static class LogFormat
{
    public static string Tag(LogLevel level) => level switch
    {
        LogLevel.Warning => "WARN ",
        LogLevel.Error => "ERROR",
        _ => "INFO ",
    };

    public static string Line(LogLevel level, string message, DateTime time) =>
        string.Create(CultureInfo.InvariantCulture, $"{time:HH:mm:ss.fff} {Tag(level)} {message}");
}
