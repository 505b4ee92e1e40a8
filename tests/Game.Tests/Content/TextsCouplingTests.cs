using System.Globalization;

namespace PancakeDays.Game.Tests.Content;

public sealed class TextsCouplingTests
{
    private static readonly Dictionary<string, string> T = ContentFiles.TextsTable;

    [Fact]
    public void The_money_tag_is_the_tapping_track_and_the_challenge_tag_is_the_challenge_button()
    {
        Assert.Equal(T["tapTrack"], T["moneyTag"]);
        Assert.Equal(T["challengeButtonName"], T["challengeTag"]);
    }

    [Fact]
    public void The_four_tap_tags_differ_so_each_area_raises_one_event()
    {
        string[] tags = [T["expTag"], T["moneyTag"], T["challengeTag"], T["printerTag"]];
        Assert.Equal(tags.Length, tags.Distinct().Count());
    }

    [Fact]
    public void The_reset_text_and_the_quit_time_default_are_empty()
    {
        Assert.Equal("", T["resetText"]);
        Assert.Equal("", T["quitTimeDefault"]);
    }

    [Fact]
    public void Save_keys_and_suffixes_are_distinct_and_not_empty()
    {
        string[] keys =
        [
            T["playerInfoKey"], T["settingKey"], T["makeMoneyInfoKey"], T["aiPrintInfoKey"], T["onlineTimeKeyStem"],
            T["quitTimeKey"], T["firstLaunchKey"], T["outfitKey"],
        ];
        string[] suffixes = [T["videoCountSuffix"], T["levelSuffix"], T["starSuffix"], T["printerPicturesSuffix"], T["printerCellsSuffix"]];

        Assert.All(keys.Concat(suffixes), k => Assert.False(string.IsNullOrWhiteSpace(k)));
        Assert.Equal(keys.Length, keys.Distinct().Count());
        Assert.Equal(suffixes.Length, suffixes.Distinct().Count());
    }

    [Fact]
    public void The_nine_number_units_are_distinct()
    {
        var units = Enumerable.Range(1, 9).Select(i => T[$"numberUnit{i}"]).ToArray();
        Assert.All(units, u => Assert.False(string.IsNullOrEmpty(u)));
        Assert.Equal(9, units.Distinct().Count());
    }

    [Theory]
    [InlineData("en-US", 123456789.0)]
    [InlineData("de-DE", 12345.0)]
    [InlineData("fr-FR", -0.5)]
    public void The_scientific_format_splits_into_a_mantissa_and_an_exponent(string culture, double value)
    {
        var c = CultureInfo.GetCultureInfo(culture);
        var parts = value.ToString(T["scientificFormat"], c).Split(T["scientificFormat"]);

        Assert.Equal(2, parts.Length);
        var m = float.Parse(parts[0], c);
        var e = int.Parse(parts[1], c);
        Assert.InRange(m * Math.Pow(10, e) / value, 0.99999, 1.00001);
    }

    [Theory]
    [InlineData("en-US")]
    [InlineData("de-DE")]
    [InlineData("ja-JP")]
    public void The_quit_time_reads_back_to_the_same_universal_time(string culture)
    {
        var saved = CultureInfo.CurrentCulture;
        try
        {
            CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo(culture);
            var now = new DateTime(2025, 3, 9, 22, 15, 7, DateTimeKind.Utc);
            var text = now.ToString(T["quitTimeFormat"], CultureInfo.CurrentCulture);
            var back = DateTime.Parse(text, CultureInfo.CurrentCulture, DateTimeStyles.AdjustToUniversal);
            Assert.Equal(now, back);
        }
        finally
        {
            CultureInfo.CurrentCulture = saved;
        }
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
        for (var i = 1; i < printers.Count; i++)
        {
            var previous = printers[i - 1].Str("printerName");
            Assert.EndsWith("s", previous);
            var hint = string.Format(CultureInfo.InvariantCulture, T["printerLockedFormat"], previous[..^1]);
            Assert.Contains(previous[..^1] + " series", hint);
        }
    }
}
