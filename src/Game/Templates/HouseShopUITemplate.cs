/*
 * Builds the house shop panel: a fixed header of totals and a collect button above a scroll list,
 * all inside one card. No house rows are created here; the list only provides the itemParent
 * container. Both totals start as Texts.ResetText.
 */
namespace PancakeDays.Game.TemplateBuilders;

/// <summary>The house shop: the title, what homes have cost and the rent waiting with its collect button, then the scrolling list of houses.</summary>
public static class HouseShopUITemplate
{
    /// <summary>
    /// The header and list are fitted closely: the two boxes end at 495, the collect button spans
    /// 480 to 370 and the list runs from 350 to -770. Making any of them taller means moving its
    /// neighbours.
    /// </summary>
    public static SceneObject Build() =>
        Ui.Panel<HouseShopUI>("HouseShopUI",
            Ui.Card("card", (960, 1600), at: (0, -20),
                    Ui.Image("titleIcon", Texts.HouseIcon, (110, 110), x: -300, y: 715),
                    Ui.Text("title", Texts.HouseShopTitle, Theme.TitleSize, y: 715, box: (560, 100)),
                    Ui.Box("costBox", (420, 150), Theme.CreamDeep, at: (-220, 570),
                            Ui.Text("costCaption", Texts.HouseCostCaption, Theme.CaptionSize, y: 38, box: (400, 56), color: Theme.InkSoft),
                            Ui.Text("costText", Texts.ResetText, Theme.HeadingSize, y: -25, box: (400, 70))),
                    Ui.Box("bankBox", (420, 150), Theme.CreamDeep, at: (220, 570),
                            Ui.Text("bankCaption", Texts.HouseBankCaption, Theme.CaptionSize, y: 38, box: (400, 56), color: Theme.InkSoft),
                            Ui.Text("incomeText", Texts.ResetText, Theme.HeadingSize, y: -25, box: (400, 70))),
                    Ui.Button("collectButton", Texts.HouseCollectLabel, (440, 110), y: 425, style: ButtonStyle.Secondary),
                    ShopParts.ScrollList("scrollView", (900, 1120), "itemParent", spacing: 18).At(0, -210),
                    Ui.CloseButton(440, 760)));
}
