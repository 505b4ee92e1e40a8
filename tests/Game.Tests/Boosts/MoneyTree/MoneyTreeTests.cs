/*
 * Checks the two panels, money tree and minigame list, that show and raise one shared video count
 * and pay money for a watched video. Each test starts a game with PanelPlay.Ready, sets the count
 * or the triple income time in GameData, opens a panel through Open, then reads its labels or
 * presses its buttons. The panels share part names, so a bool is enough to run one test body
 * against either. Because the count sits in static GameData, a change made through one panel shows
 * in the next one opened.
 */
namespace PancakeDays.Game.Tests.Boosts.MoneyTree;

public sealed class MoneyTreeTests
{
    /// <summary>
    /// The count is a running total over the levels: level 1 takes 1 video, level 2 takes 2, level
    /// 3 takes 3 and level 4 takes 5, so levels start at totals 0, 1, 3, 6 and 11. A count of 10 is
    /// therefore level 4 with 10 - 6 = 4 of 5 done, while 11 and 40 both show level 5.
    /// </summary>
    public static TheoryData<bool, int, int, int, int> Levels()
    {
        var data = new TheoryData<bool, int, int, int, int>();
        foreach (var tree in new[] { true, false })
        {
            // count, level shown, videos inside the level, videos the next level needs (0: top level)
            data.Add(tree, 0, 1, 0, 1);
            data.Add(tree, 2, 2, 1, 2);
            data.Add(tree, 3, 3, 0, 3);
            data.Add(tree, 6, 4, 0, 5);
            data.Add(tree, 10, 4, 4, 5);
            data.Add(tree, 11, 5, 0, 0);
            data.Add(tree, 40, 5, 0, 0);
        }

        return data;
    }

    [Theory]
    [MemberData(nameof(Levels))]
    public void The_level_comes_from_the_shared_video_count_and_the_level_up_button_goes_at_the_top(bool tree, int count, int shown, int inside, int needed)
    {
        using var game = PanelPlay.Ready(money: m => m.moneyTreeVideoCount = count);

        var panel = Open(game, tree);

        Assert.Equal(Texts.LevelPrefix + shown, panel.TextOf("levelText"));
        // A needed value of 0 marks the top level, where the button must be hidden and the
        // progress text is not read.
        Assert.Equal(needed > 0, panel.Shown("upgradeButton"));
        if (needed > 0)
        {
            Assert.Equal(Texts.Format(Texts.MoneyTreeProgressFormat, inside, needed), panel.TextOf("upgradeText"));
        }
    }

    /// <summary>
    /// The payout is the price of one tap times a factor set by panel and level: 300 rising to 2000
    /// for the tree, 500 rising to 50000 for the list.
    /// </summary>
    [Theory]
    [InlineData(true, 0, 300)]
    [InlineData(true, 11, 2000)]
    [InlineData(false, 0, 500)]
    [InlineData(false, 11, 50000)]
    public void A_money_video_pays_taps_worth_of_the_level_saves_and_shows_it_and_pays_again_next_time(bool tree, int count, int taps)
    {
        using var game = PanelPlay.Ready(money: m => m.moneyTreeVideoCount = count);
        var panel = Open(game, tree);
        var amount = (double)(GameData.GetClickMoney() * taps);
        var money = GameData.playerInfo.money;
        if (tree)
        {
            Assert.Equal(Texts.Format(Texts.MoneyTreePayoutFormat, GameData.FormatNumber(amount)), panel.TextOf("moneyText"));
        }

        game.Press(panel, "moneyButton");

        Assert.Equal(money + amount, GameData.playerInfo.money);
        Assert.Equal(money + amount, game.Store.GetRecord(GameData.PlayerInfoKey, new PlayerInfo()).money);
        Assert.Equal(Texts.RewardPrefix + GameData.FormatNumber(amount), game.RewardPanel()!.TextOf("rewardText"));
        game.FinishRewards();
        Assert.False(panel.IsGone());

        // The same open panel can pay again because the earlier steps leave time for the next
        // video to load.
        game.Press(panel, "moneyButton");
        Assert.Equal(money + (2 * amount), GameData.playerInfo.money);
        // A money video must leave the level count alone; only the level up button raises it.
        Assert.Equal(count, GameData.makeMoneyInfo.moneyTreeVideoCount);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Triple_income_triples_the_payout(bool tree)
    {
        using var game = PanelPlay.Ready();
        // Read before triple income starts, so the factor of 3 enters the expected value exactly
        // once.
        var plain = GameData.GetClickMoney() * (tree ? 300f : 500f);
        GameData.tripleMoneyTime = 100;
        var panel = Open(game, tree);
        var money = GameData.playerInfo.money;
        if (tree)
        {
            Assert.Equal(Texts.Format(Texts.MoneyTreePayoutFormat, GameData.FormatNumber(plain * 3f)), panel.TextOf("moneyText"));
        }

        game.Press(panel, "moneyButton");

        Assert.Equal(money + (plain * 3f), GameData.playerInfo.money);
    }

    [Fact]
    public void A_level_up_in_the_bonus_list_shows_in_the_money_tree_and_back_again_with_the_sound_only_in_the_tree()
    {
        using var game = PanelPlay.Ready();
        var list = Open(game, tree: false);

        game.Press(list, "upgradeButton");

        Assert.Equal(1, game.Store.GetRecord(GameData.MakeMoneyInfoKey, new MakeMoneyInfo()).moneyTreeVideoCount);
        Assert.Equal(Texts.LevelPrefix + 2, list.TextOf("levelText"));
        Assert.DoesNotContain(nameof(SfxType.upgrade), game.Audio.SoundsPlayed);

        var tree = Open(game, tree: true);
        Assert.Equal(Texts.LevelPrefix + 2, tree.TextOf("levelText"));
        // This second level up takes the count from 1 to 2, which is still level 2, now with 1 of
        // its 2 videos done.
        game.Press(tree, "upgradeButton");
        Assert.Contains(nameof(SfxType.upgrade), game.Audio.SoundsPlayed);
        Assert.Equal(Texts.Format(Texts.MoneyTreeProgressFormat, 1, 2), tree.TextOf("upgradeText"));

        Assert.Equal(Texts.LevelPrefix + 2, Open(game, tree: false).TextOf("levelText"));
        Assert.Equal(2, GameData.makeMoneyInfo.moneyTreeVideoCount);
    }

    [Fact]
    public void The_last_level_up_hides_the_button_at_once()
    {
        // Ten is one short of the top level, so a single press reaches 11 while the panel stays
        // open.
        using var game = PanelPlay.Ready(money: m => m.moneyTreeVideoCount = 10);
        var panel = Open(game, tree: true);

        game.Press(panel, "upgradeButton");

        Assert.Equal(Texts.LevelPrefix + 5, panel.TextOf("levelText"));
        Assert.False(panel.Shown("upgradeButton"));
    }

    private static PopupPanel Open(GameHarness game, bool tree) => tree
        ? game.Open<MoneyTreeUI>(Texts.MoneyTreeUIPath)
        : game.Open<MinigameListUI>(Texts.MinigameListUIPath);
}
