/*
 * Checks the main screen against the saved progress: which parts show in which chapter, the stats,
 * the bought scene objects, the outfit, the paid study taps and the tip for an idle player. A test
 * launches a game at a chosen chapter, step and purse, steps it twice, then taps or changes
 * GameData and raises the matching event. GameData is the state shared by game and test, and
 * writing one of its fields does not by itself redraw the screen. The gates are therefore tested
 * from both sides: just before and just after a chapter, a price or a waiting time is reached.
 */
using PancakeDays.Engine.Widgets;

namespace PancakeDays.Game.Tests.MainScreen;

/// <summary>What the main screen shows by chapter, the experience-tap effect and the idle tip.</summary>
public sealed class MainScreenTests
{
    // Level 1 everywhere: from chapter 6 on the level gate keeps the driver out of the picture.
    [Theory]
    [InlineData(1, 0, true, false, false, false, false)]
    [InlineData(2, 1, false, true, false, false, true)] // the bar holds the money button, so it shows with it
    [InlineData(2, 3, false, true, false, false, true)]
    [InlineData(3, 1, false, true, true, true, true)]
    [InlineData(6, 4, false, true, true, true, true)]
    [InlineData(7, 1, false, true, true, true, true)]
    public void The_screen_shows_by_chapter_and_step(
        int chapter, int step, bool dirt, bool bottom, bool profile, bool features, bool moneyButton)
    {
        using var game = GameHarness.At(chapter, step);
        game.Step(2);
        var screen = game.Screen();

        Assert.All(screen.rubbishsObj, p => Assert.Equal(dirt, p.ActiveSelf));
        Assert.Equal(bottom, screen.bottomObj!.ActiveSelf);
        Assert.Equal(profile, screen.profileObj!.ActiveSelf);
        // Derived from the chapter and not listed in the rows: hidden at (6, 4), shown at (7, 1).
        Assert.Equal(chapter >= 7, screen.scenesUpgradeBtn!.ActiveSelf);
        // Hidden in all the rows, since none of them stands at the broom lesson (1, 2).
        Assert.False(screen.broomObj!.ActiveSelf);
        foreach (var b in screen.btnsObj)
        {
            // The money button opens earlier than the rest: at (2, 1) it shows while the other
            // buttons are still hidden.
            var shown = b.Name == Texts.MoneyScreenButtonName ? moneyButton : features;
            // Looks at the whole hierarchy, because a button that is itself active is still
            // invisible while the bar around it is off.
            Assert.Equal(shown, b.ActiveInHierarchy);
        }
    }

    [Fact]
    public void The_stats_show_level_experience_in_the_level_and_money()
    {
        using var game = GameHarness.LaterLaunch(p => (p.currentPlot, p.currentPlotStep, p.exp, p.money) = (3, 1, 0, 12345));
        game.Step(2);
        var screen = game.Screen();
        var exp = GameController.GetSettings().GetExpData();

        // Level 1 takes LevelExpBase and level 2 takes LevelExpBase + LevelExpAdd. With a base of
        // 100 and an addition of 50, the experience is 125: level 2 is reached with 25 left over,
        // and the bar stands at 25 / 150, about 0.167.
        GameData.playerInfo.exp = exp.LevelExpBase + (exp.LevelExpAdd * 0.5f);
        // The field was written directly, so the event has to be raised by hand for the stats to
        // be drawn anew.
        GameData.RaiseExpChanged();

        Assert.Equal("2", screen.level!.Text);
        var need = exp.LevelExpBase + exp.LevelExpAdd;
        Assert.Equal(exp.LevelExpAdd * 0.5f / need, screen.expProgressImage!.FillAmount, 4);
        Assert.Equal(GameData.FormatNumber(12345), screen.money!.Text);
    }

