/*
 * Exercises the house shop with Little Hut: buying, levelling, the stall level lock, collecting
 * banked income, the story lessons and closing. The constructor launches a game at stall level 60,
 * and Relaunch replaces it when a test needs other values. A house's owned flag and its level are
 * kept under separate keys, while makeMoneyInfo holds the shared totals: income per second, money
 * spent and the bank waiting to be collected. Tests press parts of the rows and compare labels,
 * GameData and the store.
 */
namespace PancakeDays.Game.Tests.Shops;

public sealed class HouseShopTests : IDisposable
{
    private const string Hut = "house_hut";

    private GameHarness game;

    public HouseShopTests() => game = Launch();

    public void Dispose() => game.Dispose();

    // Little Hut: bought for 50000, then 50000 + 12000 × L per level; earns 30 + 8 × (L − 1) per second. Unlocks at stall level 5.
    private static HouseData HutData => GameController.GetSettings().GetHouseData()[0];

    // A later run at stall level 60 (the first houses unlocked) unless told otherwise.
    private static GameHarness Launch(Action<PlayerInfo>? player = null, Action<MakeMoneyInfo>? money = null)
    {
        var g = GameHarness.LaterLaunch(player, money: m =>
        {
            m.level = 60;
            // Runs after the default level is set, so a test's own level wins, as the lock test
            // needs.
            money?.Invoke(m);
        });
        g.StepSeconds(1);
        return g;
    }

    private void Relaunch(Action<PlayerInfo>? player = null, Action<MakeMoneyInfo>? money = null)
    {
        // Ends the old game first, because both work on the static GameData.
        game.Dispose();
        game = Launch(player, money);
    }

    private HouseShopUI Open() => game.Open<HouseShopUI>(Texts.HouseShopUIPath);

    private HouseShopItem Hut0(HouseShopUI shop) => shop.Rows<HouseShopItem>()[0];

    /// <summary>
    /// Falls back to 1 when nothing is stored, so it cannot tell a house never bought from one at
    /// level 1. Tests that care ask the store for the key.
    /// </summary>
    private static int SavedLevel => GameData.LoadValue(Hut + GameData.LevelSuffix, 1);

    [Fact]
    public void A_house_never_bought_shows_level_1_its_base_income_its_base_price_and_the_buy_label()
    {
        var shop = Open();
        var rows = shop.Rows<HouseShopItem>();
        var hut = rows[0];

        Assert.Equal(GameController.GetSettings().GetHouseData().Select(h => h.id), rows.Select(r => r.house!.id));
        Assert.Equal("Little Hut", hut.TextOf("houseNameTxt"));
        Assert.Equal("Houses/house_hut", hut.Part("icon").GetComponent<Image>()!.SpritePath);
        Assert.Equal(Texts.LevelPrefix + "1", hut.TextOf("levelTxt"));
        Assert.Equal(GameData.FormatNumber(30) + Texts.PerSecondSuffix, hut.TextOf("incomeTxt"));
        // Before the purchase the price is the base alone, with no level step added.
        Assert.Equal(GameData.FormatNumber(50000), hut.TextOf("priceeTxt"));
        Assert.Equal(Texts.HouseBuyLabel, hut.TextOf("getBtnText"));
        Assert.Equal(GameData.FormatNumber(0), shop.TextOf("costText"));
        Assert.Equal(GameData.FormatNumber(0), shop.TextOf("incomeText"));
    }

    [Fact]
    public void Buying_with_exactly_the_price_sets_everything_toasts_and_turns_the_row_into_a_level_up()
    {
        Relaunch(player: p => p.money = 50000);
        var shop = Open();
        var hut = Hut0(shop);

        game.TapPart(hut, "getBtn");

        Assert.Equal(0, GameData.playerInfo.money);
        Assert.True(GameData.GetFlag(Hut));
        Assert.Equal(1, SavedLevel);
        // The level check above would pass through its fallback even with nothing written, so the
        // key itself must exist.
        Assert.True(game.Store.HasKey(Hut + GameData.LevelSuffix));
        Assert.Equal(30, GameData.makeMoneyInfo.houseAddIncome);
        Assert.Equal(50000, GameData.makeMoneyInfo.houseCost);
        Assert.Equal(50000, game.Store.GetRecord(GameData.MakeMoneyInfoKey, new MakeMoneyInfo()).houseCost);
        Assert.Contains(nameof(SfxType.upgrade), game.Audio.SoundsPlayed);
        Assert.Equal([Texts.Format(Texts.HouseBoughtFormat, "Little Hut")], game.Toasts());
        Assert.Equal(Texts.HouseLevelUpLabel, hut.TextOf("getBtnText"));
        // The next price counts level 1: 50000 + 12000 × 1 = 62000. The spent total still holds
        // only the 50000 paid.
        Assert.Equal(GameData.FormatNumber(62000), hut.TextOf("priceeTxt"));
        Assert.Equal(GameData.FormatNumber(50000), shop.TextOf("costText"));
    }

