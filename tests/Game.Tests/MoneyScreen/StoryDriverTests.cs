/*
 * Plays the money stall's story driver through scripted saves. A test starts a game at a chosen
 * chapter, step and balance, opens the stall, taps or raises events, and then checks the story
 * position, the pending dialog and the lit buttons. The state under test sits in the static
 * GameData, so flags and records are touched only after the harness has started a game. The table
 * covers what happens as the stall opens, while the other tests cover tap counts, upgrades,
 * restarts and one full run of the chapter two lesson.
 */
namespace PancakeDays.Game.Tests.MoneyScreen;

[RunsLong]
public sealed class StoryDriverTests
{
    /// <summary>
    /// Picks the block of assertions that a row goes through. Nothing and Advance ignore the row's
    /// last column, so it stays empty for them.
    /// </summary>
    public enum Outcome
    {
        Nothing,
        Advance,
        Highlight,
        NextChapter,
    }

    // Chapter, step, money, money level, owned ids; what the driver does when the stall opens; for a highlight
    // the button, for a chapter change the new chapter.
    public static TheoryData<int, int, double, int, string, Outcome, string> Rows() => new()
    {
        { 2, 2, 1e6, 1, "", Outcome.Highlight, "upgradeButton" },
        { 2, 3, 1e6, 2, "", Outcome.Highlight, "secShopButton" },
        { 4, 1, 0, 1, "", Outcome.Highlight, "challengeButton" },
        { 4, 2, 0, 1, "", Outcome.Highlight, "challengeButton" },
        { 4, 3, 0, 1, "", Outcome.NextChapter, "5" },
        { 5, 0, 0, 1, "", Outcome.Advance, "" },
        { 5, 3, 0, 1, "", Outcome.Advance, "" },
        { 5, 5, 0, 1, "", Outcome.Advance, "" },
        { 5, 6, 2999, 1, "", Outcome.Nothing, "" },
        { 5, 6, 3000, 1, "", Outcome.Highlight, "carShopButton" },
        { 5, 7, 0, 1, "", Outcome.Nothing, "" },
        { 5, 7, 0, 1, "car_bicycle", Outcome.Advance, "" },
        { 5, 8, 0, 1, "", Outcome.Highlight, "secShopButton" },
        { 5, 9, 0, 1, "", Outcome.Advance, "" },
        { 5, 10, 0, 1, "", Outcome.Highlight, "backButton" },
        { 8, 6, 0, 1, "", Outcome.Highlight, "houseShopButton" },
        { 8, 7, 0, 1, "", Outcome.Nothing, "" },
        { 8, 7, 50000, 1, "", Outcome.Nothing, "" },
        { 8, 7, 50000, 5, "", Outcome.Highlight, "houseShopButton" },
        { 5, 7, 2999, 1, "", Outcome.Nothing, "" },
        { 5, 7, 3000, 1, "", Outcome.Highlight, "carShopButton" },
        { 11, 6, 0, 1, "", Outcome.Highlight, "carShopButton" },
        { 12, 7, 0, 1, "", Outcome.Nothing, "" },
        { 12, 7, 300000, 40, "", Outcome.Highlight, "houseShopButton" },
        { 8, 7, 0, 1, "house_hut", Outcome.NextChapter, "9" },
        { 11, 5, 0, 1, "", Outcome.Highlight, "carShopButton" },
        { 11, 7, 0, 1, "car_scooter", Outcome.NextChapter, "12" },
        { 12, 6, 0, 1, "", Outcome.Highlight, "houseShopButton" },
        { 12, 7, 0, 1, "house_cottage", Outcome.NextChapter, "13" },
        { 14, 7, 0, 1, "", Outcome.Nothing, "" },
        { 14, 7, 0, 1, "sec_mia", Outcome.NextChapter, "15" },
        { 15, 0, 0, 1, "house_garden", Outcome.NextChapter, "16" },
        { 16, 0, 0, 1, "car_minibus", Outcome.NextChapter, "17" },
        { 18, 0, 0, 499, "", Outcome.Nothing, "" },
        { 18, 0, 0, 500, "", Outcome.NextChapter, "19" },
        { 19, 0, 0, 1, "house_castle", Outcome.NextChapter, "20" },
        { 20, 0, 0, 999, "", Outcome.Nothing, "" },
        { 20, 0, 0, 1000, "", Outcome.Advance, "" },
        { 20, 5, 0, 1000, "", Outcome.Advance, "" },
        { 3, 0, 1e6, 1000, "", Outcome.Nothing, "" },
        { 6, 0, 1e6, 1000, "", Outcome.Nothing, "" },
        { 13, 0, 1e6, 1000, "", Outcome.Nothing, "" },
        { 17, 0, 1e6, 1000, "", Outcome.Nothing, "" },
    };

