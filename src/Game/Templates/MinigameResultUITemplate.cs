namespace PancakeDays.Game.TemplateBuilders;

/// <summary>
/// The mini-game result: the backdrop card, the win and loss views on it (both hidden until the panel picks
/// one), and the win effect: a glowing trophy that grows and a banner that slides in, in that child order.
/// The effect's node is placed so that the banner's slide, from x 609 to x 225 at y −500 of the node, ends
/// under the trophy in the middle of the screen.
/// </summary>
public static class MinigameResultUITemplate
{
    public static SceneObject Build() =>
        Ui.Panel<MinigameResultUI>("MinigameResultUI",
            Ui.Card("bgObj", (860, 860)),
            Ui.Node("winObj", (860, 860),
                    Ui.Image("trophy", Texts.TrophySprite, (260, 260), y: 220),
                    Ui.Text("winTitle", Texts.MinigameWinTitle, Theme.TitleSize, y: 20, box: (780, 100)),
                    Ui.Text("winText", Texts.MinigameWinMessage, Theme.BodySize, y: -110, box: (740, 140), color: Theme.InkSoft),
                    Ui.Button("leaveButton", Texts.MinigameLeaveLabel, (360, 130), y: -300))
                .Hidden(),
            Ui.Node("loseObj", (860, 860),
                    Ui.Image("heart", Texts.HeartSprite, (220, 220), y: 220),
                    Ui.Text("loseTitle", Texts.MinigameLoseTitle, Theme.TitleSize, y: 20, box: (780, 100)),
                    Ui.Text("loseText", Texts.MinigameLoseMessage, Theme.BodySize, y: -110, box: (740, 140), color: Theme.InkSoft),
                    Ui.Button("leaveButton", Texts.MinigameLeaveLabel, (360, 130), y: -300))
                .Hidden(),
            Ui.Node("winEffectObj", (1080, 1920), at: (-225, 400),
                    Ui.Image("winPicture", Texts.RewardLightSprite, (760, 760), x: 225, y: -180)
                        .Add(Ui.Image("winTrophy", Texts.TrophySprite, (360, 360))),
                    Ui.Box("winBanner", (620, 170), Theme.Berry, at: (225, -500),
                            Ui.Text("bannerText", Texts.MinigameWinBanner, Theme.DisplaySize, box: (600, 160), color: Theme.White)))
                .Hidden());
}
