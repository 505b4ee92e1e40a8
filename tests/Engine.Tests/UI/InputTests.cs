/*
 * Feeds taps, drags, scrolls and focus loss into a stage and checks which objects react and in
 * what order. Box makes an object with an image to hit, while ButtonOn and ProbeOn attach
 * listeners that write to one shared event list, so the order across objects can be compared. Raw
 * pointer calls go to the stage's input and are followed by Step before the result is read; Tap,
 * TapAt and Drag on the driver wrap whole gestures. Positions are canvas points with y up.
 */
using PancakeDays.Engine.Input;

namespace PancakeDays.Engine.Tests.UI;

public sealed class InputTests
{
    /// <summary>
    /// The middle of the 1080 by 1920 canvas, where a Box with no offset lies.
    /// </summary>
    private static readonly Vector2 Centre = new(540, 960);
    private readonly StageDriver _game = new();
    private readonly List<string> _events = [];

    private SceneObject Box(string name, SceneObject? parent = null, float x = 0, float y = 0, float w = 200, float h = 200)
    {
        var o = new SceneObject(name);
        o.Rect.Size = new(w, h);
        o.Rect.AnchoredPosition = new(x, y);
        // The image is what the pointer can hit; an object without one, such as the panel below,
        // catches nothing itself.
        o.AddComponent<Image>();
        (parent ?? _game.Root).AddChild(o);
        return o;
    }

    private Button ButtonOn(SceneObject o)
    {
        var b = o.AddComponent<Button>();
        b.OnClick.AddListener(() => _events.Add($"{o.Name}.click"));
        return b;
    }

    private Probe ProbeOn(SceneObject o)
    {
        var p = o.AddComponent<Probe>();
        // Replaces the probe's own list with the shared one, so its events interleave with the
        // button's.
        p.Events = _events;
        return p;
    }

    [Fact]
    public void The_last_sibling_is_hit_first_and_blocks_what_lies_beneath()
    {
        var under = Box("under");
        var over = Box("over");
        ButtonOn(under);
        ButtonOn(over);

        _game.TapAt(Centre);
        Assert.Equal(["over.click"], _events);

        // The button stays on the object but has no surface left to hit, so the tap falls to the
        // one beneath.
        over.GetComponent<Image>()!.RaycastTarget = false;
        _game.TapAt(Centre);
        Assert.Equal(["over.click", "under.click"], _events);
    }

    [Fact]
    public void A_click_on_a_child_graphic_reaches_the_nearest_ancestor_button()
    {
        var outer = Box("outer", w: 400, h: 400);
        var inner = Box("inner", outer);
        var icon = Box("icon", inner, w: 50, h: 50);
        ButtonOn(outer);
        ButtonOn(inner);

        _game.Tap(icon);
        // 150 from the centre is outside inner, which reaches 100, but inside outer, which reaches
        // 200.
        _game.TapAt(Centre + new Vector2(150, 150));

        Assert.Equal(["inner.click", "outer.click"], _events);
    }

    [Fact]
    public void The_press_is_captured_by_the_down_object_and_clicks_only_if_released_over_it()
    {
        var a = Box("a", x: -300);
        var b = Box("b", x: 300);
        ButtonOn(a);
        ButtonOn(b);
        ProbeOn(a);
        ProbeOn(b);

        _game.Stage.Input.PointerDown(0, a.Rect.WorldCenter);
        _game.Step();
        Assert.True(a.GetComponent<Button>()!.IsPressed);
        // The release happens over b, yet a gets the up event because it took the press. There is
        // no click, and b hears nothing.
        _game.Stage.Input.PointerUp(0, b.Rect.WorldCenter);
        _game.Step();
        Assert.Equal(["a.down", "a.up"], _events);

        _events.Clear();
        _game.Tap(a);
        // The button was added before the probe, and its click is recorded first.
        Assert.Equal(["a.down", "a.up", "a.click", "a.probe-click"], _events);
    }

