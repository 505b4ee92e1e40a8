/*
 * Drives a race between the player and a rival through the harness, from opening and starting to a
 * win, a loss or an early exit. Each test runs in its own game, stepped two frames by the
 * constructor and ended by Dispose. A race is built by RaceDriver.Race, whose default click delay
 * of 1000 keeps the rival still, and is then opened or started and read through the panel's
 * totals, bars and piles. Targets are given in taps and multiplied by GameData.GetClickMoney(), so
 * the expected fractions hold whatever a tap is worth. The racing flag lives in the static
 * GameData, not in the panel, which is why several tests check who clears it.
 */
namespace PancakeDays.Game.Tests.Race;

public sealed class RaceTests : IDisposable
{
    private readonly GameHarness game = GameHarness.LaterLaunch();

    public RaceTests() => game.Step(2);

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_opener_puts_a_prepared_race_on_top_with_the_rival_s_picture_at_its_own_size_and_both_amounts()
    {
        var race = RaceDriver.Race(tapsToWin: 100, capacity: 12345);
        var panel = game.OpenRace(race);

        Assert.Same(panel.GameObject, game.Controller.popupRoot.Children[^1]);
        Assert.Same(race, panel.challenge);
        Assert.Equal("Challenge/race_1", panel.matchImage!.SpritePath);
        var picture = Sprites.Get("Challenge/race_1");
        Assert.Equal(new Vector2(picture.Width, picture.Height), panel.matchImage.Rect.Size);
        Assert.Equal("Challenge/race_1", panel.progressIconMatch!.GetComponent<PancakeDays.Engine.UI.Image>()!.SpritePath);
        Assert.Equal(Texts.Format(Texts.ChallengeAmountFormat, GameData.FormatNumber(GameData.GetClickMoney())), panel.capacityTextPlayer!.Text);
        Assert.Equal(Texts.Format(Texts.ChallengeAmountFormat, GameData.FormatNumber(12345)), panel.capacityTextMatch!.Text);
        // The icons start at opposite ends of a track 240 wide, the player's at -120 and the
        // rival's at 120.
        Assert.Equal((-120f, 120f), (panel.progressIconPlayer!.LocalPosition.X, panel.progressIconMatch.LocalPosition.X));
        Assert.Equal((0f, 0f), (panel.progressImagePlayer!.FillAmount, panel.progressImageMatch!.FillAmount));
        Assert.True(game.Shown("lockImage"));
        // Opening only prepares the race; the flag must wait for the start button.
        Assert.False(GameData.isChallenging);
    }

    [Fact]
    public void Nothing_moves_before_the_start_and_the_start_lifts_the_cover_and_plays_the_race_sound()
    {
        var panel = game.OpenRace(RaceDriver.Race(tapsToWin: 100, clickDelay: 0.1f));
        // Raising the event directly bypasses tapArea, so the panel itself has to ignore taps
        // before the start. The half second that follows spans several rival delays of 0.1.
        GameData.RaiseChallengeTap();
        game.StepSeconds(0.5);
        Assert.Equal((0d, 0d, 0), (panel.playerTotal, panel.rivalTotal, panel.playerFrame));

        game.Tap("startButton");

        Assert.True(GameData.isChallenging);
        Assert.False(game.Shown("lockImage"));
        Assert.Contains(nameof(SfxType.challenge), game.Audio.SoundsPlayed);
        game.TapRace(2);
        Assert.Equal(2 * GameData.GetClickMoney(), panel.playerTotal, 3);
    }

    [Fact]
    public void Taps_fill_the_player_s_bar_and_move_its_icon_towards_the_other_end()
    {
        var panel = game.StartRace(RaceDriver.Race(tapsToWin: 4));

        game.TapRace();
        // One tap of four fills 0.25, and the icon moves a quarter of 240 from -120 to -60. Three
        // taps fill 0.75 and bring it to -120 + 180 = 60.
        Assert.Equal(0.25f, panel.progressImagePlayer!.FillAmount, 4);
        Assert.Equal(-60f, panel.progressIconPlayer!.LocalPosition.X, 3);
        game.TapRace(2);
        Assert.Equal(0.75f, panel.progressImagePlayer.FillAmount, 4);
        Assert.Equal(60f, panel.progressIconPlayer.LocalPosition.X, 3);
    }

