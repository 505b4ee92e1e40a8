namespace PancakeDays.Game.Data;

/// <summary>One secretary: hiring and level-up prices, income per second.</summary>
public sealed class SecData
{
    public string id = "";
    public string name = "";
    public double priceBase;
    public double priceAdd;
    public double incomeBase;
    public double incomeAdd;
    public UnlockType secType;
    public int unlocklevel;
    public float addClickIncome;
}
