namespace PancakeDays.Engine.Widgets;

/// <summary>
/// Spawns texts (an amount earned) that rise from a point and fade away. With a <see cref="Spread"/>, texts
/// spawned close together fan out sideways and in height instead of stacking on one spot.
/// </summary>
public sealed class FloatingNumber : Component
{
    // Sideways steps (fractions of the spread) and height steps of successive texts: neighbours never share a spot.
    private static readonly float[] SpreadSteps = [0f, -0.55f, 0.55f, -1f, 1f, -0.3f, 0.3f, -0.8f, 0.8f];
    private static readonly float[] HeightSteps = [0f, 1f, 2f];

    private readonly SpentEffects _spent = new();
    private int _spawned;

    public float FontSize { get; set; } = 56f;

    public Color Color { get; set; } = new(1f, 0.85f, 0.2f);

    /// <summary>Distance risen over the lifetime, canvas units.</summary>
    public float Rise { get; set; } = 160f;

    public float Lifetime { get; set; } = 1f;

    /// <summary>Half the width, canvas units, over which successive texts fan out; 0 keeps them on the point.</summary>
    public float Spread { get; set; }

    /// <summary>Line heights by which successive texts also step up when spread; 0 keeps them on one line.</summary>
    public float SpreadHeight { get; set; } = 0.9f;

    /// <summary>A text at a canvas point, drawn above this object's other children. A finished text is used again.</summary>
    public SceneObject Spawn(Vector3 worldPosition, string text)
    {
        var o = _spent.Take();
        Label label;
        RiseAndFade motion;
        if (o == null)
        {
            o = new SceneObject("floatingNumber");
            label = o.AddComponent<Label>();
            motion = o.AddComponent<RiseAndFade>();
            motion.HideWhenDone = true;
            _spent.Add(o);
        }
        else
        {
            label = o.GetComponent<Label>()!;
            motion = o.GetComponent<RiseAndFade>()!;
            o.Rect.LocalScale = Vector3.One;
            o.Rect.LocalEulerAngles = Vector3.Zero;
        }

        o.Rect.Size = new Vector2(600f, FontSize * 1.5f);
        label.Text = text;
        label.FontSize = FontSize;
        label.Color = Color;
        Owner.AddChild(o);
        o.Rect.WorldPosition = worldPosition + SpreadOffset();
        motion.Lifetime = Lifetime;
        motion.Velocity = new Vector2(0f, Lifetime > 0 ? Rise / Lifetime : 0f);
        motion.Restart();
        o.SetActive(true);
        return o;
    }

    private Vector3 SpreadOffset()
    {
        var n = _spawned++;
        if (Spread <= 0f)
        {
            return Vector3.Zero;
        }

        var x = SpreadSteps[n % SpreadSteps.Length] * Spread;
        var y = HeightSteps[n % HeightSteps.Length] * SpreadHeight * FontSize;
        return new Vector3(x, y, 0f);
    }
}