    [Fact]
    public void Every_fifth_tap_lands_a_pancake_and_the_pile_is_cleared_before_it_would_overflow()
    {
        var panel = game.StartRace(RaceDriver.Race(tapsToWin: 1000));
        var slots = panel.pancakePoolListPlayer.Count;
        Assert.True(slots >= 2);

        var shown = new List<int>();
        var piles = new List<int>();
        // Five taps make one pancake, so this lays one more than the slots hold and forces a
        // clearing.
        for (var tap = 1; tap <= 5 * (slots + 1); tap++)
        {
            game.TapRace();
            shown.Add(panel.pancakeListPlayer.FindIndex(f => f.ActiveSelf));
            piles.Add(panel.playerStack.Count);
            Assert.Single(panel.pancakeListPlayer, f => f.ActiveSelf);
        }

        // The visible frame goes up by one per tap and wraps to 0 on the fifth, the same tap that
        // adds to the pile.
        Assert.Equal([1, 2, 3, 4, 0], shown.Take(5));
        Assert.Equal([0, 0, 0, 0, 1], piles.Take(5));
        // Index 5 × slots - 1 is tap number 5 × slots, when the pile is full; with 2 slots that is
        // index 9, tap 10. The next pancake clears the pile and lies alone, hence 1 at the end.
        Assert.Equal(slots, piles[(5 * slots) - 1]);
        Assert.Equal(1, piles[^1]);
        Assert.All(piles, n => Assert.InRange(n, 0, slots));

        // The pancakes sit on the slots in order; the new pile starts at the first slot again.
        game.StepSeconds(0.2);
        var newest = panel.playerStack[0];
        Assert.Same(panel.pancakePoolListPlayer[0], newest.Parent);
        Assert.Equal(Vector3.Zero, newest.Rect.LocalPosition);
        Assert.Equal(0.8f, newest.Rect.LocalScale.X, 4);
        // Cleared pancakes stay under their slots as inactive children, so only active ones are
        // counted here, while ChildCount below counts both.
        Assert.Equal(1, panel.pancakePoolListPlayer.Sum(slot => slot.Children.Count(c => c.ActiveSelf)));

        // The cleared pile's pancakes are laid again: filling the pile once more makes none anew.
        var made = panel.pancakePoolListPlayer.Sum(slot => slot.ChildCount);
        Assert.Equal(slots, made);
        // One pancake already lies on the first slot, so slots - 1 more fill the pile without
        // clearing it again.
        game.TapRace(5 * (slots - 1));
        game.StepSeconds(0.2);
        Assert.Equal(made, panel.pancakePoolListPlayer.Sum(slot => slot.ChildCount));
        Assert.All(panel.pancakePoolListPlayer, slot => Assert.Single(slot.Children, c => c.ActiveSelf));
        Assert.All(panel.playerStack, p => Assert.Equal(Vector3.Zero, p.Rect.LocalPosition));
        Assert.All(panel.playerStack, p => Assert.Equal(0.8f, p.Rect.LocalScale.X, 4));
    }

    [Fact]
    public void A_tap_worth_the_target_wins_at_once_and_freezes_the_race_under_the_win_view()
    {
        // The short click delay matters: a rival that would step many times in the second below
        // shows that the win really froze it.
        var panel = game.StartRace(RaceDriver.Race(tapsToWin: 1, clickDelay: 0.05f));

        game.TapRace();

        var result = game.Find<ChallengeResultUI>();
        Assert.False(GameData.isChallenging);
        Assert.True(panel.particleImage!.ActiveSelf);
        Assert.Contains(nameof(SfxType.challengeResult), game.Audio.SoundsPlayed);
        Assert.Same(panel, result.race);
        Assert.True(result.winObj!.ActiveSelf);
        Assert.Equal(Texts.ChallengeWinTitle, result.titleText!.Text);

        var (rival, turn) = (panel.rivalTotal, panel.matchImage!.Rect.LocalEulerZ);
        game.StepSeconds(1);
        game.TapRace();
        Assert.Equal((rival, turn), (panel.rivalTotal, panel.matchImage.Rect.LocalEulerZ));
        Assert.Equal(GameData.GetClickMoney(), panel.playerTotal, 3);
    }

    [Fact]
    public void The_rival_steps_every_click_delay_fills_its_bar_from_the_far_end_and_wins_when_it_gets_there()
    {
        var race = RaceDriver.Race(tapsToWin: 1000, clickDelay: 0.5f);
        // A quarter of the target per step means the rival needs four steps, at 0.5, 1, 1.5 and 2
        // seconds.
        race.capacity = race.endTarget / 4;
        var panel = game.StartRace(race);

        // Just past one delay, so exactly one step has happened. The rival's icon travels the
        // other way, from 120 down by 240 × 0.25 to 60.
        game.StepSeconds(0.51);
        Assert.Equal(0.25f, panel.progressImageMatch!.FillAmount, 4);
        Assert.Equal(60f, panel.progressIconMatch!.LocalPosition.X, 3);
        Assert.Equal(1, panel.rivalFrame);

        // The clock reaches 2.01 seconds, just after the fourth and winning step.
        game.StepSeconds(1.5);
        var result = game.Find<ChallengeResultUI>();
        Assert.True(result.loseObj!.ActiveSelf);
        Assert.False(result.winObj!.ActiveSelf);
        Assert.Equal(Texts.ChallengeLossTitle, result.titleText!.Text);
        Assert.False(GameData.isChallenging);

        var total = panel.playerTotal;
        // Sent past the result panel straight to the race, which must ignore taps once it is lost.
        GameData.RaiseChallengeTap();
        Assert.Equal(total, panel.playerTotal);
    }

