using System.Numerics;
using PancakeDays.Engine.Core;
using PancakeDays.Engine.Drawing;
using PancakeDays.Engine.UI;

namespace PancakeDays.Game.TemplateBuilders;

/// <summary>
/// A vertical scroll view whose content (named by the caller, where the panel puts its rows) grows with its
/// rows from the top: rows keep their own size, centred, with a gap between them.
/// </summary>
public static class ScrollList
{
    public static SceneObject Build(string name, string contentName, (float W, float H) size, float y, float spacing = 24f)
    {
        var content = new SceneObject(contentName);
        content.Rect.AnchorMin = new Vector2(0f, 1f);
        content.Rect.AnchorMax = new Vector2(1f, 1f);
        content.Rect.Pivot = new Vector2(0.5f, 1f);
        content.Rect.SizeDelta = new Vector2(0f, size.H);
        content.With<VerticalLayoutGroup>(layout =>
        {
            layout.Spacing = spacing;
            layout.Padding = new Padding(0, 0, 12, 12);
            layout.ChildAlignment = TextAlign.Top;
            layout.FitContent = true;
        });

        var view = Ui.Solid(name, Color.Clear, size, y: y, raycast: true);
        view.Add(content);
        view.With<ScrollRect>(scroll =>
        {
            scroll.Content = content.Rect;
            scroll.Horizontal = false;
        });
        return view;
    }
}
