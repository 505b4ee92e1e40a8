namespace PancakeDays.Game.UI.Popup;

/// <summary>
/// What the houses earned while the game was closed: collect it plainly or, after a video, three or four
/// times over. The money is credited when the reward panel showing it closes; then the caller's flow goes on.
/// It has no close button: closing it without collecting would drop that flow.
/// </summary>
public sealed class OfflineEarnUI : PopupPanel
{
    public const int TripleBelow = 5000;
    public const int DrawRange = 10000;

    public Label text = null!;
    public int amount;
    public Action? onDone;

    /// <summary>Set once the earnings are credited: a late video reward then finds the panel done.</summary>
    public bool collected;

    /// <summary>×3 for a draw below 5000, else ×4 (draws are 0 to 9999).</summary>
    public static int MultiplierFor(int draw) => draw < TripleBelow ? 3 : 4;

    /// <summary>The multiplied amount; in double, since four times a large int amount would overflow to a loss.</summary>
    public static double TotalFor(int amount, int multiplier) => (double)amount * multiplier;

    public void Setup(int amount, Action? onDone)
    {
        FindParts();
        this.amount = amount;
        this.onDone = onDone;
        text.Text = Texts.OfflineEarningsPrefix + GameData.FormatNumber(amount);
    }

    public void OnNormalClick() =>
        GameController.Instance?.ShowMoneyReward(amount, OnNormalRewardClosed);

    public void OnVideoClick() => RewardedAdService.Instance?.ShowRewardedVideo(OnVideoReward);

    public void OnNormalRewardClosed() => Collect(amount);

    /// <summary>The video's reward: draw the multiplier now and show the multiplied amount.</summary>
    public void OnVideoReward()
    {
        if (!IsOpen)
        {
            return;
        }

        var reward = new OfflineVideoReward
        {
            total = TotalFor(amount, MultiplierFor(GameData.Random.Range(0, DrawRange))),
            panel = this,
        };
        GameController.Instance?.ShowMoneyReward(reward.total, reward.OnRewardClosed);
    }

    /// <summary>Credits, saves, lets the caller's flow go on and closes; only once.</summary>
    internal void Collect(double money)
    {
        if (!IsOpen)
        {
            return;
        }

        collected = true;
        GameData.AddMoney(money);
        GameData.SaveAll();
        onDone?.Invoke();
        Close();
    }

    // A panel that has collected or is gone takes no more rewards (a video may end after it closed).
    internal bool IsOpen => !collected && !IsDestroyed && !GameObject.IsDestroyQueued;

    protected override void Awake()
    {
        FindParts();
        Bind("normalButton", OnNormalClick);
        Bind("videoButton", OnVideoClick);
    }

    private void FindParts() => text = Part<Label>(nameof(text));
}
