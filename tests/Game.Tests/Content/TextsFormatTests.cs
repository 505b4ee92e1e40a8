/*
 * Checks the texts table against the code that fills it. A text listed in FormatTable must use
 * exactly the placeholders its count allows, and a text outside that list must hold no opening
 * brace, so a new format text needs an entry there. The list serves both checks: as theory rows
 * for the first and as the set of exempt keys for the second. Two more theories cover Texts.Show
 * with two floats: the label must read the same as Texts.Format with ready-made strings, and a
 * format that does not fit must appear unchanged with a warning.
 */
using System.Globalization;
using System.Text.RegularExpressions;

namespace PancakeDays.Game.Tests.Content;

public sealed partial class TextsFormatTests
{
    /// <summary>
    /// Captures only the index and skips an optional alignment or number format, so {0}, {0,8} and
    /// {1:X4} give 0, 0 and 1.
    /// </summary>
    [GeneratedRegex(@"\{(\d+)(?:[,:][^}]*)?\}")]
    private static partial Regex Placeholder();

    // Every format text with the number of values its callers pass.
    private static readonly (string Key, int Count)[] FormatTable =
    [
        ("levelUpFormat", 1),
        ("adVideoFailFormat", 3),
        ("spotlightTooManyHolesFormat", 1),
        ("countdownFormat", 1),
        ("tipToastFormat", 1),
        ("hintToastFormat", 1),
        ("rewardFormat", 1),
        ("questionCountFormat", 2),
        ("videoProgressFormat", 2),
        ("shopUnlockLevelFormat", 1),
        ("expFormat", 2),
        ("expTapFormat", 1),
        ("autoIntervalChangeFormat", 2),
        ("autoIntervalFormat", 1),
        ("doubleExpNextFormat", 1),
        ("doubleMoneyNextFormat", 1),
        ("doubleCurrentFormat", 1),
        ("expUpgradeTitleFormat", 1),
        ("expUpgradeVideoTitleFormat", 1),
        ("expMultiplierFormat", 2),
        ("sceneIncomeChangeFormat", 2),
        ("sceneIncomeFormat", 1),
        ("upgradeLevelFormat", 2),
        ("baseAmountFormat", 1),
        ("bonusFormat", 1),
        ("floatingNumberFormat", 1),
        ("pancakeFrameFormat", 1),
        ("templatePathFormat", 1),
        ("moneyTreeProgressFormat", 2),
        ("moneyTreePayoutFormat", 1),
        ("carIconFormat", 1),
        ("carBonusFormat", 1),
        ("outfitUnlockLevelFormat", 1),
        ("houseIconFormat", 1),
        ("houseBoughtFormat", 1),
        ("secIconFormat", 1),
        ("secLevel20Format", 1),
        ("onlineMinutesFormat", 1),
        ("chapterRewardFormat", 1),
        ("printerPicturePathFormat", 2),
        ("printerIconFormat", 1),
        ("printerTimerFormat", 2),
        ("tripleIncomeRunningFormat", 2),
        ("printerCountFormat", 2),
        ("printerLockedFormat", 1),
        ("challengeAmountFormat", 1),
        ("challengeIconFormat", 1),
        ("returnCounterFormat", 2),
        ("templateMissingFormat", 1),
        ("stallLevelGiftFormat", 2),
        ("giftMoneyDescFormat", 2),
        ("autoTapEveryFormat", 1),
        ("autoTapsPerSecondFormat", 1),
        ("expTapCostFormat", 1),
        ("bonusCollectFormat", 1),
        ("moneySpentFormat", 1),
        ("perSecondStudyFormat", 1),
    ];

    /// <summary>
    /// MemberData finds this by name and needs it static. One row per key makes each text a case of
    /// its own, so a failure names the key.
    /// </summary>
    public static TheoryData<string, int> Formats()
    {
        var data = new TheoryData<string, int>();
        foreach (var (key, count) in FormatTable)
        {
            data.Add(key, count);
        }

        return data;
    }

