/*
 * Checks how GameSettingsLoader reads the settings JSON into a GameSettings and how it refuses
 * input it can't use. Most tests take the valid fixture and spoil something in it: the JSON text
 * or tree before LoadFromJson, or the loaded object before Validate. Loading reports trouble by
 * throwing GameSettingsException, whose message starts with the file name, while Validate returns
 * a plain list of problems without that name. The path helpers at the end find the field to spoil
 * from the same notation that the messages use.
 */
using System.Text.Json.Nodes;
using PancakeDays.Game.Tests.Fixtures;

namespace PancakeDays.Game.Tests.Data;

public sealed class GameSettingsLoaderTests
{
    private const string FixtureName = "GameSettings.fixture.json";

    /// <summary>
    /// Reads the fixture anew on each call, so a test may change the result without touching
    /// another test's settings. LoadFromJson also validates, so a fixture that became inconsistent
    /// would throw here, before the test's own change.
    /// </summary>
    private static GameSettings Good() => GameSettingsLoader.LoadFromJson(FixtureFiles.Read(FixtureName), "GameSettings.json");

    [Fact]
    public void The_fixture_loads_with_every_field_by_its_name()
    {
        // Goes through the file path, unlike the tests that pass text to LoadFromJson.
        var s = GameSettingsLoader.Load(FixtureFiles.Path(FixtureName));

        Assert.Empty(GameSettingsLoader.Validate(s));
        // One entry for each of the chapters 0 to 20. None of the numbers expected below is zero,
        // so a numeric field left at its default would be noticed.
        Assert.Equal(21, s.GetPlotData().Count);
        Assert.Equal(PlotDialogType.mother, s.GetPlotData()[0].dialogs[1].type);
        Assert.Equal(["Hello, mum!", "I want to make pancakes."], s.GetPlotData()[0].dialogs[0].dialog);
        Assert.Equal(50f, s.GetExpData().LevelExpAdd);
        Assert.Equal(20, s.GetMakeMoneyData().LevelCostAdd);
        Assert.Equal(RewardType.TripleMoneyTime, s.GetOnlineRewardDatas()[1].RewardData.RewardType);
        Assert.Equal(UnlockType.Video, s.GetClothData()[1].clothType);
        Assert.Equal(6, s.GetCarData()[1].unlocklevel);
        Assert.Equal(UnlockType.Unlock, s.GetSecData()[0].secType);
        Assert.Equal(0.4f, s.GetChallengeData()[1].clickDelay);
        Assert.Equal(4, s.GetPrintData()[1].printerPicLength);
        Assert.Equal(80d, s.GetHouseData()[1].incomeBase);
        Assert.Equal(0.2f, s.GetSceneData()[1].addIncome);
    }

    /// <summary>
    /// The field must be spelled as in the fixture, since removal from the JSON tree is
    /// case-sensitive. The rows cover single records, list entries and an entry nested in another.
    /// </summary>
    public static readonly TheoryData<string, string, string> LeftOutFields = new()
    {
        // record, field left out, the record's path in the message
        { "makeMoneyData", "ClickMoneyBase", "makeMoneyData" },
        { "expdata", "LevelExpBase", "expdata" },
        { "carData[1]", "price", "carData[1]" },
        { "plotData[2]", "unlockLevel", "plotData[2]" },
        { "printData[0]", "printerTime", "printData[0]" },
        { "plotData[0].dialogs[1]", "type", "plotData[0].dialogs[1]" },
    };

    [Theory]
    [MemberData(nameof(LeftOutFields))]
    public void A_field_left_out_of_a_record_stops_the_start_with_its_name(string record, string field, string at)
    {
        var json = JsonNode.Parse(FixtureFiles.Read(FixtureName))!;
        // Walks the tree one path part at a time. For "plotData[0].dialogs[1]" the second part
        // splits into the name "dialogs", before the bracket, and the index 1, between the
        // brackets.
        var node = record.Split('.').Aggregate(json, (n, part) =>
            part.EndsWith(']') ? n[part[..part.IndexOf('[')]]![int.Parse(part[(part.IndexOf('[') + 1)..^1], System.Globalization.CultureInfo.InvariantCulture)]! : n[part]!);
        // Remove returns false when the field is absent, so a row that no longer fits the fixture
        // fails here with its own message instead of testing an unchanged file.
        Assert.True(node.AsObject().Remove(field), $"the fixture has no {record}.{field}");

        // The node is part of the same tree, so the text written from the root lacks the field.
        var e = Assert.Throws<GameSettingsException>(() => GameSettingsLoader.LoadFromJson(json.ToJsonString(), "GameSettings.json"));

        Assert.StartsWith($"GameSettings.json: {at}: missing required field(s) '{field}'", e.Message, StringComparison.Ordinal);
    }

