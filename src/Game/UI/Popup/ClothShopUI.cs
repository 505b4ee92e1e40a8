using PancakeDays.Engine.Core;
using PancakeDays.Engine.Diagnostics;
using PancakeDays.Engine.Resources;
using PancakeDays.Game.Controllers;
using PancakeDays.Game.Data;

namespace PancakeDays.Game.UI.Popup;

/// <summary>The wardrobe: one row per outfit; putting one on closes it.</summary>
public sealed class ClothShopUI : PopupPanel
{
    public SceneObject? itemParent;

    protected override void Awake()
    {
        itemParent = PanelParts.Part(GameObject, nameof(itemParent));
        PanelParts.Bind(GameObject, "closeButton", Close);
        GameData.OnClothChanged += Close;
    }

    protected override void OnEnable()
    {
        if (itemParent == null)
        {
            return;
        }

        // Rows are made afresh each time, so a panel enabled again does not list its outfits twice.
        foreach (var old in itemParent.Children.ToList())
        {
            old.Destroy();
        }

        if (!Templates.Has(Texts.ClothShopItemPath))
        {
            Log.Error($"ClothShopUI: no row template '{Texts.ClothShopItemPath}'; the wardrobe is empty");
            return;
        }

        foreach (var cloth in GameController.GetSettings().GetClothData())
        {
            var row = Templates.Instantiate(Texts.ClothShopItemPath, itemParent);
            row.SetActive(true);
            row.GetComponent<ClothShopItem>()?.Setup(cloth);
        }
    }

    protected override void OnDestroy() => GameData.OnClothChanged -= Close;
}
