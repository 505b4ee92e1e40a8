namespace PancakeDays.Game.TemplateBuilders;

/// <summary>
/// The chapter reward: the title, the money under a turning light, and a card with the amount and the plain
/// and video collect buttons. No close button.
/// </summary>
public static class PlotRewardUITemplate
{
    public static SceneObject Build() =>
        Ui.Panel<PlotRewardUI>("PlotRewardUI",
            Ui.Text("title", Texts.ChapterRewardTitle, Theme.HeroSize, y: 720, color: Theme.Gold),
            Ui.Image("lightObj", Texts.RewardLightSprite, (820, 820), y: 320).With<TurningLight>(),
            Ui.Image("moneyIcon", Texts.RewardMoneySprite, (320, 283), y: 320),
            Ui.Card("card", (860, 560), at: (0, -330),
                    Ui.Text("rewardText", Texts.ResetText, Theme.HeadingSize, y: 170, box: (780, 100)),
                    Ui.Button("normalButton", Texts.CollectLabel, (560, 130), y: 20, style: ButtonStyle.Secondary),
                    Ui.VideoButton("videoButton", Texts.ChapterVideoLabel, (560, 130), y: -150)));
}
