namespace PancakeDays.Game.Controllers;

public sealed partial class GameController
{
    /// <summary>Shows <paramref name="reward"/>; <paramref name="continuation"/> runs when the player closes the panel.</summary>
    public RewardUI? ShowReward(RewardData reward, Action? continuation = null) =>
        ShowPanel<RewardUI>(rewardUITemplate, beforeActivation: panel => panel.Setup(reward, continuation));
}
