/*
 * Checks what becomes of the two continuations handed over with a request for a rewarded video.
 * The ad mode given to Ready picks the path: a reward at once, a video that plays under an
 * overlay, or one of three failures. The service keeps the open request in pendingReward, which
 * must be null again once the request is settled. Continuations run only while the game is
 * stepped, so the tests make a request, step, and then look at what ran.
 */
using PancakeDays.Engine.Widgets;

namespace PancakeDays.Game.Tests.Core;

public sealed class RewardedVideoTests
{
    [Fact]
    public void The_reward_runs_the_continuation_once_about_0_2_seconds_after_the_video_and_clears_it()
    {
        using var game = Ready(SimulatedAdMode.Instant);
        var service = RewardedAdService.Instance!;
        var rewards = 0;
        var failures = 0;

        service.ShowRewardedVideo(() => rewards++, () => failures++);
        game.Step();
        // The checks at 0.15 and 0.25 seconds enclose the delay of about 0.2 seconds between the
        // video and its reward.
        game.StepSeconds(0.15);
        Assert.Equal(0, rewards);

        game.StepSeconds(0.1);
        Assert.Equal(1, rewards);
        Assert.Null(service.pendingReward);

        // Nothing is pending any more, so this call must not deliver the reward a second time.
        service.hjkdshfk();
        game.StepSeconds(2);
        Assert.Equal(1, rewards);
        Assert.Equal(0, failures);
    }

    [Fact]
    public void A_video_that_plays_shows_the_overlay_which_takes_every_pointer_until_it_ends()
    {
        using var game = Ready(SimulatedAdMode.Simulate);
        var overlay = game.Find<VideoOverlay>();
        var rewarded = false;

        RewardedAdService.Instance!.ShowRewardedVideo(() => rewarded = true);
        game.Step();

        Assert.True(overlay.IsVisible);
        // The middle of the 1080 by 1920 screen, where the overlay must be hit before the main
        // screen beneath it.
        Assert.Equal("videoOverlay", game.Stage.Input.Raycast(new(540, 960))!.Name);
        // The 0.3 seconds on top of the video's length cover the delay of the reward.
        game.StepSeconds(game.Host.Ads.VideoSeconds + 0.3);
        Assert.False(overlay.IsVisible);
        Assert.True(rewarded);
    }

    [Fact]
    public void Two_requests_before_the_reward_run_the_second_continuation_once()
    {
        using var game = Ready(SimulatedAdMode.Simulate);
        var service = RewardedAdService.Instance!;
        var ran = new List<string>();

        service.ShowRewardedVideo(() => ran.Add("first"), () => ran.Add("first failed"));
        game.StepSeconds(1);
        // Takes the place of the first request, which is dropped without a word: not even its
        // failure continuation may run.
        service.ShowRewardedVideo(() => ran.Add("second"), () => ran.Add("second failed"));
        game.StepSeconds(game.Host.Ads.VideoSeconds + 1);

        Assert.Equal(["second"], ran);
        Assert.Null(service.pendingReward);
    }

    [Fact]
    public void A_request_between_the_reward_and_its_delivery_cannot_take_away_what_the_video_played_for()
    {
        using var game = Ready(SimulatedAdMode.Instant);
        var service = RewardedAdService.Instance!;
        var ran = new List<string>();

        service.ShowRewardedVideo(() => ran.Add("played"));
        game.Step();
        // Stops inside the delay, when the video is over but its reward has not been delivered.
        game.StepSeconds(0.1);
        Assert.Empty(ran);

        // Another video button pressed during the delay: its video cannot be shown.
        game.Host.Ads.Mode = SimulatedAdMode.FailPlay;
        // The failure of this request may settle only the request itself. The reward already
        // earned still has to arrive.
        service.ShowRewardedVideo(() => ran.Add("second"), () => ran.Add("second failed"));
        game.StepSeconds(2);

        // Sorted, because it does not matter here which of the two arrives first.
        Assert.Equal(["played", "second failed"], ran.Order());
        Assert.Single(ran, "played");
    }

    [Theory]
    [InlineData(SimulatedAdMode.FailPlay)]
    [InlineData(SimulatedAdMode.FailLoad)]
    [InlineData(SimulatedAdMode.FailInit)]
    public void A_video_that_cannot_be_shown_runs_only_the_failure_continuation(SimulatedAdMode mode)
    {
        using var game = Ready(mode);
        var service = RewardedAdService.Instance!;
        var money = GameData.playerInfo.money;
        var ran = new List<string>();

        service.ShowRewardedVideo(() => ran.Add("reward"), () => ran.Add("failed"));
        // The failure is not reported from inside ShowRewardedVideo, so the caller's own code has
        // finished before its continuation runs.
        Assert.Empty(ran);
        game.StepSeconds(1);

        Assert.Equal(["failed"], ran);
        Assert.Null(service.pendingReward);
        Assert.Equal(money, GameData.playerInfo.money);
        Assert.False(game.Find<VideoOverlay>().IsVisible);
    }

    [Fact]
    public void A_failure_without_a_failure_continuation_just_drops_the_request()
    {
        using var game = Ready(SimulatedAdMode.FailPlay);
        var service = RewardedAdService.Instance!;
        var rewarded = false;

        // Leaves out the failure continuation, so the failing path must cope without one and still
        // clear the request.
        service.ShowRewardedVideo(() => rewarded = true);
        game.StepSeconds(5);

        Assert.False(rewarded);
        Assert.Null(service.pendingReward);
    }

    [Fact]
    public void The_store_client_is_started_once_with_logging_off()
    {
        using var game = Ready(SimulatedAdMode.Instant);

        Assert.True(game.Host.StoreClient.IsStarted);
        Assert.False(game.Host.StoreClient.Options!.EnableLog);
    }

    // The game after start-up, with a video loaded when the client can load one.
    private static GameHarness Ready(SimulatedAdMode mode)
    {
        var game = GameHarness.LaterLaunch(ads: mode);
        game.StepSeconds(1);
        return game;
    }
}
