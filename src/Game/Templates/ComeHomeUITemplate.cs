namespace PancakeDays.Game.TemplateBuilders;

/// <summary>
/// The opening scene: an evening sky over the whole screen that takes the first tap, the title, the picture of
/// the heroine coming home to her mother (hidden until the zoom, then over the whole screen), the blinking start
/// prompt and Mum's question with the accept and decline buttons.
/// </summary>
public static class ComeHomeUITemplate
{
    private static readonly Color Evening = Color.FromHex("#3E4373");
    private static readonly Color PictureSky = Color.FromHex("#F8C99A");
    private static readonly Color Lawn = Color.FromHex("#8CCB84");
    private static readonly Color PromptDim = new(1f, 1f, 1f, 0.3f);

    public static SceneObject Build() =>
        Ui.Panel<ComeHomeUI>("ComeHomeUI",
            Ui.Solid("bg", Evening, (1080, 1920), raycast: true).With<Button>(),
            // The night before the story: a few stars and the talking pancake, behind the picture that zooms in.
            Ui.Image("star0", Texts.StarSprite, (70, 70), x: -380, y: 560).With<IdlePulse>(),
            Ui.Image("star1", Texts.SparkleSprite, (90, 90), x: 360, y: 480).With<IdlePulse>(),
            Ui.Image("star2", Texts.StarSprite, (50, 50), x: 300, y: 860).With<IdlePulse>(),
            Ui.Image("star3", Texts.SparkleSprite, (60, 60), x: -300, y: 120).With<IdlePulse>(),
            Ui.Image("logo", Texts.PancakeSprite, (460, 460), y: 200).With<IdlePulse>(),
            Ui.Text("title", Texts.GameTitle, Theme.DisplaySize, y: 730, color: Theme.Gold),
            // Zoomed to 1.2 the picture fills the whole screen, so the title screen is gone behind it.
            Ui.Solid("main", PictureSky, (900, 1600))
                .Add(
                    Ui.Solid("lawn", Lawn, (900, 620), y: -490),
                    Ui.Image("house", Texts.HouseCottageSprite, (560, 560), y: 300),
                    Ui.Image("mother", Texts.MotherSprite, (260, 260), x: 150, y: -90),
                    Ui.Image("daughter", Texts.GirlSprite, (260, 260), x: -150, y: -90),
                    Ui.Text("caption", Texts.OpeningCaption, Theme.HeadingSize, y: 660, box: (800, 80))),
            Ui.Text("startText", Texts.StartPrompt, Theme.HeadingSize, y: -560, color: PromptDim),
            Ui.Stretch("btns",
                    Ui.Card("questionCard", (900, 200), at: (0, -440),
                            Ui.Text("question", Texts.OpeningQuestion, Theme.HeadingSize, box: (840, 170))),
                    Ui.Button("acceptButton", Texts.AcceptLabel, (420, 150), x: -230, y: -640),
                    Ui.VideoButton("declineButton", Texts.DeclineLabel, (420, 150), x: 230, y: -640))
                .Hidden());
}
