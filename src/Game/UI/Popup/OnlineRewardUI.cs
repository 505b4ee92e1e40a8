using PancakeDays.Engine.Core;
using PancakeDays.Engine.Diagnostics;
using PancakeDays.Engine.Resources;
using PancakeDays.Game.Controllers;
using PancakeDays.Game.Data;

namespace PancakeDays.Game.UI.Popup;

/// <summary>Today's playtime gifts: one row per reward, claimable once a day after its time.</summary>
public sealed class OnlineRewardUI : PopupPanel
{
    public SceneObject? itemParent;

    protected override void Awake()
    {
        itemParent = PanelParts.Part(GameObject, nameof(itemParent));
        PanelParts.Bind(GameObject, "closeButton", Close);
    }

    protected override void OnEnable()
    {
        if (itemParent == null)
        {
            return;
        }

        // Rows are made afresh each time, so a panel enabled again does not list its rewards twice.
        foreach (var old in itemParent.Children.ToList())
        {
            old.Destroy();
        }

        if (!Templates.Has(Texts.OnlineRewardItemPath))
        {
            Log.Error($"OnlineRewardUI: no row template '{Texts.OnlineRewardItemPath}'; the list is empty");
            return;
        }

        foreach (var reward in GameController.GetSettings().GetOnlineRewardDatas())
        {
            var row = Templates.Instantiate(Texts.OnlineRewardItemPath, itemParent);
            row.SetActive(true);
            row.GetComponent<OnlineRewardItem>()?.Setup(reward);
        }
    }
}
