using PancakeDays.Engine.Core;
using PancakeDays.Engine.Diagnostics;
using PancakeDays.Game.Model;
using PancakeDays.Game.UI;

namespace PancakeDays.Game.Controllers;

/// <summary>
/// TEMPORARY stand-ins for openers whose panels are built elsewhere: dialogs and the chapter reward run their
/// continuation a frame later; the mission tip is a toast with the chapter's tip; the three story scenes not
/// yet built say so and show the mission tip. Delete this file when the real openers arrive.
/// </summary>
public sealed partial class GameController
{
    public void ShowDialog(PlotDialogData dialog, Action continuation)
    {
        Log.Info($"Stand-in dialog ({dialog.type}): {string.Join(" / ", dialog.dialog)}");
        StartRoutine(NextFrame(continuation));
    }

    public void ShowPlotReward(Action continuation)
    {
        Log.Info("Stand-in chapter reward");
        StartRoutine(NextFrame(continuation));
    }

    public void ShowMissionTip()
    {
        var plots = GetSettings().GetPlotData();
        var at = GameData.playerInfo.currentPlot;
        if (at >= 0 && at < plots.Count)
        {
            ShowToast(plots[at].tip);
        }
    }

    public void ShowFindException(PopupPanel parent) => NotBuiltYet("the odd-things picture");

    public void ShowChooseDress(PopupPanel parent) => NotBuiltYet("the dress-up quiz");

    public void ShowTreatWound(PopupPanel parent) => NotBuiltYet("the wound treatment");

    private void NotBuiltYet(string scene)
    {
        Log.Warning($"Stand-in: {scene} is not built yet; showing the mission tip instead.");
        ShowMissionTip();
    }

    private static IEnumerator<Wait> NextFrame(Action continuation)
    {
        yield return Wait.Frame;
        continuation();
    }
}
