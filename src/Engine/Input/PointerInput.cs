/*
 * Turns raw finger, mouse and wheel reports into handler calls on scene objects. The public report
 * methods only append to a queue; Dispatch replays it in arrival order through Down, Move, Up,
 * CancelAll and ScrollAt. Down raycasts the tree and stores the press, click and drag targets in
 * the finger's record, and Move and Up then work from those stored targets, so a later raycast
 * affects only the reported hit and the click test. FindHandler picks a target by walking up from
 * the hit, and Execute makes the guarded call. The queue swap takes no lock, so reporting and
 * dispatch must share a thread.
 */
namespace PancakeDays.Engine.Input;

/// <summary>
/// The stage's pointer input. The host reports events in canvas points (y up) as they come; they are queued
/// and dispatched at the frame's input step. A press is captured by the object that got the down: the up goes
/// to it, and the click too when the finger lifts over it.
/// </summary>
public sealed class PointerInput
{
    private readonly Stage _stage;
    /// <summary>
    /// Holds the same ids as _heldIds, which keeps them in press order; Down and Up must change
    /// both together.
    /// </summary>
    private readonly Dictionary<int, Pointer> _held = [];
    private readonly List<int> _heldIds = [];

    // One pointer record per finger id, reused from press to press, and one event for the wheel: a tap allocates nothing.
    private readonly Dictionary<int, Pointer> _pointers = [];
    private readonly PointerEventData _scrollData = new();
    private List<Queued> _queue = [];
    private List<Queued> _dispatching = [];
    /// <summary>
    /// Frame number of pointer 0's latest press, stamped at dispatch rather than when the host
    /// reported it; -1 until the first one.
    /// </summary>
    private long _primaryPressedFrame = -1;
    private long _primaryReleasedFrame = -1;

    internal PointerInput(Stage stage)
    {
        _stage = stage;
    }

    private enum Kind : byte
    {
        Down,
        Move,
        Up,
        Cancel,
        Scroll,
    }

    /// <summary>How far a pressed pointer must move (canvas units) before it drags.</summary>
    public float DragThreshold { get; set; } = 10f;

    /// <summary>Fingers (or buttons) held down now, as dispatched.</summary>
    public int TouchCount => _held.Count;

    public bool IsPrimaryHeld => _held.ContainsKey(0);

    /// <summary>Where pointer 0 was last seen.</summary>
    public Vector2 PrimaryPosition { get; private set; }

    /// <summary>
    /// A down and an up dispatched in one frame make this and the released query both true while
    /// IsPrimaryHeld is already false, so a quick tap is still noticed.
    /// </summary>
    public bool GetPrimaryPressedThisFrame() => _primaryPressedFrame == _stage.Time.FrameCount;

    public bool GetPrimaryReleasedThisFrame() => _primaryReleasedFrame == _stage.Time.FrameCount;

    public void PointerDown(int id, Vector2 canvasPoint) => _queue.Add(new Queued(Kind.Down, id, canvasPoint));

    public void PointerMove(int id, Vector2 canvasPoint) => _queue.Add(new Queued(Kind.Move, id, canvasPoint));

    public void PointerUp(int id, Vector2 canvasPoint) => _queue.Add(new Queued(Kind.Up, id, canvasPoint));

    /// <summary>The mouse wheel; positive y scrolls up.</summary>
    public void Scroll(Vector2 canvasPoint, Vector2 delta) =>
        _queue.Add(new Queued(Kind.Scroll, -1, canvasPoint) { Delta = delta });

    /// <summary>The window lost focus: every held pointer is lifted without a click.</summary>
    public void FocusLost() => _queue.Add(new Queued(Kind.Cancel, -1, default));

    /// <summary>The topmost object under a canvas point that takes the pointer, or null.</summary>
    public SceneObject? Raycast(Vector2 canvasPoint) => RaycastIn(_stage.Root, canvasPoint);

    internal void Dispatch()
    {
        if (_queue.Count == 0)
        {
            return;
        }

        (_queue, _dispatching) = (_dispatching, _queue);
        // The lists were swapped first, so an event reported by a handler lands in the other list
        // and waits for the next Dispatch; adding to the list being enumerated would throw.
        foreach (var q in _dispatching)
        {
            try
            {
                switch (q.Kind)
                {
                    case Kind.Down:
                        Down(q.Id, q.Position);
                        break;
                    case Kind.Move:
                        Move(q.Id, q.Position);
                        break;
                    case Kind.Up:
                        Up(q.Id, q.Position, cancelled: false);
                        break;
                    case Kind.Cancel:
                        CancelAll();
                        break;
                    case Kind.Scroll:
                        ScrollAt(q.Position, q.Delta);
                        break;
                }
            }
            catch (Exception e)
            {
                // The guard sits inside the loop, so one failing event does not lose those queued
                // behind it.
                Log.Exception("Pointer dispatch", e);
            }
        }

        _dispatching.Clear();
    }

