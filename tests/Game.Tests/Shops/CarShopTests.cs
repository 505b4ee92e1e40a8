/*
 * Exercises the car shop, where the first car is sold for money and the later ones for a number of
 * watched videos. Getting a car sets its flag, raises unlockCarIndex and the income bonus, and
 * lifts the lock from the next row. The constructor launches a default game; a test that needs
 * other money, cars, story steps or video results calls Relaunch before it opens the shop. Tests
 * then press parts of the rows and compare the labels with GameData and, where saving matters,
 * with the store.
 */
namespace PancakeDays.Game.Tests.Shops;

public sealed class CarShopTests : IDisposable
{
    private const string Bicycle = "car_bicycle";
    private const string Scooter = "car_scooter";
    private const string Minibus = "car_minibus";

    /// <summary>
    /// Replaced by Relaunch and by the restart test, so Dispose releases whichever game is current.
    /// </summary>
    private GameHarness game;

    public CarShopTests() => game = Launch();

    public void Dispose() => game.Dispose();

    // A later run; the cars named are owned as the shop itself would have given them.
    private static GameHarness Launch(Action<PlayerInfo>? player = null, string[]? owned = null, SimulatedAdMode ads = SimulatedAdMode.Instant)
    {
        owned ??= [];
        // The index is the number of owned cars, so they must be named from the first row on
        // without gaps: Bicycle and Scooter give 2, which unlocks the third row.
        var g = GameHarness.LaterLaunch(player, money: m => m.unlockCarIndex = owned.Length, ads: ads);
        foreach (var id in owned)
        {
            GameData.SetFlag(id);
        }

        g.StepSeconds(1);
        return g;
    }

    private void Relaunch(Action<PlayerInfo>? player = null, string[]? owned = null, SimulatedAdMode ads = SimulatedAdMode.Instant)
    {
        // The old game has to end before the next launch, because both work on the static
        // GameData.
        game.Dispose();
        game = Launch(player, owned, ads);
    }

    private CarShopUI Open() => game.Open<CarShopUI>(Texts.CarShopUIPath);

    /// <summary>
    /// Looks at the whole hierarchy, so a part that is active inside a hidden parent does not count
    /// as shown.
    /// </summary>
    private static bool Shown(CarShopItem row, string part) => row.Part(part).ActiveInHierarchy;

    [Fact]
    public void A_new_garage_lists_every_car_in_order_selling_the_first_for_money_and_locking_the_video_cars()
    {
        var rows = Open().Rows<CarShopItem>();

        Assert.Equal(GameController.GetSettings().GetCarData().Select(c => c.id), rows.Select(r => r.car!.id));
        var first = rows[0];
        Assert.Equal("Delivery Bicycle", first.TextOf("carNameTxt"));
        // The bonus is stored as a fraction and shown as a percentage: 0.1 becomes 10.
        Assert.Equal(Texts.Format(Texts.CarBonusFormat, 10f), first.TextOf("descTxt"));
        Assert.Equal("Cars/car_bicycle", first.Part("icon").GetComponent<Image>()!.SpritePath);
        Assert.True(Shown(first, "getBtn"));
        Assert.Equal(GameData.FormatNumber(3000), first.TextOf("priceTxt"));
        Assert.False(Shown(first, "videoBtn") || Shown(first, "getedTxt") || Shown(first, "lockImage"));

        // The video button is active even under the lock cover, so the cover alone keeps a player
        // from pressing it.
        foreach (var row in rows.Skip(1))
        {
            Assert.True(Shown(row, "videoBtn") && Shown(row, "lockImage"));
            Assert.False(Shown(row, "getBtn") || Shown(row, "getedTxt"));
            Assert.Equal(Texts.CarLockText, row.TextOf("lockLevelTxt"));
            // For a video car the price is the number of videos it takes, so a fresh one shows 0
            // out of its price.
            Assert.Equal(Texts.Format(Texts.VideoProgressFormat, 0, row.car!.price), row.Part("videoBtn").GetComponentInChildren<Label>()!.Text);
        }
    }

