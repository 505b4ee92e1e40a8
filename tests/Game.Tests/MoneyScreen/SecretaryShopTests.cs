/*
 * Covers the shop where secretaries are hired, levelled and given stars, and the tutorial steps
 * tied to it. Tests put flags, levels and stars into the static GameData, open the shop with
 * MoneyScreen.OpenShop, find a row by its secretary's id and press its buttons. They then compare
 * the money, the income per second, the tap bonus and the button now shown. Rows are set up from
 * saved values, so those must be in place before the shop opens.
 */
namespace PancakeDays.Game.Tests.MoneyScreen;

public sealed class SecretaryShopTests
{
    /// <summary>
    /// First throws if no row has the id, so a missing secretary fails the test at once.
    /// </summary>
    private static SecItem Row(RecruitShopUI shop, string id) =>
        shop.itemParent.Children.Select(r => r.GetComponent<SecItem>()!).First(r => r.sec.id == id);

    /// <summary>
    /// Joins all the visible buttons, so a row showing two gives "getBtn,videoBtn" and fails the
    /// comparison, as does a row showing none.
    /// </summary>
    private static string ShownButton(SecItem row) =>
        string.Join(",", new[] { row.getBtn, row.videoBtn, row.upgradeBtn, row.starBtn, row.fullStarBtn }.Where(b => b.ActiveSelf).Select(b => b.Name));

    // id, owned, level, stars: the one button the row offers.
    [Theory]
    [InlineData("sec_lily", false, 1, 0, "getBtn")]
    [InlineData("sec_leo", false, 1, 0, "videoBtn")]
    [InlineData("sec_lily", true, 1, 0, "upgradeBtn")]
    [InlineData("sec_lily", true, 99, 0, "upgradeBtn")]
    [InlineData("sec_lily", true, 100, 0, "starBtn")]
    [InlineData("sec_lily", true, 100, 4, "starBtn")]
    [InlineData("sec_lily", true, 100, 5, "fullStarBtn")]
    public void Each_row_offers_the_button_of_its_state(string id, bool owned, int level, int stars, string button)
    {
        using var game = MoneyScreen.At(6, 0);
        if (owned)
        {
            GameData.SetFlag(id);
        }

        // Both values are stored under the id plus a suffix. For an owned secretary, level 99
        // still offers the level-up, level 100 turns it into the star button, and five stars end
        // in fullStarBtn.
        GameData.SaveValue(id + GameData.LevelSuffix, level);
        GameData.SaveValue(id + GameData.StarSuffix, stars);
        var row = Row(MoneyScreen.OpenShop(game), id);

        Assert.Equal(button, ShownButton(row));
        Assert.Equal(Texts.SecLevelPrefix + level, row.levelText!.Text);
        Assert.Equal(stars, row.stars.Count(s => s.ActiveSelf));
        // The row holds five star objects whatever the count; the number of active ones tells how
        // many were earned.
        Assert.Equal(5, row.stars.Count);
    }

    [Fact]
    public void A_locked_row_shows_its_unlock_level_and_takes_no_press()
    {
        // Level 19 is one short of Tom's 20, and the money is plentiful, so only the lock can
        // refuse the press.
        using var game = MoneyScreen.At(6, 0, money: 1e9, record: m => m.level = 19);
        var shop = MoneyScreen.OpenShop(game);
        var tom = Row(shop, "sec_tom");
        Assert.True(tom.lockImage.ActiveSelf);
        Assert.Equal(Texts.Format(Texts.ShopUnlockLevelFormat, 20), tom.lockText!.Text);
        Assert.False(Row(shop, "sec_lily").lockImage.ActiveSelf);

        game.Tap(tom.getBtn);
        Assert.False(GameData.GetFlag("sec_tom"));
        Assert.Equal(1e9, GameData.playerInfo.money);
    }

    [Fact]
    public void Hiring_for_money_pays_the_price_and_earns_every_second()
    {
        using var game = MoneyScreen.At(6, 0, money: 1000);
        var shop = MoneyScreen.OpenShop(game);
        var lily = Row(shop, "sec_lily");
        var secChanged = 0;
        void Count() => secChanged++;
        GameData.OnSecChanged += Count;
        try
        {
            game.Tap(lily.getBtn);
        }
        finally
        {
            // The event is static and outlives this game, so the handler is removed even when the
            // tap throws.
            GameData.OnSecChanged -= Count;
        }

        // The hire costs 400 of the 1000.
        Assert.Equal(600, GameData.playerInfo.money);
        Assert.Equal(5, GameData.makeMoneyInfo.secAddIncome);
        Assert.True(GameData.GetFlag("sec_lily"));
        Assert.Equal(1, secChanged);
        Assert.Equal("upgradeBtn", ShownButton(lily));
        // This 600 is the price of the next level, 400 + 200 × 1, and only happens to equal the
        // money left.
        Assert.Equal(GameData.FormatNumber(600), lily.priceText!.Text);
        Assert.Equal(GameData.FormatNumber(5), shop.secondIncomeText!.Text);

        // Just over two seconds gives two payments of 5, taking 600 to 610.
        game.StepSeconds(2.05);
        Assert.Equal(610, GameData.playerInfo.money, 3);
    }

