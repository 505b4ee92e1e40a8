/*
 * Checks the panel that follows a race: a first win that pays, a repeat win that does not, and a
 * loss. WinRace and LoseRace play a race built by RaceDriver.Race and return the result panel, and
 * the test then taps one of its buttons. A race counts as a first win when its index is not below
 * makeMoneyInfo.challengeIndex, so tests set that position before racing. Money, ladder position,
 * story step and the finished counter are compared afterwards, partly in the saved records.
 */
namespace PancakeDays.Game.Tests.Race;

public sealed class ChallengeResultTests : IDisposable
{
    private readonly GameHarness game = GameHarness.LaterLaunch();
    /// <summary>
    /// Counts raises of OnChallengeFinished. xUnit builds a new instance for each test, so it
    /// starts at zero.
    /// </summary>
    private int finished;

    // A second of start-up: the video client is ready by then.
    public ChallengeResultTests()
    {
        game.StepSeconds(1);
        GameData.OnChallengeFinished += () => finished++;
    }

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_first_win_s_plain_reward_pays_moves_the_ladder_saves_and_closes_the_race_and_the_result()
    {
        // Read before the race, so the exact sum below also shows that winning pays nothing until
        // the reward is taken.
        var money = GameData.playerInfo.money;
        var result = game.WinRace(RaceDriver.Race(tapsToWin: 1, index: 0, reward: 5000));
        Assert.Equal(Texts.Format(Texts.RewardFormat, GameData.FormatNumber(5000)), result.rewardText!.Text);

        game.Tap("normalRewardButton");

        Assert.Equal(money + 5000, GameData.playerInfo.money);
        Assert.Equal(1, GameData.makeMoneyInfo.challengeIndex);
        // Read from the store straight after the tap, so the reward itself must save both the
        // ladder and the money.
        Assert.Equal(1, game.Store.GetRecord(GameData.MakeMoneyInfoKey, new MakeMoneyInfo()).challengeIndex);
        Assert.Equal(money + 5000, game.Store.GetRecord(GameData.PlayerInfoKey, new PlayerInfo()).money);
        Assert.Equal(1, finished);
        game.SettleCloses();
        Assert.False(game.Has<ChallengeUI>());
        Assert.False(game.Has<ChallengeResultUI>());
    }

    [Fact]
    public void The_video_reward_pays_five_or_seven_times_by_an_even_draw()
    {
        var seen = new HashSet<double>();
        // Tries seeds from 1 to 49 until both factors have come up. If one never does, the final
        // comparison fails instead of the loop running on.
        for (var seed = 1; seen.Count < 2 && seed < 50; seed++)
        {
            // The previous round moved the ladder to 1, which would make this race a repeat win
            // with no reward to take.
            GameData.makeMoneyInfo.challengeIndex = 0;
            var money = GameData.playerInfo.money;
            game.WinRace(RaceDriver.Race(tapsToWin: 1, reward: 100));
            // Seeded after the race is won, so draws made while racing cannot shift the result.
            // The twin below then predicts the video's draw: under 5000 pays 100 x 5 = 500,
            // otherwise 100 x 7 = 700.
            GameData.Random = new GameRandom(seed);
            var expected = new GameRandom(seed).Range(0, 10000) < 5000 ? 500 : 700;

            game.Tap("videoRewardButton");
            game.StepSeconds(0.3);

            Assert.Equal(money + expected, GameData.playerInfo.money);
            Assert.Equal(1, GameData.makeMoneyInfo.challengeIndex);
            seen.Add(expected);
            game.SettleCloses();
            Assert.False(game.Has<ChallengeResultUI>());
        }

        // The set fills in whatever order the seeds give, so it is sorted before comparing.
        Assert.Equal([500d, 700d], seen.Order());
    }