    [Fact]
    public void The_scene_objects_follow_the_upgrades_and_the_button_the_money_at_a_refresh()
    {
        using var game = GameHarness.LaterLaunch(p => (p.currentPlot, p.currentPlotStep, p.sceneIndex, p.money) = (7, 8, 2, 0));
        game.Step(2);
        var screen = game.Screen();
        // With two objects bought, entry 2 is the next one on sale, as the list counts from zero.
        var price = GameController.GetSettings().GetSceneData()[2].price;

        Assert.Equal([true, true, false], screen.scenesUpgradeObj.Take(3).Select(i => i.GameObject.ActiveSelf));
        var button = screen.scenesUpgradeBtn!.GetComponent<Engine.UI.Image>()!;
        Assert.Equal(Texts.SceneUpgradeUnaffordableSprite, button.SpritePath);

        GameData.AddMoney(price);
        // Money alone does not change the button; it is judged again at the refresh below, where a
        // purse of exactly the price is enough.
        Assert.Equal(Texts.SceneUpgradeUnaffordableSprite, button.SpritePath);
        GameData.RaiseSceneUpgraded();
        Assert.Equal(Texts.SceneUpgradeAffordableSprite, button.SpritePath);

        // Everything is bought, so there is no next entry to take a price from; the button must
        // fall back to the unaffordable picture.
        GameData.playerInfo.sceneIndex = GameController.GetSettings().GetSceneData().Count;
        GameData.RaiseSceneUpgraded();
        Assert.Equal(Texts.SceneUpgradeUnaffordableSprite, button.SpritePath);
        Assert.All(screen.scenesUpgradeObj, i => Assert.True(i.GameObject.ActiveSelf));
    }

    [Fact]
    public void No_bought_scene_object_covers_a_button_or_its_caption_at_any_number_of_purchases()
    {
        using var game = GameHarness.At(7, 8);
        game.StepSeconds(1);
        var screen = game.Screen();
        // Collects the rectangle of each graphic below a button, not just the button's own, so
        // that a caption reaching outside its button is checked too.
        var buttons = screen.GameObject.GetComponentsInChildren<Engine.UI.Button>()
            .SelectMany(b => b.GameObject.GetComponentsInChildren<Engine.UI.Graphic>().Select(g => (b.GameObject.Name, Rect: g.Rect.WorldRect)))
            .ToList();
        // Without these two the list could be empty or lack the buttons of chapter 7, and the loop
        // would pass with nothing to compare.
        Assert.Contains(buttons, b => b.Name == "printerButton");
        Assert.Contains(buttons, b => b.Name == "scenesUpgradeBtn");

        // Runs from nothing bought up to and including everything bought, as each purchase adds an
        // object that might cover something.
        for (var bought = 0; bought <= GameController.GetSettings().GetSceneData().Count; bought++)
        {
            GameData.playerInfo.sceneIndex = bought;
            GameData.RaiseSceneUpgraded();
            foreach (var scene in screen.scenesUpgradeObj.Where(i => i.GameObject.ActiveInHierarchy))
            {
                var rect = scene.Rect.WorldRect;
                // Only a shared area counts: rectangles that merely touch along an edge give a
                // width or height of zero.
                var covered = buttons.Where(b => rect.Intersect(b.Rect).Width * rect.Intersect(b.Rect).Height > 0).Select(b => b.Name).Distinct();
                Assert.True(!covered.Any(), $"{bought} bought: {scene.GameObject.Name} covers {string.Join(", ", covered)}");
            }
        }
    }

    [Fact]
    public void The_heroine_wears_the_saved_outfit()
    {
        using var game = GameHarness.LaterLaunch(p => p.currentPlot = 3);
        game.Step(2);
        var screen = game.Screen();
        // Nothing has been saved under the outfit key yet, so the default outfit is worn.
        Assert.Equal(Texts.OutfitSpriteFolder + Texts.DefaultOutfitId, screen.girl!.SpritePath);

        GameData.SaveValue(GameData.OutfitKey, "cloth_dress");
        GameData.RaiseClothChanged();

        Assert.Equal(Texts.OutfitSpriteFolder + "cloth_dress", screen.girl.SpritePath);
    }

