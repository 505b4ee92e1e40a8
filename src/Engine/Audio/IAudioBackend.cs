namespace PancakeDays.Engine.Audio;

/// <summary>What the audio manager needs of a sound device. The desktop host plays through it; tests record it.</summary>
public interface IAudioBackend
{
    bool HasMusic(string track);

    bool HasSound(string name);

    /// <summary>Starts <paramref name="track"/> from its beginning, looping and not paused, replacing any music that plays.</summary>
    void PlayMusic(string track, float volume);

    void SetMusicVolume(float volume);

    void PauseMusic();

    void ResumeMusic();

    void StopMusic();

    void PlaySound(string name, float volume);

    /// <summary>Called once a frame (streams are fed here).</summary>
    void Update();
}
