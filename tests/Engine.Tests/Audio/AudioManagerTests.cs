/*
 * Checks the audio manager by the calls it makes on a recording device, which plays nothing and
 * keeps a list. Most music cases are small scripts: Run turns each step into a call on the
 * manager, and the test then compares the device calls, the current track and the pause flag. The
 * other tests cover groups, unknown names, volume and the regular feeding of the device. Time
 * passes only through Update, so fades can be followed step by step.
 */
using System.Globalization;
using PancakeDays.Engine.Audio;

namespace PancakeDays.Engine.Tests.Audio;

public sealed class AudioManagerTests
{
    /// <summary>
    /// The first list holds the tracks the device knows, the second its sounds. Names outside them
    /// count as missing, and case matters: challengeresult is not challengeResult.
    /// </summary>
    private readonly RecordingAudioBackend _device = new(
        ["main", "tap", "opening1", "opening2"],
        ["click", "reward", "challengeResult", "levelUp1", "levelUp2", "levelUp3"]);

    private readonly AudioManager _audio;

    public AudioManagerTests()
    {
        // The fixed seed makes the random picks from groups repeat from run to run.
        _audio = new AudioManager(_device, new GameRandom(7));
        // Gives this one track a fade, so a plain PlayMusic of it from another track fades over
        // two seconds, where other tracks start at once at full volume.
        _audio.SetTrackFade("opening2", 2f);
        _audio.RegisterGroup("levelUp", ["levelUp1", "levelUp2", "levelUp3"]);
    }

