namespace PancakeDays.Game.Model;

/// <summary>What the generic reward panel shows: the kind, the amount as text, the item id and a count.</summary>
public sealed class RewardData
{
    public RewardType RewardType;
    public string name = "";
    public string id = "";
    public int count;
}
