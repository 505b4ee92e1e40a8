/*
 * Follows the treatment's clock from the first reading to the failure line, and through the things
 * that stop or extend it: videos, their rewards and the girl's lines. Launch picks how simulated
 * videos behave, then TreatWoundPlay.Open sets the story position and shows the panel. Tests
 * advance simulated time and compare timeLeft with an earlier reading. Where a reading can fall
 * between two ticks, the assertion allows a range instead of one number.
 */
using PancakeDays.Game.Tests.Story;

namespace PancakeDays.Game.Tests.TreatWound;

[RunsLong]
public sealed class CountdownTests
{
    /// <summary>
    /// The position 2/1 holds only for the launch, since Open overwrites it. Instant is the default
    /// for tests where the length of a video does not matter; the others pass their own mode.
    /// </summary>
    private static GameHarness Launch(SimulatedAdMode ads = SimulatedAdMode.Instant)
    {
        var game = GameHarness.LaterLaunch(
            p =>
            {
                p.currentPlot = 2;
                p.currentPlotStep = 1;
            },
            ads: ads);
        game.StepSeconds(1);
        return game;
    }

    [Fact]
    public void Untouched_the_clock_counts_120_down_to_0_and_the_failure_line_comes_a_second_later_closing_only_the_treatment()
    {
        using var game = Launch();
        // Without settling, the first text is read before the half second that Open would
        // otherwise let pass.
        var (beneath, panel) = TreatWoundPlay.Open(game, chapter: 13, step: 2, settle: false);
        var shown = new List<string> { panel.timerText.Text };
        for (var second = 1; second <= 120; second++)
        {
            game.StepSeconds(1);
            shown.Add(panel.timerText.Text);
        }

        // One reading before the loop and one after each of the 120 seconds give 121 texts, from
        // 120s to 0s, with none skipped or repeated.
        Assert.Equal(Enumerable.Range(0, 121).Reverse().Select(s => s + "s"), shown);
        Assert.Null(TreatWoundPlay.OpenDialog(game));

        game.StepSeconds(1);
        Assert.Equal("0s", panel.timerText.Text);
        Assert.Equal([TreatWoundContent.Load().failureLine], TreatWoundPlay.OpenDialog(game)!.lines);

        Assert.True(game.PlayUntil(() => panel.IsDestroyed));
        Assert.False(beneath.IsDestroyed);
        // Opening moved step 2 to 3; failure leaves it there, and the panel beneath stays open.
        Assert.Equal((13, 3), (GameData.playerInfo.currentPlot, GameData.playerInfo.currentPlotStep));
    }

    [Fact]
    public void While_a_video_plays_the_clock_stands_and_its_reward_adds_two_minutes()
    {
        using var game = Launch(SimulatedAdMode.Simulate);
        var (_, panel) = TreatWoundPlay.Open(game, chapter: 13, step: 2);
        game.StepSeconds(10);
        var before = panel.timeLeft;

        game.Tap("addTimeButton");
        Assert.True(panel.timerPaused);
        // Two seconds lie within the three-second video, so the clock must still show the reading
        // taken before the tap.
        game.StepSeconds(2);
        Assert.Equal(before, panel.timeLeft);
        Assert.Equal(before + "s", panel.timerText.Text);

        // The video lasts 3 s; the reward comes 0.2 s after it.
        game.StepSeconds(2);
        Assert.False(panel.timerPaused);
        // Four seconds after the tap, the clock has run again for about 0.8 s since the reward at
        // 3.2 s, so at most one tick is gone: from 110 it may show 229 or 230.
        Assert.InRange(panel.timeLeft, before + 120 - 1, before + 120);
    }

    [Fact]
    public void While_one_of_the_girls_lines_covers_the_scene_the_clock_stands()
    {
        using var game = Launch();
        var (_, panel) = TreatWoundPlay.Open(game, chapter: 13, step: 2);
        // Stops before step 2 and drops that piece separately, because Treat would play through
        // the line this test needs to keep open.
        game.Treat(panel, 0, 2);
        game.DropPieceOf(panel, 2);
        var line = TreatWoundPlay.OpenDialog(game);
        Assert.NotNull(line);
        var before = panel.timeLeft;

        game.StepSeconds(15);
        Assert.Same(line, TreatWoundPlay.OpenDialog(game));
        Assert.Equal(before, panel.timeLeft);
        Assert.Equal(before + "s", panel.timerText.Text);

        Assert.True(game.PlayUntil(() => TreatWoundPlay.OpenDialog(game) == null));
        var after = panel.timeLeft;
        game.StepSeconds(3);
        // Three seconds can hold two or three ticks, depending on how much of the current second
        // had passed when the line closed.
        Assert.InRange(panel.timeLeft, after - 3, after - 2);
    }

    [Fact]
    public void Two_time_rewards_add_240_seconds_with_no_cap()
    {
        using var game = Launch();
        var (_, panel) = TreatWoundPlay.Open(game, chapter: 13, step: 2);
        var before = panel.timeLeft;

        game.Tap("addTimeButton");
        // Lets the first reward arrive before the second video is asked for.
        game.StepSeconds(0.5);
        game.Tap("addTimeButton");
        game.StepSeconds(0.5);

        Assert.InRange(panel.timeLeft, before + 240 - 1, before + 240);
        Assert.True(panel.timeLeft > TreatWoundUI.StartSeconds * 2);
    }

    [Theory]
    [InlineData(SimulatedAdMode.FailLoad)]
    [InlineData(SimulatedAdMode.FailPlay)]
    [InlineData(SimulatedAdMode.FailInit)]
    public void A_video_that_gives_nothing_adds_nothing_and_lets_the_clock_run_on(SimulatedAdMode mode)
    {
        using var game = Launch(mode);
        var (_, panel) = TreatWoundPlay.Open(game, chapter: 13, step: 2);
        var before = panel.timeLeft;

        // Asks for both kinds of reward, so neither failed video may leave the clock paused.
        game.Tap("addTimeButton");
        game.Tap("tipButton");
        game.StepSeconds(5);

        Assert.False(panel.timerPaused);
        Assert.InRange(panel.timeLeft, before - 6, before - 4);
    }

    [Fact]
    public void The_hint_is_the_one_of_the_step_reached_when_the_reward_arrives()
    {
        using var game = Launch(SimulatedAdMode.Simulate);
        var (_, panel) = TreatWoundPlay.Open(game, chapter: 13, step: 2);
        var tips = TreatWoundContent.Load().tips;

        game.Tap("tipButton");
        // The video ends after 3 s; the hint comes 0.2 s later. Cut the skirt in between.
        game.StepSeconds(3.02);
        game.DropPieceOf(panel, 0);
        // The drop moved the treatment to step 1 while the hint was still on its way, after 3 s
        // but before 3.2 s. The next 0.3 s passes that point, so the hint must be tips[1],
        // although the button was tapped at step 0.
        Assert.Equal(1, panel.current);
        game.StepSeconds(0.3);

        Assert.True(game.ShowsText(Texts.Format(Texts.TipToastFormat, tips[1])));
        Assert.False(game.ShowsText(Texts.Format(Texts.TipToastFormat, tips[0])));
        Assert.False(panel.timerPaused);
    }
}
