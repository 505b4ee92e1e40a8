/*
 * Checks the list of gifts that unlock with the time played today: what a row shows, when it can
 * be claimed, what each reward kind pays and how claims are kept per day. Each test puts its own
 * gifts into the controller's settings through Gifts, sets GameData.todayOnlineTime, and only then
 * opens the panel, since a row settles its lock state at opening. Rows and Shown turn the open
 * panel into a list of rows and the names of their active buttons. Claims go either through a
 * button press, which also runs the video and waits, or straight through Claim on the row.
 */
namespace PancakeDays.Game.Tests.Boosts.OnlineRewards;

public sealed class OnlineRewardTests
{
    /// <summary>
    /// The id also starts the key a claim is saved under, with the date appended, so gifts in one
    /// test need different ids.
    /// </summary>
    private static OnlineRewardData Gift(string id, RewardType type, int count, int seconds, bool video = false, string name = "") => new()
    {
        id = id,
        RewardData = new RewardData { RewardType = type, count = count, name = name },
        OnlineTime = seconds,
        desc = "gift " + id,
        isVideo = video,
    };

    /// <summary>
    /// Seconds are cut down to minutes, not rounded: 90 shows as 1 and 59 as 0.
    /// </summary>
    [Theory]
    [InlineData(300, 5)]
    [InlineData(90, 1)]
    [InlineData(59, 0)]
    public void The_threshold_shows_in_whole_minutes(int seconds, int minutes)
    {
        using var game = Gifts(Gift("g", RewardType.MakeMoneyCount, 1, seconds));

        var row = Rows(game.Open<OnlineRewardUI>(Texts.OnlineRewardUIPath)).Single();

        Assert.Equal(Texts.Format(Texts.OnlineMinutesFormat, minutes), row.onlineTimeTxt!.Text);
        Assert.Equal(Texts.Format(Texts.GiftMoneyDescFormat, "gift g", GameData.FormatNumber(GameData.GetClickMoney())), row.descTxt!.Text);
    }

    [Fact]
    public void A_money_gift_names_in_the_list_the_amount_its_reward_panel_shows()
    {
        using var game = Gifts(Gift("g", RewardType.MakeMoneyCount, 300, 60));
        GameData.todayOnlineTime = 100f;
        var row = Rows(game.Open<OnlineRewardUI>(Texts.OnlineRewardUIPath)).Single();
        var listed = row.descTxt!.Text;

        row.Claim();

        // The panel shows the bare amount while the row wraps it in a sentence, so the test looks
        // for one inside the other.
        Assert.Contains(game.RewardPanel()!.TextOf("rewardText"), listed, StringComparison.Ordinal);
    }

    [Fact]
    public void A_row_unlocks_only_above_its_time_and_only_at_the_next_opening()
    {
        using var game = Gifts(Gift("plain", RewardType.MakeMoneyCount, 1, 300), Gift("video", RewardType.MakeMoneyCount, 1, 300, video: true));
        // Exactly at the threshold is still locked; the time has to be greater than the gift's 300
        // seconds.
        GameData.todayOnlineTime = 300f;
        var panel = game.Open<OnlineRewardUI>(Texts.OnlineRewardUIPath);
        Assert.All(Rows(panel), r => Assert.Equal(["lockBtn"], Shown(r)));

        GameData.todayOnlineTime = 300.5f;
        // The time is now past the threshold, but a panel that is already open keeps its rows
        // locked.
        game.Step(5);
        Assert.All(Rows(panel), r => Assert.Equal(["lockBtn"], Shown(r)));

        var again = Rows(game.Open<OnlineRewardUI>(Texts.OnlineRewardUIPath));
        Assert.Equal(["getBtn"], Shown(again[0]));
        Assert.Equal(["videoBtn"], Shown(again[1]));
    }

    /// <summary>
    /// Time still running is added to, 100 + 600 = 700. At zero or below the gift starts from 600,
    /// so -3 must not end up as 597.
    /// </summary>
    [Theory]
    [InlineData(100, 700)]
    [InlineData(0, 600)]
    [InlineData(-3, 600)]
    public void A_triple_income_gift_adds_to_running_triple_income_or_starts_it_afresh(int before, int after)
    {
        using var game = Gifts(Gift("triple", RewardType.TripleMoneyTime, 600, 10, name: "10 min of triple"));
        GameData.todayOnlineTime = 11f;
        var row = Rows(game.Open<OnlineRewardUI>(Texts.OnlineRewardUIPath)).Single();
        // Set after the panel is open, and followed by a direct Claim with no time stepped
        // between, so the countdown cannot shift the exact sums.
        GameData.tripleMoneyTime = before;

        row.Claim();

        Assert.Equal(after, GameData.tripleMoneyTime);
        Assert.Equal("10 min of triple", game.RewardPanel()!.TextOf("rewardText"));
        Assert.Equal(["getedBtn"], Shown(row));
        // The claim is saved as a flag named by the gift id followed by today's date.
        Assert.True(game.Store.GetBool("triple" + GameData.TodayDateText(), false));
    }

