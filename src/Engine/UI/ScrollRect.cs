namespace PancakeDays.Engine.UI;

/// <summary>
/// A scroll view: the content moves inside the viewport (which clips it) by drag, with inertia, and by the
/// mouse wheel. The content stays within bounds. For a list, give the content a top pivot and a fitted layout.
/// </summary>
public sealed class ScrollRect : Component, IPointerDownHandler, IBeginDragHandler, IDragHandler, IEndDragHandler, IScrollHandler
{
    private RectTransform? _viewport;
    private Vector2 _velocity;
    private bool _dragging;

    public RectTransform? Content { get; set; }

    /// <summary>The clipping rectangle; the scroll view's own when unset. It gets a <see cref="RectMask"/>.</summary>
    public RectTransform Viewport
    {
        get => _viewport ?? Rect;
        set
        {
            _viewport = value;
            EnsureMask();
        }
    }

    public bool Horizontal { get; set; }

    public bool Vertical { get; set; } = true;

    public bool Inertia { get; set; } = true;

    /// <summary>Share of the speed left after one second of coasting.</summary>
    public float DecelerationRate { get; set; } = 0.135f;

    /// <summary>Canvas units per wheel notch.</summary>
    public float ScrollSensitivity { get; set; } = 60f;

    public Vector2 Velocity => _velocity;

    /// <summary>0 to 1 on each axis: x 0 at the left end, y 1 at the top end.</summary>
    public Vector2 NormalizedPosition
    {
        get
        {
            Bounds(out var view, out var content);
            return new Vector2(Normalized(view.XMin, content.XMin, content.Width - view.Width), Normalized(view.YMin, content.YMin, content.Height - view.Height));
        }

        set
        {
            if (Content == null)
            {
                return;
            }

            Bounds(out var view, out var content);
            var dx = Horizontal && content.Width > view.Width ? (view.XMin - (value.X * (content.Width - view.Width))) - content.XMin : 0f;
            var dy = Vertical && content.Height > view.Height ? (view.YMin - (value.Y * (content.Height - view.Height))) - content.YMin : 0f;
            Content.AnchoredPosition += new Vector2(dx, dy);
            _velocity = Vector2.Zero;
        }
    }

    public float VerticalNormalizedPosition
    {
        get => NormalizedPosition.Y;
        set => NormalizedPosition = NormalizedPosition with { Y = value };
    }

    public float HorizontalNormalizedPosition
    {
        get => NormalizedPosition.X;
        set => NormalizedPosition = NormalizedPosition with { X = value };
    }

    public void StopMovement() => _velocity = Vector2.Zero;

    void IPointerDownHandler.OnPointerDown(PointerEventData e) => _velocity = Vector2.Zero;

    void IBeginDragHandler.OnBeginDrag(PointerEventData e)
    {
        _dragging = true;
        _velocity = Vector2.Zero;
    }

    void IDragHandler.OnDrag(PointerEventData e)
    {
        var moved = MoveBy(ToViewport(e.Delta));
        var dt = Stage?.Time.DeltaTime ?? 0f;
        if (dt > 0f)
        {
            _velocity = Vector2.Lerp(_velocity, moved / dt, 0.5f);
        }
    }

    void IEndDragHandler.OnEndDrag(PointerEventData e) => _dragging = false;

    void IScrollHandler.OnScroll(PointerEventData e)
    {
        var d = e.ScrollDelta;

        // Wheel up shows what lies above: the content moves down.
        var delta = new Vector2(Horizontal && !Vertical ? d.Y : d.X, Vertical ? -d.Y : 0f) * ScrollSensitivity;
        _velocity = Vector2.Zero;
        MoveBy(delta);
    }

    protected override void Awake() => EnsureMask();

    protected override void LateUpdate()
    {
        if (Content == null)
        {
            return;
        }

        if (!_dragging && Inertia && _velocity != Vector2.Zero)
        {
            var dt = Time.DeltaTime;
            _velocity *= MathF.Pow(DecelerationRate, dt);
            if (_velocity.LengthSquared() < 1f)
            {
                _velocity = Vector2.Zero;
            }

            var moved = MoveBy(_velocity * dt);
            if (moved == Vector2.Zero)
            {
                _velocity = Vector2.Zero;
            }
        }
        else if (!_dragging)
        {
            MoveBy(Vector2.Zero);
        }
    }

    private static float Normalized(float viewMin, float contentMin, float range) =>
        range <= 0f ? 0f : Math.Clamp((viewMin - contentMin) / range, 0f, 1f);

    private Vector2 ToViewport(Vector2 canvasDelta)
    {
        var s = Viewport.LossyScale;
        return new Vector2(s.X == 0 ? 0 : canvasDelta.X / s.X, s.Y == 0 ? 0 : canvasDelta.Y / s.Y);
    }

    /// <summary>Moves the content by a wanted amount (viewport units) and then back within bounds; returns the net move.</summary>
    private Vector2 MoveBy(Vector2 wanted)
    {
        if (Content == null)
        {
            return Vector2.Zero;
        }

        var axes = new Vector2(Horizontal ? 1f : 0f, Vertical ? 1f : 0f);
        var before = Content.AnchoredPosition;
        Content.AnchoredPosition = before + (wanted * axes);
        Bounds(out var view, out var content);
        var fix = Vector2.Zero;
        if (Horizontal)
        {
            fix.X = content.Width <= view.Width ? view.XMin - content.XMin
                : content.XMin > view.XMin ? view.XMin - content.XMin
                : content.XMax < view.XMax ? view.XMax - content.XMax : 0f;
        }

        if (Vertical)
        {
            // A content shorter than the view sits at the top.
            fix.Y = content.Height <= view.Height ? view.YMax - content.YMax
                : content.YMax < view.YMax ? view.YMax - content.YMax
                : content.YMin > view.YMin ? view.YMin - content.YMin : 0f;
        }

        Content.AnchoredPosition += fix;
        return Content.AnchoredPosition - before;
    }

    /// <summary>The viewport's and the content's rectangles in the viewport's local units.</summary>
    private void Bounds(out CanvasRect view, out CanvasRect content)
    {
        var vp = Viewport;
        view = vp.LocalRect;
        if (Content == null)
        {
            content = view;
            return;
        }

        Span<Vector2> corners = stackalloc Vector2[4];
        Content.GetWorldCorners(corners);
        var min = new Vector2(float.MaxValue);
        var max = new Vector2(float.MinValue);
        foreach (var c in corners)
        {
            vp.TryCanvasToLocal(c, out var l);
            min = Vector2.Min(min, l);
            max = Vector2.Max(max, l);
        }

        content = CanvasRect.FromMinMax(min, max);
    }

    private void EnsureMask()
    {
        var o = Viewport.Owner;
        if (o != null && o.GetComponent<RectMask>() == null)
        {
            o.AddComponent<RectMask>();
        }
    }
}