    /// <summary>A script of channel operations, the device calls it must cause, and the channel's state after it.</summary>
    [Theory]
    [InlineData("play main", "PlayMusic main 1", "main", false)]
    [InlineData("play main; update 1; play main", "PlayMusic main 1", "main", false)]
    [InlineData("play main; play tap", "PlayMusic main 1; PlayMusic tap 1", "tap", false)]
    [InlineData("play opening1; play opening2; update 1; update 1", "PlayMusic opening1 1; PlayMusic opening2 0; SetMusicVolume 1", "opening2", false)]
    [InlineData("play main; fade tap 2; update 0.5; update 0.5; update 0.5; update 0.5", "PlayMusic main 1; SetMusicVolume 0.5; PlayMusic tap 0; SetMusicVolume 0.5; SetMusicVolume 1", "tap", false)]
    [InlineData("play main; fade tap 2; play tap; update 0.5", "PlayMusic main 1; SetMusicVolume 0.5", "tap", false)]
    [InlineData("fade main 2; update 0.5; update 0.5; update 0.5", "PlayMusic main 0; SetMusicVolume 0.5; SetMusicVolume 1", "main", false)]
    [InlineData("play main; fade tap 0", "PlayMusic main 1; PlayMusic tap 1", "tap", false)]
    [InlineData("play main; restart", "PlayMusic main 1; PlayMusic main 1", "main", false)]
    [InlineData("restart", "", null, false)]
    [InlineData("play main; stop 0", "PlayMusic main 1; StopMusic", null, false)]
    [InlineData("play main; stop 1; update 0.5; update 0.5; update 1", "PlayMusic main 1; SetMusicVolume 0.5; StopMusic", null, false)]
    [InlineData("play main; stop 1; restart", "PlayMusic main 1", null, false)]
    [InlineData("play main; stop 1; play tap", "PlayMusic main 1; PlayMusic tap 1", "tap", false)]
    [InlineData("play main; pause; resume", "PlayMusic main 1; PauseMusic; ResumeMusic", "main", false)]
    [InlineData("play main; pause; pause; resume; resume", "PlayMusic main 1; PauseMusic; ResumeMusic", "main", false)]
    [InlineData("play main; pause; play main", "PlayMusic main 1; PauseMusic", "main", true)]
    [InlineData("play main; pause; play tap", "PlayMusic main 1; PauseMusic; PlayMusic tap 1", "tap", false)]
    [InlineData("play tap; pause; play tap; restart", "PlayMusic tap 1; PauseMusic; PlayMusic tap 1", "tap", false)]
    [InlineData("play tap; resume", "PlayMusic tap 1", "tap", false)]
    [InlineData("play main; stop 1; update 0.5; pause; update 5; resume; update 0.5", "PlayMusic main 1; SetMusicVolume 0.5; PauseMusic; ResumeMusic; StopMusic", null, false)]
    [InlineData("play main; pause; stop 2", "PlayMusic main 1; PauseMusic; StopMusic", null, false)]
    [InlineData("mute; play main; unmute", "PlayMusic main 0; SetMusicVolume 1", "main", false)]
    [InlineData("play main; mute; play tap; unmute", "PlayMusic main 1; SetMusicVolume 0; PlayMusic tap 0; SetMusicVolume 1", "tap", false)]
    [InlineData("mute; play main; fade tap 2; update 1; unmute; update 1", "PlayMusic main 0; PlayMusic tap 0; SetMusicVolume 1", "tap", false)]
    [InlineData("play main; mute; restart; unmute", "PlayMusic main 1; SetMusicVolume 0; PlayMusic main 0; SetMusicVolume 1", "main", false)]
    [InlineData("play missing", "", null, false)]
    [InlineData("play main; play missing; update 1", "PlayMusic main 1", "main", false)]
    [InlineData("sound click", "PlaySound click 1", null, false)]
    [InlineData("sound challengeResult", "PlaySound challengeResult 1", null, false)]
    [InlineData("sound challengeresult; sound missing", "", null, false)]
    [InlineData("sfxmute; sound click; sfxunmute; sound reward", "PlaySound reward 1", null, false)]
    [InlineData("mute; sound click", "PlaySound click 1", null, false)]
    [InlineData("sfxmute; play main", "PlayMusic main 1", "main", false)]
    [InlineData("play main; sound click; update 1", "PlayMusic main 1; PlaySound click 1", "main", false)]
    public void The_channels_follow_their_script(string script, string calls, string? current, bool paused)
    {
        // A cross-fade spends half its time going out and half coming in. With "fade tap 2" from
        // main, half a second gives 0.5, one second starts tap at 0, and two seconds reach 1. From
        // silence there is nothing to fade out, so "fade main 2" starts main at 0 and is full
        // after one second.
        Run(script);

        // The whole list is compared, so a needless call fails as well. While muted, a fade still
        // runs its course but its volume changes are not sent: the new track starts at 0, and
        // unmuting sends the volume due at that moment.
        Assert.Equal(calls, string.Join("; ", _device.Calls));
        // The name changes when a change is asked for, not when the fade ends. During a fade to
        // tap it is already tap, so playing tap again leaves the fade alone; during a fading stop
        // it is already null, so a restart does nothing. An unknown track leaves it as it was.
        Assert.Equal(current, _audio.CurrentTrack);
        // Playing the same track again does not lift a pause, but another track or a restart does.
        // A pause also holds a fade: five seconds of updates leave a half-finished stop where it
        // was, and half a second after resuming ends it. Stopping while paused takes effect at
        // once, whatever fade was asked for.
        Assert.Equal(paused, _audio.IsMusicPaused);
    }

    [Fact]
    public void The_current_track_keeps_playing_without_a_gap_when_asked_for_again()
    {
        _audio.PlayMusic("main");
        for (var frame = 0; frame < 120; frame++)
        {
            _audio.Update(1 / 60f);
            _audio.PlayMusic("main");
        }

        // Two seconds of frames that each ask for the track again must leave a single start; a
        // second one would be heard as a jump back to the beginning.
        Assert.Equal((1, "main", 1f), (_device.MusicStarts, _device.Track, _device.Volume));
    }

