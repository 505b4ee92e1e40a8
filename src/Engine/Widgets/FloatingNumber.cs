namespace PancakeDays.Engine.Widgets;

/// <summary>Spawns texts (an amount earned) that rise from a point and fade away.</summary>
public sealed class FloatingNumber : Component
{
    public float FontSize { get; set; } = 56f;

    public Color Color { get; set; } = new(1f, 0.85f, 0.2f);

    /// <summary>Distance risen over the lifetime, canvas units.</summary>
    public float Rise { get; set; } = 160f;

    public float Lifetime { get; set; } = 1f;

    /// <summary>A text at a canvas point, drawn above this object's other children.</summary>
    public SceneObject Spawn(Vector3 worldPosition, string text)
    {
        var o = new SceneObject("floatingNumber");
        o.Rect.Size = new Vector2(600f, FontSize * 1.5f);
        var label = o.AddComponent<Label>();
        label.Text = text;
        label.FontSize = FontSize;
        label.Color = Color;
        Owner.AddChild(o);
        o.Rect.WorldPosition = worldPosition;
        var motion = o.AddComponent<RiseAndFade>();
        motion.Lifetime = Lifetime;
        motion.Velocity = new Vector2(0f, Lifetime > 0 ? Rise / Lifetime : 0f);
        return o;
    }
}
