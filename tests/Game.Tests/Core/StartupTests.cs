/*
 * Checks the first frames of a launch, the sound settings, and what is saved when a run loses
 * focus or quits. Both kinds of launch show their first screen in the second frame: ComeHomeUI on
 * a first launch, GameUI with the main music on a later one. The saving tests add money, trigger
 * the save and read the store back. The harness clock stands still unless a test advances it, so
 * quit times can be compared exactly.
 */
using System.Globalization;

namespace PancakeDays.Game.Tests.Core;

public sealed class StartupTests
{
    [Fact]
    public void A_first_launch_shows_the_opening_scene_dimmed_without_click_or_main_music()
    {
        using var game = GameHarness.FirstLaunch();

        // The screen comes one frame after the start, so the first step must still show nothing.
        game.Step();
        Assert.Null(game.TryFind("ComeHomeUI"));

        game.Step();
        var opening = game.Find("ComeHomeUI");
        var root = game.Controller.popupRoot;
        Assert.Same(root, opening.Parent);
        // Siblings are ordered from back to front, so the dimming background must be the one just
        // before the opening scene.
        var background = root.GetChild(opening.GetSiblingIndex() - 1);
        Assert.Equal(Texts.BackgroundObjectName, background.Name);
        Assert.Null(game.TryFind("GameUI"));
        Assert.NotEqual(Texts.MainTrack, game.Audio.Track);
        // An ordinary panel plays the click as it opens, but the opening scene must stay silent.
        Assert.DoesNotContain(nameof(SfxType.click), game.Audio.SoundsPlayed);
    }

    [Fact]
    public void A_later_launch_starts_the_main_music_and_the_main_screen_one_frame_after_start()
    {
        using var game = GameHarness.LaterLaunch();

        game.Step();
        Assert.Null(game.TryFind("GameUI"));
        Assert.Null(game.Audio.Track);

        game.Step();
        Assert.NotNull(game.TryFind("GameUI"));
        Assert.Null(game.TryFind("ComeHomeUI"));
        Assert.Equal(Texts.MainTrack, game.Audio.Track);
        Assert.True(game.Audio.Volume > 0f);
    }

    [Fact]
    public void Music_switched_off_in_an_earlier_run_is_muted_before_the_main_music_is_asked_for()
    {
        using var game = GameHarness.LaterLaunch(setting: s => s.isMusicOn = false);

        game.Step(2);

        Assert.True(game.Host.Audio.MusicMuted);
        // Muting does not keep the track from being chosen: it is set as usual and only its volume
        // is 0.
        Assert.Equal(Texts.MainTrack, game.Audio.Track);
        Assert.Equal(0f, game.Audio.Volume);
    }

    [Fact]
    public void Sound_switched_off_silences_the_panels_click()
    {
        using var game = GameHarness.LaterLaunch(setting: s => s.isAudioOn = false);
        game.Step(2);

        SoundService.Instance!.PlaySfx(SfxType.click);

        Assert.Empty(game.Audio.SoundsPlayed);
    }

    [Fact]
    public void Losing_focus_saves_every_record_and_the_quit_time()
    {
        using var game = GameHarness.LaterLaunch();
        game.Step(2);
        GameData.AddMoney(1234);

        game.Host.FocusChanged(false);

        // The harness starts a later launch with 800, so 2034 shows that the money added since
        // then was saved.
        Assert.Equal(800 + 1234, game.Store.GetRecord(GameData.PlayerInfoKey, new PlayerInfo()).money);
        Assert.Equal(QuitText(game), game.Store.GetString(GameData.QuitTimeKey));
    }

    [Fact]
    public void Quitting_saves_everything_too_so_nothing_since_the_last_save_is_lost()
    {
        using var game = GameHarness.LaterLaunch();
        game.Step(2);
        GameData.AddMoney(99);
        // Moves the clock on, so a quit time written earlier in the run could not pass the check
        // below.
        game.Clock.Advance(TimeSpan.FromMinutes(5));

        game.Controller.OnApplicationQuit();

        Assert.Equal(899, game.Store.GetRecord(GameData.PlayerInfoKey, new PlayerInfo()).money);
        Assert.Equal(QuitText(game), game.Store.GetString(GameData.QuitTimeKey));
    }

    [Fact]
    public void Resuming_after_a_long_pause_pays_no_offline_earnings_again()
    {
        using var game = GameHarness.LaterLaunch(money: m => m.houseAddIncome = 10);
        game.Step(2);
        // There is an income but no absence yet, so the earnings start at 0 and any pay for the
        // pause would show up below.
        Assert.Equal(0, GameData.GetOfflineEarnings());

        game.Host.FocusChanged(false);
        // The focus loss has just saved a quit time, which now lies two hours back. Coming back to
        // a running game must not count that as an absence to be paid.
        game.Clock.Advance(TimeSpan.FromHours(2));
        game.Host.FocusChanged(true);

        Assert.Equal(0, GameData.GetOfflineEarnings());
    }

    [Fact]
    public void A_missing_tuning_file_stops_the_start_with_a_message_naming_the_file()
    {
        // A new, empty folder has no tuning file in it, and the random name keeps runs on the same
        // machine apart.
        var root = Path.Combine(Path.GetTempPath(), "pancake-content-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(root);
        try
        {
            var e = Assert.Throws<GameSettingsException>(() => new GameHost(new GameHostOptions { ContentRoot = root }));
            Assert.Contains(GameSettingsLoader.FileName, e.Message);
        }
        finally
        {
            Directory.Delete(root, recursive: true);
            // Texts holds its content root in a static member, so it is set back to the harness's
            // folder after a start with another root, even when an assertion fails.
            Texts.ContentRoot = GameHarness.ContentRoot;
        }
    }

    /// <summary>
    /// Reads the clock at the moment of the call, so a test has to compare before it advances the
    /// clock again.
    /// </summary>
    private static string QuitText(GameHarness game) =>
        game.Clock.UtcNow.ToString(GameData.QuitTimeFormat, CultureInfo.InvariantCulture);
}
