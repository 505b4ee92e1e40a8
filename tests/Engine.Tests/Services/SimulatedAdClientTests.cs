/*
 * Drives the simulated ad client through start-up, loading, playing, reward and failure, with time
 * moving only when a test calls Update or Step. An AdClientRecorder turns the client's events into
 * short lines, so most tests compare one joined string that fixes both the content and the order
 * of events. Started gives the usual set-up, and a following Step(1f) covers start-up and the
 * default load. The remaining tests cover option name parsing, the reward's JSON and what reaches
 * the log.
 */
using System.Text.Json;
using PancakeDays.Engine.Services;

namespace PancakeDays.Engine.Tests.Services;

public sealed class SimulatedAdClientTests
{
    private const string Placement = "rv";

    /// <summary>
    /// Simulate and Instant tell the same story and differ only in when the reward comes. FailInit
    /// reports no load failure, because loading never begins, and FailPlay reports no start, so a
    /// listener must not wait for an end.
    /// </summary>
    [Theory]
    [InlineData(SimulatedAdMode.Simulate, "init ok; started; rewarded rv; ended")]
    [InlineData(SimulatedAdMode.Instant, "init ok; started; rewarded rv; ended")]
    [InlineData(SimulatedAdMode.FailInit, "init failed; play failed rv not_initialized")]
    [InlineData(SimulatedAdMode.FailLoad, "init ok; load failed rv load_failed; play failed rv not_ready")]
    [InlineData(SimulatedAdMode.FailPlay, "init ok; play failed rv play_failed")]
    public void Each_mode_tells_its_story(SimulatedAdMode mode, string story)
    {
        var ads = Started(mode);
        // One second is four frames: the first starts the client up and the next two finish the
        // half-second load, leaving one to spare.
        ads.Step(1f);
        ads.Client.ShowRewardedVideo(Placement);
        // Four seconds outlast the three-second video. In FailLoad mode they are still too short
        // for the default retry, so load failed appears once.
        ads.Step(4f);

        Assert.Equal(story, ads.Joined);
        Assert.False(ads.Client.IsPlaying);
    }

    [Fact]
    public void A_simulated_video_plays_three_seconds_then_rewards_and_ends()
    {
        var ads = Started(SimulatedAdMode.Simulate);
        ads.Step(1f);
        Assert.True(ads.Client.IsReady(Placement));

        ads.Client.ShowRewardedVideo(Placement);
        Assert.Equal("init ok; started", ads.Joined); // at once, so an overlay blocks input from this frame on
        Assert.Equal((true, 3f), (ads.Client.IsPlaying, ads.Client.SecondsLeft));

        // Quarter-second frames are exact in binary, so 3 - 2.75 leaves exactly 0.25 and the
        // comparison needs no tolerance.
        ads.Step(2.75f);
        Assert.Equal((true, 0.25f, "init ok; started"), (ads.Client.IsPlaying, ads.Client.SecondsLeft, ads.Joined));
        // A placement whose video is playing does not count as ready.
        Assert.False(ads.Client.IsReady(Placement));

        ads.Step(0.25f);
        // Reward and end arrive in the same update that uses up the last quarter second, the
        // reward first.
        Assert.Equal((false, 0f, "init ok; started; rewarded rv; ended"), (ads.Client.IsPlaying, ads.Client.SecondsLeft, ads.Joined));
    }

    [Fact]
    public void An_instant_video_rewards_at_the_next_update()
    {
        var ads = Started(SimulatedAdMode.Instant);
        ads.Step(1f);
        ads.Client.ShowRewardedVideo(Placement);
        // Even an instant video is playing until the next update, so the reward never comes from
        // inside ShowRewardedVideo.
        Assert.True(ads.Client.IsPlaying);

        // One short frame is enough, whatever its length, because this mode does not wait out
        // three seconds.
        ads.Client.Update(0.016f);

        Assert.Equal("init ok; started; rewarded rv; ended", ads.Joined);
    }

