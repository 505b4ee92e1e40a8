namespace PancakeDays.Engine.Tweening;

/// <summary>
/// Runs the tweens of one stage: <see cref="Update"/> advances every running tween once per frame, in the order
/// they were made. A tween made before an Update gets that Update's whole frame time; a tween made during an
/// Update (from a callback) is first advanced at the next Update. Tweens killed during an Update are skipped at
/// once and cleared out at its end. A tween whose target is a destroyed <see cref="IDestroyable"/> is killed at
/// the next Update without any callback. An exception from a tween's getter or setter is logged and kills that
/// tween; an exception from a callback is logged and the tween goes on.
/// </summary>
public sealed class TweenRunner(GameRandom? random = null)
{
    private readonly List<Tween> _tweens = new(256);
    private bool _updating;

    // Above 0 while the list is being walked; clearing out dead tweens waits until it is 0 again.
    private int _walking;

    // Set while Ahead makes a tween: a shake then leaves its swings undrawn.
    private bool _makingAhead;

    /// <summary>The random source of shakes.</summary>
    public GameRandom Random { get; } = random ?? new GameRandom();

    /// <summary>Tweens alive in this runner (paused ones included, those inside sequences not).</summary>
    public int ActiveCount { get; private set; }

    public void Update(float dt)
    {
        if (_updating)
        {
            Log.Warning("TweenRunner: Update called from inside a tween callback; ignored.");
            return;
        }

        _updating = true;
        _walking++;
        try
        {
            int count = _tweens.Count;
            for (int i = 0; i < count; i++)
            {
                var tween = _tweens[i];
                if (!tween.IsActive || tween.Runner != this)
                {
                    continue;
                }

                if (tween.Target is IDestroyable { IsDestroyed: true })
                {
                    tween.KillSilently();
                    continue;
                }

                try
                {
                    tween.Advance(dt);
                }
                catch (Exception e)
                {
                    Log.Exception("Tween", e);
                    tween.KillSilently();
                }
            }
        }
        finally
        {
            _updating = false;
            _walking--;
            Compact();
        }
    }

    /// <summary>Kills every tween; returns how many.</summary>
    public int KillAll(bool complete = false) => KillWhere(null, all: true, complete);

    /// <summary>Kills the tweens of one target (complete: jump each to its end first); returns how many.</summary>
    public int Kill(object target, bool complete = false) => target is null ? 0 : KillWhere(target, all: false, complete);

    public bool IsTweening(object target)
    {
        foreach (var tween in _tweens)
        {
            if (tween.IsActive && tween.Runner == this && ReferenceEquals(tween.Target, target))
            {
                return true;
            }
        }

        return false;
    }

    public Tween To(Func<float> getter, Action<float> setter, float endValue, float duration, object? target = null) =>
        Add(new ValueTween<float, FloatMath>(getter, setter, endValue, duration, target));

    public Tween To(Func<Vector2> getter, Action<Vector2> setter, Vector2 endValue, float duration, object? target = null) =>
        Add(new ValueTween<Vector2, Vector2Math>(getter, setter, endValue, duration, target));

    public Tween To(Func<Vector3> getter, Action<Vector3> setter, Vector3 endValue, float duration, object? target = null) =>
        Add(new ValueTween<Vector3, Vector3Math>(getter, setter, endValue, duration, target));

    public Tween To(Func<Color> getter, Action<Color> setter, Color endValue, float duration, object? target = null) =>
        Add(new ValueTween<Color, ColorMath>(getter, setter, endValue, duration, target));

    /// <summary>Types <paramref name="fullText"/> out from empty, linearly unless eased otherwise.</summary>
    public TextTween TypeText(TextSetter setter, string fullText, float duration, object? target = null) =>
        Add(new TextTween(setter, fullText, duration, target));

    /// <summary>Along a Catmull-Rom curve from the current value through every point.</summary>
    public PathTween Path(Func<Vector3> getter, Action<Vector3> setter, Vector3[] points, float duration, object? target = null, int resolution = 10) =>
        Add(new PathTween(getter, setter, points, duration, resolution, target));

    /// <summary>Shakes a position in the x-y plane by up to <paramref name="strength"/> units.</summary>
    public ShakeTween ShakePosition(
        Func<Vector3> getter,
        Action<Vector3> setter,
        float duration,
        float strength = 1f,
        int vibrato = 10,
        float randomness = 90f,
        bool fadeOut = true,
        ShakeRandomness mode = ShakeRandomness.Full,
        object? target = null) =>
        Shake(getter, setter, duration, new Vector3(strength, strength, 0f), vibrato, randomness, fadeOut, mode, target);

