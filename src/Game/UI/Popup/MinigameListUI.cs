namespace PancakeDays.Game.UI.Popup;

/// <summary>The bonus list: the money tree's video-levelled bonus with its own, larger payouts.</summary>
public sealed class MinigameListUI : PopupPanel
{
    /// <summary>Videos each level needs beyond the one before.</summary>
    public int[] levelVideos = [0, 1, 2, 3, 5];

    /// <summary>Taps' worth of money a payout gives, per level.</summary>
    public int[] payoutMultipliers = [500, 1000, 5000, 10000, 50000];

    /// <summary>Level index, 0 to 4; each refresh works it out again from the saved counter.</summary>
    public int level;

    public Label levelText = null!;
    public Label upgradeText = null!;
    public Label moneyLabel = null!;

    protected override void Awake()
    {
        levelText = Part<Label>(nameof(levelText));
        upgradeText = Part<Label>(nameof(upgradeText));
        moneyLabel = PanelParts.Part<Label>(Part("moneyButton"), "label");
        Bind("moneyButton", Money);
        Bind("upgradeButton", Upgrade);
        Bind("closeButton", Close);
    }

    protected override void OnEnable() => Refresh();

    public void Refresh()
    {
        level = MoneyTreeUI.ShowLevel(levelVideos, levelText, upgradeText);
        moneyLabel.Text = Texts.Format(Texts.BonusCollectFormat, GameData.FormatNumber(Payout()));
    }

    /// <summary>What the collect video pays at this level.</summary>
    public double Payout() => GameData.GetClickMoney() * payoutMultipliers[level];

    public void Money() => RewardedAdService.Instance?.ShowRewardedVideo(OnMoneyVideoReward);

    public void Upgrade() => RewardedAdService.Instance?.ShowRewardedVideo(OnUpgradeVideoReward);

    public void OnMoneyVideoReward()
    {
        var amount = Payout();
        GameData.AddMoney(amount);
        GameController.Instance?.ShowMoneyReward(amount, null, Texts.RewardPrefix);
        GameData.SaveAll();
    }

    public void OnUpgradeVideoReward()
    {
        GameData.makeMoneyInfo.moneyTreeVideoCount++;
        GameData.SaveAll();
        Refresh();
    }
}
