/*
 * Checks that a hint video that fails to load shows no hint and leaves the answers, the question
 * and the story step as they were.
 */
using PancakeDays.Game.Tests.Story;

namespace PancakeDays.Game.Tests.DressUp;

public sealed class ChooseDressUIVideoFailureTests
{
    [Fact]
    public void A_failed_video_gives_no_hint_and_changes_nothing()
    {
        using var play = new DressUpPlay(SimulatedAdMode.FailLoad);
        var quiz = play.Open(9, 6);
        // Gives the quiz some progress that the failure could disturb.
        play.Answer(0, right: true);

        play.Game.Tap(quiz.tipBtn);
        play.Game.StepSeconds(1);

        Assert.False(play.Game.ShowsText(play.Content.questions[1].hint));
        Assert.Equal([true], quiz.choose);
        Assert.Equal(1, quiz.current);
        Assert.Equal(7, GameData.playerInfo.currentPlotStep);
    }
}
