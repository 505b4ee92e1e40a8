namespace PancakeDays.Game.Tests.Panels;

/// <summary>What a player does with the generic reward panel: waits past its gate and presses anywhere.</summary>
internal static class RewardPanelSteps
{
    /// <summary>The reward panel that is open now (the newest), or null.</summary>
    public static RewardUI? OpenReward(this GameHarness game) =>
        game.Controller.popupRoot.Children.Reverse()
            .Select(o => o.GetComponent<RewardUI>())
            .FirstOrDefault(r => r != null && !r.closed && !r.IsDestroyed);

    /// <summary>Closes the open reward panel as a player does, then lets it fade away.</summary>
    public static void TakeReward(this GameHarness game)
    {
        game.StepSeconds(0.55);
        game.TapAt(new Vector2(540, 200));
        game.StepSeconds(0.6);
    }

    /// <summary>A seed whose first draw of 0..9999 falls below 5000 (or not), as the game's random draws it.</summary>
    public static int SeedWhoseFirstDraw(bool below5000)
    {
        for (var seed = 1; ; seed++)
        {
            if (new GameRandom(seed).Range(0, 10000) < 5000 == below5000)
            {
                return seed;
            }
        }
    }
}
