namespace PancakeDays.Game.TemplateBuilders;

/// <summary>The wardrobe: a tall card with its title and a scrolling list of outfit rows.</summary>
public static class ClothShopUITemplate
{
    public static SceneObject Build() =>
        Ui.Panel<ClothShopUI>("ClothShopUI",
            Ui.Card("card", (940, 1500),
                Ui.Image("titleIcon", Texts.WardrobeIcon, (110, 110), x: -250, y: 650),
                Ui.Text("titleText", Texts.WardrobeTitle, Theme.TitleSize, x: 40, y: 650, box: (480, 100)),
                ShopParts.ScrollList("scrollView", (880, 1280), "itemParent", spacing: 24).At(0, -60),
                Ui.CloseButton(430, 710)));
}
