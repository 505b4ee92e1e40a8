namespace PancakeDays.Game.TemplateBuilders;

/// <summary>
/// The dialog box along the bottom of the screen: the girl's small portrait sits on the card's left corner, the
/// other speakers' on its right, each beside its name plate, so the people in the scene above stay in view; the
/// line is typed into the card and the blinking hint sits under it.
/// </summary>
public static class DialogUITemplate
{
    public static SceneObject Build() =>
        Ui.Panel<DialogUI>("DialogUI",
            Ui.Image("girlImage", Texts.GirlPortraitSprite, (220, 220), x: -390, y: -290).Hidden(),
            Ui.Image("motherImage", Texts.MotherPortraitSprite, (220, 220), x: 390, y: -290).Hidden(),
            Ui.Image("pancakeImage", Texts.PancakePortraitSprite, (220, 220), x: 390, y: -290).Hidden(),
            Ui.Image("playerImage", Texts.PlayerPortraitSprite, (220, 220), x: 390, y: -290).Hidden(),
            Ui.Card("dialogBox", (1000, 440), at: (0, -600),
                    Ui.Text("dialogText", Texts.ResetText, Theme.BodySize, y: -20, box: (900, 300), align: TextAlign.TopLeft)),
            Ui.Box("girlBg", (320, 90), Theme.Berry, at: (-120, -380),
                    Ui.Text("nameText", Texts.ResetText, Theme.HeadingSize, box: (300, 80), color: Theme.White)).Hidden(),
            Ui.Box("bobyBg", (320, 90), Theme.Mint, at: (120, -380),
                    Ui.Text("bobyName", Texts.ResetText, Theme.HeadingSize, box: (300, 80), color: Theme.White)).Hidden(),
            Ui.Text("tipText", Texts.DialogContinueHint, Theme.SmallSize, y: -880, color: Theme.White).Hidden());
}
