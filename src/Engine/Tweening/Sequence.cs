namespace PancakeDays.Engine.Tweening;

/// <summary>
/// Tweens and callbacks laid out on one timeline. The sequence drives its tweens itself (the runner no longer
/// does), so they run, loop and die with it. Nested tweens count one loop if they are endless. A restarting loop
/// rewinds the nested tweens to their start values; callbacks fire while the timeline runs forwards (yoyo passes
/// back fire none); Incremental loops of a sequence behave as Restart. A sequence eases linearly unless told.
/// </summary>
public sealed class Sequence : Tween
{
    private readonly List<Entry> _entries = [];
    private float _lastStart;
    private float _lastTime = -1f;

    internal Sequence(object? target)
        : base(0f, target)
    {
        SetEaseCore(Ease.Linear);
    }

    /// <summary>Adds the tween after everything already in the sequence.</summary>
    public Sequence Append(Tween tween) => Add(Duration, tween);

    /// <summary>Adds the tween at the start time of the last appended, joined or inserted entry.</summary>
    public Sequence Join(Tween tween) => Add(_lastStart, tween);

    /// <summary>Adds the tween at the given seconds from the sequence's start.</summary>
    public Sequence Insert(float time, Tween tween) => Add(time, tween);

    /// <summary>Adds a pause after everything already in the sequence.</summary>
    public Sequence AppendInterval(float seconds)
    {
        if (float.IsFinite(seconds) && seconds > 0f)
        {
            _lastStart = Duration;
            Duration += seconds;
        }

        return this;
    }

    /// <summary>Adds a callback at the current end of the sequence.</summary>
    public Sequence AppendCallback(Action callback) => InsertCallback(Duration, callback);

    public Sequence InsertCallback(float time, Action callback)
    {
        if (callback is null)
        {
            return this;
        }

        time = ValidTime(time);
        _entries.Add(new Entry(time, null, callback));
        _lastStart = time;
        Duration = MathF.Max(Duration, time);
        return this;
    }

    protected override void Startup()
    {
        _lastTime = -1f;
    }

    protected override bool Apply(float t, int increments)
    {
        float time = Eased(t) * Duration;
        bool forwards = time > _lastTime;
        for (int i = 0; i < _entries.Count && IsActive; i++)
        {
            var entry = _entries[i];
            if (entry.Tween != null)
            {
                entry.Tween.DriveTo(time - entry.Start);
            }
            else if (forwards && entry.Start > _lastTime && entry.Start <= time)
            {
                Invoke(entry.Callback, "sequence callback");
            }
        }

        _lastTime = time;
        return true;
    }

    protected override void LoopBegun(int loop)
    {
        if (LoopType == LoopType.Yoyo && (loop & 1) == 1)
        {
            // A backward pass: no callback is crossed forwards.
            _lastTime = float.PositiveInfinity;
            return;
        }

        if (LoopType != LoopType.Yoyo)
        {
            for (int i = _entries.Count - 1; i >= 0; i--)
            {
                _entries[i].Tween?.Rewind();
            }
        }

        _lastTime = -1f;
    }

    protected override void Died()
    {
        foreach (var entry in _entries)
        {
            entry.Tween?.KillSilently();
        }
    }

    private static float ValidTime(float time) => float.IsFinite(time) && time > 0f ? time : 0f;

    private Sequence Add(float time, Tween tween)
    {
        if (tween is null || ReferenceEquals(tween, this))
        {
            return this;
        }

        if (!tween.IsActive || tween.Owner != null)
        {
            Log.Warning("Sequence: a dead tween, or one already in a sequence, cannot be added.");
            return this;
        }

        if (tween.IsStarted)
        {
            Log.Warning("Sequence: the added tween had already started; it now plays from the sequence's time.");
        }

        if (IsStarted)
        {
            Log.Warning("Sequence: adding to a sequence that already runs.");
        }

        tween.Runner?.Detach(tween);
        tween.Owner = this;
        time = ValidTime(time);
        _entries.Add(new Entry(time, tween, null));
        _lastStart = time;
        Duration = MathF.Max(Duration, time + tween.Span);
        return this;
    }

    private readonly record struct Entry(float Start, Tween? Tween, Action? Callback);
}
