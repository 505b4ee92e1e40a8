/*
 * Checks what happens when a save on disk holds numbers outside their allowed range. SaveWithField
 * plants one bad field in a real SQLite file, GameData loads it through SqliteSaveStore and saves
 * it again, and FieldText, Row and KeptRow read back the memory, the saved row and the copy set
 * aside. The constructor fills GameData.Settings with tables of known length, because the upper
 * limits of the index fields follow from those lengths. GameData is static, so a test must set its
 * store and settings before it calls LoadAll.
 */
using System.Text.Json;
using Microsoft.Data.Sqlite;
using PancakeDays.Engine.Save;
using PancakeDays.Game.Controllers;
using PancakeDays.Game.Data;
using PancakeDays.Game.Model;

namespace PancakeDays.Game.Tests.Model;

/// <summary>Out-of-range values in a save on disk: each loads as the nearest sound value, logged and kept aside.</summary>
public sealed class SavedBoundsTests : GameDataTestBase
{
    /// <summary>
    /// The random part gives each test case a folder of its own, so a case finds just one damaged
    /// copy: its own.
    /// </summary>
    private readonly string _folder = Path.Combine(Path.GetTempPath(), "pancake-bounds-" + Guid.NewGuid().ToString("N"));

    public SavedBoundsTests()
    {
        var settings = Curves();
        // The table lengths set the limits that OutOfRange expects. With 21 plots, a saved plot of
        // 21 loads as 20, the last index. With two scenes and one car, the fields may equal the
        // count, so scene 9 loads as 2 and car 5 as 1. With two printers, the index ends at 1 and
        // may go down to -1.
        settings.plotData = [.. Enumerable.Range(0, 21).Select(i => new PlotData { id = $"plot{i}", index = i })];
        settings.sceneData = [new SceneData { id = "s0" }, new SceneData { id = "s1" }];
        settings.carData = [new CarData { id = "c0" }];
        settings.challengeData = [new ChallengeData { id = "r0" }];
        settings.printData = [new PrintData { printerID = "p0" }, new PrintData { printerID = "p1" }];
        GameData.Settings = settings;
    }

    /// <summary>
    /// The third column is raw JSON put into the record as it stands, so NaN and the infinities
    /// carry their own quotes while plain numbers do not. The last column is the raw JSON of the
    /// loaded field, which is why the largest double and the largest float are spelled out in full.
    /// </summary>
    public static TheoryData<string, string, string, string> OutOfRange => new()
    {
        // key, field, saved, loads as
        { GameData.PlayerInfoKey, "money", "\"NaN\"", "0" },
        { GameData.PlayerInfoKey, "money", "\"Infinity\"", "1.7976931348623157E+308" },
        { GameData.PlayerInfoKey, "money", "-5", "0" },
        { GameData.PlayerInfoKey, "exp", "-12.5", "0" },
        { GameData.PlayerInfoKey, "exp", "\"-Infinity\"", "0" },
        { GameData.PlayerInfoKey, "currentPlot", "-1", "0" },
        { GameData.PlayerInfoKey, "currentPlot", "21", "20" },
        { GameData.PlayerInfoKey, "currentPlotStep", "-3", "0" },
        { GameData.PlayerInfoKey, "sceneIndex", "9", "2" },
        { GameData.PlayerInfoKey, "doubleExpLevel", "0", "1" },
        { GameData.MakeMoneyInfoKey, "currentSetp", "7", "4" },
        { GameData.MakeMoneyInfoKey, "level", "-2", "1" },
        { GameData.MakeMoneyInfoKey, "houseAddIncome", "\"NaN\"", "0" },
        { GameData.MakeMoneyInfoKey, "unlockCarIndex", "5", "1" },
        { GameData.MakeMoneyInfoKey, "challengeIndex", "-1", "0" },
        { GameData.AIPrintInfoKey, "printerIndex", "2", "1" },
        { GameData.AIPrintInfoKey, "printerIndex", "-4", "-1" },
        { GameData.AIPrintInfoKey, "curAutoPrinterTime", "\"Infinity\"", "3.4028235E+38" },
    };

    public override void Dispose()
    {
        base.Dispose();
        // DirectoryNotFoundException is an IOException, so a test that never made the folder ends
        // quietly here too.
        try
        {
            Directory.Delete(_folder, recursive: true);
        }
        catch (IOException)
        {
        }
    }

    [Theory]
    [MemberData(nameof(OutOfRange))]
    public void A_value_out_of_range_loads_as_the_nearest_sound_one(string key, string field, string saved, string expected)
    {
        // The capture has to be running before LoadAll, which is where the warning is written.
        using var log = new LogCapture();
        var original = SaveWithField(key, field, saved);
        // The store is closed at the end of this block, before Row opens the same file and its
        // kept copy.
        using (var store = SqliteSaveStore.Open(_folder))
        {
            GameData.Store = store;
            GameData.LoadAll();

            Assert.Equal(expected, FieldText(key, field));
            // Single also fails on a second warning for the same key, so one bad field must give
            // exactly one line.
            var warning = Assert.Single(log.Warnings, w => w.Contains($"key '{key}'", StringComparison.Ordinal));
            Assert.Contains($"field '{field}'", warning, StringComparison.Ordinal);

            GameData.SaveAll();
        }

        // The first save wrote the sound value, and the save as it was read is kept beside it.
        Assert.Equal(original, KeptRow(key));
        Assert.DoesNotContain("NaN", Row(Path.Combine(_folder, SqliteSaveStore.FileName), key), StringComparison.Ordinal);
        Assert.DoesNotContain("Infinity", Row(Path.Combine(_folder, SqliteSaveStore.FileName), key), StringComparison.Ordinal);
    }

