namespace PancakeDays.Engine.Tweening;

/// <summary>
/// One running animation. A tween is made by a <see cref="TweenRunner"/> (or added to a <see cref="Sequence"/>),
/// captures its start value when it starts (at its first advance after the delay), and dies when it completes or is
/// killed. A dead tween stays dead unless the one who holds it restarts it: tweens are never recycled, so a kept
/// reference can never drive someone else's animation; what keeps frames allocation-free is that advancing a
/// running tween allocates nothing, and that an effect played on every tap restarts its own tween.
/// Settings and callbacks are in <see cref="TweenSettings"/>.
/// </summary>
public abstract class Tween
{
    private Action? _onStart;
    private Action? _onUpdate;
    private Action? _onStep;
    private Action? _onStepComplete;
    private Action? _onComplete;
    private Action? _onKill;
    private float _delayLeft;
    private float _position;
    private bool _paused;
    private ChildPhase _phase;

    private protected Tween(float duration, object? target)
    {
        Duration = SafeTime(duration, nameof(duration));
        Target = target;
    }

    private enum ChildPhase
    {
        Before,
        Inside,
        After,
    }

    /// <summary>The object whose tweens these are; a destroyed <see cref="IDestroyable"/> target kills them.</summary>
    public object? Target { get; private set; }

    /// <summary>Seconds of one loop.</summary>
    public float Duration { get; protected set; }

    public float Delay { get; private set; }

    public Ease Ease { get; private set; } = Ease.OutQuad;

    /// <summary>Number of loops; -1 is endless.</summary>
    public int Loops { get; private set; } = 1;

    public LoopType LoopType { get; private set; }

    public bool IsRelative { get; private set; }

    /// <summary>False once the tween has completed or been killed.</summary>
    public bool IsActive { get; private set; } = true;

    /// <summary>Alive and not paused (a tween waiting out its delay is playing).</summary>
    public bool IsPlaying => IsActive && !_paused;

    /// <summary>True once the delay is over and the start value was taken.</summary>
    public bool IsStarted { get; private set; }

    public int CompletedLoops { get; private set; }

    /// <summary>Seconds played since the start, over all loops, the delay not counted.</summary>
    public float Elapsed => (CompletedLoops * Duration) + _position;

    internal TweenRunner? Runner { get; set; }

    /// <summary>In its runner's list (a dead tween stays there until the list is next cleared out).</summary>
    internal bool Listed { get; set; }

    internal Sequence? Owner { get; set; }

    internal void SetEaseCore(Ease ease) => Ease = ease;

    internal void SetDelayCore(float seconds)
    {
        if (IsStarted)
        {
            Log.Warning("Tween: SetDelay after the start is ignored.");
            return;
        }

        Delay = SafeTime(seconds, nameof(seconds));
        _delayLeft = Delay;
    }

    internal void SetLoopsCore(int count, LoopType type)
    {
        Loops = count < 0 ? -1 : Math.Max(1, count);
        LoopType = type;
    }

    internal void SetRelativeCore(bool relative)
    {
        if (IsStarted)
        {
            Log.Warning("Tween: SetRelative after the start is ignored.");
            return;
        }

        IsRelative = relative;
    }

    internal void SetTargetCore(object? target) => Target = target;

    internal void SetPaused(bool paused) => _paused = paused;

    internal void SetCallback(TweenCallback kind, Action? callback)
    {
        switch (kind)
        {
            case TweenCallback.Start:
                _onStart = callback;
                break;
            case TweenCallback.Update:
                _onUpdate = callback;
                break;
            case TweenCallback.Step:
                _onStep = callback;
                break;
            case TweenCallback.StepComplete:
                _onStepComplete = callback;
                break;
            case TweenCallback.Complete:
                _onComplete = callback;
                break;
            case TweenCallback.Kill:
                _onKill = callback;
                break;
        }
    }

    /// <summary>Jumps to the end (the end of the current loop for endless tweens) and runs OnUpdate, OnComplete, OnKill.</summary>
    public void Complete()
    {
        if (!IsActive)
        {
            return;
        }

        if (Owner != null)
        {
            Log.Warning("Tween: a tween inside a sequence is completed through its sequence.");
            return;
        }

        Guarded(() =>
        {
            if (!IsStarted)
            {
                _delayLeft = 0f;
                Begin();
            }

            if (IsActive)
            {
                Finish();
            }
        });
    }

    /// <summary>
    /// Plays the tween again from the beginning, alive or not: its delay, a start value taken anew, every loop, the
    /// same end, settings and callbacks (a shake draws new swings there and then, as a new shake would). For the
    /// owner of an effect that plays over and over (a bounce on every tap), so that it makes no new tween each time;
    /// only the hand that holds a tween brings it back. A sequence, a tween inside one and a tween of a destroyed
    /// target are not restarted.
    /// </summary>
    internal void RestartCore()
    {
        if (this is Sequence || Owner != null || Runner == null)
        {
            Log.Warning("Tween: only a tween of its own runner, not a sequence, is restarted.");
            return;
        }

        if (Target is IDestroyable { IsDestroyed: true })
        {
            return;
        }

        var revived = !IsActive;
        IsActive = true;
        IsStarted = false;
        _paused = false;
        _delayLeft = Delay;
        _position = 0f;
        CompletedLoops = 0;
        _phase = ChildPhase.Before;
        Restarted();
        if (revived)
        {
            Runner.Revive(this);
        }
    }

    /// <summary>Stops the tween where it is; with complete, jumps to the end first.</summary>
    public void Kill(bool complete = false)
    {
        if (complete)
        {
            Complete();
            return;
        }

        if (!IsActive)
        {
            return;
        }

        Die();
        Invoke(_onKill, "OnKill");
    }