    /// <summary>
    /// Sets up the row's save, opens the stall once and then judges by outcome. Each outcome also
    /// checks the chapter and step, so a row cannot pass when the right button lights but the story
    /// moves by mistake.
    /// </summary>
    [Theory]
    [MemberData(nameof(Rows))]
    public void The_driver_does_what_the_story_position_asks(int chapter, int step, double money, int level, string owned, Outcome outcome, string what)
    {
        using var game = MoneyScreen.At(chapter, step, money, m => m.level = level);
        // RemoveEmptyEntries turns an empty column into no ids at all instead of one flag with an
        // empty name. The flags must be set before the stall opens, because the rows describe the
        // driver's reaction to opening.
        foreach (var id in owned.Split(',', StringSplitOptions.RemoveEmptyEntries))
        {
            GameData.SetFlag(id);
        }

        var stall = MoneyScreen.OpenStall(game);
        var player = GameData.playerInfo;
        switch (outcome)
        {
            case Outcome.Nothing:
                // Stepping first gives a late dialog or highlight the chance to appear, so that
                // the empty results below mean something.
                game.Step(5);
                Assert.False(stall.IsStoryPending);
                Assert.Empty(game.Controller.tutorialHighlights);
                Assert.Equal((chapter, step), (player.currentPlot, player.currentPlotStep));
                break;
            case Outcome.Advance:
                // The wait ends on any later step, and the exact comparison after it then catches
                // a driver that skips one. From 5/0 the only accepted result is 5/1.
                MoneyScreen.PressThrough(game, () => player.currentPlotStep > step);
                Assert.Equal((chapter, step + 1), (player.currentPlot, player.currentPlotStep));
                // Reads the record back from the store, so a step that moved only in memory fails
                // here.
                Assert.Equal(step + 1, game.Store.GetRecord(GameData.PlayerInfoKey, new PancakeDays.Game.Model.PlayerInfo()).currentPlotStep);
                break;
            case Outcome.Highlight:
                var button = stall.FindButton(what)!;
                game.Step();
                // Whether the button is visible depends on the save, so both cases are accepted,
                // each with its own exact expectation.
                if (button.ActiveInHierarchy)
                {
                    // Single fails on none or several highlights and returns the only one, whose
                    // owner must be the named button.
                    Assert.Equal(button, Assert.Single(game.Controller.tutorialHighlights).Owner);
                }
                else
                {
                    // A shop that is not built yet keeps its button hidden, and a hidden button is never lit.
                    Assert.Empty(game.Controller.tutorialHighlights);
                }

                // A highlight only points the way: the story stays where it is until the player
                // acts.
                Assert.Equal((chapter, step), (player.currentPlot, player.currentPlotStep));
                break;
            case Outcome.NextChapter:
                // For a chapter change the column holds a number as text: the row 4/3 carries "5",
                // so the wait ends in chapter 5, which must begin at step 0.
                var next = int.Parse(what, System.Globalization.CultureInfo.InvariantCulture);
                MoneyScreen.PressThrough(game, () => player.currentPlot == next);
                Assert.Equal(0, player.currentPlotStep);
                Assert.Equal(next, game.Store.GetRecord(GameData.PlayerInfoKey, new PancakeDays.Game.Model.PlayerInfo()).currentPlot);
                break;
        }
    }

