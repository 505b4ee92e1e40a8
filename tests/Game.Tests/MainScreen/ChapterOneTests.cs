/*
 * Plays the start of the story with simulated taps, drags and stepped time, from the opening scene
 * to the first moment of chapter 2, with the broom lesson at position (1, 2) as its centre. One
 * test walks the whole way from a new save store; the others launch straight into the lesson and
 * look at its dirt pieces, brooms, counter or finger hint. A game gets two steps before its screen
 * is read. SweepAll and Brooms hold the order of sweeping: the topmost broom goes to the first
 * listed piece, and the sweep must end before the next drag.
 */
using PancakeDays.Engine.Save;
using PancakeDays.Engine.Widgets;

namespace PancakeDays.Game.Tests.MainScreen;

/// <summary>Chapter 1 on the main screen: two dialogs, the broom lesson, five dialogs, the chapter change.</summary>
public sealed class ChapterOneTests
{
    [Fact]
    public void Accepting_the_opening_plays_chapter_one_and_sweeping_leads_into_chapter_two()
    {
        var store = new MemorySaveStore();
        using var game = new GameHarness(store);
        game.Step(2);
        game.Tap("bg");
        // Outlasts the zoom that the tap starts; the dialogs that Settle plays come after it, and
        // the accept button shows only after the last of them.
        game.StepSeconds(2.1);
        game.Settle();
        game.Tap("acceptButton");

        game.Settle();
        var screen = game.Screen();
        Assert.Equal((1, 2), game.Position);
        Assert.True(screen.broomObj!.ActiveSelf);
        Assert.Equal(5, screen.dirtCount);
        Assert.All(screen.rubbishsObj, p => Assert.True(p.ActiveSelf));
        Assert.False(screen.bottomObj!.ActiveSelf);

        SweepAll(game, screen);

        game.Settle();
        Assert.Equal((2, 0), game.Position);
        // Position is what the running game holds, so the store is read as well, to prove that the
        // chapter change was saved.
        Assert.Equal((2, 0), Saved(store));
        Assert.True(screen.bottomObj.ActiveSelf);
        var moneyButton = game.Stage.Find(Texts.MoneyScreenButtonName);
        Assert.True(moneyButton is { ActiveInHierarchy: true });
        Assert.Contains(game.Controller.tutorialHighlights, h => h.GameObject.Name == Texts.MoneyScreenButtonName);
    }

    [Fact]
    public void Only_the_fifth_cleaned_piece_advances_the_story()
    {
        using var game = GameHarness.At(1, 2);
        game.Step(2);
        var screen = game.Screen();
        var brooms = Brooms(screen);

        // Four sweeps take the counter from 5 to 1, and the story must stay at (1, 2) after each.
        for (var i = 0; i < 4; i++)
        {
            game.Drag(brooms[i].GameObject, screen.rubbishsObj[i].Rect.WorldCenter);
            // Longer than one sweep; the piece is hidden only when its sweep ends.
            game.StepSeconds(1.1);
            Assert.False(screen.rubbishsObj[i].ActiveSelf);
            Assert.Equal((1, 2), game.Position);
        }

        Assert.Equal(1, screen.dirtCount);
        // Checked before the last sweep, so that the sound found further down can only come from
        // the fifth piece.
        Assert.DoesNotContain(nameof(SfxType.reward), game.Audio.SoundsPlayed);

        game.Drag(brooms[4].GameObject, screen.rubbishsObj[4].Rect.WorldCenter);
        game.StepSeconds(1.1);
        Assert.Equal(0, screen.dirtCount);
        Assert.Contains(nameof(SfxType.reward), game.Audio.SoundsPlayed);
        // The story may already have run on by itself, so the exact place is left open: (1, 3) and
        // (2, 0) both pass, (1, 2) does not.
        Assert.True(game.Position.Chapter > 1 || game.Position.Step >= 3);

        // A cleaning past zero changes nothing.
        var at = game.Position;
        // Called directly, since no piece is left that a drag could sweep.
        screen.OnDirtCleaned();
        Assert.Equal(at, game.Position);
    }

    [Fact]
    public void A_broom_dropped_beside_the_dirt_or_on_a_swept_piece_goes_back_to_its_place()
    {
        using var game = GameHarness.At(1, 2);
        game.Step(2);
        var screen = game.Screen();
        var brooms = Brooms(screen);
        var home = brooms[0].Rect.AnchoredPosition;

        game.Drag(brooms[0].GameObject, new Vector2(540, 1500));
        Assert.Equal(home, brooms[0].Rect.AnchoredPosition);
        Assert.False(brooms[0].isCleaning);

        // Hidden by hand and not by a sweep, so the counter still stands at 5 and would show if
        // the drop were counted.
        screen.rubbishsObj[2].SetActive(false);
        game.Drag(brooms[0].GameObject, screen.rubbishsObj[2].Rect.WorldCenter);
        Assert.Equal(home, brooms[0].Rect.AnchoredPosition);
        Assert.Equal(5, screen.dirtCount);
        Assert.Equal((1, 2), game.Position);
    }

