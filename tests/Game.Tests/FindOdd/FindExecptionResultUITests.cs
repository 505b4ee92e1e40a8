/*
 * Checks what the result panel pays and what it closes after a win or a loss in the picture. Win
 * plays a whole round and leaves the picture and its result open, and the tests then press a
 * button or call its handler. Money is compared with a balance read beforehand, in the static
 * GameData and, for the plain reward, in the saved record as well. The picture stays open under
 * the reward panel until the reward is taken.
 */
using PancakeDays.Game.Tests.Panels;

namespace PancakeDays.Game.Tests.FindOdd;

[RunsLong]
public sealed class FindExecptionResultUITests : IDisposable
{
    // Chapter 7: none of the picture's story hooks apply, so only the money moves.
    private readonly GameHarness game = FindOddPlay.At(chapter: 7, step: 0);

    public void Dispose() => game.Dispose();

    private static double ChapterReward => GameData.Settings.GetPlotData()[7].reward;

    /// <summary>
    /// Finds all twelve things in number order and waits for the result to open. The caller must
    /// leave or take the reward before starting another round.
    /// </summary>
    private FindExecptionResultUI Win()
    {
        game.OpenPicture();
        game.FindAll();
        return game.Result();
    }

    [Fact]
    public void The_win_view_shows_the_chapter_reward()
    {
        // With a reward of zero, the payment checks in this class would hold even if nothing were
        // paid.
        Assert.True(ChapterReward > 0);
        var result = Win();

        Assert.Equal(ChapterReward, result.reward);
        Assert.Equal(Texts.Format(Texts.RewardFormat, GameData.FormatNumber(ChapterReward)), result.rewardText!.Text);
    }

    [Fact]
    public void The_plain_reward_is_credited_and_saved_before_the_reward_panel_shows_it_and_its_closing_leaves()
    {
        var money = GameData.playerInfo.money;
        Win();

        game.Tap("normalRewardButton");

        Assert.Equal(money + ChapterReward, GameData.playerInfo.money);
        // Read back from the store while the reward panel is still up, so quitting at this point
        // would not lose the money.
        Assert.Equal(money + ChapterReward, game.Store.GetRecord(GameData.PlayerInfoKey, new PlayerInfo()).money);
        var panel = game.OpenReward()!;
        Assert.Equal(GameData.FormatNumber(ChapterReward), panel.rewardText!.Text);
        Assert.True(game.Has<FindExceptionUI>());

        game.TakeReward();

        Assert.False(game.Has<FindExceptionUI>());
        Assert.False(game.Has<FindExecptionResultUI>());
        // Taking the reward only closes panels; the balance must not rise a second time.
        Assert.Equal(money + ChapterReward, GameData.playerInfo.money);
    }

    [Fact]
    public void The_video_reward_pays_five_or_seven_times_by_an_even_draw()
    {
        var seen = new HashSet<double>();
        foreach (var below in new[] { true, false })
        {
            var seed = RewardPanelSteps.SeedWhoseFirstDraw(below);
            // Read again in each round, since the first round's payment stays in the balance.
            var money = GameData.playerInfo.money;
            Win();
            // Seeded after the win, so that draws made while playing cannot use up the first one.
            // A first draw below the threshold must give 5 times the reward, the other side 7.
            GameData.Random = new GameRandom(seed);

            game.Tap("videoRewardButton");
            game.StepSeconds(0.3);

            var multiplier = below ? 5 : 7;
            Assert.Equal(money + (ChapterReward * multiplier), GameData.playerInfo.money);
            Assert.Equal(GameData.FormatNumber(ChapterReward * multiplier), game.OpenReward()!.rewardText!.Text);
            seen.Add(multiplier);
            game.TakeReward();
            Assert.False(game.Has<FindExecptionResultUI>());
        }

        Assert.Equal([5d, 7d], seen.Order());
    }

    [Fact]
    public void Leaving_the_win_without_a_reward_pays_nothing_and_the_story_list_stays()
    {
        var money = GameData.playerInfo.money;
        game.OpenPicture();
        var list = game.Find<StoryListStandIn>();
        game.FindAll();

        game.Tap("leaveButton");
        game.SettleCloses();

        Assert.Equal(money, GameData.playerInfo.money);
        Assert.False(game.Has<FindExceptionUI>());
        Assert.False(game.Has<FindExecptionResultUI>());
        Assert.Equal(0, list.closes);
    }

    [Fact]
    public void Leaving_the_loss_closes_the_picture_and_the_result_and_keeps_the_story_list()
    {
        var (_, list) = game.OpenPicture();
        // The 120-second countdown and the one further second before the loss fit within 122.
        game.StepSeconds(122);
        Assert.True(game.Result().loseObj!.ActiveSelf);

        game.Tap("leaveButton");
        game.SettleCloses();

        Assert.False(game.Has<FindExceptionUI>());
        Assert.False(game.Has<FindExecptionResultUI>());
        Assert.Equal(0, list.closes);
        Assert.True(game.Has<StoryListStandIn>());
    }

    [Fact]
    public void Each_win_pays_again_while_the_story_list_is_still_open()
    {
        var money = GameData.playerInfo.money;
        for (var round = 1; round <= 2; round++)
        {
            Win();
            game.Tap("normalRewardButton");
            game.TakeReward();
            // With a reward of R the balance is up by R after round one and by 2R after round two.
            Assert.Equal(money + (round * ChapterReward), GameData.playerInfo.money);
        }
    }

    [Fact]
    public void A_second_press_while_the_reward_panel_is_up_pays_once()
    {
        var money = GameData.playerInfo.money;
        var result = Win();

        // The handlers are called directly with no frame between them, so the panel itself must
        // refuse the second and third.
        result.GetNormalReward();
        result.GetNormalReward();
        result.OnVideoReward();

        Assert.Equal(money + ChapterReward, GameData.playerInfo.money);
    }

    [Fact]
    public void A_failed_result_video_pays_nothing_and_leaves_the_plain_reward_to_take()
    {
        // This second game takes over the static GameData, so the balance must be read after it is
        // built.
        using var failing = FindOddPlay.At(7, 0, SimulatedAdMode.FailPlay);
        var money = GameData.playerInfo.money;
        failing.OpenPicture();
        failing.FindAll();

        failing.Tap("videoRewardButton");
        failing.StepSeconds(4);

        Assert.Equal(money, GameData.playerInfo.money);
        Assert.True(failing.Has<FindExecptionResultUI>());
        // The failed video must not use up the one payment: the plain button still pays in full.
        failing.Tap("normalRewardButton");
        Assert.Equal(money + ChapterReward, GameData.playerInfo.money);
    }
}