    [Fact]
    public void Experience_taps_before_the_chapter_five_gate_show_nothing()
    {
        // The purse is full on purpose: only the story position (5, 4) can be what holds the tap
        // back, and the unchanged money shows that it was not charged.
        using var game = GameHarness.LaterLaunch(p => (p.currentPlot, p.currentPlotStep, p.money) = (5, 4, 1e6));
        game.Step(2);
        var screen = game.Screen();

        game.TapAt(GameHarness.Neutral);

        Assert.Equal(0, screen.clickNumber!.GameObject.ChildCount);
        Assert.DoesNotContain(nameof(SfxType.exp), game.Audio.SoundsPlayed);
        Assert.Equal(1e6, GameData.playerInfo.money);
    }

    [Fact]
    public void A_tap_that_leaves_enough_for_the_next_shows_the_number_bounce_and_sound()
    {
        using var game = GameHarness.LaterLaunch(p => (p.currentPlot, p.currentPlotStep, p.money) = (6, 9, 1e6));
        game.Step(2);
        var screen = game.Screen();
        // Any value but zero will do; it makes the reset to zero by the tap visible.
        screen.idleSeconds = 7;

        // Pressed and released separately, so that the number and the bounce can be looked at
        // while the finger is still down.
        game.Stage.Input.PointerDown(0, GameHarness.Neutral);
        game.Step();

        var number = Assert.Single(screen.clickNumber!.GameObject.Children);
        var text = number.GetComponent<Engine.UI.Label>()!.Text;
        Assert.Equal(
            Texts.Format(Texts.ExpTapFormat, GameData.GetClickAddExp() * GameData.playerInfo.doubleExpLevel),
            text);
        Assert.Equal(GameHarness.Neutral.X, number.Rect.WorldPosition.X, 1);
        // The number starts at the finger and rises; after one step it may be at most 30 units
        // higher.
        Assert.InRange(number.Rect.WorldPosition.Y, GameHarness.Neutral.Y, GameHarness.Neutral.Y + 30);
        Assert.Contains(nameof(SfxType.exp), game.Audio.SoundsPlayed);
        Assert.Equal(0, screen.idleSeconds);
        game.StepSeconds(0.05);
        Assert.True(screen.exp!.Rect.LocalScale.Y > 1.05f);
        game.Stage.Input.PointerUp(0, GameHarness.Neutral);
        game.StepSeconds(0.4);
        Assert.Equal(1f, screen.exp.Rect.LocalScale.Y, 3);

        // The next tap, and one in the middle of its bounce, bounce the label again from its rest.
        game.Stage.Input.PointerDown(0, GameHarness.Neutral);
        game.StepSeconds(0.05);
        var peak = screen.exp.Rect.LocalScale.Y;
        Assert.True(peak > 1.05f);
        game.Stage.Input.PointerUp(0, GameHarness.Neutral);
        game.Step();
        // This press falls into the running bounce. If it started from the stretched scale instead
        // of 1, the label would grow past the earlier peak; an equal height after the same 0.05
        // seconds shows that it began at rest.
        game.Stage.Input.PointerDown(0, GameHarness.Neutral);
        game.StepSeconds(0.05);
        Assert.Equal(peak, screen.exp.Rect.LocalScale.Y, 2);
        game.Stage.Input.PointerUp(0, GameHarness.Neutral);
        game.StepSeconds(0.4);
        Assert.Equal(1f, screen.exp.Rect.LocalScale.Y, 3);
    }

    [Fact]
    public void Every_paid_study_tap_shows_its_price_leaving_the_money_and_the_room_says_what_a_tap_costs()
    {
        using var game = GameHarness.LaterLaunch(p => (p.currentPlot, p.currentPlotStep, p.money, p.autoExpLevel) = (6, 9, 1e6, 0));
        game.Step(2);
        var screen = game.Screen();
        var price = GameData.GetExpClickCost();
        // The expected text is built with the game's own format, so this checks which amount is
        // shown and not how it is written.
        Assert.Equal(Texts.Format(Texts.ExpTapCostFormat, GameData.FormatNumber(price)), screen.expCostText!.Text);
        Assert.True(screen.expCostText.Owner.ActiveInHierarchy);

        game.TapAt(GameHarness.Neutral);
        GameData.RaiseExpTap(); // an automatic tap pays the same way

        // Read without letting time pass after the second tap, so both price labels are still
        // there, one for each payment.
        var spent = screen.spendNumber!.GameObject.Children.Select(c => c.GetComponent<Engine.UI.Label>()!.Text).ToList();
        Assert.Equal([Texts.Format(Texts.MoneySpentFormat, GameData.FormatNumber(price)), Texts.Format(Texts.MoneySpentFormat, GameData.FormatNumber(price))], spent);
        Assert.Equal(1e6 - (2 * price), GameData.playerInfo.money);
    }

