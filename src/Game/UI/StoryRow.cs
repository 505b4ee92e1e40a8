namespace PancakeDays.Game.UI;

/// <summary>One row of a <see cref="StoryDriver"/>: at this chapter, from step First to Last, when the condition holds, do this.</summary>
internal sealed record StoryRow(int Chapter, int First, int Last, Func<bool>? When, Action<int> Does);
