namespace PancakeDays.Game.Controllers;

public sealed partial class GameController
{
    /// <summary>Offers the current chapter's reward; <paramref name="continuation"/> runs once it is collected.</summary>
    public PlotRewardUI? ShowPlotReward(Action? continuation) =>
        ShowPanel<PlotRewardUI>(plotRewardUITemplate, afterOpening: panel => panel.Setup(continuation));
}
