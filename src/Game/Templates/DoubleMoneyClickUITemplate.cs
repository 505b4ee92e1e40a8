/*
 * Builds the money offer's object tree from the shared BoostCard.Build layout, adding an info box
 * and a video button to the title and icon.
 */
namespace PancakeDays.Game.TemplateBuilders;

/// <summary>The money multiplier offer: current and next multiplier, and a video button.</summary>
public static class DoubleMoneyClickUITemplate
{
    /// <summary>
    /// The 90-high lines sit at 55 and -55, leaving 20 units between them inside the 260-high box.
    /// </summary>
    public static SceneObject Build() =>
        Ui.Panel<DoubleMoneyClickUI>("DoubleMoneyClickUI",
            BoostCard.Build(Texts.DoubleMoneyClickTitle, Texts.DoubleMoneyIcon,
                Ui.Box("infoBox", (740, 260), Theme.CreamDeep, at: (0, 0),
                        Ui.Text("doubleLevelCurrentText", Texts.ResetText, Theme.HeadingSize, y: 55, box: (700, 90)),
                        Ui.Text("doubleLevelNextText", Texts.ResetText, Theme.BodySize, y: -55, box: (700, 90), color: Theme.BerryRim)),
                Ui.VideoButton("button", Texts.WatchVideoLabel, (560, 140), y: -340)));
}
