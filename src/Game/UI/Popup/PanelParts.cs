namespace PancakeDays.Game.UI.Popup;

/// <summary>
/// How panels and rows find the parts their template named. A part that is missing is logged once per lookup
/// and read as null, so a broken template shows less but never stops the game.
/// </summary>
public static class PanelParts
{
    public static SceneObject? Part(SceneObject root, string name)
    {
        var found = root.Name == name ? root : root.FindDeep(name);
        if (found == null)
        {
            Log.Warning($"{root.Name}: the template has no '{name}'");
        }

        return found;
    }

    public static Label? Text(SceneObject root, string name) => Part(root, name)?.GetComponent<Label>();

    /// <summary>The named button's clicks call <paramref name="onClick"/>; returns the button's object.</summary>
    public static SceneObject? Bind(SceneObject root, string name, Action onClick)
    {
        var part = Part(root, name);
        var button = part?.GetComponent<Button>();
        if (part != null && button == null)
        {
            Log.Warning($"{root.Name}: '{name}' is not a button");
        }

        button?.OnClick.AddListener(onClick);
        return part;
    }

    public static void SetText(Label? label, string text)
    {
        if (label != null)
        {
            label.Text = text;
        }
    }

    public static void Show(SceneObject? part, bool shown) => part?.SetActive(shown);
}
