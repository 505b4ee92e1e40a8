/*
 * Plants a player or clicks row in a save database by raw SQL, then reads it through
 * SqliteSaveStore to see which values fall back, what is logged and what is kept of the damaged
 * file. SaveWith lets a store create the table, closes it and inserts the row; the test then opens
 * the folder, reads, writes and closes. KeptRow looks for the old row in the save.db.damaged-*
 * copy. The order matters: reading finds the damage, a later write brings about the copy, and the
 * store is closed before the copy is inspected.
 */
using Microsoft.Data.Sqlite;
using PancakeDays.Engine.Save;

namespace PancakeDays.Engine.Tests.Save;

/// <summary>A saved record with one bad field, read back through the store on disk.</summary>
public sealed class DamagedRecordTests : IDisposable
{
    /// <summary>
    /// Every value differs from the one a new SampleRecord holds, so a field that fell back to its
    /// default shows. The text has no spaces, because BadFields matches pieces of it exactly.
    /// </summary>
    private const string Good = """{"exp":12.5,"expLevel":4,"money":2500,"isMusicOn":true,"name":"Ann","day":"Friday"}""";
    private readonly TempFolder _folder = new();

    public void Dispose() => _folder.Dispose();

    /// <summary>
    /// Each row is a label, a piece of Good and its replacement. The replacement must start with
    /// the quoted field name, since the test cuts the name out of it. 2147483648 is int.MaxValue
    /// plus one, so it overflows expLevel.
    /// </summary>
    public static TheoryData<string, string, string> BadFields => new()
    {
        { "text where a number belongs", "\"money\":2500", "\"money\":\"lots\"" },
        { "a fraction in a whole number", "\"expLevel\":4", "\"expLevel\":6.5" },
        { "a whole number past 2^31", "\"expLevel\":4", "\"expLevel\":2147483648" },
        { "null in a number", "\"exp\":12.5", "\"exp\":null" },
        { "an unknown day", "\"day\":\"Friday\"", "\"day\":\"Caturday\"" },
        { "an object in a flag", "\"isMusicOn\":true", "\"isMusicOn\":{}" },
    };

    [Theory]
    [MemberData(nameof(BadFields))]
    public void One_bad_field_takes_its_default_alone(string what, string good, string bad)
    {
        using var log = new LogCapture();
        var saved = Good.Replace(good, bad, StringComparison.Ordinal);
        var path = SaveWith(saved);
        // Takes the text between the first two quotes: in "money":"lots" the second quote is at
        // index 6, so bad[1..6] gives money.
        var field = bad[1..bad.IndexOf('"', 1)];

        SampleRecord record;
        using (var store = SqliteSaveStore.Open(_folder.Path))
        {
            record = store.GetRecord("player", new SampleRecord());
            // This write replaces the damaged row in save.db, so the old text checked below can
            // only come from the copy.
            store.SetRecord("player", record);
        }

        var expected = Fields(new SampleRecord { exp = 12.5f, expLevel = 4, money = 2500, isMusicOn = true, name = "Ann", day = DayOfWeek.Friday });
        // Only the damaged field is expected to fall back: with bad money the expected value is 0,
        // while the other five stay as in Good.
        expected[field] = Fields(new SampleRecord())[field];
        Assert.Equal(expected, Fields(record));
        // The log is shared by the whole process, so the error is picked by its key; Single also
        // fails if the one bad field is reported twice.
        var error = Assert.Single(log.Errors, e => e.Contains("'player'", StringComparison.Ordinal));
        Assert.Contains($"field '{field}'", error, StringComparison.Ordinal);
        Assert.Equal(saved, KeptRow(path, what));
        Assert.Contains(log.Warnings, w => w.Contains("kept a copy", StringComparison.Ordinal) && w.Contains("save.db.damaged-", StringComparison.Ordinal));
    }

    [Fact]
    public void Broken_json_keeps_the_fields_before_the_break()
    {
        using var log = new LogCapture();
        // Cuts Good just before isMusicOn and adds half a literal, so exp, expLevel and money are
        // whole while isMusicOn, name and day are lost.
        var saved = Good[..Good.IndexOf("\"isMusicOn\"", StringComparison.Ordinal)] + "\"isMusicOn\":tr";
        var path = SaveWith(saved);

        using (var store = SqliteSaveStore.Open(_folder.Path))
        {
            var record = store.GetRecord("player", new SampleRecord());
            Assert.Equal((12.5f, 4, 2500d, false, ""), (record.exp, record.expLevel, record.money, record.isMusicOn, record.name));
            // Writing some other key is enough to bring about the copy; the player row itself is
            // not touched here.
            store.SetInt("other", 1);
        }

        // Cuts each message down to its field 'x' part, the +1 keeping the closing quote, and
        // sorts the parts so that the order of the log lines does not matter.
        Assert.Equal(
            ["field 'day'", "field 'isMusicOn'", "field 'name'"],
            log.Errors.Where(e => e.Contains("'player' field", StringComparison.Ordinal)).Select(e => e[e.IndexOf("field '", StringComparison.Ordinal)..(e.IndexOf("' cannot", StringComparison.Ordinal) + 1)]).Order());
        Assert.Equal(saved, KeptRow(path, "broken json"));
    }

