namespace PancakeDays.Game.Data;

/// <summary>One house: purchase and level-up prices, income per second.</summary>
public sealed class HouseData
{
    public string id = "";
    public string name = "";
    public double priceBase;
    public double priceAdd;
    public double incomeBase;
    public double incomeAdd;
    public int unlocklevel;
}
