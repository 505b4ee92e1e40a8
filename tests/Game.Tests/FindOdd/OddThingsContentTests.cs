/*
 * Checks the odd-things content, both the real file and how bad input is read. The real file must
 * hold things 1 to 12 in order, while Parse must survive broken JSON and drop unusable entries.
 */
namespace PancakeDays.Game.Tests.FindOdd;

public sealed class OddThingsContentTests
{
    [Fact]
    public void Every_thing_has_a_description_and_a_box_inside_the_1024_picture()
    {
        var content = OddThingsContent.Load(Path.Combine(GameHarness.ContentRoot, "MiniGames", "OddThings.json"));

        Assert.Equal(Enumerable.Range(1, 12), content.things.Select(t => t.number));
        Assert.All(content.things, t =>
        {
            Assert.False(string.IsNullOrWhiteSpace(t.description));
            Assert.True(t.box.w > 0 && t.box.h > 0, $"thing {t.number} has an empty box");
            // Touching the edge is allowed: x 1000 with width 24 ends at 1024 and passes, width 25
            // fails.
            Assert.True(t.box.x >= 0 && t.box.y >= 0 && t.box.x + t.box.w <= 1024 && t.box.y + t.box.h <= 1024, $"thing {t.number} leaves the picture");
        });
    }

    [Theory]
    [InlineData("{ not json")]
    [InlineData("null")]
    public void A_broken_file_is_logged_and_reads_as_a_picture_without_things(string json)
    {
        using var log = new LogCapture();

        var content = OddThingsContent.Parse(json, "OddThings.json");

        Assert.Empty(content.things);
        Assert.Contains(log.Lines, l => l.Level == LogLevel.Error && l.Message.Contains("OddThings.json", StringComparison.Ordinal));
    }

    [Fact]
    public void Things_numbered_twice_or_outside_one_to_twelve_are_dropped()
    {
        var content = OddThingsContent.Parse(
            """{ "scene": "s", "things": [ { "number": 2, "description": "a" }, { "number": 2, "description": "b" }, { "number": 13 }, { "number": 0 } ] }""",
            "test");

        var thing = Assert.Single(content.things);
        // Of the four entries only the first 2 survives, so the earlier duplicate wins. Number 3
        // has no entry and reads as an empty description.
        Assert.Equal(("a", ""), (thing.description, content.DescriptionOf(3)));
    }
}
