using System.Globalization;
using Microsoft.Data.Sqlite;

namespace PancakeDays.Engine.Save;

/// <summary>
/// The save store on disk: one SQLite table, one row per key. Writes are readable at once and committed by a
/// writer thread (write-ahead log, full sync), so the frame never waits for the disk and a crash at any moment
/// leaves the last committed state; <see cref="Flush"/> waits for the writer. Use <see cref="Open"/> to get a
/// store that survives a broken file; the constructor throws instead.
/// </summary>
public sealed class SqliteSaveStore : ISaveStore
{
    public const string FileName = "save.db";

    /// <summary>The layout version written to the database header; a file with another one is not ours to read.</summary>
    public const int SchemaVersion = 1;

    private const int SqliteCorrupt = 11;
    private const int SqliteNotADatabase = 26;

    private readonly SqliteConnection _connection;
    private readonly SqliteCommand _select;
    private readonly SaveWriter _writer;
    private readonly SaveFolderLock? _folderLock;
    private readonly SaveReadGuard _guard;
    private readonly object _gate = new();

    // Writes of the batches being run, innermost last; handed to the writer when the outermost one ends.
    private readonly List<Dictionary<string, (string? Kind, string? Text)>> _batches = [];
    private readonly Stack<Dictionary<string, (string? Kind, string? Text)>> _spareBatches = new();
    private bool _disposed;

    /// <summary>Opens (or creates) the database at <paramref name="filePath"/> and checks that it is a readable save.</summary>
    /// <exception cref="SqliteException">The file cannot be opened or read.</exception>
    /// <exception cref="InvalidDataException">The file is a database but not a save of this game, or fails its integrity check.</exception>
    public SqliteSaveStore(string filePath)
        : this(filePath, readOnlyBecause: null, folderLock: null)
    {
    }

    private SqliteSaveStore(string filePath, string? readOnlyBecause, SaveFolderLock? folderLock)
    {
        FilePath = Path.GetFullPath(filePath);

        // A save is never empty once written: an empty file is one cut short, not a new game to start over it.
        if (File.Exists(FilePath) && new FileInfo(FilePath).Length == 0)
        {
            throw new InvalidDataException("the file is empty (0 bytes)");
        }

        var readOnly = readOnlyBecause is not null;
        _connection = new SqliteConnection(ConnectionString(FilePath, readOnly));
        try
        {
            _connection.Open();
            Prepare(_connection, readOnly);
            _select = _connection.CreateCommand();
            _select.CommandText = "SELECT kind, value FROM entries WHERE key = $key";
            _select.Parameters.Add(new SqliteParameter("$key", null));
            _select.Prepare();
        }
        catch
        {
            _connection.Dispose();
            throw;
        }

        _writer = new SaveWriter(FilePath, readOnlyBecause, retainCommitted: readOnly);
        _guard = new SaveReadGuard("save store", _writer.KeepCopy);
        _folderLock = folderLock;
    }

    public string FilePath { get; }

    public string? WriteProblem => _writer.Problem;

    /// <summary>
    /// The save in <paramref name="directory"/>, holding the folder's lock for as long as it is open. A file that
    /// cannot be read is moved aside as <c>save.db.corrupt-&lt;UTC time&gt;</c> and a fresh save is started; a file
    /// that can be read but not written is read and its writes kept in memory until the disk takes them; when no
    /// file can be used at all, a memory store keeps this run going. Each of these is logged.
    /// </summary>
    /// <exception cref="SaveInUseException">Another copy of the game holds this save folder.</exception>
    public static ISaveStore Open(string directory)
    {
        var path = Path.Combine(directory, FileName);
        try
        {
            Directory.CreateDirectory(directory);
        }
        catch (Exception e)
        {
            return InMemory($"cannot create the save folder {directory} ({e.Message})");
        }

        var folderLock = SaveFolderLock.Take(directory);
        try
        {
            return OpenLocked(path, folderLock);
        }
        catch
        {
            folderLock?.Dispose();
            throw;
        }
    }

