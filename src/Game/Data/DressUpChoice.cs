namespace PancakeDays.Game.Data;

/// <summary>One choice button of a dress-up question: its label and whether it is the right answer.</summary>
public sealed class DressUpChoice
{
    public string text = "";
    public bool right;
}
