/*
 * Builds one house row as a card with a HouseShopItem component. Name, level, income and price
 * start as Texts.ResetText, so the row holds no house data until it is filled in.
 */
namespace PancakeDays.Game.TemplateBuilders;

/// <summary>A house row: picture, name, level and income on the left; the buy or level-up button with its price on the right.</summary>
public static class HouseShopItemTemplate
{
    /// <summary>
    /// The lock cover comes last and matches the card's 880 by 250 size, so it lies over the entire
    /// row, button included; its iconX of -320 lines up with the house picture. The button's own
    /// label is reset because its wording and price are separate children, at 32 and -32.
    /// </summary>
    public static SceneObject Build() =>
        Ui.Card("HouseShopItem", (880, 250),
                Ui.Box("iconBack", (200, 200), Theme.CreamDeep, at: (-320, 0),
                        Ui.Image("icon", Texts.HouseIcon, (180, 180))),
                Ui.Text("houseNameTxt", Texts.ResetText, Theme.HeadingSize, x: -30, y: 62, box: (380, 70), align: TextAlign.Left),
                Ui.Text("levelTxt", Texts.ResetText, Theme.SmallSize, x: -30, y: 0, box: (380, 56), color: Theme.InkSoft, align: TextAlign.Left),
                Ui.Text("incomeTxt", Texts.ResetText, Theme.BodySize, x: -30, y: -60, box: (380, 60), color: Theme.MintRim, align: TextAlign.Left),
                Ui.Button("getBtn", Texts.ResetText, (260, 160), x: 290)
                    .Add(
                        Ui.Text("getBtnText", Texts.ResetText, Theme.ButtonSize, y: 32, box: (240, 70)),
                        Ui.Image("coin", Texts.MoneyIcon, (48, 48), x: -90, y: -32),
                        Ui.Text("priceeTxt", Texts.ResetText, Theme.SmallSize, x: 25, y: -32, box: (190, 60))),
                ShopParts.LockCover("lockImage", (880, 250), "lockLevelTxt", iconX: -320))
            .With<HouseShopItem>();
}
