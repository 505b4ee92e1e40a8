/*
 * Checks how numbers are turned into short text with a unit for each power of ten thousand, and
 * how labels take that text over. One table of values and invariant texts feeds the formatting
 * tests; for other cultures Localised rewrites the expected text with their separators and signs.
 * The label tests compare string references as well as contents, to show that an unchanged reading
 * is not written again. The culture is switched only around each body.
 */
using System.Globalization;

namespace PancakeDays.Game.Tests.Model;

public sealed class FormatNumberTests : GameDataTestBase
{
    /// <summary>
    /// The content root is set before NumberUnits is read, so that the units come from the harness
    /// content.
    /// </summary>
    public FormatNumberTests()
    {
        Texts.ContentRoot = GameHarness.ContentRoot;
        GameData.UseNumberUnits(Texts.NumberUnits);
    }

    // Written in the invariant culture; other cultures swap in their own separators and signs.
    public static readonly TheoryData<double, string> Cases = new()
    {
        { 0d, "0" },
        { 0.4, "0" },
        { -0.4, "0" },
        { 297.17, "297" }, // money is whole: no float noise
        { 1059.17, "1,059" },
        { 9999d, "9,999" },
        { 9999.6, "10,000" },
        { 12_345d, "1.2×10K" }, // one decimal, so 12,345 does not read as 10,000
        { 151_000d, "15.1×10K" },
        { 5_427_200d, "542.7×10K" },
        { 10_000_000d, "1,000×10K" },
        { -12_345d, "-1.2×10K" },
        { 99_990_000d, "9,999×10K" },
        { 100_000_000d, "1×100M" },
        { 123_456_789d, "1.2×100M" },
        { 1e12, "1T" },
        { 2.5e13, "25T" },
        { 1e36, "1Ud" },
        { 9.99e39, "9,990Ud" },
        { 1e40, "10,000Ud" }, // past the last suffix the count goes on in its unit
        { 1.5e44, "150,000,000Ud" },
        { -1e40, "-10,000Ud" },
        { 1e-7, "0" },
        { -0.001, "0" },
        { -0d, "0" },
        { double.NaN, "0" },
        { double.PositiveInfinity, "MAX" },
        { double.NegativeInfinity, "-MAX" },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void Numbers_as_the_player_sees_them(double value, string text) =>
        InCulture("", () => Assert.Equal(text, GameData.FormatNumber(value)));

    [Theory]
    [InlineData("de-DE")] // comma decimal, dot grouping
    [InlineData("fr-FR")] // comma decimal, narrow-space grouping
    [InlineData("sv-SE")] // a minus sign that is not the hyphen
    [InlineData("en-US")]
    public void The_device_culture_gives_the_separators_and_reads_its_own_text_back(string culture)
    {
        var f = CultureInfo.GetCultureInfo(culture).NumberFormat;
        foreach (var row in Cases)
        {
            var (value, invariant) = ((double)row[0], (string)row[1]);
            // In de-DE, for example, 15.1×10K becomes 15,1×10K and 1,000×10K becomes 1.000×10K.
            var expected = Localised(invariant, f);
            InCulture(culture, () => Assert.Equal(expected, GameData.FormatNumber(value)));
        }
    }

    [Theory]
    [InlineData("")]
    [InlineData("de-DE")]
    [InlineData("sv-SE")]
    public void A_label_shows_the_number_as_written_and_changes_only_when_it_reads_differently(string culture) =>
        InCulture(culture, () =>
        {
            // The two extremes have no row in the table; here they only need to match
            // FormatNumber, whose text for them runs to hundreds of characters.
            var values = Cases.Select(row => (double)row[0]).Concat([double.MaxValue, -double.MaxValue]);
            foreach (var value in values)
            {
                var written = GameData.FormatNumber(value);
                // Stale texts that are one character longer, one shorter, different only at the
                // start, or empty, so comparing just the length or the end would be caught.
                foreach (var stale in new[] { written + "0", written[..^1], "x" + written[1..], "" })
                {
                    var label = new Label { Text = stale };
                    GameData.ShowNumber(label, value);
                    Assert.Equal(written, label.Text);

                    var shown = label.Text;
                    GameData.ShowNumber(label, value);
                    // The same reference means the label kept its old string; an equal but new one
                    // would fail.
                    Assert.Same(shown, label.Text);
                }
            }
        });

    [Fact]
    public void Every_label_of_the_money_follows_it_and_is_written_again_only_when_it_reads_differently() =>
        InCulture("en-US", () =>
        {
            var stall = new Label();
            var hud = new Label();
            GameData.playerInfo.money = 51_000;
            GameData.ShowMoney(stall);
            GameData.ShowMoney(hud);
            Assert.Equal(GameData.FormatNumber(51_000), stall.Text);
            Assert.Equal(stall.Text, hud.Text);

            var shown = stall.Text;
            // 51,000 and 51,020 both read 5.1×10K, so the label must keep its string.
            GameData.playerInfo.money = 51_020;
            GameData.ShowMoney(stall);
            Assert.Same(shown, stall.Text);

            GameData.playerInfo.money = 52_000;
            GameData.ShowMoney(stall);
            Assert.Equal(GameData.FormatNumber(52_000), stall.Text);
            InCulture("de-DE", () =>
            {
                // This label still shows the text for 51,000, although the other one has moved on,
                // and must now also take the comma of the new culture.
                GameData.ShowMoney(hud);
                Assert.Equal(GameData.FormatNumber(52_000), hud.Text);
            });
        });

    [Fact]
    public void Nine_distinct_suffixes_one_per_power_of_ten_thousand()
    {
        Assert.Equal(9, GameData.numberUnits.Length);
        Assert.Equal(9, GameData.numberUnits.Distinct().Count());
        for (var k = 1; k <= 9; k++)
        {
            // Powers 4, 8 and so on up to 36 each give exactly 1 of their unit. No separator
            // appears, so the culture does not matter.
            Assert.Equal("1" + GameData.numberUnits[k - 1], GameData.FormatNumber(Math.Pow(10, 4 * k)));
        }
    }

    [Fact]
    public void A_unit_list_of_the_wrong_length_is_refused()
    {
        // Copied, so that the comparison would also notice the array being changed in place.
        var before = GameData.numberUnits.ToArray();
        GameData.UseNumberUnits(["K", "M"]);
        Assert.Equal(before, GameData.numberUnits);
    }

    private static string Localised(string invariant, NumberFormatInfo f)
    {
        // One pass over the characters: a comma written for a decimal point is not then taken for
        // a group separator, as chained replacements would do.
        var text = new System.Text.StringBuilder();
        foreach (var c in invariant)
        {
            text.Append(c switch
            {
                '.' => f.NumberDecimalSeparator,
                ',' => f.NumberGroupSeparator,
                '-' => f.NegativeSign,
                _ => c.ToString(),
            });
        }

        return text.ToString();
    }
}
