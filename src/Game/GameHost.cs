using PancakeDays.Engine.Audio;
using PancakeDays.Engine.Services;

namespace PancakeDays.Game;

/// <summary>
/// The whole game on one stage, built from <see cref="GameHostOptions"/>. The desktop window and the tests
/// drive it: frames, pointers (canvas points), focus and quit.
/// </summary>
public sealed class GameHost : IGameHost
{
    public GameHost(GameHostOptions options)
    {
        // The program has loaded the texts from there already: setting the same folder would read them again.
        if (Texts.ContentRoot != options.ContentRoot)
        {
            Texts.ContentRoot = options.ContentRoot;
        }

        Sprites.Root = Path.Combine(options.ContentRoot, "Sprites");

        // A broken or missing tuning file stops the start; the message names the file and the field.
        var settings = options.Tuning ?? GameSettingsLoader.Load(Path.Combine(options.ContentRoot, GameSettingsLoader.FileName));

        var random = options.Seed is { } seed ? new GameRandom(seed) : new GameRandom();
        GameData.ResetForNewRun();
        GameData.Store = options.Store;
        GameData.Clock = options.Clock;
        GameData.Random = random;
        GameData.Settings = settings;

        TemplateCatalog.RegisterAll();

        Stage = new Stage(options.Clock, options.Seed is { } s ? new GameRandom(s + 1) : new GameRandom());
        Audio = new AudioManager(options.Audio, options.Seed is { } a ? new GameRandom(a + 2) : new GameRandom());
        Ads = new SimulatedAdClient(options.AdMode);
        StoreClient = new GameStoreClient();
        Controller = GameScene.Build(Stage, settings, Audio, Ads, StoreClient, options.Settings);
        Log.Info("Game: scene built");
    }

    public Stage Stage { get; }

    public AudioManager Audio { get; }

    public SimulatedAdClient Ads { get; }

    public GameStoreClient StoreClient { get; }

    public GameController Controller { get; }

    /// <summary>One frame of <paramref name="dt"/> real seconds; the audio fades follow the stage's (capped) frame time.</summary>
    public void Step(double dt)
    {
        Stage.Step(dt);
        Audio.Update(Stage.Time.DeltaTime);
    }

    public DrawList Draw() => Stage.Draw();

    public void PointerDown(int id, Vector2 canvasPoint) => Stage.Input.PointerDown(id, canvasPoint);

    public void PointerMove(int id, Vector2 canvasPoint) => Stage.Input.PointerMove(id, canvasPoint);

    public void PointerUp(int id, Vector2 canvasPoint) => Stage.Input.PointerUp(id, canvasPoint);

    /// <summary>Mouse wheel; positive scrolls up.</summary>
    public void Scroll(Vector2 canvasPoint, float delta) => Stage.Input.Scroll(canvasPoint, new Vector2(0f, delta));

    /// <summary>Losing focus is the application pause (everything saved); coming back resumes.</summary>
    public void FocusChanged(bool focused)
    {
        if (!focused)
        {
            Stage.Input.FocusLost();
        }

        Controller.OnApplicationPause(!focused);
    }

    /// <summary>Closing the window: a pause, then the quit.</summary>
    public void Quit()
    {
        Controller.OnApplicationPause(true);
        Controller.OnApplicationQuit();
    }
}
