/*
 * Plays the leave-home scene of chapter 3 with one finger: two figures are dragged onto their
 * black shapes, dialogs follow, then five items go back to their slots and the scene closes
 * together with the panel beneath it. Open sets the story position, shows both panels and calls
 * Begin; Place, PlaceBoth and ReturnItem do the drags, and PlayUntil taps through the dialogs
 * between the phases. The scene's startReturn flag marks the change from placing to returning, so
 * tests of the second phase wait for it before they drag items.
 */
using PancakeDays.Game.TemplateBuilders;

namespace PancakeDays.Game.Tests.Story;

public sealed class LeaveHomeTests : IDisposable
{
    private readonly GameHarness game = StoryListPlay.QuietLaunch();
    /// <summary>
    /// Source of the expected hint texts, so rewording the content does not break the assertions.
    /// </summary>
    private readonly LeaveHomeContent content = LeaveHomeContent.Load();
    private PopupPanel list = null!;
    private LeaveHomeUI scene = null!;

    private const string BeneathPath = "Tests/PanelBeneath";

    /// <summary>
    /// Registers a plain panel to lie under the scene, so its closing can be checked without
    /// opening the real story list.
    /// </summary>
    public LeaveHomeTests() =>
        Templates.Register(BeneathPath, () => Ui.Panel<PopupPanel>("panelBeneath", (600, 400), Ui.Card("card", (600, 400))));

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_whole_scene_from_chapter_3_step_0_ends_in_chapter_4_with_the_scene_and_the_panel_beneath_closed()
    {
        Open(chapter: 3, step: 0);
        // Beginning the scene at step 0 moves the story to step 1 and saves it at once, before any
        // figure is placed.
        Assert.Equal(1, GameData.playerInfo.currentPlotStep);
        Assert.Equal(1, game.Store.GetRecord(GameData.PlayerInfoKey, new PlayerInfo()).currentPlotStep);
        Assert.Equal(content.placingHint, scene.tipText.Text);
        // The label's parent is what gets hidden: the whole counter stays off until the return
        // phase.
        Assert.False(scene.returnText.GameObject.Parent!.ActiveSelf);

        PlaceBoth(girlFirst: true);
        Assert.True(game.PlayUntil(() => scene.startReturn));
        Assert.Equal("0/5 back in place", scene.returnText.Text);
        Assert.Equal(content.returnHint, scene.tipText.Text);

        for (var i = 0; i < 5; i++)
        {
            ReturnItem(i);
            // The fifth return can end the scene, so the wait also accepts its destruction in
            // place of the count.
            Assert.True(game.PlayUntil(() => scene.returnedCount == i + 1 || scene.IsDestroyed));
            Assert.False(Item(i).ActiveSelf);
        }

        Assert.True(game.PlayUntil(() => scene.IsDestroyed && list.IsDestroyed));
        Assert.Equal((4, 0), (GameData.playerInfo.currentPlot, GameData.playerInfo.currentPlotStep));
        Assert.Equal(4, game.Store.GetRecord(GameData.PlayerInfoKey, new PlayerInfo()).currentPlot);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_dialogs_wait_for_the_second_figure_whichever_is_placed_first(bool girlFirst)
    {
        Open(chapter: 3, step: 0);
        var (first, second) = girlFirst ? ("girlIcon", "motherIcon") : ("motherIcon", "girlIcon");

        Place(first);
        // Sixty frames give the dialogs time to start if one figure were enough; the unchanged
        // hint then shows they did not.
        game.PlayUntil(() => false, maxFrames: 60);
        Assert.False(scene.startReturn);
        Assert.Equal(content.placingHint, scene.tipText.Text);
        // A placed figure appears in its own right and its black shape goes away; the other pair
        // is not checked until the second drop.
        Assert.True((girlFirst ? scene.girl : scene.mother).ActiveSelf);
        Assert.False((girlFirst ? scene.girlBlack : scene.motherBlack).ActiveSelf);

        Place(second);
        // The hint is replaced on the second drop itself, before any dialog has been played.
        Assert.Equal(Texts.ResetText, scene.tipText.Text);
        Assert.True(game.PlayUntil(() => scene.startReturn));
        Assert.True(scene.girl.ActiveSelf && scene.mother.ActiveSelf);
        Assert.False(game.TryFind("girlIcon") != null || game.TryFind("motherIcon") != null);
    }

    [Fact]
    public void The_placing_finger_goes_at_the_first_drag_move_and_comes_back_moving_right_in_the_return_phase()
    {
        Open(chapter: 3, step: 0);
        // Half a second after the start it is half way up from -546 to -450, and it starts over every second.
        var finger = scene.tipFinger;
        Assert.True(finger.ActiveSelf);
        Assert.Equal(-33, finger.Rect.LocalPosition.X);
        // Half way between -546 and -450 is -498; the range leaves room for frame timing.
        Assert.InRange(finger.Rect.LocalPosition.Y, -500, -494);
        // One whole period later the finger is back at the same height, which shows the loop
        // restarting.
        game.StepSeconds(1);
        Assert.InRange(finger.Rect.LocalPosition.Y, -500, -494);

        // A move that lands nowhere still hides it, for good until the return phase.
        var icon = game.Find("girlIcon");
        // The drag ends 120 away from where the icon started, short of its place, so only the
        // movement can have hidden the finger.
        game.Drag(icon.Rect.WorldCenter, icon.Rect.WorldCenter + new Vector2(0, 120));
        Assert.False(finger.ActiveSelf);
        game.StepSeconds(1.5);
        Assert.False(finger.ActiveSelf);

        PlaceBoth(girlFirst: false);
        Assert.True(game.PlayUntil(() => scene.startReturn));
        Assert.True(finger.ActiveSelf);
        // The finger now moves sideways: its height stays at -236 while X changes, the reverse of
        // the placing phase.
        Assert.Equal(-236, finger.Rect.LocalPosition.Y);
        Assert.InRange(finger.Rect.LocalPosition.X, -130, -30);
    }

    [Fact]
    public void Before_the_return_phase_an_item_hides_the_finger_but_does_not_move_and_its_release_does_nothing()
    {
        Open(chapter: 3, step: 0);
        var item = Item(2);
        var home = item.Rect.LocalPosition;

        // Item 2 is dragged to its own slot, a drop that would count in the return phase, so the
        // phase alone is what holds it back.
        game.Drag(item.Find("itemIcon")!, Slot(2));

        Assert.False(scene.tipFinger.ActiveSelf);
        Assert.True(item.ActiveSelf);
        Assert.Equal(home, item.Rect.LocalPosition);
        Assert.Equal(0, scene.returnedCount);
    }

    [Fact]
    public void The_lift_point_decides_a_piece_carried_over_its_place_but_released_outside_goes_home()
    {
        Open(chapter: 3, step: 0);
        var icon = game.Find("girlIcon");
        var home = icon.Rect.LocalPosition;
        var target = scene.girlBlack.Rect.WorldCenter;

        // Drives the pointer by hand because a plain Drag goes to a single target, while this path
        // must cross the place and leave it again.
        var input = game.Stage.Input;
        input.PointerDown(0, icon.Rect.WorldCenter);
        game.Step();
        input.PointerMove(0, target);
        game.Step();
        // Guards the test itself: the piece really was over its place before it was carried away.
        Assert.True(scene.girlBlack.Rect.Contains(icon.Rect.WorldCenter));
        input.PointerMove(0, new Vector2(540, 1500));
        game.Step();
        input.PointerUp(0, new Vector2(540, 1500));
        game.Step();

        Assert.Equal(home, icon.Rect.LocalPosition);
        Assert.True(icon.ActiveSelf);
        Assert.True(scene.girlBlack.ActiveSelf);
        Assert.False(scene.girl.ActiveSelf);
    }

    [Fact]
    public void The_piece_keeps_the_offset_of_the_grab_while_it_follows_the_finger()
    {
        Open(chapter: 3, step: 0);
        var icon = game.Find("motherIcon");
        // The grab is off centre on purpose. Were the centre to jump to the finger, the piece
        // would move by (-140, 260) and not by the finger's own (-200, 300).
        var grab = icon.Rect.WorldCenter + new Vector2(60, -40);
        var start = icon.Rect.WorldCenter;

        var input = game.Stage.Input;
        input.PointerDown(0, grab);
        game.Step();
        input.PointerMove(0, grab + new Vector2(-200, 300));
        game.Step();

        var moved = icon.Rect.WorldCenter - start;
        Assert.Equal(-200, moved.X, 2);
        Assert.Equal(300, moved.Y, 2);
        // Lifts the finger so the drag does not stay open when the test ends.
        input.PointerUp(0, new Vector2(540, 1700));
        game.Step();
    }

    [Fact]
    public void A_tap_without_a_move_counts_as_a_drop_at_the_tap_point()
    {
        Open(chapter: 3, step: 0);
        var icon = game.Find("girlIcon");
        // Brings the target under the icon, so the point of the tap is already inside it and no
        // movement is needed.
        scene.girlBlack.Rect.LocalPosition = icon.Rect.LocalPosition;

        game.Tap(icon);

        Assert.True(scene.girl.ActiveSelf);
        Assert.False(icon.ActiveSelf);
        Assert.Contains(nameof(SfxType.clean), game.Audio.SoundsPlayed);
    }

    [Fact]
    public void An_item_dropped_in_another_item_s_place_goes_home_and_counts_nothing()
    {
        Open(chapter: 3, step: 0);
        PlaceBoth(girlFirst: true);
        Assert.True(game.PlayUntil(() => scene.startReturn));
        var item = Item(0);
        var home = item.Rect.LocalPosition;

        game.Drag(item.Find("itemIcon")!, Slot(1));
        game.PlayUntil(() => false, maxFrames: 30);

        Assert.True(item.ActiveSelf);
        Assert.Equal(home, item.Rect.LocalPosition);
        Assert.Equal("0/5 back in place", scene.returnText.Text);
    }

    [Fact]
    public void A_sixth_returned_event_only_raises_the_counter_to_6_of_5()
    {
        // Chapter 7 keeps the scene's ending from touching the story. The events are raised
        // directly, so no item has to be dragged.
        Open(chapter: 7, step: 2);
        PlaceBoth(girlFirst: true);
        Assert.True(game.PlayUntil(() => scene.startReturn));

        for (var i = 0; i < 4; i++)
        {
            GameData.RaiseItemReturned();
        }

        Assert.Equal("4/5 back in place", scene.returnText.Text);
        // No frame runs between the fifth and sixth events, so the counter takes both before the
        // scene can go on to close; it has no upper limit of 5.
        GameData.RaiseItemReturned();
        GameData.RaiseItemReturned();
        Assert.Equal("6/5 back in place", scene.returnText.Text);
    }

    [Fact]
    public void Outside_chapter_3_the_scene_plays_through_without_touching_the_story()
    {
        Open(chapter: 7, step: 2);
        Assert.Equal(2, GameData.playerInfo.currentPlotStep);
        PlaceBoth(girlFirst: true);
        Assert.True(game.PlayUntil(() => scene.startReturn));
        for (var i = 0; i < 5; i++)
        {
            ReturnItem(i);
            // The result is not asserted here because the closing check after the loop fails
            // anyway if a return gets lost.
            game.PlayUntil(() => scene.returnedCount == i + 1 || scene.IsDestroyed);
        }

        Assert.True(game.PlayUntil(() => scene.IsDestroyed && list.IsDestroyed));
        Assert.Equal((7, 2), (GameData.playerInfo.currentPlot, GameData.playerInfo.currentPlotStep));
    }

    /// <summary>
    /// Sets the position first, since the scene reads it when it begins, and passes the panel
    /// beneath to Begin so that the scene can close it at the end. The half second at the end is
    /// also what the finger test counts on to find the finger half way.
    /// </summary>
    private void Open(int chapter, int step)
    {
        GameData.playerInfo.currentPlot = chapter;
        GameData.playerInfo.currentPlotStep = step;
        game.Step(2);
        list = game.Controller.ShowPanel<PopupPanel>(BeneathPath)!;
        scene = game.Controller.ShowPanel<LeaveHomeUI>(Texts.LeaveHomeUIPath, afterOpening: s => s.Begin(list))!;
        game.StepSeconds(0.5);
    }

    /// <summary>
    /// Any name other than girlIcon is taken to the mother's shape, so pass only the two icon
    /// names.
    /// </summary>
    private void Place(string iconName) =>
        game.Drag(game.Find(iconName), iconName == "girlIcon" ? scene.girlBlack : scene.motherBlack);

    private void PlaceBoth(bool girlFirst)
    {
        Place(girlFirst ? "girlIcon" : "motherIcon");
        Place(girlFirst ? "motherIcon" : "girlIcon");
    }

    /// <summary>
    /// Items and slots pair by number, 0 to 4: an item counts only in the slot with its own index.
    /// </summary>
    private SceneObject Item(int index) => scene.GameObject.FindDeep("item" + index)!;

    private SceneObject Slot(int index) => scene.GameObject.FindDeep("slot" + index)!;

    /// <summary>
    /// The item is picked up by its itemIcon child, which is where the finger has to press.
    /// </summary>
    private void ReturnItem(int index) => game.Drag(Item(index).Find("itemIcon")!, Slot(index));
}
