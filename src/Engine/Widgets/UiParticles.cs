/*
 * Sends bursts of small images outward from the owner and reuses finished ones. Burst asks the
 * SpentEffects pool for a hidden particle and builds a new one only when none is free. Each
 * particle then gets its look, start point and motion, is restarted and shown; HideWhenDone is
 * what lets it be taken again later.
 */
namespace PancakeDays.Engine.Widgets;

/// <summary>A burst of small pictures flying out from the object's position and fading.</summary>
public sealed class UiParticles : Component
{
    private readonly SpentEffects _spent = new();

    /// <summary>Sprite of each particle; a solid square when null.</summary>
    public string? SpritePath { get; set; }

    public int Count { get; set; } = 12;

    public float Size { get; set; } = 40f;

    public float MinSpeed { get; set; } = 250f;

    public float MaxSpeed { get; set; } = 600f;

    public float Lifetime { get; set; } = 0.8f;

    public Color Color { get; set; } = Color.White;

    /// <summary>Sends out <see cref="Count"/> particles (or <paramref name="count"/>) in random directions.</summary>
    public void Burst(int? count = null)
    {
        // An explicit count wins over Count; zero or less sends nothing.
        var n = count ?? Count;
        for (var i = 0; i < n; i++)
        {
            var o = _spent.Take();
            Image img;
            RiseAndFade motion;
            if (o == null)
            {
                o = new SceneObject("particle");
                img = o.AddComponent<Image>();
                img.RaycastTarget = false;
                motion = o.AddComponent<RiseAndFade>();
                motion.HideWhenDone = true;
                _spent.Add(o);
            }
            else
            {
                // Only objects built in the branch above enter the pool, so both components are
                // expected here.
                img = o.GetComponent<Image>()!;
                motion = o.GetComponent<RiseAndFade>()!;
                o.Rect.LocalScale = Vector3.One;
            }

            o.Rect.Size = new Vector2(Size);
            img.Color = Color;
            if (SpritePath != null)
            {
                img.SpritePath = SpritePath;
            }

            Owner.AddChild(o);
            o.Rect.AnchoredPosition = Vector2.Zero;
            var angle = Random.Range(0f, MathF.Tau);
            var speed = Random.Range(MinSpeed, MaxSpeed);
            // Cosine and sine give a direction of length 1, so speed alone sets the pace: angle 0
            // at speed 250 gives (250, 0).
            motion.Velocity = new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * speed;
            motion.Drag = 2f;
            motion.Lifetime = Lifetime;
            motion.FadeStart = 0.2f;
            motion.Restart();
            o.Rect.LocalEulerZ = Random.Range(0f, 360f);
            // Must happen before the next pass: Take hands out inactive particles, so one left
            // hidden would be picked again within the same burst.
            o.SetActive(true);
        }
    }
}
