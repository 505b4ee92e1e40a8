namespace PancakeDays.Game.Data;

/// <summary>One quiz question: its text, its options in display order and the position of the right one.</summary>
public sealed class QuizQuestion
{
    public string Question { get; set; } = "";

    public List<string> Options { get; set; } = [];

    public int Right { get; set; }
}
