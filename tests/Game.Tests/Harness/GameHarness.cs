using PancakeDays.Engine.Audio;
using PancakeDays.Engine.Save;

namespace PancakeDays.Game.Tests.Harness;

/// <summary>
/// The whole game, headless, as a player meets it: built through <see cref="GameHost"/> on an in-memory store,
/// a fake clock (10 March 2025 12:00 UTC, 13:00 local), a seeded random, a recording audio device and the
/// simulated ad client (instant videos unless told otherwise). Frames are 1/60 s. The player's verbs (taps, drags,
/// waiting) come from the engine's <see cref="StageDriver"/>, stepping the whole host each frame.
/// </summary>
public sealed class GameHarness : IDisposable
{
    public const double Frame = 1.0 / 60.0;

    public static readonly DateTime StartTime = new(2025, 3, 10, 12, 0, 0, DateTimeKind.Utc);

    // Over the room's window: no button there, and before chapter 5 an experience tap gives nothing.
    public static readonly Vector2 Neutral = new(540, 1300);

    private const string CollectButton = "normalButton";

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
        Driver = new StageDriver(Host.Stage, Host.Step);
    }

    public static string ContentRoot => Path.Combine(AppContext.BaseDirectory, "Content");

    public GameHost Host { get; }

    public StageDriver Driver { get; }

    public MemorySaveStore Store { get; }

    public FakeWallClock Clock { get; }

    public RecordingAudioBackend Audio { get; }

    public Stage Stage => Host.Stage;

    public GameController Controller => Host.Controller;

    public double Time => Stage.Time.Time;

    /// <summary>The story position: chapter and step.</summary>
    public (int Chapter, int Step) Position => (GameData.playerInfo.currentPlot, GameData.playerInfo.currentPlotStep);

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

    /// <summary>A later run at a story position, with that much money when given; nothing stepped yet.</summary>
    public static GameHarness At(int chapter, int step, double? money = null, SimulatedAdMode ads = SimulatedAdMode.Instant) =>
        LaterLaunch(
            p =>
            {
                p.currentPlot = chapter;
                p.currentPlotStep = step;
                p.money = money ?? p.money;
            },
            ads: ads);

    public void Step(int frames = 1) => Driver.Step(frames, Frame);

    /// <summary>Whole frames until at least <paramref name="seconds"/> more of game time have passed.</summary>
    public void StepSeconds(double seconds) => Driver.StepSeconds(seconds, Frame);

    /// <summary>Waits out a panel's opening animation, as a player does before pressing on it.</summary>
    public void WaitForOpening() => StepSeconds(TemplateBuilders.Theme.OpenSeconds + (2 * Frame));

    /// <summary>Frames of exactly one physics step (0.02 s) each.</summary>
    public void StepPhysics(int steps) => Driver.Step(steps, StageTime.FixedDeltaTime);

    /// <summary>Finger down on the object's centre, a frame, finger up, a frame.</summary>
    public void Tap(string name, int pointerId = 0) => Driver.Tap(Find(name), pointerId);

    public void Tap(SceneObject target, int pointerId = 0) => Driver.Tap(target, pointerId);

    /// <summary>A tap at a canvas point (y up).</summary>
    public void TapAt(Vector2 canvasPoint, int pointerId = 0) => Driver.TapAt(canvasPoint, pointerId);

    /// <summary>Finger down at <paramref name="from"/>, moves a frame apart to <paramref name="to"/>, up there.</summary>
    public void Drag(Vector2 from, Vector2 to, int moves = 8) => Driver.Drag(from, to, moves);

    /// <summary>Drags the object by its centre to a canvas point.</summary>
    public void Drag(SceneObject piece, Vector2 to, int moves = 8) => Drag(piece.Rect.WorldCenter, to, moves);

    /// <summary>Drags the object by its centre onto the centre of <paramref name="target"/>.</summary>
    public void Drag(SceneObject piece, SceneObject target, int moves = 8) => Drag(piece.Rect.WorldCenter, target.Rect.WorldCenter, moves);

    /// <summary>Opens the template's panel as the game's openers do and waits out its opening; throws when it has none.</summary>
    public T Open<T>(string path)
        where T : PopupPanel
    {
        var panel = Controller.ShowPanel<T>(path) ?? throw new InvalidOperationException($"No {typeof(T).Name} opened from '{path}'.");
        WaitForOpening();
        return panel;
    }

    /// <summary>Presses through dialogs and rewards until nothing waits and nothing covers the screens.</summary>
    public void Settle(Action? eachFrame = null, int maxFrames = 6000)
    {
        var quiet = 0;
        for (var i = 0; i < maxFrames; i++)
        {
            eachFrame?.Invoke();
            var waiting = AnyStoryPanel() || TryFind(nameof(GameUI))?.GetComponent<GameUI>() is { IsStoryPending: true };
            if (!waiting)
            {
                // A continuation may open the next panel a frame later.
                if (++quiet > 40)
                {
                    return;
                }

                Step();
                continue;
            }

            quiet = 0;
            var collect = TryFind(CollectButton);
            if (collect != null)
            {
                Tap(collect);
            }
            else if (AnyStoryPanel())
            {
                TapAt(Neutral);
            }
            else
            {
                Step();
            }
        }

        throw new InvalidOperationException("The story did not settle.");
    }

    /// <summary>Whether a panel other than the two screens is open.</summary>
    public bool AnyStoryPanel()
    {
        foreach (var o in Controller.popupRoot.Children)
        {
            if (o.ActiveSelf && !o.IsDestroyQueued && o.GetComponent<PopupPanel>() is { } p && p is not GameUI and not ComeHomeUI)
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>The first active object of that name; throws (naming it) when there is none.</summary>
    public SceneObject Find(string name) => Driver.FindByName(name);

    public SceneObject? TryFind(string name) => Stage.Find(name);

    /// <summary>The first active component of that type; throws when there is none.</summary>
    public T Find<T>()
        where T : class =>
        Stage.FindObjectOfType<T>() ?? throw new InvalidOperationException($"No active {typeof(T).Name}.");

    /// <summary>Leaves a fresh run behind, for a harness made after this one in the same test.</summary>
    public void Dispose()
    {
        GameData.ResetForNewRun();
        GameData.Store = new MemorySaveStore();
        GameData.Settings = new GameSettings();
    }
}