    [Fact]
    public void Winning_a_beaten_race_again_shows_the_repeat_view_and_changes_nothing()
    {
        // Position 3 means races 0, 1 and 2 are beaten, so winning race 1 is a repeat.
        GameData.makeMoneyInfo.challengeIndex = 3;
        var money = GameData.playerInfo.money;

        var result = game.WinRace(RaceDriver.Race(tapsToWin: 1, index: 1));

        Assert.Equal((false, true, false), (result.winObj!.ActiveSelf, result.winAgain!.ActiveSelf, result.loseObj!.ActiveSelf));
        Assert.Null(game.TryFind("normalRewardButton"));
        game.Tap("leaveButton");
        game.SettleCloses();
        // The zero shows that a repeat win does not raise the finished event either, so its
        // listeners are not told.
        Assert.Equal((money, 3, 0), (GameData.playerInfo.money, GameData.makeMoneyInfo.challengeIndex, finished));
        Assert.False(game.Has<ChallengeUI>());
    }

    [Fact]
    public void A_loss_offers_only_the_way_back_and_leaving_closes_both_panels()
    {
        var result = game.LoseRace(RaceDriver.Race(tapsToWin: 100));

        Assert.Equal((false, false, true), (result.winObj!.ActiveSelf, result.winAgain!.ActiveSelf, result.loseObj!.ActiveSelf));
        game.Tap("leaveButton");
        game.SettleCloses();
        Assert.False(game.Has<ChallengeUI>());
        Assert.False(game.Has<ChallengeResultUI>());
        Assert.Equal(0, GameData.makeMoneyInfo.challengeIndex);
    }

    [Fact]
    public void A_first_win_above_the_next_race_counts_the_races_between_as_beaten()
    {
        // The ladder starts at 0 and the race won has index 3. The position becomes 3 + 1 = 4 and
        // not 0 + 1, so races 0 to 2 count as beaten without being run.
        game.WinRace(RaceDriver.Race(tapsToWin: 1, index: 3));

        game.Tap("normalRewardButton");

        Assert.Equal(4, GameData.makeMoneyInfo.challengeIndex);
    }

    /// <summary>
    /// Both cases begin at step 1. Playing the race leads to step 2 whatever its outcome, and
    /// leaving a win adds the last move to step 3.
    /// </summary>
    public static TheoryData<bool, int> Chapter4Leaving => new()
    {
        { true, 3 },
        { false, 2 },
    };

    [Theory]
    [MemberData(nameof(Chapter4Leaving))]
    public void Chapter_4_moves_to_step_3_when_a_first_win_is_left_and_stays_at_step_2_after_a_loss(bool win, int stepAfter)
    {
        GameData.playerInfo.currentPlot = 4;
        GameData.playerInfo.currentPlotStep = 1;
        var race = RaceDriver.Race(tapsToWin: 1);

        if (win)
        {
            game.WinRace(race);
            // Checked while the result is still open, which separates the move made by the race
            // from the one made by taking the reward.
            Assert.Equal(2, GameData.playerInfo.currentPlotStep);
            game.Tap("normalRewardButton");
        }
        else
        {
            game.LoseRace(race);
            game.Tap("leaveButton");
        }

        Assert.Equal(stepAfter, GameData.playerInfo.currentPlotStep);
        Assert.Equal(stepAfter, game.Store.GetRecord(GameData.PlayerInfoKey, new PlayerInfo()).currentPlotStep);
    }

    [Fact]
    public void At_chapter_4_step_2_a_repeat_win_moves_the_story_on_and_pays_nothing()
    {
        // Race 0 was beaten before chapter 4 asked for it.
        GameData.makeMoneyInfo.challengeIndex = 1;
        GameData.playerInfo.currentPlot = 4;
        GameData.playerInfo.currentPlotStep = 1;
        var money = GameData.playerInfo.money;

        // Position 1 puts race 0 among the beaten ones, so this win opens the repeat view. Its
        // leave button has to do the story's move from step 2 to 3, because there is no reward to
        // tap; without that, chapter 4 would be stuck for this player.
        var result = game.WinRace(RaceDriver.Race(tapsToWin: 1));
        Assert.True(result.winAgain!.ActiveSelf);
        game.Tap("leaveButton");
        game.SettleCloses();

        Assert.Equal((4, 3), (GameData.playerInfo.currentPlot, GameData.playerInfo.currentPlotStep));
        Assert.Equal(3, game.Store.GetRecord(GameData.PlayerInfoKey, new PlayerInfo()).currentPlotStep);
        // The story moved, yet money and ladder are as before and no finished event was raised.
        Assert.Equal((money, 1, 0), (GameData.playerInfo.money, GameData.makeMoneyInfo.challengeIndex, finished));
    }
}