    /// <summary>
    /// The count starts at 0, so nine taps leave it one short and the story must stay at step 1.
    /// The tenth tap alone makes the difference.
    /// </summary>
    [Fact]
    public void Only_the_tenth_counted_tap_of_chapter_two_step_one_brings_the_next_dialog()
    {
        using var game = MoneyScreen.At(2, 1, record: m => m.clickCount = 0);
        var stall = MoneyScreen.OpenStall(game);
        for (var i = 0; i < 9; i++)
        {
            MoneyScreen.TapGriddle(game);
        }

        // Lets a dialog that was wrongly queued by the ninth tap show itself before its absence is
        // checked.
        game.Step(3);
        Assert.False(stall.IsStoryPending);
        Assert.Equal(1, GameData.playerInfo.currentPlotStep);
        MoneyScreen.TapGriddle(game);
        MoneyScreen.PressThrough(game, () => GameData.playerInfo.currentPlotStep == 2);
    }

    /// <summary>
    /// No tap is sent here. The value 12 matters because a save may already have counted past ten,
    /// and a check for exactly ten would leave such a player stuck at step 1.
    /// </summary>
    [Theory]
    [InlineData(10)]
    [InlineData(12)]
    public void A_tap_count_of_ten_or_more_at_step_one_brings_the_dialog_when_the_stall_opens(int clickCount)
    {
        using var game = MoneyScreen.At(2, 1, record: m => m.clickCount = clickCount);
        var stall = MoneyScreen.OpenStall(game);
        Assert.True(stall.IsStoryPending);
        MoneyScreen.PressThrough(game, () => GameData.playerInfo.currentPlotStep == 2);
    }

    /// <summary>
    /// Level 1 needs an upgrade inside the stall, while level 2 already meets the condition when it
    /// opens. Both must end at step 3.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void At_step_two_a_money_level_of_two_or_more_brings_the_upgrade_dialog(int levelBefore)
    {
        using var game = MoneyScreen.At(2, 2, money: 1e6, record: m => m.level = levelBefore);
        var stall = MoneyScreen.OpenStall(game);

        // A level already past one (saved by an upgrade before a quit) brings the dialog as the stall opens.
        Assert.Equal(levelBefore >= 2, stall.IsStoryPending);
        if (!stall.IsStoryPending)
        {
            // Calls the click handler directly. The balance of 1e6 covers the price, so level 1
            // becomes 2 and the dialog must be pending as soon as the call returns.
            stall.OnUpgradeClick();
            Assert.Equal(levelBefore + 1, GameData.makeMoneyInfo.level);
            Assert.True(stall.IsStoryPending);
        }

        MoneyScreen.PressThrough(game, () => GameData.playerInfo.currentPlotStep == 3);
    }

    /// <summary>
    /// Step 1 raises its dialog with ten taps and step 2 with an upgrade. In both cases the
    /// condition is met before the quit, so after the restart the story must go on without the
    /// player repeating it.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void A_quit_during_a_chapter_two_lesson_dialog_does_not_stop_the_story(int step)
    {
        // Not a using declaration, because Restart hands back the game to go on with and such a
        // variable cannot be reassigned. The using block further down disposes of the restarted
        // one.
        var game = MoneyScreen.At(2, step, money: 1e6);
        var stall = MoneyScreen.OpenStall(game);
        if (step == 1)
        {
            for (var i = 0; i < 10; i++)
            {
                MoneyScreen.TapGriddle(game);
            }
        }
        else
        {
            game.Tap(stall.FindButton(Texts.UpgradeButtonName)!);
        }

        // The lesson's dialog is up; the game is closed and started again on the same save.
        Assert.True(stall.IsStoryPending);
        game = MoneyScreen.Restart(game);
        // A dialog that was never read to its end must not have moved the saved step.
        Assert.Equal((2, step), (GameData.playerInfo.currentPlot, GameData.playerInfo.currentPlotStep));
        using (game)
        {
            // The restarted game has no stall open, so it is entered through its button and given
            // half a second before the dialog is pressed through.
            game.Tap(Texts.MoneyScreenButtonName);
            game.StepSeconds(0.5);
            MoneyScreen.PressThrough(game, () => GameData.playerInfo.currentPlotStep == step + 1);
        }
    }

