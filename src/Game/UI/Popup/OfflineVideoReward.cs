namespace PancakeDays.Game.UI.Popup;

/// <summary>One video reward of the offline earnings: the multiplied amount, credited when its reward panel closes.</summary>
public sealed class OfflineVideoReward
{
    public double total;
    public OfflineEarnUI? panel;

    public void OnRewardClosed() => panel?.Collect(total);
}
