namespace PancakeDays.Game.UI.Popup;

/// <summary>
/// The money tree: rewarded videos raise its level (a counter shared with the bonus list), and a video shakes
/// down money worth a number of taps that grows with the level.
/// </summary>
public sealed class MoneyTreeUI : PopupPanel
{
    /// <summary>Videos each level needs beyond the one before.</summary>
    public int[] levelVideos = [0, 1, 2, 3, 5];

    /// <summary>Taps' worth of money a shake pays, per level.</summary>
    public int[] payoutMultipliers = [300, 500, 800, 1200, 2000];

    /// <summary>Level index, 0 to 4; each refresh works it out again from the saved counter.</summary>
    public int level;

    public Label levelText = null!;
    public Label upgradeText = null!;
    public Label moneyText = null!;

    protected override void Awake()
    {
        levelText = Part<Label>(nameof(levelText));
        upgradeText = Part<Label>(nameof(upgradeText));
        moneyText = Part<Label>(nameof(moneyText));
        Bind("moneyButton", Money);
        Bind("upgradeButton", Upgrade);
        Bind("closeButton", Close);
    }

    protected override void OnEnable() => Refresh();

    public void Refresh()
    {
        level = ShowLevel(levelVideos, levelText, upgradeText);
        moneyText.Text = Texts.Format(Texts.MoneyTreePayoutFormat, GameData.FormatNumber(Payout()));
    }

    public void Money() => RewardedAdService.Instance?.ShowRewardedVideo(OnMoneyVideoReward);

    public void Upgrade() => RewardedAdService.Instance?.ShowRewardedVideo(OnUpgradeVideoReward);

    public void OnMoneyVideoReward()
    {
        var amount = Payout();
        GameData.AddMoney(amount);
        GameData.SaveAll();
        GameController.Instance?.ShowMoneyReward(amount, null, Texts.RewardPrefix);
    }

    public void OnUpgradeVideoReward()
    {
        SoundService.Instance?.PlaySfx(SfxType.upgrade);
        GameData.makeMoneyInfo.moneyTreeVideoCount++;
        GameData.SaveAll();
        Refresh();
    }

    /// <summary>
    /// The level index for the saved counter (the last level whose running sum of videos it has reached), shown
    /// 1 to 5, with the progress inside it; at the top level the level-up button (the label's parent) goes.
    /// </summary>
    internal static int ShowLevel(int[] levelVideos, Label levelText, Label upgradeText)
    {
        var count = GameData.makeMoneyInfo.moneyTreeVideoCount;
        var sum = 0;
        var found = 0;
        var remainder = 0;
        for (var i = 0; i < levelVideos.Length; i++)
        {
            sum += levelVideos[i];
            if (count >= sum)
            {
                found = i;
                remainder = count - sum;
            }
        }

        levelText.Text = Texts.LevelPrefix + (found + 1).ToString(System.Globalization.CultureInfo.InvariantCulture);
        if (found + 1 >= levelVideos.Length)
        {
            upgradeText.GameObject.Parent!.SetActive(false);
        }
        else
        {
            upgradeText.Text = Texts.Format(Texts.MoneyTreeProgressFormat, remainder, levelVideos[found + 1]);
        }

        return found;
    }

    // Single precision, like every tap amount: triple income counts while it runs.
    private double Payout() => GameData.GetClickMoney() * payoutMultipliers[level];
}
