/*
 * Runs the inherited store tests on SQLite files and adds those that need a disk: flushing, a
 * second reader, and saves that cannot be read or opened. Tests of recovery go through
 * SqliteSaveStore.Open, which takes a folder and may move a bad save aside or fall back to a
 * MemorySaveStore. The others mostly use the constructor, which takes a file path. MakeUnreadable
 * and Sql prepare the bad files without help from Open.
 */
using Microsoft.Data.Sqlite;
using PancakeDays.Engine.Save;

namespace PancakeDays.Engine.Tests.Save;

[RunsLong]
public sealed class SqliteSaveStoreTests : SaveStoreBehaviour
{
    private readonly TempFolder _folder = new();

    /// <summary>
    /// Each label must match a case in MakeUnreadable; an unknown one would create no file, and the
    /// test would fail on reading its bytes.
    /// </summary>
    public static TheoryData<string> UnreadableSaves => new() { "garbage", "another program's database", "newer layout", "damaged pages", "empty file" };

    [Fact]
    public void Every_write_is_on_disk_once_flushed()
    {
        using var game = new SqliteSaveStore(_folder.File(SqliteSaveStore.FileName));
        game.SetInt("money", 800);
        game.SetRecord("player", new SampleRecord { expLevel = 4 });
        // The reader below sees only what has reached the file, so the writes must be flushed
        // first.
        game.Flush();

        // A second reader sees the writes while the game still holds the file open.
        using var reader = new SqliteSaveStore(_folder.File(SqliteSaveStore.FileName));
        Assert.Equal((800, 4), (reader.GetInt("money"), reader.GetRecord("player", new SampleRecord()).expLevel));
    }

    [Fact]
    public void A_batch_is_invisible_to_other_readers_until_it_ends()
    {
        using var game = new SqliteSaveStore(_folder.File(SqliteSaveStore.FileName));
        // Uses the constructor for both stores, because Open refuses a second store on the same
        // folder.
        using var reader = new SqliteSaveStore(_folder.File(SqliteSaveStore.FileName));
        // Starts as true, so the test passes only if the batch really ran and the reader found
        // nothing.
        var seenInside = true;
        game.Batch(() =>
        {
            game.SetInt("a", 1);
            seenInside = reader.HasKey("a");
        });
        game.Flush();

        Assert.False(seenInside);
        Assert.True(reader.HasKey("a"));
    }

    [Fact]
    public void Open_starts_a_new_save_in_a_folder_that_does_not_exist_yet()
    {
        // Two levels are missing, so Open has to create the parent folder too.
        var folder = Path.Combine(_folder.Path, "deeper", "still");
        using (var store = SqliteSaveStore.Open(folder))
        {
            Assert.IsType<SqliteSaveStore>(store);
            store.SetBool("firstLaunch", true);
        }

        using var again = SqliteSaveStore.Open(folder);
        Assert.True(again.GetBool("firstLaunch"));
    }

    [Theory]
    [MemberData(nameof(UnreadableSaves))]
    public void An_unreadable_save_is_moved_aside_whole_and_a_fresh_one_starts(string kind)
    {
        using var log = new LogCapture();
        var path = _folder.File(SqliteSaveStore.FileName);
        MakeUnreadable(kind, path);
        // Taken before Open, so the moved file can be compared with what was there at first.
        var original = File.ReadAllBytes(path);

        using var store = SqliteSaveStore.Open(_folder.Path);

        var fresh = Assert.IsType<SqliteSaveStore>(store);
        Assert.False(fresh.HasKey("money"));
        fresh.SetInt("money", 5);
        Assert.Equal(5, fresh.GetInt("money"));
        // SQLite may keep -wal and -shm files beside a database; they are left out so that exactly
        // one main file remains.
        var moved = Assert.Single(Directory.GetFiles(_folder.Path, "save.db.corrupt-*"), f => !f.EndsWith("-wal", StringComparison.Ordinal) && !f.EndsWith("-shm", StringComparison.Ordinal));
        Assert.Matches(@"save\.db\.corrupt-\d{8}T\d{6}Z$", moved);
        Assert.Equal(original, File.ReadAllBytes(moved));
        Assert.Contains(log.Errors, e => e.Contains(path, StringComparison.Ordinal) && e.Contains(Path.GetFileName(moved), StringComparison.Ordinal));
    }

    [Fact]
    public void A_second_unreadable_save_in_the_same_second_does_not_overwrite_the_first()
    {
        var path = _folder.File(SqliteSaveStore.FileName);
        File.WriteAllText(path, "first broken save, long enough to be more than a header ................................................");
        SqliteSaveStore.Open(_folder.Path).Dispose();
        // Removes the fresh save that Open has just made, so the second broken text can take its
        // place.
        File.Delete(path);
        File.WriteAllText(path, "second broken save, long enough to be more than a header ...............................................");
        SqliteSaveStore.Open(_folder.Path).Dispose();

        // Both moves may fall within one second and want the same timed name, so the test looks
        // for both texts and not for certain names.
        var kept = Directory.GetFiles(_folder.Path, "save.db.corrupt-*").Select(File.ReadAllText).ToList();
        Assert.Contains(kept, t => t.StartsWith("first", StringComparison.Ordinal));
        Assert.Contains(kept, t => t.StartsWith("second", StringComparison.Ordinal));
    }