    private void Down(int id, Vector2 p)
    {
        if (_held.TryGetValue(id, out var stale))
        {
            // A second down for a held id first ends the old press where it was last seen, without
            // a click. Otherwise its target would get no up and the id would stand twice in
            // _heldIds.
            Up(id, stale.Data.Position, cancelled: true);
        }

        var hit = Raycast(p);
        if (!_pointers.TryGetValue(id, out var ptr))
        {
            ptr = new Pointer();
            _pointers[id] = ptr;
        }

        var d = ptr.Data;
        d.Reset(id, p, hit);

        var downTarget = FindHandler<IPointerDownHandler>(hit);
        var clickTarget = FindHandler<IPointerClickHandler>(hit);
        // An object that handles only clicks still captures the press, so its up handler, if it
        // has one, is called. Click is kept apart because the two searches may stop at different
        // ancestors.
        ptr.Press = downTarget ?? clickTarget;
        ptr.Click = clickTarget;
        ptr.EligibleForClick = true;
        ptr.Drag = FindHandler<IDragHandler>(hit);
        d.PressTarget = ptr.Press;
        d.DragTarget = ptr.Drag;

        // Registered before the handler runs, so TouchCount already includes this finger inside
        // OnPointerDown.
        _held[id] = ptr;
        _heldIds.Add(id);
        if (id == 0)
        {
            _primaryPressedFrame = _stage.Time.FrameCount;
            PrimaryPosition = p;
        }

        Execute<IPointerDownHandler>(downTarget, d, static (h, e) => h.OnPointerDown(e));
    }

    private void Move(int id, Vector2 p)
    {
        if (id == 0)
        {
            // Updated before the held check, so a mouse hovering with no button down still moves
            // PrimaryPosition.
            PrimaryPosition = p;
        }

        if (!_held.TryGetValue(id, out var ptr))
        {
            return;
        }

        var d = ptr.Data;
        // Must be taken before Position is overwritten, or it would be zero.
        d.Delta = p - d.Position;
        d.Position = p;
        d.Hit = Raycast(p);

        // Measured straight from the press point, not along the path: a press at (100, 200) moved
        // to (103, 204) is 5 units away and, at the default threshold of 10, does not drag yet.
        // Once begun, the drag lasts until the lift even if the finger returns.
        if (!d.IsDragging && ptr.Drag != null && Vector2.Distance(p, d.PressPosition) >= DragThreshold)
        {
            d.IsDragging = true;
            Execute<IBeginDragHandler>(ptr.Drag, d, static (h, e) => h.OnBeginDrag(e));

            // A drag taken by another object (a scroll view above a button) ends the press without a click.
            if (ptr.Press != null && ptr.Press != ptr.Drag)
            {
                Execute<IPointerUpHandler>(ptr.Press, d, static (h, e) => h.OnPointerUp(e));
                // Cleared so that Up does not send this object a second OnPointerUp. When press
                // and drag share one object this block is skipped, and a click may still follow
                // the drag.
                ptr.Press = null;
                ptr.EligibleForClick = false;
            }
        }

        // The move that starts a drag gets here too, so OnBeginDrag is followed at once by OnDrag.
        if (d.IsDragging)
        {
            Execute<IDragHandler>(ptr.Drag, d, static (h, e) => h.OnDrag(e));
        }
    }

    private void Up(int id, Vector2 p, bool cancelled)
    {
        if (!_held.TryGetValue(id, out var ptr))
        {
            return;
        }

        // Removed before any handler runs: handlers see the finger as lifted, and the loop in
        // CancelAll is sure to advance.
        _held.Remove(id);
        _heldIds.Remove(id);
        var d = ptr.Data;
        d.Delta = p - d.Position;
        d.Position = p;
        d.Cancelled = cancelled;
        d.Hit = Raycast(p);
        if (id == 0)
        {
            _primaryReleasedFrame = _stage.Time.FrameCount;
            PrimaryPosition = p;
        }

        if (ptr.Press != null)
        {
            Execute<IPointerUpHandler>(ptr.Press, d, static (h, e) => h.OnPointerUp(e));
        }

        // The handler search is repeated from the object under the lift, so lifting over another
        // child of the same button still clicks. It runs after OnPointerUp, so a button
        // deactivated there gets no click.
        if (!cancelled && ptr.EligibleForClick && ptr.Click != null && FindHandler<IPointerClickHandler>(d.Hit) == ptr.Click)
        {
            Execute<IPointerClickHandler>(ptr.Click, d, static (h, e) => h.OnPointerClick(e));
        }

        if (d.IsDragging)
        {
            Execute<IEndDragHandler>(ptr.Drag, d, static (h, e) => h.OnEndDrag(e));
            // Reset last, so the up, click and end-drag handlers can all still see that this was a
            // drag.
            d.IsDragging = false;
        }
    }

