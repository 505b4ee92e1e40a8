namespace PancakeDays.Game.Data;

/// <summary>The money curve: money per tap and price of the next money-tap level.</summary>
public sealed class MakeMoneyData
{
    public int ClickMoneyBase;
    public int ClickMoneyAdd;
    public int LevelCostBase;
    public int LevelCostAdd;
}
