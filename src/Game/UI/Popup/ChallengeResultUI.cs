namespace PancakeDays.Game.UI.Popup;

/// <summary>
/// Win or loss of a race. A first win pays the reward (plain, or ×5 / ×7 after a video) and moves the ladder
/// on; leaving closes the race under it and then this panel.
/// </summary>
public sealed class ChallengeResultUI : PopupPanel
{
    private const int VideoDrawRange = 10000;
    private const int VideoDrawSplit = 5000;
    private const double VideoLowMultiplier = 5;
    private const double VideoHighMultiplier = 7;

    public Label titleText = null!;
    public SceneObject winObj = null!;
    public Label rewardText = null!;
    public SceneObject loseObj = null!;
    public SceneObject winAgain = null!;
    public ChallengeData challenge = new();
    public PopupPanel? race;

    private bool bound;

    // One payout per result: a second press during the close, or a late video reward, pays nothing more.
    private bool paid;

    // A win, first or repeat: at chapter 4 step 2 either moves the story on.
    private bool won;

    /// <summary>Keeps the race and shows the first-win, repeat-win or loss view.</summary>
    public void Setup(bool win, ChallengeData challenge, PopupPanel race)
    {
        Bind();
        this.challenge = challenge;
        this.race = race;
        won = win;

        if (win)
        {
            titleText.Text = Texts.ChallengeWinTitle;
            var firstWin = challenge.index >= GameData.makeMoneyInfo.challengeIndex;
            winAgain.SetActive(!firstWin);
            winObj.SetActive(firstWin);
            loseObj.SetActive(false);
            if (firstWin)
            {
                rewardText.Text = Texts.Format(Texts.RewardFormat, GameData.FormatNumber(challenge.reward));
            }
        }
        else
        {
            titleText.Text = Texts.ChallengeLossTitle;
            winObj.SetActive(false);
            winAgain.SetActive(false);
            loseObj.SetActive(true);
        }
    }

    public void GetNormalReward() => Pay(challenge.reward);

    public void GetVideoReward() => RewardedAdService.Instance?.ShowRewardedVideo(OnVideoReward);

    /// <summary>The video's continuation: the reward ×5 or ×7, drawn 50/50.</summary>
    public void OnVideoReward()
    {
        var r = GameData.Random.Range(0, VideoDrawRange);
        Pay(challenge.reward * (r < VideoDrawSplit ? VideoLowMultiplier : VideoHighMultiplier));
    }

    /// <summary>Chapter 4 moves on after a win (a race beaten before the chapter asked for it counts too); then the race closes, and this panel.</summary>
    public void Leave()
    {
        if (won && Story.Is(4, 2))
        {
            Story.Advance(save: true);
        }

        race?.Close();
        Close();
    }

    protected override void Awake() => Bind();

    private void Pay(double amount)
    {
        if (paid)
        {
            return;
        }

        paid = true;
        if (challenge.index + 1 > GameData.makeMoneyInfo.challengeIndex)
        {
            GameData.makeMoneyInfo.challengeIndex = challenge.index + 1;
        }

        GameData.AddMoney(amount);
        GameData.SaveAll();
        GameController.Instance?.ShowMoneyReward(amount, null);
        GameData.RaiseChallengeFinished();
        Leave();
    }

    private void Bind()
    {
        if (bound)
        {
            return;
        }

        bound = true;
        titleText = Part<Label>(nameof(titleText));
        winObj = Part(nameof(winObj));
        rewardText = Part<Label>(nameof(rewardText));
        loseObj = Part(nameof(loseObj));
        winAgain = Part(nameof(winAgain));

        Bind("normalRewardButton", GetNormalReward);
        Bind("videoRewardButton", GetVideoReward);
        PanelParts.Bind(loseObj, "leaveButton", Leave);
        PanelParts.Bind(winAgain, "leaveButton", Leave);
    }
}
