/*
 * Pins the arithmetic that turns anchors, pivot, size delta, scale and rotation into canvas
 * positions and sizes, and back again through the setters. Objects hang under the stage root,
 * whose centre is (540, 960), with y growing upwards. No test steps a frame: values are read
 * straight after they are set, so the rectangle has to be up to date without one.
 */
namespace PancakeDays.Engine.Tests.UI;

public sealed class RectTransformTests
{
    private readonly StageDriver _game = new();

    [Theory]
    // anchorMin, anchorMax, pivot, sizeDelta, anchoredPosition → world pivot position, size (parent: 600 × 400 at the canvas centre)
    [InlineData(0.5f, 0.5f, 0.5f, 0.5f, 0.5f, 0.5f, 100, 50, -33, -546, 507, 414, 100, 50)]
    [InlineData(0f, 0f, 1f, 1f, 0.5f, 0.5f, 0, 0, 0, 0, 540, 960, 600, 400)]
    [InlineData(0f, 0f, 1f, 1f, 0.5f, 0.5f, -20, -40, 5, 0, 545, 960, 580, 360)]
    [InlineData(0.5f, 1f, 0.5f, 1f, 0.5f, 1f, 200, 80, 0, -10, 540, 1150, 200, 80)]
    [InlineData(0f, 0f, 0f, 0f, 0f, 0f, 10, 10, 0, 0, 240, 760, 10, 10)]
    public void Anchors_pivot_and_size_delta_place_a_child_against_its_parent(
        float minX, float minY, float maxX, float maxY, float pivotX, float pivotY, float sdX, float sdY, float posX, float posY,
        float worldX, float worldY, float width, float height)
    {
        var parent = new SceneObject("parent");
        parent.Rect.Size = new(600, 400);
        _game.Root.AddChild(parent);
        var child = new SceneObject("child");
        parent.AddChild(child);
        var rt = child.Rect;
        rt.AnchorMin = new(minX, minY);
        rt.AnchorMax = new(maxX, maxY);
        rt.Pivot = new(pivotX, pivotY);
        rt.SizeDelta = new(sdX, sdY);
        rt.AnchoredPosition = new(posX, posY);

        Assert.Equal(new Vector3(worldX, worldY, 0), rt.WorldPosition);
        Assert.Equal(new Vector2(width, height), rt.Size);
    }

    [Fact]
    public void Scale_and_rotation_carry_down_and_contains_follows_the_turned_rectangle()
    {
        var parent = new SceneObject("parent");
        _game.Root.AddChild(parent);
        parent.Rect.LocalScale = new(2, 2, 1);
        parent.Rect.LocalEulerZ = 90;
        var child = new SceneObject("child");
        parent.AddChild(child);
        child.Rect.Size = new(100, 20);
        child.Rect.AnchoredPosition = new(50, 0);

        var p = child.Rect.WorldPosition;
        Assert.Equal(540, p.X, 3);
        Assert.Equal(1060, p.Y, 3); // (50, 0) turned a quarter left and doubled
        Assert.Equal(new Vector2(2, 2), child.Rect.LossyScale);
        // Turned and doubled, the 100 × 20 child covers x 520 to 560 and y 960 to 1160. The next
        // point, (630, 1060), would be inside only if the turn were ignored.
        Assert.True(child.Rect.Contains(new Vector2(540, 1150)));
        Assert.False(child.Rect.Contains(new Vector2(630, 1060)));
        // The point is 100 canvas units above the child's pivot; undoing the turn and the scale of
        // 2 gives 50 along the child's own x axis.
        Assert.True(child.Rect.TryCanvasToLocal(new Vector2(540, 1160), out var local));
        Assert.Equal(50, local.X, 3);
    }

    [Fact]
    public void World_rect_edges_left_and_bottom_are_inside_right_and_top_are_not()
    {
        var o = new SceneObject("o");
        _game.Root.AddChild(o);
        o.Rect.Size = new(100, 50);
        var r = o.Rect.WorldRect;

        // Half the size is taken off the centre: 540 - 50 = 490 and 960 - 25 = 935. The right edge
        // is then 590 and the top 985, the values tested as outside.
        Assert.Equal(new CanvasRect(490, 935, 100, 50), r);
        Assert.True(r.Contains(new Vector2(490, 935)));
        Assert.False(r.Contains(new Vector2(590, 960)));
        Assert.False(r.Contains(new Vector2(500, 985)));
    }

    [Fact]
    public void Setting_world_position_and_size_round_trips_under_a_moved_parent()
    {
        var parent = new SceneObject("parent");
        _game.Root.AddChild(parent);
        parent.Rect.AnchoredPosition = new(-100, 300);
        parent.Rect.LocalScale = new(0.5f, 0.5f, 1);
        var child = new SceneObject("child");
        parent.AddChild(child);
        child.Rect.AnchorMin = Vector2.Zero;
        child.Rect.AnchorMax = new(1, 0);

        child.Rect.WorldPosition = new Vector3(10, 20, 0);
        child.Rect.Size = new(70, 30);

        Assert.Equal(new Vector3(10, 20, 0), child.Rect.WorldPosition);
        Assert.Equal(new Vector2(70, 30), child.Rect.Size);
        // The anchors span the parent's full width, its default 100, so a width of 70 is stored as
        // 70 - 100 = -30. They have no vertical span, so the height is stored as it is.
        Assert.Equal(new Vector2(-30, 30), child.Rect.SizeDelta);
    }
}
