namespace PancakeDays.Engine.Tests.Save;

/// <summary>A saved record shaped like the game's: public fields of mixed types.</summary>
public sealed class SampleRecord
{
    public float exp;
    public int expLevel;
    public double money;
    public bool isMusicOn;
    public string name = "";
    public DayOfWeek day;
}