    [Fact]
    public void Before_study_taps_are_on_offer_no_cost_line_shows_and_an_unpaid_tap_shows_no_price()
    {
        using var game = GameHarness.LaterLaunch(p => (p.currentPlot, p.currentPlotStep, p.money) = (5, 2, 1e6));
        game.Step(2);
        var screen = game.Screen();

        // Raised directly, past the screen's own handling of a finger, so the event itself must
        // cope with a tap that is not paid.
        GameData.RaiseExpTap();

        Assert.False(screen.expCostText!.Owner.ActiveInHierarchy);
        Assert.Equal(0, screen.spendNumber!.GameObject.ChildCount);
    }

    [Fact]
    public void The_last_affordable_tap_is_paid_but_shows_no_effect()
    {
        using var game = GameHarness.LaterLaunch(p => (p.currentPlot, p.currentPlotStep, p.money) = (6, 9, 0));
        game.Step(2);
        var screen = game.Screen();
        var cost = GameData.GetExpClickCost();
        // Exactly one tap's worth: the payment leaves 0, which does not cover another tap, and the
        // effect shows only when the next one can still be paid.
        GameData.playerInfo.money = cost;
        screen.idleSeconds = 7;

        game.TapAt(GameHarness.Neutral);

        Assert.Equal(0, GameData.playerInfo.money);
        Assert.True(GameData.playerInfo.exp > 0);
        Assert.Equal(0, screen.clickNumber!.GameObject.ChildCount);
        Assert.DoesNotContain(nameof(SfxType.exp), game.Audio.SoundsPlayed);
        // The idle counter belongs to the effect: a tap without one leaves it at 7, although the
        // experience was paid and gained.
        Assert.Equal(7, screen.idleSeconds);
    }

    [Fact]
    public void From_chapter_six_the_tap_tip_shows_after_eleven_idle_seconds_and_a_counted_tap_hides_it()
    {
        using var game = GameHarness.LaterLaunch(p => (p.currentPlot, p.currentPlotStep, p.money) = (6, 9, 1e6));
        game.Step(2);
        var tip = game.Screen().clickTip!;

        // Brackets the limit of eleven seconds: still hidden at about 10.5, shown at about 11.5.
        game.StepSeconds(10.5);
        Assert.False(tip.ActiveSelf);
        game.StepSeconds(1);
        Assert.True(tip.ActiveSelf);

        game.TapAt(GameHarness.Neutral);
        Assert.False(tip.ActiveSelf);
        // The tap has set the counter back to zero, so the full wait is needed again before the
        // tip returns.
        game.StepSeconds(11.2);
        Assert.True(tip.ActiveSelf);
    }

    [Fact]
    public void Before_chapter_six_the_idle_counter_does_not_move()
    {
        using var game = GameHarness.At(5, 3);
        game.Step(2);

        // More than twice the wait that brings up the tip from chapter 6 on. The counter is
        // checked as well, so no idle time is carried over into that chapter.
        game.StepSeconds(25);

        Assert.False(game.Screen().clickTip!.ActiveSelf);
        Assert.Equal(0, game.Screen().idleSeconds);
    }

    [Fact]
    public void At_chapter_five_step_ten_the_tip_shows_and_the_story_moves_to_chapter_six()
    {
        using var game = GameHarness.At(5, 10);
        game.Step(2);

        // Shown at once by the story, without any idle time. The same step moves on to (6, 0) and
        // writes the new chapter to the store.
        Assert.True(game.Screen().clickTip!.ActiveSelf);
        Assert.Equal((6, 0), game.Position);
        Assert.Equal(6, game.Store.GetRecord(GameData.PlayerInfoKey, new PlayerInfo()).currentPlot);
    }
}
