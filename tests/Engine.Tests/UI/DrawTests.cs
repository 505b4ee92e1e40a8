/*
 * Builds small scenes under a StageDriver's root, redraws the stage and checks the resulting list
 * of draw commands: their order, placement, tint, text, clipping and what gets left out. The scene
 * uses a canvas of 1080 by 1920 with y pointing up, while the commands use y pointing down, so
 * expected positions are written as 1920 minus the canvas height. The last test checks Letterbox
 * alone, which maps window pixels to those two spaces. Add creates the objects, and the order of
 * its calls sets the sibling order unless a test changes it.
 */
using PancakeDays.Engine.Drawing;
using PancakeDays.Engine.Input;
using PancakeDays.Engine.Resources;

namespace PancakeDays.Engine.Tests.UI;

public sealed class DrawTests
{
    private readonly StageDriver _game = new();

    /// <summary>
    /// Attaches the object before adding the component. Without a parent it goes under the root,
    /// after the siblings already there.
    /// </summary>
    private T Add<T>(string name, SceneObject? parent = null)
        where T : Component, new()
    {
        var o = new SceneObject(name);
        (parent ?? _game.Root).AddChild(o);
        return o.AddComponent<T>();
    }

    [Fact]
    public void Commands_follow_sibling_order_parents_before_children_skipping_inactive_objects()
    {
        var back = Add<Image>("back");
        Add<Label>("caption", back.Owner).Text = "hello";
        Add<Image>("hidden").Owner.SetActive(false);
        Add<RoundedBox>("front");
        // Moves back, with its caption, behind front in the sibling list. The order is then
        // hidden, front, back, caption, and hidden yields no command.
        back.Owner.SetAsLastSibling();

        var kinds = _game.Stage.Redraw().Commands.ToArray().Select(c => (c.Kind, c.Text?.ToString())).ToArray();

        Assert.Equal([(DrawKind.RoundedRect, null), (DrawKind.Quad, null), (DrawKind.Text, "hello")], kinds);
    }

    [Fact]
    public void A_label_keeps_one_text_whose_version_moves_only_when_it_reads_differently()
    {
        var label = Add<Label>("figure");
        label.Text = "120";
        var first = _game.Stage.Redraw().Commands[0];

        // The same characters again, so the version must stay as it was.
        label.SetText("120");
        var same = _game.Stage.Redraw().Commands[0];
        label.SetText("1,205");
        var changed = _game.Stage.Redraw().Commands[0];
        // Builds a separate string with equal characters, so the version must depend on the
        // content and not on the reference.
        label.Text = new string("1,205".AsSpan());
        var given = _game.Stage.Redraw().Commands[0];

        // The text object is shared by all these draws, so comparing it cannot reveal a change;
        // the version has to.
        Assert.Same(first.Text, changed.Text);
        Assert.Equal(first.TextVersion, same.TextVersion);
        Assert.NotEqual(first.TextVersion, changed.TextVersion);
        Assert.Equal(changed.TextVersion, given.TextVersion);
        Assert.Equal("1,205", label.Text);
    }

    [Fact]
    public void A_quad_is_placed_in_y_down_pixels_with_its_pivot_origin_rotation_and_inherited_tint()
    {
        var panel = new SceneObject("panel");
        _game.Root.AddChild(panel);
        panel.AddComponent<CanvasGroup>().Alpha = 0.5f;
        panel.Rect.LocalScale = new(2, 2, 1);
        var img = Add<Image>("img", panel);
        img.Color = new Color(1, 0.5f, 0, 0.8f);
        img.Rect.Size = new(100, 40);
        // Pivot (0, 1) is the top left corner with y up, which becomes origin (0, 0) with y down.
        img.Rect.Pivot = new(0, 1);
        img.Rect.AnchoredPosition = new(-33, -546);
        img.Rect.LocalEulerZ = 30;

        var c = _game.Stage.Redraw().Commands[0];

        // The parent's scale of 2 doubles the offset to (-66, -1092) from the canvas centre (540,
        // 960). That is x 474 and y -132 upwards, or 2052 downwards.
        Assert.Equal(new Vector2(540 - 66, 1920 - (960 - 1092)), c.Position);
        Assert.Equal(new Vector2(200, 80), c.Size);
        Assert.Equal(Vector2.Zero, c.Origin);
        // Flipping the y axis reverses the turning direction, so 30 becomes -30.
        Assert.Equal(-30, c.Rotation);
        // Only alpha is inherited here: 0.8 * 0.5 = 0.4.
        Assert.Equal(new Color(1, 0.5f, 0, 0.4f), c.Tint);
    }

