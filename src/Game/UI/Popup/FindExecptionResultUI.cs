namespace PancakeDays.Game.UI.Popup;

/// <summary>
/// Win or loss of the odd-things picture. A win pays the chapter's reward, plainly or ×5 / ×7 after a video,
/// credited before the reward panel shows it; leaving closes the picture under it and then this panel.
/// </summary>
public sealed class FindExecptionResultUI : PopupPanel
{
    private const int VideoDrawRange = 10000;
    private const int VideoDrawSplit = 5000;
    private const double VideoLowMultiplier = 5;
    private const double VideoHighMultiplier = 7;

    public SceneObject winObj = null!;
    public SceneObject loseObj = null!;
    public Label rewardText = null!;

    /// <summary>The chapter reward of a win; 0 after a loss.</summary>
    public double reward;

    /// <summary>The odd-things picture beneath.</summary>
    public PopupPanel? gamePanel;

    /// <summary>The story list beneath the picture.</summary>
    public PopupPanel? parentPopup;

    private bool bound;

    // One payout and one leave per result, whatever is pressed while the panels close.
    private bool paid;
    private bool left;

    public void Setup(bool win, PopupPanel? game, PopupPanel? parent)
    {
        Bind();
        gamePanel = game;
        parentPopup = parent;
        if (win)
        {
            winObj.SetActive(true);
            loseObj.SetActive(false);
            var plots = GameData.Settings.GetPlotData();
            var chapter = GameData.playerInfo.currentPlot;
            reward = chapter >= 0 && chapter < plots.Count ? plots[chapter].reward : 0;
            rewardText.Text = Texts.Format(Texts.RewardFormat, GameData.FormatNumber(reward));
        }
        else
        {
            reward = 0;
            winObj.SetActive(false);
            loseObj.SetActive(true);
        }
    }

    public void GetNormalReward() => Pay(reward);

    public void GetVideoReward()
    {
        if (!paid)
        {
            RewardedAdService.Instance?.ShowRewardedVideo(OnVideoReward);
        }
    }

    /// <summary>The video's continuation: the reward ×5 or ×7, drawn 50/50.</summary>
    public void OnVideoReward()
    {
        var r = GameData.Random.Range(0, VideoDrawRange);
        Pay(reward * (r < VideoDrawSplit ? VideoLowMultiplier : VideoHighMultiplier));
    }

    /// <summary>After a win at chapter 6 step 1 the story moves to step 2 and the story list closes; then the picture and this panel close.</summary>
    public void Leave()
    {
        if (left)
        {
            return;
        }

        left = true;
        if (Story.Is(6, 1) && winObj is { ActiveSelf: true })
        {
            Story.Advance(save: true);
            parentPopup?.Close();
        }

        gamePanel?.Close();
        Close();
    }

    protected override void Awake() => Bind();

    private void Pay(double amount)
    {
        if (paid || left)
        {
            return;
        }

        paid = true;
        GameData.AddMoney(amount);
        GameData.SaveAll();
        GameController.Instance?.ShowMoneyReward(amount, Leave);
    }

    private void Bind()
    {
        if (bound)
        {
            return;
        }

        bound = true;
        winObj = Part(nameof(winObj));
        loseObj = Part(nameof(loseObj));
        rewardText = Part<Label>(nameof(rewardText));

        PanelParts.Bind(winObj, "normalRewardButton", GetNormalReward);
        PanelParts.Bind(winObj, "videoRewardButton", GetVideoReward);
        PanelParts.Bind(winObj, "leaveButton", Leave);
        PanelParts.Bind(loseObj, "leaveButton", Leave);
    }
}