    internal void KillSilently()
    {
        if (IsActive)
        {
            Die();
        }
    }

    /// <summary>One frame of the runner.</summary>
    internal void Advance(float dt)
    {
        if (!IsActive || _paused)
        {
            return;
        }

        if (!(dt > 0f))
        {
            dt = 0f;
        }

        if (_delayLeft > 0f)
        {
            if (dt < _delayLeft)
            {
                _delayLeft -= dt;
                return;
            }

            dt -= _delayLeft;
            _delayLeft = 0f;
        }

        if (!IsStarted)
        {
            Begin();
            if (!IsActive)
            {
                return;
            }
        }

        if (Duration <= 0f)
        {
            Finish();
            return;
        }

        _position += dt;
        while (_position >= Duration)
        {
            if (Loops >= 0 && CompletedLoops + 1 >= Loops)
            {
                Finish();
                return;
            }

            // Show the loop's exact end before the next one begins, so the loop's last frame is never skipped.
            Render(CompletedLoops, Duration);
            Invoke(_onStepComplete, "OnStepComplete");
            if (!IsActive)
            {
                return;
            }

            _position -= Duration;
            CompletedLoops++;
            LoopBegun(CompletedLoops);
        }

        Render(CompletedLoops, _position);
        Invoke(_onUpdate, "OnUpdate");
    }

    /// <summary>Puts a tween owned by a sequence at the given seconds from its own start (its delay included).</summary>
    internal void DriveTo(float time)
    {
        if (!IsActive)
        {
            return;
        }

        if (Target is IDestroyable { IsDestroyed: true })
        {
            Die();
            return;
        }

        float p = time - Delay;
        if (p < 0f)
        {
            if (IsStarted && _phase != ChildPhase.Before)
            {
                Render(0, 0f);
                _phase = ChildPhase.Before;
            }

            return;
        }

        if (!IsStarted)
        {
            Begin();
            if (!IsActive)
            {
                return;
            }
        }

        int loops = Loops < 0 ? 1 : Loops;
        if (p >= Duration * loops)
        {
            if (_phase != ChildPhase.After)
            {
                _phase = ChildPhase.After;
                CompletedLoops = loops - 1;
                _position = Duration;
                Render(CompletedLoops, Duration);
                Invoke(_onUpdate, "OnUpdate");
                Invoke(_onComplete, "OnComplete");
            }

            return;
        }

        _phase = ChildPhase.Inside;
        int loop = Math.Min(loops - 1, (int)(p / Duration));
        if (loop != CompletedLoops)
        {
            CompletedLoops = loop;
            LoopBegun(loop);
        }

        _position = p - (loop * Duration);
        Render(loop, _position);
        Invoke(_onUpdate, "OnUpdate");
    }

    /// <summary>Back to the start value, ready to be played again by its sequence.</summary>
    internal void Rewind()
    {
        if (IsActive && IsStarted && _phase != ChildPhase.Before)
        {
            CompletedLoops = 0;
            _position = 0f;
            LoopBegun(0);
            Render(0, 0f);
            _phase = ChildPhase.Before;
        }
    }

    /// <summary>Seconds from the start (delay included) to the end; endless tweens count one loop.</summary>
    internal float Span => Delay + (Duration * (Loops < 0 ? 1 : Loops));

    /// <summary>Takes the start value from the target.</summary>
    protected abstract void Startup();

    /// <summary>Shows raw progress t in [0, 1] of the current loop (direction already applied); increments counts
    /// the completed incremental loops. Returns whether the shown value changed a step.</summary>
    protected abstract bool Apply(float t, int increments);

    /// <summary>A new loop has begun (also on a sequence's rewind, with loop 0).</summary>
    protected virtual void LoopBegun(int loop)
    {
    }

    /// <summary>The holder asked the tween to play again from the beginning.</summary>
    protected virtual void Restarted()
    {
    }

    /// <summary>Called when the tween dies, however it dies.</summary>
    protected virtual void Died()
    {
    }

    protected float Eased(float t) => Easing.Evaluate(Ease, t);

    protected static void Invoke(Action? callback, string what)
    {
        if (callback == null)
        {
            return;
        }

        try
        {
            callback();
        }
        catch (Exception e)
        {
            Log.Exception($"Tween {what}", e);
        }
    }

    private static float SafeTime(float seconds, string what)
    {
        if (float.IsFinite(seconds) && seconds >= 0f)
        {
            return seconds;
        }

        Log.Warning($"Tween: {what} {seconds} is not a time; using 0.");
        return 0f;
    }

    private void Render(int loop, float seconds)
    {
        float t = Duration > 0f ? Math.Clamp(seconds / Duration, 0f, 1f) : 1f;
        if (LoopType == LoopType.Yoyo && (loop & 1) == 1)
        {
            t = 1f - t;
        }

        if (Apply(t, LoopType == LoopType.Incremental ? loop : 0))
        {
            Invoke(_onStep, "OnStep");
        }
    }

    private void Begin()
    {
        IsStarted = true;
        Startup();
        Invoke(_onStart, "OnStart");
    }

    private void Finish()
    {
        if (Loops >= 0)
        {
            CompletedLoops = Loops - 1;
        }

        _position = Duration;
        Render(CompletedLoops, Duration);
        Invoke(_onUpdate, "OnUpdate");
        Die();
        Invoke(_onComplete, "OnComplete");
        Invoke(_onKill, "OnKill");
    }

    private void Die()
    {
        IsActive = false;
        Runner?.Forget(this);
        Died();
    }

    private void Guarded(Action body)
    {
        try
        {
            body();
        }
        catch (Exception e)
        {
            Log.Exception("Tween", e);
            KillSilently();
        }
    }
}