    public bool HasKey(string key) => Find(key, out _, out _);

    public void DeleteKey(string key) => Write(key, null, null);

    public void SetBool(string key, bool value) => Write(key, SaveValueKind.Bool, SaveValueText.FromBool(value));

    public bool GetBool(string key, bool defaultValue = false) => Read(key, SaveValueKind.Bool, SaveReadGuard.Bool, defaultValue);

    public void SetInt(string key, int value) => Write(key, SaveValueKind.Int, SaveValueText.FromInt(value));

    public int GetInt(string key, int defaultValue = 0) => Read(key, SaveValueKind.Int, SaveReadGuard.Int, defaultValue);

    public void SetFloat(string key, float value) => Write(key, SaveValueKind.Float, SaveValueText.FromFloat(value));

    public float GetFloat(string key, float defaultValue = 0f) => Read(key, SaveValueKind.Float, SaveReadGuard.Float, defaultValue);

    public void SetDouble(string key, double value) => Write(key, SaveValueKind.Double, SaveValueText.FromDouble(value));

    public double GetDouble(string key, double defaultValue = 0d) => Read(key, SaveValueKind.Double, SaveReadGuard.Double, defaultValue);

    public void SetString(string key, string value) => Write(key, SaveValueKind.String, value);

    public string GetString(string key, string defaultValue = "") => Read(key, SaveValueKind.String, SaveReadGuard.String, defaultValue);

    public void SetRecord<T>(string key, T value) => Write(key, SaveValueKind.Record, SaveValueText.FromRecord(value));

    public T GetRecord<T>(string key, T defaultValue)
    {
        if (!Find(key, out var kind, out var text))
        {
            return defaultValue;
        }

        return _guard.ReadRecord(key, SaveValueText.ParseKind(kind!), text!, defaultValue);
    }

    /// <summary>
    /// Runs <paramref name="writes"/> as one transaction. A nested call joins the outer one: its exception undoes
    /// only its own writes. An exception from <paramref name="writes"/> undoes the batch and is rethrown. The
    /// outermost batch hands its writes to the writer as one; a storage failure keeps them for the next try.
    /// </summary>
    public void Batch(Action writes)
    {
        lock (_gate)
        {
            ObjectDisposedException.ThrowIf(_disposed, this);
            // A save a frame: the batches' tables are kept and cleared rather than made anew each time.
            var own = _spareBatches.Count > 0 ? _spareBatches.Pop() : new Dictionary<string, (string? Kind, string? Text)>(StringComparer.Ordinal);
            _batches.Add(own);
            try
            {
                writes();
                if (_batches.Count > 1)
                {
                    foreach (var (key, value) in own)
                    {
                        _batches[^2][key] = value;
                    }
                }
                else
                {
                    // The writer copies what it is handed before it returns.
                    _writer.Hand(own);
                }
            }
            finally
            {
                _batches.RemoveAt(_batches.Count - 1);
                own.Clear();
                _spareBatches.Push(own);
            }
        }
    }

    public void Flush()
    {
        ObjectDisposedException.ThrowIf(_disposed, this);
        _writer.Flush();
    }

    public void KeepCopyBeforeNextWrite(string reason) => _writer.KeepCopy(reason);

    public void Dispose()
    {
        lock (_gate)
        {
            if (_disposed)
            {
                return;
            }

            _disposed = true;
            _writer.Dispose();
            _select.Dispose();
            _connection.Dispose();
            _folderLock?.Dispose();
        }
    }

