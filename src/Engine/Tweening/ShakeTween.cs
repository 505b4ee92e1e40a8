namespace PancakeDays.Engine.Tweening;

/// <summary>
/// Offsets the start value through a row of swings and lands exactly on the start value at the end of each loop.
/// Shakes and punches differ only in how the swings are laid out.
/// </summary>
public sealed class ShakeTween : Tween
{
    private readonly Func<Vector3> _getter;
    private readonly Action<Vector3> _setter;
    private readonly Vector3[] _offsets;

    // How a shake lays its swings; a punch has no random source and keeps its own.
    private GameRandom? _random;
    private Vector3 _strength;
    private float _spread;
    private bool _fadeOut;

    private ShakeTween(Func<Vector3> getter, Action<Vector3> setter, Vector3[] offsets, float duration, object? target)
        : base(duration, target)
    {
        _getter = getter;
        _setter = setter;
        _offsets = offsets;
    }

    public Vector3 StartValue { get; private set; }

    /// <summary>A shake of <paramref name="vibrato"/> swings a second, each reversing the last by 180° ± randomness
    /// (degrees) in the x-y plane; z swings back and forth with the same rhythm.</summary>
    internal static ShakeTween Shake(
        Func<Vector3> getter,
        Action<Vector3> setter,
        float duration,
        Vector3 strength,
        int vibrato,
        float randomness,
        bool fadeOut,
        ShakeRandomness mode,
        GameRandom random,
        object? target,
        bool drawNow)
    {
        int swings = SwingCount(duration, vibrato);
        float spread = Math.Clamp(float.IsFinite(randomness) ? randomness : 0f, 0f, 180f);
        if (mode == ShakeRandomness.Harmonic)
        {
            spread /= 4f;
        }

        var shake = new ShakeTween(getter, setter, new Vector3[swings + 1], duration, target)
        {
            _random = random,
            _strength = strength,
            _spread = spread,
            _fadeOut = fadeOut,
        };
        if (drawNow)
        {
            shake.LaySwings();
        }

        return shake;
    }

    /// <summary>A punch: out to <paramref name="punch"/>, then back and forth, smaller each time, to rest.
    /// Elasticity 0 stops the swing-back beyond the start; 1 swings back as far as it went out.</summary>
    internal static ShakeTween Punch(
        Func<Vector3> getter,
        Action<Vector3> setter,
        Vector3 punch,
        float duration,
        int vibrato,
        float elasticity,
        object? target)
    {
        int swings = SwingCount(duration, vibrato);
        float back = Math.Clamp(float.IsFinite(elasticity) ? elasticity : 1f, 0f, 1f);
        var offsets = new Vector3[swings + 1];
        for (int k = 1; k < swings; k++)
        {
            float fade = (swings - k) / (float)(swings - 1);
            offsets[k] = punch * fade * ((k & 1) == 1 ? 1f : -back);
        }

        return new ShakeTween(getter, setter, offsets, duration, target);
    }

    protected override void Startup() => StartValue = _getter();

    // A shake draws its swings when made (unless made ahead) and again whenever it is restarted.
    protected override void Restarted() => LaySwings();

    private void LaySwings()
    {
        if (_random == null)
        {
            return;
        }

        int swings = _offsets.Length - 1;
        float angle = _random.Range(0f, 360f);
        for (int k = 1; k < swings; k++)
        {
            float fade = _fadeOut ? (swings - k) / (float)swings : 1f;
            float turn = _random.Range(-_spread, _spread);
            angle += 180f + turn;
            float radians = angle * MathF.PI / 180f;
            float side = (k & 1) == 1 ? 1f : -1f;

            // The z swing loses up to half its reach at the widest turn.
            float reach = 1f - (MathF.Abs(turn) / 360f);
            _offsets[k] = new Vector3(MathF.Cos(radians) * _strength.X, MathF.Sin(radians) * _strength.Y, side * reach * _strength.Z) * fade;
        }
    }

    protected override bool Apply(float t, int increments)
    {
        float e = Math.Clamp(Eased(t), 0f, 1f);
        if (e >= 1f || e <= 0f)
        {
            _setter(StartValue);
            return true;
        }

        float along = e * (_offsets.Length - 1);
        int k = (int)along;
        var offset = Vector3.Lerp(_offsets[k], _offsets[k + 1], along - k);
        _setter(StartValue + offset);
        return true;
    }

    private static int SwingCount(float duration, int vibrato)
    {
        float d = float.IsFinite(duration) && duration > 0f ? duration : 0f;
        return Math.Max(2, (int)MathF.Round(Math.Max(0, vibrato) * d));
    }
}
