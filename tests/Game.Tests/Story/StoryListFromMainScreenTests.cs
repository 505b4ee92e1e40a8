/*
 * Follows the pointed buttons from the main screen into the story list and on into a chapter's
 * scene, with the main screen's own story running. Both tests launch at a set position, check that
 * the story button is highlighted, then tap it and the list's go button as a player would.
 */
using PancakeDays.Game.Tests.MainScreen;

namespace PancakeDays.Game.Tests.Story;

public sealed class StoryListFromMainScreenTests
{
    [Fact]
    public void At_chapter_3_the_pointed_story_button_leads_through_the_dialogs_and_the_reward_into_chapter_4()
    {
        using var game = GameHarness.At(3, 0);
        game.Step(2);
        var storyButton = game.Find(Texts.StoryListButtonName);
        Assert.Contains(game.Controller.tutorialHighlights, h => h.GameObject == storyButton);

        game.Tap(storyButton);
        game.StepSeconds(0.5);
        var list = game.Find<PlotListUI>();
        Assert.Equal(list.goPlotBtn, game.Controller.tutorialFinger.Parent);
        game.Tap(list.goPlotBtn);

        Assert.True(game.PlayUntil(() => list.IsDestroyed));
        // The dialogs stop at step 6 of chapter 3; it is Settle that plays on through the reward
        // into chapter 4.
        Assert.Equal((3, 6), game.Position);
        game.Settle();
        Assert.Equal((4, 1), game.Position);
        Assert.Contains(game.Controller.tutorialHighlights, h => h.GameObject.Name == Texts.MoneyScreenButtonName);
    }

    [Fact]
    public void At_chapter_6_the_story_list_opens_the_odd_things_picture()
    {
        // Experience is set along with the position because go opens a scene only once the
        // chapter's level is reached.
        using var game = GameHarness.LaterLaunch(p => (p.currentPlot, p.currentPlotStep, p.exp) = (6, 3, 3000));
        game.Step(2);
        var storyButton = game.Find(Texts.StoryListButtonName);
        Assert.Contains(game.Controller.tutorialHighlights, h => h.GameObject == storyButton);

        game.Tap(storyButton);
        game.StepSeconds(0.5);
        game.Tap(game.Find<PlotListUI>().goPlotBtn);
        game.StepSeconds(0.5);

        Assert.NotNull(game.Stage.FindObjectOfType<FindExceptionUI>());
    }
}
