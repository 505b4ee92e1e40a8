using System.Globalization;
using System.Text;

namespace PancakeDays.Engine.Diagnostics;

/// <summary>The one line layout shared by the console, the log file and the debug console.</summary>
public static class LogFormat
{
    /// <summary>A message longer than this is cut, so no value can blow the log past its roll size.</summary>
    public const int MaxMessageChars = 2000;

    /// <summary>
    /// The message as one safe line: control characters and line breaks escaped (<c>\n</c>, <c>\u001b</c>),
    /// so a value from a save, the settings or the environment can neither forge a line nor garble a terminal,
    /// and anything past <see cref="MaxMessageChars"/> cut with a marker saying how much was left out.
    /// </summary>
    public static string Clean(string message)
    {
        if (message.Length <= MaxMessageChars && !NeedsEscape(message))
        {
            return message;
        }

        var text = new StringBuilder(Math.Min(message.Length, MaxMessageChars) + 40);
        var used = 0;
        for (; used < message.Length && text.Length < MaxMessageChars; used++)
        {
            var c = message[used];
            switch (c)
            {
                case '\n': text.Append("\\n"); break;
                case '\r': text.Append("\\r"); break;
                case '\t': text.Append("\\t"); break;
                default:
                    if (char.IsHighSurrogate(c) && used + 1 < message.Length && char.IsLowSurrogate(message[used + 1]))
                    {
                        text.Append(c).Append(message[++used]);
                    }
                    else if (IsUnsafe(c) || char.IsSurrogate(c))
                    {
                        text.Append(CultureInfo.InvariantCulture, $"\\u{(int)c:x4}");
                    }
                    else
                    {
                        text.Append(c);
                    }

                    break;
            }
        }

        if (used < message.Length)
        {
            text.Append(CultureInfo.InvariantCulture, $" [cut: {message.Length - used} more characters]");
        }

        return text.ToString();
    }

    public static string Tag(LogLevel level) => level switch
    {
        LogLevel.Warning => "WARN ",
        LogLevel.Error => "ERROR",
        _ => "INFO ",
    };

    public static string Line(LogLevel level, string message, DateTime time) =>
        string.Create(CultureInfo.InvariantCulture, $"{time:HH:mm:ss.fff} {Tag(level)} {message}");

    private static bool NeedsEscape(string message)
    {
        foreach (var c in message)
        {
            if (IsUnsafe(c) || char.IsSurrogate(c))
            {
                return true;
            }
        }

        return false;
    }

    // Control characters (line breaks among them) and the Unicode line and paragraph separators.
    private static bool IsUnsafe(char c) => char.IsControl(c) || c is '\u2028' or '\u2029';
}
