/*
 * Checks the settings panel: its music and sound switches, and the hidden tap gesture that shows
 * the debug console's button. One press on a switch has to change four things together, namely the
 * saved setting, the mute state of the audio channel, the label and the sliding knob. The tests
 * tap a switch, step time in small amounts to catch the knob on its way or at rest, and compare
 * positions with the constants of SettingUI. On is the left end of the track and off the right.
 */
namespace PancakeDays.Game.Tests.Boosts.Settings;

public sealed class SettingsPanelTests
{
    [Fact]
    public void Switching_music_off_saves_mutes_the_music_and_slides_its_knob_right_in_a_fifth_of_a_second()
    {
        using var game = PanelPlay.Ready();
        var panel = game.Open<SettingUI>(Texts.SettingUIPath);
        var audio = game.Host.Audio;
        Assert.Equal(SettingUI.KnobOnX, panel.musicButton!.LocalPosition.X);

        // Tap is used instead of Press because Press steps a full second, which would skip the
        // whole slide.
        game.Tap(panel.Part("musicSwitch"));

        Assert.False(game.Store.GetRecord(GameData.SettingKey, new Setting()).isMusicOn);
        Assert.True(audio.MusicMuted);
        Assert.Equal(Texts.OffText, panel.musicText!.Text);
        game.StepSeconds(0.1);
        // Halfway through the 0.2 second slide the knob must be near the middle, at 0; the margin
        // of 30 leaves room for the time the tap itself takes.
        Assert.InRange(panel.musicButton.LocalPosition.X, -30f, 30f);
        // Brings the total to 0.25 seconds, past the end of the slide, so the knob must rest
        // exactly on its end position.
        game.StepSeconds(0.15);
        Assert.Equal(SettingUI.KnobOffX, panel.musicButton.LocalPosition.X);

        // The sound switch is untouched.
        Assert.Equal(SettingUI.KnobOnX, panel.AudioButton!.LocalPosition.X);
        Assert.Equal(Texts.OnText, panel.audioText!.Text);
        Assert.False(audio.SoundMuted);
        Assert.True(GameData.setting.isAudioOn);
    }

    [Fact]
    public void Switching_sound_off_mutes_only_the_sound_channel()
    {
        using var game = PanelPlay.Ready();
        var panel = game.Open<SettingUI>(Texts.SettingUIPath);

        game.Tap(panel.Part("audioSwitch"));
        game.StepSeconds(0.25);

        Assert.True(game.Host.Audio.SoundMuted);
        Assert.False(game.Host.Audio.MusicMuted);
        Assert.False(game.Store.GetRecord(GameData.SettingKey, new Setting()).isAudioOn);
        Assert.Equal((SettingUI.KnobOffX, Texts.OffText), (panel.AudioButton!.LocalPosition.X, panel.audioText!.Text));
        Assert.Equal((SettingUI.KnobOnX, Texts.OnText), (panel.musicButton!.LocalPosition.X, panel.musicText!.Text));
    }

    [Fact]
    public void A_second_press_before_the_knob_crosses_the_middle_turns_it_back_so_knob_label_setting_and_channel_agree()
    {
        using var game = PanelPlay.Ready();
        var panel = game.Open<SettingUI>(Texts.SettingUIPath);

        game.Tap(panel.Part("musicSwitch"));
        // Guards the case under test: the knob has to be still on the left, below 0, when the
        // second press comes.
        Assert.True(panel.musicButton!.LocalPosition.X < 0f);
        game.Tap(panel.Part("musicSwitch"));
        // Long enough for a full slide, so a knob still heading for the off end would have arrived
        // there and failed the next check.
        game.StepSeconds(0.3);

        Assert.Equal(SettingUI.KnobOnX, panel.musicButton.LocalPosition.X);
        Assert.Equal(Texts.OnText, panel.musicText!.Text);
        Assert.True(game.Store.GetRecord(GameData.SettingKey, new Setting()).isMusicOn);
        Assert.False(game.Host.Audio.MusicMuted);
    }

