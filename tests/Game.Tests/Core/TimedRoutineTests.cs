/*
 * Runs the game in a harness and checks what it does over time and in answer to taps: the tick
 * second, automatic taps, tap payments and the level up. Each test launches with chosen saved
 * values, steps two frames to get the game going, then raises or listens to the static GameData
 * events while it advances the clock. Expected tap amounts are read from GameData's own formulas
 * before the tap, so these tests check the gates and multipliers and not the base prices.
 */
namespace PancakeDays.Game.Tests.Core;

public sealed class TimedRoutineTests
{
    [Fact]
    public void The_tick_second_comes_on_the_51st_physics_step_and_books_its_effects_in_order()
    {
        using var game = GameHarness.LaterLaunch(money: m =>
        {
            m.secAddIncome = 7;
            m.houseAddIncome = 3;
            m.houseAddIncomeAll = 100;
        });
        game.Step(2);
        GameData.tripleMoneyTime = 1;
        var seen = new List<string>();
        GameData.OnMoneyChanged += () => seen.Add($"money {GameData.playerInfo.money} bank {GameData.makeMoneyInfo.houseAddIncomeAll} triple {GameData.tripleMoneyTime}");
        GameData.OnSecondTick += () => seen.Add($"second bank {GameData.makeMoneyInfo.houseAddIncomeAll} triple {GameData.tripleMoneyTime}");
        GameData.OnAutoPrintTimeChanged += () => seen.Add("print time");

        // Two frames of 1/60 s already made one physics step; the tick started counting at it.
        game.StepPhysics(49);
        // One step from the two frames plus these 49 makes 50, so the tick is still one step away.
        Assert.Empty(seen);
        var online = GameData.todayOnlineTime;

        game.StepPhysics(1);

        // The secretary's 7 is added to 800 and announced first, while the bank still reads 100
        // and the triple time 1. The bank then gains 3 and the triple time drops by 1 before the
        // second event, and the print time comes last.
        Assert.Equal(["money 807 bank 100 triple 1", "second bank 103 triple 0", "print time"], seen);
        // The time was read after 50 steps of 0.02 s, at about 1.00, so one more step makes 1.02.
        Assert.Equal(1.02f, online + 0.02f, 3);

        seen.Clear();
        // The period is 51 steps each time: 50 pass in silence and the next one ticks. The triple
        // time goes on down to -1 and does not stop at zero.
        game.StepPhysics(50);
        Assert.Empty(seen);
        game.StepPhysics(1);
        Assert.Equal(3, seen.Count);
        Assert.Equal(-1, GameData.tripleMoneyTime);
    }

    [Fact]
    public void Secretary_income_of_zero_still_announces_a_money_change_every_tick_second()
    {
        using var game = GameHarness.LaterLaunch();
        game.Step(2);
        var changes = 0;
        GameData.OnMoneyChanged += () => changes++;

        // With the one step already made this is 154 steps, past the third tick at 153 and well
        // short of a fourth at 204.
        game.StepPhysics(51 * 3);

        Assert.Equal(3, changes);
    }

    /// <summary>
    /// Each level takes 0.2 s off the 2 s of level 1, so level 4 gives 2.0 - 3 × 0.2 = 1.4.
    /// </summary>
    [Theory]
    [InlineData(1, 2.0)]
    [InlineData(2, 1.8)]
    [InlineData(4, 1.4)]
    [InlineData(6, 1.0)]
    public void Automatic_money_taps_come_at_the_interval_of_the_level(int level, double interval)
    {
        using var game = GameHarness.LaterLaunch();
        game.Step(2);
        var taps = new List<double>();
        GameData.OnMoneyTap += () => taps.Add(game.Time);

        GameData.playerInfo.autoMoneyLevel = level;
        // The extra 0.1 s leaves room for the third tap to land a little late, but not for a
        // fourth.
        game.StepSeconds((interval * 3) + 0.1);

        Assert.Equal(3, taps.Count);
        // A tap can only land on a frame, so the gap may run over the interval by about a frame.
        // The 0.001 below it absorbs rounding.
        Assert.InRange(taps[1] - taps[0], interval - 0.001, interval + (1.5 * GameHarness.Frame));
        Assert.InRange(taps[2] - taps[1], interval - 0.001, interval + (1.5 * GameHarness.Frame));
    }

