using Microsoft.Data.Sqlite;

namespace PancakeDays.Engine.Save;

/// <summary>
/// The save store on disk: one SQLite table, one row per key, every write committed at once
/// (write-ahead log, full sync), so a crash at any moment leaves the last committed state.
/// Use <see cref="Open"/> to get a store that survives a broken file; the constructor throws instead.
/// </summary>
public sealed class SqliteSaveStore : ISaveStore
{
    public const string FileName = "save.db";

    /// <summary>The layout version written to the database header; a file with another one is not ours to read.</summary>
    public const int SchemaVersion = 1;

    private const int SqliteCorrupt = 11;
    private const int SqliteNotADatabase = 26;

    private readonly SqliteConnection _connection;
    private readonly SqliteCommand _upsert;
    private readonly SqliteCommand _select;
    private readonly SqliteCommand _delete;
    private readonly SaveReadGuard _guard = new("save store");
    private readonly object _gate = new();
    private SqliteTransaction? _transaction;
    private int _batchDepth;
    private bool _disposed;

    /// <summary>Opens (or creates) the database at <paramref name="filePath"/> and checks that it is a readable save.</summary>
    /// <exception cref="SqliteException">The file cannot be opened or read.</exception>
    /// <exception cref="InvalidDataException">The file is a database but not a save of this game, or fails its integrity check.</exception>
    public SqliteSaveStore(string filePath)
    {
        FilePath = Path.GetFullPath(filePath);
        var connectionString = new SqliteConnectionStringBuilder
        {
            DataSource = FilePath,
            Mode = SqliteOpenMode.ReadWriteCreate,
            Pooling = false, // a file we move aside must not stay open in a pool
            DefaultTimeout = 5,
        }.ToString();
        _connection = new SqliteConnection(connectionString);
        try
        {
            _connection.Open();
            Prepare(_connection);
        }
        catch
        {
            _connection.Dispose();
            throw;
        }

        _upsert = Command(
            "INSERT INTO entries(key, kind, value) VALUES ($key, $kind, $value) " +
            "ON CONFLICT(key) DO UPDATE SET kind = excluded.kind, value = excluded.value",
            "$key",
            "$kind",
            "$value");
        _select = Command("SELECT kind, value FROM entries WHERE key = $key", "$key");
        _delete = Command("DELETE FROM entries WHERE key = $key", "$key");
    }

    public string FilePath { get; }

    /// <summary>
    /// The save in <paramref name="directory"/>, never failing: a file that cannot be read is moved aside as
    /// <c>save.db.corrupt-&lt;UTC time&gt;</c> and a fresh save is started; when no file can be used at all,
    /// a memory store keeps this run going (its progress is lost at exit, and the log says so).
    /// </summary>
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

        try
        {
            return new SqliteSaveStore(path);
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
                return InMemory($"the save {path} cannot be read ({e.Message}) and cannot be moved aside ({moveError.Message})");
            }

