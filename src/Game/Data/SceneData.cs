namespace PancakeDays.Game.Data;

/// <summary>One scene upgrade, bought in list order.</summary>
public sealed class SceneData
{
    public string id = "";
    public string name = "";
    public double price;
    public float addIncome;
}
