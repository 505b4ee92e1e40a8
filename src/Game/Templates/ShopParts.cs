namespace PancakeDays.Game.TemplateBuilders;

/// <summary>The pieces the shop and list templates share: the scrolling list of rows and the lock cover of a row.</summary>
public static class ShopParts
{
    /// <summary>The shade of a locked row.</summary>
    public static readonly Color LockShade = new(0.22f, 0.14f, 0.1f, 0.86f);

    /// <summary>
    /// A clipped view that scrolls its content up and down by drag or wheel. The content, named
    /// <paramref name="contentName"/>, hangs from the top and grows with the rows put into it.
    /// </summary>
    public static SceneObject ScrollList(string name, (float W, float H) size, string contentName, float spacing)
    {
        var content = new SceneObject(contentName);
        content.Rect.AnchorMin = content.Rect.AnchorMax = new Vector2(0.5f, 1f);
        content.Rect.Pivot = new Vector2(0.5f, 1f);
        content.Rect.Size = new Vector2(size.W, 0f);
        content.With<VerticalLayoutGroup>(g =>
        {
            g.Spacing = spacing;
            g.FitContent = true;
            g.ChildAlignment = TextAlign.Top;

            // Room at the ends for the rows' shadows, which the view would otherwise clip.
            g.Padding = new Padding(0f, 0f, 6f, 18f);
        });

        return Ui.Solid(name, Color.Clear, size, raycast: true)
            .With<ScrollRect>(s => s.Content = content.Rect)
            .Add(content);
    }

    /// <summary>A rounded shade over a whole row with a padlock and a line of text; it takes every press aimed at the row.</summary>
    public static SceneObject LockCover(string name, (float W, float H) size, string textName, float iconX) =>
        Ui.Node(name, size,
                Ui.Image("lockIcon", Texts.LockSprite, (110, 110), x: iconX),
                Ui.Text(textName, Texts.ResetText, Theme.BodySize, x: 60, box: (size.W - 260, size.H - 40), color: Theme.White))
            .With<RoundedBox>(box =>
            {
                box.Color = LockShade;
                box.Radius = Theme.Radius;
            });
}
