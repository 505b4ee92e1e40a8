/*
 * Checks that the stall's music follows the player's taps: silent at first, paused soon after the
 * last tap, then resumed or started over depending on the gap. Tests step the game clock between
 * taps and read both the player's state and the log of audio calls. During a race the stall's
 * countdowns must stop.
 */
namespace PancakeDays.Game.Tests.MoneyScreen;

public sealed class MusicGatingTests
{
    /// <summary>
    /// Counts the first start too, so callers compare against an earlier count.
    /// </summary>
    private int Restarts(Harness.GameHarness game) => game.Audio.Calls.Count(c => c.StartsWith("PlayMusic " + Texts.TapTrack, StringComparison.Ordinal));

    [Fact]
    public void The_stall_starts_silent_and_its_first_tap_starts_the_tap_track_from_the_beginning()
    {
        using var game = MoneyScreen.At(2, 5);
        MoneyScreen.OpenStall(game);
        Assert.Null(game.Host.Audio.CurrentTrack);

        MoneyScreen.TapGriddle(game);
        Assert.Equal(Texts.TapTrack, game.Host.Audio.CurrentTrack);
        Assert.True(Restarts(game) > 0);
        Assert.False(game.Host.Audio.IsMusicPaused);
    }

    // Gap from one tap to the next: what the music does meanwhile and at the second tap.
    [Theory]
    [InlineData(0.2, false, "playing on")]
    [InlineData(0.5, true, "resumed")]
    [InlineData(1.5, true, "restarted")]
    public void The_music_plays_only_while_the_player_taps(double gap, bool pausedBetween, string atSecondTap)
    {
        using var game = MoneyScreen.At(2, 5);
        MoneyScreen.OpenStall(game);
        GameData.RaiseMoneyTap();
        var restartsBefore = Restarts(game);
        var resumesBefore = game.Audio.Calls.Count(c => c == "ResumeMusic");

        game.StepSeconds(gap);
        // The pause comes somewhere after 0.2 and by 0.5 seconds; a gap of 1.5 seconds also loses
        // the place in the track.
        Assert.Equal(pausedBetween, game.Host.Audio.IsMusicPaused);

        GameData.RaiseMoneyTap();
        Assert.False(game.Host.Audio.IsMusicPaused);
        var restarted = Restarts(game) > restartsBefore;
        var resumed = game.Audio.Calls.Count(c => c == "ResumeMusic") > resumesBefore;
        // A restart is tested first, so it wins if a resume was logged as well.
        Assert.Equal(atSecondTap, restarted ? "restarted" : resumed ? "resumed" : "playing on");
    }

    [Fact]
    public void During_a_race_the_countdowns_stand_still_and_the_music_is_left_alone()
    {
        using var game = MoneyScreen.At(2, 5);
        var stall = MoneyScreen.OpenStall(game);
        GameData.RaiseMoneyTap();
        game.StepSeconds(0.1);
        var pauseLeft = stall.musicPauseCountdown;

        GameData.isChallenging = true;
        // Long enough to pause the music, were the countdown still running.
        game.StepSeconds(2);
        Assert.False(game.Host.Audio.IsMusicPaused);
        Assert.Equal(pauseLeft, stall.musicPauseCountdown);

        GameData.isChallenging = false;
        game.StepSeconds(0.5);
        Assert.True(game.Host.Audio.IsMusicPaused);
    }
}
