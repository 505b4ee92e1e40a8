namespace PancakeDays.Game.Data;

/// <summary>One question of the dress-up quiz, its hint and its choices in button order.</summary>
public sealed class DressUpQuestion
{
    public string question = "";
    public string hint = "";
    public List<DressUpChoice> choices = [];
}