    [Fact]
    public void A_group_plays_only_its_members_and_all_of_them_in_time()
    {
        for (var i = 0; i < 60; i++)
        {
            _audio.PlayRandomFromGroup("levelUp");
        }

        Assert.Equal(60, _device.SoundsPlayed.Count);
        // Sixty picks among three members make it very unlikely that one is left out, and Distinct
        // shows that nothing else was played.
        Assert.Equal(["levelUp1", "levelUp2", "levelUp3"], _device.SoundsPlayed.Distinct().Order());
    }

    [Fact]
    public void Unknown_names_play_nothing_and_are_reported_once_each()
    {
        using var log = new LogCapture();
        // Three rounds with the same names, so a warning given on each request would show up as
        // three.
        for (var i = 0; i < 3; i++)
        {
            _audio.PlayMusic("noSuchTrack");
            _audio.PlaySound("noSuchSound");
            _audio.PlayRandomFromGroup("noSuchGroup");
        }

        Assert.Empty(_device.Calls);
        Assert.Single(log.Warnings, w => w.Contains("'noSuchTrack'", StringComparison.Ordinal));
        Assert.Single(log.Warnings, w => w.Contains("'noSuchSound'", StringComparison.Ordinal));
        Assert.Single(log.Warnings, w => w.Contains("'noSuchGroup'", StringComparison.Ordinal));
    }

    [Fact]
    public void A_group_member_missing_from_the_device_is_skipped()
    {
        // Registering accepts a name the device does not know; the gap only matters when a member
        // is picked.
        _audio.RegisterGroup("partly", ["click", "gone"]);
        for (var i = 0; i < 20; i++)
        {
            _audio.PlayRandomFromGroup("partly");
        }

        Assert.All(_device.SoundsPlayed, s => Assert.Equal("click", s));
        // The check above also passes on an empty list, so this one proves that the known member
        // was played at all.
        Assert.NotEmpty(_device.SoundsPlayed);
    }

    [Fact]
    public void Every_update_feeds_the_device_even_with_nothing_playing()
    {
        _audio.Update(0.016f);
        // Pausing with no track must not stop the updates from reaching the device.
        _audio.PauseMusic();
        _audio.Update(0.016f);

        Assert.Equal(2, _device.Updates);
    }

    [Fact]
    public void The_music_volume_scales_plays_and_fades()
    {
        _audio.MusicVolume = 0.5f;
        _audio.PlayMusic("main");
        _audio.StopMusic(1f);
        _audio.Update(0.5f);

        // The track starts at 1 x 0.5. Halfway through the one-second stop the fade stands at 0.5,
        // and 0.5 x 0.5 = 0.25 is sent.
        Assert.Equal("PlayMusic main 0.5; SetMusicVolume 0.25", string.Join("; ", _device.Calls));
    }

    /// <summary>
    /// Steps are separated by semicolons, their words by single spaces; an empty script does
    /// nothing.
    /// </summary>
    private void Run(string script)
    {
        foreach (var step in script.Split(';', StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries))
        {
            var words = step.Split(' ');
            // Reads the last word of the step, and only when called, so steps without a time never
            // try to parse one. The invariant culture keeps 0.5 readable on machines that write a
            // decimal comma.
            float Seconds() => float.Parse(words[^1], CultureInfo.InvariantCulture);
            switch (words[0])
            {
                case "play": _audio.PlayMusic(words[1]); break;
                case "fade": _audio.CrossFade(words[1], Seconds()); break;
                case "restart": _audio.Restart(); break;
                case "stop": _audio.StopMusic(Seconds()); break;
                case "pause": _audio.PauseMusic(); break;
                case "resume": _audio.ResumeMusic(); break;
                case "mute": _audio.MusicMuted = true; break;
                case "unmute": _audio.MusicMuted = false; break;
                case "sfxmute": _audio.SoundMuted = true; break;
                case "sfxunmute": _audio.SoundMuted = false; break;
                case "sound": _audio.PlaySound(words[1]); break;
                case "update": _audio.Update(Seconds()); break;
                // A misspelt step fails the test instead of being passed over.
                default: throw new ArgumentException($"unknown step '{step}'");
            }
        }
    }
}
