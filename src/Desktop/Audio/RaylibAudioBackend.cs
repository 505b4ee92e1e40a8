/*
 * Connects the game's requests for sounds and music to Raylib, across a start-up where the device
 * and the synthesised bank become ready at different times. OpenDevice comes first; after that,
 * Update watches the bank task and runs Load once when it ends, then keeps the current stream fed.
 * Music requests are recorded in the _current, _musicVolume and _paused fields even before
 * loading, and Load replays them. Sound effects asked for before loading are dropped. Dispose
 * releases the Raylib objects before the native memory that the streams read.
 */
using System.Runtime.InteropServices;
using PancakeDays.Engine.Audio;
using Raylib_cs;

namespace PancakeDays.Desktop.Audio;

/// <summary>
/// Plays the synthesised bank through Raylib's audio device. With no device the game runs silently;
/// names still answer, so the game's audio manager behaves the same with and without sound.
/// While the bank is still being synthesised, the requested music is remembered and starts once it is ready.
/// </summary>
public sealed unsafe class RaylibAudioBackend : IAudioBackend, IDisposable
{
    // Several voices per effect, so quick taps overlap instead of cutting each other off.
    private const int VoicesPerSound = 4;

    private readonly Task<SoundBank> _bank;
    private bool _opened;
    private bool _device;
    private readonly Dictionary<string, Sound[]> _sounds = new(StringComparer.Ordinal);
    /// <summary>
    /// Index of the voice to use next for each effect; a missing entry counts as 0.
    /// </summary>
    private readonly Dictionary<string, int> _nextVoice = new(StringComparer.Ordinal);
    private readonly Dictionary<string, Music> _music = new(StringComparer.Ordinal);
    /// <summary>
    /// Native copies of the WAV data, owned here and freed only in Dispose.
    /// </summary>
    private readonly List<nint> _musicMemory = [];
    private readonly HashSet<string> _soundNames;

    // The tracks are named in the texts file: read on the game's first question, not while the window opens.
    private readonly Lazy<HashSet<string>> _musicNames = new(() => new(MusicTracks.Names, StringComparer.Ordinal));
    private readonly Random _random = new();
    private bool _loaded;
    private string? _current;
    private float _musicVolume = 1f;
    private bool _paused;

    public RaylibAudioBackend(Task<SoundBank> bank)
    {
        _bank = bank;
        _soundNames = new HashSet<string>([.. SoundEffects.Names, .. SoundEffects.LevelUpNames, SoundEffects.LevelUpGroup], StringComparer.Ordinal);
    }

    public bool IsDeviceReady => _device;

    public bool IsLoaded => _loaded;

    public string? CurrentTrack => _current;

    /// <summary>Opens the audio device, on the window's thread; until then the game runs silently and the bank waits.</summary>
    public void OpenDevice()
    {
        // A second call must not initialise the device again.
        if (_opened)
        {
            return;
        }

        _opened = true;
        Raylib.InitAudioDevice();
        _device = Raylib.IsAudioDeviceReady();
        if (!_device)
        {
            Log.Warning("No audio device: the game runs silently.");
        }
    }

    /// <summary>
    /// Answers from the list of names and not from the loaded streams, so it can be true before
    /// loading or without a device.
    /// </summary>
    public bool HasMusic(string track) => _musicNames.Value.Contains(track);

    public bool HasSound(string name) => _soundNames.Contains(name);

    public void PlayMusic(string track, float volume)
    {
        if (!HasMusic(track))
        {
            return;
        }

        // Stops the old stream while _current still names it; after the assignment below, the old
        // track could no longer be found.
        StopCurrent();
        _current = track;
        _musicVolume = volume;
        _paused = false;
        if (_loaded && _music.TryGetValue(track, out var music))
        {
            Raylib.SetMusicVolume(music, volume);
            Raylib.PlayMusicStream(music);
        }
    }

    public void SetMusicVolume(float volume)
    {
        // Stored even when nothing can play yet, because Load applies it to the waiting track.
        _musicVolume = volume;
        if (Current(out var music))
        {
            Raylib.SetMusicVolume(music, volume);
        }
    }

    public void PauseMusic()
    {
        _paused = true;
        if (Current(out var music))
        {
            Raylib.PauseMusicStream(music);
        }
    }

    public void ResumeMusic()
    {
        _paused = false;
        if (Current(out var music))
        {
            Raylib.ResumeMusicStream(music);
        }
    }

    public void StopMusic()
    {
        StopCurrent();
        _current = null;
        _paused = false;
    }

