namespace PancakeDays.Game.TemplateBuilders;

/// <summary>
/// The race result: a card with the title and three views, one shown at a time: the first win with its two
/// reward buttons, the repeat win and the loss, each of the last two with its own way back.
/// </summary>
public static class ChallengeResultUITemplate
{
    public static SceneObject Build() =>
        Ui.Panel<ChallengeResultUI>("ChallengeResultUI",
            Ui.Card("card", (860, 920),
                Ui.Text("titleText", Texts.ResetText, Theme.TitleSize, y: 350, box: (780, 110)),
                Ui.Node("winObj", (860, 700), at: (0, -70),
                        Ui.Image("trophy", Texts.TrophySprite, (260, 260), y: 120),
                        Ui.Text("rewardText", Texts.ResetText, Theme.HeadingSize, y: -60, box: (780, 80)),
                        Ui.Button("normalRewardButton", Texts.ChallengeCollectLabel, (340, 130), x: -190, y: -230, style: ButtonStyle.Secondary),
                        Ui.VideoButton("videoRewardButton", Texts.ChallengeVideoLabel, (340, 130), x: 190, y: -230, fontSize: Theme.SmallSize))
                    .Hidden(),
                Ui.Node("winAgain", (860, 700), at: (0, -70),
                        Ui.Image("medal", Texts.MedalSprite, (240, 240), y: 120),
                        Ui.Text("againText", Texts.ChallengeRepeatWinText, Theme.BodySize, y: -70, box: (740, 150)),
                        Ui.Button("leaveButton", Texts.ChallengeLeaveLabel, (360, 130), y: -230))
                    .Hidden(),
                Ui.Node("loseObj", (860, 700), at: (0, -70),
                        Ui.Image("clock", Texts.ClockSprite, (240, 240), y: 120),
                        Ui.Text("loseText", Texts.ChallengeLossText, Theme.BodySize, y: -70, box: (740, 150)),
                        Ui.Button("leaveButton", Texts.ChallengeLeaveLabel, (360, 130), y: -230))
                    .Hidden()));
}