    /// <summary>
    /// Each row is level, price and income afterwards. At level 3 the price is 50000 + 12000 × 3 =
    /// 86000 and the income becomes 30 + 8 × 3 = 54; at level 40 they are 530000 and 350.
    /// </summary>
    [Theory]
    [InlineData(1, 62000, 38)]
    [InlineData(3, 86000, 54)]
    [InlineData(40, 530000, 350)]
    public void Levelling_from_L_charges_base_plus_L_steps_and_adds_one_income_step(int level, double price, double incomeAfter)
    {
        // Seeds the income that the house would already earn at this level, 46 at level 3, so that
        // the press has to add exactly one step of 8.
        Relaunch(player: p => p.money = 1e7, money: m => m.houseAddIncome = 30 + (8 * (level - 1)));
        GameData.SetFlag(Hut);
        GameData.SaveValue(Hut + GameData.LevelSuffix, level);
        var hut = Hut0(Open());

        game.TapPart(hut, "getBtn");

        Assert.Equal(1e7 - price, GameData.playerInfo.money);
        Assert.Equal(level + 1, SavedLevel);
        Assert.Equal(incomeAfter, GameData.makeMoneyInfo.houseAddIncome);
        // The spent total was not seeded, so it holds just this one payment.
        Assert.Equal(price, GameData.makeMoneyInfo.houseCost);
        Assert.Equal(Texts.LevelPrefix + (level + 1), hut.TextOf("levelTxt"));
        Assert.Equal(GameData.FormatNumber(incomeAfter) + Texts.PerSecondSuffix, hut.TextOf("incomeTxt"));
        // The label already shows the following price: after going from 3 to 4 it is 50000 + 12000
        // × 4 = 98000.
        Assert.Equal(GameData.FormatNumber(HutData.priceBase + (HutData.priceAdd * (level + 1))), hut.TextOf("priceeTxt"));
        // Only the first purchase announces itself with a toast.
        Assert.Empty(game.Toasts());
    }

    [Fact]
    public void Short_of_the_price_a_press_shows_the_toast_and_changes_nothing()
    {
        // One short of the price, the highest amount that must be refused.
        Relaunch(player: p => p.money = 49999);
        var hut = Hut0(Open());

        game.TapPart(hut, "getBtn");

        Assert.Equal([Texts.NotEnoughMoney], game.Toasts());
        Assert.Equal(49999, GameData.playerInfo.money);
        Assert.False(GameData.GetFlag(Hut));
        Assert.False(game.Store.HasKey(Hut + GameData.LevelSuffix));
        Assert.Equal(0, GameData.makeMoneyInfo.houseAddIncome);
        Assert.DoesNotContain(nameof(SfxType.upgrade), game.Audio.SoundsPlayed);
    }

    /// <summary>
    /// The unlock level itself counts as unlocked, so 4 is covered and 5 is not.
    /// </summary>
    [Theory]
    [InlineData(4, true)]
    [InlineData(5, false)]
    public void Below_its_stall_level_a_house_is_under_a_lock_cover_that_takes_the_press(int stallLevel, bool locked)
    {
        // There is money to spare, so only the lock can stop the purchase.
        Relaunch(player: p => p.money = 1e6, money: m => m.level = stallLevel);
        var hut = Hut0(Open());

        Assert.Equal(locked, hut.Part("lockImage").ActiveInHierarchy);
        Assert.Equal(Texts.Format(Texts.ShopUnlockLevelFormat, 5), hut.TextOf("lockLevelTxt"));
        game.TapPart(hut, "getBtn");

        Assert.Equal(!locked, GameData.GetFlag(Hut));
    }

