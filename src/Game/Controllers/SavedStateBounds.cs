using PancakeDays.Game.Data;
using PancakeDays.Game.Model;

namespace PancakeDays.Game.Controllers;

/// <summary>
/// The sound range of every saved number: money and income never NaN, negative or infinite, levels and
/// multipliers at least their first value, chapters and list indexes inside the tuning's lists. Applied to
/// what a save held when it is loaded, and to what is written, so a broken value neither sticks nor spreads.
/// </summary>
internal static class SavedStateBounds
{
    /// <summary>The last frame of the money screen's pancake animation.</summary>
    public const int LastPancakeFrame = 4;

    public static SavedValueClamp Player(PlayerInfo p, GameSettings s)
    {
        var c = new SavedValueClamp(GameData.PlayerInfoKey);
        p.exp = c.Amount(nameof(p.exp), p.exp);
        p.expLevel = c.AtLeast(nameof(p.expLevel), p.expLevel, 0);
        p.money = c.Amount(nameof(p.money), p.money);
        p.autoExpLevel = c.AtLeast(nameof(p.autoExpLevel), p.autoExpLevel, 0);
        p.autoMoneyLevel = c.AtLeast(nameof(p.autoMoneyLevel), p.autoMoneyLevel, 0);
        p.doubleExpLevel = c.AtLeast(nameof(p.doubleExpLevel), p.doubleExpLevel, 1);
        p.sceneAddIncome = c.Amount(nameof(p.sceneAddIncome), p.sceneAddIncome);
        p.currentPlot = c.Within(nameof(p.currentPlot), p.currentPlot, 0, Last(s.plotData));
        p.currentPlotStep = c.AtLeast(nameof(p.currentPlotStep), p.currentPlotStep, 0);
        p.sceneIndex = c.Within(nameof(p.sceneIndex), p.sceneIndex, 0, Last(s.sceneData) + 1);
        return c;
    }

    public static SavedValueClamp Money(MakeMoneyInfo m, GameSettings s)
    {
        var c = new SavedValueClamp(GameData.MakeMoneyInfoKey);
        m.currentSetp = c.Within(nameof(m.currentSetp), m.currentSetp, 0, LastPancakeFrame);
        m.level = c.AtLeast(nameof(m.level), m.level, 1);
        m.clickCount = c.AtLeast(nameof(m.clickCount), m.clickCount, 0);
        m.carAddIncome = c.Amount(nameof(m.carAddIncome), m.carAddIncome);
        m.houseCost = c.Amount(nameof(m.houseCost), m.houseCost);
        m.houseAddIncome = c.Amount(nameof(m.houseAddIncome), m.houseAddIncome);
        m.houseAddIncomeAll = c.Amount(nameof(m.houseAddIncomeAll), m.houseAddIncomeAll);
        m.secAddIncome = c.Amount(nameof(m.secAddIncome), m.secAddIncome);
        m.secClickIncome = c.Amount(nameof(m.secClickIncome), m.secClickIncome);
        m.challengeIndex = c.Within(nameof(m.challengeIndex), m.challengeIndex, 0, Last(s.challengeData) + 1);
        m.moneyTreeVideoCount = c.AtLeast(nameof(m.moneyTreeVideoCount), m.moneyTreeVideoCount, 0);
        m.doubleMoneyLevel = c.AtLeast(nameof(m.doubleMoneyLevel), m.doubleMoneyLevel, 1);
        m.unlockCarIndex = c.Within(nameof(m.unlockCarIndex), m.unlockCarIndex, 0, Last(s.carData) + 1);
        return c;
    }

    public static SavedValueClamp Printer(AIPrintInfo a, GameSettings s)
    {
        var c = new SavedValueClamp(GameData.AIPrintInfoKey);
        a.curAutoPrinterTime = c.Amount(nameof(a.curAutoPrinterTime), a.curAutoPrinterTime);
        a.printerIndex = c.Within(nameof(a.printerIndex), a.printerIndex, -1, Last(s.printData));
        a.pigClick = c.AtLeast(nameof(a.pigClick), a.pigClick, 0);
        return c;
    }

    public static SavedValueClamp OnlineTime(ref float seconds, string key)
    {
        var c = new SavedValueClamp(key);
        seconds = c.Amount("seconds", seconds);
        return c;
    }

    // The last index of a list; without a list (tuning not loaded) there is nothing to hold an index to.
    private static int Last<T>(List<T>? list) => list is { Count: > 0 } ? list.Count - 1 : int.MaxValue - 1;
}
