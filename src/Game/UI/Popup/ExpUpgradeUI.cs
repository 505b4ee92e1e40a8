namespace PancakeDays.Game.UI.Popup;

/// <summary>Experience per tap: one level for money (saved at once) or ten for a rewarded video.</summary>
public sealed class ExpUpgradeUI : PopupPanel
{
    /// <summary>Levels a video gives.</summary>
    public const int VideoLevels = 10;

    public Label? normalTitleText;
    public Label? normaMsglText;
    public Label? upgradeCostText;
    public Label? videoTitleText;
    public Label? videoMsglText;

    protected override void Awake()
    {
        normalTitleText = PanelParts.Text(GameObject, nameof(normalTitleText));
        normaMsglText = PanelParts.Text(GameObject, nameof(normaMsglText));
        upgradeCostText = PanelParts.Text(GameObject, nameof(upgradeCostText));
        videoTitleText = PanelParts.Text(GameObject, nameof(videoTitleText));
        videoMsglText = PanelParts.Text(GameObject, nameof(videoMsglText));
        PanelParts.Bind(GameObject, "normalButton", upgradeNormal);
        PanelParts.Bind(GameObject, "videoButton", upgradeVideo);
        PanelParts.Bind(GameObject, "closeButton", Close);
    }

    protected override void OnEnable() => Refresh();

    public void Refresh()
    {
        var e = GameData.playerInfo.expLevel;
        PanelParts.SetText(normalTitleText, Texts.Format(Texts.ExpUpgradeTitleFormat, e + 1));
        PanelParts.SetText(videoTitleText, Texts.Format(Texts.ExpUpgradeVideoTitleFormat, e + VideoLevels));
        PanelParts.SetText(normaMsglText, Texts.Format(Texts.ExpMultiplierFormat, Multiplier(e), Multiplier(e + 1)));
        PanelParts.SetText(videoMsglText, Texts.Format(Texts.ExpMultiplierFormat, Multiplier(e), Multiplier(e + VideoLevels)));
        PanelParts.SetText(upgradeCostText, GameData.FormatNumber(GameData.GetExpUpgradeCost()));
    }

    public void upgradeNormal()
    {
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
