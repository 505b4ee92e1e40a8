/*
 * Builds the secretary shop with its totals still at the reset text and its row holder empty. The
 * two captions are final here, while the figures above them and the rows under itemParent have to
 * be supplied after the build.
 */
namespace PancakeDays.Game.TemplateBuilders;

/// <summary>The secretary shop: a cream card with the title, the two staff totals and the rows under them.</summary>
public static class RecruitShopUITemplate
{
    public static SceneObject Build() =>
        Ui.Panel<RecruitShopUI>("RecruitShopUI",
            Ui.Card("card", (1000, 1760),
                Ui.Text("title", Texts.RecruitShopTitle, Theme.TitleSize, y: 800, box: (700, 90)),
                Ui.CloseButton(440, 820),
                Ui.Box("incomeBox", (440, 130), Theme.CreamDeep, at: (-230, 660),
                    Ui.Text("secondIncomeText", Texts.ResetText, Theme.HeadingSize, y: 18, box: (420, 64)),
                    Ui.Text("incomeLabel", Texts.SecIncomeHeaderLabel + Texts.PerSecondSuffix, Theme.MicroSize, y: -38, box: (420, 40), color: Theme.InkSoft)),
                Ui.Box("bonusBox", (440, 130), Theme.CreamDeep, at: (230, 660),
                    Ui.Text("clickIncomeText", Texts.ResetText, Theme.HeadingSize, y: 18, box: (420, 64)),
                    Ui.Text("bonusLabel", Texts.SecBonusHeaderLabel, Theme.MicroSize, y: -38, box: (420, 40), color: Theme.InkSoft)),
                Ui.Node("itemParent", (940, 1420))
                    .With<VerticalLayoutGroup>(l =>
                    {
                        // Unlike the story list, this column has no scroll view, so the rows must
                        // fit its 1420 height: six rows of 220, the height SecItemTemplate gives,
                        // with five gaps of 14 take 1390.
                        l.Spacing = 14;
                        l.ChildAlignment = TextAlign.Top;
                    })
                    .At(0, -140)));
}