    [Fact]
    public void A_money_taps_gift_pays_taps_worth_of_money_and_shows_the_amount()
    {
        using var game = Gifts(Gift("cash", RewardType.MakeMoneyCount, 100, 10));
        // This gives a tap price with a fraction, so the payout of 100 taps is 12.5 * 100 = 1250;
        // a price cut to 12 first would pay 1200 and fail.
        GameData.makeMoneyInfo.carAddIncome = 0.25f;
        Assert.Equal(12.5f, GameData.GetClickMoney());
        GameData.todayOnlineTime = 11f;
        var panel = game.Open<OnlineRewardUI>(Texts.OnlineRewardUIPath);
        var money = GameData.playerInfo.money;

        game.Press(panel.Part("getBtn"));

        Assert.Equal(money + 1250, GameData.playerInfo.money);
        Assert.Equal(money + 1250, game.Store.GetRecord(GameData.PlayerInfoKey, new PlayerInfo()).money);
        Assert.Equal(GameData.FormatNumber(1250), game.RewardPanel()!.TextOf("rewardText"));
        game.FinishRewards();
        Assert.Equal(["getedBtn"], Shown(Rows(panel).Single()));
    }

    [Fact]
    public void The_money_level_gift_raises_the_tap_level_by_20_with_a_toast_and_no_reward_panel()
    {
        using var game = Gifts(Gift("level", RewardType.MakeMoneyLevel, 20, 10));
        // Starting at 4 rather than 0 shows that the gift's 20 is added to the level, giving 24,
        // and does not replace it.
        GameData.makeMoneyInfo.level = 4;
        GameData.todayOnlineTime = 11f;
        var panel = game.Open<OnlineRewardUI>(Texts.OnlineRewardUIPath);

        game.Press(panel.Part("getBtn"));

        Assert.Equal(24, GameData.makeMoneyInfo.level);
        Assert.Equal(24, game.Store.GetRecord(GameData.MakeMoneyInfoKey, new MakeMoneyInfo()).level);
        Assert.Equal(Texts.Format(Texts.StallLevelGiftFormat, 20, 24), game.LastToast());
        Assert.Null(game.RewardPanel());
    }

    [Fact]
    public void A_second_claim_of_the_same_day_gives_nothing()
    {
        using var game = Gifts(Gift("cash", RewardType.MakeMoneyCount, 100, 10));
        GameData.todayOnlineTime = 11f;
        var row = Rows(game.Open<OnlineRewardUI>(Texts.OnlineRewardUIPath)).Single();
        var money = GameData.playerInfo.money;

        row.Claim();
        // Clears the first reward panel, so the null check at the end can only be about the second
        // claim.
        game.FinishRewards();
        // Calling Claim directly goes round the hidden button, so the refusal has to come from the
        // row itself.
        row.Claim();

        Assert.Equal(money + (GameData.GetClickMoney() * 100f), GameData.playerInfo.money);
        Assert.Null(game.RewardPanel());
    }

    [Fact]
    public void A_video_gift_whose_video_fails_stays_claimable()
    {
        // With FailPlay the video is started but brings no reward, so neither the money nor the
        // row's button may change.
        using var game = Gifts(SimulatedAdMode.FailPlay, Gift("cash", RewardType.MakeMoneyCount, 100, 10, video: true));
        GameData.todayOnlineTime = 11f;
        var panel = game.Open<OnlineRewardUI>(Texts.OnlineRewardUIPath);
        var money = GameData.playerInfo.money;

        game.Press(panel.Part("videoBtn"));
        game.StepSeconds(1);

        Assert.Equal(money, GameData.playerInfo.money);
        Assert.Equal(["videoBtn"], Shown(Rows(panel).Single()));
    }

