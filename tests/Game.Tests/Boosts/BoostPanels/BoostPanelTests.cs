/*
 * Drives the boost panels through a running game and checks their texts, the live state in
 * GameData and what has reached the save store. Each panel test prepares the player with
 * PanelPlay.Ready, opens a panel, acts through a button or GameData, then reads the named parts
 * again. GameData is static, so levels, money and timers that a panel shows on opening must be set
 * before Open, and each test holds its game in a using declaration. Comparing GameData with the
 * store separates changes saved at once from those that wait for a save.
 */
namespace PancakeDays.Game.Tests.Boosts.BoostPanels;

public sealed class BoostPanelTests
{
    /// <summary>
    /// Columns are the experience or money panel, the level and the expected text. The rows fit 2 s
    /// at level 1 and 0.2 s less per level: level 5 gives 1.2 s, level 6 gives 1 s, and level 7
    /// gives 0.8 s, which is 1.25 taps a second, shown as 1.3.
    /// </summary>
    public static TheoryData<bool, int, string> AutoTapTexts() => new()
    {
        { true, 0, "Now: off\nNext: one tap every 2 s" }, // never "every 0s"
        { true, 5, "Now: one tap every 1.2 s\nNext: one tap every 1 s" },
        { false, 0, "Now: off\nNext: one tap every 2 s" },
        { false, 5, "Now: one tap every 1.2 s\nNext: one tap every 1 s" },
        { true, 6, "Now: one tap every 1 s (top speed)" },
        { false, 7, "Now: 1.3 taps a second (top speed)" }, // below a second: taps a second
    };

    /// <summary>
    /// Zero, negative, NaN and infinite intervals must all read as off, so no division result leaks
    /// into the text. Below a second the interval is inverted: 1 / 0.25 gives 4 taps.
    /// </summary>
    [Theory]
    [InlineData(0f, "off")]
    [InlineData(-1f, "off")]
    [InlineData(float.NaN, "off")]
    [InlineData(float.PositiveInfinity, "off")]
    [InlineData(0.25f, "4 taps a second")]
    [InlineData(1.8f, "one tap every 1.8 s")]
    public void Intervals_read_as_words_whatever_their_value(float seconds, string text) =>
        Assert.Equal(text, AutoClickUI.IntervalText(seconds));

    [Fact]
    public void The_automatic_study_panel_says_what_each_tap_costs_now_and_follows_a_level_up()
    {
        using var game = PanelPlay.Ready(p => p.exp = 0);
        var panel = game.Open<AutoClickUI>(Texts.AutoClickUIPath);
        Assert.Equal(Texts.Format(Texts.ExpTapCostFormat, GameData.FormatNumber(GameData.GetExpClickCost())), panel.TextOf("costText"));
        var before = panel.TextOf("costText");

        // Plenty of experience and money lets a single tap pay its cost and raise the level. No
        // time is stepped before the checks, so the open panel has to follow the change without
        // being reopened.
        GameData.playerInfo.exp = 1e6f;
        GameData.playerInfo.money = 1e12;
        GameData.DoExpClick();

        Assert.NotEqual(before, panel.TextOf("costText"));
        Assert.Contains(GameData.FormatNumber(GameData.GetExpClickCost()), panel.TextOf("costText"));
    }