    [Fact]
    public void After_a_video_the_next_one_loads_by_itself()
    {
        var ads = Started(SimulatedAdMode.Instant);
        ads.Step(1f);
        ads.Client.ShowRewardedVideo(Placement);
        ads.Client.Update(0.25f);
        // Playing uses up the loaded video, so the placement has to load again.
        Assert.False(ads.Client.IsReady(Placement));

        // The new load starts without another register call and takes LoadSeconds, counted from
        // the end of the video.
        ads.Step(ads.Client.LoadSeconds);
        Assert.True(ads.Client.IsReady(Placement));
        ads.Client.ShowRewardedVideo(Placement);
        ads.Client.Update(0.25f);

        Assert.Equal(2, ads.Events.Count(e => e == "rewarded rv"));
    }

    [Fact]
    public void A_second_request_while_a_video_plays_fails_and_only_one_reward_comes()
    {
        var ads = Started(SimulatedAdMode.Simulate);
        ads.Step(1f);
        ads.Client.ShowRewardedVideo(Placement);
        ads.Client.ShowRewardedVideo(Placement);
        ads.Step(4f);

        // The refusal is reported at once, between start and reward, and leaves the running video
        // alone.
        Assert.Equal("init ok; started; play failed rv already_playing; rewarded rv; ended", ads.Joined);
    }

    [Fact]
    public void A_request_before_start_up_or_before_loading_fails_cleanly()
    {
        var client = new SimulatedAdClient();
        var ads = new AdClientRecorder(client);
        // Before Initialize a request fails with an event instead of an exception, and it is not
        // kept for later: no video starts once loading is done.
        client.ShowRewardedVideo(Placement);
        Assert.False(client.IsPlaying);

        client.Initialize("app", "key", ads);
        client.RegisterRewardedPlacement(Placement);
        // This update only starts the client up; the load has not yet gained any time.
        client.Update(0.25f);
        client.ShowRewardedVideo(Placement); // still loading
        client.Update(0.25f);
        // A placement that was never registered gets the same not_ready error as one that is still
        // loading.
        client.ShowRewardedVideo("unknownPlacement");
        ads.Step(1f);

        Assert.Equal("play failed rv not_initialized; init ok; play failed rv not_ready; play failed unknownPlacement not_ready", ads.Joined);
        // The refused requests did not disturb the load of the registered placement.
        Assert.True(client.IsReady(Placement));
    }

    [Fact]
    public void A_placement_registered_before_start_up_loads_once_started()
    {
        // A one-second load makes its start visible: it is not ready 0.75 s after start-up and
        // ready at 1 s. Had the start-up frame counted as loading time, it would be ready a frame
        // earlier.
        var client = new SimulatedAdClient { LoadSeconds = 1f };
        var ads = new AdClientRecorder(client);
        client.RegisterRewardedPlacement(Placement);
        client.Initialize("app", "key", ads);

        client.Update(0.25f); // start-up; the load begins now
        ads.Step(0.75f);
        Assert.False(client.IsReady(Placement));
        ads.Step(0.25f);
        Assert.True(client.IsReady(Placement));
    }

    [Fact]
    public void A_failed_load_is_tried_again_after_the_retry_delay()
    {
        var ads = Started(SimulatedAdMode.FailLoad);
        // Set before the first update, so it already applies to the failure below.
        ads.Client.RetrySeconds = 2f;
        ads.Step(0.75f); // start-up, then the half-second load
        Assert.Equal("init ok; load failed rv load_failed", ads.Joined);

        // The mode is changed after the failure, so the retry runs under the new one and succeeds.
        ads.Client.Mode = SimulatedAdMode.Simulate;
        // The retry begins 2 s after the failure and the load takes another 0.5 s, so 2.25 s is
        // one frame short and 2.5 s is enough.
        ads.Step(2.25f);
        Assert.False(ads.Client.IsReady(Placement));
        ads.Step(0.25f);
        Assert.True(ads.Client.IsReady(Placement));
    }

    [Fact]
    public void Start_up_is_reported_once_and_a_second_start_is_ignored()
    {
        var ads = Started(SimulatedAdMode.Simulate);
        // This second call comes before any update, so the first one is still pending; its app id
        // must win and only one report may follow.
        ads.Client.Initialize("other", "key", ads);
        ads.Step(1f);

        Assert.Equal("init ok", ads.Joined);
        Assert.Equal("app-id", ads.Client.AppId);
    }

