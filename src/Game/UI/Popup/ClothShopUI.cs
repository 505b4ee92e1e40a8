/*
 * Rebuilds the outfit rows on each enable and closes itself whenever GameData reports an outfit
 * change.
 */
namespace PancakeDays.Game.UI.Popup;

/// <summary>The wardrobe: one row per outfit; putting one on closes it.</summary>
public sealed class ClothShopUI : PopupPanel
{
    public SceneObject itemParent = null!;

    protected override void Awake()
    {
        itemParent = Part(nameof(itemParent));
        Bind("closeButton", Close);
        GameData.OnClothChanged += Close;
    }

    protected override void OnEnable() =>
        ListRows.Rebuild<ClothShopItem, ClothData>(itemParent, Texts.ClothShopItemPath, GameController.GetSettings().GetClothData(), (item, cloth) => item.Setup(cloth), nameof(ClothShopUI));

    /// <summary>
    /// The event is static, so a handler left on it would keep the destroyed panel reachable and
    /// still call its Close.
    /// </summary>
    protected override void OnDestroy() => GameData.OnClothChanged -= Close;
}
