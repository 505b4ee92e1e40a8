using PancakeDays.Engine.Tweening;

namespace PancakeDays.Engine.Core;

/// <summary>
/// The one scene of the game: the root canvas, game time and the frame loop. The desktop host calls
/// <see cref="Step"/> once a frame with the real frame time; tests call it with exact values.
/// </summary>
public sealed class Stage
{
    public const float CanvasWidth = 1080f;
    public const float CanvasHeight = 1920f;

    private static readonly PerGame<Stage?> CurrentStage = new(() => null);

    private readonly List<Component> _pendingStart = [];
    private readonly List<SceneObject> _pendingDestroy = [];
    private readonly DrawBuilder _drawBuilder = new();
    private readonly DrawList _drawList = new();
    private double _physicsAccumulator;
    private long _drawnFrame = -1;

    public Stage(IWallClock? wallClock = null, GameRandom? random = null)
    {
        WallClock = wallClock ?? new SystemWallClock();
        Random = random ?? new GameRandom();
        Routines = new RoutineRunner(Time);
        Delayed = new DelayedCalls(Time);
        Input = new PointerInput(this);
        Root = new SceneObject("Canvas", this);
        Root.Rect.SizeDelta = new Vector2(CanvasWidth, CanvasHeight);
        Root.Rect.AnchoredPosition = new Vector2(CanvasWidth / 2, CanvasHeight / 2);
        Root.AddComponent<Canvas>();
        Tweens = new TweenRunner(Random);
        TweenStep = Tweens.Update;
        CurrentStage.Value = this;
    }

    /// <summary>The stage of this game that was made or stepped last.</summary>
    public static Stage? Current
    {
        get => CurrentStage.Value;
        set => CurrentStage.Value = value;
    }

    /// <summary>The root canvas object, 1080 × 1920, its pivot at the canvas centre.</summary>
    public SceneObject Root { get; }

    /// <summary>The panel root: the canvas's first child, under which every panel is made (the canvas itself while it has none).</summary>
    public SceneObject PanelRoot => Root.ChildCount > 0 ? Root.GetChild(0) : Root;

    public StageTime Time { get; } = new();

    public IWallClock WallClock { get; set; }

    public GameRandom Random { get; set; }

    public PointerInput Input { get; }

    /// <summary>The frame rate the game asks of the host (the host caps its loop at it).</summary>
    public int TargetFrameRate { get; set; } = 60;

    /// <summary>The tweens of this stage; they advance once a frame after the routines.</summary>
    public TweenRunner Tweens { get; }

    /// <summary>The tween library's step, called once a frame with the frame's dt after the routines.</summary>
    public Action<float>? TweenStep { get; set; }

    internal RoutineRunner Routines { get; }

    internal DelayedCalls Delayed { get; }

    /// <summary>Runs one frame of <paramref name="dt"/> seconds (capped at 0.25 s).</summary>
    public void Step(double dt)
    {
        CurrentStage.Value = this;

        // 1. game time
        var d = (float)Math.Clamp(double.IsFinite(dt) ? dt : 0, 0, StageTime.MaxDeltaTime);
        Time.FrameCount++;
        Time.DeltaTime = d;
        Time.Time += d;

        // 2. physics steps of exactly 0.02 s
        _physicsAccumulator += d;
        while (_physicsAccumulator >= StageTime.FixedDeltaTime - 1e-7)
        {
            _physicsAccumulator -= StageTime.FixedDeltaTime;
            Time.PhysicsStepCount++;
            FixedUpdateTree(Root, Time.PhysicsStepCount);
            Routines.RunPhysics();
        }

        // 3. pointer events
        Input.Dispatch();

        // 4. starts, then updates
        RunStarts();
        UpdateTree(Root, Time.FrameCount);

        // 5. routines, then delayed calls
        Routines.RunFrame();
        Delayed.Run();

        // 6. tweens
        if (TweenStep != null)
        {
            try
            {
                TweenStep(d);
            }
            catch (Exception e)
            {
                Log.Exception("Tween step", e);
            }
        }

        // 7. late updates
        LateUpdateTree(Root, Time.FrameCount);

        // 8. deferred destroys
        RunDestroys();

        // 9. layout now, so that positions are settled for the next frame; the draw list is built on demand
        LayoutBuilder.Run(Root);
    }

