namespace PancakeDays.Game.Data;

/// <summary>One tapping race against the rival.</summary>
public sealed class ChallengeData
{
    public string id = "";
    public int index;
    public string name = "";
    public double capacity;
    public float clickDelay;
    public double endTarget;
    public double reward;
}
