/*
 * Pins the formulas for levels, prices, income and automatic taps to numbers worked out from the
 * small curves of the base class. Each test writes the static GameData state directly, calls one
 * formula and compares exactly, so changing a curve there changes the expected values here.
 * Extreme inputs check that level counting ends and that large prices do not wrap. The last test
 * follows a whole experience tap through payment, events, the level-up toast and the save.
 */
namespace PancakeDays.Game.Tests.Model;

public sealed class EconomyFormulaTests : GameDataTestBase
{
    /// <summary>
    /// The steps cost 100, 150 and 200, so level 4 starts at 450 in total and 460 leaves 10 inside
    /// it.
    /// </summary>
    [Theory]
    [InlineData(0f, 1, 0f)]
    [InlineData(99.5f, 1, 99.5f)]
    [InlineData(100f, 2, 0f)] // exactly the need: the comparison is >=
    [InlineData(249f, 2, 149f)]
    [InlineData(250f, 3, 0f)]
    [InlineData(460f, 4, 10f)]
    public void Player_level_and_experience_inside_it(float exp, int level, float inside)
    {
        GameData.playerInfo.exp = exp;

        Assert.Equal(level, GameData.GetPlayerLevel());
        Assert.Equal(inside, GameData.curLevelExp);
    }

    [Theory]
    [InlineData(0f)] // every level free: would never end
    [InlineData(-5f)]
    public void A_broken_curve_or_absurd_experience_still_gives_a_level(float levelExpBase)
    {
        GameData.Settings.expdata!.LevelExpBase = levelExpBase;
        GameData.Settings.expdata.LevelExpAdd = 0f;
        GameData.playerInfo.exp = 1e30f;

        // With free levels only a cap on the counting can end it; the range allows for a million
        // steps above level 1.
        Assert.InRange(GameData.GetPlayerLevel(), 1, 1_000_001);

        GameData.Settings.expdata.LevelExpBase = 1f;
        Assert.InRange(GameData.GetPlayerLevel(), 2, 1_000_001);
    }

    /// <summary>
    /// The plain part is 10 + 5 (level - 1). From level 11 on 800 * level - 8000 comes on top,
    /// which is 0 at level 10 and so joins without a jump.
    /// </summary>
    [Theory]
    [InlineData(1, 10d)]
    [InlineData(10, 55d)] // level 10 pays no extra
    [InlineData(11, 60d + 800d)] // 800 * 11 - 8000
    [InlineData(12, 65d + 1600d)]
    public void Experience_tap_price_by_level(int level, double price)
    {
        // Exactly the total for the level, so this also checks its lower edge.
        GameData.playerInfo.exp = ExpForLevel(level);
        Assert.Equal(level, GameData.GetPlayerLevel());

        Assert.Equal(price, GameData.GetExpClickCost());
    }

    /// <summary>
    /// The plain part is 1000 + 500 per upgrade. The extra is 100,000 for each level above 10 up to
    /// 100, then 1,000,000 for each level above 100, so the price drops from 9,051,000 to 1,051,500
    /// at 101.
    /// </summary>
    [Theory]
    [InlineData(0, 1000d)]
    [InlineData(10, 6000d)] // no extra up to 10
    [InlineData(11, 6500d + 100_000d)]
    [InlineData(100, 51_000d + 9_000_000d)]
    [InlineData(101, 51_500d + 1_000_000d)] // the extra falls between 100 and 101
    [InlineData(110, 56_000d + 10_000_000d)]
    [InlineData(3000, 2_901_500_928d)] // 32-bit bracket would wrap negative; float rounding of 2,901,501,000
    public void Experience_upgrade_price_by_upgrade_level(int expLevel, double price)
    {
        GameData.playerInfo.expLevel = expLevel;

        Assert.Equal(price, GameData.GetExpUpgradeCost());
    }

    /// <summary>
    /// The price is 100 + level * (100 + 20 * level): level 2 gives 100 + 2 * 140 = 380.
    /// </summary>
    [Theory]
    [InlineData(1, 220d)]
    [InlineData(2, 380d)]
    [InlineData(10, 3100d)]
    [InlineData(0, 100d)] // the bracket is added level times: none
    [InlineData(-4, 100d)]
    public void Money_level_price_by_money_level(int level, double price)
    {
        GameData.makeMoneyInfo.level = level;

        Assert.Equal(price, GameData.GetMakeMoneyLevelCost());
    }

    [Fact]
    public void Prices_beyond_32_bits_saturate_instead_of_wrapping()
    {
        GameData.Settings.makeMoneyData!.LevelCostAdd = 1_000_000;
        GameData.makeMoneyInfo.level = 50_000; // bracket 50,000,000,100 does not fit in 32 bits
        // The bracket times 50,000 plus the base of 100; the sum is still exact in a double.
        Assert.Equal(2_500_000_005_000_100d, GameData.GetMakeMoneyLevelCost());

        GameData.Settings.makeMoneyData.LevelCostBase = int.MaxValue;
        GameData.Settings.makeMoneyData.LevelCostAdd = int.MaxValue;
        GameData.makeMoneyInfo.level = int.MaxValue;
        // The bracket is about 4.6e18 and is multiplied by about 2.1e9, giving roughly 9.9e27,
        // which is also beyond 64 bits.
        Assert.True(GameData.GetMakeMoneyLevelCost() > 9e27);

        GameData.playerInfo.expLevel = int.MaxValue;
        Assert.True(GameData.GetExpUpgradeCost() > 2e15);

        GameData.Settings.makeMoneyData.LevelCostBase = -500;
        GameData.Settings.makeMoneyData.LevelCostAdd = 0;
        GameData.makeMoneyInfo.level = 1;
        // The sum would be -500 + 1 * -500 = -1000, so the result is held at 0.
        Assert.Equal(0d, GameData.GetMakeMoneyLevelCost()); // never a negative price

        GameData.Settings.makeMoneyData.ClickMoneyAdd = int.MaxValue;
        GameData.makeMoneyInfo.level = 3;
        Assert.Equal(10f + (2f * int.MaxValue), GameData.GetBaseClickMoney());
    }

