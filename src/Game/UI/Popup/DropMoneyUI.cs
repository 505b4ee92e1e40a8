namespace PancakeDays.Game.UI.Popup;

/// <summary>The money bag: 500 taps' worth of money for one rewarded video; closes with the reward panel.</summary>
public sealed class DropMoneyUI : PopupPanel
{
    /// <summary>Taps' worth of money in the bag.</summary>
    public const float BagTaps = 500f;

    public Label? moenyText;

    protected override void Awake()
    {
        moenyText = PanelParts.Text(GameObject, nameof(moenyText));
        PanelParts.Bind(GameObject, "button", OnButtonClick);
        PanelParts.Bind(GameObject, "closeButton", Close);
    }

    protected override void OnEnable() => Refresh();

    public void Refresh() => PanelParts.SetText(moenyText, GameData.FormatNumber(GameData.GetClickMoney() * BagTaps));

    public void OnButtonClick() => RewardedAdService.Instance?.ShowRewardedVideo(OnVideoReward);

    public void OnVideoReward()
    {
        // Worked out again now: triple income may have ended since the panel opened.
        double amount = GameData.GetClickMoney() * BagTaps;
        GameData.AddMoney(amount);
        GameData.SaveAll();
        var controller = GameController.Instance;
        if (controller == null)
        {
            Close();
            return;
        }

        controller.ShowMoneyReward(amount, Close);
    }
}
