namespace PancakeDays.Engine.Tweening;

/// <summary>A tween of any value read by a getter and written by a setter.</summary>
public sealed class ValueTween<T, TMath> : Tween
    where TMath : struct, ITweenMath<T>
{
    private readonly Func<T> _getter;
    private readonly Action<T> _setter;
    private readonly T _endValue;
    private T _change = default!;

    internal ValueTween(Func<T> getter, Action<T> setter, T endValue, float duration, object? target)
        : base(duration, target)
    {
        _getter = getter;
        _setter = setter;
        _endValue = endValue;
    }

    public T StartValue { get; private set; } = default!;

    /// <summary>The value at the end of the first loop (known once started).</summary>
    public T EndValue => IsStarted ? TMath.Add(StartValue, _change) : _endValue;

    protected override void Startup()
    {
        StartValue = _getter();
        _change = IsRelative ? _endValue : TMath.Subtract(_endValue, StartValue);
    }

    protected override bool Apply(float t, int increments)
    {
        float e = Eased(t);

        // The ends are written exactly, so a finished tween leaves no rounding behind.
        if (increments == 0 && e == 0f)
        {
            _setter(StartValue);
        }
        else if (increments == 0 && e == 1f && !IsRelative)
        {
            _setter(_endValue);
        }
        else
        {
            _setter(TMath.Add(StartValue, TMath.Scale(_change, increments + e)));
        }

        return true;
    }
}
