/*
 * Covers the opening scene up to the switch to the main screen: a tap starts the zoom, the dialogs
 * follow, and then the accept and decline buttons show. Progress lies in a MemorySaveStore, as the
 * step in PlayerInfo and the first-launch flag, so a test can resume the intro by seeding a step,
 * or start a second game on the same store. The flag alone decides that the opening is played; it
 * is cleared by accepting, or a while after declining, once the video has played.
 */
using PancakeDays.Engine.Save;

namespace PancakeDays.Game.Tests.MainScreen;

public sealed class OpeningSceneTests
{
    [Fact]
    public void A_first_launch_plays_the_intro_then_accepting_opens_chapter_one_for_good()
    {
        var store = new MemorySaveStore();
        // The block ends the first game before the second one starts, while the store lives on
        // between them like a save on a device.
        using (var game = new GameHarness(store))
        {
            game.Step(2);
            var scene = game.Find<ComeHomeUI>();
            Assert.False(scene.btns!.ActiveSelf);
            Assert.True(scene.startText!.GameObject.ActiveSelf);
            // The picture has no size until the first tap; the zoom then brings it to a scale of
            // 1.2.
            Assert.Equal(Vector3.Zero, scene.main!.Rect.LocalScale);
            Assert.Equal(Texts.OpeningTrack, game.Audio.Track);

            game.Tap("bg");
            Assert.False(scene.startText.GameObject.ActiveSelf);
            Assert.Equal(Texts.OpeningSceneTrack, game.Audio.Track);
            game.StepSeconds(2.1);
            Assert.Equal(1.2f, scene.main.Rect.LocalScale.X, 3);

            game.Settle();
            Assert.Equal((0, 5), game.Position);
            Assert.Equal(5, store.GetRecord(GameData.PlayerInfoKey, new PlayerInfo()).currentPlotStep);
            Assert.True(scene.btns.ActiveSelf);

            game.Tap("acceptButton");
            game.StepSeconds(0.6);
            Assert.Null(game.TryFind(nameof(ComeHomeUI)));
            Assert.NotNull(game.TryFind(nameof(GameUI)));
            // The default passed is true, so false can only come from a value that accepting has
            // written.
            Assert.False(store.GetBool(GameData.FirstLaunchKey, true));
            Assert.Equal(1, store.GetRecord(GameData.PlayerInfoKey, new PlayerInfo()).currentPlot);
        }

        using var later = new GameHarness(store);
        later.Step(2);
        Assert.Null(later.TryFind(nameof(ComeHomeUI)));
        Assert.NotNull(later.TryFind(nameof(GameUI)));
        Assert.Equal(Texts.MainTrack, later.Audio.Track);
    }

    [Fact]
    public void Quitting_after_the_third_dialog_resumes_the_intro_at_the_fourth()
    {
        var store = new MemorySaveStore();
        // Only the step is seeded; the first-launch flag is missing, so the game still begins with
        // the opening scene, at (0, 3).
        store.SetRecord(GameData.PlayerInfoKey, new PlayerInfo { currentPlotStep = 3 });
        using var game = new GameHarness(store);
        game.Step(2);
        var scene = game.Find<ComeHomeUI>();
        Assert.True(scene.startText!.GameObject.ActiveSelf);

        var steps = new List<int> { GameData.playerInfo.currentPlotStep };
        // Notes the step only when it differs from the last one, so each value appears once
        // however many frames it lasts.
        void Note()
        {
            if (GameData.playerInfo.currentPlotStep != steps[^1])
            {
                steps.Add(GameData.playerInfo.currentPlotStep);
            }
        }

        game.Tap("bg");
        // Goes frame by frame through the zoom, since a change that came and went inside one long
        // step would escape Note.
        for (var i = 0; i < 130; i++)
        {
            game.Step();
            Note();
        }

        game.Settle(Note);

        // Starting at 3 and rising by one shows that no dialog was repeated or left out.
        Assert.Equal([3, 4, 5], steps);
        Assert.True(scene.btns!.ActiveSelf);
    }

    [Fact]
    public void Coming_back_after_the_last_intro_dialog_shows_the_buttons_instead_of_asking_for_a_sixth()
    {
        var store = new MemorySaveStore();
        // All five dialogs are done; the zoom still plays, but the buttons must follow it
        // directly.
        store.SetRecord(GameData.PlayerInfoKey, new PlayerInfo { currentPlotStep = 5 });
        using var game = new GameHarness(store);
        game.Step(2);
        var scene = game.Find<ComeHomeUI>();

        game.Tap("bg");
        game.StepSeconds(2.1);

        Assert.True(scene.btns!.ActiveSelf);
        Assert.False(game.AnyStoryPanel());
        Assert.Equal((0, 5), game.Position);
    }

    [Fact]
    public void A_second_tap_during_the_zoom_does_nothing()
    {
        using var game = GameHarness.FirstLaunch();
        game.Step(2);
        game.Tap("bg");
        game.StepSeconds(0.5);
        var scale = game.Find<ComeHomeUI>().main!.Rect.LocalScale;

        game.Tap("bg");
        game.StepSeconds(0.05);

        Assert.Equal((0, 0), game.Position);
        // A zoom started anew would fall back below the scale it had before the second tap.
        Assert.True(game.Find<ComeHomeUI>().main!.Rect.LocalScale.X >= scale.X);
        Assert.False(game.AnyStoryPanel());
    }

    [Fact]
    public void Declining_after_the_video_shows_the_toast_and_a_second_later_accepts_anyway()
    {
        var store = new MemorySaveStore();
        store.SetRecord(GameData.PlayerInfoKey, new PlayerInfo { currentPlotStep = 5 });
        using var game = new GameHarness(store);
        game.Step(2);
        game.Tap("bg");
        game.StepSeconds(2.1);

        game.Tap("declineButton");
        game.StepSeconds(0.5);
        Assert.False(game.Find<ComeHomeUI>().btns!.ActiveSelf);
        var toast = game.Find(Texts.ToastObjectName).GetComponentInChildren<Label>();
        Assert.Equal(Texts.DeclineToast, toast!.Text);
        // The toast is up but nothing is accepted yet; the flag changes only after the delay that
        // the next step of 1.5 seconds covers.
        Assert.True(store.GetBool(GameData.FirstLaunchKey, true));

        game.StepSeconds(1.5);
        Assert.False(store.GetBool(GameData.FirstLaunchKey, true));
        Assert.Equal(1, GameData.playerInfo.currentPlot);
        Assert.NotNull(game.TryFind(nameof(GameUI)));
    }

    [Fact]
    public void A_failed_decline_video_changes_nothing()
    {
        var store = new MemorySaveStore();
        store.SetRecord(GameData.PlayerInfoKey, new PlayerInfo { currentPlotStep = 5 });
        // The simulated video fails to play, and the decline depends on it.
        using var game = new GameHarness(store, Engine.Services.SimulatedAdMode.FailPlay);
        game.Step(2);
        game.Tap("bg");
        game.StepSeconds(2.1);

        game.Tap("declineButton");
        // Longer than the two seconds in which a successful decline has accepted, so a late
        // acceptance would be caught too.
        game.StepSeconds(3);

        Assert.True(game.Find<ComeHomeUI>().btns!.ActiveSelf);
        Assert.True(store.GetBool(GameData.FirstLaunchKey, true));
        Assert.Null(game.TryFind(nameof(GameUI)));
    }
}
