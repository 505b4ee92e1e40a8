using System.Globalization;
using Xunit.Abstractions;

namespace PancakeDays.Game.Tests.Explorer;

/// <summary>
/// The story played from a first launch by the explorer, with quits and crashes along the way. The short road
/// runs with the tests; <c>STORY_EXPLORER_SEEDS=N</c> plays the whole story on N seeds instead.
/// </summary>
public sealed class StoryExplorerTests(ITestOutputHelper output)
{
    public const string SeedsVariable = "STORY_EXPLORER_SEEDS";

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

    [Fact]
    public void The_whole_story_on_many_seeds()
    {
        var seeds = int.TryParse(Environment.GetEnvironmentVariable(SeedsVariable), NumberStyles.Integer, CultureInfo.InvariantCulture, out var n) ? n : 0;
        if (seeds <= 0)
        {
            return;
        }

        var pace = StoryPace.Get();
        var restarts = 0;
        for (var seed = 1; seed <= seeds; seed++)
        {
            using var explorer = new StoryExplorer(seed, pace, restartChance: 0.01);
            explorer.PlayThrough(lastChapter: 20);
            restarts += explorer.Restarts;
            output.WriteLine(Report(explorer));
            Console.WriteLine(Report(explorer));
        }

        Console.WriteLine($"story explorer: {seeds} seeds, {restarts} restarts, 0 failures");
    }

    private static string Report(StoryExplorer explorer) =>
        $"seed {explorer.Seed}: {explorer.Restarts} restarts; chapters reached at " +
        string.Join(", ", explorer.ChapterTimes.OrderBy(c => c.Key).Select(c => $"{c.Key}: {c.Value / 60:F1} min"));
}
