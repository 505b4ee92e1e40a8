/*
 * Plays the extras around the pancake stall: the red packet, triple income, the flying money bag,
 * the upgrade, the shop tips, the HUD entry and the buttons shown per chapter. A test starts a
 * game with MoneyScreen.At, opens the stall with OpenStall, then acts by taps, direct calls or
 * stepped time. Results are read from the stall's widgets, from the static GameData and, where
 * saving matters, from the game's store. Because GameData is shared, state that the stall shows on
 * opening is set after At and before OpenStall.
 */
using System.Globalization;
using PancakeDays.Engine.Tweening;
using PancakeDays.Engine.Widgets;

namespace PancakeDays.Game.Tests.MoneyScreen;

[RunsLong]
public sealed class ExtrasTests
{
    [Fact]
    public void The_red_packet_opens_at_the_fiftieth_tap_and_pays_twenty_taps()
    {
        // Starting at 48 leaves two taps to watch: 49, where the packet is still shut, and 50,
        // where it opens.
        using var game = MoneyScreen.At(2, 5, record: m => m.clickCount = 48);
        var stall = MoneyScreen.OpenStall(game);

        MoneyScreen.TapGriddle(game);
        Assert.Equal(49, GameData.makeMoneyInfo.clickCount);
        Assert.False(stall.hb!.Interactable);
        Assert.Equal(49 / 50f, stall.hbProgress!.FillAmount, 5);

        MoneyScreen.TapGriddle(game);
        Assert.True(stall.hb.Interactable);
        // The running tween marks the packet as ready; collecting it has to stop the tween as well
        // as disable the button.
        Assert.True(game.Stage.Tweens.IsTweening(stall.hb.Rect));

        // Read after the two taps, since they earn money themselves.
        var before = GameData.playerInfo.money;
        game.Tap("hb");
        Assert.Equal(before + (GameData.GetClickMoney() * 20), GameData.playerInfo.money, 3);
        Assert.Equal(0, GameData.makeMoneyInfo.clickCount);
        Assert.False(stall.hb.Interactable);
        Assert.False(game.Stage.Tweens.IsTweening(stall.hb.Rect));
        // The store is asked and not GameData, which shows that the reset count was saved without
        // a call to SaveAll.
        Assert.Equal(0, game.Store.GetRecord<PancakeDays.Game.Model.MakeMoneyInfo>(GameData.MakeMoneyInfoKey, new()).clickCount);
    }

    [Fact]
    public void Triple_income_triples_the_red_packet()
    {
        // Each call runs a whole game and disposes it before the next begins, as both use the
        // static GameData. The handler is called directly, with no frame between the two readings
        // of money, so the difference is the packet's pay alone.
        double Payout(int triple)
        {
            using var game = MoneyScreen.At(2, 5, record: m => m.clickCount = 50);
            var stall = MoneyScreen.OpenStall(game);
            GameData.tripleMoneyTime = triple;
            var before = GameData.playerInfo.money;
            stall.OnHBClick();
            return GameData.playerInfo.money - before;
        }

        Assert.Equal(3 * Payout(0), Payout(100), 3);
    }

    [Theory]
    [InlineData(90, 0.5f)]
    [InlineData(200, 1f)]
    [InlineData(66, 0.36f)]
    [InlineData(-3, 0f)]
    [InlineData(0, 0f)]
    public void The_triple_income_bar_shows_the_time_left_out_of_three_minutes(int seconds, float fill)
    {
        using var game = MoneyScreen.At(2, 5);
        var stall = MoneyScreen.OpenStall(game);
        GameData.tripleMoneyTime = seconds;
        game.Step();
        // Compared to one decimal, as the remaining time may have dropped during the step: 66 /
        // 180 is about 0.367 and agrees with 0.36 after rounding.
        Assert.Equal(fill, stall.tripleMoneyTimer!.FillAmount, 1);
        // Exact check against the time that is left now. Without the clamp, 200 seconds would give
        // 1.11 and -3 a negative fill.
        Assert.Equal(Math.Clamp(GameData.tripleMoneyTime / 180f, 0f, 1f), stall.tripleMoneyTimer.FillAmount, 5);
        // In words too, minutes and two-digit seconds, so the strip reads as a timer.
        var t = GameData.tripleMoneyTime;
        // For 66 seconds this gives 1 and "06", for 90 seconds 1 and "30". At zero or below, the
        // text for no running boost is expected.
        var words = t > 0 ? Texts.Format(Texts.TripleIncomeRunningFormat, t / 60, (t % 60).ToString("00", CultureInfo.CurrentCulture)) : Texts.TripleIncomeOffText;
        Assert.Equal(words, stall.tripleLabel!.Text);
    }