    [Fact]
    public void Raising_the_automatic_level_from_zero_starts_within_a_frame_with_the_first_tap_two_seconds_later()
    {
        using var game = GameHarness.LaterLaunch();
        game.Step(2);
        var exp = new List<double>();
        GameData.OnExpTap += () => exp.Add(game.Time);
        // Three seconds is longer than the level 1 interval, so the silence shows that level zero
        // does not tap.
        game.StepSeconds(3);
        Assert.Empty(exp);

        var raisedAt = game.Time;
        GameData.playerInfo.autoExpLevel = 1;
        game.StepSeconds(2.5);

        var first = Assert.Single(exp);
        Assert.InRange(first - raisedAt, 2.0, 2.0 + (2.5 * GameHarness.Frame));
    }

    [Theory]
    [InlineData(0, false)]
    [InlineData(1, false)]
    [InlineData(2, true)]
    [InlineData(7, true)]
    public void A_money_tap_pays_from_chapter_two_on_times_the_money_multiplier(int chapter, bool pays)
    {
        using var game = GameHarness.LaterLaunch(
            player: p =>
            {
                p.money = 800;
                p.currentPlot = chapter;
            },
            money: m =>
            {
                m.level = 3;
                m.doubleMoneyLevel = 2;
            });
        game.Step(2);
        var perTap = GameData.GetClickMoney() * 2f;

        GameData.RaiseMoneyTap();
        GameData.tripleMoneyTime = 5;
        GameData.RaiseMoneyTap();

        // The first tap pays perTap and the second, with triple time running, pays three times
        // that, so a paying chapter ends at 800 + 4 × perTap.
        var expected = pays ? 800 + perTap + (perTap * 3f) : 800;
        Assert.Equal(expected, GameData.playerInfo.money, 3);
    }

    /// <summary>
    /// The step matters only inside chapter 5: step 4 is still too early and step 5 pays, while
    /// chapter 9 pays at step 0. A tap that cannot be afforded leaves both experience and money as
    /// they were.
    /// </summary>
    [Theory]
    [InlineData(5, 4, 1_000_000, false)]
    [InlineData(5, 5, 1_000_000, true)]
    [InlineData(9, 0, 1_000_000, true)]
    [InlineData(9, 0, 0, false)]
    public void An_experience_tap_pays_after_chapter_five_step_four_when_it_can_be_afforded(int chapter, int step, double money, bool pays)
    {
        using var game = GameHarness.LaterLaunch(player: p =>
        {
            p.currentPlot = chapter;
            p.currentPlotStep = step;
            p.money = money;
            p.doubleExpLevel = 1;
        });
        game.Step(2);
        var cost = GameData.GetExpClickCost();
        var gain = GameData.GetClickAddExp();

        GameData.RaiseExpTap();

        Assert.Equal(pays ? gain : 0f, GameData.playerInfo.exp);
        Assert.Equal(pays ? money - cost : money, GameData.playerInfo.money);
    }

    [Fact]
    public void A_level_up_from_a_tap_shows_the_level_toast_and_plays_one_of_the_level_up_sounds()
    {
        using var game = GameHarness.LaterLaunch(player: p =>
        {
            p.currentPlot = 9;
            p.money = 1_000_000;
            p.doubleExpLevel = 1;
            p.exp = GameData.Settings.GetExpData().LevelExpBase - 0.5f;
        });
        game.Step(2);
        // Half a point below the threshold, one tap is enough for level 2. Setting it again makes
        // the tap start from this value whatever the first two frames did to it.
        GameData.playerInfo.exp = GameData.Settings.GetExpData().LevelExpBase - 0.5f;

        GameData.RaiseExpTap();
        game.Step();

        Assert.Contains(game.Audio.SoundsPlayed, s => Texts.LevelUpSounds.Contains(s));
        var toast = game.Find(Texts.ToastObjectName);
        Assert.Equal(Texts.Format(Texts.LevelUpFormat, 2), toast.GetComponentInChildren<Label>()!.Text);
    }
}
