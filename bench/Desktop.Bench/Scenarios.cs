using PancakeDays.Game.Model;

namespace PancakeDays.Desktop.Bench;

/// <summary>
/// The screens the benchmark measures, from a game in chapter 7 with money to spare, the story's first
/// chapters played from a first launch, and (in
/// <see cref="Panels"/>) the first launch and every panel of the main and money screens opened once, for the
/// frames that stall on what a screen loads when it first shows.
/// </summary>
public static class Scenarios
{
    // The main screen's money button and side buttons, and the money screen's griddle and bottom row.
    private const string MoneyButton = "540,1784";
    private const string PrinterButton = "100,970";
    private const string Griddle = "540,1000";
    private const string Room = "540,1100";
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
        // A race is over in about a hundred taps' frames: the headless figures start as soon as it is on.
        new("race", "a race, its griddle tapped every few frames", Chapter7, [MoneyButton, RaceButton, FirstRaceStart, RaceGo], RaceGriddle) { WarmupFrames = 0 },
        new("main", "the main screen", Chapter7, [], null),
        new("study", "the main screen, its room tapped to study every few frames", Studying, [], Room),
        new("chapters", "the first three chapters from a first launch, played by following the tutorial's finger and the dialogs", null, [], null) { LastChapter = 2 },
    ];

    public static IReadOnlyList<Scenario> Panels { get; } =
    [
        new("opening", "the first launch's opening", null, [], null),
        .. new (string Name, string Button)[]
        {
            ("wardrobe", "100,400"), ("gifts", "100,590"), ("settings", "100,780"), ("printer", PrinterButton),
            ("skills", "980,400"), ("autotap", "980,590"), ("x2exp", "980,780"), ("story", "150,1784"),
        }.Select(p => new Scenario($"open-{p.Name}", $"the main screen's {p.Name} panel opened", Chapter7, [p.Button], null)),
        .. new (string Name, string Button)[]
        {
            ("staff", "140,1790"), ("cars", CarShopButton), ("houses", "540,1790"), ("race", RaceButton),
            ("automoney", "80,490"), ("x2money", "80,655"), ("x3income", "80,820"), ("tree", "80,985"), ("bonuses", "80,1150"),
        }.Select(p => new Scenario($"open-{p.Name}", $"the money screen's {p.Name} panel opened", Chapter7, [MoneyButton, p.Button], null)),
    ];

    // Past chapter 7's dialogs and its lesson, which the taps would play through, waiting for its last scene;
    // at a level whose next one is far off.
    private static void Studying(PlayerInfo p)
    {
        Chapter7(p);
        p.currentPlotStep = 7;
        p.sceneIndex = 0;
        p.exp = 200_000;
        p.money = 1e7;
    }

    // The main screen waits in chapter 7 (it needs a higher level), so nothing of the story gets in the way.
    private static void Chapter7(PlayerInfo p)
    {
        p.currentPlot = 7;
        p.currentPlotStep = 0;
        p.money = 50000;
        p.sceneIndex = 3;
    }
}
