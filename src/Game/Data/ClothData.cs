namespace PancakeDays.Game.Data;

/// <summary>One outfit and how it is unlocked.</summary>
public sealed class ClothData
{
    public string id = "";
    public string name = "";
    public UnlockType clothType;
    public int unlockValue;
}
