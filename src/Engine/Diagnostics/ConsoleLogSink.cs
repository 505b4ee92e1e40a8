namespace PancakeDays.Engine.Diagnostics;

/// <summary>Writes log lines to standard output, errors and warnings to standard error.</summary>
public sealed class ConsoleLogSink : ILogSink
{
    private readonly TextWriter? _out;
    private readonly TextWriter? _error;
    private readonly object _gate = new();

    /// <summary>The process console (looked up at each write, so a redirected console is followed).</summary>
    public ConsoleLogSink()
    {
    }

    public ConsoleLogSink(TextWriter output, TextWriter error)
    {
        _out = output;
        _error = error;
    }

    public void Write(LogLevel level, string message)
    {
        var line = LogFormat.Line(level, message, DateTime.Now);
        lock (_gate)
        {
            try
            {
                var writer = level == LogLevel.Info ? _out ?? Console.Out : _error ?? Console.Error;
                writer.WriteLine(line);
            }
            catch (Exception e) when (e is IOException or ObjectDisposedException)
            {
                // A closed console is no reason to stop the game.
            }
        }
    }
}
