namespace PancakeDays.Game.Controllers;

public sealed partial class GameController
{
    /// <summary>
    /// Offers the houses' earnings since the last quit (once per run). With nothing earned it opens nothing and
    /// runs <paramref name="continuation"/> at once, so the caller's flow goes on either way.
    /// </summary>
    public OfflineEarnUI? ShowOfflineEarnings(Action? continuation)
    {
        var amount = GameData.GetOfflineEarnings();
        if (amount > 0)
        {
            var panel = ShowPanel<OfflineEarnUI>(offlineEarnUITemplate, afterOpening: p => p.Setup(amount, continuation));
            if (panel != null)
            {
                return panel;
            }
        }

        continuation?.Invoke();
        return null;
    }
}