    [Fact]
    public void After_midnight_the_carried_over_counter_offers_every_gift_again_under_the_new_date()
    {
        using var game = Gifts(Gift("cash", RewardType.MakeMoneyCount, 100, 10), Gift("later", RewardType.MakeMoneyCount, 100, 5000));
        GameData.todayOnlineTime = 11f;
        var first = game.Open<OnlineRewardUI>(Texts.OnlineRewardUIPath);
        var claimedKey = Rows(first)[0].claimKey;
        // Part searches the whole panel by name and Press insists that the button is visible, so
        // this works only while the claimable gift's button is the one found; the second gift is
        // still locked.
        game.Press(first.Part("getBtn"));
        game.FinishRewards();
        Assert.Equal("cash2025-03-10", claimedKey);

        // Twelve hours on, the date has changed but the online time has not been reset: the 10
        // second gift is open again at once. The clock jump adds nothing to that time either, or
        // the 5000 second gift would have unlocked too.
        game.Clock.Advance(TimeSpan.FromHours(12));
        var rows = Rows(game.Open<OnlineRewardUI>(Texts.OnlineRewardUIPath));

        Assert.Equal("cash2025-03-11", rows[0].claimKey);
        Assert.Equal(["getBtn"], Shown(rows[0]));
        Assert.Equal(["lockBtn"], Shown(rows[1]));
    }

    [Fact]
    public void A_gift_claimed_from_a_panel_left_open_across_midnight_counts_for_the_new_day_only_once()
    {
        using var game = Gifts(Gift("cash", RewardType.MakeMoneyCount, 100, 10));
        GameData.todayOnlineTime = 11f;

        // 23:59 local: the panel opens, the gift is not taken before midnight.
        game.Clock.Advance(TimeSpan.FromHours(10) + TimeSpan.FromMinutes(59));
        var open = game.Open<OnlineRewardUI>(Texts.OnlineRewardUIPath);
        // Two minutes take the clock to 00:01 of the next day with the panel still open.
        game.Clock.Advance(TimeSpan.FromMinutes(2));
        var money = GameData.playerInfo.money;
        game.Press(open.Part("getBtn"));
        game.FinishRewards();
        // The key follows the day of the claim, not the day the panel was opened. Under the old
        // date, the new day would have offered the same gift a second time.
        Assert.Equal("cash2025-03-11", Rows(open)[0].claimKey);

        var again = Rows(game.Open<OnlineRewardUI>(Texts.OnlineRewardUIPath)).Single();
        Assert.Equal(["getedBtn"], Shown(again));
        // Another try on the reopened row must pay nothing, which leaves the money at one payout
        // in total.
        again.Claim();
        game.FinishRewards();
        Assert.Equal(money + (GameData.GetClickMoney() * 100f), GameData.playerInfo.money);
    }

    [Fact]
    public void The_rows_show_the_picture_of_their_reward_kind()
    {
        using var game = Gifts(
            Gift("a", RewardType.MakeMoneyLevel, 20, 10),
            Gift("b", RewardType.TripleMoneyTime, 60, 10),
            Gift("c", RewardType.MakeMoneyCount, 60, 10),
            Gift("d", RewardType.Car, 1, 10));

        var rows = Rows(game.Open<OnlineRewardUI>(Texts.OnlineRewardUIPath));

        // A kind with no picture of its own, here Car, keeps the icon the row template comes with,
        // so the expected path is read from a fresh copy of the template.
        var template = Templates.Instantiate(Texts.OnlineRewardItemPath).FindDeep("icon")!.GetComponent<Image>()!.SpritePath;
        Assert.Equal(
            [Texts.RewardMoneyLevelSprite, Texts.RewardTripleSprite, Texts.RewardMoneySprite, template],
            rows.Select(r => r.icon!.SpritePath));
    }

    private static GameHarness Gifts(params OnlineRewardData[] gifts) => Gifts(SimulatedAdMode.Instant, gifts);

    /// <summary>
    /// Replaces the configured gifts after the game is up but before a panel is opened, because the
    /// panel builds its rows from these settings.
    /// </summary>
    private static GameHarness Gifts(SimulatedAdMode ads, params OnlineRewardData[] gifts)
    {
        var game = PanelPlay.Ready(ads: ads);
        game.Controller.settings.onlineRewardDatas = [.. gifts];
        return game;
    }

    /// <summary>
    /// Rows queued for destruction can still sit under the parent, so they are left out. The order
    /// is that of the children, which the tests index by gift order.
    /// </summary>
    private static List<OnlineRewardItem> Rows(OnlineRewardUI panel) =>
        [.. panel.itemParent!.Children.Where(c => !c.IsDestroyQueued).Select(c => c.GetComponent<OnlineRewardItem>()!)];

    /// <summary>
    /// Returns every active button rather than the first, so comparing with a single name also
    /// proves that the other three are off. It reads each button's own flag, whatever the state of
    /// its parents.
    /// </summary>
    private static string[] Shown(OnlineRewardItem row) =>
        [.. new[] { row.getBtn, row.lockBtn, row.videoBtn, row.getedBtn }.Where(o => o!.ActiveSelf).Select(o => o!.Name)];
}
