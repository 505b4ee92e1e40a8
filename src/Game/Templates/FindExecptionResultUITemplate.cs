namespace PancakeDays.Game.TemplateBuilders;

/// <summary>
/// The odd-things result: a card with two views, one shown at a time: the win with the reward, its two reward
/// buttons and a way back, and the loss with its way back.
/// </summary>
public static class FindExecptionResultUITemplate
{
    public static SceneObject Build() =>
        Ui.Panel<FindExecptionResultUI>("FindExecptionResultUI",
            Ui.Card("card", (860, 940),
                Ui.Node("winObj", (860, 940),
                        Ui.Text("winTitle", Texts.FindOddWinTitle, Theme.TitleSize, y: 360, box: (780, 110)),
                        Ui.Image("trophy", Texts.TrophySprite, (260, 260), y: 150),
                        Ui.Text("rewardText", Texts.ResetText, Theme.HeadingSize, y: -40, box: (780, 80)),
                        Ui.Button("normalRewardButton", Texts.FindOddCollectLabel, (340, 130), x: -190, y: -200, style: ButtonStyle.Secondary),
                        Ui.VideoButton("videoRewardButton", Texts.FindOddVideoLabel, (340, 130), x: 190, y: -200, fontSize: Theme.SmallSize),
                        Ui.Button("leaveButton", Texts.FindOddLeaveLabel, (300, 110), y: -360, style: ButtonStyle.Plain))
                    .Hidden(),
                Ui.Node("loseObj", (860, 940),
                        Ui.Text("loseTitle", Texts.FindOddLossTitle, Theme.TitleSize, y: 360, box: (780, 110)),
                        Ui.Image("clock", Texts.ClockSprite, (240, 240), y: 150),
                        Ui.Text("loseText", Texts.FindOddLossText, Theme.BodySize, y: -60, box: (740, 150)),
                        Ui.Button("leaveButton", Texts.FindOddLeaveLabel, (360, 130), y: -280))
                    .Hidden()));
}
