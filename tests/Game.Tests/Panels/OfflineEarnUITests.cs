/*
 * Exercises the panel that pays for time spent away from the game. Start launches a game, plants a
 * quit time in the store and rearms the once-per-run look; the test then opens the panel through
 * the controller, presses one of its buttons and closes the reward panel that follows with
 * TakeReward. Money is credited only at that last step, so the tests check the amounts before and
 * after it. GameData is static and shared with the running game, which is why Start has to come
 * before anything reads or changes it.
 */
using System.Globalization;

namespace PancakeDays.Game.Tests.Panels;

public sealed class OfflineEarnUITests : IDisposable
{
    /// <summary>
    /// Stays null in a test that launches nothing, such as the multiplier theory, so Dispose has to
    /// accept null.
    /// </summary>
    private GameHarness? game;

    private GameHarness Game => game ?? throw new InvalidOperationException("Start first.");

    public void Dispose() => game?.Dispose();

    [Fact]
    public void Earnings_above_zero_wait_for_the_reward_panel_then_credit_save_and_go_on_once()
    {
        // 1000 seconds at 1 a second earn 1000, so the 50 already owned must end as 1050.
        Start(awaySeconds: 1000, incomePerSecond: 1, money: 50);
        var ran = 0;

        var panel = Game.Controller.ShowOfflineEarnings(() => ran++)!;
        Assert.Equal(0, ran);
        Assert.Equal(Texts.OfflineEarningsPrefix + GameData.FormatNumber(1000), panel.text!.Text);
        Game.StepSeconds(0.3);

        Game.Tap("normalButton");
        var reward = Game.OpenReward()!;
        Assert.Equal(GameData.FormatNumber(1000), reward.rewardText!.Text);
        // The amount is on show but not yet paid: the credit waits until the reward panel closes.
        Assert.Equal(50, GameData.playerInfo.money);

        Game.TakeReward();

        Assert.Equal(1050, GameData.playerInfo.money);
        // Reading the stored record instead of the live object makes a credit that was not saved
        // fail here.
        Assert.Equal(1050, Game.Store.GetRecord(GameData.PlayerInfoKey, new PlayerInfo()).money);
        Assert.Equal(1, ran);
        Assert.True(panel.IsDestroyed);
    }

    [Fact]
    public void Nothing_earned_opens_nothing_and_goes_on_at_once_and_a_second_look_in_the_same_run_never_pays()
    {
        Start(awaySeconds: 0, incomePerSecond: 5, money: 0);
        var ran = 0;

        Assert.Null(Game.Controller.ShowOfflineEarnings(() => ran++));
        Assert.Equal(1, ran);

        // Earnings are looked at once per run: a later look finds nothing even after time away.
        Game.Clock.Advance(TimeSpan.FromHours(2));
        // Two hours at 5 a second would be worth 36,000, yet the look is already used up, so the
        // continuation runs at once and no panel appears.
        Assert.Null(Game.Controller.ShowOfflineEarnings(() => ran++));
        Assert.Equal(2, ran);
        Assert.Null(Game.TryFind("OfflineEarnUI"));
    }

    [Fact]
    public void Only_the_first_look_of_a_run_opens_the_panel()
    {
        Start(awaySeconds: 600, incomePerSecond: 2, money: 0);
        var ran = 0;

        Assert.NotNull(Game.Controller.ShowOfflineEarnings(() => ran++));
        Assert.Null(Game.Controller.ShowOfflineEarnings(() => ran++));

        // The single run belongs to the second call, which found nothing to pay. The first call's
        // continuation is still held by its open panel.
        Assert.Equal(1, ran);
    }

    /// <summary>
    /// The rows sit on both sides of the switch and at the ends of the 0..9999 draw range: 4999 is
    /// the last draw worth 3 and 5000 the first worth 4.
    /// </summary>
    [Theory]
    [InlineData(0, 3)]
    [InlineData(4999, 3)]
    [InlineData(5000, 4)]
    [InlineData(9999, 4)]
    public void The_video_multiplier_is_three_below_a_draw_of_5000_else_four(int draw, int multiplier) =>
        Assert.Equal(multiplier, OfflineEarnUI.MultiplierFor(draw));

