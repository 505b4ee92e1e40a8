using System.Globalization;
using PancakeDays.Engine.Save;
using PancakeDays.Game.Controllers;

namespace PancakeDays.Desktop.Bench;

/// <summary>The busiest screen: the stall of a game in chapter 7, tapped all the time.</summary>
public static class BusyStall
{
    // Canvas pixels (1080 x 1920, y down): the main screen's money button and the griddle.
    private const string MoneyButton = "540,1784";
    private const string Griddle = "540,1000";
    private const int OpenFrame = 40;
    private const int TapEvery = 6;

    /// <summary>Writes a saved game in which the main screen waits (chapter 7 needs a higher level) with money to spare.</summary>
    public static void Prepare(string saveDir)
    {
        using var store = SqliteSaveStore.Open(saveDir);
        GameData.Store = store;
        GameData.LoadAll();
        GameData.playerInfo.currentPlot = 7;
        GameData.playerInfo.currentPlotStep = 0;
        GameData.playerInfo.money = 50000;
        GameData.playerInfo.sceneIndex = 3;
        GameData.makeMoneyInfo.level = 20;
        GameData.SetFirstLaunchDone();
        GameData.SaveAll();
    }

    public static IEnumerable<string> Taps(int frames)
    {
        yield return "--tap";
        yield return $"{MoneyButton}@{OpenFrame}";
        for (var f = OpenFrame + 30; f < frames; f += TapEvery)
        {
            yield return "--tap";
            yield return string.Create(CultureInfo.InvariantCulture, $"{Griddle}@{f}");
        }
    }
}
