/*
 * Composes one inactive panel tree from shared builders; the caller must parent and activate it
 * before it shows.
 */
namespace PancakeDays.Game.TemplateBuilders;

/// <summary>The triple-income offer: what it gives and a video button.</summary>
public static class TripleIncomeUITemplate
{
    /// <summary>
    /// The text area is 700 by 200 inside a 740 by 220 box, leaving margins of 20 at the sides and
    /// 10 above and below.
    /// </summary>
    public static SceneObject Build() =>
        Ui.Panel<TripleIncomeUI>("TripleIncomeUI",
            BoostCard.Build(Texts.TripleIncomeTitle, Texts.RewardTripleSprite,
                Ui.Box("infoBox", (740, 220), Theme.CreamDeep, at: (0, 0),
                        Ui.Text("descText", Texts.TripleIncomeMessage, Theme.BodySize, box: (700, 200))),
                Ui.VideoButton("tripleButton", Texts.WatchVideoLabel, (560, 140), y: -340)));
}