    /// <summary>The frame's draw list in canvas pixels, y down. Built once per frame, reused between frames.</summary>
    public DrawList Draw()
    {
        if (_drawnFrame != Time.FrameCount)
        {
            LayoutBuilder.Run(Root);
            _drawBuilder.Build(Root, _drawList);
            _drawnFrame = Time.FrameCount;
        }

        return _drawList;
    }

    /// <summary>Builds the draw list again even within a frame (after changes made outside Step).</summary>
    public DrawList Redraw()
    {
        _drawnFrame = -1;
        return Draw();
    }

    /// <summary>The first component of type <typeparamref name="T"/> in the scene (active ones only unless asked).</summary>
    public T? FindObjectOfType<T>(bool includeInactive = false)
        where T : class => Root.GetComponentInChildren<T>(includeInactive);

    public List<T> FindObjectsOfType<T>(bool includeInactive = false)
        where T : class => Root.GetComponentsInChildren<T>(includeInactive);

    /// <summary>The first object with this name in the scene, depth first (active ones only unless asked).</summary>
    public SceneObject? Find(string name, bool includeInactive = false) => FindIn(Root, name, includeInactive);

    private static SceneObject? FindIn(SceneObject o, string name, bool includeInactive)
    {
        foreach (var c in o.Children)
        {
            if (c.IsDestroyed || (!includeInactive && !c.ActiveInHierarchy))
            {
                continue;
            }

            if (c.Name == name)
            {
                return c;
            }

            var found = FindIn(c, name, includeInactive);
            if (found != null)
            {
                return found;
            }
        }

        return null;
    }

    internal void QueueStart(Component c) => _pendingStart.Add(c);

    internal void QueueDestroy(SceneObject o) => _pendingDestroy.Add(o);

    private void RunStarts()
    {
        if (_pendingStart.Count == 0)
        {
            return;
        }

        // Starts made while starting (objects made in Start) run in this pass too.
        for (var i = 0; i < _pendingStart.Count; i++)
        {
            var c = _pendingStart[i];
            c.PendingStart = false;
            if (!c.Started && c.EnabledState)
            {
                c.RunStart();
            }
        }

        _pendingStart.Clear();
    }

    private void RunDestroys()
    {
        for (var i = 0; i < _pendingDestroy.Count; i++)
        {
            _pendingDestroy[i].DestroyNow();
        }

        _pendingDestroy.Clear();
    }

    private enum Pass
    {
        Update,
        LateUpdate,
        FixedUpdate,
    }

    private static void UpdateTree(SceneObject o, long frame) => RunTree(o, Pass.Update, frame);

    private static void LateUpdateTree(SceneObject o, long frame) => RunTree(o, Pass.LateUpdate, frame);

    private static void FixedUpdateTree(SceneObject o, long step) => RunTree(o, Pass.FixedUpdate, step);

    // One call of the pass on every started, enabled component of the active tree, in tree order.
    private static void RunTree(SceneObject o, Pass pass, long count)
    {
        if (!o.ActiveInHierarchy)
        {
            return;
        }

        var comps = o.Components;
        for (var i = 0; i < comps.Count; i++)
        {
            var c = comps[i];
            if (!c.EnabledState || !c.Started)
            {
                continue;
            }

            switch (pass)
            {
                case Pass.Update:
                    c.RunUpdate(count);
                    break;
                case Pass.LateUpdate:
                    c.RunLateUpdate(count);
                    break;
                default:
                    c.RunFixedUpdate(count);
                    break;
            }
        }

        var children = o.Children;
        for (var i = 0; i < children.Count; i++)
        {
            RunTree(children[i], pass, count);
        }
    }
}