    [Fact]
    public void Too_little_money_hires_and_levels_nobody()
    {
        // One coin below the price of 400.
        using var game = MoneyScreen.At(6, 0, money: 399);
        var lily = Row(MoneyScreen.OpenShop(game), "sec_lily");
        game.Tap(lily.getBtn);
        Assert.False(GameData.GetFlag("sec_lily"));
        Assert.Equal(399, GameData.playerInfo.money);
        Assert.Contains(game.Audio.Calls, c => c.StartsWith("PlaySound message", StringComparison.Ordinal));
    }

    [Fact]
    public void A_video_hire_costs_nothing_and_a_failed_video_hires_nobody()
    {
        // The block ends the first game before the failing one starts, since both work on the
        // static GameData.
        using (var game = MoneyScreen.At(6, 0, money: 10, record: m => m.level = 60))
        {
            var leo = Row(MoneyScreen.OpenShop(game), "sec_leo");
            game.Tap(leo.videoBtn);
            game.StepSeconds(3);
            Assert.True(GameData.GetFlag("sec_leo"));
            // She earns 100 a second once hired, and up to three payments may fall within the
            // wait, so 10 to 310 is accepted.
            Assert.InRange(GameData.playerInfo.money, 10, 10 + (3 * 100)); // only her own earnings since

            Assert.Equal(100, GameData.makeMoneyInfo.secAddIncome);
            Assert.Equal("upgradeBtn", ShownButton(leo));
        }

        // Built directly because MoneyScreen.At has no argument for the ad mode; the one-second
        // step below repeats At's wait for the start-up.
        using var failing = GameHarness.LaterLaunch(
            player: p => p.currentPlot = 6,
            money: m => m.level = 60,
            ads: Engine.Services.SimulatedAdMode.FailPlay);
        failing.StepSeconds(1);
        var row = Row(MoneyScreen.OpenShop(failing), "sec_leo");
        failing.Tap(row.videoBtn);
        failing.StepSeconds(6);
        Assert.False(GameData.GetFlag("sec_leo"));
        Assert.Equal(0, GameData.makeMoneyInfo.secAddIncome);
    }

    [Fact]
    public void Level_twenty_adds_the_tap_bonus_once()
    {
        using var game = MoneyScreen.At(6, 0, money: 1e9);
        GameData.SetFlag("sec_lily");
        GameData.SaveValue("sec_lily" + GameData.LevelSuffix, 19);
        // The income that belongs to level 19: 5 for the hire and 2 for each of the 18 levels
        // since, 41 in all. The level-up must make it 43.
        GameData.makeMoneyInfo.secAddIncome = 5 + (2 * 18);
        var shop = MoneyScreen.OpenShop(game);
        var lily = Row(shop, "sec_lily");
        var before = GameData.playerInfo.money; // the secretaries may have paid while the shop opened

        // Called directly so that no time passes and no secretary pays in between; the money then
        // falls by exactly 400 + 200 × 19 = 4200.
        lily.OnUpgradeClick();
        Assert.Equal(20, GameData.LoadValue("sec_lily" + GameData.LevelSuffix, 1));
        Assert.Equal(0.2f, GameData.makeMoneyInfo.secClickIncome, 5);
        Assert.Equal(5 + (2 * 19), GameData.makeMoneyInfo.secAddIncome);
        Assert.Equal(before - (400 + (200 * 19)), GameData.playerInfo.money);

        // Going on to level 21 must leave the bonus at 0.2, which shows that it belongs to
        // reaching 20 and not to each level after it.
        lily.OnUpgradeClick();
        Assert.Equal(0.2f, GameData.makeMoneyInfo.secClickIncome, 5);
        // The shop's text is read after a frame has run; 0.2 is shown as 20 percent.
        game.Step();
        Assert.Equal("20" + Texts.PercentSuffix, shop.clickIncomeText!.Text);
    }

