using PancakeDays.Game.Tests.Model;
using Xunit.Abstractions;

namespace PancakeDays.Game.Tests.Balance;

/// <summary>
/// A plain player (a steady tap rate, no videos but those the story cannot do without, buying what the story
/// asks for and what pays back soon, taking every plain reward) must get through the whole story, at a pace
/// that gets the first chapter going within a minute and the end within an evening.
/// </summary>
[RunsLong]
public sealed class StoryPacingTests(PlainPlayFixture plays, ITestOutputHelper output) : IClassFixture<PlainPlayFixture>
{
    [Theory]
    [InlineData(PlainPlayFixture.HumanTapsPerSecond)]
    [InlineData(PlainPlayFixture.SlowTapsPerSecond)]
    public void Every_chapter_is_reachable_with_plain_play(double tapsPerSecond)
    {
        var (run, table, path) = plays.At(tapsPerSecond);
        output.WriteLine(table);
        output.WriteLine($"written to {path}");

        Assert.True(run.Finished, $"stuck after {BalanceReport.Clock(PlainPlays.CapSeconds)} at {run.StuckAt}\n{table}");
        Assert.Equal(Enumerable.Range(0, 21), run.Chapters.Select(c => c.Chapter));
        var times = run.Chapters.Select(c => c.Seconds).ToList();
        Assert.Equal(times.Order(), times);
    }

    [Fact]
    public void The_story_keeps_its_pace()
    {
        var (run, table, _) = plays.At(PlainPlayFixture.HumanTapsPerSecond);
        output.WriteLine(table);

        Assert.True(run.SecondsTo(1) <= 60, $"chapter 1 after {Show(run.SecondsTo(1))}, should be within a minute\n{table}");
        Assert.True(run.SecondsTo(5) <= 25 * 60, $"chapter 5 after {Show(run.SecondsTo(5))}, should be within 25 minutes\n{table}");
        Assert.True(run.EndSeconds <= 6 * 3600, $"the end after {Show(run.EndSeconds)}, should be within 6 hours\n{table}");
    }

    private static string Show(double? seconds) => seconds is { } s ? BalanceReport.Clock(s) : "never";
}
