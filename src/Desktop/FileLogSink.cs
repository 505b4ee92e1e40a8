using System.Globalization;
using PancakeDays.Engine.Diagnostics;

namespace PancakeDays.Desktop;

/// <summary>One log file per day under the data directory's logs folder; each line is flushed at once.</summary>
public sealed class FileLogSink : ILogSink, IDisposable
{
    private readonly StreamWriter? _writer;

    public FileLogSink(string logsDirectory)
    {
        try
        {
            Directory.CreateDirectory(logsDirectory);
            var file = Path.Combine(logsDirectory, $"pancakedays-{DateTime.Now:yyyy-MM-dd}.log");
            _writer = new StreamWriter(new FileStream(file, FileMode.Append, FileAccess.Write, FileShare.ReadWrite))
            {
                AutoFlush = true,
            };
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // The game runs without a log file rather than not at all.
            Console.Error.WriteLine($"Log file unavailable in {logsDirectory}: {e.Message}");
        }
    }

    public void Write(LogLevel level, string message)
    {
        lock (this)
        {
            _writer?.WriteLine(string.Create(CultureInfo.InvariantCulture, $"{DateTime.Now:HH:mm:ss.fff} {level,-7} {message}"));
        }
    }

    public void Dispose()
    {
        lock (this)
        {
            _writer?.Dispose();
        }
    }
}
