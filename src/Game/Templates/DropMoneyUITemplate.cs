/*
 * Builds the money bag panel on the shared BoostCard.Build layout; the amount starts as
 * Texts.ResetText, since it is not known here.
 */
namespace PancakeDays.Game.TemplateBuilders;

/// <summary>The money bag: the amount inside and a video button to take it.</summary>
public static class DropMoneyUITemplate
{
    /// <summary>
    /// The parts stack downwards without overlapping: the amount box ends at -45, the message spans
    /// -100 to -180 and the button starts at -270.
    /// </summary>
    public static SceneObject Build() =>
        Ui.Panel<DropMoneyUI>("DropMoneyUI",
            BoostCard.Build(Texts.DropMoneyTitle, Texts.RewardMoneySprite,
                Ui.Box("amountBox", (600, 170), Theme.CreamDeep, at: (0, 40),
                        Ui.Image("coin", Texts.MoneyIcon, (100, 100), x: -200),
                        Ui.Text("moenyText", Texts.ResetText, Theme.TitleSize, x: 50, box: (420, 120))),
                Ui.Text("descText", Texts.DropMoneyMessage, Theme.SmallSize, y: -140, box: (740, 80), color: Theme.InkSoft),
                Ui.VideoButton("button", Texts.WatchVideoLabel, (560, 140), y: -340)));
}
