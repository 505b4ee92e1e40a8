namespace PancakeDays.Engine.UI;

/// <summary>
/// Places the active children of its object. Layout runs at the end of every frame and before drawing,
/// or at once through <see cref="Rebuild"/>.
/// </summary>
public abstract class LayoutGroup : Component
{
    public Padding Padding { get; set; }

    /// <summary>Where the block of children sits inside the padded rectangle.</summary>
    public TextAlign ChildAlignment { get; set; } = TextAlign.TopLeft;

    /// <summary>Resize the own rectangle along the layout direction to fit the children (for scroll contents).</summary>
    public bool FitContent { get; set; }

    /// <summary>Places the children now.</summary>
    public void Rebuild()
    {
        if (IsActiveAndEnabled)
        {
            Arrange();
        }
    }

    protected internal abstract void Arrange();

    /// <summary>Horizontal factor of the alignment: 0 left, 0.5 centre, 1 right.</summary>
    protected float AlignX => (int)ChildAlignment % 3 * 0.5f;

    /// <summary>Vertical factor of the alignment: 0 top, 0.5 middle, 1 bottom.</summary>
    protected float AlignY => (int)ChildAlignment / 3 * 0.5f;

    protected static bool Counts(SceneObject child) => child.ActiveSelf && !child.IsDestroyQueued && !child.IsDestroyed;

    /// <summary>Puts a child so that its rectangle's top-left corner is at <paramref name="topLeft"/> (parent's local units, y up).</summary>
    protected static void PlaceTopLeft(RectTransform child, Vector2 topLeft, Vector2 size)
    {
        var pivot = child.Pivot;
        var z = child.LocalPosition.Z;
        child.LocalPosition = new Vector3(topLeft.X + (pivot.X * size.X), topLeft.Y - ((1f - pivot.Y) * size.Y), z);
    }
}