    private static ISaveStore OpenLocked(string path, SaveFolderLock? folderLock)
    {
        try
        {
            return new SqliteSaveStore(path, null, folderLock);
        }
        catch (Exception e) when (IsUnreadableSave(e))
        {
            string moved;
            try
            {
                moved = MoveAside(path);
            }
            catch (Exception moveError)
            {
                return ReadOnlyOrInMemory(path, folderLock, $"the save {path} cannot be read ({e.Message}) and cannot be moved aside ({moveError.Message})");
            }

            Log.Error($"Save: {path} cannot be read ({e.Message}); kept it as {moved} and started a fresh save");
        }
        catch (Exception e) when (e is SqliteException or IOException or UnauthorizedAccessException)
        {
            // Read-only folder or disk, full disk, no permission: the file may be fine, so leave it alone.
            return ReadOnlyOrInMemory(path, folderLock, $"cannot write the save {path} ({e.Message})");
        }

        try
        {
            return new SqliteSaveStore(path, null, folderLock);
        }
        catch (Exception e)
        {
            return InMemory($"cannot start a fresh save at {path} ({e.Message})");
        }
    }

    private static ISaveStore ReadOnlyOrInMemory(string path, SaveFolderLock? folderLock, string why)
    {
        if (File.Exists(path))
        {
            try
            {
                var store = new SqliteSaveStore(path, why, folderLock);
                Log.Error($"Save: {why}. The save was read and the game goes on; progress is kept in memory and written as soon as the save can be written again.");
                return store;
            }
            catch (Exception e) when (e is SqliteException or IOException or UnauthorizedAccessException or InvalidDataException)
            {
                why += $"; reading it failed too ({e.Message})";
            }
        }

        folderLock?.Dispose();
        return InMemory(why);
    }

    // Read-only: an immutable open reads a write-ahead-log save even where its index file cannot be made.
    private static string ConnectionString(string path, bool readOnly) => new SqliteConnectionStringBuilder
    {
        DataSource = readOnly ? new Uri(path).AbsoluteUri + "?immutable=1" : path,
        Mode = readOnly ? SqliteOpenMode.ReadOnly : SqliteOpenMode.ReadWriteCreate,
        Pooling = false, // a file we move aside must not stay open in a pool
        DefaultTimeout = 5,
    }.ToString();

    private static void Prepare(SqliteConnection connection, bool readOnly)
    {
        // Only reads until the file is known to be our save: a file we move aside must keep its bytes.
        var check = Scalar(connection, "PRAGMA quick_check") as string;
        if (check != "ok")
        {
            throw new InvalidDataException($"integrity check failed: {check}");
        }

        var version = Convert.ToInt64(Scalar(connection, "PRAGMA user_version"), CultureInfo.InvariantCulture);
        var hasTable = Convert.ToInt64(Scalar(connection, "SELECT count(*) FROM sqlite_master WHERE type = 'table' AND name = 'entries'"), CultureInfo.InvariantCulture) > 0;
        if (!hasTable)
        {
            var otherTables = Convert.ToInt64(Scalar(connection, "SELECT count(*) FROM sqlite_master WHERE name NOT LIKE 'sqlite_%'"), CultureInfo.InvariantCulture);
            if (otherTables > 0 || version != 0)
            {
                throw new InvalidDataException("the database is not a save of this game");
            }

            if (readOnly)
            {
                throw new IOException("the save holds nothing yet and cannot be written");
            }

            using var create = connection.BeginTransaction();
            Execute(connection, create, "CREATE TABLE entries (key TEXT PRIMARY KEY NOT NULL, kind TEXT NOT NULL, value TEXT NOT NULL) WITHOUT ROWID");
            Execute(connection, create, $"PRAGMA user_version = {SchemaVersion}");
            create.Commit();
            UseSafeJournal(connection);
            return;
        }

        if (version != SchemaVersion)
        {
            throw new InvalidDataException($"save layout version {version}, expected {SchemaVersion}");
        }

        var columns = new List<string>();
        using (var info = connection.CreateCommand())
        {
            info.CommandText = "SELECT name FROM pragma_table_info('entries') ORDER BY cid";
            using var reader = info.ExecuteReader();
            while (reader.Read())
            {
                columns.Add(reader.GetString(0));
            }
        }

        if (!columns.SequenceEqual(["key", "kind", "value"]))
        {
            throw new InvalidDataException($"unexpected save columns ({string.Join(", ", columns)})");
        }

        if (!readOnly)
        {
            UseSafeJournal(connection);
        }
    }

