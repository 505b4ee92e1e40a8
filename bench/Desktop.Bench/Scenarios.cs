using PancakeDays.Game.Model;

namespace PancakeDays.Desktop.Bench;

/// <summary>The screens the benchmark measures, from a game in chapter 7 with money to spare.</summary>
public static class Scenarios
{
    // The main screen's money button and side buttons, and the money screen's griddle and bottom row.
    private const string MoneyButton = "540,1784";
    private const string PrinterButton = "100,970";
    private const string Griddle = "540,1000";
    private const string CarShopButton = "340,1790";
    private const string RaceButton = "740,1790";
    private const string FirstRaceStart = "840,520";
    private const string RaceGo = "540,1132";
    private const string RaceGriddle = "540,1500";

    public static IReadOnlyList<Scenario> All { get; } =
    [
        new("stall", "the money screen, tapped every few frames", Chapter7, [MoneyButton], Griddle),
        new("carshop", "the car-shop list over the money screen", Chapter7, [MoneyButton, CarShopButton], null),
        new("printer", "the printer", Chapter7, [PrinterButton], null),
        new("race", "a race, its griddle tapped every few frames", Chapter7, [MoneyButton, RaceButton, FirstRaceStart, RaceGo], RaceGriddle),
        new("main", "the main screen", Chapter7, [], null),
    ];

    // The main screen waits in chapter 7 (it needs a higher level), so nothing of the story gets in the way.
    private static void Chapter7(PlayerInfo p)
    {
        p.currentPlot = 7;
        p.currentPlotStep = 0;
        p.money = 50000;
        p.sceneIndex = 3;
    }
}
