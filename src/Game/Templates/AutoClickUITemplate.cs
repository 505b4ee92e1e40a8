/*
 * Fills the shared boost card with the experience-tap offer: description, info box, cost line and
 * video button.
 */
namespace PancakeDays.Game.TemplateBuilders;

/// <summary>The automatic experience taps offer: interval text and a video button.</summary>
public static class AutoClickUITemplate
{
    /// <summary>
    /// Body positions count from the card's centre. The cost line spans y -250 to -180, between the
    /// info box ending at -170 and the button starting at -270.
    /// </summary>
    public static SceneObject Build() =>
        Ui.Panel<AutoClickUI>("AutoClickUI",
            BoostCard.Build(Texts.AutoClickTitle, Texts.BoostIcon,
                Ui.Text("descText", Texts.AutoClickMessage, Theme.SmallSize, y: 100, box: (740, 130), color: Theme.InkSoft),
                Ui.Box("infoBox", (740, 180), Theme.CreamDeep, at: (0, -80),
                        Ui.Text("mgsText", Texts.ResetText, Theme.BodySize, box: (700, 160))),
                Ui.Text("costText", Texts.ResetText, Theme.SmallSize, y: -215, box: (740, 70), color: Theme.BerryRim),
                Ui.VideoButton("button", Texts.WatchVideoLabel, (560, 140), y: -340)));
}
