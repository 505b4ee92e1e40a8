namespace PancakeDays.Engine.UI;

/// <summary>
/// Position, size and orientation of an object on the canvas. Canvas space is y up with the origin at the
/// canvas's bottom-left corner. Local positions are measured from the parent's pivot; anchors and size delta
/// work against the parent's rectangle, so under a centred parent a position is used unchanged.
/// </summary>
public sealed class RectTransform : Component
{
    private static int _version = 1;

    private Vector2 _anchorMin = new(0.5f);
    private Vector2 _anchorMax = new(0.5f);
    private Vector2 _pivot = new(0.5f);
    private Vector2 _sizeDelta = new(100f);
    private Vector2 _anchoredPosition;
    private float _z;
    private Vector3 _scale = Vector3.One;
    private Vector3 _euler;

    private int _cacheVersion;
    private Matrix3x2 _world;
    private Vector2 _size;
    private Vector2 _localPosition;
    private Vector2 _lossyScale;
    private float _worldEulerZ;

    public Vector2 AnchorMin
    {
        get => _anchorMin;
        set => Set(ref _anchorMin, value);
    }

    public Vector2 AnchorMax
    {
        get => _anchorMax;
        set => Set(ref _anchorMax, value);
    }

    public Vector2 Pivot
    {
        get => _pivot;
        set => Set(ref _pivot, value);
    }

    public Vector2 SizeDelta
    {
        get => _sizeDelta;
        set => Set(ref _sizeDelta, value);
    }

    /// <summary>Position of the pivot relative to the anchor reference point, y up.</summary>
    public Vector2 AnchoredPosition
    {
        get => _anchoredPosition;
        set => Set(ref _anchoredPosition, value);
    }

    public Vector3 LocalScale
    {
        get => _scale;
        set => Set(ref _scale, value);
    }

    /// <summary>Euler angles in degrees; only Z (counter-clockwise, y up) turns a canvas object.</summary>
    public Vector3 LocalEulerAngles
    {
        get => _euler;
        set => Set(ref _euler, value);
    }

    public float LocalEulerZ
    {
        get => _euler.Z;
        set => LocalEulerAngles = _euler with { Z = value };
    }

    /// <summary>The computed size of the rectangle (anchors against the parent plus size delta). Setting it keeps the anchors.</summary>
    public Vector2 Size
    {
        get
        {
            Ensure();
            return _size;
        }

        set => SizeDelta = value - ((_anchorMax - _anchorMin) * ParentSize());
    }

    public float Width => Size.X;

    public float Height => Size.Y;

    /// <summary>The pivot's position relative to the parent's pivot, y up.</summary>
    public Vector3 LocalPosition
    {
        get
        {
            Ensure();
            return new Vector3(_localPosition, _z);
        }

        set
        {
            Set(ref _z, value.Z);
            AnchoredPosition = new Vector2(value.X, value.Y) - AnchorOffset();
        }
    }

    /// <summary>The pivot's position in canvas space.</summary>
    public Vector3 WorldPosition
    {
        get
        {
            Ensure();
            return new Vector3(_world.Translation, _z);
        }

        set
        {
            var parent = Owner?.Parent?.Rect;
            var p = new Vector2(value.X, value.Y);
            if (parent != null && Matrix3x2.Invert(parent.WorldMatrix, out var inv))
            {
                p = Vector2.Transform(p, inv);
            }

            LocalPosition = new Vector3(p, value.Z);
        }
    }

    /// <summary>Accumulated scale of this object and its ancestors.</summary>
    public Vector2 LossyScale
    {
        get
        {
            Ensure();
            return _lossyScale;
        }
    }

    /// <summary>Accumulated rotation in degrees, counter-clockwise.</summary>
    public float WorldEulerZ
    {
        get
        {
            Ensure();
            return _worldEulerZ;
        }
    }

    /// <summary>Local to canvas space.</summary>
    public Matrix3x2 WorldMatrix
    {
        get
        {
            Ensure();
            return _world;
        }
    }

    /// <summary>The rectangle relative to the pivot, in local units.</summary>
    public CanvasRect LocalRect
    {
        get
        {
            var s = Size;
            return new CanvasRect(-_pivot.X * s.X, -_pivot.Y * s.Y, s.X, s.Y);
        }
    }

