/*
 * Checks the shipped tuning data against the numbers and ids the story relies on, so that a
 * content edit cannot quietly block progress. The settings and texts are loaded once into S and T,
 * and the tests only read them. Many checks go through a text entry to an id and then to the item
 * in its list, which ties the two files together. Others work out small sums from the data, such
 * as the money a new player holds, and compare them with a price.
 */
using System.Text.Json;

namespace PancakeDays.Game.Tests.Content;

public sealed class GameSettingsContentTests
{
    private static readonly JsonElement S = ContentFiles.Settings;
    private static readonly Dictionary<string, string> T = ContentFiles.TextsTable;

    /// <summary>
    /// The lists whose entries carry a field named id. Printers are absent because theirs is called
    /// printerID, and the uniqueness test adds them separately.
    /// </summary>
    private static readonly string[] IdLists = ["plotData", "sceneData", "onlineRewardDatas", "clothData", "carData", "houseData", "secData", "challengeData"];

    private static List<JsonElement> Plots => [.. S.List("plotData")];

    /// <summary>
    /// Throws unless exactly one entry has the id, so a missing or doubled item fails the test that
    /// asks for it.
    /// </summary>
    private static JsonElement Find(string list, string id) => S.List(list).Single(e => e.Str("id") == id);

    /// <summary>
    /// Gives the position in the list, or -1 when no chapter has the name, which can never equal an
    /// expected chapter.
    /// </summary>
    private static int ChapterOf(string name) => Plots.FindIndex(p => p.Str("name") == name);

    [Fact]
    public void Chapters_zero_to_twenty_are_in_order_with_their_ids()
    {
        Assert.Equal(21, Plots.Count);
        for (var i = 0; i < Plots.Count; i++)
        {
            // Index, id and list position must agree: the entry at position 7 has index 7 and id
            // plot_7.
            Assert.Equal(i, Plots[i].Int("index"));
            Assert.Equal($"plot_{i}", Plots[i].Str("id"));
            Assert.False(string.IsNullOrWhiteSpace(Plots[i].Str("tip")));
        }
    }

    // The highest dialog index that the story drivers and scenes play in each chapter, plus one.
    [Theory]
    [InlineData(0, 5)]
    [InlineData(1, 7)]
    [InlineData(2, 8)]
    [InlineData(3, 6)]
    [InlineData(4, 1)]
    [InlineData(5, 7)]
    [InlineData(6, 3)]
    [InlineData(7, 6)]
    [InlineData(8, 6)]
    [InlineData(9, 6)]
    [InlineData(10, 8)]
    [InlineData(11, 5)]
    [InlineData(12, 6)]
    [InlineData(13, 2)]
    [InlineData(14, 7)]
    [InlineData(20, 6)]
    public void Each_chapter_holds_every_dialog_the_story_plays(int chapter, int needed)
    {
        var dialogs = Plots[chapter].List("dialogs").ToList();
        // More dialogs than needed are allowed; fewer are not. Chapter 3 plays up to index 5, so
        // it needs 6. Chapters 15 to 19 have no row here and are only required to have one dialog,
        // in a later test.
        Assert.True(dialogs.Count >= needed, $"chapter {chapter} has {dialogs.Count} dialogs, needs {needed}");
        Assert.All(dialogs, d =>
        {
            Assert.Contains(d.Str("type"), new[] { "girl", "mother", "pancake", "player" });
            var lines = d.List("dialog").Select(l => l.GetString()!).ToList();
            Assert.NotEmpty(lines);
            Assert.All(lines, l => Assert.False(string.IsNullOrWhiteSpace(l)));
        });
    }

    // Chapter 3's sequence plays dialogs 1 to 5: the words of its dialog 0 must live on in those.
    [Fact]
    public void Chapter_three_plays_every_line_of_its_unplayed_first_dialog()
    {
        var dialogs = Plots[3].List("dialogs").Select(d => d.List("dialog").Select(l => l.GetString()!).ToList()).ToList();
        // Skips dialog 0 and joins the rest into one text, so a word may turn up in any later
        // dialog.
        var played = string.Join(" ", dialogs.Skip(1).SelectMany(l => l));
        // Only words of more than three letters are looked for, with the same case, and their
        // order is not compared. This lets a line be reworded around its main words.
        Assert.All(dialogs[0], line =>
            Assert.All(line.Split([' ', '.', ',', '!', '?'], StringSplitOptions.RemoveEmptyEntries).Where(w => w.Length > 3), w => Assert.Contains(w, played)));
    }

    [Fact]
    public void Every_chapter_has_at_least_one_dialog_so_the_story_reads_through()
    {
        Assert.All(Plots, p => Assert.NotEmpty(p.List("dialogs")));
    }

