/*
 * Builds one printer row from the printer's index and the list view it belongs to, then gives both
 * to the row's AIPrinterItem. The index also ends the object's name, which keeps sibling rows
 * apart.
 */
namespace PancakeDays.Game.TemplateBuilders;

/// <summary>One row of the printer list: icon, name, progress and state, and an unlock or use button.</summary>
public static class AIPrinterItemTemplate
{
    /// <summary>
    /// Both buttons start hidden and share one spot, x 190 to 410 inside the row's half-width of
    /// 430, so only one should be shown at a time.
    /// </summary>
    public static SceneObject Build(int printerID, SceneObject printerPanel) =>
        Ui.Box("printerItem" + printerID, (860, 200), Theme.White,
                Ui.Image("icon", Texts.NewPrinterSprite, (150, 150), x: -335),
                Ui.Text("nameText", Texts.ResetText, Theme.BodySize, x: -45, y: 48, box: (400, 60), align: TextAlign.Left),
                Ui.Text("countText", Texts.ResetText, Theme.SmallSize, x: -45, y: -5, box: (400, 50), color: Theme.InkSoft, align: TextAlign.Left),
                Ui.Text("curText", Texts.ResetText, Theme.TinySize, x: -45, y: -58, box: (400, 50), color: Theme.BerryRim, align: TextAlign.Left),
                Ui.VideoButton("getButton", Texts.PrinterUnlockLabel, (220, 110), x: 300).Hidden(),
                Ui.Button("equipButton", Texts.PrinterEquipLabel, (220, 110), x: 300).Hidden())
            .With<AIPrinterItem>(item =>
            {
                item.printerID = printerID;
                item.printerPanel = printerPanel;
            });
}
