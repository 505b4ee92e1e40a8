/*
 * Exercises the panel that pays a story chapter's reward, either plainly or multiplied by a video.
 * Start launches a game at a given chapter with no money and overwrites that chapter's reward in
 * the settings; the test then opens the panel, which fixes the amount, and presses a button. Both
 * ways lead to the generic reward panel, and closing that one credits the money, saves it and runs
 * the continuation. The failure tests check that none of this happens when the video brings no
 * reward or the panel has gone.
 */
namespace PancakeDays.Game.Tests.Panels;

public sealed class PlotRewardUITests : IDisposable
{
    private GameHarness? game;

    private GameHarness Game => game ?? throw new InvalidOperationException("Start first.");

    public void Dispose() => game?.Dispose();

    [Fact]
    public void Taken_plainly_the_chapter_reward_is_credited_when_the_reward_panel_closes_then_the_story_goes_on()
    {
        Start(chapter: 4, reward: 5000);
        var ran = 0;
        // Starts at -1, a value the money cannot have here, so a continuation that did not run is
        // not mistaken for one that saw zero.
        double moneyWhenRun = -1;
        var panel = Game.Controller.ShowPlotReward(() =>
        {
            ran++;
            moneyWhenRun = GameData.playerInfo.money;
        })!;
        Assert.Equal(Texts.Format(Texts.ChapterRewardFormat, GameData.FormatNumber(5000)), panel.rewardText!.Text);
        Game.StepSeconds(0.3);

        Game.Tap("normalButton");
        Assert.Equal(GameData.FormatNumber(5000), Game.OpenReward()!.rewardText!.Text);
        Assert.Equal(0, ran);
        Game.TakeReward();

        Assert.Equal(5000, GameData.playerInfo.money);
        Assert.Equal(5000, Game.Store.GetRecord(GameData.PlayerInfoKey, new PlayerInfo()).money);
        Assert.Equal(1, ran);
        // The value was taken inside the continuation, so it proves the credit comes before the
        // story goes on, not merely by the end of the test.
        Assert.Equal(5000, moneyWhenRun);
        Assert.True(panel.IsDestroyed);
    }

    [Fact]
    public void The_reward_is_the_one_of_the_chapter_at_set_up_even_when_the_story_moves_on_meanwhile()
    {
        Start(chapter: 4, reward: 5000);
        // Gives the following chapter a very different reward. If the panel looked the amount up
        // at the tap, the player would get 999,999 instead of 5000.
        GameController.GetSettings().GetPlotData()[5].reward = 999_999;
        Game.Controller.ShowPlotReward(null);
        Game.StepSeconds(0.3);

        // The chapter changes between opening and tapping, the one stretch in which a late lookup
        // would go wrong.
        GameData.playerInfo.currentPlot = 5;
        Game.Tap("normalButton");
        Game.TakeReward();

        Assert.Equal(5000, GameData.playerInfo.money);
    }

    /// <summary>
    /// Both sides of the switch at 5000 are covered, along with the lowest and highest draw. The
    /// method is static, so no game is launched.
    /// </summary>
    [Theory]
    [InlineData(0, 5)]
    [InlineData(4999, 5)]
    [InlineData(5000, 7)]
    [InlineData(9999, 7)]
    public void The_video_multiplier_is_five_below_a_draw_of_5000_else_seven(int draw, int multiplier) =>
        Assert.Equal(multiplier, PlotRewardUI.MultiplierFor(draw));

