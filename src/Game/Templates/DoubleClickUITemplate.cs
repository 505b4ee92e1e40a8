/*
 * Builds an offer panel's object tree by passing a two-line info box and a video button to
 * BoostCard.Build, which receives the title and icon too.
 */
namespace PancakeDays.Game.TemplateBuilders;

/// <summary>The experience multiplier offer: current and next multiplier, and a video button.</summary>
public static class DoubleClickUITemplate
{
    /// <summary>
    /// Both lines start as Texts.ResetText, because the multiplier figures are not available to
    /// this method.
    /// </summary>
    public static SceneObject Build() =>
        Ui.Panel<DoubleClickUI>("DoubleClickUI",
            BoostCard.Build(Texts.DoubleClickTitle, Texts.LevelIcon,
                Ui.Box("infoBox", (740, 260), Theme.CreamDeep, at: (0, 0),
                        Ui.Text("doubleLevelCurrentText", Texts.ResetText, Theme.HeadingSize, y: 55, box: (700, 90)),
                        Ui.Text("doubleLevelNextText", Texts.ResetText, Theme.BodySize, y: -55, box: (700, 90), color: Theme.BerryRim)),
                Ui.VideoButton("button", Texts.WatchVideoLabel, (560, 140), y: -340)));
}
