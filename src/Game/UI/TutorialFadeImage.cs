namespace PancakeDays.Game.UI;

/// <summary>
/// The tutorial's full-screen darkness with up to five soft-edged holes. The pointer gets through the holes
/// only. Holes are refreshed after the frame's updates and the shader's values rewritten only when something changed.
/// </summary>
public sealed class TutorialFadeImage : SpotlightGraphic
{
    public const int MaxShownHoles = 5;

    /// <summary>The holes in the order they were registered.</summary>
    internal readonly List<SpotlightHole> holes = new(MaxShownHoles);

    /// <summary>The hole rectangles sent to the shader, normalised to the overlay's own world rectangle (xMin, yMin, xMax, yMax).</summary>
    internal readonly Vector4[] holeRects = new Vector4[MaxShownHoles];

    /// <summary>The shader's values must be brought up to date.</summary>
    internal bool dirty;

    /// <summary>Softness of the holes' edges, in the overlay's normalised units.</summary>
    public float smoothness = 0.01f;

    // Looked up from this game's texts when the overlay is made: a static would keep the names of whichever game came first.
    private readonly int holesId = SpotlightMaterial.PropertyToId(Texts.SpotlightHolesProperty);
    private readonly int aspectId = SpotlightMaterial.PropertyToId(Texts.SpotlightAspectProperty);
    private readonly int holeCountId = SpotlightMaterial.PropertyToId(Texts.SpotlightHoleCountProperty);
    private readonly int smoothnessId = SpotlightMaterial.PropertyToId(Texts.SpotlightSmoothnessProperty);

    private SpotlightMaterial? material;

    /// <summary>Made on first request from the spotlight shader; the same one afterwards.</summary>
    public SpotlightMaterial Material => material ??= new SpotlightMaterial(Texts.SpotlightShaderName);

    public IReadOnlyList<SpotlightHole> Holes => holes;

    public void AddHole(SpotlightHole? hole)
    {
        if (hole == null || holes.Contains(hole))
        {
            return;
        }

        holes.Add(hole);
        hole.changed += MarkDirty;
        dirty = true;
    }

    public void RemoveHole(SpotlightHole? hole)
    {
        if (hole == null || !holes.Contains(hole))
        {
            return;
        }

        hole.changed -= MarkDirty;
        holes.Remove(hole);
        dirty = true;
    }

    public float GetSmoothness() => smoothness;

    /// <summary>A value within float tolerance of the current one changes nothing.</summary>
    public void SetSmoothness(float value)
    {
        var tolerance = MathF.Max(1e-6f * MathF.Max(MathF.Abs(smoothness), MathF.Abs(value)), float.Epsilon * 8f);
        if (MathF.Abs(value - smoothness) < tolerance)
        {
            return;
        }

        smoothness = value;
        dirty = true;
    }

    public void MarkDirty() => dirty = true;

    /// <summary>Blocks (true) exactly where the point lies in no hole; a point that cannot be placed on the overlay passes.</summary>
    public override bool IsRaycastLocationValid(Vector2 canvasPoint)
    {
        if (!Rect.TryCanvasToLocal(canvasPoint, out _))
        {
            return false;
        }

        foreach (var hole in holes)
        {
            var r = hole.GetRect();
            if (canvasPoint.X >= r.XMin && canvasPoint.X < r.XMax && canvasPoint.Y >= r.YMin && canvasPoint.Y < r.YMax)
            {
                return false;
            }
        }

        return true;
    }

    /// <summary>Writes hole count, smoothness, the normalised holes and the aspect ratio; clears <see cref="dirty"/>.</summary>
    public void ApplyToMaterial()
    {
        if (holes.Count > MaxShownHoles)
        {
            Log.Error(Texts.Format(Texts.SpotlightTooManyHolesFormat, MaxShownHoles));
        }

        var m = Material;
        m.SetInt(holeCountId, holes.Count);
        m.SetFloat(smoothnessId, smoothness);
        var r = Rect.WorldRect;
        Span<CanvasRect> shown = stackalloc CanvasRect[MaxShownHoles];
        for (var i = 0; i < MaxShownHoles; i++)
        {
            if (i < holes.Count && r.Width != 0f && r.Height != 0f)
            {
                var h = holes[i].GetRect();
                shown[i] = h;
                holeRects[i] = new Vector4(
                    (h.XMin - r.XMin) / r.Width,
                    (h.YMin - r.YMin) / r.Height,
                    (h.XMax - r.XMin) / r.Width,
                    (h.YMax - r.YMin) / r.Height);
            }
            else
            {
                holeRects[i] = Vector4.Zero;
            }
        }

        m.SetFloat(aspectId, r.Height != 0f ? r.Width / r.Height : 0f);
        m.SetVectorArray(holesId, holeRects);

        // The engine draws the same holes in canvas units.
        Smoothness = smoothness;
        SetHoles(shown[..Math.Min(holes.Count, MaxShownHoles)]);
        dirty = false;
    }

    protected override void Awake() => Smoothness = smoothness;

    protected override void LateUpdate()
    {
        foreach (var hole in holes)
        {
            if (hole.isDynamic)
            {
                hole.Refresh();
            }
        }

        if (dirty)
        {
            ApplyToMaterial();
        }
    }
}
