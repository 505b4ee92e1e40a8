namespace PancakeDays.Game.UI.Popup;

/// <summary>The money bag: 500 taps' worth of money for one rewarded video; closes with the reward panel.</summary>
public sealed class DropMoneyUI : PopupPanel
{
    /// <summary>Taps' worth of money in the bag.</summary>
    public const float BagTaps = 500f;

    public Label moenyText = null!;

    protected override void Awake()
    {
        moenyText = Part<Label>(nameof(moenyText));
        Bind("button", OnButtonClick);
        Bind("closeButton", Close);
    }

    protected override void OnEnable() => Refresh();

    public void Refresh() => moenyText.Text = GameData.FormatNumber(GameData.GetClickMoney() * BagTaps);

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
