using PancakeDays.Engine.Audio;

namespace PancakeDays.Desktop.Bench;

/// <summary>A sound device that knows every name and plays nothing, so that the game's sound calls cost what they cost in play.</summary>
public sealed class SilentAudio : IAudioBackend
{
    public bool HasMusic(string track) => true;

    public bool HasSound(string name) => true;

    public void PlayMusic(string track, float volume)
    {
    }

    public void SetMusicVolume(float volume)
    {
    }

    public void PauseMusic()
    {
    }

    public void ResumeMusic()
    {
    }

    public void StopMusic()
    {
    }

    public void PlaySound(string name, float volume)
    {
    }

    public void Update()
    {
    }
}
