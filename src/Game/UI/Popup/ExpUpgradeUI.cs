/*
 * Offers two ways to raise playerInfo.expLevel and redraws both from that level after either is
 * taken. The money path checks the cost, spends it and saves; the video path hands OnVideoUpgrade
 * to the ad service, and the level rises when that callback runs. Both change the state first and
 * call Refresh last, because the titles, multipliers and cost are derived from it.
 */
namespace PancakeDays.Game.UI.Popup;

/// <summary>Experience per tap: one level for money (saved at once) or ten for a rewarded video.</summary>
public sealed class ExpUpgradeUI : PopupPanel
{
    /// <summary>Levels a video gives.</summary>
    public const int VideoLevels = 10;

    public Label normalTitleText = null!;
    public Label normaMsglText = null!;
    public Label upgradeCostText = null!;
    public Label videoTitleText = null!;
    public Label videoMsglText = null!;

    protected override void Awake()
    {
        normalTitleText = Part<Label>(nameof(normalTitleText));
        normaMsglText = Part<Label>(nameof(normaMsglText));
        upgradeCostText = Part<Label>(nameof(upgradeCostText));
        videoTitleText = Part<Label>(nameof(videoTitleText));
        videoMsglText = Part<Label>(nameof(videoMsglText));
        Bind("normalButton", upgradeNormal);
        Bind("videoButton", upgradeVideo);
        Bind("closeButton", Close);
    }

    protected override void OnEnable() => Refresh();

    public void Refresh()
    {
        var e = GameData.playerInfo.expLevel;
        normalTitleText.Text = Texts.Format(Texts.ExpUpgradeTitleFormat, e + 1);
        videoTitleText.Text = Texts.Format(Texts.ExpUpgradeVideoTitleFormat, e + VideoLevels);
        // At level 5 this shows 1.5 and 1.6, and the video text below shows 1.5 and 2.5.
        normaMsglText.Text = Texts.Format(Texts.ExpMultiplierFormat, Multiplier(e), Multiplier(e + 1));
        videoMsglText.Text = Texts.Format(Texts.ExpMultiplierFormat, Multiplier(e), Multiplier(e + VideoLevels));
        upgradeCostText.Text = GameData.FormatNumber(GameData.GetExpUpgradeCost());
    }

    public void upgradeNormal()
    {
        // Read once, before the level rises, so the amount checked is the amount spent; having
        // exactly the cost is enough.
        var cost = GameData.GetExpUpgradeCost();
        if (GameData.playerInfo.money < cost)
        {
            GameController.Instance?.ShowToast(Texts.NotEnoughMoney);
            return;
        }

        SoundService.Instance?.PlaySfx(SfxType.upgrade);
        GameData.SpendMoney(cost);
        GameData.playerInfo.expLevel++;
        GameData.SaveAll();
        Refresh();
    }

    public void upgradeVideo() => RewardedAdService.Instance?.ShowRewardedVideo(OnVideoUpgrade);

    public void OnVideoUpgrade()
    {
        // Memory only: the next SaveAll of any kind writes it.
        GameData.playerInfo.expLevel += VideoLevels;
        Refresh();
    }

    // A display value only; a tap's experience comes from GameData.GetClickAddExp.
    private static float Multiplier(int level) => 1f + (0.1f * level);
}