    [Fact]
    public void Over_two_overlapping_pieces_the_first_listed_is_swept_and_drags_during_the_sweep_are_ignored()
    {
        using var game = GameHarness.At(1, 2);
        game.Step(2);
        var screen = game.Screen();
        var broom = Brooms(screen)[0];
        // Piece 3 now lies exactly on piece 1, so a drop there hits both and only the list order
        // can decide.
        screen.rubbishsObj[3].Rect.AnchoredPosition = screen.rubbishsObj[1].Rect.AnchoredPosition;

        game.Drag(broom.GameObject, screen.rubbishsObj[1].Rect.WorldCenter);
        Assert.True(broom.isCleaning);
        Assert.Contains(nameof(SfxType.clean), game.Audio.SoundsPlayed);
        // Taken while the sweep runs: the second drag must leave the broom at this very spot.
        var during = broom.Rect.AnchoredPosition;
        game.Drag(broom.GameObject, new Vector2(100, 100));
        Assert.Equal(during, broom.Rect.AnchoredPosition);

        game.StepSeconds(1.1);
        Assert.False(screen.rubbishsObj[1].ActiveSelf);
        Assert.True(screen.rubbishsObj[3].ActiveSelf);
        // The broom goes away together with its piece, and the counter drops by one although two
        // pieces lay under it.
        Assert.False(broom.GameObject.ActiveSelf);
        Assert.Equal(4, screen.dirtCount);
    }

    [Fact]
    public void The_sweeping_hint_drags_from_the_broom_down_to_the_nearest_dirt_not_across_to_the_heroine()
    {
        using var game = GameHarness.LaterLaunch(p => (p.currentPlot, p.currentPlotStep) = (1, 2));
        game.Step(2);
        var screen = game.Screen();
        var hand = screen.broomFingerObj!.Rect;
        var start = hand.LocalPosition;
        var dirt = screen.rubbishsObj.Select(d => d.Rect.LocalPosition).OrderBy(p => Vector3.DistanceSquared(p, start)).First();

        game.StepSeconds(0.5);

        var moved = hand.LocalPosition - start;
        var wanted = dirt - start;
        // A direction is only worth comparing once the hand has clearly moved. The dot product of
        // the two unit vectors is the cosine of the angle between them, so 0.95 allows about 18
        // degrees.
        Assert.True(moved.Length() > 50f);
        Assert.True(Vector3.Dot(Vector3.Normalize(moved), Vector3.Normalize(wanted)) > 0.95f, $"moved {moved}, dirt lies {wanted}");
    }

    [Fact]
    public void Dragging_the_broom_hides_the_finger_hint()
    {
        using var game = GameHarness.At(1, 2);
        game.Step(2);
        var screen = game.Screen();
        Assert.True(screen.broomFingerObj!.ActiveInHierarchy);
        var x0 = screen.broomFingerObj.Rect.AnchoredPosition.X;
        game.StepSeconds(0.5);
        Assert.True(screen.broomFingerObj.Rect.AnchoredPosition.X < x0);

        // This drop misses the dirt: picking up and moving the broom is enough to hide the hint,
        // without a sweep.
        game.Drag(Brooms(screen)[0].GameObject, new Vector2(540, 1500));

        Assert.False(screen.broomFingerObj.ActiveSelf);
    }

    /// <summary>
    /// Pairs the brooms, counted from the top, with the pieces in list order. It needs at least as
    /// many pieces as brooms, and a game standing at the broom lesson.
    /// </summary>
    internal static void SweepAll(GameHarness game, GameUI screen)
    {
        var brooms = Brooms(screen);
        for (var i = 0; i < brooms.Count; i++)
        {
            game.Drag(brooms[i].GameObject, screen.rubbishsObj[i].Rect.WorldCenter);
            game.StepSeconds(1.1);
        }
    }

    // Stacked at one spot; the topmost (last) is the one a finger grabs, so they are used from the top.
    private static List<Broom> Brooms(GameUI screen) =>
        [.. screen.broomObj!.GetComponentsInChildren<Broom>(includeInactive: true).AsEnumerable().Reverse()];

    /// <summary>
    /// Reads the record back from the store; if nothing was saved, the position of a new PlayerInfo
    /// comes out.
    /// </summary>
    private static (int, int) Saved(MemorySaveStore store)
    {
        var p = store.GetRecord(GameData.PlayerInfoKey, new PlayerInfo());
        return (p.currentPlot, p.currentPlotStep);
    }
}
