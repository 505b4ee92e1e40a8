/*
 * Plays the odd-things picture through real taps and stepped frames, then checks its slots,
 * countdown, hints, covers and end panel. xUnit builds a new instance per test, so the field gives
 * each test its own game at chapter 7, step 0, and Dispose resets the static GameData behind it. A
 * test opens the picture first, which also waits out the opening animation. It then reads the
 * scene's own state: items, unfound, timeLeft and timerPaused.
 */
namespace PancakeDays.Game.Tests.FindOdd;

[RunsLong]
public sealed class FindExceptionUITests : IDisposable
{
    private readonly GameHarness game = FindOddPlay.At(chapter: 7, step: 0);

    public void Dispose() => game.Dispose();

    private static string Described(int number) => OddThingsContent.Current.DescriptionOf(number);

    [Fact]
    public void Each_first_find_fills_the_next_slot_with_its_picture_and_description_and_the_twelfth_wins_at_once()
    {
        var (scene, _) = game.OpenPicture();
        // Scrambled so that slot position and thing number differ: thing 12 must land in slot 1,
        // and thing 6 is left for last.
        int[] order = [12, 3, 7, 1, 11, 2, 9, 4, 10, 5, 8, 6];

        game.FindAll(order.Take(11));

        Assert.Equal([.. order.Take(11).Select(Described), Texts.FindOddSlotEmpty], scene.SlotTexts());
        var firstIcon = scene.GameObject.FindDeep("slot1")!.FindDeep("icon")!;
        Assert.True(firstIcon.ActiveSelf);
        Assert.Equal(Texts.FoundThingSpritePrefix + "12", firstIcon.GetComponent<Image>()!.Sprite!.Path);
        Assert.False(scene.GameObject.FindDeep("slot12")!.FindDeep("icon")!.ActiveSelf);
        Assert.False(game.Has<FindExecptionResultUI>());
        Assert.Equal([6], scene.unfound);

        // No waiting after this tap: the result must be up within the tap's own two frames.
        game.TapThing(6);

        Assert.Equal(order.Select(Described), scene.SlotTexts());
        Assert.True(game.Result().winObj!.ActiveSelf);
        Assert.False(game.Result().loseObj!.ActiveSelf);
        Assert.Equal(12, game.Audio.SoundsPlayed.Count(s => s == nameof(SfxType.clean)));

        // The countdown is frozen under the result and never turns the win into a loss.
        var frozen = scene.timeLeft;
        // 200 seconds is longer than the whole 120-second countdown, so a timer still running
        // would have produced a loss.
        game.StepSeconds(200);
        Assert.Equal(frozen, scene.timeLeft);
        Assert.Single(game.Stage.FindObjectsOfType<FindExecptionResultUI>());
    }

    [Fact]
    public void A_found_thing_turns_opaque_white_and_tapping_it_again_fills_no_second_slot()
    {
        var (scene, _) = game.OpenPicture();
        var ring = game.Find("thing4").GetComponent<Image>()!;
        Assert.Equal(0f, ring.Color.A);
        var raised = new List<int>();
        GameData.OnExceptionFound += raised.Add;

        game.TapThing(4);
        game.TapThing(4);

        Assert.Equal(new Color(1f, 1f, 1f, 1f), ring.Color);
        // The event is raised for both taps, so it is the scene that must ignore the repeat: one
        // slot filled, and items down from 12 to 11 rather than 10.
        Assert.Equal([4, 4], raised);
        Assert.Equal([Described(4), .. Enumerable.Repeat(Texts.FindOddSlotEmpty, 11)], scene.SlotTexts());
        Assert.Equal(11, scene.items.Count);
        Assert.DoesNotContain(4, scene.unfound);
    }