    [Theory]
    [InlineData(true, 3000)]
    [InlineData(false, 4000)]
    public void A_video_shows_and_credits_the_amount_times_the_multiplier_drawn_when_its_reward_arrives(bool below5000, double credited)
    {
        Start(awaySeconds: 1000, incomePerSecond: 1, money: 0);
        var ran = 0;
        var panel = Game.Controller.ShowOfflineEarnings(() => ran++)!;
        Game.StepSeconds(0.3);

        Game.Tap("videoButton");
        // The seed goes in after the tap because the multiplier is drawn when the video's reward
        // arrives, in the steps that follow, and it must be the first draw after reseeding. A draw
        // below 5000 gives 3 x 1000 = 3000, any other 4 x 1000 = 4000.
        GameData.Random.Reseed(RewardPanelSteps.SeedWhoseFirstDraw(below5000));
        Game.StepSeconds(0.3);

        var reward = Game.OpenReward()!;
        Assert.Equal(GameData.FormatNumber(credited), reward.rewardText!.Text);
        Assert.Equal(0, GameData.playerInfo.money);
        Game.TakeReward();

        Assert.Equal(credited, GameData.playerInfo.money);
        Assert.Equal(1, ran);
        Assert.True(panel.IsDestroyed);
    }

    [Fact]
    public void Four_times_a_large_amount_is_credited_whole_rather_than_wrapping_to_a_loss()
    {
        // 12 hours at 20000 a second: 864 million, four times of which passes the 32-bit range.
        Start(awaySeconds: 13 * 3600, incomePerSecond: 20000, money: 1);
        Game.Controller.ShowOfflineEarnings(null);
        Game.StepSeconds(0.3);

        Game.Tap("videoButton");
        GameData.Random.Reseed(RewardPanelSteps.SeedWhoseFirstDraw(below5000: false));
        Game.StepSeconds(0.3);
        Game.TakeReward();

        // Thirteen hours away count as twelve: 43,200 seconds x 20,000 = 864,000,000. Four times
        // that is 3,456,000,000, above the 32-bit limit of 2,147,483,647, so the expected value is
        // computed in double through 4.0, plus the 1 owned at the start.
        Assert.Equal(1 + (4.0 * 864_000_000), GameData.playerInfo.money);
    }

    [Fact]
    public void A_failed_video_credits_nothing_and_leaves_the_panel_open()
    {
        Start(awaySeconds: 1000, incomePerSecond: 1, money: 0, ads: SimulatedAdMode.FailPlay);
        var panel = Game.Controller.ShowOfflineEarnings(null)!;
        Game.StepSeconds(0.3);

        Game.Tap("videoButton");
        Game.StepSeconds(2);

        Assert.Null(Game.OpenReward());
        Assert.Equal(0, GameData.playerInfo.money);
        Assert.False(panel.IsDestroyed);
        // The plain button must still be there, so the player can take the unmultiplied amount
        // after the failure.
        Assert.NotNull(Game.TryFind("normalButton"));
    }

    [Fact]
    public void A_video_reward_that_arrives_after_the_panel_closed_does_nothing()
    {
        // Simulate mode gives the video a real length, which leaves a gap in which the panel can
        // be closed before the reward comes.
        Start(awaySeconds: 1000, incomePerSecond: 1, money: 0, ads: SimulatedAdMode.Simulate);
        var ran = 0;
        var panel = Game.Controller.ShowOfflineEarnings(() => ran++)!;
        Game.StepSeconds(0.3);

        Game.Tap("videoButton");
        panel.Close();
        // One second beyond the video's length, so the reward has had its chance to arrive before
        // the checks.
        Game.StepSeconds(Game.Host.Ads.VideoSeconds + 1);

        Assert.Null(Game.OpenReward());
        Assert.Equal(0, GameData.playerInfo.money);
        Assert.Equal(0, ran);
    }

    [Fact]
    public void An_empty_continuation_still_credits_saves_and_closes()
    {
        Start(awaySeconds: 100, incomePerSecond: 3, money: 0);
        var panel = Game.Controller.ShowOfflineEarnings(null)!;
        Game.StepSeconds(0.3);

        Game.Tap("normalButton");
        Game.TakeReward();

        Assert.Equal(300, GameData.playerInfo.money);
        Assert.Equal(300, Game.Store.GetRecord(GameData.PlayerInfoKey, new PlayerInfo()).money);
        Assert.True(panel.IsDestroyed);
    }

    /// <summary>
    /// Brings the game to the moment just before its offline earnings are looked at. The order
    /// matters: the launch and first second must be over before the quit time and the flag are
    /// written, or the start-up could use or overwrite them.
    /// </summary>
    private void Start(double awaySeconds, double incomePerSecond, double money, SimulatedAdMode ads = SimulatedAdMode.Instant)
    {
        game = GameHarness.LaterLaunch(p => p.money = money, money: m => m.houseAddIncome = incomePerSecond, ads: ads);

        // Past the start (and the video client's first load), then the time away as this run's first look sees it.
        game.StepSeconds(1);
        // The invariant culture keeps the text the same on a machine with other regional settings,
        // and the format is the game's own constant.
        var quit = game.Clock.UtcNow.AddSeconds(-awaySeconds).ToString(GameData.QuitTimeFormat, CultureInfo.InvariantCulture);
        game.Store.SetString(GameData.QuitTimeKey, quit);
        GameData.isOfflineEarnChecked = false;
    }
}
