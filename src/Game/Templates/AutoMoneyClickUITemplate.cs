/*
 * Fills the shared boost card with the money-tap offer, placed as in the experience-tap offer but
 * without a cost line.
 */
namespace PancakeDays.Game.TemplateBuilders;

/// <summary>The automatic money taps offer: interval text and a video button.</summary>
public static class AutoMoneyClickUITemplate
{
    /// <summary>
    /// The button's lower edge is at -410, which leaves 90 above the card's bottom at -500.
    /// </summary>
    public static SceneObject Build() =>
        Ui.Panel<AutoMoneyClickUI>("AutoMoneyClickUI",
            BoostCard.Build(Texts.AutoMoneyClickTitle, Texts.BoostIcon,
                Ui.Text("descText", Texts.AutoMoneyClickMessage, Theme.SmallSize, y: 100, box: (740, 130), color: Theme.InkSoft),
                Ui.Box("infoBox", (740, 180), Theme.CreamDeep, at: (0, -80),
                        Ui.Text("mgsText", Texts.ResetText, Theme.BodySize, box: (700, 160))),
                Ui.VideoButton("button", Texts.WatchVideoLabel, (560, 140), y: -340)));
}
