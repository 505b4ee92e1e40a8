namespace PancakeDays.Game.UI.Popup;

/// <summary>
/// The money reward at the end of a chapter, under a turning light: taken plainly or, after a video, five or
/// seven times over. Credited when the reward panel showing it closes; then the story goes on. No close
/// button: closing it without collecting would stall the story.
/// </summary>
public sealed class PlotRewardUI : PopupPanel
{
    public const int FiveBelow = 5000;
    public const int DrawRange = 10000;

    public RectTransform lightObj = null!;
    public Label rewardText = null!;
    public PlotData? plot;
    public Action? onDone;

    /// <summary>Set once the reward is credited: a late video reward then finds the panel done.</summary>
    public bool collected;

    /// <summary>×5 for a draw below 5000, else ×7 (draws are 0 to 9999).</summary>
    public static int MultiplierFor(int draw) => draw < FiveBelow ? 5 : 7;

    private double Reward => plot?.reward ?? 0;

    /// <summary>Takes the current chapter's record now; later story moves do not change this panel's reward.</summary>
    public void Setup(Action? onDone)
    {
        FindParts();
        this.onDone = onDone;
        var chapters = GameController.GetSettings().GetPlotData();
        var index = GameData.playerInfo.currentPlot;
        plot = index >= 0 && index < chapters.Count ? chapters[index] : null;
        if (plot == null)
        {
            Engine.Diagnostics.Log.Error($"PlotRewardUI: chapter {index} has no record; the reward is 0");
        }

        lightObj.GameObject.GetComponent<TurningLight>()?.Turn();
        rewardText.Text = Texts.Format(Texts.ChapterRewardFormat, GameData.FormatNumber(Reward));
    }

    public void GetNormalReward() =>
        GameController.Instance?.ShowMoneyReward(Reward, OnNormalRewardClosed);

    public void GetVideoReward() => RewardedAdService.Instance?.ShowRewardedVideo(OnVideoReward);

    public void OnNormalRewardClosed() => Collect(Reward);

    /// <summary>The video's reward: draw the multiplier now and show the multiplied amount.</summary>
    public void OnVideoReward()
    {
        if (!IsOpen)
        {
            return;
        }

        var reward = new PlotVideoReward { multiplier = MultiplierFor(GameData.Random.Range(0, DrawRange)), panel = this };
        GameController.Instance?.ShowMoneyReward(Reward * reward.multiplier, reward.OnRewardClosed);
    }

    /// <summary>Credits the reward times <paramref name="multiplier"/>, saves, lets the story go on and closes; only once.</summary>
    internal void Collect(int multiplier) => Collect(Reward * multiplier);

    protected override void Awake()
    {
        FindParts();
        Bind("normalButton", GetNormalReward);
        Bind("videoButton", GetVideoReward);
    }

    // A panel that has collected or is gone takes no more rewards (a video may end after it closed).
    internal bool IsOpen => !collected && !IsDestroyed && !GameObject.IsDestroyQueued;

    private void Collect(double money)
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

    private void FindParts()
    {
        lightObj = Part(nameof(lightObj)).Rect;
        rewardText = Part<Label>(nameof(rewardText));
    }
}
