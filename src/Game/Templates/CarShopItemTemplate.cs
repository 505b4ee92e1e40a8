/*
 * Builds one car row with every possible state in place at once: price button, video button, owned
 * mark and lock cover. None is hidden here, so the choice between them is left to run time.
 */
namespace PancakeDays.Game.TemplateBuilders;

/// <summary>A car row: picture, name and bonus on the left; the money button, the video button or the owned mark on the right.</summary>
public static class CarShopItemTemplate
{
    /// <summary>
    /// Shared centre of the two buttons and the owned mark, so they replace each other in place.
    /// The 260 wide buttons end at 420, inside the row's half-width of 440.
    /// </summary>
    private const float RightX = 290f;

    /// <summary>
    /// The lock cover has the row's full size and comes last, after the controls it covers; its
    /// icon is at the car picture's x of -325.
    /// </summary>
    public static SceneObject Build() =>
        Ui.Card("CarShopItem", (880, 230),
                Ui.Box("iconBack", (190, 190), Theme.CreamDeep, at: (-325, 0),
                        Ui.Image("icon", Texts.CarIcon, (170, 170))),
                Ui.Text("carNameTxt", Texts.ResetText, Theme.HeadingSize, x: -25, y: 40, box: (400, 70), align: TextAlign.Left),
                Ui.Text("descTxt", Texts.ResetText, Theme.SmallSize, x: -25, y: -40, box: (400, 60), color: Theme.InkSoft, align: TextAlign.Left),
                Ui.Button("getBtn", Texts.ResetText, (260, 120), x: RightX)
                    .Add(
                        Ui.Image("coin", Texts.MoneyIcon, (60, 60), x: -85),
                        Ui.Text("priceTxt", Texts.ResetText, Theme.ButtonSize, x: 30, box: (180, 90))),
                Ui.VideoButton("videoBtn", Texts.ResetText, (260, 120), x: RightX, fontSize: Theme.CaptionSize),
                Ui.Box("getedTxt", (240, 100), Theme.Mint, at: (RightX, 0),
                        Ui.Text("ownedLabel", Texts.CarOwnedLabel, Theme.ButtonSize, box: (240, 100), color: Theme.White)),
                ShopParts.LockCover("lockImage", (880, 230), "lockLevelTxt", iconX: -325))
            .With<CarShopItem>();
}