    /// <summary>Shakes a rotation (Euler degrees) about z, the only axis a canvas turns about, by up to
    /// <paramref name="strength"/> degrees.</summary>
    public ShakeTween ShakeRotation(
        Func<Vector3> getter,
        Action<Vector3> setter,
        float duration,
        float strength = 90f,
        int vibrato = 10,
        float randomness = 90f,
        bool fadeOut = true,
        ShakeRandomness mode = ShakeRandomness.Full,
        object? target = null) =>
        Shake(getter, setter, duration, new Vector3(0f, 0f, strength), vibrato, randomness, fadeOut, mode, target);

    /// <summary>Shakes each axis by up to its own strength.</summary>
    public ShakeTween Shake(
        Func<Vector3> getter,
        Action<Vector3> setter,
        float duration,
        Vector3 strength,
        int vibrato = 10,
        float randomness = 90f,
        bool fadeOut = true,
        ShakeRandomness mode = ShakeRandomness.Full,
        object? target = null) =>
        Add(ShakeTween.Shake(getter, setter, duration, strength, vibrato, randomness, fadeOut, mode, Random, target, drawNow: !_makingAhead));

    /// <summary>
    /// Makes a tween to be played later, each time by <see cref="TweenSettings.Restart{T}"/>: it is made dead, and
    /// a shake made so takes nothing from <see cref="Random"/> until it is played. For an effect whose first play
    /// must not allocate.
    /// </summary>
    public T Ahead<T>(Func<T> make)
        where T : Tween
    {
        _makingAhead = true;
        try
        {
            var tween = make();
            tween.KillSilently();
            return tween;
        }
        finally
        {
            _makingAhead = false;
        }
    }

    /// <summary>Kicks the value by <paramref name="punch"/> and lets it swing back to rest.</summary>
    public ShakeTween Punch(Func<Vector3> getter, Action<Vector3> setter, Vector3 punch, float duration, int vibrato = 10, float elasticity = 1f, object? target = null) =>
        Add(ShakeTween.Punch(getter, setter, punch, duration, vibrato, elasticity, target));

    /// <summary>An empty sequence, run by this runner.</summary>
    public Sequence Sequence(object? target = null) => Add(new Sequence(target));

    internal void Forget(Tween tween)
    {
        if (tween.Runner == this)
        {
            ActiveCount--;
        }
    }

    /// <summary>A sequence takes the tween over.</summary>
    internal void Detach(Tween tween)
    {
        if (tween.Runner == this)
        {
            if (tween.IsActive)
            {
                ActiveCount--;
            }

            tween.Runner = null;
        }
    }

    /// <summary>A restarted tween is alive again; it goes back on the list unless it is still there.</summary>
    internal void Revive(Tween tween)
    {
        ActiveCount++;
        if (!tween.Listed)
        {
            tween.Listed = true;
            _tweens.Add(tween);
        }
    }

    private T Add<T>(T tween)
        where T : Tween
    {
        tween.Runner = this;
        tween.Listed = true;
        _tweens.Add(tween);
        ActiveCount++;
        return tween;
    }

    private int KillWhere(object? target, bool all, bool complete)
    {
        int killed = 0;
        _walking++;
        try
        {
            // Callbacks may make new tweens; those are left alone.
            int count = _tweens.Count;
            for (int i = 0; i < count; i++)
            {
                var tween = _tweens[i];
                if (!tween.IsActive || tween.Runner != this || !(all || ReferenceEquals(tween.Target, target)))
                {
                    continue;
                }

                killed++;
                tween.Kill(complete);
            }
        }
        finally
        {
            _walking--;
            Compact();
        }

        return killed;
    }

    private void Compact()
    {
        if (_walking > 0)
        {
            return;
        }

        int kept = 0;
        for (int i = 0; i < _tweens.Count; i++)
        {
            var tween = _tweens[i];
            if (tween.IsActive && tween.Runner == this)
            {
                _tweens[kept++] = tween;
            }
            else
            {
                tween.Listed = false;
            }
        }

        if (kept < _tweens.Count)
        {
            _tweens.RemoveRange(kept, _tweens.Count - kept);
        }
    }
}