    private static void UseSafeJournal(SqliteConnection connection)
    {
        var journal = Scalar(connection, "PRAGMA journal_mode = WAL") as string;
        if (!string.Equals(journal, "wal", StringComparison.OrdinalIgnoreCase))
        {
            // Some file systems refuse a write-ahead log; the rollback journal with full sync is just as safe.
            Log.Warning($"Save: write-ahead log unavailable (journal mode {journal}); using the rollback journal");
        }
    }

    private static object? Scalar(SqliteConnection connection, string sql)
    {
        using var command = connection.CreateCommand();
        command.CommandText = sql;
        return command.ExecuteScalar();
    }

    private static void Execute(SqliteConnection connection, SqliteTransaction transaction, string sql)
    {
        using var command = connection.CreateCommand();
        command.Transaction = transaction;
        command.CommandText = sql;
        command.ExecuteNonQuery();
    }

    private static bool IsUnreadableSave(Exception e) =>
        e is InvalidDataException ||
        (e is SqliteException s && s.SqliteErrorCode is SqliteCorrupt or SqliteNotADatabase);

    /// <summary>Renames the save (and its log files) out of the way; nothing is deleted.</summary>
    private static string MoveAside(string path)
    {
        var stamp = DateTime.UtcNow.ToString("yyyyMMdd'T'HHmmss'Z'", CultureInfo.InvariantCulture);
        var target = $"{path}.corrupt-{stamp}";
        for (var n = 2; File.Exists(target) || File.Exists(target + "-wal"); n++)
        {
            target = $"{path}.corrupt-{stamp}-{n}";
        }

        File.Move(path, target);
        foreach (var side in new[] { "-wal", "-shm", "-journal" })
        {
            if (File.Exists(path + side))
            {
                File.Move(path + side, target + side);
            }
        }

        return target;
    }

    private static MemorySaveStore InMemory(string why)
    {
        Log.Error($"Save: {why}. Progress of this run is kept in memory only and will NOT be saved.");
        return new MemorySaveStore(why);
    }

    private void Write(string key, SaveValueKind? kind, string? text)
    {
        lock (_gate)
        {
            ObjectDisposedException.ThrowIf(_disposed, this);
            var value = (kind is { } k ? SaveValueText.Kind(k) : null, text);
            if (_batches.Count > 0)
            {
                _batches[^1][key] = value;
            }
            else
            {
                _writer.Hand([new(key, value)]);
            }
        }
    }

    // The newest value of key: the running batches' own writes, then what the writer holds, then the disk.
    private bool Find(string key, out string? kind, out string? text)
    {
        lock (_gate)
        {
            ObjectDisposedException.ThrowIf(_disposed, this);
            for (var i = _batches.Count - 1; i >= 0; i--)
            {
                if (_batches[i].TryGetValue(key, out var own))
                {
                    (kind, text) = own;
                    return kind is not null;
                }
            }

            if (_writer.TryGetPending(key, out var pending))
            {
                (kind, text) = (pending.Kind, pending.Text);
                return kind is not null;
            }

            try
            {
                _select.Parameters[0].Value = key;
                using var reader = _select.ExecuteReader();
                if (reader.Read())
                {
                    (kind, text) = (reader.GetString(0), reader.GetString(1));
                    return true;
                }
            }
            catch (SqliteException e)
            {
                Log.Error($"Save: cannot read key '{key}': {e.Message}; using the default");
            }

            (kind, text) = (null, null);
            return false;
        }
    }

    private T Read<T>(string key, SaveValueKind kind, Func<string, (bool, T)> parse, T defaultValue) =>
        Find(key, out var storedKind, out var text)
            ? _guard.Read(key, kind, SaveValueText.ParseKind(storedKind!), text!, parse, defaultValue)
            : defaultValue;
}