    [Fact]
    public void Buttons_that_are_not_interactable_or_under_a_closed_canvas_group_do_not_click()
    {
        var panel = new SceneObject("panel");
        _game.Root.AddChild(panel);
        var group = panel.AddComponent<CanvasGroup>();
        var button = ButtonOn(Box("button", panel));

        // Each of the first two taps has one switch closed, the button's own and then its group's;
        // either is enough to stop the click.
        button.Interactable = false;
        _game.TapAt(Centre);
        button.Interactable = true;
        group.Interactable = false;
        _game.TapAt(Centre);
        Assert.Empty(_events);

        group.Interactable = true;
        _game.TapAt(Centre);
        Assert.Equal(["button.click"], _events);
    }

    [Fact]
    public void A_group_that_does_not_block_raycasts_and_a_raycast_filter_let_the_pointer_through()
    {
        ButtonOn(Box("floor", w: 1080, h: 1920));
        var glass = Box("glass");
        glass.AddComponent<CanvasGroup>().BlocksRaycasts = false;
        ButtonOn(glass);
        // Spans 200 to 400 right of the centre with its middle at 300, so the tap at 250 meets the
        // hole and the one at 350 the solid half.
        var holed = Box("holed", x: 300);
        holed.AddComponent<LeftHalfHole>();
        ButtonOn(holed);

        _game.TapAt(Centre);                            // glass
        _game.TapAt(Centre + new Vector2(250, 0));      // left half of holed: through
        _game.TapAt(Centre + new Vector2(350, 0));      // right half of holed

        Assert.Equal(["floor.click", "floor.click", "holed.click"], _events);
    }

    [Fact]
    public void Drags_start_past_the_threshold_go_to_the_drag_handler_and_a_focus_loss_lifts_without_a_click()
    {
        var piece = Box("piece");
        ProbeOn(piece);

        _game.Stage.Input.PointerDown(3, Centre);
        // A move of 5 stays under the drag threshold, so only the press is reported.
        _game.Stage.Input.PointerMove(3, Centre + new Vector2(5, 0));
        _game.Step();
        Assert.Equal(1, _game.Stage.Input.TouchCount);
        Assert.Equal(["piece.down"], _events);

        _game.Stage.Input.PointerMove(3, Centre + new Vector2(30, 0));
        _game.Stage.Input.PointerMove(3, Centre + new Vector2(400, 0));
        _game.Stage.Input.FocusLost();
        _game.Step();

        // Deltas count from the previous move, not from the press: 30 - 5 = 25, then 400 - 30 =
        // 370. The focus loss reports a cancelled up before the end of the drag, and no click.
        Assert.Equal(["piece.down", "piece.begin", "piece.drag 25", "piece.drag 370", "piece.up cancelled", "piece.end"], _events);
        Assert.Equal(0, _game.Stage.Input.TouchCount);

        // The same finger again: a fresh press that clicks, nothing left of the cancelled drag.
        _events.Clear();
        _game.Stage.Input.PointerDown(3, Centre);
        _game.Step();
        _game.Stage.Input.PointerUp(3, Centre);
        _game.Step();
        Assert.Equal(["piece.down", "piece.up", "piece.probe-click"], _events);
    }

