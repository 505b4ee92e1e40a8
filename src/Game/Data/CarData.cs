namespace PancakeDays.Game.Data;

/// <summary>One car: index 0 is bought with money, the others with rewarded videos.</summary>
public sealed class CarData
{
    public int index;
    public string id = "";
    public string name = "";
    public double price;
    public int unlocklevel;
    public float addIncome;
}
