/*
 * Checks DragRule on bare scene objects, without launching a game: which place a lift point hits,
 * and where a dragged piece ends after a hit or a miss. The constructor builds a fresh root with
 * two places for each test case, and pointer positions are given as offsets from the root's
 * centre, C.
 */
namespace PancakeDays.Game.Tests.Story;

public sealed class DragRuleTests
{
    // A 1080 x 1920 root with two 200-wide places: A at its centre, B 150 to the right, overlapping A.
    private readonly SceneObject root = new("root");
    private readonly RectTransform a;
    private readonly RectTransform b;

    public DragRuleTests()
    {
        root.Rect.Size = new Vector2(1080, 1920);
        a = Place("a", 0, 0);
        b = Place("b", 150, 0);
    }

    private Vector2 C => root.Rect.WorldCenter;

    /// <summary>
    /// A spans x -100 to 100 and B 50 to 250, so 80 lies in both and the list order decides; -90
    /// lies only in A, 400 in neither.
    /// </summary>
    [Theory]
    [InlineData(80f, "ab", "a")]
    [InlineData(80f, "ba", "b")]
    [InlineData(-90f, "ba", "a")]
    [InlineData(400f, "ab", null)]
    [InlineData(0f, "", null)]
    public void The_first_place_in_list_order_that_holds_the_lift_point_is_the_hit(float x, string order, string? hit)
    {
        var targets = order.Select(c => c == 'a' ? a : b).Cast<RectTransform?>().ToList();

        var found = DragRule.FindTarget(C + new Vector2(x, 0), targets);

        Assert.Equal(hit, found?.GameObject.Name);
    }

    [Fact]
    public void A_miss_sends_the_moved_object_home_and_a_hit_leaves_it_where_the_finger_put_it()
    {
        var piece = Place("piece", -300, -600).GameObject;
        var rule = new DragRule { movedRect = piece.Rect, canvasRoot = root.Rect, homePosition = new Vector2(-300, -600) };

        // The grab is 20 right of the piece's centre, so a finger at 20 puts the piece at 0.
        rule.Grab(C + new Vector2(-280, -600));
        rule.Move(C + new Vector2(20, 0));
        Assert.Equal(new Vector2(0, 0), piece.Rect.AnchoredPosition);
        Assert.True(rule.TryDrop(C + new Vector2(20, 0), [a]));
        Assert.Equal(new Vector2(0, 0), piece.Rect.AnchoredPosition);

        // 420 is beyond B's right edge at 250, so neither place is hit.
        rule.Move(C + new Vector2(420, 0));
        Assert.False(rule.TryDrop(C + new Vector2(420, 0), [a, b]));
        Assert.Equal(new Vector3(-300, -600, 0), piece.Rect.LocalPosition);
    }

    private RectTransform Place(string name, float x, float y)
    {
        var o = new SceneObject(name);
        o.Rect.Size = new Vector2(200, 200);
        o.Rect.AnchoredPosition = new Vector2(x, y);
        root.AddChild(o);
        return o.Rect;
    }
}