    /// <summary>
    /// Each row holds the field's path, its new value as raw JSON and the start of the message. A
    /// string value therefore carries its own quotes, while 2 and [] are a number and an array. The
    /// expected starts end with a colon and a space, which leaves the wording of the reason free.
    /// </summary>
    public static readonly TheoryData<string, string, string> BrokenFiles = new()
    {
        { "plotData[3].dialogs[0].type", "\"Girl\"", "GameSettings.json: plotData[3].dialogs[0].type: " },
        { "plotData[3].dialogs[0].type", "2", "GameSettings.json: plotData[3].dialogs[0].type: " }, // names, not numbers
        { "expdata.LevelExpBase", "\"lots\"", "GameSettings.json: expdata.LevelExpBase: " },
        { "makeMoneyData.ClickMoneyBase", "1.5", "GameSettings.json: makeMoneyData.ClickMoneyBase: " },
        { "carData[1].Price", "5", "GameSettings.json: carData[1].Price: " }, // names are case-sensitive
        { "plotData[0].unlockLevel", "[]", "GameSettings.json: plotData[0].unlockLevel: " },
    };

    [Theory]
    [MemberData(nameof(BrokenFiles))]
    public void A_broken_field_is_named_with_the_file(string field, string value, string messageStart)
    {
        var text = Replace(FixtureFiles.Read(FixtureName), field, value);

        var e = Assert.Throws<GameSettingsException>(() => GameSettingsLoader.LoadFromJson(text, "GameSettings.json"));

        Assert.StartsWith(messageStart, e.Message, StringComparison.Ordinal);
        // One broken field must give exactly one problem, with the same text as the message, file
        // name included.
        Assert.Equal([e.Message], e.Problems);
    }

    /// <summary>
    /// Covers text that ends too early, empty text, and valid JSON of the wrong shape. The word
    /// null parses without error, so it needs a refusal of its own, marked "(top level)".
    /// </summary>
    [Theory]
    [InlineData("{ \"plotData\": [ ", "GameSettings.json: ")]
    [InlineData("", "GameSettings.json: ")]
    [InlineData("null", "GameSettings.json: (top level)")]
    [InlineData("[]", "GameSettings.json: ")]
    public void Unreadable_text_names_the_file(string text, string messageStart)
    {
        var e = Assert.Throws<GameSettingsException>(() => GameSettingsLoader.LoadFromJson(text, "GameSettings.json"));

        Assert.StartsWith(messageStart, e.Message, StringComparison.Ordinal);
    }

    [Fact]
    public void A_missing_file_names_the_file()
    {
        // The new GUID makes the directory one that does not exist. The message must start with
        // the bare file name, not with this long path.
        var path = Path.Combine(Path.GetTempPath(), "no-such-dir-" + Guid.NewGuid(), "GameSettings.json");

        var e = Assert.Throws<GameSettingsException>(() => GameSettingsLoader.Load(path));

        Assert.StartsWith("GameSettings.json: ", e.Message, StringComparison.Ordinal);
    }

    [Fact]
    public void Inconsistent_tuning_is_rejected_with_every_problem_named()
    {
        var json = JsonNode.Parse(FixtureFiles.Read(FixtureName))!;
        // "car1" is already the id of carData[1], so this makes a clash between two lists. The
        // zero printer time is a second, unrelated fault, which must be reported too.
        json["houseData"]![0]!["id"] = "car1";
        json["printData"]![1]!["printerTime"] = 0;

        var e = Assert.Throws<GameSettingsException>(() => GameSettingsLoader.LoadFromJson(json.ToJsonString(), "GameSettings.json"));

        // The comparison is ordered: the house problem comes before the printer problem.
        Assert.Equal(
            ["GameSettings.json: houseData[0].id: duplicate id \"car1\" (also carData[1].id)", "GameSettings.json: printData[1].printerTime: is 0, must be above 0"],
            e.Problems);
    }

