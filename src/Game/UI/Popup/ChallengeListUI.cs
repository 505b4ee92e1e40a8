namespace PancakeDays.Game.UI.Popup;

/// <summary>The race ladder: one row per challenge, in tuning order. Closing it tells the money screen.</summary>
public sealed class ChallengeListUI : PopupPanel
{
    public RectTransform itemParent = null!;

    /// <summary>The shop-closed event first (the money screen's story looks again), then the usual close.</summary>
    public override void Close()
    {
        GameData.RaiseShopClosed();
        base.Close();
    }

    protected override void Awake()
    {
        itemParent = Part(nameof(itemParent)).Rect;
        Bind("closeButton", Close);
    }

    protected override void OnEnable()
    {
        ListRows.Rebuild<ChallengeListItem, ChallengeData>(itemParent.GameObject, Texts.ChallengeListItemPath, GameController.GetSettings().GetChallengeData(), (item, challenge) => item.Setup(challenge), nameof(ChallengeListUI));
        itemParent.GetComponent<LayoutGroup>()?.Rebuild();
    }
}
