namespace PancakeDays.Engine.Widgets;

/// <summary>A burst of small pictures flying out from the object's position and fading.</summary>
public sealed class UiParticles : Component
{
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
        var n = count ?? Count;
        for (var i = 0; i < n; i++)
        {
            var o = new SceneObject("particle");
            o.Rect.Size = new Vector2(Size);
            var img = o.AddComponent<Image>();
            img.RaycastTarget = false;
            img.Color = Color;
            if (SpritePath != null)
            {
                img.SpritePath = SpritePath;
            }

            Owner.AddChild(o);
            var angle = Random.Range(0f, MathF.Tau);
            var speed = Random.Range(MinSpeed, MaxSpeed);
            var motion = o.AddComponent<RiseAndFade>();
            motion.Velocity = new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * speed;
            motion.Drag = 2f;
            motion.Lifetime = Lifetime;
            motion.FadeStart = 0.2f;
            o.Rect.LocalEulerZ = Random.Range(0f, 360f);
        }
    }
}