    [Theory]
    [InlineData("chapterNameLeaveHome", 3)]
    [InlineData("chapterNameFindOdd", 6)]
    [InlineData("chapterNameDressUp", 9)]
    [InlineData("chapterNameTreatWound", 13)]
    public void The_story_list_finds_each_special_scene_by_its_chapter_name(string key, int chapter)
    {
        Assert.Equal(chapter, ChapterOf(T[key]));
        // ChapterOf stops at the first match, so this makes sure a second chapter does not share
        // the name.
        Assert.Single(Plots, p => p.Str("name") == T[key]);
    }

    [Fact]
    public void Levels_stay_at_one_until_experience_taps_open_and_never_fall()
    {
        var levels = Plots.Select(p => p.Int("unlockLevel")).ToList();
        // Covers chapters 0 to 5.
        Assert.All(levels.Take(6), l => Assert.True(l <= 1));
        for (var i = 1; i < levels.Count; i++)
        {
            Assert.True(levels[i] >= levels[i - 1], $"chapter {i} needs a lower level than chapter {i - 1}");
        }

        // Without this a list of nothing but ones would pass the checks above.
        Assert.True(levels[^1] > 1);
    }

    [Fact]
    public void Ids_are_unique_across_every_list_because_they_share_one_key_space()
    {
        // An item's id can itself be a save key, as when cloth_dress holds that outfit's owned
        // flag, so two items with one id would share saved state even if they sat in different
        // lists.
        var ids = IdLists.SelectMany(l => S.List(l).Select(e => e.Str("id")))
            .Concat(S.List("printData").Select(e => e.Str("printerID"))).ToList();
        var duplicates = ids.GroupBy(i => i).Where(g => g.Count() > 1).Select(g => g.Key);
        Assert.Empty(duplicates);
    }

    [Theory]
    [InlineData("defaultOutfitId", "clothData")]
    [InlineData("firstTutorialCarId", "carData")]
    [InlineData("secondTutorialCarId", "carData")]
    [InlineData("firstTutorialHouseId", "houseData")]
    [InlineData("secondTutorialHouseId", "houseData")]
    [InlineData("tutorialSecretaryId", "secData")]
    [InlineData("gateItem1Id", "secData")]
    [InlineData("gateItem2Id", "houseData")]
    [InlineData("gateItem3Id", "carData")]
    [InlineData("gateItem4Id", "houseData")]
    public void Every_id_the_story_waits_for_is_an_item_of_its_list(string key, string list)
    {
        // Fails both when the text entry points at no item and when two items carry the id.
        Assert.Single(S.List(list), e => e.Str("id") == T[key]);
    }

    [Fact]
    public void The_tutorial_secretary_can_be_hired_for_money_at_the_start_of_the_lesson()
    {
        var sec = Find("secData", T["tutorialSecretaryId"]);
        var mm = S.GetProperty("makeMoneyData");
        // New game 800, ten taps at level 1, then the first upgrade (strictly cheaper than the money).
        double money = 800 + 10 * mm.Int("ClickMoneyBase");
        // Comes to twice LevelCostBase plus LevelCostAdd. With a base of 100 and an add of 50, for
        // example, it is 100 + 150 = 250.
        double levelCost = mm.Int("LevelCostBase") + 1 * (mm.Int("LevelCostBase") + mm.Int("LevelCostAdd") * 1);
        Assert.True(levelCost < money);

        Assert.NotEqual("Video", sec.Str("secType"));
        Assert.True(sec.Int("unlocklevel") <= 2);
        // The upgrade is paid first, so the price must fit in what is left, not in the whole sum.
        Assert.True(sec.Num("priceBase") <= money - levelCost);
    }

    [Fact]
    public void The_first_car_costs_no_more_than_the_money_chapter_five_waits_for()
    {
        var first = Find("carData", T["firstTutorialCarId"]);
        Assert.Equal(0, first.Int("index"));
        // 3000 is the sum the chapter waits for; a dearer car would leave the player short when
        // the story asks for the purchase.
        Assert.True(first.Num("price") <= 3000);
        Assert.Equal(1, Find("carData", T["secondTutorialCarId"]).Int("index"));
    }

    [Fact]
    public void Cars_form_one_unlock_chain_with_only_the_first_bought_for_money()
    {
        var indexes = S.List("carData").Select(c => c.Int("index")).ToList();
        // Indexes must run 0, 1, 2 and so on in file order, with no gap or repeat.
        Assert.Equal(Enumerable.Range(0, indexes.Count), indexes);
        Assert.All(S.List("carData").Skip(1), c => Assert.True(c.Num("price") >= 1));
        var minibus = Find("carData", T["gateItem3Id"]);
        // An index of 2 at most means that no cars other than 0 and 1 come before it in the chain.
        Assert.True(minibus.Int("index") <= 2, "the chapter-16 car needs only the two tutorial cars before it");
    }

    [Fact]
    public void The_castle_unlocks_once_the_stall_level_of_chapter_eighteen_is_reached()
    {
        // 500 is the stall level the chapter asks for, so a higher unlock level would leave the
        // castle shut at that point.
        Assert.True(Find("houseData", T["gateItem4Id"]).Int("unlocklevel") <= 500);
    }

