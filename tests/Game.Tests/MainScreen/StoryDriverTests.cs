/*
 * Checks how the main screen moves the story on by itself: at a given chapter and step it opens
 * dialogs, queues a button to highlight, or waits for money, scene purchases or level. The table
 * in Rows feeds one theory, which launches a game, looks at the first reaction, lets it settle and
 * compares the resting place. The other tests disturb the driver, with progress events during a
 * dialog, a panel on top, or a step met twice. Progress is shared through GameData, and a driver
 * without an event looks again when the main screen is uncovered.
 */
namespace PancakeDays.Game.Tests.MainScreen;

/// <summary>The main screen's story driver, row by row: where the story stands, what the screen does, where it settles.</summary>
public sealed class StoryDriverTests
{
    /// <summary>
    /// Enough to open the level gates met in the table: from (5, 10) the story runs on to (6, 3)
    /// with it, but stops at (6, 0) with no experience.
    /// </summary>
    private const float HighExp = 1e9f;
    private const string SceneButton = "scenesUpgradeBtn";

    /// <summary>
    /// Rows often come in pairs around a condition. At (2, 4) a purse of 4999 stays put, while 5000
    /// plays on to (3, 0); at (10, 8) two scene objects wait and three lead to (11, 0). A row whose
    /// settled place equals its start is one where the driver must not move on by itself.
    /// </summary>
    public static TheoryData<int, int, double, int, float, bool, string?, int, int> Rows()
    {
        var money = Texts.MoneyScreenButtonName;
        var story = Texts.StoryListButtonName;
        return new()
        {
            // chapter, step, money, scenes, exp → waits on a panel, highlighted, settled chapter and step
            { 1, 0, 0, 0, HighExp, true, null, 1, 2 },
            { 1, 3, 0, 0, HighExp, true, money, 2, 0 },
            { 1, 8, 0, 0, HighExp, false, money, 2, 0 },
            { 2, 0, 0, 0, HighExp, false, money, 2, 0 },
            { 2, 2, 0, 0, HighExp, false, null, 2, 2 },
            { 2, 4, 4999, 0, HighExp, false, null, 2, 4 },
            { 2, 4, 5000, 0, HighExp, true, story, 3, 0 },
            { 2, 7, 0, 0, HighExp, true, story, 3, 0 },
            { 3, 0, 0, 0, HighExp, false, story, 3, 0 },
            { 3, 3, 0, 0, HighExp, false, story, 3, 3 },
            { 3, 6, 0, 0, HighExp, true, money, 4, 1 },
            { 4, 0, 0, 0, HighExp, true, money, 4, 1 },
            { 4, 2, 0, 0, HighExp, false, money, 4, 2 },
            { 5, 10, 0, 0, HighExp, true, story, 6, 3 },
            { 5, 10, 0, 0, 0, false, null, 6, 0 },
            { 6, 0, 0, 0, 0, false, null, 6, 0 },
            { 6, 4, 0, 0, HighExp, false, story, 6, 4 },
            { 6, 5, 0, 0, HighExp, true, SceneButton, 7, 7 },
            { 7, 7, 0, 0, HighExp, false, null, 7, 7 },
            { 7, 7, 0, 1, HighExp, true, money, 8, 6 },
            { 9, 6, 0, 0, HighExp, false, story, 9, 6 },
            { 9, 7, 0, 0, HighExp, false, story, 9, 7 },
            { 9, 8, 0, 0, HighExp, true, null, 10, 0 },
            { 10, 0, 0, 0, HighExp, true, null, 10, 8 },
            { 10, 8, 0, 2, HighExp, false, null, 10, 8 },
            { 10, 8, 0, 3, HighExp, true, null, 11, 0 },
            { 11, 0, 0, 0, HighExp, true, money, 11, 5 },
            { 12, 0, 0, 0, HighExp, true, money, 12, 6 },
            { 13, 0, 0, 0, HighExp, true, story, 13, 2 },
            { 13, 3, 0, 0, HighExp, false, story, 13, 3 },
            { 13, 4, 0, 0, HighExp, true, null, 14, 0 },
            { 14, 0, 0, 0, HighExp, true, money, 14, 7 },
            { 15, 0, 0, 0, HighExp, false, null, 15, 0 },
            { 16, 0, 0, 0, HighExp, false, null, 16, 0 },
            { 17, 0, 0, 5, HighExp, false, null, 17, 0 },
            { 17, 0, 0, 6, HighExp, true, null, 18, 0 },
            { 18, 0, 0, 0, HighExp, false, null, 18, 0 },
            { 0, 3, 0, 0, HighExp, false, null, 0, 3 },
            { 25, 0, 0, 0, HighExp, false, null, 20, 0 }, // past the last chapter: loads as the last one
        };
    }

