namespace PancakeDays.Engine.Widgets;

/// <summary>
/// Moves its object by a velocity and fades its graphics out over a lifetime, then destroys it (or, with
/// <see cref="HideWhenDone"/>, only hides it for its spawner to use again).
/// </summary>
public sealed class RiseAndFade : Component
{
    private float _age;
    private Graphic? _graphic;
    private float _startAlpha = 1f;

    public Vector2 Velocity { get; set; } = new(0f, 150f);

    /// <summary>Velocity lost per second, as a share (0 keeps it).</summary>
    public float Drag { get; set; }

    public float Lifetime { get; set; } = 1f;

    /// <summary>Share of the lifetime spent before the fade begins.</summary>
    public float FadeStart { get; set; } = 0.4f;

    /// <summary>At the end of the lifetime the object is hidden instead of destroyed.</summary>
    public bool HideWhenDone { get; set; }

    /// <summary>Starts the lifetime over, from the graphic's present alpha.</summary>
    public void Restart()
    {
        _age = 0f;
        _graphic ??= GetComponent<Graphic>();
        _startAlpha = _graphic?.Alpha ?? 1f;
    }

    protected override void Start() => Restart();

    protected override void Update()
    {
        var dt = Time.DeltaTime;
        _age += dt;
        Rect.AnchoredPosition += Velocity * dt;
        if (Drag > 0f)
        {
            Velocity *= MathF.Max(0f, 1f - (Drag * dt));
        }

        var t = Lifetime <= 0f ? 1f : _age / Lifetime;
        if (_graphic != null)
        {
            var fade = t <= FadeStart ? 1f : 1f - ((t - FadeStart) / (1f - FadeStart));
            _graphic.Alpha = _startAlpha * Math.Clamp(fade, 0f, 1f);
        }

        if (t < 1f)
        {
            return;
        }

        if (HideWhenDone)
        {
            Owner.SetActive(false);
        }
        else
        {
            Owner.Destroy();
        }
    }
}