    [Fact]
    public void Money_exactly_the_price_buys_the_first_car_which_unlocks_the_next_at_once_and_shows_the_reward()
    {
        // Exactly the price is the lowest amount that must succeed; the test with 2999 holds the
        // other side of the limit.
        Relaunch(player: p => p.money = 3000);
        var shop = Open();
        var rows = shop.Rows<CarShopItem>();

        game.TapPart(rows[0], "getBtn");

        Assert.Equal(0, GameData.playerInfo.money);
        Assert.True(GameData.GetFlag(Bicycle));
        Assert.Equal(0.1f, GameData.makeMoneyInfo.carAddIncome);
        Assert.Equal(1, GameData.makeMoneyInfo.unlockCarIndex);
        Assert.True(Shown(rows[0], "getedTxt"));
        Assert.False(Shown(rows[0], "getBtn") || Shown(rows[0], "lockImage"));
        // An unlockCarIndex of 1 opens the row at index 1 and no further, without the shop being
        // opened again.
        Assert.False(Shown(rows[1], "lockImage"));
        Assert.True(Shown(rows[2], "lockImage"));
        // Read back from the store, since the value in memory would look right even if nothing had
        // been saved.
        Assert.Equal(1, game.Store.GetRecord(GameData.MakeMoneyInfoKey, new MakeMoneyInfo()).unlockCarIndex);
        Assert.Equal("Delivery Bicycle", game.RewardPanel()!.FindDeep("rewardText")!.GetComponent<Label>()!.Text);

        game.FinishRewards();
        // Adding money makes the header refresh, after which it must show the new bonus.
        GameData.AddMoney(1);
        Assert.Equal(Texts.Format(Texts.CarBonusFormat, 10f), shop.TextOf("incomeText"));
    }

    [Fact]
    public void Short_of_the_price_the_money_button_shows_the_toast_and_changes_nothing()
    {
        Relaunch(player: p => p.money = 2999);
        var rows = Open().Rows<CarShopItem>();

        game.TapPart(rows[0], "getBtn");

        Assert.Equal([Texts.NotEnoughMoney], game.Toasts());
        Assert.Equal(2999, GameData.playerInfo.money);
        Assert.False(GameData.GetFlag(Bicycle));
        Assert.Equal(0, GameData.makeMoneyInfo.unlockCarIndex);
        Assert.True(Shown(rows[0], "getBtn"));
        Assert.Null(game.RewardPanel());
    }

    [Fact]
    public void A_three_video_car_counts_its_videos_across_a_restart_and_comes_with_the_third()
    {
        // Owning the first two cars takes the lock off the third, whose price is 3 videos.
        Relaunch(owned: [Bicycle, Scooter]);
        var minibus = Open().Rows<CarShopItem>()[2];
        Assert.Equal(Minibus, minibus.car!.id);

        WatchVideo(minibus);
        Assert.Equal(Texts.Format(Texts.VideoProgressFormat, 1, 3.0), VideoLabel(minibus));
        WatchVideo(minibus);
        Assert.Equal(Texts.Format(Texts.VideoProgressFormat, 2, 3.0), VideoLabel(minibus));
        Assert.False(GameData.GetFlag(Minibus));

        // Giving the same store to a new harness acts as a restart. The reference is taken before
        // Dispose, and the row is looked up again afterwards because the old one belonged to the
        // ended game.
        var store = game.Store;
        game.Dispose();
        game = new GameHarness(store);
        game.StepSeconds(1);
        minibus = Open().Rows<CarShopItem>()[2];
        Assert.Equal(Texts.Format(Texts.VideoProgressFormat, 2, 3.0), VideoLabel(minibus));

        // The count goes from the saved 2 to 3 and meets the price. Starting again from 0 would
        // leave the car locked behind two more videos.
        WatchVideo(minibus);
        Assert.True(GameData.GetFlag(Minibus));
        Assert.Equal(3, GameData.makeMoneyInfo.unlockCarIndex);
        Assert.Equal(0.3f, GameData.makeMoneyInfo.carAddIncome, 5);
        Assert.True(Shown(minibus, "getedTxt"));
        Assert.False(Shown(minibus, "videoBtn"));
        Assert.NotNull(game.RewardPanel());
    }

