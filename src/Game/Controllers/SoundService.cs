using PancakeDays.Engine.Audio;

namespace PancakeDays.Game.Controllers;

/// <summary>
/// The one way the game plays music and sound effects, named by what the game wants. Muting whole channels
/// is done on <see cref="Audio"/> directly (start-up and the settings panel).
/// </summary>
public sealed class SoundService : Component
{
    // The service found last, per game (see GameScope).
    private static readonly PerGame<SoundService?> Found = new(() => null);
    private static readonly string?[] SfxNames = NamesByValue();

    /// <summary>The audio manager; set by the scene before the service wakes.</summary>
    public AudioManager? Audio { get; set; }

    public static SoundService? Instance
    {
        get
        {
            var found = Found.Value;
            if (found == null || found.IsDestroyed)
            {
                found = Stage.Current?.FindObjectOfType<SoundService>(includeInactive: true);
                Found.Value = found;
            }

            return found;
        }
    }

    public void PlayMainMusic() => Audio?.PlayMusic(Texts.MainTrack);

    /// <summary>restart: the tapping track from its beginning; otherwise the paused music goes on.</summary>
    public void StartTapMusic(bool restart)
    {
        if (restart)
        {
            Audio?.PlayMusic(Texts.TapTrack);
            Audio?.Restart();
        }
        else
        {
            Audio?.ResumeMusic();
        }
    }

    public void PauseMusic() => Audio?.PauseMusic();

    public void StopMusic(float fade) => Audio?.StopMusic(fade);

    public void PlayOpeningMusic() => Audio?.PlayMusic(Texts.OpeningTrack);

    public void PlayOpeningSceneMusic() => Audio?.PlayMusic(Texts.OpeningSceneTrack);

    /// <summary>The sound effect named exactly as the member ("challengeResult").</summary>
    public void PlaySfx(SfxType type) => Audio?.PlaySound(SfxName(type));

    // The effects' names by value, written once: naming the value on each tap would box it.
    private static string SfxName(SfxType type) =>
        (uint)type < (uint)SfxNames.Length && SfxNames[(int)type] is { } name ? name : type.ToString();

    private static string?[] NamesByValue()
    {
        var values = Enum.GetValues<SfxType>();
        var names = new string?[values.Length == 0 ? 0 : (int)values.Max() + 1];
        foreach (var v in values)
        {
            names[(int)v] = v.ToString();
        }

        return names;
    }

    /// <summary>One sound of the level-up group, drawn at random.</summary>
    /// <summary>The short "no" of a piece dropped where it does not go.</summary>
    public void PlayWrongDrop() => Audio?.PlaySound(Texts.WrongDropSound);

    public void PlayLevelUp() => Audio?.PlayRandomFromGroup(Texts.LevelUpSoundGroup);

    protected override void Awake()
    {
        Found.Value = this;
        Audio?.RegisterGroup(Texts.LevelUpSoundGroup, Texts.LevelUpSounds);
    }
}