    [Fact]
    public void A_record_that_is_not_an_object_takes_its_default_whole_and_is_kept()
    {
        using var log = new LogCapture();
        // The text null is valid JSON but no object, so there are no single fields to rescue.
        var path = SaveWith("null");

        using (var store = SqliteSaveStore.Open(_folder.Path))
        {
            Assert.Equal(Fields(new SampleRecord()), Fields(store.GetRecord("player", new SampleRecord())));
            store.SetRecord("player", new SampleRecord());
        }

        Assert.Contains(log.Errors, e => e.Contains("'player' holds no readable record", StringComparison.Ordinal));
        Assert.Equal("null", KeptRow(path, "null"));
    }

    /// <summary>
    /// Three ways for GetInt to fail: text that is no number, 2^32, which overflows an int, and a
    /// row whose kind is not int although its value looks like one.
    /// </summary>
    [Theory]
    [InlineData("int", "twelve")]
    [InlineData("int", "4294967296")]
    [InlineData("text", "12")]
    public void An_unreadable_value_is_kept_before_it_is_written_over(string kind, string text)
    {
        var path = _folder.File(SqliteSaveStore.FileName);
        new SqliteSaveStore(path).Dispose();
        // Without pooling, disposing the connection really closes the file before the store opens
        // it.
        using (var connection = new SqliteConnection($"Data Source={path};Pooling=False"))
        {
            connection.Open();
            using var insert = connection.CreateCommand();
            insert.CommandText = "INSERT INTO entries VALUES ('clicks', $kind, $value)";
            insert.Parameters.AddWithValue("$kind", kind);
            insert.Parameters.AddWithValue("$value", text);
            insert.ExecuteNonQuery();
        }

        using (var store = SqliteSaveStore.Open(_folder.Path))
        {
            Assert.Equal(5, store.GetInt("clicks", 5));
            store.SetInt("clicks", 6);
        }

        var copy = Assert.Single(Directory.GetFiles(_folder.Path, "save.db.damaged-*"));
        using var kept = new SqliteConnection($"Data Source={copy};Mode=ReadOnly;Pooling=False");
        kept.Open();
        using var select = kept.CreateCommand();
        // Joins both columns so that one scalar checks them together, as in int:twelve.
        select.CommandText = "SELECT kind || ':' || value FROM entries WHERE key = 'clicks'";
        Assert.Equal($"{kind}:{text}", select.ExecuteScalar());
    }

    [Fact]
    public void A_clean_read_keeps_no_copy()
    {
        SaveWith(Good);

        using (var store = SqliteSaveStore.Open(_folder.Path))
        {
            // The argument is evaluated first, so this reads the record and then writes it: the
            // same steps that leave a copy when the row is damaged.
            store.SetRecord("player", store.GetRecord("player", new SampleRecord()));
        }

        Assert.Empty(Directory.GetFiles(_folder.Path, "save.db.damaged-*"));
    }

    /// <summary>
    /// Keys the values by field name, so a test can swap one expected value by name and compare two
    /// records by content.
    /// </summary>
    private static Dictionary<string, object?> Fields(SampleRecord r) => new()
    {
        ["exp"] = r.exp,
        ["expLevel"] = r.expLevel,
        ["money"] = r.money,
        ["isMusicOn"] = r.isMusicOn,
        ["name"] = r.name,
        ["day"] = r.day,
    };

    private string SaveWith(string playerJson)
    {
        var path = _folder.File(SqliteSaveStore.FileName);
        new SqliteSaveStore(path).Dispose();
        using var connection = new SqliteConnection($"Data Source={path};Pooling=False");
        connection.Open();
        using var insert = connection.CreateCommand();
        insert.CommandText = "INSERT INTO entries VALUES ('player', 'record', $value)";
        insert.Parameters.AddWithValue("$value", playerJson);
        insert.ExecuteNonQuery();
        return path;
    }

    // The copy made before the first write holds the damaged row byte for byte.
    private string KeptRow(string path, string what)
    {
        var copy = Assert.Single(Directory.GetFiles(_folder.Path, "save.db.damaged-*"));
        using var connection = new SqliteConnection($"Data Source={copy};Mode=ReadOnly;Pooling=False");
        connection.Open();
        using var select = connection.CreateCommand();
        select.CommandText = "SELECT value FROM entries WHERE key = 'player'";
        // The save must still be in its place, which shows that it was copied and not moved; the
        // label names the failing case.
        Assert.True(File.Exists(path), what);
        return (string)select.ExecuteScalar()!;
    }
}