    /// <summary>
    /// After one video the count is 1, which meets a price of 1, 0 or -2 alike. Only the price of 1
    /// uses the single video label; the others show the plain progress. The word single is just a
    /// marker that the test turns into the real text.
    /// </summary>
    [Theory]
    [InlineData(1.0, "single")]
    [InlineData(0.0, "0/0")]
    [InlineData(-2.0, "0/-2")]
    public void A_video_car_needing_one_video_or_none_comes_with_the_first_rewarded_video(double price, string label)
    {
        Relaunch(owned: [Bicycle]);
        // Set after the relaunch and before the shop opens, so the row is built with this price.
        GameController.GetSettings().GetCarData()[1].price = price;
        var scooter = Open().Rows<CarShopItem>()[1];

        var expected = label == "single" ? Texts.SingleVideoLabel : Texts.Format(Texts.VideoProgressFormat, 0, price);
        Assert.Equal(expected, VideoLabel(scooter));
        WatchVideo(scooter);

        Assert.True(GameData.GetFlag(Scooter));
        Assert.Equal(1, GameData.LoadValue(Scooter + GameData.VideoCountSuffix, 0));
    }

    [Fact]
    public void A_failed_video_gives_nothing_and_the_count_stays()
    {
        Relaunch(owned: [Bicycle], ads: SimulatedAdMode.FailPlay);
        var scooter = Open().Rows<CarShopItem>()[1];

        WatchVideo(scooter);

        // The fallback is 0 too, so this holds whether the count was never written or was written
        // as 0.
        Assert.Equal(0, GameData.LoadValue(Scooter + GameData.VideoCountSuffix, 0));
        Assert.Equal(Texts.Format(Texts.VideoProgressFormat, 0, 2.0), VideoLabel(scooter));
    }

    [Fact]
    public void The_lock_cover_takes_the_press_meant_for_a_locked_car()
    {
        // With no car owned, the second row is still locked.
        var scooter = Open().Rows<CarShopItem>()[1];

        WatchVideo(scooter);

        // Neither a reward waiting to be paid nor a counted video may result from the press.
        Assert.Null(RewardedAdService.Instance!.pendingReward);
        Assert.Equal(0, GameData.LoadValue(Scooter + GameData.VideoCountSuffix, 0));
    }

    [Fact]
    public void A_second_reward_for_a_car_already_owned_adds_nothing()
    {
        Relaunch(owned: [Bicycle]);
        // The flag is set by hand without raising unlockCarIndex, which stays at the 1 given by
        // the launch. Any second grant would therefore show as 2.
        GameData.SetFlag(Scooter);
        var scooter = Open().Rows<CarShopItem>()[1];

        // Called directly, because an owned car offers no button to press; each method has to
        // check ownership for itself.
        scooter.OnCarVideoReward();
        scooter.ObtainCar();

        Assert.Equal(1, GameData.makeMoneyInfo.unlockCarIndex);
        Assert.Equal(0, GameData.LoadValue(Scooter + GameData.VideoCountSuffix, 0));
        Assert.Null(game.RewardPanel());
    }

    /// <summary>
    /// Opening the shop moves step 6 of chapter 5 to 7 and points at the purchase, or goes straight
    /// to 8 if the car is already owned. Chapter 11 does the same from step 5 with the second car.
    /// A spotlight such as 1/videoBtn names the row index and the part.
    /// </summary>
    public static TheoryData<int, int, string[], int, string?> OpeningHooks() => new()
    {
        // chapter, step, cars owned before, step after, button in the spotlight (row/part)
        { 5, 6, [], 7, "0/getBtn" },
        { 5, 6, [Bicycle], 8, null },
        { 11, 5, [Bicycle], 6, "1/videoBtn" },
        { 11, 5, [Bicycle, Scooter], 7, null },
        { 4, 6, [], 6, null },
        // Back in the shop before the lesson's purchase (left, or a quit): its button is lit again.
        { 5, 7, [], 7, "0/getBtn" },
        { 11, 6, [Bicycle], 6, "1/videoBtn" },
        { 11, 6, [Bicycle, Scooter], 6, null },
    };