    /// <summary>
    /// Closing a shop normally wakes the driver. If it also woke during an open dialog, the same
    /// step could be played twice and the story would run past step 6.
    /// </summary>
    [Fact]
    public void A_shop_closing_while_a_dialog_is_open_does_not_start_the_driver_again()
    {
        // The last dialog of the story: after it the driver has nothing more to do.
        using var game = MoneyScreen.At(20, 5, record: m => m.level = 1000);
        // The stall is built from its template and opened by hand. No frame is stepped between
        // Open and the two events, so the dialog is still up when they arrive.
        var root = Engine.Resources.Templates.Instantiate(Texts.MakeMoneyUIPath, game.Controller.popupRoot);
        root.SetActive(true);
        var stall = root.GetComponent<MakeMoneyUI>()!;
        stall.Open();
        Assert.True(stall.IsStoryPending);

        GameData.RaiseShopClosed();
        GameData.RaiseShopClosed();
        // Accepting 6 or more lets an overshoot end the wait too. The extra second gives a
        // repeated dialog time to act before the exact check.
        MoneyScreen.PressThrough(game, () => GameData.playerInfo.currentPlotStep >= 6);
        game.StepSeconds(1);
        Assert.Equal(6, GameData.playerInfo.currentPlotStep);
    }

    /// <summary>
    /// Starts at 4990 with the way home hidden. The first tap must show and light the back button,
    /// and the second must leave one highlight in the list, not add another.
    /// </summary>
    [Fact]
    public void From_5000_rent_money_on_every_tap_of_step_four_lights_the_way_home()
    {
        using var game = MoneyScreen.At(2, 4, money: 4990);
        var stall = MoneyScreen.OpenStall(game);
        var back = stall.FindButton(Texts.BackButtonName)!;
        Assert.False(back.ActiveSelf);
        Assert.False(stall.pancakeAunt.ActiveSelf);

        // Raises the tap event without a touch or a frame step, so the button and highlight must
        // change within the call itself.
        GameData.RaiseMoneyTap();
        Assert.True(back.ActiveSelf);
        Assert.Single(game.Controller.tutorialHighlights);
        GameData.RaiseMoneyTap();
        Assert.Single(game.Controller.tutorialHighlights);
    }

