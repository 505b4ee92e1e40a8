namespace PancakeDays.Game.UI.Popup;

/// <summary>Three minutes of triple tap income for one rewarded video; the panel closes after it.</summary>
public sealed class TripleIncomeUI : PopupPanel
{
    /// <summary>Seconds of triple income a video gives; it replaces what is left.</summary>
    public const int TripleSeconds = 180;

    protected override void Awake()
    {
        Bind("tripleButton", OnTripleClick);
        Bind("closeButton", Close);
    }

    public void OnTripleClick() => RewardedAdService.Instance?.ShowRewardedVideo(OnTripleReward);

    public void OnTripleReward()
    {
        GameData.tripleMoneyTime = TripleSeconds;
        Close();
    }
}