    [Theory]
    [MemberData(nameof(OpeningHooks))]
    public void Opening_the_shop_in_the_car_lessons_moves_the_story_and_points_at_the_visible_button(
        int chapter, int step, string[] owned, int stepAfter, string? spotlight)
    {
        Relaunch(player: p => (p.currentPlot, p.currentPlotStep) = (chapter, step), owned: owned);

        var rows = Open().Rows<CarShopItem>();

        Assert.Equal(stepAfter, GameData.playerInfo.currentPlotStep);
        Assert.Equal(stepAfter, game.SavedStep());
        var highlights = game.Controller.tutorialHighlights;
        if (spotlight == null)
        {
            // Without a target the tutorial background must be off as well as the highlight list
            // empty.
            Assert.Empty(highlights);
            Assert.False(game.Controller.tutorialBG.GameObject.ActiveSelf);
            return;
        }

        var parts = spotlight.Split('/');
        var target = rows[int.Parse(parts[0], System.Globalization.CultureInfo.InvariantCulture)].Part(parts[1]);
        // Assert.Single returns the one element, so this checks both that there is just one
        // highlight and that it is the right button.
        Assert.Same(target, Assert.Single(highlights).GameObject);
        Assert.True(target.ActiveInHierarchy, "the spotlit button is on screen");
        Assert.Single(game.Controller.tutorialBG.Holes);
    }

    [Fact]
    public void A_lesson_car_still_under_its_lock_gets_no_spotlight_that_would_trap_the_player()
    {
        // No car is owned, so the lesson's car is under its cover, which takes the press. The
        // story still moves from 5 to 6, but nothing is lit.
        Relaunch(player: p => (p.currentPlot, p.currentPlotStep) = (11, 5));

        Open();

        Assert.Equal(6, GameData.playerInfo.currentPlotStep);
        Assert.Empty(game.Controller.tutorialHighlights);
    }

    [Fact]
    public void In_chapter_11_the_player_presses_the_spotlit_video_button_and_the_car_that_comes_moves_the_story_to_step_7()
    {
        Relaunch(player: p => (p.currentPlot, p.currentPlotStep) = (11, 5), owned: [Bicycle]);
        var scooter = Open().Rows<CarShopItem>()[1];

        // The press ends the spotlight, yet one video of two does not give the car, so the step
        // stays at 6 until the second.
        WatchVideo(scooter);
        Assert.Empty(game.Controller.tutorialHighlights);
        Assert.False(game.Controller.tutorialBG.GameObject.ActiveSelf);
        Assert.Equal(Texts.Format(Texts.VideoProgressFormat, 1, 2.0), VideoLabel(scooter));
        Assert.Equal(6, GameData.playerInfo.currentPlotStep);

        WatchVideo(scooter);
        Assert.True(GameData.GetFlag(Scooter));
        Assert.Equal(7, game.SavedStep());
    }

    [Fact]
    public void Closing_tells_the_money_screen_before_the_panel_starts_to_close_then_the_panel_goes()
    {
        var shop = Open();
        var row = shop.Rows<CarShopItem>()[0];
        // Starts as null so that the check fails if the event never comes; true means the panel
        // still took input when it was told.
        bool? interactableWhenTold = null;
        void OnClosed() => interactableWhenTold = shop.GetComponent<CanvasGroup>()!.Interactable;
        GameData.OnShopClosed += OnClosed;
        try
        {
            game.Tap(shop.Part("closeButton"));
            Assert.True(interactableWhenTold);
            game.StepSeconds(0.6);
            Assert.True(shop.IsDestroyed);

            // The rows and the header have let go of the events.
            row.descTxt!.Text = shop.incomeText!.Text = "stale";
            // Both events would make a remaining listener overwrite the stale texts.
            GameData.RaiseIncomeChanged();
            GameData.AddMoney(5);
            Assert.Equal("stale", row.descTxt.Text);
            Assert.Equal("stale", shop.incomeText.Text);
        }
        finally
        {
            // The event is static, so a handler left on it would outlive this test and be called
            // in later ones.
            GameData.OnShopClosed -= OnClosed;
        }
    }

    private static string VideoLabel(CarShopItem row) => row.Part("videoBtn").GetComponentInChildren<Label>()!.Text;

    // A press on the video button, then time for the video and its reward.
    private void WatchVideo(CarShopItem row)
    {
        game.TapPart(row, "videoBtn");
        game.StepSeconds(0.5);
    }
}
