using PancakeDays.Engine.Diagnostics;
using PancakeDays.Game.Model;

namespace PancakeDays.Game.Controllers;

/// <summary>
/// TEMPORARY stand-ins for the openers of the dialog box, the reward panels and the mission tip, until those
/// panels land: each logs what it would show and runs its continuation one frame later. Delete this file when
/// the real openers arrive.
/// </summary>
public sealed partial class GameController
{
    public void ShowDialog(PlotDialogData dialog, Action onDone)
    {
        Log.Info($"Dialog ({dialog.type}): {string.Join(" / ", dialog.dialog)}");
        StartRoutine(AfterOneFrame(onDone));
    }

    public void ShowReward(RewardData data, Action? onClose)
    {
        Log.Info($"Reward {data.RewardType}: {data.name}");
        if (onClose != null)
        {
            StartRoutine(AfterOneFrame(onClose));
        }
    }

    public void ShowPlotReward(Action onDone)
    {
        Log.Info("Chapter reward");
        StartRoutine(AfterOneFrame(onDone));
    }

    public void ShowMissionTip() => Log.Info("Mission tip");

    private static IEnumerator<Engine.Core.Wait> AfterOneFrame(Action next)
    {
        yield return Engine.Core.Wait.Frame;
        next();
    }
}
