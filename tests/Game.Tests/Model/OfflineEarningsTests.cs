/*
 * Checks the income a house earns while the game is closed, worked out from the stored quit time
 * and the fake clock standing at noon UTC. At 2.5 per second an hour away pays 9000, and the time
 * counted stops at 12 hours. The first call of a run sets isOfflineEarnChecked, and later calls
 * pay nothing, so each case makes its first call only after the store is prepared.
 */
using System.Globalization;

namespace PancakeDays.Game.Tests.Model;

public sealed class OfflineEarningsTests : GameDataTestBase
{
    public OfflineEarningsTests() => GameData.makeMoneyInfo.houseAddIncome = 2.5;

    [Theory]
    [InlineData(3600, 9000)]
    [InlineData(43200, 108_000)] // exactly 12 hours
    [InlineData(72000, 108_000)] // 20 hours away pay 12
    [InlineData(-3600, 0)] // a quit time in the future
    [InlineData(0, 0)]
    public void House_income_for_the_time_away_up_to_12_hours(int secondsAway, int earned)
    {
        Store.SetString(GameData.QuitTimeKey, Noon.AddSeconds(-secondsAway).ToString("O", CultureInfo.InvariantCulture));

        Assert.Equal(earned, GameData.GetOfflineEarnings());
    }

    [Theory]
    [InlineData("", 0)]
    [InlineData("yesterday", 0)]
    [InlineData("03/10/2025 11:00:00", 0)] // a culture's own form is not the saved form
    [InlineData("2025-03-10T13:00:00.0000000+02:00", 9000)] // an offset is honoured: 11:00 UTC
    [InlineData("2025-03-10T11:00:00.0000000", 9000)] // no zone: read as UTC
    public void Stored_quit_time_forms(string stored, int earned)
    {
        Store.SetString(GameData.QuitTimeKey, stored);

        Assert.Equal(earned, GameData.GetOfflineEarnings());
        // Set even when the text could not be read, so a bad quit time also uses up the one check.
        Assert.True(GameData.isOfflineEarnChecked);
    }

    [Fact]
    public void Only_the_first_call_of_a_run_can_pay_even_when_it_found_nothing()
    {
        Assert.Equal(0, GameData.GetOfflineEarnings()); // never quit

        GameData.SaveQuitTime();
        Clock.Advance(TimeSpan.FromHours(1));

        // The hour since the save would be worth 9000, but the earlier call has used up the check.
        Assert.Equal(0, GameData.GetOfflineEarnings());
    }

    [Fact]
    public void The_written_quit_time_reads_back_in_any_culture()
    {
        InCulture("de-DE", GameData.SaveQuitTime);
        Clock.Advance(TimeSpan.FromMinutes(30));

        // 1800 seconds at 2.5 make 4500, although this culture has another default calendar.
        InCulture("ar-SA", () => Assert.Equal(4500, GameData.GetOfflineEarnings()));
        Assert.EndsWith("Z", Store.GetString(GameData.QuitTimeKey), StringComparison.Ordinal);
    }

    [Fact]
    public void Earnings_beyond_32_bits_saturate()
    {
        GameData.makeMoneyInfo.houseAddIncome = 1e10;
        Store.SetString(GameData.QuitTimeKey, Noon.AddHours(-20).ToString("O", CultureInfo.InvariantCulture));

        // Twelve hours at 1e10 per second are 4.32e14, so the result stops at the largest int.
        Assert.Equal(int.MaxValue, GameData.GetOfflineEarnings());
    }
}
