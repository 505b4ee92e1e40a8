namespace PancakeDays.Game.UI;

/// <summary>
/// Where the story stands and how it moves on, for the screen drivers and the panels' step hooks alike: a search
/// for <c>Story.Is(5, 7)</c> (and the drivers' <c>Row(5, 7</c>) finds every handler of a step. Also the story's
/// own numbers, one name each.
/// </summary>
public static class Story
{
    /// <summary>The stall's rent, paid at chapter 2 step 4 (the money screen counts up to it).</summary>
    public const double StallRent = 5000;

    /// <summary>From this money on the car shop is lit for the first car lesson (chapter 5).</summary>
    public const double CarLessonMoney = 3000;

    /// <summary>Griddle taps of the stall's first lesson (chapter 2 step 1).</summary>
    public const int LessonTaps = 10;

    /// <summary>The money level that ends chapter 18.</summary>
    public const int Chapter18MoneyLevel = 500;

    /// <summary>The money level from which chapter 20's dialogs play.</summary>
    public const int Chapter20MoneyLevel = 1000;

    /// <summary>Scene upgrades bought by the end of chapter 7, 10 and 17.</summary>
    public const int Chapter7Scenes = 1;

    public const int Chapter10Scenes = 3;

    public const int Chapter17Scenes = 6;

    private static PlayerInfo Player => GameData.playerInfo;

    public static int Chapter => Player.currentPlot;

    public static int Step => Player.currentPlotStep;

    /// <summary>The story stands at this chapter and step.</summary>
    public static bool Is(int chapter, int step) => Player.currentPlot == chapter && Player.currentPlotStep == step;

    /// <summary>The story stands at this chapter, at a step from <paramref name="first"/> to <paramref name="last"/>.</summary>
    public static bool Is(int chapter, int first, int last) =>
        Player.currentPlot == chapter && Player.currentPlotStep >= first && Player.currentPlotStep <= last;

    /// <summary>The next step of the chapter, saved unless the caller saves later.</summary>
    public static void Advance(bool save)
    {
        Player.currentPlotStep++;
        if (save)
        {
            GameData.SaveAll();
        }
    }

    /// <summary>The first step of chapter <paramref name="chapter"/>; the mission banner shows it when asked.</summary>
    public static void GoToChapter(int chapter, bool tip, bool save)
    {
        Player.currentPlot = chapter;
        Player.currentPlotStep = 0;
        if (tip)
        {
            GameController.Instance?.ShowMissionTip();
        }

        if (save)
        {
            GameData.SaveAll();
        }
    }
}
