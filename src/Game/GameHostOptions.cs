using PancakeDays.Engine.Audio;
using PancakeDays.Engine.Platform;
using PancakeDays.Engine.Save;
using PancakeDays.Engine.Services;
using PancakeDays.Game.Data;

namespace PancakeDays.Game;

/// <summary>What a game is built from: the platform pieces the desktop host or a test hands over.</summary>
public sealed class GameHostOptions
{
    public ISaveStore Store { get; init; } = new MemorySaveStore();

    public IWallClock Clock { get; init; } = new SystemWallClock();

    /// <summary>Seeds every random source of the run; none gives a different run each time.</summary>
    public int? Seed { get; init; }

    public SimulatedAdMode AdMode { get; init; } = SimulatedAdMode.Simulate;

    public IAudioBackend Audio { get; init; } = new RecordingAudioBackend();

    public AppSettings Settings { get; init; } = new();

    /// <summary>
    /// The tuning, when the host has read it already (the desktop reads it before it opens the save, so a broken
    /// install touches no save); null reads GameSettings.json from <see cref="ContentRoot"/>.
    /// </summary>
    public GameSettings? Tuning { get; init; }

    /// <summary>The folder with GameSettings.json, Texts.json and Sprites/.</summary>
    public string ContentRoot { get; init; } = Path.Combine(AppContext.BaseDirectory, "Content");
}