    [Fact]
    public void Images_carry_slices_fills_and_a_placeholder_for_missing_art()
    {
        var sprite = Sprites.Register("Tests/panel9", 64, 64);
        Sprites.SetBorder("Tests/panel9", new Vector4(8, 9, 10, 11));
        var sliced = Add<Image>("sliced");
        sliced.Sprite = sprite;
        sliced.Type = ImageType.Sliced;
        var bar = Add<Image>("bar");
        // Set by path this time, which must find the picture registered above.
        bar.SpritePath = "Tests/panel9";
        bar.Type = ImageType.Filled;
        bar.FillMethod = FillMethod.Vertical;
        bar.FillAmount = 0.25f;
        var missing = Add<Image>("missing");
        // The random part makes a name that no registration can match.
        missing.SpritePath = "Tests/no-such-picture-" + Guid.NewGuid();

        var list = _game.Stage.Redraw().Commands;

        Assert.Equal(new Vector4(8, 9, 10, 11), list[0].Slice);
        Assert.Equal("Tests/panel9", list[0].Texture);
        Assert.Equal((FillMethod.Vertical, 0.25f), (list[1].Fill, list[1].FillAmount));
        Assert.Null(list[2].Texture);
        Assert.True(list[2].Tint.R > 0.9f && list[2].Tint.G < 0.1f, "placeholder is magenta");
    }

    [Fact]
    public void A_scroll_view_clips_its_children_between_a_push_and_a_pop()
    {
        var view = Add<Image>("view");
        view.Rect.Size = new(400, 300);
        var scroll = view.Owner.AddComponent<ScrollRect>();
        var item = Add<Image>("item", view.Owner);
        // The item must be both a child of the view and its content; the view's own quad comes
        // before the clip, and "after" follows the pop.
        scroll.Content = item.Rect;
        Add<Image>("after");

        var kinds = _game.Stage.Redraw().Commands.ToArray().Select(c => c.Kind).ToArray();
        var push = _game.Stage.Draw().Commands[1];

        Assert.Equal([DrawKind.Quad, DrawKind.ClipPush, DrawKind.Quad, DrawKind.ClipPop, DrawKind.Quad], kinds);
        // The view is centred on (540, 960), so its top left corner is 200 to the left and 150 up.
        Assert.Equal((new Vector2(340, 810), new Vector2(400, 300)), (push.Position, push.Size));
    }

    [Fact]
    public void A_spotlight_draws_its_holes_in_y_down_pixels_and_lets_the_pointer_through_them_only()
    {
        var clicks = 0;
        var under = Add<Button>("under");
        under.Owner.AddComponent<Image>();
        under.Rect.Size = new(1080, 1920);
        under.OnClick.AddListener(() => clicks++);
        // Added after the button, so it lies on top and takes the taps outside its hole.
        var spot = Add<SpotlightGraphic>("spot");
        spot.Rect.Stretch();
        spot.SetHole(0, new CanvasRect(100, 200, 50, 60));

        var c = _game.Stage.Redraw().Commands[^1];
        Assert.Equal(DrawKind.Spotlight, c.Kind);
        // The hole spans 200 to 260 upwards, so its top edge is 1920 - 260 = 1660 downwards.
        Assert.Equal((1, new Vector4(100, 1920 - 260, 50, 60)), (c.HoleCount, c.Hole0));

        _game.TapAt(new Vector2(100, 200));  // hole's bottom-left corner: inside
        _game.TapAt(new Vector2(150, 230));  // its right edge: outside
        // The hole includes its left and bottom edges but not its right one: x = 100 passes
        // through, x = 100 + 50 does not.
        Assert.Equal(1, clicks);
    }

