namespace PancakeDays.Engine.Audio;

/// <summary>
/// The game's two audio channels over one sound device. Music: one current track, cross-faded when it
/// changes, paused and resumed in place, muted by volume so that unmuting carries on with the current
/// track. Sound effects: one-shot sounds by name or drawn from a named group. Fades advance in <see cref="Update"/>.
/// </summary>
public sealed class AudioManager
{
    private readonly IAudioBackend _backend;
    private readonly GameRandom _random;
    private readonly Dictionary<string, float> _trackFades = new(StringComparer.Ordinal);
    private readonly Dictionary<string, string[]> _groups = new(StringComparer.Ordinal);
    private readonly HashSet<string> _reported = new(StringComparer.Ordinal);

    // The track the device plays now; during a cross-fade's first half this is still the old one.
    private string? _playing;
    private float _gain = 1f;
    private bool _fadingOut;
    private float _outRate;
    private float _inRate;
    private string? _pending;
    private float _pendingInSeconds;
    private float _sentVolume = float.NaN;
    private bool _musicMuted;
    private float _musicVolume = 1f;

    public AudioManager(IAudioBackend backend, GameRandom? random = null)
    {
        _backend = backend;
        _random = random ?? new GameRandom();
    }

    /// <summary>The track the music channel is on (the one faded to, during a cross-fade); null when stopped.</summary>
    public string? CurrentTrack { get; private set; }

    public bool IsMusicPaused { get; private set; }

    /// <summary>True while a fade (cross-fade or stop) is under way.</summary>
    public bool IsFading => _fadingOut || _inRate > 0f;

    /// <summary>
    /// Silences the music without forgetting it: tracks asked for while muted become current and play
    /// silently, so unmuting goes on with whatever is current.
    /// </summary>
    public bool MusicMuted
    {
        get => _musicMuted;
        set
        {
            _musicMuted = value;
            SendVolume();
        }
    }

    /// <summary>The music channel's volume, 0 to 1 (before muting and fades).</summary>
    public float MusicVolume
    {
        get => _musicVolume;
        set
        {
            _musicVolume = Math.Clamp(value, 0f, 1f);
            SendVolume();
        }
    }

    /// <summary>When set, sound effects are not played at all (a one-shot has nothing to resume).</summary>
    public bool SoundMuted { get; set; }

    public float SoundVolume { get; set; } = 1f;

    /// <summary>The cross-fade length used when <paramref name="track"/> replaces another track (0: a hard cut).</summary>
    public void SetTrackFade(string track, float seconds) => _trackFades[track] = Math.Max(0f, seconds);

    public float TrackFade(string track) => _trackFades.TryGetValue(track, out var s) ? s : 0f;

    public void RegisterGroup(string name, string[] members) => _groups[name] = [.. members];

    /// <summary>Plays <paramref name="track"/>; the current track keeps playing untouched; another one is cross-faded over its own fade length.</summary>
    public void PlayMusic(string track)
    {
        if (track == CurrentTrack)
        {
            return;
        }

        CrossFade(track, TrackFade(track));
    }

    /// <summary>Fades the playing track out over the first half of <paramref name="seconds"/>, then <paramref name="track"/> in over the second.</summary>
    public void CrossFade(string track, float seconds)
    {
        if (track == CurrentTrack)
        {
            return;
        }

        if (!_backend.HasMusic(track))
        {
            ReportOnce("music", track);
            return;
        }

        CurrentTrack = track;
        var half = seconds > 0f ? seconds / 2f : 0f;
        var wasPaused = IsMusicPaused;
        IsMusicPaused = false;
        if (_playing is null || wasPaused || half == 0f)
        {
            // Nothing audible to fade out: start at once (fading in when asked to).
            Start(track, _playing is null || wasPaused ? half : 0f);
            return;
        }

        _fadingOut = true;
        _outRate = 1f / half;
        _inRate = 0f;
        _pending = track;
        _pendingInSeconds = half;
    }

