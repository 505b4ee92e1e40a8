/*
 * Checks that a reward video which fails to play leaves the race result panel open and unpaid, so
 * the plain 300 can still be taken and the race is counted only then.
 */
namespace PancakeDays.Game.Tests.Race;

public sealed class FailedVideoRewardTests : IDisposable
{
    private readonly GameHarness game = GameHarness.LaterLaunch(ads: SimulatedAdMode.FailPlay);

    public FailedVideoRewardTests() => game.StepSeconds(1);

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_failed_video_pays_nothing_and_leaves_the_plain_reward_to_take()
    {
        var money = GameData.playerInfo.money;
        game.WinRace(RaceDriver.Race(tapsToWin: 1, reward: 300));

        game.Tap("videoRewardButton");
        // Waiting lets the failed attempt run its course; unchanged money right after the tap
        // would prove little.
        game.StepSeconds(4);

        Assert.Equal(money, GameData.playerInfo.money);
        Assert.Equal(0, GameData.makeMoneyInfo.challengeIndex);
        Assert.True(game.Has<ChallengeResultUI>());
        game.Tap("normalRewardButton");
        Assert.Equal(money + 300, GameData.playerInfo.money);
        Assert.Equal(1, GameData.makeMoneyInfo.challengeIndex);
    }
}
