using PancakeDays.Engine.Widgets;
using PancakeDays.Game.TemplateBuilders;
using PancakeDays.Game.Tests.Boosts;

namespace PancakeDays.Game.Tests.Core;

/// <summary>Every template of the catalog on its own: it builds, its openers lead somewhere, its panel wakes and closes.</summary>
[RunsLong]
public sealed class TemplateCatalogTests
{
    public static TheoryData<string> Paths()
    {
        Texts.ContentRoot = GameHarness.ContentRoot;
        return [.. TemplateCatalog.All.Select(t => t.Path)];
    }

    [Theory]
    [MemberData(nameof(Paths))]
    public void Every_template_builds_with_no_warning_and_its_openers_lead_to_registered_templates(string path)
    {
        using var game = PanelPlay.Ready();
        using var log = new LogCapture();

        var root = Templates.Instantiate(path);

        Assert.Empty(log.Warnings.Concat(log.Errors));
        var openers = root.GetComponentsInChildren<PopupOpener>(includeInactive: true);
        Assert.All(openers, o => Assert.True(Templates.Has(o.TemplatePath), $"{o.Name} in {path} opens '{o.TemplatePath}', which is not registered"));
    }

    // Builds every template to find the panels: listed when the test runs, beside the others, rather than
    // while the tests are being discovered, before any runs.
    public static TheoryData<string> PanelPaths()
    {
        using var game = PanelPlay.Ready();
        return [.. TemplateCatalog.All.Where(t => t.Build().GetComponentInChildren<PopupPanel>(includeInactive: true) != null).Select(t => t.Path)];
    }

    [Theory]
    [MemberData(nameof(PanelPaths), DisableDiscoveryEnumeration = true)]
    public void Every_panel_wakes_with_no_warning_and_closes(string path)
    {
        using var game = PanelPlay.Ready();
        using var log = new LogCapture();

        var panel = game.Open<PopupPanel>(path);
        game.StepSeconds(1);

        Assert.Empty(log.Warnings.Concat(log.Errors));
        Assert.True(panel.GameObject.ActiveInHierarchy, $"{path} is not shown once opened");

        panel.Close();
        game.StepSeconds(1);
        Assert.True(panel.GameObject.IsDestroyed, $"{path} is still there a second after its close");
    }
}
