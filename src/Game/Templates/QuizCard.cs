namespace PancakeDays.Game.TemplateBuilders;

/// <summary>
/// The card both quizzes share: title, countdown pill, the board the question is typed on, three option
/// buttons and the two video helpers. The panel writes the title from its quiz file.
/// </summary>
public static class QuizCard
{
    public const int Options = 3;

    public static SceneObject Build(params SceneObject[] extra) =>
        Ui.Card("card", (980, 1500),
                Ui.Text("titleText", Texts.ResetText, Theme.TitleSize, y: 660, box: (900, 100)),
                Ui.Box("timerPill", (260, 90), Theme.Gold, at: (-300, 530),
                        Ui.Image("clock", Texts.ClockSprite, (64, 64), x: -80),
                        Ui.Text("timerText", Texts.ResetText, Theme.HeadingSize, x: 30, box: (160, 80))),
                Ui.Box("problemsBoard", (880, 380), Theme.CreamDeep, at: (0, 250),
                        Ui.Text("problemsText", Texts.ResetText, Theme.HeadingSize, box: (820, 340))),
                Ui.Node("answerPanel", (880, 520), at: (0, -200),
                        Option(0, 170), Option(1, 0), Option(2, -170)),
                Ui.VideoButton("addTimeButton", Texts.QuizAddTimeLabel, (380, 130), x: -210, y: -620),
                Ui.VideoButton("tipButton", Texts.QuizTipLabel, (380, 130), x: 210, y: -620))
            .Add(extra);

    private static SceneObject Option(int i, float y)
    {
        var button = Ui.Button("answerButton" + i, Texts.ResetText, (760, 140), y: y, style: ButtonStyle.Plain);
        button.Find("label")!.Name = "answersText" + i;
        return button;
    }
}