    [Fact]
    public void The_money_bag_leaves_on_the_sixty_first_second_and_waits_while_it_flies()
    {
        using var game = MoneyScreen.At(2, 5);
        var stall = MoneyScreen.OpenStall(game);
        var opened = game.Time;

        // Stops half a second short of the 61 seconds; the next step goes half a second past them.
        game.StepSeconds(60.5);
        Assert.False(stall.bagFlying);
        game.StepSeconds(1);
        Assert.True(stall.bagFlying);
        Assert.True(stall.dropMoneyObj.ActiveSelf);
        Assert.InRange(game.Time - opened, 61, 62);

        // Caught at second 5 of its flight: the next one leaves 61 counted seconds later.
        game.StepSeconds(5);
        // Catching the bag hides it and begins a new count. The steps after it reach 59.5 seconds,
        // still waiting, and then 61.1, when the next bag is flying.
        stall.OnShowDropMoney();
        Assert.False(stall.dropMoneyObj.ActiveSelf);
        var caught = game.Time;
        game.StepSeconds(59.5);
        Assert.False(stall.bagFlying);
        game.StepSeconds(1.6);
        Assert.True(stall.bagFlying);

        // A bag left alone lands after 20 s and clears the flag.
        game.StepSeconds(20.1);
        Assert.False(stall.bagFlying);
        Assert.False(stall.dropMoneyObj.ActiveSelf);
        // The steps since the catch add up to 59.5 + 1.6 + 20.1 = 81.2 seconds, so the wait and
        // the flight ran one after the other on the game clock.
        Assert.True(game.Time - caught > 81);
    }

    [Fact]
    public void The_upgrade_needs_more_money_than_it_costs()
    {
        using var game = MoneyScreen.At(2, 5);
        var stall = MoneyScreen.OpenStall(game);
        // Taken before the upgrade, because the cost belongs to the current level.
        var cost = GameData.GetMakeMoneyLevelCost();

        // Having exactly the cost is refused, and neither level nor money may move. One coin more
        // is accepted and leaves 1.
        GameData.playerInfo.money = cost;
        game.Tap(Texts.UpgradeButtonName);
        Assert.Equal(1, GameData.makeMoneyInfo.level);
        Assert.Equal(cost, GameData.playerInfo.money);

        GameData.playerInfo.money = cost + 1;
        game.Tap(Texts.UpgradeButtonName);
        Assert.Equal(2, GameData.makeMoneyInfo.level);
        Assert.Equal(1, GameData.playerInfo.money);
        Assert.Equal(2, game.Store.GetRecord<PancakeDays.Game.Model.MakeMoneyInfo>(GameData.MakeMoneyInfoKey, new()).level);
        Assert.Equal(Texts.Format(Texts.UpgradeLevelFormat, 2, 3), stall.upgradeLevelText!.Text);
        Assert.Contains(game.Audio.Calls, c => c.StartsWith("PlaySound upgrade", StringComparison.Ordinal));
    }

