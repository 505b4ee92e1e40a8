namespace PancakeDays.Game.Data;

/// <summary>One online-time reward: claimable after enough seconds of play today.</summary>
public sealed class OnlineRewardData
{
    public string id = "";
    public RewardData RewardData = new();
    public int OnlineTime;
    public string desc = "";
    public bool isVideo;
}