    /// <summary>
    /// The world rectangle: the local rectangle scaled by the world scale and moved to the world position.
    /// Rotation is not taken into account.
    /// </summary>
    public CanvasRect WorldRect
    {
        get
        {
            var r = LocalRect;
            var s = LossyScale;
            var p = WorldPosition;
            return new CanvasRect((r.X * s.X) + p.X, (r.Y * s.Y) + p.Y, r.Width * s.X, r.Height * s.Y);
        }
    }

    /// <summary>The centre of the rectangle in canvas space.</summary>
    public Vector2 WorldCenter => TransformPoint(LocalRect.Center);

    /// <summary>Fills corners bottom-left, top-left, top-right, bottom-right in canvas space.</summary>
    public void GetWorldCorners(Span<Vector2> corners)
    {
        var r = LocalRect;
        var m = WorldMatrix;
        corners[0] = Vector2.Transform(new Vector2(r.XMin, r.YMin), m);
        corners[1] = Vector2.Transform(new Vector2(r.XMin, r.YMax), m);
        corners[2] = Vector2.Transform(new Vector2(r.XMax, r.YMax), m);
        corners[3] = Vector2.Transform(new Vector2(r.XMax, r.YMin), m);
    }

    public Vector2 TransformPoint(Vector2 local) => Vector2.Transform(local, WorldMatrix);

    /// <summary>A canvas point in this rectangle's local units (relative to its pivot); false when the transform cannot be inverted.</summary>
    public bool TryCanvasToLocal(Vector2 canvasPoint, out Vector2 local)
    {
        if (Matrix3x2.Invert(WorldMatrix, out var inv))
        {
            local = Vector2.Transform(canvasPoint, inv);
            return true;
        }

        local = default;
        return false;
    }

    /// <summary>Whether a canvas point lies on the rectangle (rotation and scale included).</summary>
    public bool Contains(Vector2 canvasPoint) =>
        TryCanvasToLocal(canvasPoint, out var local) && LocalRect.Contains(local);

    /// <summary>Stretches the rectangle over its parent.</summary>
    public void Stretch()
    {
        AnchorMin = Vector2.Zero;
        AnchorMax = Vector2.One;
        SizeDelta = Vector2.Zero;
        AnchoredPosition = Vector2.Zero;
    }

    internal static void Touch() => Interlocked.Increment(ref _version);

    private void Set<T>(ref T field, T value)
        where T : IEquatable<T>
    {
        if (field.Equals(value))
        {
            return;
        }

        field = value;
        Touch();
    }

    private Vector2 ParentSize() => Owner?.Parent?.Rect.Size ?? Vector2.Zero;

    /// <summary>Where the anchor reference point lies relative to the parent's pivot.</summary>
    private Vector2 AnchorOffset()
    {
        var parent = Owner?.Parent?.Rect;
        if (parent == null)
        {
            return Vector2.Zero;
        }

        var anchorRef = _anchorMin + ((_anchorMax - _anchorMin) * _pivot);
        return (anchorRef - parent._pivot) * parent.Size;
    }

    private void Ensure()
    {
        var v = Volatile.Read(ref _version);
        if (_cacheVersion == v)
        {
            return;
        }

        var parent = Owner?.Parent?.Rect;
        Matrix3x2 parentWorld;
        Vector2 parentScale;
        float parentRot;
        if (parent == null)
        {
            _size = _sizeDelta;
            _localPosition = _anchoredPosition;
            parentWorld = Matrix3x2.Identity;
            parentScale = Vector2.One;
            parentRot = 0;
        }
        else
        {
            parent.Ensure();
            var ps = parent._size;
            var anchorRef = _anchorMin + ((_anchorMax - _anchorMin) * _pivot);
            _localPosition = ((anchorRef - parent._pivot) * ps) + _anchoredPosition;
            _size = ((_anchorMax - _anchorMin) * ps) + _sizeDelta;
            parentWorld = parent._world;
            parentScale = parent._lossyScale;
            parentRot = parent._worldEulerZ;
        }

        var local = Matrix3x2.CreateScale(_scale.X, _scale.Y) *
            Matrix3x2.CreateRotation(_euler.Z * (MathF.PI / 180f)) *
            Matrix3x2.CreateTranslation(_localPosition);
        _world = local * parentWorld;
        _lossyScale = parentScale * new Vector2(_scale.X, _scale.Y);
        _worldEulerZ = parentRot + _euler.Z;
        _cacheVersion = v;
    }
}