    [Theory]
    [MemberData(nameof(Formats))]
    public void Each_format_uses_exactly_the_values_its_callers_give(string key, int count)
    {
        var format = ContentFiles.TextsTable[key];
        // A set, because a text may repeat a placeholder or use them in any order: "{1} / {0} /
        // {1}" gives 0 and 1.
        var used = Placeholder().Matches(format).Select(m => int.Parse(m.Groups[1].Value, CultureInfo.InvariantCulture)).ToHashSet();

        // For a count of 2 the expected set is 0 and 1. A text with only {0} fails here, although
        // string.Format would silently ignore the spare value.
        Assert.Equal(Enumerable.Range(0, count).ToHashSet(), used);
        // The values are 1.5, 3, 4.5 and so on, boxed as floats, so a number format inside the
        // text is really applied. One that floats do not accept, such as D2, throws here.
        var filled = string.Format(CultureInfo.InvariantCulture, format, Enumerable.Range(1, count).Select(i => (object)(i * 1.5f)).ToArray());
        Assert.DoesNotContain("{", filled);
    }

    // The study figures are written straight into their label; they must read exactly as the plain way writes them.
    [Theory]
    [InlineData("{0} / {1}", "0", "")]
    [InlineData("{1}-{0}", "#,##0.#", "de-DE")]
    [InlineData("[{0,8}|{1,-6}]", "0.00", "sv-SE")]
    [InlineData("{{{0}}} {1:X4}", "0", "fr-FR")]
    [InlineData("{0}", "0", "")]
    public void Two_numbers_written_straight_into_a_format_read_as_the_plain_way_writes_them(string format, string numberFormat, string culture)
    {
        // The culture outlives the test on this thread, so it is put back in the finally block
        // even when an assertion fails.
        var saved = CultureInfo.CurrentCulture;
        CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo(culture);
        try
        {
            foreach (var (a, b) in new[] { (0f, 100f), (12345.67f, -0.5f), (-0f, float.NaN), (float.PositiveInfinity, 1e20f) })
            {
                // Here the numbers are already strings when they meet the format, so a specifier
                // such as {1:X4} has no number to act on. Show gets the raw floats and must still
                // come to the same text.
                var plain = Texts.Format(format, a.ToString(numberFormat, CultureInfo.CurrentCulture), b.ToString(numberFormat, CultureInfo.CurrentCulture));
                // The old text proves that Show replaces what the label held.
                var label = new Label { Text = "stale" };
                Texts.Show(label, format, a, b, numberFormat);
                Assert.Equal(plain, label.Text);
            }
        }
        finally
        {
            CultureInfo.CurrentCulture = saved;
        }
    }

    /// <summary>
    /// The first format asks for a third value when only two are given, and the second never closes
    /// its brace. Neither may throw out of Show.
    /// </summary>
    [Theory]
    [InlineData("{0} of {2}")]
    [InlineData("{0 broken")]
    public void A_format_that_does_not_fit_two_numbers_shows_itself_and_warns(string format)
    {
        using var log = new LogCapture();

        var label = new Label();
        Texts.Show(label, format, 1f, 2f, "0");

        Assert.Equal(format, label.Text);
        // The warning has to quote the format, or nobody could tell which text is broken.
        Assert.Contains(log.Warnings, w => w.Contains(format, StringComparison.Ordinal));
    }

    [Fact]
    public void Texts_that_are_not_formats_have_no_placeholder_so_a_brace_never_shows()
    {
        // What remains after these keys are taken out is collected by key, so a failure lists the
        // texts that need an entry or have a brace too many.
        var formats = FormatTable.Select(f => f.Key).ToHashSet();

        var stray = ContentFiles.TextsTable.Where(kv => !formats.Contains(kv.Key) && kv.Value.Contains('{')).Select(kv => kv.Key);
        Assert.Empty(stray);
    }
}
