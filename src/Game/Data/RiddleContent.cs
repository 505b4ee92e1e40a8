namespace PancakeDays.Game.Data;

/// <summary>The riddle file: the riddle, its three-character answer, and the texts of the tip and the coffer.</summary>
public sealed class RiddleContent
{
    public string Title { get; set; } = "";

    public string Riddle { get; set; } = "";

    public string Answer { get; set; } = "";

    public string Tip { get; set; } = "";

    public string Coffer { get; set; } = "";
}
