/*
 * Builds the story list panel in one pass, with the number of chapter rows fixed at that moment
 * from the plot data in the game settings. Build lays out the card, ScrollList makes the rows and
 * the scrolling column, and Row makes one blank row. Row text starts as the reset text and the
 * passed mark starts hidden, since nothing here writes a chapter's own data into its row. The
 * settings must therefore be readable before Build runs.
 */
namespace PancakeDays.Game.TemplateBuilders;

/// <summary>
/// The story list: a card with the title, a scrolling column of chapter rows (one per chapter, in order), a
/// hint and the go button.
/// </summary>
public static class PlotListUITemplate
{
    /// <summary>
    /// The row is 20 narrower than the 860 wide view on either side.
    /// </summary>
    private const float RowWidth = 820f;
    private const float RowHeight = 128f;

    public static SceneObject Build() =>
        Ui.Panel<PlotListUI>("PlotListUI",
            Ui.Card("card", (960, 1560),
                Ui.Text("title", Texts.PlotListTitle, Theme.TitleSize, y: 690),
                Ui.CloseButton(430, 730),
                ScrollList(),
                Ui.Text("hint", Texts.PlotListHint, Theme.SmallSize, y: -560, color: Theme.InkSoft),
                Ui.Button("goPlotBtn", Texts.GoPlotLabel, (460, 140), y: -680)));

    private static SceneObject ScrollList()
    {
        // One slot per plot entry; with no entries the array is empty and the column is built
        // without rows.
        var rows = new SceneObject[GameController.GetSettings().GetPlotData().Count];
        for (var i = 0; i < rows.Length; i++)
        {
            rows[i] = Row();
        }

        var content = Ui.Node("plotParent", (RowWidth, RowHeight), rows)
            .With<VerticalLayoutGroup>(v =>
            {
                v.Spacing = 18f;
                v.Padding = new Padding(0, 0, 12, 12);
                v.ChildAlignment = TextAlign.Top;
                v.FitContent = true;
            });
        // Anchors and pivot share the top centre, so added height extends the column downwards and
        // the first row stays at the top.
        content.Rect.AnchorMin = content.Rect.AnchorMax = new Vector2(0.5f, 1f);
        content.Rect.Pivot = new Vector2(0.5f, 1f);

        // The clear viewport accepts the pointer, so a drag can also start in the 18 high gaps
        // between rows.
        return Ui.Node("scrollRect", (860, 1060),
                Ui.Solid("viewport", Color.Clear, (860, 1060), raycast: true),
                content)
            .With<ScrollRect>(s => s.Content = content.Rect)
            .At(0, 60);
    }

    // The row: number badge, chapter picture, name, and the passed mark at the right.
    private static SceneObject Row() =>
        Ui.Box("PlotListItem", (RowWidth, RowHeight), Theme.CreamDeep,
                Ui.Box("badge", (92, 92), Theme.Gold, at: (-340, 0),
                    Ui.Text("indexText", Texts.ResetText, Theme.HeadingSize, box: (92, 92))),
                Ui.Image("icon", Texts.StoryIcon, (76, 76), x: -235),
                Ui.Text("nameTxt", Texts.ResetText, Theme.BodySize, x: 50, box: (480, 90), align: TextAlign.Left),
                Ui.Image("arrive", Texts.StarSprite, (84, 84), x: 345).Hidden())
            .With<PlotListItem>();
}
