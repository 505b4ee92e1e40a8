namespace PancakeDays.Engine.Tweening;

/// <summary>How freely a shake picks the direction of each swing.</summary>
public enum ShakeRandomness
{
    /// <summary>Each swing turns back from the last one by 180° give or take the full randomness.</summary>
    Full,

    /// <summary>Swings stay regular: a quarter of the randomness, so the shake rocks like a pendulum.</summary>
    Harmonic,
}
