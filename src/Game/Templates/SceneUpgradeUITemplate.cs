namespace PancakeDays.Game.TemplateBuilders;

/// <summary>
/// The scene upgrade card: the next piece of furniture, its tap bonus and the buy button in one of three
/// looks (affordable, short of money, all bought), with a close button in the corner.
/// </summary>
public static class SceneUpgradeUITemplate
{
    public static SceneObject Build() =>
        Ui.Panel<SceneUpgradeUI>("SceneUpgradeUI",
            Ui.Card("card", (880, 1040),
                Ui.Text("title", Texts.SceneUpgradeTitle, Theme.TitleSize, y: 430),
                Ui.Box("iconBg", (400, 400), Theme.CreamDeep, at: (0, 170),
                        Ui.Image("icon", Texts.RewardDefaultSprite, (340, 340))),
                Ui.Text("nameText", Texts.ResetText, Theme.HeadingSize, y: -90),
                Ui.Text("incomeText", Texts.ResetText, Theme.SmallSize, y: -200, box: (780, 120), color: Theme.InkSoft),
                Ui.Button("getBtn", Texts.ResetText, (520, 140), y: -380)
                    .Add(
                        Ui.Image("coin", Texts.CoinSprite, (80, 80), x: -150),
                        Ui.Text("costText", Texts.ResetText, Theme.ButtonSize, x: 40, box: (300, 110))),
                Ui.Button("getBtnNoMoney", Texts.ResetText, (520, 140), y: -380, style: ButtonStyle.Plain)
                    .Add(
                        Ui.Image("coin", Texts.CoinSprite, (80, 80), x: -150),
                        Ui.Text("costText1", Texts.ResetText, Theme.ButtonSize, x: 40, box: (300, 110), color: Theme.InkSoft))
                    .Hidden(),
                Ui.Button("maxBtn", Texts.SceneMaxLabel, (520, 140), y: -380, style: ButtonStyle.Plain).Hidden(),
                Ui.CloseButton(400, 480)));
}
