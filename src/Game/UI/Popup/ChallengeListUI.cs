using PancakeDays.Engine.Core;
using PancakeDays.Engine.Diagnostics;
using PancakeDays.Engine.Resources;
using PancakeDays.Engine.UI;
using PancakeDays.Game.Controllers;
using PancakeDays.Game.Data;
using Button = PancakeDays.Engine.UI.Button;

namespace PancakeDays.Game.UI.Popup;

/// <summary>The race ladder: one row per challenge, in tuning order. Closing it tells the money screen.</summary>
public sealed class ChallengeListUI : PopupPanel
{
    public RectTransform? itemParent;

    /// <summary>The shop-closed event first (the money screen's story looks again), then the usual close.</summary>
    public override void Close()
    {
        GameData.RaiseShopClosed();
        base.Close();
    }

    protected override void Awake()
    {
        itemParent = GameObject.FindDeep(nameof(itemParent))?.Rect;
        GameObject.FindDeep("closeButton")?.GetComponent<Button>()?.OnClick.AddListener(Close);
    }

    protected override void OnEnable()
    {
        if (itemParent == null)
        {
            Log.Error("ChallengeListUI: no itemParent in the template; no rows");
            return;
        }

        // Rows of an earlier showing go, so each challenge has exactly one row.
        foreach (var old in itemParent.GameObject.Children.ToList())
        {
            old.Destroy();
        }

        foreach (var challenge in GameController.GetSettings().GetChallengeData())
        {
            var row = Templates.Instantiate(Texts.ChallengeListItemPath, itemParent.GameObject);
            row.SetActive(true);
            row.GetComponent<ChallengeListItem>()?.Setup(challenge);
        }

        itemParent.GetComponent<LayoutGroup>()?.Rebuild();
    }
}
