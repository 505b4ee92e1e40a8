/*
 * Checks where the layout groups put children and how they size them. Each test builds a parent
 * under the stage root, adds a group and children, then calls Step, and only after that reads the
 * rectangles. Expected positions are child centres measured from the parent's pivot, with y
 * growing upwards.
 */
using PancakeDays.Engine.Drawing;

namespace PancakeDays.Engine.Tests.UI;

public sealed class LayoutTests
{
    private readonly StageDriver _game = new();

    private SceneObject Parent(float w, float h)
    {
        var o = new SceneObject("list");
        o.Rect.Size = new(w, h);
        _game.Root.AddChild(o);
        return o;
    }

    private static SceneObject Child(SceneObject parent, float w, float h, bool active = true)
    {
        var o = new SceneObject("row") { ActiveSelf = active };
        o.Rect.Size = new(w, h);
        parent.AddChild(o);
        return o;
    }

    [Fact]
    public void A_vertical_list_stacks_active_children_from_the_top_and_fits_its_height()
    {
        var list = Parent(300, 100);
        list.Rect.Pivot = new(0.5f, 1);
        var group = list.AddComponent<VerticalLayoutGroup>();
        group.Padding = new Padding(10, 10, 20, 5);
        group.Spacing = 8;
        group.ChildAlignment = TextAlign.Top;
        group.FitContent = true;
        var a = Child(list, 100, 50);
        // Inactive rows must add neither height nor a spacing gap; 999 would spoil every sum
        // below.
        Child(list, 100, 999, active: false);
        var b = Child(list, 200, 30);

        _game.Step();

        Assert.Equal(20 + 50 + 8 + 30 + 5, list.Rect.Size.Y);
        Assert.Equal(new Vector3(0, -20 - 25, 0), a.Rect.LocalPosition);
        // The pivot sits on the list's top edge, so y runs down from 0: -(20 + 50 + 8 + 15) = -93.
        Assert.Equal(new Vector3(0, -20 - 50 - 8 - 15, 0), b.Rect.LocalPosition);
    }

    [Fact]
    public void A_horizontal_row_centres_its_block_and_a_grid_fills_rows_of_cells()
    {
        var row = Parent(500, 100);
        var h = row.AddComponent<HorizontalLayoutGroup>();
        h.Spacing = 10;
        h.ChildAlignment = TextAlign.Center;
        var left = Child(row, 100, 40);
        var right = Child(row, 100, 40);

        var grid = Parent(330, 400);
        var g = grid.AddComponent<GridLayoutGroup>();
        g.CellSize = new(100, 50);
        g.Spacing = new(10, 5);
        var cells = Enumerable.Range(0, 4).Select(_ => Child(grid, 1, 1)).ToArray();

        _game.Step();

        // The block is 100 + 10 + 100 = 210 wide, so it starts at -105 and the left centre is -105
        // + 50.
        Assert.Equal(new Vector3(-55, 0, 0), left.Rect.LocalPosition);
        Assert.Equal(new Vector3(55, 0, 0), right.Rect.LocalPosition);
        Assert.Equal(new Vector2(100, 50), cells[3].Rect.Size);
        // Three columns take 3 * 100 + 2 * 10 = 320 of the 330, so cells[3] opens the second row,
        // 50 + 5 lower.
        Assert.Equal(new Vector3(-165 + 50, 200 - 25, 0), cells[0].Rect.LocalPosition);
        Assert.Equal(new Vector3(-165 + 50, 200 - 25 - 55, 0), cells[3].Rect.LocalPosition); // three columns fit
    }
}
