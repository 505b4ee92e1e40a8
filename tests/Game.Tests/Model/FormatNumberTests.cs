using PancakeDays.Game.Controllers;

namespace PancakeDays.Game.Tests.Model;

public sealed class FormatNumberTests : GameDataTestBase
{
    public static readonly TheoryData<double, string> Cases = new()
    {
        { 0d, "0" },
        { 0.5, "0.5" },
        { -0.5, "-0.5" },
        { 1234.567, "1234.57" },
        { 9999d, "9999" },
        { 12_345d, "1.23A" },
        { 123_456d, "12.35A" },
        { -12_345d, "-1.23A" },
        { 99_990_000d, "9999A" },
        { 100_000_000d, "1B" },
        { 123_456_789d, "1.23B" },
        { 1e12, "1C" },
        { 1e36, "1I" },
        { 9.99e39, "9990I" },
        { 1e40, "10000I" }, // past the last suffix the count goes on in its unit
        { 1.5e44, "150000000I" },
        { -1e40, "-10000I" },
        { 1e-7, "0" },
        { -0.001, "0" },
        { -0d, "0" },
        { double.NaN, "0" },
        { double.PositiveInfinity, "MAX" },
        { double.NegativeInfinity, "-MAX" },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void Numbers_as_the_player_sees_them(double value, string text) =>
        InCulture("", () => Assert.Equal(text, GameData.FormatNumber(value)));

    [Theory]
    [MemberData(nameof(Cases))]
    public void The_text_does_not_change_with_a_comma_decimal_culture(double value, string text) =>
        InCulture("de-DE", () => Assert.Equal(text, GameData.FormatNumber(value)));

    [Fact]
    public void Nine_distinct_suffixes_one_per_power_of_ten_thousand()
    {
        Assert.Equal(9, GameData.numberUnits.Length);
        Assert.Equal(9, GameData.numberUnits.Distinct().Count());
        for (var k = 1; k <= 9; k++)
        {
            Assert.Equal("1" + GameData.numberUnits[k - 1], GameData.FormatNumber(Math.Pow(10, 4 * k)));
        }
    }
}
