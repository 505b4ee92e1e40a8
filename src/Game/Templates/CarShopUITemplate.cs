namespace PancakeDays.Game.TemplateBuilders;

/// <summary>The car shop: a tall card with the title, the total car bonus and the scrolling list of cars.</summary>
public static class CarShopUITemplate
{
    public static SceneObject Build() =>
        Ui.Panel<CarShopUI>("CarShopUI",
            Ui.Card("card", (960, 1600), at: (0, -20),
                    Ui.Image("titleIcon", Texts.CarIcon, (110, 110), x: -300, y: 715),
                    Ui.Text("title", Texts.CarShopTitle, Theme.TitleSize, y: 715, box: (560, 100)),
                    Ui.Box("incomeBar", (880, 110), Theme.CreamDeep, at: (0, 590),
                            Ui.Text("incomeText", Texts.ResetText, Theme.HeadingSize, box: (840, 100))),
                    ShopParts.ScrollList("scrollView", (900, 1290), "itemParent", spacing: 18).At(0, -135),
                    Ui.CloseButton(440, 760)));
}
