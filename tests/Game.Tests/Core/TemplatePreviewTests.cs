
/*
 * Starts a harness from a preview store at a chosen chapter and step, then opens templates on the
 * running host. The game steps two frames before anything is checked or opened. An unknown
 * template name still gives back an object, the placeholder, along with a logged error.
 */
namespace PancakeDays.Game.Tests.Core;

public sealed class TemplatePreviewTests
{
    [Theory]
    [InlineData(0, 0)]
    [InlineData(5, 7)]
    [InlineData(12, 3)]
    public void The_preview_game_is_a_later_run_at_the_chosen_story_position(int chapter, int step)
    {
        using var game = new GameHarness(TemplatePreview.Store(chapter, step));
        game.Step(2);

        Assert.Equal((chapter, step), (GameData.playerInfo.currentPlot, GameData.playerInfo.currentPlotStep));
        Assert.Null(game.TryFind("ComeHomeUI"));
    }

    [Theory]
    [InlineData("SettingUI")]
    [InlineData("Prefabs/SettingUI")]
    public void A_template_opens_on_top_of_every_panel_by_its_path_or_bare_name(string path)
    {
        using var game = new GameHarness(TemplatePreview.Store(3, 0));
        game.Step(2);

        var root = TemplatePreview.Open(game.Host, path);
        game.Step();

        // The last child lies on top. Children queued for destruction and background objects share
        // this root, so they are skipped before the opened template is compared.
        Assert.Same(root, game.Controller.popupRoot.Children.Last(c => !c.IsDestroyQueued && c.Name != Texts.BackgroundObjectName));
        Assert.True(root.ActiveInHierarchy);
        Assert.NotNull(root.GetComponent<SettingUI>());
    }

    [Fact]
    public void An_unknown_template_logs_the_known_paths_and_shows_the_placeholder()
    {
        using var game = new GameHarness(TemplatePreview.Store(3, 0));
        game.Step(2);
        using var log = new LogCapture();

        var root = TemplatePreview.Open(game.Host, "NoSuchUI");

        // A single error line has to hold both the requested name and a registered path.
        Assert.Contains(log.Errors, e => e.Contains("NoSuchUI") && e.Contains(Texts.SettingUIPath));
        Assert.StartsWith("Missing", root.Name, StringComparison.Ordinal);
    }
}
