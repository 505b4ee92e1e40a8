namespace PancakeDays.Game.UI.Popup;

/// <summary>One playtime gift: locked, claimable (plain or by video) or claimed today.</summary>
public sealed class OnlineRewardItem : Component
{
    /// <summary>Money-tap levels the level gift adds.</summary>
    public const int MoneyLevelGift = 20;

    public Image icon = null!;
    public Label onlineTimeTxt = null!;
    public Label descTxt = null!;
    public SceneObject getBtn = null!;
    public SceneObject lockBtn = null!;
    public SceneObject videoBtn = null!;
    public SceneObject getedBtn = null!;

    /// <summary>The row's record; set by <see cref="Setup"/>.</summary>
    public OnlineRewardData data = new();

    /// <summary>The record's id and today's date, taken again at each refresh and claim: one claim per day it is made on.</summary>
    public string claimKey = "";

    private bool found;

    protected override void Awake() => FindParts();

    // Rows made while their panel is still waking are set up before they wake themselves.
    private void FindParts()
    {
        if (found)
        {
            return;
        }

        found = true;
        icon = PanelParts.Part<Image>(GameObject, nameof(icon));
        onlineTimeTxt = PanelParts.Part<Label>(GameObject, nameof(onlineTimeTxt));
        descTxt = PanelParts.Part<Label>(GameObject, nameof(descTxt));
        getBtn = PanelParts.Bind(GameObject, nameof(getBtn), GetReward);
        lockBtn = PanelParts.Part(GameObject, nameof(lockBtn));
        videoBtn = PanelParts.Bind(GameObject, nameof(videoBtn), GetVideoReward);
        getedBtn = PanelParts.Part(GameObject, nameof(getedBtn));
    }

    public void Setup(OnlineRewardData record)
    {
        FindParts();
        data = record;
        var sprite = record.RewardData.RewardType switch
        {
            RewardType.MakeMoneyLevel => Texts.RewardMoneyLevelSprite,
            RewardType.TripleMoneyTime => Texts.RewardTripleSprite,
            RewardType.MakeMoneyCount => Texts.RewardMoneySprite,
            _ => null,
        };
        if (sprite != null)
        {
            icon.SpritePath = sprite;
        }

        onlineTimeTxt.Text = Texts.Format(Texts.OnlineMinutesFormat, record.OnlineTime / 60);
        Refresh();
    }

    public void Refresh()
    {
        claimKey = data.id + GameData.TodayDateText();

        // A money gift names the amount it pays now, the same figure its reward panel shows.
        descTxt.Text = data.RewardData.RewardType == RewardType.MakeMoneyCount
            ? Texts.Format(Texts.GiftMoneyDescFormat, data.desc, GameData.FormatNumber(MoneyOf(data.RewardData)))
            : data.desc;
        var reached = GameData.todayOnlineTime > (float)data.OnlineTime;
        var claimed = GameData.GetFlag(claimKey);
        var claimable = reached && !claimed;
        videoBtn.SetActive(claimable && data.isVideo);
        getBtn.SetActive(claimable && !data.isVideo);
        lockBtn.SetActive(!reached && !claimed);
        getedBtn.SetActive(claimed);
    }

    public void GetReward() => Claim();

    public void GetVideoReward() => RewardedAdService.Instance?.ShowRewardedVideo(Claim);

    private static double MoneyOf(RewardData reward) => GameData.GetClickMoney() * reward.count;

    /// <summary>Grants the gift once per claim key; the buttons that lead here appear only once its time has passed.</summary>
    public void Claim()
    {
        // A panel left open across midnight claims for the new day, whose flag a reopened panel reads too.
        claimKey = data.id + GameData.TodayDateText();
        if (GameData.GetFlag(claimKey))
        {
            return;
        }

        GameData.SetFlag(claimKey);
        var reward = data.RewardData;
        var controller = GameController.Instance;
        switch (reward.RewardType)
        {
            case RewardType.MakeMoneyLevel:
                GameData.makeMoneyInfo.level += MoneyLevelGift;
                controller?.ShowToast(Texts.Format(Texts.StallLevelGiftFormat, MoneyLevelGift, GameData.makeMoneyInfo.level));
                break;
            case RewardType.TripleMoneyTime:
                GameData.tripleMoneyTime = GameData.tripleMoneyTime <= 0 ? reward.count : GameData.tripleMoneyTime + reward.count;
                controller?.ShowReward(reward, null);
                break;
            case RewardType.MakeMoneyCount:
                var amount = MoneyOf(reward);
                reward.name = GameData.FormatNumber(amount);
                GameData.AddMoney(amount);
                controller?.ShowReward(reward, null);
                break;
            default:
                controller?.ShowReward(reward, null);
                break;
        }

        GameData.SaveAll();
        Refresh();
    }
}