    private void CancelAll()
    {
        // Up removes the id from the list, so the first entry is taken until none remain instead
        // of enumerating.
        while (_heldIds.Count > 0)
        {
            var id = _heldIds[0];
            Up(id, _held[id].Data.Position, cancelled: true);
        }
    }

    private void ScrollAt(Vector2 p, Vector2 delta)
    {
        var hit = Raycast(p);
        var target = FindHandler<IScrollHandler>(hit);
        if (target == null)
        {
            return;
        }

        var d = _scrollData;
        d.Reset(-1, p, hit);
        d.ScrollDelta = delta;
        Execute<IScrollHandler>(target, d, static (h, e) => h.OnScroll(e));
    }

    /// <summary>The hit object or its nearest ancestor with an enabled component implementing <typeparamref name="T"/>.</summary>
    private static SceneObject? FindHandler<T>(SceneObject? hit)
        where T : class
    {
        for (var o = hit; o != null; o = o.Parent)
        {
            if (o.IsDestroyed || !o.ActiveInHierarchy)
            {
                // Skips only this object; the loop still steps to its parent.
                continue;
            }

            var comps = o.Components;
            for (var i = 0; i < comps.Count; i++)
            {
                if (comps[i] is T && comps[i].EnabledState)
                {
                    return o;
                }
            }
        }

        return null;
    }

    /// <summary>Calls every enabled handler of <typeparamref name="T"/> on the object, each in its own guard.</summary>
    private static void Execute<T>(SceneObject? target, PointerEventData e, Action<T, PointerEventData> call)
        where T : class
    {
        // A target captured at the press may have been destroyed before the up or drag arrives.
        // Being inactive does not stop the call, so a hidden object still learns that its press
        // ended.
        if (target == null || target.IsDestroyed)
        {
            return;
        }

        var comps = target.Components;
        for (var i = 0; i < comps.Count; i++)
        {
            if (comps[i] is T h && comps[i].EnabledState)
            {
                try
                {
                    call(h, e);
                }
                catch (Exception ex)
                {
                    Log.Exception($"{comps[i].GetType().Name}.{typeof(T).Name} on '{target.Name}'", ex);
                }
            }
        }
    }

    /// <summary>
    /// Searches in reverse drawing order: last sibling first, and children before the object's own
    /// graphics. The first hit is therefore the one drawn on top.
    /// </summary>
    private static SceneObject? RaycastIn(SceneObject o, Vector2 p)
    {
        if (!o.ActiveInHierarchy || o.IsDestroyed)
        {
            return null;
        }

        var comps = o.Components;
        for (var i = 0; i < comps.Count; i++)
        {
            switch (comps[i])
            {
                // Either case rules out the whole subtree, not just this object.
                case CanvasGroup { EnabledState: true, BlocksRaycasts: false }:
                    return null;
                case RectMask { EnabledState: true } when !o.Rect.Contains(p):
                    return null;
            }
        }

        var children = o.Children;
        for (var i = children.Count - 1; i >= 0; i--)
        {
            var hit = RaycastIn(children[i], p);
            if (hit != null)
            {
                return hit;
            }
        }

        for (var i = 0; i < comps.Count; i++)
        {
            // A child may be hit outside its parent's rectangle, since only a RectMask limits
            // descendants.
            if (comps[i] is Graphic { EnabledState: true, RaycastTarget: true } && o.Rect.Contains(p) && PassesFilters(o, p))
            {
                return o;
            }
        }

        return null;
    }

    /// <summary>
    /// Every enabled filter on the object must accept the point, and one that throws counts as a
    /// refusal. A refused object is passed over, so what lies beneath it can be hit.
    /// </summary>
    private static bool PassesFilters(SceneObject o, Vector2 p)
    {
        var comps = o.Components;
        for (var i = 0; i < comps.Count; i++)
        {
            if (comps[i] is IRaycastFilter f && comps[i].EnabledState)
            {
                try
                {
                    if (!f.IsRaycastLocationValid(p))
                    {
                        return false;
                    }
                }
                catch (Exception e)
                {
                    Log.Exception($"{comps[i].GetType().Name}.IsRaycastLocationValid", e);
                    return false;
                }
            }
        }

        return true;
    }

    private readonly record struct Queued(Kind Kind, int Id, Vector2 Position)
    {
        /// <summary>
        /// Set for wheel events only; Move works out its own delta from the last position.
        /// </summary>
        public Vector2 Delta { get; init; }
    }

    private sealed class Pointer
    {
        public PointerEventData Data { get; } = new();

        public SceneObject? Press { get; set; }

        public SceneObject? Click { get; set; }

        public SceneObject? Drag { get; set; }

        public bool EligibleForClick { get; set; }
    }
}