    [Fact]
    public void A_value_that_goes_wrong_in_play_is_never_written()
    {
        // This case uses the Store of the base class and spoils the values after loading, so the
        // correction on load cannot help: SaveAll itself has to keep them out.
        GameData.LoadAll();
        GameData.playerInfo.money = double.PositiveInfinity;
        GameData.makeMoneyInfo.secAddIncome = double.NaN;

        GameData.SaveAll();

        // The two texts are joined so that one search covers the spoiled field of either record.
        var saved = Store.Raw[GameData.PlayerInfoKey] + Store.Raw[GameData.MakeMoneyInfoKey];
        Assert.DoesNotContain("Infinity", saved, StringComparison.Ordinal);
        Assert.DoesNotContain("NaN", saved, StringComparison.Ordinal);
    }

    [Fact]
    public void A_sound_save_loads_without_a_line_or_a_copy()
    {
        using var log = new LogCapture();
        SaveWithField(GameData.PlayerInfoKey, "money", "2500");
        using (var store = SqliteSaveStore.Open(_folder))
        {
            GameData.Store = store;
            GameData.LoadAll();
            GameData.SaveAll();
        }

        // The value must come through unchanged, which shows that the silence below is not that of
        // a save that failed to load.
        Assert.Equal(2500d, GameData.playerInfo.money);
        Assert.Empty(log.Warnings);
        Assert.Empty(Directory.GetFiles(_folder, "save.db.damaged-*"));
    }

    private static string FieldText(string key, string field)
    {
        // Keys other than the first two fall to the AIPrintInfo arm, here and in SaveWithField, so
        // a test row for another record needs a new arm in both.
        var json = key switch
        {
            GameData.PlayerInfoKey => JsonSerializer.Serialize(GameData.playerInfo, RecordJson.Options),
            GameData.MakeMoneyInfoKey => JsonSerializer.Serialize(GameData.makeMoneyInfo, RecordJson.Options),
            _ => JsonSerializer.Serialize(GameData.aiPrintInfo, RecordJson.Options),
        };
        using var document = JsonDocument.Parse(json);
        // GetRawText gives the characters as written, so the comparison covers the form of the
        // number as well as its value.
        return document.RootElement.GetProperty(field).GetRawText();
    }

    private static string Row(string path, string key)
    {
        // Without pooling, disposing the connection lets go of the file, so Dispose can delete the
        // folder.
        using var connection = new SqliteConnection($"Data Source={path};Mode=ReadOnly;Pooling=False");
        connection.Open();
        using var select = connection.CreateCommand();
        select.CommandText = "SELECT value FROM entries WHERE key = $key";
        select.Parameters.AddWithValue("$key", key);
        return (string)select.ExecuteScalar()!;
    }

    // A record of a new game with one field replaced by its saved text, written as the game would find it.
    private string SaveWithField(string key, string field, string saved)
    {
        var json = key switch
        {
            GameData.PlayerInfoKey => JsonSerializer.Serialize(new PlayerInfo(), RecordJson.Options),
            GameData.MakeMoneyInfoKey => JsonSerializer.Serialize(new MakeMoneyInfo(), RecordJson.Options),
            _ => JsonSerializer.Serialize(new AIPrintInfo(), RecordJson.Options),
        };
        // The name is searched with its quotes and colon, so "exp" does not match "expLevel". The
        // added 3 stands for those three characters: in a text starting {"exp":0, the match is at
        // 1 and the value at 1 + 3 + 3 = 7. The old value ends at the next comma or brace, which
        // holds for plain numbers but not for strings or nested objects containing those
        // characters.
        var at = json.IndexOf($"\"{field}\":", StringComparison.Ordinal) + field.Length + 3;
        var end = json.IndexOfAny([',', '}'], at);
        json = json[..at] + saved + json[end..];
        Directory.CreateDirectory(_folder);
        // The store goes first so that the file has the entries table which the plain INSERT below
        // relies on.
        using (var store = new SqliteSaveStore(Path.Combine(_folder, SqliteSaveStore.FileName)))
        {
            store.SetBool(GameData.FirstLaunchKey, false);
        }

        // Writing past the store puts the text on disk exactly as built, with no serialiser or
        // range check in between.
        using var connection = new SqliteConnection($"Data Source={Path.Combine(_folder, SqliteSaveStore.FileName)};Pooling=False");
        connection.Open();
        using var insert = connection.CreateCommand();
        insert.CommandText = "INSERT INTO entries VALUES ($key, 'record', $value)";
        insert.Parameters.AddWithValue("$key", key);
        insert.Parameters.AddWithValue("$value", json);
        insert.ExecuteNonQuery();
        return json;
    }

    /// <summary>
    /// Single demands exactly one kept copy. It is itself a database with an entries table, so Row
    /// can read it.
    /// </summary>
    private string KeptRow(string key) => Row(Assert.Single(Directory.GetFiles(_folder, "save.db.damaged-*")), key);
}
