using PancakeDays.Engine.Audio;
using PancakeDays.Engine.Save;

namespace PancakeDays.Game.Tests.Harness;

/// <summary>
/// The whole game, headless, as a player meets it: built through <see cref="GameHost"/> on an in-memory store,
/// a fake clock (10 March 2025 12:00 UTC, 13:00 local), a seeded random, a recording audio device and the
/// simulated ad client (instant videos unless told otherwise). Frames are 1/60 s.
/// </summary>
public sealed class GameHarness : IDisposable
{
    public const double Frame = 1.0 / 60.0;

    public static readonly DateTime StartTime = new(2025, 3, 10, 12, 0, 0, DateTimeKind.Utc);

    // The game puts the texts' unit suffixes into GameData's array; other tests expect it as they found it.
    private readonly string[] unitsBefore = [.. GameData.numberUnits];

    public GameHarness(MemorySaveStore? store = null, SimulatedAdMode ads = SimulatedAdMode.Instant, int seed = 1)
    {
        Texts.ContentRoot = ContentRoot;
        Store = store ?? new MemorySaveStore();
        Clock = new FakeWallClock(StartTime, TimeSpan.FromHours(1));
        Audio = new RecordingAudioBackend(
            [Texts.MainTrack, Texts.TapTrack, Texts.OpeningTrack, Texts.OpeningSceneTrack],
            [.. Enum.GetNames<SfxType>(), .. Texts.LevelUpSounds, Texts.WrongDropSound]);
        Host = new GameHost(new GameHostOptions
        {
            Store = Store,
            Clock = Clock,
            Seed = seed,
            AdMode = ads,
            Audio = Audio,
            ContentRoot = ContentRoot,
        });
    }

    public static string ContentRoot => Path.Combine(AppContext.BaseDirectory, "Content");

    public GameHost Host { get; }

    public MemorySaveStore Store { get; }

    public FakeWallClock Clock { get; }

    public RecordingAudioBackend Audio { get; }

    public Stage Stage => Host.Stage;

    public GameController Controller => Host.Controller;

    public double Time => Stage.Time.Time;

    /// <summary>A first run: an empty store, so the opening scene comes.</summary>
    public static GameHarness FirstLaunch(SimulatedAdMode ads = SimulatedAdMode.Instant) => new(ads: ads);

    /// <summary>A later run: the opening is done; the saved records are the new game's unless changed here.</summary>
    public static GameHarness LaterLaunch(
        Action<PlayerInfo>? player = null,
        Action<Setting>? setting = null,
        Action<MakeMoneyInfo>? money = null,
        SimulatedAdMode ads = SimulatedAdMode.Instant)
    {
        var store = new MemorySaveStore();
        store.SetBool(GameData.FirstLaunchKey, false);
        if (player != null)
        {
            var p = new PlayerInfo();
            player(p);
            store.SetRecord(GameData.PlayerInfoKey, p);
        }

        if (setting != null)
        {
            var s = new Setting();
            setting(s);
            store.SetRecord(GameData.SettingKey, s);
        }

        if (money != null)
        {
            var m = new MakeMoneyInfo();
            money(m);
            store.SetRecord(GameData.MakeMoneyInfoKey, m);
        }

        return new GameHarness(store, ads);
    }

    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            Host.Step(Frame);
        }
    }

    /// <summary>Whole frames until at least <paramref name="seconds"/> more of game time have passed.</summary>
    /// <summary>Waits out a panel's opening animation, as a player does before pressing on it.</summary>
    public void WaitForOpening() => StepSeconds(TemplateBuilders.Theme.OpenSeconds + (2 * Frame));

    public void StepSeconds(double seconds)
    {
        var end = Time + seconds - 1e-9;
        while (Time < end)
        {
            Host.Step(Frame);
        }
    }

    /// <summary>Frames of exactly one physics step (0.02 s) each.</summary>
    public void StepPhysics(int steps)
    {
        for (var i = 0; i < steps; i++)
        {
            Host.Step(StageTime.FixedDeltaTime);
        }
    }

    /// <summary>Finger down on the object's centre, a frame, finger up, a frame.</summary>
    public void Tap(string name, int pointerId = 0) => Tap(Find(name), pointerId);

    public void Tap(SceneObject target, int pointerId = 0) => TapAt(target.Rect.WorldCenter, pointerId);

    /// <summary>A tap at a canvas point (y up).</summary>
    public void TapAt(Vector2 canvasPoint, int pointerId = 0)
    {
        Stage.Input.PointerDown(pointerId, canvasPoint);
        Step();
        Stage.Input.PointerUp(pointerId, canvasPoint);
        Step();
    }

    /// <summary>The first active object of that name; throws (naming it) when there is none.</summary>
    public SceneObject Find(string name) =>
        Stage.Find(name) ?? throw new InvalidOperationException($"No active object named '{name}'.");

    public SceneObject? TryFind(string name) => Stage.Find(name);

    /// <summary>The first active component of that type; throws when there is none.</summary>
    public T Find<T>()
        where T : class =>
        Stage.FindObjectOfType<T>() ?? throw new InvalidOperationException($"No active {typeof(T).Name}.");

    public void Dispose()
    {
        unitsBefore.CopyTo(GameData.numberUnits, 0);
        GameData.ResetForNewRun();
        GameData.Store = new MemorySaveStore();
        GameData.Settings = new GameSettings();
    }
}
