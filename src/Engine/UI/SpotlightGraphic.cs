namespace PancakeDays.Engine.UI;

/// <summary>
/// A dark overlay with up to five soft-edged rectangular holes (canvas space, y up). The pointer passes
/// through the holes and is taken everywhere else on the overlay.
/// </summary>
public class SpotlightGraphic : Graphic, IRaycastFilter
{
    public const int MaxHoles = 5;

    private readonly CanvasRect[] _holes = new CanvasRect[MaxHoles];

    public SpotlightGraphic()
    {
        Color = new(0f, 0f, 0f, 0.7f);
    }

    public int HoleCount { get; private set; }

    /// <summary>Width of the soft edge, in units of the overlay's size.</summary>
    public float Smoothness { get; set; } = 0.01f;

    public CanvasRect GetHole(int index) => _holes[index];

    /// <summary>Sets the holes; any beyond the fifth are left out.</summary>
    public void SetHoles(ReadOnlySpan<CanvasRect> holes)
    {
        HoleCount = Math.Min(holes.Length, MaxHoles);
        holes[..HoleCount].CopyTo(_holes);
    }

    public void SetHole(int index, CanvasRect hole)
    {
        if ((uint)index >= MaxHoles)
        {
            return;
        }

        _holes[index] = hole;
        HoleCount = Math.Max(HoleCount, index + 1);
    }

    public void ClearHoles() => HoleCount = 0;

    /// <summary>No (let it through) inside a hole: left and bottom edges belong to the hole, right and top do not.</summary>
    public virtual bool IsRaycastLocationValid(Vector2 canvasPoint)
    {
        for (var i = 0; i < HoleCount; i++)
        {
            if (_holes[i].Contains(canvasPoint))
            {
                return false;
            }
        }

        return true;
    }

    protected internal override void Emit(DrawList list, float inheritedAlpha)
    {
        var tint = DrawColor(inheritedAlpha);
        if (tint.A <= 0f)
        {
            return;
        }

        ref var c = ref list.Add(DrawKind.Spotlight);
        SetBox(ref c);
        c.Tint = tint;
        c.Smoothness = Smoothness;
        c.HoleCount = HoleCount;
        c.Hole0 = ToDraw(_holes[0]);
        c.Hole1 = ToDraw(_holes[1]);
        c.Hole2 = ToDraw(_holes[2]);
        c.Hole3 = ToDraw(_holes[3]);
        c.Hole4 = ToDraw(_holes[4]);
    }

    private static Vector4 ToDraw(CanvasRect r)
    {
        var topLeft = Letterbox.CanvasToDraw(new Vector2(r.X, r.YMax));
        return new(topLeft.X, topLeft.Y, r.Width, r.Height);
    }
}
