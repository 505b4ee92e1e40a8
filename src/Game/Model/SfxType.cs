namespace PancakeDays.Game.Model;

/// <summary>The sound effects; each member's name is the name of the sound it plays.</summary>
public enum SfxType
{
    click = 0,
    reward = 1,
    cloth = 2,
    message = 3,
    exp = 4,
    close = 5,
    challenge = 6,
    clean = 7,
    upgrade = 8,
    pot = 9,
    challengeResult = 10,
    printer = 11,
}
