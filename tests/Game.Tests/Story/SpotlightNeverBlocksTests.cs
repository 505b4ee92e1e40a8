using PancakeDays.Game.Controllers;
using PancakeDays.Game.Data;
using PancakeDays.Game.Tests.Harness;
using PancakeDays.Game.UI.Popup;

namespace PancakeDays.Game.Tests.Story;

/// <summary>Story points with a lit button, and a panel that opens on its own over the spotlight.</summary>
public sealed class SpotlightNeverBlocksTests
{
    [Theory]
    [InlineData(3, 0)]
    [InlineData(6, 3)]
    [InlineData(9, 6)]
    [InlineData(13, 2)]
    public void A_picture_finished_by_automatic_printing_opens_its_reward_above_the_lit_main_screen(int chapter, int step)
    {
        using var game = GameHarness.LaterLaunch(player: p =>
        {
            p.currentPlot = chapter;
            p.currentPlotStep = step;
            p.exp = 1e6f;
        });
        game.StepSeconds(1.5);
        var story = game.Find(Texts.StoryListButtonName);
        Assert.True(game.Controller.tutorialBG.GameObject.ActiveSelf);
        Assert.Same(story, game.Controller.tutorialFinger.Parent);

        // The printer runs on its own and finishes a picture.
        var printer = GameController.CurrentPrinter()!;
        printer.SetPrintedCellCount((printer.printerPicLength * printer.printerPicLength) - 1);
        GameData.aiPrintInfo.curAutoPrinterTime = 60f;
        Assert.True(game.PlayUntil(() => game.Stage.FindObjectOfType<AIPrinterPicRewardUI>() != null));
        game.StepSeconds(0.5);

        // Nothing dark lies over it: its button takes the tap and pays.
        Assert.False(game.Controller.tutorialBG.GameObject.ActiveSelf);
        var money = GameData.playerInfo.money;
        game.Tap("normalButton");
        game.StepSeconds(0.3);
        for (var i = 0; i < 10 && game.TryFind("RewardUI") is { } reward; i++)
        {
            game.StepSeconds(0.6);
            game.Tap(reward);
        }

        // Once it has gone the spotlight is back on the way on, and that way still works.
        game.StepSeconds(1);
        Assert.True(GameData.playerInfo.money > money);
        Assert.Null(game.Stage.FindObjectOfType<AIPrinterPicRewardUI>());
        Assert.True(game.Controller.tutorialBG.GameObject.ActiveSelf);
        Assert.Same(story, game.Controller.tutorialFinger.Parent);
        game.Tap(story);
        game.StepSeconds(0.6);
        Assert.NotNull(game.Stage.FindObjectOfType<PlotListUI>());
    }
}
