using PancakeDays.Game.Tests.Story;

namespace PancakeDays.Game.Tests.TreatWound;

public sealed class FromTheStoryListTests
{
    [Fact]
    public void At_chapter_13_the_story_button_and_go_lead_through_the_treatment_and_the_chapter_reward_into_chapter_14()
    {
        // Back at chapter 13 step 2, where the main screen only points at the story button.
        using var game = GameHarness.LaterLaunch(p =>
        {
            (p.currentPlot, p.currentPlotStep) = (13, 2);
            p.exp = ExpForLevel(9);
        });
        game.Step(2);
        Assert.True(GameData.GetPlayerLevel() >= GameController.GetSettings().GetPlotData()[13].unlockLevel);
        var storyButton = game.Find(Texts.StoryListButtonName);
        Assert.Contains(game.Controller.tutorialHighlights, h => h.GameObject == storyButton);

        game.Tap(storyButton);
        game.StepSeconds(0.5);
        var list = game.Find<PlotListUI>();
        game.Tap(list.goPlotBtn);
        game.StepSeconds(0.5);
        var panel = game.Find<TreatWoundUI>();
        Assert.Equal(3, GameData.playerInfo.currentPlotStep);

        game.Treat(panel, 0, 14);
        Assert.True(game.PlayUntil(() => panel.IsDestroyed && list.IsDestroyed));
        Assert.Equal(4, game.Store.GetRecord(GameData.PlayerInfoKey, new PlayerInfo()).currentPlotStep);

        // Back on the main screen the chapter's reward comes, then chapter 14.
        Assert.True(game.PlayUntil(() => GameData.playerInfo.currentPlot == 14));
        Assert.Equal(0, GameData.playerInfo.currentPlotStep);
    }

    // The least experience that reaches the level, on the shipped curve.
    private static float ExpForLevel(int level)
    {
        var curve = GameSettingsLoader.Load(GameSettingsLoader.DefaultPath).GetExpData();
        var exp = 0f;
        for (var l = 1; l < level; l++)
        {
            exp += curve.LevelExpBase + (curve.LevelExpAdd * (l - 1));
        }

        return exp;
    }
}
