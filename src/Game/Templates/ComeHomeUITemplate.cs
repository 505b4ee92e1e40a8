namespace PancakeDays.Game.TemplateBuilders;

/// <summary>
/// The opening scene: an evening sky over the whole screen that takes the first tap, the picture of the
/// heroine coming home to her mother (hidden until the zoom), the title, the blinking start prompt and the
/// accept and decline buttons.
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
            Ui.Solid("main", PictureSky, (760, 880), y: 120)
                .Add(
                    Ui.Solid("lawn", Lawn, (760, 260), y: -310),
                    Ui.Image("house", Texts.HouseCottageSprite, (520, 520), y: 80),
                    Ui.Image("mother", Texts.MotherSprite, (230, 230), x: 200, y: -250),
                    Ui.Image("daughter", Texts.GirlSprite, (230, 230), x: -200, y: -250),
                    Ui.Text("caption", Texts.OpeningCaption, Theme.HeadingSize, y: 380, box: (700, 80))),
            Ui.Text("title", Texts.GameTitle, Theme.TitleSize * 1.3f, y: 730, color: Theme.Gold),
            Ui.Text("startText", Texts.StartPrompt, Theme.HeadingSize, y: -560, color: PromptDim),
            Ui.Stretch("btns",
                    Ui.Button("acceptButton", Texts.AcceptLabel, (420, 150), x: -230, y: -640),
                    Ui.VideoButton("declineButton", Texts.DeclineLabel, (420, 150), x: 230, y: -640))
                .Hidden());
}