    [Fact]
    public void Ten_seconds_of_5_per_second_banked_are_shown_then_collected_into_money_with_the_reward_panel()
    {
        Relaunch(player: p => p.money = 100, money: m => m.houseAddIncome = 5);
        var shop = Open();
        // Emptied after opening, because the time already played may have banked something.
        GameData.makeMoneyInfo.houseAddIncomeAll = 0;

        // Stops once 50 is banked. The limit of 900 frames makes a bank that never fills fail the
        // checks below instead of looping forever.
        for (var frame = 0; frame < 900 && GameData.makeMoneyInfo.houseAddIncomeAll < 50; frame++)
        {
            game.Step();
        }

        Assert.Equal(GameData.FormatNumber(50), shop.TextOf("incomeText"));
        game.Tap(shop.Part("collectButton"));

        // The 100 held before plus the 50 collected.
        Assert.Equal(150, GameData.playerInfo.money);
        Assert.Equal(0, GameData.makeMoneyInfo.houseAddIncomeAll);
        Assert.Equal(0, game.Store.GetRecord(GameData.MakeMoneyInfoKey, new MakeMoneyInfo()).houseAddIncomeAll);
        Assert.Equal(GameData.FormatNumber(50), game.RewardPanel()!.FindDeep("rewardText")!.GetComponent<Label>()!.Text);
        game.FinishRewards();
    }

    /// <summary>
    /// NaN needs its own row because every ordered comparison with it is false, so a test for zero
    /// or less would let it through.
    /// </summary>
    [Theory]
    [InlineData(0.0)]
    [InlineData(-40.0)]
    [InlineData(double.NaN)]
    public void Collecting_an_empty_or_broken_bank_does_nothing(double bank)
    {
        Relaunch(player: p => p.money = 100);
        var shop = Open();
        // Set right before the press, with no frame between them to change the bank.
        GameData.makeMoneyInfo.houseAddIncomeAll = bank;

        game.Tap(shop.Part("collectButton"));

        Assert.Equal(100, GameData.playerInfo.money);
        Assert.Null(game.RewardPanel());
    }

    /// <summary>
    /// Step 6 moves to 7 in chapters 8 and 12, with the house owned or not. The last two rows sit
    /// one step to either side and must not move.
    /// </summary>
    [Theory]
    [InlineData(8, 6, false, 7)]
    [InlineData(8, 6, true, 7)]
    [InlineData(12, 6, false, 7)]
    [InlineData(8, 5, false, 5)]
    [InlineData(12, 7, false, 7)]
    public void Opening_the_shop_in_the_house_lessons_moves_the_story_whether_or_not_the_house_is_bought(int chapter, int step, bool hutOwned, int stepAfter)
    {
        Relaunch(player: p => (p.currentPlot, p.currentPlotStep) = (chapter, step));
        if (hutOwned)
        {
            GameData.SetFlag(Hut);
        }

        Open();

        Assert.Equal(stepAfter, GameData.playerInfo.currentPlotStep);
        Assert.Equal(stepAfter, game.SavedStep());
        Assert.Empty(game.Controller.tutorialHighlights);
    }

    [Fact]
    public void Closing_tells_the_money_screen_before_the_panel_starts_to_close_then_the_panel_and_its_listeners_go()
    {
        var shop = Open();
        // Null until the event comes, so a missing call fails too; true means that closing had not
        // yet disabled the panel.
        bool? interactableWhenTold = null;
        void OnClosed() => interactableWhenTold = shop.GetComponent<CanvasGroup>()!.Interactable;
        GameData.OnShopClosed += OnClosed;
        try
        {
            game.Tap(shop.Part("closeButton"));
            Assert.True(interactableWhenTold);
            game.StepSeconds(0.6);
            Assert.True(shop.IsDestroyed);

            shop.costText!.Text = "stale";
            GameData.AddMoney(5);
            // Together with the added money, more than a second of play gives a leftover listener
            // time to overwrite the stale text.
            game.StepSeconds(1.1);
            Assert.Equal("stale", shop.costText.Text);
        }
        finally
        {
            // Taken off even when a check fails, as the static event would carry the handler into
            // later tests.
            GameData.OnShopClosed -= OnClosed;
        }
    }
}
