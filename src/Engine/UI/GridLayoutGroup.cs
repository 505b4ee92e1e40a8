/*
 * Counts the children that take part, derives columns and rows, then sizes and places each child
 * in its cell. LayoutBuilder calls Arrange after the children's own groups have run, so CellSize
 * replaces any size they fitted. Skipped children leave no empty cell.
 */
namespace PancakeDays.Engine.UI;

/// <summary>Puts the children in cells of one size, row by row from the top left.</summary>
public sealed class GridLayoutGroup : LayoutGroup
{
    public Vector2 CellSize { get; set; } = new(100f, 100f);

    public Vector2 Spacing { get; set; }

    /// <summary>Number of columns; 0 fits as many as the width allows.</summary>
    public int ColumnCount { get; set; }

    protected internal override void Arrange()
    {
        var children = Owner.Children;
        var count = 0;
        for (var i = 0; i < children.Count; i++)
        {
            if (Counts(children[i]))
            {
                count++;
            }
        }

        var pad = Padding;
        var width = Rect.Size.X - pad.Left - pad.Right;
        // A row has one gap fewer than cells, so one gap is added to the width: 320 wide, cells
        // 100, spacing 10 gives 330 / 110 = 3.
        var columns = ColumnCount > 0
            ? ColumnCount
            : Math.Max(1, (int)MathF.Floor((width + Spacing.X) / (CellSize.X + Spacing.X)));
        columns = Math.Max(1, Math.Min(columns, Math.Max(1, count)));
        // Rounds up: 7 children in 3 columns give 6 / 3 + 1 = 3 rows.
        var rows = count == 0 ? 0 : ((count - 1) / columns) + 1;
        var blockW = (columns * CellSize.X) + ((columns - 1) * Spacing.X);
        var blockH = rows == 0 ? 0 : (rows * CellSize.Y) + ((rows - 1) * Spacing.Y);

        // Must precede reading LocalRect, which then has the fitted height.
        if (FitContent)
        {
            Rect.Size = new Vector2(Rect.Size.X, blockH + pad.Top + pad.Bottom);
        }

        var r = Rect.LocalRect;
        var innerW = r.Width - pad.Left - pad.Right;
        var innerH = r.Height - pad.Top - pad.Bottom;
        var x0 = r.XMin + pad.Left + ((innerW - blockW) * AlignX);
        var y0 = r.YMax - pad.Top - ((innerH - blockH) * AlignY);

        var n = 0;
        for (var i = 0; i < children.Count; i++)
        {
            var c = children[i];
            if (!Counts(c))
            {
                continue;
            }

            var col = n % columns;
            var row = n / columns;
            c.Rect.Size = CellSize;
            PlaceTopLeft(c.Rect, new Vector2(x0 + (col * (CellSize.X + Spacing.X)), y0 - (row * (CellSize.Y + Spacing.Y))), CellSize);
            n++;
        }
    }
}
