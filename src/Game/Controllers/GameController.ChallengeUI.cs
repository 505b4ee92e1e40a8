namespace PancakeDays.Game.Controllers;

/// <summary>The race's opener.</summary>
public sealed partial class GameController
{
    /// <summary>Creates the race panel, prepares it for <paramref name="race"/>, then activates and opens it.</summary>
    public void ShowChallenge(ChallengeData race) =>
        ShowPanel<ChallengeUI>(challengeUITemplate, beforeActivation: panel => panel.Setup(race));
}
