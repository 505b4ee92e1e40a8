using System.Diagnostics.CodeAnalysis;
using System.Globalization;
using Microsoft.Data.Sqlite;
using PancakeDays.Engine.Diagnostics;

namespace PancakeDays.Engine.Save;

/// <summary>
/// Commits the save's writes on a thread of its own, so the frame thread only hands them over. Writes handed
/// over within a moment of each other (the saves of one frame) or while a commit runs go into one commit,
/// folded by key, so a burst of saves costs one commit.
/// Handed-over values are read back from here until they are on disk. A commit that fails (read-only disk,
/// full disk) keeps its writes and is tried again at the next handover. Everything it has to say is logged
/// on the thread that next calls in, so a log line never comes from nowhere.
/// </summary>
internal sealed class SaveWriter : IDisposable
{
    private static readonly TimeSpan FlushTimeout = TimeSpan.FromSeconds(20);
    private static readonly TimeSpan GatherTime = TimeSpan.FromMilliseconds(2);

    private readonly string _path;
    private readonly string _connectionString;
    private readonly object _gate = new();
    private readonly Dictionary<string, PendingValue> _pending = new(StringComparer.Ordinal);
    private readonly Queue<(LogLevel Level, string Message)> _notes = new();
    private readonly Thread _thread;
    private readonly bool _retainCommitted;
    private SqliteConnection? _connection;
    private SqliteCommand? _upsert;
    private SqliteCommand? _delete;
    private long _version;
    private long _handed;
    private long _done;
    private bool _stopping;
    private bool _flushing;
    private string? _problem;
    private string? _reportedProblem;
    private string? _copyReason;

    /// <param name="path">The save file.</param>
    /// <param name="problem">Why the save cannot be written at start (it was opened read-only), or null.</param>
    /// <param name="retainCommitted">Keep committed values here too: the store's reader cannot see new commits.</param>
    public SaveWriter(string path, string? problem, bool retainCommitted)
    {
        _path = path;
        _retainCommitted = retainCommitted;
        _problem = problem;
        _reportedProblem = problem;
        _connectionString = new SqliteConnectionStringBuilder
        {
            DataSource = path,
            Mode = SqliteOpenMode.ReadWrite,
            Pooling = false,
            DefaultTimeout = 5,
        }.ToString();
        _thread = new Thread(Run) { IsBackground = true, Name = "save writer" };
        _thread.Start();
    }

    /// <summary>Why the last commit failed; null when the save is being written.</summary>
    public string? Problem
    {
        get
        {
            lock (_gate)
            {
                return _problem;
            }
        }
    }

    /// <summary>Hands writes over (by key: kind and text, or a null kind to delete); returns at once.</summary>
    public void Hand(IEnumerable<KeyValuePair<string, (string? Kind, string? Text)>> writes)
    {
        lock (_gate)
        {
            foreach (var (key, (kind, text)) in writes)
            {
                _pending[key] = new PendingValue(kind, text, ++_version);
            }

            _handed++;
            Monitor.PulseAll(_gate);
        }

        Report();
    }

    /// <summary>The handed-over value of <paramref name="key"/> that is not on disk yet.</summary>
    public bool TryGetPending(string key, [MaybeNullWhen(false)] out PendingValue value)
    {
        lock (_gate)
        {
            return _pending.TryGetValue(key, out value);
        }
    }

    /// <summary>Before the next commit, copy the save as it is now beside it: it holds something a write would lose.</summary>
    public void KeepCopy(string reason)
    {
        lock (_gate)
        {
            _copyReason ??= reason;
        }
    }

    /// <summary>
    /// Waits until everything handed over is committed, or its commit failed (then the writes stay pending).
    /// A quit or a pause calls this, so what the player did is on disk before the game goes.
    /// </summary>
    public void Flush()
    {
        var until = DateTime.UtcNow + FlushTimeout;
        var timedOut = false;
        lock (_gate)
        {
            if (_pending.Count > 0 && _done == _handed)
            {
                // A failed commit waits for a new save point; this is one.
                _handed++;
            }

            _flushing = true;
            Monitor.PulseAll(_gate);
            var target = _handed;
            while (_done < target && _thread.IsAlive)
            {
                var left = until - DateTime.UtcNow;
                if (left <= TimeSpan.Zero || !Monitor.Wait(_gate, left))
                {
                    timedOut = _done < target;
                    break;
                }
            }

            _flushing = false;
        }

        if (timedOut)
        {
            Log.Error($"Save: writing {_path} has not finished after {FlushTimeout.TotalSeconds:0} s; going on without waiting");
        }

        Report();
    }

    public void Dispose()
    {
        Flush();
        lock (_gate)
        {
            _stopping = true;
            Monitor.PulseAll(_gate);
        }

        _thread.Join(FlushTimeout);
        Report();
        lock (_gate)
        {
            if (_pending.Count > 0)
            {
                Log.Error($"Save: {_pending.Count} value(s) could not be written to {_path} and are lost with this run");
            }
        }
    }