            Log.Error($"Save: {path} cannot be read ({e.Message}); kept it as {moved} and started a fresh save");
        }
        catch (Exception e)
        {
            // Locked, no permission, read-only disk: the file may be fine, so leave it alone.
            return InMemory($"cannot open the save {path} ({e.Message})");
        }

        try
        {
            return new SqliteSaveStore(path);
        }
        catch (Exception e)
        {
            return InMemory($"cannot start a fresh save at {path} ({e.Message})");
        }
    }

    public bool HasKey(string key)
    {
        lock (_gate)
        {
            ObjectDisposedException.ThrowIf(_disposed, this);
            try
            {
                _select.Transaction = _transaction;
                _select.Parameters[0].Value = key;
                using var reader = _select.ExecuteReader();
                return reader.Read();
            }
            catch (SqliteException e)
            {
                Log.Error($"Save: cannot read key '{key}': {e.Message}");
                return false;
            }
        }
    }

    public void DeleteKey(string key) => Execute(key, _delete, null, null);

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

    public T GetRecord<T>(string key, T defaultValue) => Read(key, SaveValueKind.Record, SaveReadGuard.Record<T>, defaultValue);

    /// <summary>
    /// Runs <paramref name="writes"/> in one transaction. A nested call joins the outer transaction as a
    /// savepoint: its exception undoes only its own writes. An exception from <paramref name="writes"/> undoes
    /// the batch and is rethrown; a storage failure undoes the batch and is logged.
    /// </summary>
    public void Batch(Action writes)
    {
        lock (_gate)
        {
            ObjectDisposedException.ThrowIf(_disposed, this);
            if (_batchDepth == 0)
            {
                OuterBatch(writes);
            }
            else
            {
                InnerBatch(writes);
            }
        }
    }

    public void Dispose()
    {
        lock (_gate)
        {
            if (_disposed)
            {
                return;
            }

            _disposed = true;
            _upsert.Dispose();
            _select.Dispose();
            _delete.Dispose();
            _transaction?.Dispose();
            _connection.Dispose();
        }
    }

    private static void Prepare(SqliteConnection connection)
    {
        // Only reads until the file is known to be our save: a file we move aside must keep its bytes.
        Scalar(connection, "PRAGMA synchronous = FULL");
        var check = Scalar(connection, "PRAGMA quick_check") as string;
        if (check != "ok")
        {
            throw new InvalidDataException($"integrity check failed: {check}");
        }

        var version = Convert.ToInt64(Scalar(connection, "PRAGMA user_version"), System.Globalization.CultureInfo.InvariantCulture);
        var hasTable = Convert.ToInt64(Scalar(connection, "SELECT count(*) FROM sqlite_master WHERE type = 'table' AND name = 'entries'"), System.Globalization.CultureInfo.InvariantCulture) > 0;
        if (!hasTable)
        {
            var otherTables = Convert.ToInt64(Scalar(connection, "SELECT count(*) FROM sqlite_master WHERE name NOT LIKE 'sqlite_%'"), System.Globalization.CultureInfo.InvariantCulture);
            if (otherTables > 0 || version != 0)
            {
                throw new InvalidDataException("the database is not a save of this game");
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

        UseSafeJournal(connection);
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
        var stamp = DateTime.UtcNow.ToString("yyyyMMdd'T'HHmmss'Z'", System.Globalization.CultureInfo.InvariantCulture);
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
        return new MemorySaveStore();
    }

    private SqliteCommand Command(string sql, params string[] parameters)
    {
        var command = _connection.CreateCommand();
        command.CommandText = sql;
        foreach (var name in parameters)
        {
            command.Parameters.Add(new SqliteParameter(name, null));
        }

        command.Prepare();
        return command;
    }

    private void Write(string key, SaveValueKind kind, string text) => Execute(key, _upsert, SaveValueText.Kind(kind), text);

    private void Execute(string key, SqliteCommand command, string? kind, string? text)
    {
        lock (_gate)
        {
            ObjectDisposedException.ThrowIf(_disposed, this);
            command.Transaction = _transaction;
            command.Parameters[0].Value = key;
            if (kind is not null)
            {
                command.Parameters[1].Value = kind;
                command.Parameters[2].Value = text;
            }

            if (_batchDepth > 0)
            {
                // Inside a batch a failed write must abort the whole batch.
                command.ExecuteNonQuery();
                return;
            }

            try
            {
                command.ExecuteNonQuery();
            }
            catch (SqliteException e)
            {
                Log.Error($"Save: cannot write key '{key}': {e.Message}");
            }
        }
    }

    private T Read<T>(string key, SaveValueKind kind, Func<string, (bool, T)> parse, T defaultValue)
    {
        string storedKind;
        string text;
        lock (_gate)
        {
            ObjectDisposedException.ThrowIf(_disposed, this);
            try
            {
                _select.Transaction = _transaction;
                _select.Parameters[0].Value = key;
                using var reader = _select.ExecuteReader();
                if (!reader.Read())
                {
                    return defaultValue;
                }

                storedKind = reader.GetString(0);
                text = reader.GetString(1);
            }
            catch (SqliteException e)
            {
                Log.Error($"Save: cannot read key '{key}': {e.Message}; using the default");
                return defaultValue;
            }
        }

        return _guard.Read(key, kind, SaveValueText.ParseKind(storedKind), text, parse, defaultValue);
    }

    private void OuterBatch(Action writes)
    {
        var transaction = _connection.BeginTransaction();
        _transaction = transaction;
        _batchDepth = 1;
        try
        {
            writes();
            transaction.Commit();
        }
        catch (SqliteException e)
        {
            RollBack(transaction);
            Log.Error($"Save: a batch of writes failed and none of it was saved: {e.Message}");
        }
        catch
        {
            RollBack(transaction);
            throw;
        }
        finally
        {
            _batchDepth = 0;
            _transaction = null;
            transaction.Dispose();
        }
    }

    private void InnerBatch(Action writes)
    {
        var transaction = _transaction!;
        var savepoint = "batch" + _batchDepth;
        transaction.Save(savepoint);
        _batchDepth++;
        try
        {
            writes();
            transaction.Release(savepoint);
        }
        catch
        {
            transaction.Rollback(savepoint);
            transaction.Release(savepoint);
            throw;
        }
        finally
        {
            _batchDepth--;
        }
    }

    private static void RollBack(SqliteTransaction transaction)
    {
        try
        {
            transaction.Rollback();
        }
        catch (Exception e)
        {
            Log.Error($"Save: rollback failed: {e.Message}");
        }
    }
}
