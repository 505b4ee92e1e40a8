namespace PancakeDays.Engine.Drawing;

public enum DrawKind : byte
{
    /// <summary>A textured (or, with no texture, solid) quad.</summary>
    Quad,

    /// <summary>A rounded solid rectangle: UI chrome drawn from primitives.</summary>
    RoundedRect,
    Text,
    ClipPush,
    ClipPop,

    /// <summary>The tutorial spotlight: a dark full quad with soft-edged rectangular holes.</summary>
    Spotlight,
}

public enum TextAlign : byte
{
    TopLeft,
    Top,
    TopRight,
    Left,
    Center,
    Right,
    BottomLeft,
    Bottom,
    BottomRight,
}

public enum FillMethod : byte
{
    None,
    Horizontal,
    Vertical,
    Radial360,
}

/// <summary>
/// One draw command in canvas pixels, y down, origin at the canvas's top-left corner (1080 × 1920).
/// Quads follow the usual "destination, origin, rotation" form: <see cref="Position"/> is where the
/// pivot lands, <see cref="Origin"/> is the pivot's offset inside the <see cref="Size"/> box,
/// and <see cref="Rotation"/> is in degrees, clockwise on screen.
/// </summary>
public struct DrawCommand
{
    public DrawKind Kind;
    public Vector2 Position;
    public Vector2 Size;
    public Vector2 Origin;
    public float Rotation;
    public Color Tint;

    /// <summary>Resource path of the sprite ("Reward/money"), or null for a solid quad.</summary>
    public string? Texture;

    /// <summary>9-slice borders in texture pixels (left, top, right, bottom); zero for a plain quad.</summary>
    public Vector4 Slice;

    public FillMethod Fill;
    public float FillAmount;

    /// <summary>0 fills from the left/bottom/top (radial: from the top, clockwise); 1 from the other side.</summary>
    public int FillOrigin;

    /// <summary>Corner radius of a rounded rectangle, in canvas pixels.</summary>
    public float Radius;

    /// <summary>Outline width of a rounded rectangle; 0 draws it filled.</summary>
    public float Outline;

    public TextBuffer? Text;

    /// <summary>The <see cref="TextBuffer.Version"/> of <see cref="Text"/> when the command was made.</summary>
    public int TextVersion;
    public float FontSize;
    public TextAlign Align;
    public bool Wrap;

    /// <summary>Spotlight holes (x, y, width, height) in canvas pixels, y down; only the first <see cref="HoleCount"/> count.</summary>
    public Vector4 Hole0;
    public Vector4 Hole1;
    public Vector4 Hole2;
    public Vector4 Hole3;
    public Vector4 Hole4;
    public int HoleCount;
    public float Smoothness;

    public readonly Vector4 Hole(int i) => i switch
    {
        0 => Hole0,
        1 => Hole1,
        2 => Hole2,
        3 => Hole3,
        _ => Hole4,
    };
}

/// <summary>The frame's commands in draw order; reused from frame to frame so that drawing allocates nothing.</summary>
public sealed class DrawList
{
    private DrawCommand[] _items = new DrawCommand[256];

    public int Count { get; private set; }

    public ref DrawCommand this[int index] => ref _items[index];

    public ReadOnlySpan<DrawCommand> Commands => _items.AsSpan(0, Count);

    public void Clear() => Count = 0;

    public ref DrawCommand Add(DrawKind kind)
    {
        if (Count == _items.Length)
        {
            Array.Resize(ref _items, _items.Length * 2);
        }

        ref var c = ref _items[Count++];
        c = default;
        c.Kind = kind;
        c.Tint = Color.White;
        return ref c;
    }
}
