namespace PancakeDays.Game.Controllers;

public sealed partial class GameController
{
    /// <summary>Shows <paramref name="reward"/>; <paramref name="continuation"/> runs when the player closes the panel.</summary>
    public RewardUI? ShowReward(RewardData reward, Action? continuation = null) =>
        ShowPanel<RewardUI>(rewardUITemplate, beforeActivation: panel => panel.Setup(reward, continuation));

    /// <summary>Shows a sum of money, written as every sum is (after <paramref name="prefix"/>, if any); <paramref name="then"/> runs on close.</summary>
    public RewardUI? ShowMoneyReward(double amount, Action? then, string prefix = "") =>
        ShowReward(new RewardData { RewardType = RewardType.Money, name = prefix + GameData.FormatNumber(amount) }, then);
}
