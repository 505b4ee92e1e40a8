using System.Globalization;
using System.Text.RegularExpressions;

namespace PancakeDays.Game.Tests.Content;

public sealed partial class TextsFormatTests
{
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
        var used = Placeholder().Matches(format).Select(m => int.Parse(m.Groups[1].Value, CultureInfo.InvariantCulture)).ToHashSet();

        Assert.Equal(Enumerable.Range(0, count).ToHashSet(), used);
        var filled = string.Format(CultureInfo.InvariantCulture, format, Enumerable.Range(1, count).Select(i => (object)(i * 1.5f)).ToArray());
        Assert.DoesNotContain("{", filled);
    }

    [Fact]
    public void Texts_that_are_not_formats_have_no_placeholder_so_a_brace_never_shows()
    {
        var formats = FormatTable.Select(f => f.Key).ToHashSet();

        var stray = ContentFiles.TextsTable.Where(kv => !formats.Contains(kv.Key) && kv.Value.Contains('{')).Select(kv => kv.Key);
        Assert.Empty(stray);
    }
}