    [Fact]
    public void Dragging_a_button_inside_a_scroll_view_scrolls_the_content_and_cancels_the_click()
    {
        var view = Box("view", w: 400, h: 400);
        var scroll = view.AddComponent<ScrollRect>();
        var content = new SceneObject("content");
        view.AddChild(content);
        content.Rect.Pivot = new(0.5f, 1);
        // Anchoring and pivoting at the top makes y = 0 the top of the list, and a growing y
        // scrolls down.
        content.Rect.AnchorMin = content.Rect.AnchorMax = new(0.5f, 1);
        content.Rect.Size = new(400, 1000);
        scroll.Content = content.Rect;
        var row = Box("row", content, y: -100, w: 400, h: 200);
        row.Rect.AnchorMin = row.Rect.AnchorMax = new(0.5f, 1);
        ButtonOn(row);
        // Without inertia the content moves exactly as far as the pointer, so the 150 can be
        // checked.
        scroll.Inertia = false;
        _game.Step();

        _game.Drag(row.Rect.WorldCenter, row.Rect.WorldCenter + new Vector2(0, 150));
        Assert.Empty(_events);
        Assert.Equal(150, content.Rect.AnchoredPosition.Y, 2);
        // The content is 1000 high in a view of 400, which leaves 600 to scroll. The position
        // counts down from 1 at the top: 1 - 150 / 600 = 0.75.
        Assert.Equal(0.75f, scroll.VerticalNormalizedPosition, 3);

        // A fling coasts on after the lift and stops at the end.
        scroll.Inertia = true;
        _game.Drag(row.Rect.WorldCenter, row.Rect.WorldCenter + new Vector2(0, 300), moves: 2);
        // The drag may carry the content from 150 to about 450, short of the end at 600, which
        // leaves room to coast.
        var lifted = content.Rect.AnchoredPosition.Y;
        _game.Step(5);
        Assert.True(content.Rect.AnchoredPosition.Y > lifted);
        _game.Step(120);
        Assert.Equal(600, content.Rect.AnchoredPosition.Y, 2); // clamped at the bottom end
        scroll.VerticalNormalizedPosition = 1;
        Assert.Equal(0, content.Rect.AnchoredPosition.Y, 2);

        _game.Stage.Input.Scroll(Centre, new Vector2(0, -2));
        _game.Step();
        // Two wheel units move the content 120, so one unit is worth 60.
        Assert.Equal(120, content.Rect.AnchoredPosition.Y, 2);

        // The row's centre lies 100 below the content's top, so at a scroll of 120 it is 20 above
        // the view's edge, although part of the row still shows.
        _game.Tap(row); // scrolled out of the viewport: clipped away
        Assert.Empty(_events);
        scroll.VerticalNormalizedPosition = 1;
        _game.Tap(row);
        Assert.Equal(["row.click"], _events);
    }

    [Fact]
    public void Primary_polls_see_the_frame_of_the_press_and_of_the_release()
    {
        var input = _game.Stage.Input;
        input.PointerDown(0, Centre);
        _game.Step();
        Assert.True(input.GetPrimaryPressedThisFrame() && input.IsPrimaryHeld);
        // A step without new input ends the "this frame" state, while the pointer remains held.
        _game.Step();
        Assert.False(input.GetPrimaryPressedThisFrame());
        input.PointerUp(0, Centre);
        _game.Step();
        Assert.True(input.GetPrimaryReleasedThisFrame());
        Assert.False(input.IsPrimaryHeld);
        _game.Step();
        Assert.False(input.GetPrimaryReleasedThisFrame());
    }

    /// <summary>
    /// Records every pointer event under its object's name. A cancelled up is written differently,
    /// and drags include their horizontal delta, so tests can check both by comparing strings.
    /// </summary>
    private sealed class Probe : Component, IPointerDownHandler, IPointerUpHandler, IPointerClickHandler, IBeginDragHandler, IDragHandler, IEndDragHandler
    {
        public List<string> Events { get; set; } = [];

        public void OnPointerDown(PointerEventData e) => Events.Add($"{Name}.down");

        public void OnPointerUp(PointerEventData e) => Events.Add(e.Cancelled ? $"{Name}.up cancelled" : $"{Name}.up");

        public void OnPointerClick(PointerEventData e) => Events.Add($"{Name}.probe-click");

        public void OnBeginDrag(PointerEventData e) => Events.Add($"{Name}.begin");

        public void OnDrag(PointerEventData e) => Events.Add($"{Name}.drag {e.Delta.X}");

        public void OnEndDrag(PointerEventData e) => Events.Add($"{Name}.end");
    }

    private sealed class LeftHalfHole : Component, IRaycastFilter
    {
        /// <summary>
        /// Compares with the object's own position, so the split follows it wherever it is placed;
        /// a point exactly on the line counts as solid.
        /// </summary>
        public bool IsRaycastLocationValid(Vector2 canvasPoint) => canvasPoint.X >= Rect.WorldPosition.X;
    }
}
