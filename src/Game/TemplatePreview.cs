using PancakeDays.Engine.Save;

namespace PancakeDays.Game;

/// <summary>
/// One template opened on a game in memory, at a chosen story position: a layout can be looked at without
/// playing to it. The game is a later run (no opening scene); nothing is written to disk.
/// </summary>
public static class TemplatePreview
{
    /// <summary>Registered templates are named "Prefabs/Name"; the bare name is taken too.</summary>
    public static string Resolve(string path)
    {
        if (Templates.Has(path) || path.Contains('/', StringComparison.Ordinal))
        {
            return path;
        }

        var prefixed = Texts.Format(Texts.TemplatePathFormat, path);
        return Templates.Has(prefixed) ? prefixed : path;
    }

    /// <summary>A store holding a later run at chapter and step; everything else as a new game has it.</summary>
    public static MemorySaveStore Store(int chapter, int step)
    {
        var store = new MemorySaveStore();
        store.SetBool(GameData.FirstLaunchKey, false);
        store.SetRecord(GameData.PlayerInfoKey, new PlayerInfo { currentPlot = chapter, currentPlotStep = step });
        return store;
    }

    /// <summary>Builds the template on top of every other panel and opens it, as a button's opener would.</summary>
    public static SceneObject Open(GameHost game, string path)
    {
        var resolved = Resolve(path);
        if (!Templates.Has(resolved))
        {
            Log.Error($"Template preview: no template at '{path}'; the known ones are {string.Join(", ", TemplateCatalog.All.Select(t => t.Path))}");
        }

        var root = Templates.Instantiate(resolved, game.Stage.PanelRoot);
        root.SetActive(true);
        root.GetComponentInChildren<IPopup>()?.Open();
        Log.Info($"Template preview: {resolved}");
        return root;
    }
}