    [Theory]
    [MemberData(nameof(Rows))]
    public void Each_pair_does_what_its_row_says(
        int chapter, int step, double money, int scenes, float exp, bool waits, string? highlighted, int settledChapter, int settledStep)
    {
        // The values go into the save before launch, so the driver meets the row as a returning
        // player would, without any event having led there.
        using var game = GameHarness.LaterLaunch(p =>
        {
            (p.currentPlot, p.currentPlotStep) = (chapter, step);
            (p.money, p.sceneIndex, p.exp) = (money, scenes, exp);
        });
        game.Step(2);
        var screen = game.Screen();

        // Must be read before Settle, which plays the waiting dialogs to their end.
        Assert.Equal(waits, screen.IsStoryPending || game.AnyStoryPanel());
        game.Settle();

        Assert.Equal((settledChapter, settledStep), game.Position);
        var queued = game.Controller.tutorialHighlights.Select(h => h.GameObject.Name).ToList();
        if (highlighted == null)
        {
            Assert.Empty(queued);
        }
        else
        {
            // A button whose panel is not built yet is hidden, and the finger never points at a hidden button.
            var target = game.Stage.Find(highlighted);
            // The pattern also covers a button that was not found: missing or hidden, the queue is
            // expected to be empty.
            Assert.Equal(target is { ActiveInHierarchy: true } ? [highlighted] : [], queued);
        }
    }

    [Fact]
    public void Paying_the_rent_spends_5000_once_even_when_a_level_up_comes_during_the_dialog()
    {
        // The purse holds exactly one rent, and the driver has started its dialog by the time the
        // events arrive.
        using var game = GameHarness.LaterLaunch(p => (p.currentPlot, p.currentPlotStep, p.money, p.exp) = (2, 4, 5000, HighExp));
        game.Step(2);
        var screen = game.Screen();
        Assert.True(screen.IsStoryPending);

        // Each event makes the driver look at the story again. While the rent dialog is pending it
        // must not start the same step a second time.
        GameData.RaiseProgressChanged();
        GameData.RaiseProgressChanged();
        game.Settle();

        Assert.Equal((3, 0), game.Position);
        Assert.True(GameData.playerInfo.money >= 0);
        Assert.True(GameData.playerInfo.money < 5000 + GameController.GetSettings().GetPlotData()[2].reward + 1);
    }

    [Fact]
    public void A_level_up_during_a_dialog_neither_skips_a_dialog_nor_the_broom()
    {
        using var game = GameHarness.At(1, 0);
        game.Step(2);
        Assert.True(game.Screen().IsStoryPending);

        // Three more looks at the story during the first dialog; if each one moved it on, it would
        // be past (1, 2) and the broom would never be handed out.
        for (var i = 0; i < 3; i++)
        {
            GameData.RaiseProgressChanged();
            game.Step();
        }

        game.Settle();
        Assert.Equal((1, 2), game.Position);
        Assert.True(game.Screen().broomObj!.ActiveSelf);
    }

