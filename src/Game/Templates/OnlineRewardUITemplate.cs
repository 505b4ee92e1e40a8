namespace PancakeDays.Game.TemplateBuilders;

/// <summary>The playtime gifts: a tall card with its title and a scrolling list of gift rows.</summary>
public static class OnlineRewardUITemplate
{
    public static SceneObject Build() =>
        Ui.Panel<OnlineRewardUI>("OnlineRewardUI",
            Ui.Card("card", (940, 1500),
                Ui.Image("titleIcon", Texts.GiftIcon, (110, 110), x: -290, y: 650),
                Ui.Text("titleText", Texts.OnlineRewardTitle, Theme.TitleSize, x: 40, y: 650, box: (560, 100)),
                ShopParts.ScrollList("scrollView", (880, 1280), "itemParent", spacing: 24).At(0, -60),
                Ui.CloseButton(430, 710)));
}
