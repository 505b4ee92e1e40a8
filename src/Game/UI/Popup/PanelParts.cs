namespace PancakeDays.Game.UI.Popup;

/// <summary>
/// How panels and rows find the parts their template named: once, where the tree is made, into plain fields.
/// A part that is missing, or lacks the component asked for, throws a <see cref="MissingPartException"/>.
/// </summary>
public static class PanelParts
{
    /// <summary>The object named <paramref name="name"/> in <paramref name="root"/>'s tree (the root itself included).</summary>
    public static SceneObject Part(SceneObject root, string name) =>
        (root.Name == name ? root : root.FindDeep(name)) ?? throw new MissingPartException(root.Name, name, "part");

    /// <summary>The <typeparamref name="T"/> of the named part.</summary>
    public static T Part<T>(SceneObject root, string name)
        where T : Component =>
        Part(root, name).GetComponent<T>() ?? throw new MissingPartException(root.Name, name, typeof(T).Name);

    /// <summary>The children of the named part, in sibling order.</summary>
    public static IReadOnlyList<SceneObject> Children(SceneObject root, string name) => Part(root, name).Children;

    /// <summary>The named button's clicks call <paramref name="onClick"/>; returns the button's object.</summary>
    public static SceneObject Bind(SceneObject root, string name, Action onClick)
    {
        var button = Part<Button>(root, name);
        button.OnClick.AddListener(onClick);
        return button.GameObject;
    }
}
