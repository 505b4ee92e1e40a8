/*
 * Builds the race ladder's card and, through Rows, an empty scrolling column named itemParent.
 * Rows joins three parts: a fixed view, a content object that grows with its rows, and the
 * ScrollRect linking them.
 */
namespace PancakeDays.Game.TemplateBuilders;

/// <summary>The race ladder: a tall card with the title, a close button and a scrolling column of rows.</summary>
public static class ChallengeListUITemplate
{
    public static SceneObject Build() =>
        Ui.Panel<ChallengeListUI>("ChallengeListUI",
            Ui.Card("card", (980, 1560),
                Ui.Image("badge", Texts.ChallengeIcon, (120, 120), x: -330, y: 690),
                Ui.Text("title", Texts.ChallengeListTitle, Theme.TitleSize, y: 690, box: (560, 100)),
                Ui.CloseButton(430, 700),
                Rows()));

    private static SceneObject Rows()
    {
        var view = Ui.Node("scroll", (920, 1340)).At(0, -70);
        var content = new SceneObject("itemParent");
        // Anchor and pivot both sit at the top centre, so growth goes downward and the first row
        // stays at the top.
        content.Rect.AnchorMin = content.Rect.AnchorMax = new(0.5f, 1f);
        content.Rect.Pivot = new(0.5f, 1f);
        content.Rect.Size = new(920, 0);
        content.AddComponent<VerticalLayoutGroup>().Tune(g =>
        {
            g.Spacing = 20f;
            // Height follows the rows: six of 220 take 1320 + 5 × 20 + 20 padding = 1440, more
            // than the view's 1340, while five take 1200.
            g.FitContent = true;
            g.ChildAlignment = TextAlign.Top;
            g.Padding = new Padding(0, 0, 10, 10);
        });
        view.Add(content);
        view.AddComponent<ScrollRect>().Content = content.Rect;
        return view;
    }

    private static void Tune<T>(this T component, Action<T> setup) => setup(component);
}
