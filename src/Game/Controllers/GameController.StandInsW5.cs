using PancakeDays.Engine.Core;
using PancakeDays.Game.Model;

namespace PancakeDays.Game.Controllers;

/// <summary>TEMPORARY: the generic reward panel's opener until the panel itself lands; runs the continuation a frame later.</summary>
public sealed partial class GameController
{
    public void ShowReward(RewardData data, Action? onClose)
    {
        _ = data;
        StartRoutine(RunNextFrame(onClose));
    }

    private static IEnumerator<Wait> RunNextFrame(Action? action)
    {
        yield return Wait.Frame;
        action?.Invoke();
    }
}