    /// <summary>
    /// Each row holds a label, a change to valid settings and the single problem expected, or null
    /// when the change is allowed. Ids must be unique across the lists as well as within one, and
    /// the entry named after "also" is the other holder of the id. Some rows sit on either side of
    /// a limit: chapter 5 may not ask for level 2, but chapter 6 may ask for level 30.
    /// </summary>
    public static readonly TheoryData<string, Action<GameSettings>, string?> Inconsistencies = new()
    {
        { "sound", _ => { }, null },
        { "dup car/house", s => s.houseData![0].id = "car0", "houseData[0].id: duplicate id \"car0\" (also carData[0].id)" },
        { "dup plot/printer", s => s.printData![0].printerID = "plot4", "printData[0].printerID: duplicate id \"plot4\" (also plotData[4].id)" },
        { "dup inside a list", s => s.sceneData![1].id = "scene0", "sceneData[1].id: duplicate id \"scene0\" (also sceneData[0].id)" },
        { "dup online/sec", s => s.secData![1].id = "online1", "secData[1].id: duplicate id \"online1\" (also onlineRewardDatas[1].id)" },
        { "dup cloth/race", s => s.challengeData![0].id = "cloth1", "challengeData[0].id: duplicate id \"cloth1\" (also clothData[1].id)" },
        { "empty id", s => s.clothData![0].id = "", "clothData[0].id: empty id" },
        { "save key as id", s => s.carData![0].id = "PlayerInfo", "carData[0].id: id \"PlayerInfo\" is a save key of the game itself" },
        { "level base 0", s => s.expdata!.LevelExpBase = 0, "expdata.LevelExpBase: is 0, must be above 0" },
        { "level add 0", s => s.expdata!.LevelExpAdd = 0, "expdata.LevelExpAdd: is 0, must be above 0" },
        { "printer time", s => s.printData![0].printerTime = -1, "printData[0].printerTime: is -1, must be above 0" },
        { "picture side", s => s.printData![1].printerPicLength = 1, "printData[1].printerPicLength: is 1, must be at least 2" },
        { "empty series", s => s.printData![1].printPicCount = 0, "printData[1].printPicCount: is 0, must be at least 1" },
        { "no printer", s => s.printData!.Clear(), "printData: at least one printer is required" },
        { "20 chapters", s => s.plotData!.RemoveAt(20), "plotData: has 20 chapters, chapters 0 to 20 are required" },
        { "chapter number", s => s.plotData![7].index = 8, "plotData[7].index: is 8, must equal its position 7" },
        { "early chapter level", s => s.plotData![5].unlockLevel = 2, "plotData[5].unlockLevel: is 2, chapters 0 to 5 need level 1 at most" },
        { "later chapter level", s => s.plotData![6].unlockLevel = 30, null },
        { "race order", s => s.challengeData![1].index = 0, "challengeData[1].index: is 0, must equal its position 1" },
        { "no exp curve", s => s.expdata = null, "expdata: missing" },
        { "no money curve", s => s.makeMoneyData = null, "makeMoneyData: missing" },
        { "no scene list", s => s.sceneData = null, "sceneData: missing" },
        { "no dialogs", s => s.plotData![2].dialogs = null!, "plotData[2].dialogs: missing" },
        { "no lines", s => s.plotData![0].dialogs[1].dialog = null!, "plotData[0].dialogs[1].dialog: missing" },
        { "empty entry", s => s.houseData![1] = null!, "houseData[1]: empty entry" },
        { "no online reward", s => s.onlineRewardDatas![0].RewardData = null!, "onlineRewardDatas[0].RewardData: missing" },
    };

    [Theory]
    [MemberData(nameof(Inconsistencies))]
    public void Validate_names_each_inconsistency(string name, Action<GameSettings> breakIt, string? problem)
    {
        // Every row changes its own copy, so removing a chapter or clearing the printers does not
        // carry over to the next row.
        var s = Good();

        breakIt(s);

        // The name serves only to tell the cases apart in the test output.
        Assert.True(name.Length > 0);
        // The whole list is compared, so a change that also set off a second complaint would fail.
        Assert.Equal(problem is null ? [] : [problem], GameSettingsLoader.Validate(s));
    }

    // Swaps the value of one field, given by its path, in the fixture text.
    private static string Replace(string text, string field, string value)
    {
        var json = JsonNode.Parse(text)!;
        var parts = field.Split('.');
        JsonNode node = json;
        // Stops one part short to reach the parent. For "plotData[3].dialogs[0].type" it steps
        // through "plotData[3]" and "dialogs[0]" and leaves "type" to be set, so the last part
        // must be a plain name without an index.
        foreach (var part in parts[..^1])
        {
            node = Step(node, part);
        }

        var last = parts[^1];
        var parent = (JsonObject)node;
        // An absent name means the row tests a wrongly cased one. For "Price" the fixture's
        // "price" is removed first, so the file holds the field only under the wrong name and not
        // under both.
        if (!parent.ContainsKey(last))
        {
            var lower = char.ToLowerInvariant(last[0]) + last[1..];
            parent.Remove(lower);
        }

        // Overwrites the field or adds it if it is new. The parent belongs to the tree under json,
        // so the returned text contains the change.
        parent[last] = JsonNode.Parse(value);
        return json.ToJsonString();
    }

    /// <summary>
    /// Follows one path part, either a plain name or a name with an index. A name missing from the
    /// node comes back as null despite the return type.
    /// </summary>
    private static JsonNode Step(JsonNode node, string part)
    {
        var open = part.IndexOf('[', StringComparison.Ordinal);
        if (open < 0)
        {
            return node[part]!;
        }

        // In "plotData[3]" the bracket is at position 8, so the range from 9 up to the last
        // character gives "3".
        var index = int.Parse(part[(open + 1)..^1], System.Globalization.CultureInfo.InvariantCulture);
        return node[part[..open]]![index]!;
    }
}