    [Theory]
    [InlineData(true, 25000)]
    [InlineData(false, 35000)]
    public void By_video_the_reward_is_multiplied_by_the_draw_made_when_the_video_s_reward_arrives(bool below5000, double credited)
    {
        Start(chapter: 4, reward: 5000);
        var ran = 0;
        Game.Controller.ShowPlotReward(() => ran++);
        Game.StepSeconds(0.3);

        Game.Tap("videoButton");
        // Reseeding has to follow the tap and precede the steps, because the draw happens on the
        // reward's arrival. 5 x 5000 = 25,000 for a low draw and 7 x 5000 = 35,000 for a high one.
        GameData.Random.Reseed(RewardPanelSteps.SeedWhoseFirstDraw(below5000));
        Game.StepSeconds(0.3);
        Assert.Equal(GameData.FormatNumber(credited), Game.OpenReward()!.rewardText!.Text);
        Game.TakeReward();

        Assert.Equal(credited, GameData.playerInfo.money);
        Assert.Equal(1, ran);
    }

    [Fact]
    public void A_reward_of_nothing_still_offers_both_buttons_and_goes_on_after_the_reward_panel()
    {
        // Zero is not a shortcut here: unlike offline earnings of nothing, it still opens the
        // panel and makes the continuation wait for the reward panel.
        Start(chapter: 4, reward: 0);
        var ran = 0;
        Game.Controller.ShowPlotReward(() => ran++);
        Game.StepSeconds(0.3);

        Assert.NotNull(Game.TryFind("videoButton"));
        Game.Tap("normalButton");
        Assert.Equal(0, ran);
        Game.TakeReward();

        Assert.Equal(1, ran);
        Assert.Equal(0, GameData.playerInfo.money);
    }

    [Fact]
    public void A_failed_video_credits_nothing_and_the_panel_stays_with_both_buttons()
    {
        // The video fails while loading rather than while playing, and the outcome for the player
        // must be the same: no money and a panel that can still be used.
        Start(chapter: 4, reward: 5000, ads: SimulatedAdMode.FailLoad);
        var panel = Game.Controller.ShowPlotReward(null)!;
        Game.StepSeconds(0.3);

        Game.Tap("videoButton");
        Game.StepSeconds(2);

        Assert.Null(Game.OpenReward());
        Assert.Equal(0, GameData.playerInfo.money);
        Assert.False(panel.IsDestroyed);
        Assert.NotNull(Game.TryFind("normalButton"));
        Assert.NotNull(Game.TryFind("videoButton"));
    }

    [Fact]
    public void A_video_reward_that_arrives_after_the_panel_closed_does_nothing()
    {
        Start(chapter: 4, reward: 5000, ads: SimulatedAdMode.Simulate);
        var ran = 0;
        var panel = Game.Controller.ShowPlotReward(() => ran++)!;
        Game.StepSeconds(0.3);

        Game.Tap("videoButton");
        panel.Close();
        Game.StepSeconds(Game.Host.Ads.VideoSeconds + 1);

        Assert.Null(Game.OpenReward());
        Assert.Equal(0, GameData.playerInfo.money);
        // Closing the panel by hand drops the continuation as well, so the late reward must not
        // revive it.
        Assert.Equal(0, ran);
    }

    [Fact]
    public void The_light_turns_steadily_while_the_panel_is_open()
    {
        Start(chapter: 4, reward: 5000);
        var panel = Game.Controller.ShowPlotReward(null)!;

        Game.StepSeconds(1.5);

        // The remainder operator in C# keeps the sign of the angle, so adding 360 and taking it
        // again maps -90 to 270. At half a turn a second, 1.5 seconds give 270 degrees, with 10
        // either way for frame timing.
        var z = ((panel.lightObj!.LocalEulerAngles.Z % 360f) + 360f) % 360f;
        Assert.InRange(z, 260f, 280f);
    }

    /// <summary>
    /// The chapter number is used directly as the index into the plot data. The reward must be
    /// written before the panel opens, since the panel keeps the amount it finds at set-up.
    /// </summary>
    private void Start(int chapter, double reward, SimulatedAdMode ads = SimulatedAdMode.Instant)
    {
        game = GameHarness.LaterLaunch(
            p =>
            {
                p.currentPlot = chapter;
                p.money = 0;
            },
            ads: ads);
        game.StepSeconds(1);
        GameController.GetSettings().GetPlotData()[chapter].reward = reward;
    }
}
