namespace PancakeDays.Engine.Resources;

/// <summary>
/// Object templates: builders registered under resource paths. Instantiating one builds a fresh tree that keeps
/// the template root's active flag (an inactive one wakes only when activated). Each game has its own registry.
/// </summary>
public static class Templates
{
    private static readonly PerGame<Dictionary<string, Func<SceneObject>>> Builders = new(() => []);
    private static readonly PerGame<Lock> Gate = new(() => new());

    public static void Register(string path, Func<SceneObject> builder)
    {
        lock (Gate.Value)
        {
            Builders.Value[path] = builder;
        }
    }

    public static bool Has(string path)
    {
        lock (Gate.Value)
        {
            return Builders.Value.ContainsKey(path);
        }
    }

    /// <summary>Builds the template; as the last child of <paramref name="parent"/> when given.
    /// An unknown path or a failing builder logs an error and gives a visible placeholder.</summary>
    public static SceneObject Instantiate(string path, SceneObject? parent = null)
    {
        Func<SceneObject>? builder;
        lock (Gate.Value)
        {
            Builders.Value.TryGetValue(path, out builder);
        }

        SceneObject? root = null;
        if (builder == null)
        {
            Log.Error($"Template '{path}' is not registered; showing a placeholder.");
        }
        else
        {
            try
            {
                root = builder();
            }
            catch (Exception e)
            {
                Log.Exception($"Template '{path}'", e);
            }
        }

        root ??= Placeholder(path);
        parent?.AddChild(root);
        return root;
    }

    private static SceneObject Placeholder(string path)
    {
        var root = new SceneObject($"Missing {path}");
        root.Rect.Size = new(600, 200);
        var box = root.AddComponent<RoundedBox>();
        box.Color = new Color(1f, 0f, 0.85f, 0.85f);
        var textObj = new SceneObject("text");
        textObj.Rect.Stretch();
        var label = textObj.AddComponent<Label>();
        label.Text = $"missing: {path}";
        label.FontSize = 32;
        label.Wrap = true;
        root.AddChild(textObj);
        return root;
    }
}
