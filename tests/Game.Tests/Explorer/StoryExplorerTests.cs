using Xunit.Abstractions;

namespace PancakeDays.Game.Tests.Explorer;

/// <summary>
/// The story played from a first launch by the explorer, with quits and crashes along the way. The short road
/// runs with the tests; <c>STORY_EXPLORER_SEEDS=N</c> plays the whole story on N seeds instead.
/// </summary>
[RunsLong]
public sealed class StoryExplorerTests(ITestOutputHelper output)
{
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void From_a_first_launch_to_the_end_of_chapter_5_with_restarts(int seed)
    {
        var pace = StoryPace.Get();
        using var explorer = new StoryExplorer(seed, pace, restartChance: 0.02);
        explorer.PlayThrough(lastChapter: 5);
        output.WriteLine(Report(explorer));
        Assert.True(explorer.Restarts > 0, "the road had no restart");
    }

    [LongRoadFact]
    public void The_whole_story_on_many_seeds()
    {
        var seeds = LongRoadFactAttribute.Seeds;
        var pace = StoryPace.Get();
        var restarts = 0;
        for (var seed = 1; seed <= seeds; seed++)
        {
            using var explorer = new StoryExplorer(seed, pace, restartChance: 0.01);
            explorer.PlayThrough(lastChapter: 20);
            restarts += explorer.Restarts;

            // On the console, so that the CI step shows each seed's road.
            Console.WriteLine(Report(explorer));
        }

        Console.WriteLine($"story explorer: {seeds} seeds, {restarts} restarts, 0 failures");
    }

    private static string Report(StoryExplorer explorer) =>
        $"seed {explorer.Seed}: {explorer.Restarts} restarts; automatic taps at {Minutes(explorer.AutoTapsAt)}, printing at {Minutes(explorer.AutoPrintAt)}; chapters reached at " +
        string.Join(", ", explorer.ChapterTimes.OrderBy(c => c.Key).Select(c => $"{c.Key}: {Minutes(c.Value)}"));

    private static string Minutes(double? seconds) => seconds is { } s ? $"{s / 60:F1} min" : "never";
}
