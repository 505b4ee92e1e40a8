namespace PancakeDays.Game.Data;

/// <summary>The experience curve: level needs, experience per tap, tap price and upgrade price.</summary>
public sealed class ExpData
{
    public float LevelExpBase;
    public float LevelExpAdd;
    public float ClickAddExpBase;
    public float ClickAddExpAdd;
    public float ClickCostBase;
    public float ClickCostAdd;
    public float ExpUpgradeBase;
    public float ExpUpgradeAdd;
}