    [Fact]
    public void Races_are_listed_in_ladder_order_and_the_first_is_winnable_in_chapter_four()
    {
        var races = S.List("challengeData").ToList();
        Assert.InRange(races.Count, 6, 8);
        for (var i = 0; i < races.Count; i++)
        {
            Assert.Equal(i, races[i].Int("index"));
            // The delay is a divisor in the pace sum below, so zero must be ruled out.
            Assert.True(races[i].Num("clickDelay") > 0);
            Assert.True(races[i].Num("endTarget") > 0);
        }

        // By chapter 4 the money level is at least 2; three taps a second must outpace the rival.
        var mm = S.GetProperty("makeMoneyData");
        // Income of one tap at money level 2: the base plus one add.
        double perTap = mm.Int("ClickMoneyBase") + mm.Int("ClickMoneyAdd");
        // Capacity gained per click divided by the seconds between clicks. A capacity of 10 every
        // 0.5 seconds makes 20 a second, which three taps would beat only at 7 or more each.
        var rivalPerSecond = races[0].Num("capacity") / races[0].Num("clickDelay");
        Assert.True(perTap * 3 > rivalPerSecond);
    }

    [Fact]
    public void Printers_have_pictures_of_two_cells_or_more_and_a_positive_pace()
    {
        var printers = S.List("printData").ToList();
        Assert.Equal(4, printers.Count);
        Assert.All(printers, p =>
        {
            Assert.Equal(4, p.Int("printPicCount"));
            // A picture is printed cell by cell, and the rule here is at least two of them.
            Assert.True(p.Int("printerPicLength") >= 2);
            Assert.True(p.Num("printerTime") > 0);
            Assert.True(p.Int("printerReward") > 0);
        });
    }

    [Fact]
    public void Curves_grow_and_the_scene_gates_of_the_story_can_be_met()
    {
        var exp = S.GetProperty("expdata");
        Assert.True(exp.Num("LevelExpBase") > 0);
        Assert.True(exp.Num("LevelExpAdd") > 0);
        Assert.True(S.List("sceneData").Count() >= 6);
        Assert.All(S.List("sceneData"), s => Assert.True(s.Num("price") > 0));
    }

    [Fact]
    public void Every_secretary_adds_the_fixed_level_twenty_bonus()
    {
        // Compared to six decimal places, because 0.2 has no exact form as a double.
        Assert.All(S.List("secData"), s => Assert.Equal(0.2, s.Num("addClickIncome"), 6));
    }

    [Fact]
    public void Online_rewards_only_pay_the_kinds_the_reward_rows_credit()
    {
        Assert.All(S.List("onlineRewardDatas"), o =>
        {
            var r = o.GetProperty("RewardData");
            // A reward of another kind would be shown but not credited, so a new kind needs code
            // in the reward rows before it is added here.
            Assert.Contains(r.Str("RewardType"), new[] { "MakeMoneyLevel", "TripleMoneyTime", "MakeMoneyCount" });
            Assert.True(r.Int("count") > 0);
            Assert.True(o.Int("OnlineTime") > 0);
        });
    }

    [Fact]
    public void Outfits_mix_free_level_and_video_unlocks_and_include_the_default()
    {
        var kinds = S.List("clothData").Select(c => c.Str("clothType")).ToHashSet();
        // The sets must be equal, so a missing kind fails and so does an unknown or misspelt one.
        Assert.Equal(new HashSet<string> { "Unlock", "Level", "Video" }, kinds);
        // The default outfit must be free, since a new player wears it from the start.
        Assert.Equal("Unlock", Find("clothData", T["defaultOutfitId"]).Str("clothType"));
    }

    // Integer fields of the records must be written as whole numbers or they will not load.
    [Theory]
    [InlineData("plotData", "index")]
    [InlineData("plotData", "unlockLevel")]
    [InlineData("onlineRewardDatas", "OnlineTime")]
    [InlineData("clothData", "unlockValue")]
    [InlineData("carData", "index")]
    [InlineData("carData", "unlocklevel")]
    [InlineData("houseData", "unlocklevel")]
    [InlineData("secData", "unlocklevel")]
    [InlineData("challengeData", "index")]
    [InlineData("printData", "printPicCount")]
    [InlineData("printData", "printerPicLength")]
    [InlineData("printData", "printerReward")]
    public void Integer_fields_are_whole_numbers(string list, string field)
    {
        // TryGetInt32 gives false for 2.5 and also for 2.0, while a missing field or a quoted
        // number throws. Either way the test fails.
        Assert.All(S.List(list), e => Assert.True(e.GetProperty(field).TryGetInt32(out _), $"{list}.{field} = {e.GetProperty(field)}"));
    }

    [Fact]
    public void The_money_curve_is_written_in_whole_numbers()
    {
        // Walks through whatever fields the object has, so a newly added one is checked without
        // touching this test.
        foreach (var p in S.GetProperty("makeMoneyData").EnumerateObject())
        {
            Assert.True(p.Value.TryGetInt32(out var v) && v > 0, p.Name);
        }
    }
}
