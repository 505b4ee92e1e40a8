namespace PancakeDays.Game.UI.Popup;

/// <summary>Raises the money multiplier level by one per rewarded video, up to 20.</summary>
public sealed class DoubleMoneyClickUI : PopupPanel
{
    public SceneObject? button;
    public Label? doubleLevelCurrentText;
    public Label? doubleLevelNextText;

    protected override void Awake()
    {
        button = PanelParts.Bind(GameObject, nameof(button), OnButtonClick);
        doubleLevelCurrentText = PanelParts.Text(GameObject, nameof(doubleLevelCurrentText));
        doubleLevelNextText = PanelParts.Text(GameObject, nameof(doubleLevelNextText));
        PanelParts.Bind(GameObject, "closeButton", Close);
    }

    protected override void OnEnable() => Refresh();

    public void Refresh() =>
        DoubleClickUI.ShowLevels(GameData.makeMoneyInfo.doubleMoneyLevel, Texts.DoubleMoneyNextFormat, button, doubleLevelCurrentText, doubleLevelNextText);

    public void OnButtonClick() => RewardedAdService.Instance?.ShowRewardedVideo(OnVideoReward);

    public void OnVideoReward()
    {
        // Memory only: the next SaveAll of any kind writes it.
        GameData.makeMoneyInfo.doubleMoneyLevel++;
        Refresh();
    }
}