    private void Run()
    {
        while (true)
        {
            List<KeyValuePair<string, PendingValue>> batch;
            long generation;
            string? copyReason;
            lock (_gate)
            {
                while (!_stopping && _done == _handed)
                {
                    Monitor.Wait(_gate);
                }

                if (_done == _handed)
                {
                    CloseConnection();
                    return;
                }

                // The saves of one frame come within a moment of each other: gather them into one commit.
                var gatherUntil = DateTime.UtcNow + GatherTime;
                while (!_stopping && !_flushing && DateTime.UtcNow < gatherUntil)
                {
                    Monitor.Wait(_gate, GatherTime);
                }

                generation = _handed;
                batch = [.. _pending];
                copyReason = _copyReason;
            }

            string? problem = null;
            string? copiedTo = null;
            try
            {
                var connection = Connection();
                if (copyReason is not null)
                {
                    copiedTo = CopyAside(connection);
                }

                Commit(batch);
            }
            catch (Exception e) when (e is SqliteException or IOException or UnauthorizedAccessException or InvalidOperationException)
            {
                problem = e.Message;
                CloseConnection();
            }

            lock (_gate)
            {
                if (copiedTo is not null)
                {
                    _copyReason = null;
                    _notes.Enqueue((LogLevel.Warning, $"Save: kept a copy of the save as it was read as {copiedTo} ({copyReason})"));
                }

                if (problem is null && !_retainCommitted)
                {
                    foreach (var (key, value) in batch)
                    {
                        if (_pending.TryGetValue(key, out var now) && now.Version == value.Version)
                        {
                            _pending.Remove(key);
                        }
                    }
                }

                _problem = problem;
                _done = generation;
                Monitor.PulseAll(_gate);
            }
        }
    }

    private SqliteConnection Connection()
    {
        if (_connection is not null)
        {
            return _connection;
        }

        var connection = new SqliteConnection(_connectionString);
        try
        {
            connection.Open();
            using (var sync = connection.CreateCommand())
            {
                sync.CommandText = "PRAGMA synchronous = FULL";
                sync.ExecuteNonQuery();
            }

            _upsert = connection.CreateCommand();
            _upsert.CommandText = "INSERT INTO entries(key, kind, value) VALUES ($key, $kind, $value) " +
                "ON CONFLICT(key) DO UPDATE SET kind = excluded.kind, value = excluded.value";
            _upsert.Parameters.Add(new SqliteParameter("$key", null));
            _upsert.Parameters.Add(new SqliteParameter("$kind", null));
            _upsert.Parameters.Add(new SqliteParameter("$value", null));
            _delete = connection.CreateCommand();
            _delete.CommandText = "DELETE FROM entries WHERE key = $key";
            _delete.Parameters.Add(new SqliteParameter("$key", null));
        }
        catch
        {
            _upsert?.Dispose();
            _delete?.Dispose();
            connection.Dispose();
            throw;
        }

        _connection = connection;
        return connection;
    }

    private void Commit(List<KeyValuePair<string, PendingValue>> batch)
    {
        using var transaction = _connection!.BeginTransaction();
        foreach (var (key, value) in batch)
        {
            var command = value.Kind is null ? _delete! : _upsert!;
            command.Transaction = transaction;
            command.Parameters[0].Value = key;
            if (value.Kind is not null)
            {
                command.Parameters[1].Value = value.Kind;
                command.Parameters[2].Value = value.Text;
            }

            command.ExecuteNonQuery();
        }

        transaction.Commit();
    }

    // A whole copy through the database itself, so what is still in the write-ahead log comes along.
    private string CopyAside(SqliteConnection connection)
    {
        var stamp = DateTime.UtcNow.ToString("yyyyMMdd'T'HHmmss'Z'", CultureInfo.InvariantCulture);
        var target = $"{_path}.damaged-{stamp}";
        for (var n = 2; File.Exists(target); n++)
        {
            target = $"{_path}.damaged-{stamp}-{n}";
        }

        using var copy = new SqliteConnection(new SqliteConnectionStringBuilder { DataSource = target, Pooling = false }.ToString());
        copy.Open();
        connection.BackupDatabase(copy);
        return target;
    }

    private void CloseConnection()
    {
        _upsert?.Dispose();
        _delete?.Dispose();
        _connection?.Dispose();
        _upsert = null;
        _delete = null;
        _connection = null;
    }

    private void Report()
    {
        List<(LogLevel, string)>? notes = null;
        lock (_gate)
        {
            // Nearly every handover has nothing to tell.
            if (_notes.Count == 0 && (_problem is null) == (_reportedProblem is null))
            {
                return;
            }

            notes = [];
            while (_notes.Count > 0)
            {
                notes.Add(_notes.Dequeue());
            }

            // The cause is told once when writing stops working, and once more when it works again.
            if ((_problem is null) != (_reportedProblem is null))
            {
                notes.Add(_problem is null
                    ? (LogLevel.Info, $"Save: {_path} is being written again")
                    : (LogLevel.Error, $"Save: cannot write {_path} ({_problem}); progress is kept in memory and written as soon as the save can be written again"));
                _reportedProblem = _problem;
            }
        }

        foreach (var (level, message) in notes)
        {
            Log.Write(level, message);
        }
    }
}
