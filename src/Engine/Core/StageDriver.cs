namespace PancakeDays.Engine.Core;

/// <summary>
/// Drives a stage headless, as a player would: steps frames, taps and drags objects found by name. A host that
/// does more a frame than step the stage (its audio, say) hands its own frame over as <c>step</c>.
/// </summary>
public sealed class StageDriver(Stage stage, Action<double>? step = null)
{
    public const double DefaultFrame = 1.0 / 60.0;

    private readonly Action<double> frame = step ?? stage.Step;

    public StageDriver()
        : this(new Stage(new FakeWallClock(new DateTime(2024, 1, 1, 12, 0, 0, DateTimeKind.Utc)), new GameRandom(1)))
    {
    }

    public Stage Stage { get; } = stage;

    public SceneObject Root => Stage.Root;

    public void Step(int frames = 1, double dt = DefaultFrame)
    {
        for (var i = 0; i < frames; i++)
        {
            frame(dt);
        }
    }

    /// <summary>Steps whole frames until at least <paramref name="seconds"/> of game time have passed.</summary>
    public void StepSeconds(double seconds, double dt = DefaultFrame)
    {
        var end = Stage.Time.Time + seconds - 1e-9;
        while (Stage.Time.Time < end)
        {
            frame(dt);
        }
    }

    /// <summary>The first active object with this name; throws when there is none, so a test says what it missed.</summary>
    public SceneObject FindByName(string name) =>
        Stage.Find(name) ?? throw new InvalidOperationException($"No active object named '{name}'.");

    public void Tap(string name) => Tap(FindByName(name));

    /// <summary>Finger down at the object's centre, one frame, finger up, one frame.</summary>
    public void Tap(SceneObject target, int pointerId = 0) => TapAt(target.Rect.WorldCenter, pointerId);

    public void TapAt(Vector2 canvasPoint, int pointerId = 0)
    {
        Stage.Input.PointerDown(pointerId, canvasPoint);
        Step();
        Stage.Input.PointerUp(pointerId, canvasPoint);
        Step();
    }

    public void Drag(string from, Vector2 to, int moves = 8) => Drag(FindByName(from).Rect.WorldCenter, to, moves);

    /// <summary>Down at <paramref name="from"/>, a few moves a frame apart to <paramref name="to"/>, up there.</summary>
    public void Drag(Vector2 from, Vector2 to, int moves = 8, int pointerId = 0)
    {
        Stage.Input.PointerDown(pointerId, from);
        Step();
        for (var i = 1; i <= moves; i++)
        {
            Stage.Input.PointerMove(pointerId, Vector2.Lerp(from, to, i / (float)moves));
            Step();
        }

        Stage.Input.PointerUp(pointerId, to);
        Step();
    }
}
