namespace PancakeDays.Game.UI;

/// <summary>
/// Where the story stands and how it moves on, for the screen drivers and the panels' step hooks alike: a search
/// for <c>Story.Is(5, 7)</c> (and the drivers' <c>Row(5, 7</c>) finds every handler of a step.
/// The story's own numbers are in <see cref="StoryNumbers"/>.
/// </summary>
public static class Story
{
    private static PlayerInfo Player => GameData.playerInfo;

    public static int Chapter => Player.currentPlot;

    public static int Step => Player.currentPlotStep;

    /// <summary>The story stands at this chapter and step.</summary>
    public static bool Is(int chapter, int step) => Player.currentPlot == chapter && Player.currentPlotStep == step;

    /// <summary>The story has not yet reached this chapter and step.</summary>
    public static bool IsBefore(int chapter, int step) =>
        Player.currentPlot < chapter || (Player.currentPlot == chapter && Player.currentPlotStep < step);

    /// <summary>The story stands at this chapter, at a step from <paramref name="first"/> to <paramref name="last"/>.</summary>
    public static bool Is(int chapter, int first, int last) =>
        Player.currentPlot == chapter && Player.currentPlotStep >= first && Player.currentPlotStep <= last;

    /// <summary>The next step of the chapter (or the one <paramref name="steps"/> on), saved unless the caller saves later.</summary>
    public static void Advance(bool save, int steps = 1)
    {
        Player.currentPlotStep += steps;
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