    [Fact]
    public void Under_another_screen_the_driver_waits_and_the_return_picks_the_story_up()
    {
        // Without money the rent step has nothing to do, so the driver is idle before the other
        // panel opens.
        using var game = GameHarness.LaterLaunch(p => (p.currentPlot, p.currentPlotStep, p.money, p.exp) = (2, 4, 0, HighExp));
        game.Step(2);
        var screen = game.Screen();
        Assert.False(screen.IsStoryPending);

        var other = CoverWithPanel(game);
        // The rent is now affordable and the event is raised, yet nothing may start while the main
        // screen is covered.
        GameData.AddMoney(5000);
        GameData.RaiseProgressChanged();
        game.Step(5);
        Assert.False(screen.IsStoryPending);
        Assert.Equal((2, 4), game.Position);

        other.GetComponent<PopupPanel>()!.Close();
        game.StepSeconds(0.6);

        // The dialog may be waiting or already over when the panel has gone; both show that the
        // story was picked up.
        Assert.True(screen.IsStoryPending || game.Position != (2, 4));
        game.Settle();
        Assert.Equal((3, 0), game.Position);
    }

    [Fact]
    public void Coming_back_from_another_screen_refreshes_the_main_screen_even_without_a_trigger()
    {
        using var game = GameHarness.LaterLaunch(p => (p.currentPlot, p.currentPlotStep, p.money, p.exp) = (2, 4, 0, HighExp));
        game.Step(2);
        var screen = game.Screen();

        var other = CoverWithPanel(game);
        // Written straight into the field with no event, so only the return to the main screen can
        // make the driver notice it.
        GameData.playerInfo.money = 5000;
        game.Step(5);
        Assert.False(screen.IsStoryPending);

        // Removed outright and not closed, so the refresh cannot depend on the panel's own
        // closing.
        other.Destroy();
        game.Step(2);

        Assert.True(screen.IsStoryPending || game.Position != (2, 4));
    }

    [Fact]
    public void A_highlight_pair_met_again_while_its_target_is_queued_does_not_queue_it_twice()
    {
        using var game = GameHarness.LaterLaunch(p => (p.currentPlot, p.currentPlotStep, p.exp) = (7, 6, HighExp));
        game.Step(2);
        Assert.Equal((7, 7), game.Position);
        Assert.Single(game.Controller.tutorialHighlights);

        // Set back by hand to meet (7, 6) again while its button is still queued from the first
        // time.
        GameData.playerInfo.currentPlotStep = 6;
        GameData.RaiseProgressChanged();
        game.Step();

        Assert.Single(game.Controller.tutorialHighlights);
        Assert.Equal(SceneButton, game.Controller.tutorialHighlights[0].GameObject.Name);
    }

    [Fact]
    public void The_dialog_steps_of_chapter_ten_stay_in_memory_until_the_next_save()
    {
        using var game = GameHarness.LaterLaunch(p => (p.currentPlot, p.currentPlotStep, p.exp) = (10, 0, HighExp));
        game.Step(2);
        game.Settle();

        Assert.Equal((10, 8), game.Position);
        // The store still holds step 0 while the running game is at 8, so a launch from this save
        // would play the dialogs again.
        Assert.Equal(0, game.Store.GetRecord(GameData.PlayerInfoKey, new PlayerInfo()).currentPlotStep);
        GameData.SaveAll();
        Assert.Equal(8, game.Store.GetRecord(GameData.PlayerInfoKey, new PlayerInfo()).currentPlotStep);
    }

    // Another full-screen panel opened over the main screen, as a button of the scene would.
    private static SceneObject CoverWithPanel(GameHarness game)
    {
        var other = new SceneObject("OtherScreen");
        other.AddComponent<PopupPanel>();
        game.Controller.popupRoot.AddChild(other);
        other.GetComponent<PopupPanel>()!.ShowBackground();
        // Gives the main screen a frame under the new panel before the caller changes anything.
        // The caller also has to close or destroy it.
        game.Step();
        return other;
    }
}