    [Theory]
    [MemberData(nameof(AutoTapTexts))]
    public void The_automatic_tap_panels_show_the_interval_now_and_next_until_the_top_level(bool experience, int level, string expected)
    {
        // Only the track under test gets the level and the other stays at 0, so for a nonzero
        // level a panel reading the wrong field would show the texts of level 0.
        using var game = PanelPlay.Ready(p =>
        {
            p.autoExpLevel = experience ? level : 0;
            p.autoMoneyLevel = experience ? 0 : level;
        });

        PopupPanel panel = experience
            ? game.Open<AutoClickUI>(Texts.AutoClickUIPath)
            : game.Open<AutoMoneyClickUI>(Texts.AutoMoneyClickUIPath);

        Assert.Equal(expected, panel.TextOf("mgsText"));
        // Level 5 still has a step to buy, so its button shows; from level 6 on it is hidden.
        Assert.Equal(level <= 5, panel.Shown("button"));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_video_at_level_5_reaches_the_top_hides_the_button_and_stays_unsaved_until_the_next_save(bool experience)
    {
        // Both tracks start at 5, so the checks after the press also prove that the video raised
        // one track and left the other alone.
        using var game = PanelPlay.Ready(p =>
        {
            p.autoExpLevel = 5;
            p.autoMoneyLevel = 5;
        });
        PopupPanel panel = experience
            ? game.Open<AutoClickUI>(Texts.AutoClickUIPath)
            : game.Open<AutoMoneyClickUI>(Texts.AutoMoneyClickUIPath);

        game.Press(panel, "button");

        Assert.Equal(6, experience ? GameData.playerInfo.autoExpLevel : GameData.playerInfo.autoMoneyLevel);
        Assert.Equal(5, experience ? GameData.playerInfo.autoMoneyLevel : GameData.playerInfo.autoExpLevel);
        Assert.False(panel.Shown("button"));
        Assert.Equal("Now: one tap every 1 s (top speed)", panel.TextOf("mgsText"));
        // The store must still hold 5 while GameData holds 6. Only the SaveAll below brings them
        // level, so the record is read afresh after it.
        var saved = game.Store.GetRecord(GameData.PlayerInfoKey, new PlayerInfo());
        Assert.Equal(5, experience ? saved.autoExpLevel : saved.autoMoneyLevel);

        GameData.SaveAll();
        saved = game.Store.GetRecord(GameData.PlayerInfoKey, new PlayerInfo());
        Assert.Equal(6, experience ? saved.autoExpLevel : saved.autoMoneyLevel);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_multiplier_video_at_19_reaches_20_hides_the_button_and_leaves_the_texts_as_they_were(bool experience)
    {
        // The two multipliers live in different records, experience in playerInfo and money in
        // makeMoneyInfo, hence the two setup actions.
        using var game = PanelPlay.Ready(p => p.doubleExpLevel = 19, m => m.doubleMoneyLevel = 19);
        PopupPanel panel = experience
            ? game.Open<DoubleClickUI>(Texts.DoubleClickUIPath)
            : game.Open<DoubleMoneyClickUI>(Texts.DoubleMoneyClickUIPath);
        // Both texts are built for level 19 and compared again after the press: at level 20 the
        // panel must still name 20 as next and 19 as current.
        var next = Texts.Format(experience ? Texts.DoubleExpNextFormat : Texts.DoubleMoneyNextFormat, 20);
        var current = Texts.Format(Texts.DoubleCurrentFormat, 19);
        Assert.Equal((next, current), (panel.TextOf("doubleLevelNextText"), panel.TextOf("doubleLevelCurrentText")));

        game.Press(panel, "button");

        Assert.Equal(20, experience ? GameData.playerInfo.doubleExpLevel : GameData.makeMoneyInfo.doubleMoneyLevel);
        Assert.Equal(19, experience ? GameData.makeMoneyInfo.doubleMoneyLevel : GameData.playerInfo.doubleExpLevel);
        Assert.False(panel.Shown("button"));
        Assert.Equal((next, current), (panel.TextOf("doubleLevelNextText"), panel.TextOf("doubleLevelCurrentText")));
    }

    [Fact]
    public void The_experience_upgrade_is_bought_with_exactly_its_price_saved_at_once_and_redrawn()
    {
        using var game = PanelPlay.Ready(p => p.expLevel = 3);
        // The price depends on the level, so it is read after the setup. Paying exactly that
        // amount must succeed and leave 0, which pins the comparison as "at least the price".
        var cost = GameData.GetExpUpgradeCost();
        GameData.playerInfo.money = cost;
        var panel = game.Open<ExpUpgradeUI>(Texts.ExpUpgradeUIPath);
        Assert.Equal(Texts.Format(Texts.ExpUpgradeTitleFormat, 4), panel.TextOf("normalTitleText"));
        // The multiplier fits 1 plus a tenth of the level: level 3 gives 1.3, the bought level 4
        // gives 1.4, and the ten levels of the video give 13, so 2.3.
        Assert.Equal(Texts.Format(Texts.ExpMultiplierFormat, 1.3, 1.4), panel.TextOf("normaMsglText"));
        Assert.Equal(Texts.Format(Texts.ExpMultiplierFormat, 1.3, 2.3), panel.TextOf("videoMsglText"));
        Assert.Equal(GameData.FormatNumber(cost), panel.TextOf("upgradeCostText"));

        game.Press(panel, "normalButton");

        Assert.Equal(4, GameData.playerInfo.expLevel);
        Assert.Equal(0, GameData.playerInfo.money);
        // No SaveAll is called here, so the purchase itself must have written the record.
        Assert.Equal(4, game.Store.GetRecord(GameData.PlayerInfoKey, new PlayerInfo()).expLevel);
        Assert.Contains(nameof(SfxType.upgrade), game.Audio.SoundsPlayed);
        Assert.Equal(Texts.Format(Texts.ExpUpgradeTitleFormat, 5), panel.TextOf("normalTitleText"));
        Assert.Equal(GameData.FormatNumber(GameData.GetExpUpgradeCost()), panel.TextOf("upgradeCostText"));
    }

    [Fact]
    public void Short_of_the_price_by_one_the_upgrade_only_shows_the_not_enough_money_toast()
    {
        using var game = PanelPlay.Ready(p => p.expLevel = 3);
        GameData.playerInfo.money = GameData.GetExpUpgradeCost() - 1;
        var before = GameData.playerInfo.money;
        var panel = game.Open<ExpUpgradeUI>(Texts.ExpUpgradeUIPath);

        game.Press(panel, "normalButton");

        Assert.Equal((3, before), (GameData.playerInfo.expLevel, GameData.playerInfo.money));
        Assert.Equal(Texts.NotEnoughMoney, game.LastToast());
        Assert.DoesNotContain(nameof(SfxType.upgrade), game.Audio.SoundsPlayed);
    }

    [Fact]
    public void The_experience_video_gives_ten_levels_in_memory_and_redraws()
    {
        using var game = PanelPlay.Ready(p => p.expLevel = 3);
        var panel = game.Open<ExpUpgradeUI>(Texts.ExpUpgradeUIPath);

        game.Press(panel, "videoButton");

        // Ten levels on top of 3 give 13 in memory while the store keeps 3. The redrawn title
        // already offers the next video, 13 + 10 = 23.
        Assert.Equal(13, GameData.playerInfo.expLevel);
        Assert.Equal(3, game.Store.GetRecord(GameData.PlayerInfoKey, new PlayerInfo()).expLevel);
        Assert.Equal(Texts.Format(Texts.ExpUpgradeVideoTitleFormat, 23), panel.TextOf("videoTitleText"));
    }

    [Fact]
    public void The_money_bag_shows_triple_while_triple_income_runs_but_pays_the_amount_of_the_moment_of_the_reward()
    {
        using var game = PanelPlay.Ready();
        // Taken before triple income starts, so this is the untripled value of 500 taps. The panel
        // opened afterwards must show three times as much.
        var plain = GameData.GetClickMoney() * 500f;
        GameData.tripleMoneyTime = 100;
        var panel = game.Open<DropMoneyUI>(Texts.DropMoneyUIPath);
        Assert.Equal(GameData.FormatNumber(plain * 3f), panel.TextOf("moenyText"));
        var money = GameData.playerInfo.money;

        // Ending triple income while the panel still shows the tripled amount makes the two
        // differ, so the payout proves which moment counts: plain is paid, not plain * 3.
        GameData.tripleMoneyTime = 0;
        game.Press(panel, "button");

        Assert.Equal(money + plain, GameData.playerInfo.money);
        Assert.Equal(money + plain, game.Store.GetRecord(GameData.PlayerInfoKey, new PlayerInfo()).money);
        var reward = game.RewardPanel();
        Assert.NotNull(reward);
        Assert.Equal(GameData.FormatNumber(plain), reward.TextOf("rewardText"));
        // The bag panel stays up behind the reward panel and goes only after the rewards are
        // finished and its closing time has passed.
        Assert.False(panel.IsGone());

        game.FinishRewards();
        game.StepSeconds(0.6);
        Assert.True(panel.IsGone());
    }

    /// <summary>
    /// The starting times tell setting from adding: 50 would become 230 and 300 would become 480 if
    /// the video added its time, and 300 also shows that a longer time is cut to 180.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(50)]
    [InlineData(300)]
    public void Triple_income_by_video_sets_the_time_to_180_seconds_and_closes_the_panel(int before)
    {
        using var game = PanelPlay.Ready();
        GameData.tripleMoneyTime = before;
        var panel = game.Open<TripleIncomeUI>(Texts.TripleIncomeUIPath);

        game.Press(panel, "tripleButton");

        // The per-second tick may have taken one second off since the reward; adding would give far more.
        Assert.InRange(GameData.tripleMoneyTime, 179, 180);
        game.StepSeconds(0.6);
        Assert.True(panel.IsGone());
    }

    [Fact]
    public void A_video_that_fails_to_play_changes_nothing_and_leaves_the_panel_open()
    {
        // With FailPlay the video never earns its reward. A second is stepped after each press, so
        // a late reward or a closing panel would show up in the checks.
        using var game = PanelPlay.Ready(p => p.autoExpLevel = 2, ads: SimulatedAdMode.FailPlay);
        var auto = game.Open<AutoClickUI>(Texts.AutoClickUIPath);
        game.Press(auto, "button");
        game.StepSeconds(1);
        Assert.Equal(2, GameData.playerInfo.autoExpLevel);
        Assert.False(auto.IsGone());

        // Starting from 0, any positive time could only come from a reward wrongly granted.
        GameData.tripleMoneyTime = 0;
        var triple = game.Open<TripleIncomeUI>(Texts.TripleIncomeUIPath);
        game.Press(triple, "tripleButton");
        game.StepSeconds(1);
        Assert.True(GameData.tripleMoneyTime <= 0, "the per-second tick only counts it down");
        Assert.False(triple.IsGone());
    }

    [Fact]
    public void The_close_button_closes_a_boost_panel()
    {
        using var game = PanelPlay.Ready();
        var panel = game.Open<DoubleClickUI>(Texts.DoubleClickUIPath);

        game.Tap(panel.Part("closeButton"));
        // Closing takes a moment, so the panel counts as gone only after this step.
        game.StepSeconds(0.6);

        Assert.True(panel.IsGone());
    }
}
