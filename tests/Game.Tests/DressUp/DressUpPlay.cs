using PancakeDays.Game.TemplateBuilders;
using PancakeDays.Game.Tests.Story;

namespace PancakeDays.Game.Tests.DressUp;

/// <summary>
/// A quiet game with the dress-up quiz opened over a stand-in panel beneath, and the player's moves: waiting
/// for a question's buttons, pressing a right or a wrong one, pressing Done and getting through the dialog.
/// </summary>
internal sealed class DressUpPlay : IDisposable
{
    private const string BeneathPath = "Tests/DressUpBeneath";

    public DressUpPlay(SimulatedAdMode ads = SimulatedAdMode.Instant)
    {
        Templates.Register(BeneathPath, () => Ui.Panel<PopupPanel>("panelBeneath", (600, 400), Ui.Card("card", (600, 400))));
        Game = ads == SimulatedAdMode.Instant
            ? StoryListPlay.QuietLaunch()
            : GameHarness.At(2, 1, ads: ads);
        Game.StepSeconds(1);
    }

    public GameHarness Game { get; }

    public DressUpContent Content { get; } = DressUpContent.Load();

    public PopupPanel Beneath { get; private set; } = null!;

    public ChooseDressUI Quiz { get; private set; } = null!;

    /// <summary>Sets the story position, opens the panel beneath and the quiz over it, as the story list does.</summary>
    public ChooseDressUI Open(int chapter, int step)
    {
        GameData.playerInfo.currentPlot = chapter;
        GameData.playerInfo.currentPlotStep = step;
        Game.Step(2);
        Beneath = Game.Controller.ShowPanel<PopupPanel>(BeneathPath)!;
        Quiz = Game.Controller.ShowChooseDress(Beneath)!;
        return Quiz;
    }

    /// <summary>Waits until question <paramref name="index"/>'s buttons show, then presses a right or a wrong one.</summary>
    public void Answer(int index, bool right)
    {
        Assert.True(Game.PlayUntil(() => Quiz.chooseItem[index].ActiveInHierarchy, maxFrames: 1200), $"question {index + 1} never offered its choices");
        Game.Tap(Choice(index, right));
    }

    /// <summary>Answers all four in turn.</summary>
    public void AnswerAll(params bool[] answers)
    {
        for (var i = 0; i < answers.Length; i++)
        {
            Answer(i, answers[i]);
        }
    }

    /// <summary>The first button of the question that is right (or wrong).</summary>
    public SceneObject Choice(int question, bool right)
    {
        var j = Content.questions[question].choices.FindIndex(c => c.right == right);
        Assert.True(j >= 0, $"question {question + 1} has no {(right ? "right" : "wrong")} choice");
        return Quiz.chooseItem[question].Find(ChooseDressUI.ChoicePrefix + j)!;
    }

    public void PressDone()
    {
        Game.StepSeconds(0.1);
        Game.Tap(Quiz.completeBtn);
    }

    public SceneObject GloveIcon => Quiz.glove.Find("gloveIcon")!;

    public void Dispose() => Game.Dispose();
}
