/*
 * Builds child objects under a given parent: Box and Text both go through Node for the sized and
 * placed object, then add one component to it and set that up.
 */
namespace PancakeDays.Engine.Widgets;

/// <summary>Small builders for the widgets' own chrome.</summary>
internal static class WidgetParts
{
    public static SceneObject Node(string name, SceneObject parent, Vector2 size, Vector2 position = default)
    {
        var o = new SceneObject(name);
        o.Rect.Size = size;
        o.Rect.AnchoredPosition = position;
        parent.AddChild(o);
        return o;
    }

    /// <summary>
    /// Returns the component rather than its object, which is already attached to the parent, so
    /// the caller can go on adjusting it.
    /// </summary>
    public static RoundedBox Box(string name, SceneObject parent, Vector2 size, Vector2 position, Color color, float radius = 24f)
    {
        var box = Node(name, parent, size, position).AddComponent<RoundedBox>();
        box.Color = color;
        box.Radius = radius;
        return box;
    }

    public static Label Text(string name, SceneObject parent, Vector2 size, Vector2 position, float fontSize, TextAlign align = TextAlign.Center)
    {
        var label = Node(name, parent, size, position).AddComponent<Label>();
        label.FontSize = fontSize;
        label.Align = align;
        return label;
    }
}
