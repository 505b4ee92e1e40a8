namespace PancakeDays.Desktop.Audio;

/// <summary>Every sound and track as WAV bytes, made once at start-up (off the window's thread).</summary>
public sealed class SoundBank
{
    private SoundBank(Dictionary<string, byte[]> sounds, Dictionary<string, byte[]> music)
    {
        Sounds = sounds;
        Music = music;
    }

    public IReadOnlyDictionary<string, byte[]> Sounds { get; }

    public IReadOnlyDictionary<string, byte[]> Music { get; }

    public static SoundBank Synthesise()
    {
        return new SoundBank(Render(SoundEffects.Recipes()), Render(MusicTracks.Recipes()));
    }

    private static Dictionary<string, byte[]> Render(IEnumerable<(string Name, Func<float[]> Make)> recipes)
    {
        // The recipes are independent: spread them over the cores so start-up stays short.
        return recipes
            .AsParallel()
            .Select(r => (r.Name, Wav: WavEncoder.Encode(r.Make(), Synth.SampleRate)))
            .ToDictionary(r => r.Name, r => r.Wav, StringComparer.Ordinal);
    }
}
