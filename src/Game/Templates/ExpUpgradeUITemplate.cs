/*
 * Builds a panel with two offer boxes on the shared BoostCard.Build layout. Both boxes hold a
 * title, a message and a button in the same positions, so the offers line up. Titles, messages and
 * the price start as Texts.ResetText and carry no figures from here.
 */
namespace PancakeDays.Game.TemplateBuilders;

/// <summary>Experience per tap: a money offer (one level) above a video offer (ten levels).</summary>
public static class ExpUpgradeUITemplate
{
    /// <summary>
    /// The boxes are 250 high and centred at 40 and -260, so 50 units separate them. The normal
    /// button's own label is Texts.ResetText; its coin and price are separate children.
    /// </summary>
    public static SceneObject Build() =>
        Ui.Panel<ExpUpgradeUI>("ExpUpgradeUI",
            BoostCard.Build(Texts.ExpUpgradeTitle, Texts.ExpIcon,
                Ui.Box("normalBox", (760, 250), Theme.CreamDeep, at: (0, 40),
                        Ui.Text("normalTitleText", Texts.ResetText, Theme.BodySize, x: -120, y: 60, box: (480, 70)),
                        Ui.Text("normaMsglText", Texts.ResetText, Theme.SmallSize, x: -120, y: -30, box: (480, 110), color: Theme.InkSoft),
                        Ui.Button("normalButton", Texts.ResetText, (240, 130), x: 240, y: 0)
                            .Add(Ui.Image("coin", Texts.MoneyIcon, (56, 56), x: -75),
                                Ui.Text("upgradeCostText", Texts.ResetText, Theme.BodySize, x: 25, box: (150, 80)))),
                Ui.Box("videoBox", (760, 250), Theme.CreamDeep, at: (0, -260),
                        Ui.Text("videoTitleText", Texts.ResetText, Theme.BodySize, x: -120, y: 60, box: (480, 70)),
                        Ui.Text("videoMsglText", Texts.ResetText, Theme.SmallSize, x: -120, y: -30, box: (480, 110), color: Theme.InkSoft),
                        Ui.VideoButton("videoButton", Texts.WatchVideoLabel, (240, 130), x: 240, y: 0, fontSize: Theme.SmallSize))));
}
