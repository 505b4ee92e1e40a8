namespace PancakeDays.Game.TemplateBuilders;

/// <summary>
/// The dialog box along the bottom of the screen: the girl's portrait stands on the left, the other speakers'
/// on the right, each above its name plate; the line is typed into the card and the blinking hint sits under it.
/// </summary>
public static class DialogUITemplate
{
    public static SceneObject Build() =>
        Ui.Panel<DialogUI>("DialogUI",
            Ui.Image("girlImage", Texts.GirlPortraitSprite, (440, 440), x: -280, y: -150).Hidden(),
            Ui.Image("motherImage", Texts.MotherPortraitSprite, (440, 440), x: 280, y: -150).Hidden(),
            Ui.Image("pancakeImage", Texts.PancakePortraitSprite, (440, 440), x: 280, y: -150).Hidden(),
            Ui.Image("playerImage", Texts.PlayerPortraitSprite, (440, 440), x: 280, y: -150).Hidden(),
            Ui.Card("dialogBox", (1000, 440),
                    Ui.Text("dialogText", Texts.ResetText, Theme.BodySize, y: -20, box: (900, 300), align: TextAlign.TopLeft))
                .At(0, -600),
            Ui.Box("girlBg", (360, 100), Theme.Berry,
                    Ui.Text("nameText", Texts.ResetText, Theme.HeadingSize, box: (340, 90), color: Theme.White))
                .At(-300, -380).Hidden(),
            Ui.Box("bobyBg", (360, 100), Theme.Mint,
                    Ui.Text("bobyName", Texts.ResetText, Theme.HeadingSize, box: (340, 90), color: Theme.White))
                .At(300, -380).Hidden(),
            Ui.Text("tipText", Texts.DialogContinueHint, Theme.SmallSize, y: -880, color: Theme.White).Hidden());
}