    /// <summary>
    /// The chapter is compared before the step: chapter 6 is open at step 0, while chapter 4 stays
    /// closed at step 9. The price is 10 throughout, as the player is at level 1.
    /// </summary>
    [Theory]
    [InlineData(5, 4, 1e9, false)] // chapter 5 step 4 is still locked
    [InlineData(5, 5, 10d, true)] // money equal to the price is enough
    [InlineData(5, 5, 9.99, false)]
    [InlineData(6, 0, 10d, true)]
    [InlineData(4, 9, 1e9, false)]
    [InlineData(0, 0, 1e9, false)]
    public void Experience_taps_open_after_chapter_5_step_4_when_affordable(int plot, int step, double money, bool can)
    {
        GameData.playerInfo.currentPlot = plot;
        GameData.playerInfo.currentPlotStep = step;
        GameData.playerInfo.money = money;

        Assert.Equal(can, GameData.CanExpClick());
    }

    /// <summary>
    /// The bonuses are added together before they multiply: 10 * (1 + 0.1 + 0.05 + 0.1) = 12.5.
    /// Compounding them would give about 12.7.
    /// </summary>
    [Theory]
    [InlineData(1, 0f, 0f, 0f, 0, 10f)]
    [InlineData(5, 0f, 0f, 0f, 0, 30f)]
    [InlineData(1, 0.1f, 0.05f, 0.1f, 0, 12.5f)]
    [InlineData(1, 0.1f, 0.05f, 0.1f, 1, 37.5f)] // triple income while at least 1 s is left
    [InlineData(1, 0.1f, 0.05f, 0.1f, -3, 12.5f)] // the countdown runs below 0: no triple
    public void Money_per_tap_with_bonuses_and_triple_income(int level, float car, float sec, float scene, int triple, float money)
    {
        GameData.makeMoneyInfo.level = level;
        GameData.makeMoneyInfo.carAddIncome = car;
        GameData.makeMoneyInfo.secClickIncome = sec;
        GameData.playerInfo.sceneAddIncome = scene;
        GameData.tripleMoneyTime = triple;

        Assert.Equal(money, GameData.GetClickMoney());
    }

    /// <summary>
    /// Level 1 taps every 2 seconds and each further level takes off 0.2; levels of 0 and below
    /// give 0. The long literals are the same floats as 1.8f and 1.4f.
    /// </summary>
    [Theory]
    [InlineData(-1, 0f)]
    [InlineData(0, 0f)]
    [InlineData(1, 2f)]
    [InlineData(2, 1.7999999523f)]
    [InlineData(3, 1.6f)]
    [InlineData(4, 1.3999999762f)]
    [InlineData(5, 1.2f)]
    [InlineData(6, 1f)]
    public void Automatic_tap_interval_by_level(int level, float seconds)
    {
        Assert.Equal(seconds, GameData.GetAutoClickInterval(level));
    }

    [Fact]
    public void An_experience_tap_pays_credits_and_saves_only_on_a_level_up()
    {
        GameData.playerInfo.money = 1000;
        GameData.playerInfo.expLevel = 2; // 1 + 2 * 2 = 5 experience per tap
        GameData.playerInfo.doubleExpLevel = 4; // 20 per tap
        GameData.playerInfo.exp = 70f;
        var seen = new List<string>();
        GameData.OnMoneyChanged += () => seen.Add("money");
        GameData.OnExpChanged += () => seen.Add("exp");
        GameData.OnProgressChanged += () => seen.Add("progress");
        GameData.ShowLevelUp = level => seen.Add($"toast {level}");

        GameData.DoExpClick();

        Assert.Equal(990d, GameData.playerInfo.money);
        Assert.Equal(90f, GameData.playerInfo.exp);
        // 90 is still level 1, so this tap raises neither the progress event nor the toast, and
        // nothing is written.
        Assert.Equal(["money", "exp"], seen);
        Assert.False(Store.HasKey(GameData.PlayerInfoKey));

        GameData.DoExpClick(); // 110: level 2

        Assert.Equal(["money", "exp", "money", "exp", "progress", "toast 2"], seen);
        Assert.True(Store.HasKey(GameData.PlayerInfoKey));
        // Both taps cost 10, because the second was paid while still at level 1; the saved record
        // already holds that payment.
        Assert.Equal(980d, Store.GetRecord(GameData.PlayerInfoKey, new PancakeDays.Game.Model.PlayerInfo()).money);
    }
}