    [Fact]
    public void A_cover_swaps_itself_for_what_it_hides_and_only_that_thing_counts()
    {
        var (scene, _) = game.OpenPicture();
        var hidden = game.Find("thing5");
        // The real thing is switched off and a cover of the same size, position and parent takes
        // its place, so a tap there meets the cover.
        hidden.SetActive(false);
        var cover = new SceneObject("cover");
        cover.Rect.Size = hidden.Rect.Size;
        cover.Rect.AnchoredPosition = hidden.Rect.AnchoredPosition;
        cover.AddComponent<Image>();
        var coverThing = cover.AddComponent<FindExceptionImage>();
        coverThing.isClickHide = true;
        coverThing.index = 5;
        coverThing.hideForShow = hidden;
        hidden.Parent!.AddChild(cover);
        game.Step();

        game.Tap("cover");

        Assert.False(cover.ActiveSelf);
        Assert.True(hidden.ActiveSelf);
        // The cover carries index 5 too, yet tapping it must not count as the find: all 12 items
        // remain and 5 is still unfound.
        Assert.Equal(12, scene.items.Count);
        Assert.Contains(5, scene.unfound);

        game.TapThing(5);
        Assert.Equal(Described(5), scene.SlotTexts().First());
    }

    [Fact]
    public void Without_finds_the_label_counts_down_to_zero_and_the_loss_comes_one_second_later()
    {
        var (scene, _) = game.OpenPicture();
        Assert.Equal(Texts.Format(Texts.CountdownFormat, 120), scene.timerText!.Text);

        game.StepSeconds(1.5);
        Assert.Equal(Texts.Format(Texts.CountdownFormat, 119), scene.timerText.Text);

        // 120.5 seconds have now passed since the opening, so 120 whole-second ticks have run and
        // the label shows 0. The loss needs one tick more, which the next second brings.
        game.StepSeconds(119);
        Assert.Equal(Texts.Format(Texts.CountdownFormat, 0), scene.timerText.Text);
        Assert.False(game.Has<FindExecptionResultUI>());

        game.StepSeconds(1);
        var result = game.Result();
        Assert.True(result.loseObj!.ActiveSelf);
        Assert.False(result.winObj!.ActiveSelf);
        Assert.Equal(0, result.reward);
        Assert.True(scene.timerPaused);
    }

    [Fact]
    public void Two_extra_time_videos_add_240_seconds_without_a_cap()
    {
        var (scene, _) = game.OpenPicture();

        game.Tap("addTimerButton");
        game.StepSeconds(0.5);
        game.Tap("addTimerButton");
        game.StepSeconds(0.5);

        Assert.False(scene.timerPaused);
        // 120 at the start plus two videos of 120 each makes 360; the 2 allows for ticks that ran
        // between the taps.
        Assert.InRange(scene.timeLeft, 360 - 2, 360);

        // Well past the first 120 s, and still going.
        game.StepSeconds(300);
        Assert.False(game.Has<FindExecptionResultUI>());
        // At most 60 seconds were left after the 300, so 61 more cover the rest and the extra tick
        // before the loss.
        game.StepSeconds(61);
        Assert.True(game.Result().loseObj!.ActiveSelf);
    }

    [Fact]
    public void The_hint_names_the_lowest_numbered_thing_still_hidden_whatever_the_order_of_finds()
    {
        game.OpenPicture();
        game.FindAll([3, 1, 12]);

        game.Tap("tipButton");
        game.StepSeconds(0.5);

        var toast = game.Find(Texts.ToastObjectName).GetComponentInChildren<Label>()!;
        // Things 1, 3 and 12 are found, so 2 is the lowest number left.
        Assert.Equal(Texts.Format(Texts.HintToastFormat, Described(2)), toast.Text);
    }

    [Fact]
    public void The_hint_with_nothing_left_to_find_asks_for_no_video_and_keeps_the_countdown_going()
    {
        var (scene, _) = game.OpenPicture();
        // Emptied by hand, because really finding all twelve would bring up the result and freeze
        // the countdown.
        scene.unfound.Clear();
        var ads = RewardedAdService.Instance!;
        // Cleared first, so that a pending reward seen afterwards could only come from this hint.
        ads.pendingReward = null;

        scene.OnTip();

        Assert.False(scene.timerPaused);
        Assert.Null(ads.pendingReward);
    }

    [Fact]
    public void A_scene_that_is_destroyed_stops_listening_to_finds()
    {
        var (scene, _) = game.OpenPicture();
        scene.Close();
        game.SettleCloses();
        Assert.False(game.Has<FindExceptionUI>());

        GameData.RaiseExceptionFound(1);

        // The test still holds the destroyed scene, so a handler left on the static event would
        // show here as 11 items.
        Assert.Equal(12, scene.items.Count);
    }
}
