namespace PancakeDays.Game.UI.Popup;

/// <summary>Raises the money multiplier level by one per rewarded video, up to 20.</summary>
public sealed class DoubleMoneyClickUI : PopupPanel
{
    public SceneObject button = null!;
    public Label doubleLevelCurrentText = null!;
    public Label doubleLevelNextText = null!;

    protected override void Awake()
    {
        button = Bind(nameof(button), OnButtonClick);
        doubleLevelCurrentText = Part<Label>(nameof(doubleLevelCurrentText));
        doubleLevelNextText = Part<Label>(nameof(doubleLevelNextText));
        Bind("closeButton", Close);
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