    [Fact]
    public void The_reward_carries_the_ad_information_as_json()
    {
        var ads = Started(SimulatedAdMode.Instant);
        string? info = null;
        ads.Client.OnRewarded += json => info = json;
        ads.Step(1f);
        ads.Client.ShowRewardedVideo(Placement);
        ads.Client.Update(0.25f);

        // The JSON was stored by the handler during Update; had no reward come, info would still
        // be null and parsing would throw.
        using var document = JsonDocument.Parse(info!);
        var root = document.RootElement;
        Assert.Equal(Placement, root.GetProperty("placement").GetString());
        Assert.Equal("simulated", root.GetProperty("network").GetString());
        // Revenue must be a JSON number, as GetDouble throws on a string.
        Assert.Equal(0, root.GetProperty("revenue").GetDouble());
    }

    [Fact]
    public void The_app_key_never_reaches_the_log()
    {
        using var log = new LogCapture();
        // Debug logging is on so that a whole run, from start-up to reward, has its chance to leak
        // the key.
        var client = new SimulatedAdClient(SimulatedAdMode.Simulate) { DebugLog = true };
        var ads = new AdClientRecorder(client);
        client.Initialize("visible-app-id", "SECRET-AD-KEY-4711", ads);
        client.RegisterRewardedPlacement(Placement);
        ads.Step(1f);
        client.ShowRewardedVideo(Placement);
        ads.Step(4f);

        // The app id must show up, or an empty log would pass the next check.
        Assert.Contains(log.Messages, l => l.Contains("visible-app-id", StringComparison.Ordinal));
        Assert.DoesNotContain(log.Messages, l => l.Contains("SECRET-AD-KEY-4711", StringComparison.Ordinal));
    }

    [Fact]
    public void A_throwing_listener_does_not_silence_the_next_one()
    {
        var ads = Started(SimulatedAdMode.Instant);
        var second = 0;
        // The recorder subscribed first, in its constructor, so the throwing handler sits between
        // it and the counter. An ordinary event call would stop at the exception and skip both the
        // counter and the ended line.
        ads.Client.OnRewarded += _ => throw new InvalidOperationException("bad panel");
        ads.Client.OnRewarded += _ => second++;
        ads.Step(1f);
        ads.Client.ShowRewardedVideo(Placement);
        ads.Client.Update(0.25f);

        Assert.Equal(1, second);
        Assert.Equal("init ok; started; rewarded rv; ended", ads.Joined);
    }

    /// <summary>
    /// The last two rows show that case and surrounding spaces are ignored.
    /// </summary>
    [Theory]
    [InlineData("simulate", SimulatedAdMode.Simulate)]
    [InlineData("instant", SimulatedAdMode.Instant)]
    [InlineData("fail-init", SimulatedAdMode.FailInit)]
    [InlineData("FAIL-LOAD", SimulatedAdMode.FailLoad)]
    [InlineData(" fail-play ", SimulatedAdMode.FailPlay)]
    public void Desktop_option_names_map_to_modes(string text, SimulatedAdMode mode)
    {
        Assert.True(SimulatedAdClient.TryParseMode(text, out var parsed));
        Assert.Equal(mode, parsed);
    }

    [Fact]
    public void An_unknown_option_name_is_refused()
    {
        Assert.False(SimulatedAdClient.TryParseMode("sometimes", out var parsed));
        // The out value is a usable mode even on failure, so only the returned bool tells that the
        // name was unknown.
        Assert.Equal(SimulatedAdMode.Simulate, parsed);
    }

    /// <summary>A client started the way the game starts it: initialise, then register the placement when told it started.</summary>
    private static AdClientRecorder Started(SimulatedAdMode mode)
    {
        // Registration follows Initialize directly, before any update has reported success, and
        // the client keeps it until then. No time has passed on return, so IsReady stays false
        // until the caller steps through start-up and load. The recorder must exist before
        // Initialize because it is the listener.
        var client = new SimulatedAdClient(mode);
        var ads = new AdClientRecorder(client);
        client.Initialize("app-id", "app-key", ads);
        client.RegisterRewardedPlacement(Placement);
        return ads;
    }
}