    /// <summary>
    /// One continuous run in which every stage builds on the money, level and step left by the
    /// stage before, so the blocks cannot be reordered or run alone.
    /// </summary>
    [Fact]
    public void The_chapter_two_lesson_plays_from_the_pot_to_the_way_home()
    {
        using var game = MoneyScreen.At(2, 0);
        var stall = MoneyScreen.OpenStall(game);
        var player = GameData.playerInfo;

        // The pot falls, lands with its sound and is picked up; the pancake explains.
        Assert.True(stall.showPotPanel.ActiveSelf);
        Assert.False(stall.pot.ActiveSelf);
        // Long enough for the pot to land, which brings up the tip and plays the sound.
        game.StepSeconds(0.6);
        Assert.True(stall.showPotTip.ActiveSelf);
        Assert.Contains(game.Audio.Calls, c => c.StartsWith("PlaySound pot", StringComparison.Ordinal));
        game.Tap("showPotPanel");
        MoneyScreen.PressThrough(game, () => player.currentPlotStep == 1);
        Assert.True(stall.pot.ActiveSelf && stall.pl.ActiveSelf && stall.profile.ActiveSelf && stall.clickTip.ActiveSelf);

        // Ten taps bring the next dialog.
        MoneyScreen.TapGriddle(game);
        Assert.False(stall.clickTip.ActiveSelf);
        // Counts from 1 because the tap that hid the hint was already the first of the ten.
        for (var i = 1; i < 10; i++)
        {
            MoneyScreen.TapGriddle(game);
        }

        MoneyScreen.PressThrough(game, () => player.currentPlotStep == 2);

        // The upgrade lights up once it can be paid, and the first upgrade brings the next dialog.
        var upgrade = stall.FindButton(Texts.UpgradeButtonName)!;
        Assert.True(upgrade.ActiveSelf);
        // The taps earn the price themselves. The loop stops at the first highlight, which must
        // belong to the upgrade button.
        TapUntil(game, () => game.Controller.tutorialHighlights.Count > 0);
        Assert.Equal(upgrade, game.Controller.tutorialHighlights[0].Owner);
        game.Tap(upgrade);
        Assert.Equal(2, GameData.makeMoneyInfo.level);
        MoneyScreen.PressThrough(game, () => player.currentPlotStep == 3);

        // The staff shop lights up once Lily can be hired; hiring her moves on.
        var staff = stall.FindButton(Texts.SecShopButtonName)!;
        Assert.True(staff.ActiveSelf);
        TapUntil(game, () => game.Controller.tutorialHighlights.Count > 0);
        game.Tap(staff);
        game.StepSeconds(0.5);
        var shop = game.Find<RecruitShopUI>();
        // Finds the row by id, so the test does not depend on the order of the shop's list.
        var lily = shop.itemParent.Children.Select(r => r.GetComponent<SecItem>()!).First(r => r.sec.id == Texts.TutorialSecretaryId);
        // Looks at the newest highlight, as one from an earlier stage may still be in the list.
        Assert.Equal(lily.getBtn, game.Controller.tutorialHighlights.Last().Owner);
        game.Tap(lily.getBtn);
        Assert.Equal(4, player.currentPlotStep);
        Assert.True(GameData.GetFlag(Texts.TutorialSecretaryId));
        // The shop can be closed only after the reward window has gone and nothing is lit any
        // more. Tapping sooner could hit what lies on top.
        MoneyScreen.PressThrough(game, () => game.TryFind("closeButton") != null && game.TryFind("RewardUI") == null && game.Controller.tutorialHighlights.Count == 0);
        game.Tap("closeButton");
        game.StepSeconds(1);

        // Lily stands at the counter, the pancake lady has gone, and the rent money is counted up to 5000.
        Assert.Contains(stall.secParent.Children, c => c.Name == Texts.TutorialSecretaryId);
        Assert.False(stall.pancakeAunt.ActiveSelf);
        Assert.True(stall.FindButton(Texts.SecShopButtonName)!.ActiveSelf);
        // Saving up the rent takes longer than the earlier goals, hence a limit above the default
        // 200 taps.
        TapUntil(game, () => player.money >= StoryNumbers.StallRent, maxTaps: 600);
        var back = stall.FindButton(Texts.BackButtonName)!;
        Assert.True(back.ActiveSelf);
        Assert.Equal(back, game.Controller.tutorialHighlights.Last().Owner);
        game.Tap(back);
        game.StepSeconds(1);
        Assert.True(stall.IsDestroyed);
        // Leaving the stall does not finish step 4: the position stays the same on the way home.
        Assert.Equal((2, 4), (player.currentPlot, player.currentPlotStep));
    }

    /// <summary>
    /// Tests the condition before each tap, so nothing is tapped if it already holds. The limit
    /// turns a goal that is never reached into a failed assertion instead of an endless loop.
    /// </summary>
    private static void TapUntil(GameHarness game, Func<bool> done, int maxTaps = 200)
    {
        for (var i = 0; i < maxTaps && !done(); i++)
        {
            MoneyScreen.TapGriddle(game);
        }

        Assert.True(done());
    }
}