    [Fact]
    public void A_save_that_cannot_be_opened_is_left_alone_and_the_run_goes_on_in_memory()
    {
        using var log = new LogCapture();
        var blocker = _folder.File(SqliteSaveStore.FileName);
        Directory.CreateDirectory(blocker); // a folder where the file should be: not ours to move

        using var store = SqliteSaveStore.Open(_folder.Path);

        Assert.IsType<MemorySaveStore>(store);
        Assert.True(Directory.Exists(blocker));
        // Looks for folders as well as files, because a blocker that had been moved would still be
        // a folder.
        Assert.Empty(Directory.GetFileSystemEntries(_folder.Path, "save.db.corrupt-*"));
        Assert.Contains(log.Errors, e => e.Contains(blocker, StringComparison.Ordinal) && e.Contains("NOT be saved", StringComparison.Ordinal));
    }

    [Fact]
    public void A_save_folder_that_cannot_be_made_gives_a_memory_store()
    {
        using var log = new LogCapture();
        var file = _folder.File("not-a-folder");
        File.WriteAllText(file, "x");

        // The parent is an ordinary file, so no folder can be created below it.
        using var store = SqliteSaveStore.Open(Path.Combine(file, "save"));

        Assert.IsType<MemorySaveStore>(store);
        Assert.Contains(log.Errors, e => e.Contains(file, StringComparison.Ordinal));
    }

    [Fact]
    public void A_row_of_unknown_kind_reads_as_the_default()
    {
        var path = _folder.File(SqliteSaveStore.FileName);
        new SqliteSaveStore(path).Dispose();
        using (var connection = new SqliteConnection($"Data Source={path};Pooling=False"))
        {
            connection.Open();
            using var insert = connection.CreateCommand();
            // The value 1 would parse as an int, so getting the default 7 shows that the kind
            // decides and not the text.
            insert.CommandText = "INSERT INTO entries VALUES ('odd', 'quaternion', '1')";
            insert.ExecuteNonQuery();
        }

        using var store = new SqliteSaveStore(path);
        Assert.Equal(7, store.GetInt("odd", 7));
    }

    /// <summary>
    /// Called once the base class has closed its stores, so no database file is still open when the
    /// folder goes.
    /// </summary>
    protected override void Cleanup() => _folder.Dispose();

    /// <summary>
    /// A new name on each call gives every store a file of its own, so each one starts empty.
    /// </summary>
    protected override ISaveStore Create() => new SqliteSaveStore(_folder.File($"store-{Guid.NewGuid():N}.db"));

    protected override ISaveStore Reopen(ISaveStore store)
    {
        // The path is taken first and the old store closed before the new one opens, so the values
        // read afterwards come from the file and not from memory.
        var path = ((SqliteSaveStore)store).FilePath;
        store.Dispose();
        return new SqliteSaveStore(path);
    }

    private static void MakeUnreadable(string kind, string path)
    {
        switch (kind)
        {
            case "empty file":
                // SQLite itself takes a file of zero bytes for a new database, but the test wants
                // it moved aside like any other unreadable save.
                File.WriteAllBytes(path, []);
                break;
            case "garbage":
                // 200 times 31 characters makes 6200 bytes, well past the 100-byte header of an
                // SQLite file, so the content is at fault and not the length.
                File.WriteAllText(path, string.Concat(Enumerable.Repeat("this is not a database at all. ", 200)));
                break;
            case "another program's database":
                // A sound SQLite database, but without the entries table.
                Sql(path, "CREATE TABLE notes (id INTEGER PRIMARY KEY, body TEXT); INSERT INTO notes(body) VALUES ('hello');");
                break;
            case "newer layout":
                // Here the entries table exists, but with an extra column and a user_version of
                // 99.
                Sql(path, "CREATE TABLE entries (key TEXT PRIMARY KEY, kind TEXT, value TEXT, extra TEXT); PRAGMA user_version = 99;");
                break;
            case "damaged pages":
                using (var store = new SqliteSaveStore(path))
                {
                    // 2000 values of 100 characters need at least 200,000 bytes, so the file
                    // reaches far beyond the part overwritten below. The store is closed before
                    // the file is opened for that.
                    store.Batch(() =>
                    {
                        for (var i = 0; i < 2000; i++)
                        {
                            store.SetString($"key{i}", new string('v', 100));
                        }
                    });
                }

                using (var file = new FileStream(path, FileMode.Open, FileAccess.ReadWrite))
                {
                    // Page 1 (the header and schema) stays; the b-tree pages after it are scribbled over.
                    file.Position = 4096 * 2;
                    // Overwrites bytes 8192 to 24575, which are pages 3 to 6 if a page has 4096
                    // bytes. The cast wraps at 256: 0, 31, 62 and so on to 248, then 279 becomes
                    // 23.
                    file.Write(Enumerable.Range(0, 4096 * 4).Select(i => (byte)(i * 31)).ToArray());
                }

                break;
        }
    }

    private static void Sql(string path, string sql)
    {
        using var connection = new SqliteConnection($"Data Source={path};Pooling=False");
        connection.Open();
        using var command = connection.CreateCommand();
        // With the DELETE journal mode no -wal file is left holding part of the data, so the one
        // file whose bytes the test compares is complete.
        command.CommandText = "PRAGMA journal_mode = DELETE; " + sql;
        command.ExecuteNonQuery();
    }
}
