
/*
 * Checks the tutorial overlay, which takes input everywhere except inside its holes. The
 * constructor stretches one overlay over the driver's root and steps once, and each test then adds
 * holes and reads the result back. Results show in the raycast answer, where true means the
 * overlay takes the point, in the rectangles and count meant for the material, and in the hole
 * list that a TutorialHighlight joins and leaves.
 */
namespace PancakeDays.Game.Tests.Core;

public sealed class TutorialFadeImageTests
{
    private readonly StageDriver driver = new();
    private readonly TutorialFadeImage overlay;

    public TutorialFadeImageTests()
    {
        var o = new SceneObject("overlay");
        driver.Root.AddChild(o);
        o.Rect.Stretch();
        overlay = o.AddComponent<TutorialFadeImage>();
        driver.Step();
    }

    /// <summary>
    /// The hole runs from x 100 to 400 and from y 200 to 600. The lower bounds belong to it and the
    /// upper ones do not, so x 399.99 passes through and x 400 is blocked.
    /// </summary>
    [Theory]
    [InlineData(100f, 200f, false)]
    [InlineData(100f, 599.99f, false)]
    [InlineData(399.99f, 200f, false)]
    [InlineData(250f, 400f, false)]
    [InlineData(400f, 300f, true)]
    [InlineData(250f, 600f, true)]
    [InlineData(99.99f, 300f, true)]
    [InlineData(250f, 199.99f, true)]
    public void A_point_on_the_left_or_bottom_edge_is_in_the_hole_and_on_the_right_or_top_edge_is_taken(float x, float y, bool blocks)
    {
        overlay.AddHole(new RectSpotlightHole(new CanvasRect(100, 200, 300, 400), isDynamic: false));

        Assert.Equal(blocks, overlay.IsRaycastLocationValid(new Vector2(x, y)));
    }

    [Fact]
    public void Without_holes_the_overlay_takes_every_input_and_the_pointer_reaches_nothing_beneath()
    {
        var button = new SceneObject("below");
        driver.Root.AddChild(button);
        // The button was added after the overlay, so it has to be moved beneath it for the overlay
        // to be hit first.
        button.SetSiblingIndex(0);
        button.Rect.Size = new Vector2(200, 200);
        button.AddComponent<Image>();

        Assert.Same(overlay.GameObject, driver.Stage.Input.Raycast(button.Rect.WorldCenter));

        overlay.AddHole(new RectTransformSpotlightHole(button.Rect, isDynamic: true));
        Assert.Same(button, driver.Stage.Input.Raycast(button.Rect.WorldCenter));
    }

    [Fact]
    public void The_material_gets_the_holes_normalised_to_the_overlay_and_a_still_target_rewrites_nothing()
    {
        var target = new SceneObject("target");
        driver.Root.AddChild(target);
        target.Rect.Size = new Vector2(216, 192);
        target.Rect.AnchoredPosition = new Vector2(-108, 96);
        overlay.AddHole(new RectTransformSpotlightHole(target.Rect, isDynamic: true));

        driver.Step();

        Assert.False(overlay.dirty);
        // The rectangle is left, bottom, right, top as fractions of a 1080 by 1920 overlay. The
        // target's centre is at x 540 - 108 = 432, so its sides are 324 and 540, or 0.3 and 0.5.
        // Vertically it spans 960 to 1152, or 0.5 to 0.6.
        Assert.Equal(new Vector4(0.3f, 0.5f, 0.5f, 0.6f), Round(overlay.holeRects[0]));
        Assert.Equal(Vector4.Zero, overlay.holeRects[1]);
        Assert.Equal(1, overlay.HoleCount);
        var version = overlay.Material.Version;

        driver.Step(3);
        // A dynamic hole is followed from frame to frame, but the material's version moves only
        // when the rectangle has changed.
        Assert.Equal(version, overlay.Material.Version);

        target.Rect.AnchoredPosition = new Vector2(0, 96);
        driver.Step();
        Assert.Equal(new Vector4(0.4f, 0.5f, 0.6f, 0.6f), Round(overlay.holeRects[0]));
        Assert.Equal(new CanvasRect(432, 960, 216, 192), overlay.GetHole(0));
    }

    [Theory]
    [InlineData(0.01f, false)]
    [InlineData(0.0100000007f, false)]
    [InlineData(0.0101f, true)]
    [InlineData(0.6f, true)]
    public void Smoothness_within_float_tolerance_of_the_current_value_marks_nothing(float value, bool marks)
    {
        // Applying first clears the dirty mark, so a mark found afterwards can only come from
        // SetSmoothness. The current value is 0.01, and 0.0101 is already far enough from it to
        // count.
        overlay.ApplyToMaterial();

        overlay.SetSmoothness(value);

        Assert.Equal(marks, overlay.dirty);
    }

    [Fact]
    public void The_same_hole_registered_twice_is_one_hole_and_removing_it_once_removes_it()
    {
        var hole = new RectSpotlightHole(new CanvasRect(0, 0, 10, 10), isDynamic: false);

        overlay.AddHole(hole);
        overlay.AddHole(hole);
        // A null hole is ignored, as is the second removal of the same hole below.
        overlay.AddHole(null);
        Assert.Single(overlay.Holes);

        overlay.RemoveHole(hole);
        overlay.RemoveHole(hole);
        Assert.Empty(overlay.Holes);
    }

    [Fact]
    public void A_highlight_that_wakes_and_enables_registers_one_hole_and_leaves_with_its_disable()
    {
        var target = new SceneObject("target");
        driver.Root.AddChild(target);

        // Adding the component both wakes and enables it, and it finds the overlay without being
        // given one. Two registrations must still leave a single hole.
        var highlight = target.AddComponent<TutorialHighlight>();
        Assert.Same(overlay, highlight.tutorialFade);
        Assert.Single(overlay.Holes);

        highlight.Enabled = false;
        Assert.Empty(overlay.Holes);
        highlight.Enabled = true;
        Assert.Same(highlight.hole, Assert.Single(overlay.Holes));
    }

    [Fact]
    public void More_than_five_holes_log_an_error_each_update_and_show_the_first_five()
    {
        using var log = new LogCapture();
        for (var i = 0; i < 6; i++)
        {
            overlay.AddHole(new RectSpotlightHole(new CanvasRect(i * 100, 0, 50, 50), isDynamic: false));
        }

        driver.Step();

        Assert.Contains(log.Lines, l => l.Level == LogLevel.Error && l.Message.Contains('5'));
        Assert.Equal(5, overlay.HoleCount);
        // The material receives the full count of 6, while HoleCount stops at the limit of 5.
        Assert.Equal(6, overlay.Material.GetInt(SpotlightMaterial.PropertyToId(Texts.SpotlightHoleCountProperty)));
    }

    /// <summary>
    /// Four decimals are enough to drop the float error of the division, so the vectors can be
    /// compared exactly.
    /// </summary>
    private static Vector4 Round(Vector4 v) =>
        new(MathF.Round(v.X, 4), MathF.Round(v.Y, 4), MathF.Round(v.Z, 4), MathF.Round(v.W, 4));
}
