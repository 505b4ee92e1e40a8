/*
 * Damages a copy of the double-click panel before it is activated and reads the errors logged when
 * it wakes. The log capture starts just before SetActive, and a second of play follows, so an
 * error repeated in later frames would break the check for a single one.
 */
using PancakeDays.Game.Tests.Boosts;
using PancakeDays.Game.Tests.Content;

namespace PancakeDays.Game.Tests.Core;

/// <summary>A template that lost a part its panel needs: one clear error where the panel wakes, and the game goes on.</summary>
public sealed class PanelPartsTests
{
    [Theory]
    [InlineData("doubleLevelNextText")]
    [InlineData("closeButton")]
    public void A_missing_part_is_logged_once_naming_it_when_the_panel_wakes(string part)
    {
        using var game = PanelPlay.Ready();
        var root = Templates.Instantiate(Texts.DoubleClickUIPath, game.Controller.popupRoot);
        // Renaming hides the part from a search by name but leaves the object in the tree.
        root.FindDeep(part)!.Name = "renamed";
        using var log = new LogCapture();

        root.SetActive(true);
        game.StepSeconds(1);

        var error = Assert.Single(log.Errors);
        Assert.Contains($"the template has no part '{part}'", error);
        Assert.Contains(nameof(MissingPartException), error);
    }

    [Fact]
    public void A_part_without_the_component_asked_for_names_the_component()
    {
        using var game = PanelPlay.Ready();
        var root = Templates.Instantiate(Texts.DoubleClickUIPath, game.Controller.popupRoot);
        root.FindDeep("doubleLevelNextText")!.Name = "renamed";
        // An empty object takes over the name, so the search finds the name but no Label on it.
        // That must read differently from a part that is missing altogether.
        root.AddChild(new SceneObject("doubleLevelNextText"));
        using var log = new LogCapture();

        root.SetActive(true);
        game.StepSeconds(1);

        Assert.Contains("the template has no Label 'doubleLevelNextText'", Assert.Single(log.Errors));
    }
}