    // Owned ids, money level, money: which shops are marked.
    [Theory]
    [InlineData("", 1, 399, false, false, false)]
    [InlineData("", 1, 2999, false, false, true)]
    [InlineData("", 1, 3000, true, false, true)]
    [InlineData("", 1, 400, false, false, true)]
    [InlineData("car_bicycle", 20, 1e9, false, true, true)] // the next car is got by videos: never a money tip
    [InlineData("car_bicycle,sec_lily", 19, 1e9, false, true, false)] // Tom needs level 20
    [InlineData("car_bicycle,sec_lily,sec_tom", 60, 1e9, false, true, false)] // Leo is hired by video
    [InlineData("", 4, 1e9, true, false, true)] // the hut needs level 5
    public void Shop_tips_follow_the_first_item_not_owned_and_unlocked(string owned, int level, double money, bool car, bool house, bool sec)
    {
        // A tip lights at exactly the price, unlike the upgrade: 400 marks the secretary shop and
        // 399 does not, 3000 marks the car shop and 2999 does not.
        using var game = MoneyScreen.At(2, 5, money, m => m.level = level);
        // An empty list gives no ids at all, since empty entries are dropped, so no flag with an
        // empty name is set.
        foreach (var id in owned.Split(',', StringSplitOptions.RemoveEmptyEntries))
        {
            GameData.SetFlag(id);
        }

        var stall = MoneyScreen.OpenStall(game);
        Assert.Equal((car, house, sec), (stall.carTip!.ActiveSelf, stall.houseTip!.ActiveSelf, stall.secTip!.ActiveSelf));
    }

    [Fact]
    public void The_hud_entry_is_registered_once_and_counts_the_money_itself_at_chapter_two_step_four()
    {
        using var game = MoneyScreen.At(2, 4, money: 1234.9);
        var hud = game.Stage.FindObjectOfType<HudSkillProgress>()!;
        // The stall is opened, closed and opened again, because a second opening is what could
        // register the entry twice.
        MoneyScreen.OpenStall(game).Close();
        game.StepSeconds(1);
        MoneyScreen.OpenStall(game);

        Assert.Single(hud.Titles, t => t == Texts.HudEntryTitle);

        MoneyScreen.TapGriddle(game);
        // The entry shows whole coins, rounded down. The expected figure goes through float first,
        // as large sums lose digits in that cast.
        Assert.Equal(MathF.Floor((float)GameData.playerInfo.money), hud.GetValue(Texts.HudEntryTitle));
        Assert.True(hud.IsShowing);
        // Spending keeps the two figures the same: the entry never shows more than the money has.
        GameData.SpendMoney(1000);
        // No frame runs between the spending and this check, so the entry must follow the money at
        // once.
        Assert.Equal(MathF.Floor((float)GameData.playerInfo.money), hud.GetValue(Texts.HudEntryTitle));
    }

    [Fact]
    public void Later_chapters_register_no_hud_entry()
    {
        using var game = MoneyScreen.At(3, 0);
        MoneyScreen.OpenStall(game);
        Assert.Empty(game.Stage.FindObjectOfType<HudSkillProgress>()!.Titles);
    }

    [Fact]
    public void At_chapter_six_every_button_of_the_stall_is_shown()
    {
        using var game = MoneyScreen.At(6, 0);
        var stall = MoneyScreen.OpenStall(game);
        foreach (var name in new[] { Texts.CarShopButtonName, Texts.HouseShopButtonName, Texts.ChallengeButtonName })
        {
            // The name is passed as the failure message, to tell which button of the loop was
            // hidden.
            Assert.True(stall.FindButton(name)!.ActiveSelf, name);
        }

        Assert.True(stall.FindButton(Texts.SecShopButtonName)!.ActiveSelf);
        Assert.True(stall.FindButton(Texts.UpgradeButtonName)!.ActiveSelf);
        Assert.True(stall.FindButton(Texts.BackButtonName)!.ActiveSelf);
    }

    [Theory]
    [InlineData(2, 5, false)]
    [InlineData(3, 0, true)]
    public void The_boost_buttons_show_once_the_first_lesson_is_over_and_open_their_panels(int chapter, int step, bool shown)
    {
        using var game = MoneyScreen.At(chapter, step);
        var stall = MoneyScreen.OpenStall(game);

        // Chapter 2 step 5 must still hide the group, so that case ends here; the tap below needs
        // visible buttons.
        Assert.Equal(shown, stall.boostBtns!.ActiveSelf);
        if (shown)
        {
            game.Tap("autoMoneyButton");
            game.Step();
            Assert.NotNull(game.TryFind("AutoMoneyClickUI"));
        }
    }
}
