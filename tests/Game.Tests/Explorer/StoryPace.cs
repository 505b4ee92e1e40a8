using PancakeDays.Game.Tests.Balance;

namespace PancakeDays.Game.Tests.Explorer;

/// <summary>
/// How long a player may wait for the story to move at each chapter: the balance simulation's time for that
/// chapter (a plain player at three taps a second), tripled, plus ten minutes of slack.
/// </summary>
internal sealed class StoryPace
{
    private const double SlackSeconds = 600;
    private const double Factor = 3;

    private static readonly Lazy<StoryPace> Shipped = new(Simulate);

    private readonly Dictionary<int, double> chapterSeconds;

    private StoryPace(Dictionary<int, double> chapterSeconds) => this.chapterSeconds = chapterSeconds;

    /// <summary>The pace of the shipped tuning, from its plain play (played once, on a game of its own).</summary>
    public static StoryPace Get() => Shipped.Value;

    public double AllowedSeconds(int chapter) =>
        SlackSeconds + (Factor * chapterSeconds.GetValueOrDefault(chapter, chapterSeconds.Values.DefaultIfEmpty(0).Max()));

    private static StoryPace Simulate()
    {
        var run = PlainPlays.At(PlainPlayFixture.HumanTapsPerSecond).Run;
        var reached = run.Chapters.OrderBy(c => c.Chapter).ToList();
        var seconds = new Dictionary<int, double>();
        for (var i = 0; i < reached.Count; i++)
        {
            var end = i + 1 < reached.Count ? reached[i + 1].Seconds : run.EndSeconds ?? reached[i].Seconds;
            seconds[reached[i].Chapter] = end - reached[i].Seconds;
        }

        return new StoryPace(seconds);
    }
}
