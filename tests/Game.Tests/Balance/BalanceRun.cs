namespace PancakeDays.Game.Tests.Balance;

/// <summary>
/// The result of one simulated play-through. <see cref="EndSeconds"/> is when the last chapter was done, or null
/// when the cap came first; <see cref="StuckAt"/> then names the stage that never completed.
/// <see cref="StoryVideos"/> lists the rewarded videos the story left no other way round.
/// </summary>
internal sealed record BalanceRun(
    IReadOnlyList<ChapterReached> Chapters,
    double? EndSeconds,
    string? StuckAt,
    IReadOnlyList<string> StoryVideos)
{
    public bool Finished => EndSeconds is not null;

    public double? SecondsTo(int chapter) => Chapters.FirstOrDefault(c => c.Chapter == chapter)?.Seconds;
}
