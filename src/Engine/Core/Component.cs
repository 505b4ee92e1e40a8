using System.Reflection;

namespace PancakeDays.Engine.Core;

/// <summary>
/// A piece of behaviour on a scene object. Override only the calls you need; the stage makes them,
/// each inside its own guard so that one failing component never stops the others.
/// </summary>
public abstract class Component : IDestroyable
{
    private bool _enabled = true;

    internal bool Awoken;
    internal bool EnabledState;
    internal bool Started;
    internal bool PendingStart;
    internal long LastUpdateFrame = -1;
    internal long LastLateUpdateFrame = -1;
    internal long LastFixedStep = -1;

    public SceneObject Owner { get; internal set; } = null!;

    public SceneObject GameObject => Owner;

    public RectTransform Rect => Owner.Rect;

    public string Name => Owner.Name;

    public string Tag => Owner.Tag;

    public bool IsDestroyed { get; internal set; }

    /// <summary>The stage this component's object is on, or the current stage for a detached object.</summary>
    public Stage? Stage => Owner?.Stage ?? Stage.Current;

    /// <summary>The game's random numbers (the stage's).</summary>
    protected GameRandom Random => (Stage ?? throw new InvalidOperationException("No stage.")).Random;

    /// <summary>The stage's game time.</summary>
    protected StageTime Time => (Stage ?? throw new InvalidOperationException("No stage.")).Time;

    public bool Enabled
    {
        get => _enabled;
        set
        {
            if (_enabled == value || IsDestroyed)
            {
                return;
            }

            _enabled = value;
            RefreshEnabled();
        }
    }

    /// <summary>Enabled and on an object that is active in the hierarchy.</summary>
    public bool IsActiveAndEnabled => EnabledState;

    public T? GetComponent<T>()
        where T : class => Owner.GetComponent<T>();

    public T? GetComponentInChildren<T>(bool includeInactive = false)
        where T : class => Owner.GetComponentInChildren<T>(includeInactive);

    // Lifecycle calls.
    protected virtual void Awake()
    {
    }

    protected virtual void OnEnable()
    {
    }

    protected virtual void OnDisable()
    {
    }

    protected virtual void Start()
    {
    }

    protected virtual void Update()
    {
    }

    protected virtual void FixedUpdate()
    {
    }

    protected virtual void LateUpdate()
    {
    }

    protected virtual void OnDestroy()
    {
    }

    /// <summary>Starts a routine; its first step runs now, up to its first wait.</summary>
    public Routine StartRoutine(IEnumerator<Wait> steps)
    {
        var stage = Owner?.Stage;
        if (stage == null || IsDestroyed || !Owner!.ActiveInHierarchy)
        {
            Log.Warning($"{GetType().Name} on '{Owner?.Name}': a routine cannot start while the object is inactive.");
            steps.Dispose();
            return new Routine(this, null);
        }

        return stage.Routines.Start(this, steps);
    }

    public void StopRoutine(Routine? routine)
    {
        if (routine != null && routine.Owner == this)
        {
            routine.Stop();
        }
    }

    public void StopAllRoutines() => Owner?.Stage?.Routines.StopAll(this);

    /// <summary>Calls the parameterless method of this component named <paramref name="methodName"/> after some seconds of game time.</summary>
    public void Invoke(string methodName, float seconds)
    {
        var method = DelayedCalls.FindMethod(GetType(), methodName);
        if (method == null)
        {
            Log.Warning($"{GetType().Name}.Invoke: no parameterless method named '{methodName}'.");
            return;
        }

        Schedule(null, method, methodName, seconds);
    }

    public void Invoke(Action action, float seconds) => Schedule(action, null, null, seconds);

    private void Schedule(Action? action, MethodInfo? method, string? name, float seconds)
    {
        var stage = Owner?.Stage ?? Stage.Current;
        if (stage == null || IsDestroyed)
        {
            return;
        }

        stage.Delayed.Add(this, action, method, name, seconds);
    }

    public void CancelInvoke() => (Owner?.Stage ?? Stage.Current)?.Delayed.Cancel(this, null);

    public void CancelInvoke(string methodName) => (Owner?.Stage ?? Stage.Current)?.Delayed.Cancel(this, methodName);

    public bool IsInvoking() => (Owner?.Stage ?? Stage.Current)?.Delayed.IsPending(this, null) ?? false;

    public bool IsInvoking(string methodName) => (Owner?.Stage ?? Stage.Current)?.Delayed.IsPending(this, methodName) ?? false;

    internal void Attach(SceneObject owner)
    {
        Owner = owner;
    }

    internal void EnsureAwake()
    {
        if (Awoken || IsDestroyed)
        {
            return;
        }

        Awoken = true;
        if (!Guard(nameof(Awake), static c => c.Awake()))
        {
            // What Awake did not set up would only fail again in every later call: the component stays off.
            _enabled = false;
        }
    }

    /// <summary>Brings the enable state in line with (enabled and active in hierarchy); calls OnEnable/OnDisable on a real change.</summary>
    internal void RefreshEnabled()
    {
        if (Owner == null)
        {
            return;
        }

        var should = _enabled && Awoken && !IsDestroyed && Owner.ActiveInHierarchy && !Owner.Dying;
        if (should == EnabledState)
        {
            return;
        }

        EnabledState = should;
        if (should)
        {
            if (!Started && !PendingStart)
            {
                PendingStart = true;
                Owner.Stage?.QueueStart(this);
            }

            Guard(nameof(OnEnable), static c => c.OnEnable());
        }
        else
        {
            Guard(nameof(OnDisable), static c => c.OnDisable());
        }
    }

    internal void RunStart()
    {
        Started = true;
        Guard(nameof(Start), static c => c.Start());
    }

    internal void RunUpdate(long frame)
    {
        if (LastUpdateFrame == frame)
        {
            return;
        }

        LastUpdateFrame = frame;
        try
        {
            Update();
        }
        catch (Exception e)
        {
            LogFailure(nameof(Update), e);
        }
    }

    internal void RunLateUpdate(long frame)
    {
        if (LastLateUpdateFrame == frame)
        {
            return;
        }

        LastLateUpdateFrame = frame;
        try
        {
            LateUpdate();
        }
        catch (Exception e)
        {
            LogFailure(nameof(LateUpdate), e);
        }
    }

    internal void RunFixedUpdate(long step)
    {
        if (LastFixedStep == step)
        {
            return;
        }

        LastFixedStep = step;
        try
        {
            FixedUpdate();
        }
        catch (Exception e)
        {
            LogFailure(nameof(FixedUpdate), e);
        }
    }

    internal void RunDestroy()
    {
        if (IsDestroyed)
        {
            return;
        }

        if (Awoken)
        {
            Guard(nameof(OnDestroy), static c => c.OnDestroy());
        }

        IsDestroyed = true;
        StopAllRoutines();
        CancelInvoke();
    }

    private bool Guard(string call, Action<Component> body)
    {
        try
        {
            body(this);
            return true;
        }
        catch (Exception e)
        {
            LogFailure(call, e);
            return false;
        }
    }

    private void LogFailure(string call, Exception e) =>
        Log.Exception($"{GetType().Name}.{call} on '{Owner?.Name}'", e);
}
