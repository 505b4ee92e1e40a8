/*
 * Runs the countdown against videos that take time or fail, instead of the instant ones other
 * tests use. The time left is compared before, during and after the video.
 */
namespace PancakeDays.Game.Tests.FindOdd;

/// <summary>The countdown waits while a video is asked for, and goes on whether the video pays or not.</summary>
public sealed class VideoPauseTests
{
    [Theory]
    [InlineData("addTimerButton")]
    [InlineData("tipButton")]
    public void A_playing_video_freezes_the_countdown_and_its_reward_resumes_it(string button)
    {
        using var game = FindOddPlay.At(7, 0, SimulatedAdMode.Simulate);
        RewardedAdService.Instance!.Client!.VideoSeconds = 3f;
        var (scene, _) = game.OpenPicture();
        game.StepSeconds(2.5);
        // The countdown drops in whole seconds, so 2.5 seconds take exactly 2 from 120.
        Assert.Equal(118, scene.timeLeft);

        game.Tap(button);
        game.StepSeconds(2.5);
        Assert.True(scene.timerPaused);
        Assert.Equal(118, scene.timeLeft);

        // Four seconds after the tap the 3-second video is over, which leaves room for about one
        // tick: 237 to 238 with extra time, 117 to 118 with the hint.
        game.StepSeconds(1.5);
        Assert.False(scene.timerPaused);
        var expected = button == "addTimerButton" ? 118 + 120 : 118;
        Assert.InRange(scene.timeLeft, expected - 1, expected);
    }

    [Theory]
    [InlineData(SimulatedAdMode.FailPlay, "addTimerButton")]
    [InlineData(SimulatedAdMode.FailPlay, "tipButton")]
    [InlineData(SimulatedAdMode.FailLoad, "addTimerButton")]
    public void A_video_that_gives_nothing_adds_no_time_and_lets_the_countdown_go_on(SimulatedAdMode mode, string button)
    {
        using var game = FindOddPlay.At(7, 0, mode);
        var (scene, _) = game.OpenPicture();

        game.Tap(button);
        game.StepSeconds(5);

        Assert.False(scene.timerPaused);
        // About 5 seconds ran with nothing added: a frozen countdown would still read 120, a paid
        // one about 235.
        Assert.InRange(scene.timeLeft, 120 - 6, 120 - 4);
        Assert.Null(game.TryFind(Texts.ToastObjectName));
    }
}
