namespace PancakeDays.Game.UI.Popup;

/// <summary>Sells faster automatic experience taps for rewarded videos, up to level 6.</summary>
public sealed class AutoClickUI : PopupPanel
{
    public Label? titleText;
    public Label? mgsText;
    public SceneObject? button;

    /// <summary>The last level the video offer goes to; above it the button is hidden.</summary>
    public const int TopOfferLevel = 5;

    protected override void Awake()
    {
        titleText = PanelParts.Text(GameObject, nameof(titleText));
        mgsText = PanelParts.Text(GameObject, nameof(mgsText));
        button = PanelParts.Bind(GameObject, nameof(button), OnButtonClick);
        PanelParts.Bind(GameObject, "closeButton", Close);
    }

    protected override void OnEnable() => Refresh();

    public void Refresh() => ShowInterval(GameData.playerInfo.autoExpLevel, mgsText, button);

    public void OnButtonClick() => RewardedAdService.Instance?.ShowRewardedVideo(OnVideoReward);

    public void OnVideoReward()
    {
        // Memory only: the next SaveAll of any kind writes it.
        GameData.playerInfo.autoExpLevel++;
        Refresh();
    }

    /// <summary>The shared text rule of both automatic-tap panels.</summary>
    internal static void ShowInterval(int level, Label? message, SceneObject? videoButton)
    {
        if (level <= TopOfferLevel)
        {
            PanelParts.SetText(message, Texts.Format(
                Texts.AutoIntervalChangeFormat,
                GameData.GetAutoClickInterval(level),
                GameData.GetAutoClickInterval(level + 1)));
            return;
        }

        PanelParts.Show(videoButton, false);
        PanelParts.SetText(message, Texts.Format(Texts.AutoIntervalFormat, GameData.GetAutoClickInterval(level)));
    }
}
