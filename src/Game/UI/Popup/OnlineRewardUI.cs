namespace PancakeDays.Game.UI.Popup;

/// <summary>Today's playtime gifts: one row per reward, claimable once a day after its time.</summary>
public sealed class OnlineRewardUI : PopupPanel
{
    public SceneObject itemParent = null!;

    protected override void Awake()
    {
        itemParent = Part(nameof(itemParent));
        Bind("closeButton", Close);
    }

    protected override void OnEnable() =>
        ListRows.Rebuild<OnlineRewardItem, OnlineRewardData>(itemParent, Texts.OnlineRewardItemPath, GameController.GetSettings().GetOnlineRewardDatas(), (item, reward) => item.Setup(reward), nameof(OnlineRewardUI));
}
