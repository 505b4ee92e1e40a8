namespace PancakeDays.Game.UI.Popup;

/// <summary>One video reward of a chapter end: its multiplier, applied when its reward panel closes.</summary>
public sealed class PlotVideoReward
{
    public int multiplier;
    public PlotRewardUI? panel;

    public void OnRewardClosed() => panel?.Collect(multiplier);
}
