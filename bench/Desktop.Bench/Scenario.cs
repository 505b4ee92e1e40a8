using System.Globalization;
using PancakeDays.Engine.Save;
using PancakeDays.Game.Controllers;
using PancakeDays.Game.Model;

namespace PancakeDays.Desktop.Bench;

/// <summary>
/// One screen the players see, reached from a saved game by scripted taps (canvas pixels, 1080 x 1920, y
/// down) and then held, or tapped every few frames, while it is measured; or, with <see cref="LastChapter"/>,
/// the story played from the save through that chapter by a <see cref="StoryPlayer"/>.
/// </summary>
public sealed record Scenario(string Name, string What, Action<PlayerInfo>? Save, string[] Opening, string? Tapped)
{
    private const int TapEvery = 6;

    // Frames a played story may take at most (ten minutes of game time).
    private const int PlayedFramesCap = 36000;

    /// <summary>Frame of the first opening tap; the taps after it come this many frames apart.</summary>
    public const int OpenFrame = 40;

    private const int OpenGap = 40;

    /// <summary>The story is played through this chapter, however many frames it takes, instead of scripted taps.</summary>
    public int? LastChapter { get; init; }

    /// <summary>Frames left out of the headless figures once the screen is on, while what it first makes settles.</summary>
    public int WarmupFrames { get; init; } = 120;

    /// <summary>The command line that starts the game: <paramref name="game"/> itself, or this program playing it.</summary>
    public IEnumerable<string> Command(string game) =>
        LastChapter is { } last
            ? [typeof(Scenario).Assembly.Location, "--play", last.ToString(CultureInfo.InvariantCulture)]
            : [game];

    /// <summary>The frames measured: the given number, or for a played story as many as it takes.</summary>
    public int Frames(int frames) => LastChapter is null ? frames : PlayedFramesCap;

    /// <summary>Writes the saved game the run starts from (none for a first launch).</summary>
    public void Prepare(string saveDir)
    {
        if (Save is null)
        {
            return;
        }

        using var store = SqliteSaveStore.Open(saveDir);
        GameData.Store = store;
        GameData.LoadAll();
        GameData.makeMoneyInfo.level = 20;
        GameData.SetFirstLaunchDone();
        Save(GameData.playerInfo);
        GameData.SaveAll();
    }

    /// <summary>The frame from which the screen is on, once its openers have been tapped and its panel has settled.</summary>
    public int SettledFrame => OpenFrame + (Opening.Length * OpenGap);

    public IEnumerable<string> Taps(int frames)
    {
        for (var i = 0; i < Opening.Length; i++)
        {
            yield return "--tap";
            yield return string.Create(CultureInfo.InvariantCulture, $"{Opening[i]}@{OpenFrame + (i * OpenGap)}");
        }

        if (Tapped is null)
        {
            yield break;
        }

        for (var f = SettledFrame; f < frames; f += TapEvery)
        {
            yield return "--tap";
            yield return string.Create(CultureInfo.InvariantCulture, $"{Tapped}@{f}");
        }
    }
}
