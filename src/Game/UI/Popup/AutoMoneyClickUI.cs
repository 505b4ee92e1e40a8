namespace PancakeDays.Game.UI.Popup;

/// <summary>Sells faster automatic money taps for rewarded videos, up to level 6.</summary>
public sealed class AutoMoneyClickUI : PopupPanel
{
    public Label mgsText = null!;
    public SceneObject button = null!;

    protected override void Awake()
    {
        mgsText = Part<Label>(nameof(mgsText));
        button = Bind(nameof(button), OnButtonClick);
        Bind("closeButton", Close);
    }

    protected override void OnEnable() => Refresh();

    public void Refresh() => AutoClickUI.ShowInterval(GameData.playerInfo.autoMoneyLevel, mgsText, button);

    public void OnButtonClick() => RewardedAdService.Instance?.ShowRewardedVideo(OnVideoReward);

    public void OnVideoReward()
    {
        // Memory only: the next SaveAll of any kind writes it.
        GameData.playerInfo.autoMoneyLevel++;
        Refresh();
    }
}