    [Theory]
    // the cover's alpha, its size, its rotation, a group alpha above it → whether the screen beneath is drawn
    [InlineData(1f, 1080f, 0f, 1f, false)]
    [InlineData(0.99f, 1080f, 0f, 1f, true)]
    [InlineData(1f, 1000f, 0f, 1f, true)]
    [InlineData(1f, 1080f, 5f, 1f, true)]
    [InlineData(1f, 1080f, 0f, 0.9f, true)]
    public void A_screen_under_an_opaque_full_canvas_screen_is_not_drawn(float alpha, float width, float turn, float groupAlpha, bool beneathDrawn)
    {
        var beneath = Add<Label>("beneath");
        beneath.Text = "under";
        var screen = new SceneObject("screen");
        _game.Root.AddChild(screen);
        screen.AddComponent<CanvasGroup>().Alpha = groupAlpha;
        var backdrop = Add<Image>("backdrop", screen);
        // Each case after the first breaks one condition for hiding the screen beneath: a slightly
        // clear colour, a strip of 40 left bare on each side, corners bared by the turn, or a
        // fading group.
        backdrop.Rect.Size = new Vector2(width, 1920);
        backdrop.Rect.LocalEulerZ = turn;
        backdrop.Color = Color.White.WithAlpha(alpha);
        Add<Label>("onTop", screen).Text = "top";

        var texts = _game.Stage.Redraw().Commands.ToArray().Where(c => c.Kind == DrawKind.Text).Select(c => c.Text!.ToString()).ToArray();

        Assert.Equal(beneathDrawn, texts.Contains("under"));
        // The covering screen's own label is drawn in every case; only what lies beneath may be
        // skipped.
        Assert.Contains("top", texts);
    }

    [Theory]
    // window size → scale, offset; then a window pixel and the canvas point it maps to (y up)
    [InlineData(1080, 1920, 1.0, 0, 0, 0, 0, 0, 1920)]
    [InlineData(540, 960, 0.5, 0, 0, 270, 480, 540, 960)]
    [InlineData(1920, 1080, 0.5625, 656.25, 0, 656.25, 1080, 0, 0)]
    [InlineData(1000, 3000, 0.9259259, 0, 611.1111, 500, 1500, 540, 960)]
    [InlineData(800, 600, 0.3125, 231.25, 0, 0, 0, -740, 1920)]
    public void The_letterbox_fits_the_canvas_centred_and_maps_pointers_both_ways(
        float w, float h, float scale, float offX, float offY, float px, float py, float cx, float cy)
    {
        // The scale is the smaller of w / 1080 and h / 1920, and the spare room is halved. For
        // 1920 by 1080 it is 0.5625, the canvas is 607.5 wide, and (1920 - 607.5) / 2 = 656.25.
        var box = Letterbox.Fit(w, h);
        Assert.Equal(scale, box.Scale, 4);
        Assert.Equal(offX, box.OffsetX, 2);
        Assert.Equal(offY, box.OffsetY, 2);

        // Points in the side bars are not clamped: window x 0 at 800 by 600 gives -231.25 / 0.3125
        // = -740.
        var canvas = box.ScreenToCanvas(new Vector2(px, py));
        Assert.Equal(cx, canvas.X, 2);
        Assert.Equal(cy, canvas.Y, 2);
        var back = box.CanvasToScreen(canvas);
        Assert.Equal(px, back.X, 2);
        Assert.Equal(py, back.Y, 2);
        // Draw space is the canvas with y flipped, so both routes must reach the same window
        // pixel.
        Assert.Equal(box.CanvasToScreen(canvas), box.DrawToScreen(new Vector2(canvas.X, 1920 - canvas.Y)));
        var draw = box.ScreenToDraw(new Vector2(px, py));
        Assert.Equal(cx, draw.X, 2);
        Assert.Equal(1920 - cy, draw.Y, 2);
    }
}
