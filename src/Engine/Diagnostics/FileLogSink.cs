using System.Text;

namespace PancakeDays.Engine.Diagnostics;

/// <summary>
/// Appends log lines to a file, flushed line by line so a crash keeps them. When the file grows past
/// <see cref="MaxBytes"/> it becomes <c>&lt;name&gt;.1</c> (replacing an older one) and a new file starts.
/// Thread-safe; never throws: when the file cannot be written the line is dropped and opening is tried again later.
/// </summary>
public sealed class FileLogSink : ILogSink, IDisposable
{
    public const long DefaultMaxBytes = 1024 * 1024;

    private static readonly UTF8Encoding Utf8 = new(encoderShouldEmitUTF8Identifier: false);
    private readonly object _gate = new();
    private StreamWriter? _writer;
    private bool _disposed;
    private DateTime _retryAt = DateTime.MinValue;

    public FileLogSink(string path, long maxBytes = DefaultMaxBytes)
    {
        FilePath = Path.GetFullPath(path);
        MaxBytes = maxBytes;
    }

    public string FilePath { get; }

    public long MaxBytes { get; }

    /// <summary>The file the previous log was moved to when it grew too large.</summary>
    public string RolledFilePath => FilePath + ".1";

    /// <summary>Lines that could not be written (disk full, no permission).</summary>
    public int DroppedLines { get; private set; }

    public void Write(LogLevel level, string message)
    {
        var line = LogFormat.Line(level, message, DateTime.Now);
        lock (_gate)
        {
            if (_disposed)
            {
                return;
            }

            try
            {
                var writer = Writer();
                if (writer is null)
                {
                    DroppedLines++;
                    return;
                }

                writer.WriteLine(line);
                writer.Flush();
                if (writer.BaseStream.Length > MaxBytes)
                {
                    Roll();
                }
            }
            catch (Exception)
            {
                DroppedLines++;
                Close();
                _retryAt = DateTime.UtcNow.AddSeconds(5);
            }
        }
    }

    public void Dispose()
    {
        lock (_gate)
        {
            _disposed = true;
            Close();
        }
    }

    private StreamWriter? Writer()
    {
        if (_writer is not null)
        {
            return _writer;
        }

        if (DateTime.UtcNow < _retryAt)
        {
            return null;
        }

        Directory.CreateDirectory(Path.GetDirectoryName(FilePath)!);
        var stream = new FileStream(FilePath, FileMode.Append, FileAccess.Write, FileShare.ReadWrite | FileShare.Delete);
        _writer = new StreamWriter(stream, Utf8);
        return _writer;
    }

    private void Roll()
    {
        Close();
        File.Move(FilePath, RolledFilePath, overwrite: true);
    }

    private void Close()
    {
        try
        {
            _writer?.Dispose();
        }
        catch (Exception)
        {
            // Flushing into a full disk can fail once more; the writer is gone either way.
        }

        _writer = null;
    }
}
