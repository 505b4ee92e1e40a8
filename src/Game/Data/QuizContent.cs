namespace PancakeDays.Game.Data;

/// <summary>A quiz file of Content/MiniGames: a title and the questions in the order they are asked.</summary>
public sealed class QuizContent
{
    public string Title { get; set; } = "";

    public List<QuizQuestion> Questions { get; set; } = [];
}