    [Fact]
    public void Level_one_hundred_turns_the_level_up_into_stars_which_add_their_bonus_in_order()
    {
        using var game = MoneyScreen.At(6, 0, money: 1e9);
        GameData.SetFlag("sec_lily");
        GameData.SaveValue("sec_lily" + GameData.LevelSuffix, 99);
        var lily = Row(MoneyScreen.OpenShop(game), "sec_lily");

        game.Tap(lily.upgradeBtn);
        Assert.Equal("starBtn", ShownButton(lily));

        var added = new List<float>();
        for (var i = 0; i < 5; i++)
        {
            var before = GameData.makeMoneyInfo.secClickIncome;
            game.Tap(lily.starBtn);
            // Gives each star time to be granted before the button is pressed again.
            game.StepSeconds(3);
            // Rounding to four places removes the float error of subtracting two sums.
            added.Add(MathF.Round(GameData.makeMoneyInfo.secClickIncome - before, 4));
        }

        // The first star adds nothing to the tap bonus; the next four add 0.3 to 0.6, so the order
        // of the list matters.
        Assert.Equal([0f, 0.3f, 0.4f, 0.5f, 0.6f], added);
        Assert.Equal("fullStarBtn", ShownButton(lily));
        Assert.Equal(5, lily.stars.Count(s => s.ActiveSelf));

        var sounds = game.Audio.Calls.Count(c => c.StartsWith("PlaySound message", StringComparison.Ordinal));
        game.Tap(lily.fullStarBtn);
        // The button for full stars still answers a press, with exactly one more message sound.
        Assert.Equal(sounds + 1, game.Audio.Calls.Count(c => c.StartsWith("PlaySound message", StringComparison.Ordinal)));
    }

    [Fact]
    public void At_chapter_two_step_three_the_tutorial_secretary_is_lit_and_hiring_her_moves_on()
    {
        using var game = MoneyScreen.At(2, 3, money: 400);
        var lily = Row(MoneyScreen.OpenShop(game), Texts.TutorialSecretaryId);
        // Single also fails if anything else is lit at the same time.
        Assert.Equal(lily.getBtn, game.Controller.tutorialHighlights.Single().Owner);

        game.StepSeconds(0.5);
        game.Tap(lily.getBtn);
        Assert.Equal(4, GameData.playerInfo.currentPlotStep);
        // Read from the store, to show that the new step is saved and not just held in memory.
        Assert.Equal(4, game.Store.GetRecord(GameData.PlayerInfoKey, new PancakeDays.Game.Model.PlayerInfo()).currentPlotStep);
    }

    [Fact]
    public void At_chapter_five_step_eight_opening_the_shop_moves_on_and_lights_the_level_up()
    {
        using var game = MoneyScreen.At(5, 8);
        GameData.SetFlag(Texts.TutorialSecretaryId);
        var lily = Row(MoneyScreen.OpenShop(game), Texts.TutorialSecretaryId);
        // Opening the shop alone moves step 8 to 9; nothing has been tapped yet.
        Assert.Equal(9, GameData.playerInfo.currentPlotStep);
        Assert.Equal(lily.upgradeBtn, game.Controller.tutorialHighlights.Single().Owner);
    }

    [Fact]
    public void At_chapter_five_step_three_levelling_the_tutorial_secretary_moves_on()
    {
        using var game = MoneyScreen.At(5, 3, money: 1e6);
        GameData.SetFlag(Texts.TutorialSecretaryId);
        var lily = Row(MoneyScreen.OpenShop(game), Texts.TutorialSecretaryId);
        // The same level-up button as in the step 8 lesson, but here the press itself moves the
        // story from 3 to 4.
        game.Tap(lily.upgradeBtn);
        Assert.Equal(4, GameData.playerInfo.currentPlotStep);
    }

    [Fact]
    public void Closing_the_shop_tells_the_stall()
    {
        using var game = MoneyScreen.At(6, 0);
        var shop = MoneyScreen.OpenShop(game);
        var closed = 0;
        void Count() => closed++;
        GameData.OnShopClosed += Count;
        try
        {
            game.Tap("closeButton");
            // Leaves time for the panel to close before the count and the destroyed state are
            // checked.
            game.StepSeconds(1);
        }
        finally
        {
            GameData.OnShopClosed -= Count;
        }

        // Exactly one notice: a second one would make listeners handle the same closing twice.
        Assert.Equal(1, closed);
        Assert.True(shop.IsDestroyed);
    }
}