    /// <summary>Plays the current track again from its beginning; nothing when there is none.</summary>
    public void Restart()
    {
        if (CurrentTrack is null)
        {
            return;
        }

        IsMusicPaused = false;
        Start(CurrentTrack, 0f);
    }

    /// <summary>Fades the music out over <paramref name="fadeSeconds"/> (0: at once) and leaves no current track.</summary>
    public void StopMusic(float fadeSeconds = 0f)
    {
        CurrentTrack = null;
        _pending = null;
        var wasPaused = IsMusicPaused;
        IsMusicPaused = false;
        if (_playing is null)
        {
            return;
        }

        if (fadeSeconds <= 0f || wasPaused)
        {
            StopNow();
            return;
        }

        _fadingOut = true;
        _outRate = 1f / fadeSeconds;
        _inRate = 0f;
    }

    /// <summary>Freezes the music where it is, fades included.</summary>
    public void PauseMusic()
    {
        if (IsMusicPaused)
        {
            return;
        }

        IsMusicPaused = true;
        if (_playing is not null)
        {
            _backend.PauseMusic();
        }
    }

    public void ResumeMusic()
    {
        if (!IsMusicPaused)
        {
            return;
        }

        IsMusicPaused = false;
        if (_playing is not null)
        {
            _backend.ResumeMusic();
        }
    }

    public void PlaySound(string name)
    {
        if (!_backend.HasSound(name))
        {
            ReportOnce("sound", name);
            return;
        }

        if (!SoundMuted)
        {
            _backend.PlaySound(name, SoundVolume);
        }
    }

    public void PlayRandomFromGroup(string groupName)
    {
        if (!_groups.TryGetValue(groupName, out var members) || members.Length == 0)
        {
            ReportOnce("sound group", groupName);
            return;
        }

        PlaySound(members[_random.Range(0, members.Length)]);
    }

    /// <summary>Advances the fades by <paramref name="dt"/> seconds and lets the device feed its streams. Once a frame.</summary>
    public void Update(float dt)
    {
        try
        {
            _backend.Update();
        }
        catch (Exception e)
        {
            Log.Exception("Audio device update", e);
        }

        if (IsMusicPaused || _playing is null || dt <= 0f)
        {
            return;
        }

        if (_fadingOut)
        {
            _gain -= _outRate * dt;
            if (_gain > 0f)
            {
                SendVolume();
            }
            else if (_pending is { } next)
            {
                Start(next, _pendingInSeconds);
            }
            else
            {
                StopNow();
            }
        }
        else if (_inRate > 0f)
        {
            _gain = Math.Min(1f, _gain + (_inRate * dt));
            if (_gain >= 1f)
            {
                _inRate = 0f;
            }

            SendVolume();
        }
    }

    private void Start(string track, float fadeInSeconds)
    {
        _playing = track;
        _fadingOut = false;
        _pending = null;
        _gain = fadeInSeconds > 0f ? 0f : 1f;
        _inRate = fadeInSeconds > 0f ? 1f / fadeInSeconds : 0f;
        _sentVolume = Volume();
        _backend.PlayMusic(track, _sentVolume);
    }

    private void StopNow()
    {
        _backend.StopMusic();
        _playing = null;
        _fadingOut = false;
        _inRate = 0f;
        _gain = 1f;
    }

    private float Volume() => _musicMuted ? 0f : Math.Clamp(_musicVolume * _gain, 0f, 1f);

    private void SendVolume()
    {
        if (_playing is null)
        {
            return;
        }

        var volume = Volume();
        if (volume != _sentVolume)
        {
            _sentVolume = volume;
            _backend.SetMusicVolume(volume);
        }
    }

    private void ReportOnce(string what, string name)
    {
        if (_reported.Add(what + "\n" + name))
        {
            Log.Warning($"Audio: no {what} named '{name}'; nothing plays");
        }
    }
}