    [Fact]
    public void The_panel_starts_with_the_saved_switches_without_touching_the_channels()
    {
        using var game = PanelPlay.Ready(setting: s => s.isMusicOn = false);
        var audio = game.Host.Audio;
        Assert.True(audio.MusicMuted);
        // The launch has already muted the music from the saved setting. Unmuting by hand makes
        // channel and setting disagree, so if opening the panel wrote to the channel, the last
        // check would find it muted again.
        audio.MusicMuted = false;

        var panel = game.Open<SettingUI>(Texts.SettingUIPath);

        Assert.Equal((SettingUI.KnobOffX, Texts.OffText), (panel.musicButton!.LocalPosition.X, panel.musicText!.Text));
        Assert.Equal((SettingUI.KnobOnX, Texts.OnText), (panel.AudioButton!.LocalPosition.X, panel.audioText!.Text));
        Assert.False(audio.MusicMuted);
    }

    [Fact]
    public void The_word_rides_in_the_free_half_of_a_track_coloured_for_on_and_grey_for_off()
    {
        // Music stays on while sound is off, so both looks are checked at once, and tapping both
        // switches then checks each change in the other direction.
        using var game = PanelPlay.Ready(setting: s => s.isAudioOn = false);
        var panel = game.Open<SettingUI>(Texts.SettingUIPath);
        game.StepSeconds(0.1);

        Assert.Equal((SettingUI.LabelOnX, SettingUI.TrackOnColor), TrackOf(panel, "musicSwitch", panel.musicText!));
        Assert.Equal((SettingUI.LabelOffX, SettingUI.TrackOffColor), TrackOf(panel, "audioSwitch", panel.audioText!));

        game.Tap(panel.Part("musicSwitch"));
        game.Tap(panel.Part("audioSwitch"));
        game.StepSeconds(0.25);

        Assert.Equal((SettingUI.LabelOffX, SettingUI.TrackOffColor), TrackOf(panel, "musicSwitch", panel.musicText!));
        Assert.Equal((SettingUI.LabelOnX, SettingUI.TrackOnColor), TrackOf(panel, "audioSwitch", panel.audioText!));
    }

    /// <summary>
    /// Pairs the label's horizontal position with the colour of the track's face box, so one
    /// comparison covers both.
    /// </summary>
    private static (float, Engine.Core.Color) TrackOf(SettingUI panel, string track, Engine.UI.Label word) =>
        (word.Rect.LocalPosition.X, panel.Part(track).FindDeep("face")!.GetComponent<Engine.UI.RoundedBox>()!.Color);

    [Fact]
    public void Four_taps_show_the_log_button_the_fifth_hides_it_and_the_eighth_shows_it_again()
    {
        using var game = PanelPlay.Ready();
        var console = game.Controller.debugConsole!;
        var panel = game.Open<SettingUI>(Texts.SettingUIPath);
        // Starting with the button visible shows that the first tap hides it, not just that it was
        // never shown.
        console.ShowButton(true);

        var shown = new List<bool>();
        for (var tap = 1; tap <= 8; tap++)
        {
            game.Tap(panel.Part("logButton"));
            shown.Add(console.IsButtonShown);
        }

        // Only each fourth tap shows the button; the tap after it hides it and starts the next
        // round of four.
        Assert.Equal([false, false, false, true, false, false, false, true], shown);
    }

    [Fact]
    public void Opening_the_panel_anew_restarts_the_gesture()
    {
        using var game = PanelPlay.Ready();
        var console = game.Controller.debugConsole!;
        var first = game.Open<SettingUI>(Texts.SettingUIPath);
        // Three taps stop one short of the gesture. If the count outlived the panel, the first tap
        // on the second panel would complete it.
        for (var tap = 0; tap < 3; tap++)
        {
            game.Tap(first.Part("logButton"));
        }

        game.Tap(first.Part("closeButton"));
        game.StepSeconds(0.6);
        Assert.True(first.IsGone());

        var second = game.Open<SettingUI>(Texts.SettingUIPath);
        for (var tap = 0; tap < 3; tap++)
        {
            game.Tap(second.Part("logButton"));
        }

        // Six taps have been made in all, but only three on this panel, so the button must still
        // be hidden until the next one.
        Assert.False(console.IsButtonShown);
        game.Tap(second.Part("logButton"));
        Assert.True(console.IsButtonShown);
    }
}