    public void PlaySound(string name, float volume)
    {
        if (!_loaded)
        {
            return;
        }

        // The group name has no entry in _sounds, so it must become one of its variants before the
        // lookup.
        if (name == SoundEffects.LevelUpGroup)
        {
            name = SoundEffects.LevelUpNames[_random.Next(SoundEffects.LevelUpNames.Length)];
        }

        if (!_sounds.TryGetValue(name, out var voices))
        {
            return;
        }

        // Takes voices in rotation: with four, quick taps use 0, 1, 2, 3 and then 0 again, so the
        // fifth restarts the first voice.
        var next = _nextVoice.GetValueOrDefault(name);
        _nextVoice[name] = (next + 1) % voices.Length;
        var voice = voices[next];
        Raylib.SetSoundVolume(voice, volume);
        Raylib.PlaySound(voice);
    }

    public void Update()
    {
        // Load runs once and depends on _device, so it must wait until OpenDevice has settled that
        // flag.
        if (!_opened)
        {
            return;
        }

        if (!_loaded && _bank.IsCompleted)
        {
            Load();
        }

        // A playing stream needs this call regularly to refill its buffers; without it the music
        // would run dry.
        if (Current(out var music) && !_paused)
        {
            Raylib.UpdateMusicStream(music);
        }
    }

    private bool Current(out Music music)
    {
        // The out value must be set even when the checks below stop before the lookup.
        music = default;
        return _loaded && _current is not null && _music.TryGetValue(_current, out music);
    }

    private void StopCurrent()
    {
        if (Current(out var music))
        {
            Raylib.StopMusicStream(music);
        }
    }

    private void Load()
    {
        // Set before anything can return early, so a failed bank is logged once and not again on
        // every Update.
        _loaded = true;
        if (!_bank.IsCompletedSuccessfully)
        {
            Log.Exception("Synthesising the sounds", (Exception?)_bank.Exception ?? new InvalidOperationException("cancelled"));
            return;
        }

        // Without a device the dictionaries stay empty, so later lookups miss and calls to play do
        // nothing.
        if (!_device)
        {
            return;
        }

        var bank = _bank.Result;
        foreach (var (name, wav) in bank.Sounds)
        {
            var wave = Raylib.LoadWaveFromMemory(".wav", wav);
            var sound = Raylib.LoadSoundFromWave(wave);
            // The sound holds its own copy of the samples, so the wave can go at once.
            Raylib.UnloadWave(wave);
            if (!Raylib.IsSoundValid(sound))
            {
                Log.Warning($"Sound '{name}' could not be loaded.");
                continue;
            }

            var voices = new Sound[VoicesPerSound];
            voices[0] = sound;
            for (var i = 1; i < voices.Length; i++)
            {
                // Aliases share the first voice's sample data but play independently, so extra
                // voices cost little memory.
                voices[i] = Raylib.LoadSoundAlias(sound);
            }

            _sounds[name] = voices;
        }

        foreach (var (name, wav) in bank.Music)
        {
            // The stream reads its data while it plays: keep it in native memory for the whole run.
            var mem = (nint)NativeMemory.Alloc((nuint)wav.Length);
            Marshal.Copy(wav, 0, mem, wav.Length);
            // Recorded before the stream is checked, so the block is freed in Dispose even if
            // loading fails.
            _musicMemory.Add(mem);
            Music music;
            fixed (byte* ext = ".wav\0"u8)
            {
                music = Raylib.LoadMusicStreamFromMemory((sbyte*)ext, (byte*)mem, wav.Length);
            }

            if (!Raylib.IsMusicValid(music))
            {
                Log.Warning($"Music '{name}' could not be loaded.");
                continue;
            }

            music.Looping = true;
            // Music is a struct: Looping has to be set before this copy is stored.
            _music[name] = music;
        }

        // Starts the track requested while the bank was still being made, with the latest volume.
        if (_current is { } pending && _music.TryGetValue(pending, out var m))
        {
            Raylib.SetMusicVolume(m, _musicVolume);
            Raylib.PlayMusicStream(m);
            // Started and then paused, so a later ResumeMusic has a stream to continue.
            if (_paused)
            {
                Raylib.PauseMusicStream(m);
            }
        }
    }

    public void Dispose()
    {
        if (_loaded && _device)
        {
            foreach (var voices in _sounds.Values)
            {
                // Aliases go before voices[0], which owns the samples they share.
                for (var i = 1; i < voices.Length; i++)
                {
                    Raylib.UnloadSoundAlias(voices[i]);
                }

                Raylib.UnloadSound(voices[0]);
            }

            foreach (var music in _music.Values)
            {
                Raylib.UnloadMusicStream(music);
            }
        }

        _sounds.Clear();
        _music.Clear();
        if (_device)
        {
            Raylib.CloseAudioDevice();
        }

        // Freed last, since the streams read from these blocks until they are unloaded.
        foreach (var mem in _musicMemory)
        {
            NativeMemory.Free((void*)mem);
        }

        _musicMemory.Clear();
    }
}
