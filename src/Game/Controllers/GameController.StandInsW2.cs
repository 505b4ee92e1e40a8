using PancakeDays.Engine.Core;
using PancakeDays.Engine.Diagnostics;
using PancakeDays.Game.Model;

namespace PancakeDays.Game.Controllers;

/// <summary>TEMPORARY: the generic reward panel's opener until that panel lands; it only logs and continues a frame later.</summary>
public sealed partial class GameController
{
    public void ShowReward(RewardData data, Action? onClose)
    {
        Log.Info($"Reward {data.RewardType}: {data.name}");
        if (onClose != null)
        {
            StartRoutine(ContinueNextFrame(onClose));
        }
    }

    private static IEnumerator<Wait> ContinueNextFrame(Action onClose)
    {
        yield return Wait.Frame;
        onClose();
    }
}