    [Fact]
    public void A_click_delay_shorter_than_a_frame_gives_one_rival_step_a_frame()
    {
        var panel = game.StartRace(RaceDriver.Race(tapsToWin: 1000, clickDelay: 0.001f, capacity: 1));
        // With a capacity of 1 the total counts steps. Taking the difference leaves out any step
        // made while the race was being started.
        var before = panel.rivalTotal;

        game.Step(30);

        Assert.Equal(30, panel.rivalTotal - before);
    }

    [Fact]
    public void The_tap_music_pauses_after_a_short_break_resumes_on_the_next_tap_and_restarts_after_a_long_one()
    {
        game.StartRace(RaceDriver.Race(tapsToWin: 1000));
        game.Step();
        // No tap has come yet, so a single frame is enough to find the music paused.
        Assert.True(game.Host.Audio.IsMusicPaused);

        game.TapRace();
        Assert.Equal((Texts.TapTrack, false), (game.Host.Audio.CurrentTrack, game.Host.Audio.IsMusicPaused));
        // The start count tells resuming from restarting: it stays the same after the 0.4 second
        // break and rises by one after the 1.1 second break.
        var starts = game.Audio.MusicStarts;

        game.StepSeconds(0.4);
        Assert.True(game.Host.Audio.IsMusicPaused);
        game.TapRace();
        Assert.False(game.Host.Audio.IsMusicPaused);
        Assert.Equal(starts, game.Audio.MusicStarts);

        game.StepSeconds(1.1);
        game.TapRace();
        Assert.Equal(starts + 1, game.Audio.MusicStarts);
    }

    /// <summary>
    /// Each row is chapter, step and expected step. Only 4 and 1 together move the story; the other
    /// rows change one of the two and must stay as they are.
    /// </summary>
    public static TheoryData<int, int, int> StoryAtSetup => new()
    {
        { 4, 1, 2 },
        { 4, 0, 0 },
        { 4, 2, 2 },
        { 3, 1, 1 },
        { 5, 1, 1 },
    };

    [Theory]
    [MemberData(nameof(StoryAtSetup))]
    public void Preparing_any_race_at_chapter_4_step_1_moves_the_story_to_step_2_and_saves(int chapter, int step, int after)
    {
        GameData.playerInfo.currentPlot = chapter;
        GameData.playerInfo.currentPlotStep = step;

        // The race is opened but not started, and its index is not the first, so preparing any
        // race has to be enough.
        game.OpenRace(RaceDriver.Race(tapsToWin: 10, index: 5));

        Assert.Equal(after, GameData.playerInfo.currentPlotStep);
        var saved = game.Store.GetRecord(GameData.PlayerInfoKey, new PlayerInfo());
        // The store is compared only when the step moved, as the other rows give no reason for a
        // save.
        if (after != step)
        {
            Assert.Equal(after, saved.currentPlotStep);
        }
    }

    public static TheoryData<string> WaysOut => new() { "close button", "panel destroyed" };

    [Theory]
    [MemberData(nameof(WaysOut))]
    public void Leaving_a_running_race_any_way_clears_the_racing_flag(string way)
    {
        var panel = game.StartRace(RaceDriver.Race(tapsToWin: 1000));
        Assert.True(GameData.isChallenging);

        if (way == "close button")
        {
            game.Tap("closeButton");
        }
        else
        {
            // Destroying the object skips the close button's path, so the flag must also be
            // cleared when the panel itself goes.
            panel.GameObject.Destroy();
            game.Step();
        }

        // Checked before the closing panel is gone: the flag must not wait for the end of the
        // closing time.
        Assert.False(GameData.isChallenging);
        game.SettleCloses();
        Assert.False(game.Has<ChallengeUI>());
    }

    [Fact]
    public void A_closed_race_that_goes_while_the_next_one_runs_leaves_the_next_one_running()
    {
        var first = game.StartRace(RaceDriver.Race(tapsToWin: 1000));
        // The closed panel lives on for a moment, so the second race starts while the first still
        // exists. When the first is destroyed it must not clear the flag that now belongs to the
        // second.
        first.Close();

        var second = game.StartRace(RaceDriver.Race(tapsToWin: 1000));
        game.SettleCloses();
        Assert.True(first.IsDestroyed);
        game.TapRace();

        Assert.True(GameData.isChallenging);
        Assert.Equal(GameData.GetClickMoney(), second.playerTotal, 3);
    }
}
