/*
 * Guards links between texts and code that no type check would notice: entries that must be equal,
 * must differ or must contain a certain number. The tests look up raw keys in T, so a renamed key
 * also fails here.
 */
using System.Globalization;

namespace PancakeDays.Game.Tests.Content;

public sealed class TextsCouplingTests
{
    private static readonly Dictionary<string, string> T = ContentFiles.TextsTable;

    [Fact]
    public void The_money_tag_is_the_tapping_track_and_the_challenge_tag_is_the_challenge_button()
    {
        // These pairs are stored as separate entries but must hold the same string, so change both
        // together.
        Assert.Equal(T["tapTrack"], T["moneyTag"]);
        Assert.Equal(T["challengeButtonName"], T["challengeTag"]);
    }

    [Fact]
    public void The_four_tap_tags_differ_so_each_area_raises_one_event()
    {
        string[] tags = [T["expTag"], T["moneyTag"], T["challengeTag"], T["printerTag"]];
        // A shared tag would make a tap in one area count for another as well.
        Assert.Equal(tags.Length, tags.Distinct().Count());
    }

    [Fact]
    public void The_reset_text_is_empty()
    {
        Assert.Equal("", T["resetText"]);
    }

    [Fact]
    public void Save_keys_and_suffixes_are_distinct_and_not_empty()
    {
        string[] keys =
        [
            GameData.PlayerInfoKey, GameData.SettingKey, GameData.MakeMoneyInfoKey, GameData.AIPrintInfoKey, GameData.OnlineTimeKeyStem,
            GameData.QuitTimeKey, GameData.FirstLaunchKey, GameData.OutfitKey,
        ];
        string[] suffixes = [GameData.VideoCountSuffix, GameData.LevelSuffix, GameData.StarSuffix, GameData.CompletedPicSuffix, GameData.PrintedCellSuffix];

        // A blank suffix would make an item's counter use the same key as the bare id, which
        // already holds the owned flag.
        Assert.All(keys.Concat(suffixes), k => Assert.False(string.IsNullOrWhiteSpace(k)));
        Assert.Equal(keys.Length, keys.Distinct().Count());
        // Keys and suffixes are checked for repeats as two separate groups, because a suffix is
        // only used after an id.
        Assert.Equal(suffixes.Length, suffixes.Distinct().Count());
    }

    [Fact]
    public void The_rent_line_names_the_rent_the_story_asks_for()
    {
        // The rent is a constant in code while the line is free text, so changing StallRent means
        // editing the text too.
        Assert.Contains(StoryNumbers.StallRent.ToString(CultureInfo.InvariantCulture), T["hudEntryDescription"], StringComparison.Ordinal);
    }

    [Fact]
    public void The_nine_number_units_are_distinct()
    {
        // Reads numberUnit1 to numberUnit9; a missing one throws at the lookup. If two were alike,
        // amounts of different size would read the same.
        var units = Enumerable.Range(1, 9).Select(i => T[$"numberUnit{i}"]).ToArray();
        Assert.All(units, u => Assert.False(string.IsNullOrEmpty(u)));
        Assert.Equal(9, units.Distinct().Count());
    }

    [Fact]
    public void The_picture_path_format_names_pictures_from_one()
    {
        Assert.Equal("Pictures/printer_basic/1", string.Format(CultureInfo.InvariantCulture, T["printerPicturePathFormat"], "printer_basic", 1));
    }

    [Fact]
    public void The_locked_printer_hint_reads_well_with_the_last_letter_of_the_previous_name_dropped()
    {
        var printers = ContentFiles.Settings.List("printData").ToList();
        // Starts at 1 because the first printer has no earlier one to name.
        for (var i = 1; i < printers.Count; i++)
        {
            var previous = printers[i - 1].Str("printerName");
            // The hint cuts off the last letter whatever it is, so the name must end in s to read
            // well. A name such as Stars becomes Star, giving "Star series".
            Assert.EndsWith("s", previous);
            var hint = string.Format(CultureInfo.InvariantCulture, T["printerLockedFormat"], previous[..^1]);
            Assert.Contains(previous[..^1] + " series", hint);
        }
    }
}
