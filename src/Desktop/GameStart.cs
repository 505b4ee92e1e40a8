using PancakeDays.Engine.Audio;
using PancakeDays.Engine.Core;
using PancakeDays.Engine.Platform;
using PancakeDays.Engine.Save;
using PancakeDays.Game.Data;

namespace PancakeDays.Desktop;

/// <summary>
/// The part of the start that needs no window, in its fixed order: the tuning (a broken install must leave the
/// save folder as it was), then the save (a second copy must not touch a save in use), then the game and its
/// first frames. The program runs it on a worker while the window opens; nothing here calls the window.
/// </summary>
public sealed class GameStart
{
    // The prefix of the variables that override the app settings.
    private const string VariablePrefix = "PANCAKE_";

    private GameStart(int? failure, ISaveStore? store, IGameHost? host, bool saveInUse, int readyFrame)
    {
        Failure = failure;
        Store = store;
        Host = host;
        SaveInUse = saveInUse;
        ReadyFrame = readyFrame;
    }

    /// <summary>The exit code when the game cannot start at all (said in the log and on stderr); then there is no host.</summary>
    public int? Failure { get; }

    /// <summary>The opened save, for the caller to close after the run; none for a preview or a save in use.</summary>
    public ISaveStore? Store { get; }

    /// <summary>What the window runs: the game, or the message that the save is in use.</summary>
    public IGameHost? Host { get; }

    public bool SaveInUse { get; }

    /// <summary>The frame whose step is done already (its draw list ready), or -1 when the window steps from frame 0.</summary>
    public int ReadyFrame { get; }

    /// <summary>The exit code of the whole run, from the window's.</summary>
    public int ExitCode(int windowCode) => Failure ?? (SaveInUse ? 1 : windowCode);

    /// <summary>
    /// Reads the tuning, opens the save in <paramref name="paths"/> and builds the game on <paramref name="audio"/>;
    /// <paramref name="firstFrames"/> steps the new game's first frames and gives the last one it stepped.
    /// </summary>
    public static GameStart Run(Options options, AppPaths paths, string contentRoot, IAudioBackend audio, Func<IGameHost, int> firstFrames)
    {
        GameSettings tuning;
        try
        {
            tuning = GameSettingsLoader.Load(Path.Combine(contentRoot, GameSettingsLoader.FileName));
        }
        catch (GameSettingsException e)
        {
            foreach (var problem in e.Problems)
            {
                Log.Error(problem);
            }

            Console.Error.WriteLine($"Pancake Days cannot start: {e.Message}");
            return new GameStart(1, null, null, false, -1);
        }

        // A template preview plays on a seeded game in memory and leaves the saved game alone.
        var preview = options.Template is not null;
        ISaveStore? store = null;
        if (!preview)
        {
            try
            {
                store = SqliteSaveStore.Open(paths.DataDirectory);
            }
            catch (SaveInUseException e)
            {
                Log.Error($"{Texts.SaveInUseMessage} ({e.Message})");
                Console.Error.WriteLine(Texts.SaveInUseMessage);
                return new GameStart(null, null, new MessageHost(Texts.SaveInUseMessage), true, -1);
            }
        }

        try
        {
            var game = new GameHost(new GameHostOptions
            {
                Store = preview ? TemplatePreview.Store(options.At.Chapter, options.At.Step) : store!,
                Clock = new SystemWallClock(),
                Seed = options.Seed ?? (preview ? 1 : null),
                AdMode = options.Ads,
                Audio = audio,
                Settings = AppSettings.Load(paths.SettingsFile, VariablePrefix),
                ContentRoot = contentRoot,
                Tuning = tuning,
            });
            if (!preview)
            {
                return new GameStart(null, store, game, false, firstFrames(game));
            }

            // The scene sets itself up on its first frames; the template goes on top of it.
            game.Step(1 / 60.0);
            game.Step(1 / 60.0);
            TemplatePreview.Open(game, options.Template!);
            return new GameStart(null, null, game, false, -1);
        }
        catch
        {
            store?.Dispose();
            throw;
        }
    }
}
