using System.Globalization;

namespace PancakeDays.Engine.Audio;

/// <summary>
/// A sound device for tests: knows the names it was given, plays nothing, and records every call
/// (except the per-frame update) as a line such as <c>PlayMusic main 1</c> or <c>PauseMusic</c>.
/// </summary>
public sealed class RecordingAudioBackend(IEnumerable<string>? music = null, IEnumerable<string>? sounds = null) : IAudioBackend
{
    public HashSet<string> KnownMusic { get; } = new(music ?? [], StringComparer.Ordinal);

    public HashSet<string> KnownSounds { get; } = new(sounds ?? [], StringComparer.Ordinal);

    public List<string> Calls { get; } = [];

    /// <summary>The track the device plays (paused or not); null when stopped.</summary>
    public string? Track { get; private set; }

    public bool Paused { get; private set; }

    public float Volume { get; private set; }

    /// <summary>How many times music was started from its beginning.</summary>
    public int MusicStarts { get; private set; }

    public List<string> SoundsPlayed { get; } = [];

    public int Updates { get; private set; }

    public bool HasMusic(string track) => KnownMusic.Contains(track);

    public bool HasSound(string name) => KnownSounds.Contains(name);

    public void PlayMusic(string track, float volume)
    {
        Record($"PlayMusic {track} {Number(volume)}");
        Track = track;
        Paused = false;
        Volume = volume;
        MusicStarts++;
    }

    public void SetMusicVolume(float volume)
    {
        Record($"SetMusicVolume {Number(volume)}");
        Volume = volume;
    }

    public void PauseMusic()
    {
        Record("PauseMusic");
        Paused = true;
    }

    public void ResumeMusic()
    {
        Record("ResumeMusic");
        Paused = false;
    }

    public void StopMusic()
    {
        Record("StopMusic");
        Track = null;
        Paused = false;
    }

    public void PlaySound(string name, float volume)
    {
        Record($"PlaySound {name} {Number(volume)}");
        SoundsPlayed.Add(name);
    }

    public void Update() => Updates++;

    private static string Number(float value) => value.ToString("0.###", CultureInfo.InvariantCulture);

    private void Record(string call) => Calls.Add(call);
}
