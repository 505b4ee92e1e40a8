namespace PancakeDays.Game.Tests.Race;

/// <summary>What a player does around a race, as harness steps.</summary>
internal static class RaceDriver
{
    /// <summary>A race of our own: a rival that never steps unless told, and a target in player taps.</summary>
    public static ChallengeData Race(double tapsToWin, int index = 0, float clickDelay = 1000f, double capacity = 1, double reward = 500) => new()
    {
        id = "race_1",
        index = index,
        name = "Test rival",
        capacity = capacity,
        clickDelay = clickDelay,
        endTarget = tapsToWin * GameData.GetClickMoney(),
        reward = reward,
    };

    public static ChallengeUI OpenRace(this GameHarness game, ChallengeData race)
    {
        game.Controller.ShowChallenge(race);
        game.WaitForOpening();
        return game.Controller.popupRoot.Children[^1].GetComponent<ChallengeUI>()
            ?? throw new InvalidOperationException("The race did not open on top.");
    }

    public static ChallengeUI StartRace(this GameHarness game, ChallengeData race)
    {
        var panel = game.OpenRace(race);
        game.Tap("startButton");
        return panel;
    }

    public static void TapRace(this GameHarness game, int taps = 1)
    {
        for (var i = 0; i < taps; i++)
        {
            game.Tap("tapArea");
        }
    }

    /// <summary>Wins the race with one tap and returns the result panel that opened.</summary>
    public static ChallengeResultUI WinRace(this GameHarness game, ChallengeData race)
    {
        game.StartRace(race);
        game.TapRace();
        game.WaitForOpening();
        return game.Find<ChallengeResultUI>();
    }

    /// <summary>Lets the rival take the race in one step.</summary>
    public static ChallengeResultUI LoseRace(this GameHarness game, ChallengeData race)
    {
        race.clickDelay = 0.05f;
        race.capacity = race.endTarget;
        game.StartRace(race);
        game.StepSeconds(0.2);
        game.WaitForOpening();
        return game.Find<ChallengeResultUI>();
    }

    /// <summary>Frames until the panels that closed are gone.</summary>
    public static void SettleCloses(this GameHarness game) => game.StepSeconds(0.6);

    public static bool Shown(this GameHarness game, string name) => game.TryFind(name) is { ActiveInHierarchy: true };

    public static bool Has<T>(this GameHarness game)
        where T : Component =>
        game.Stage.FindObjectOfType<T>() != null;
}
