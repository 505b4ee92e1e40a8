namespace PancakeDays.Game.Tests.Balance;

/// <summary>What one stage of the simulated story waits for or does.</summary>
internal enum StageKind
{
    /// <summary>A dialog, scene or panel: the player is busy for a fixed time and taps nothing.</summary>
    Busy,

    /// <summary>The story moves to a chapter (the moment recorded as "reached").</summary>
    Enter,

    /// <summary>The story step changes where the game's own rules read it (experience taps open at 5/5).</summary>
    Step,

    /// <summary>A screen or shop becomes usable.</summary>
    Open,

    /// <summary>The player level the chapter needs.</summary>
    Level,

    /// <summary>A number of money taps on the money screen.</summary>
    MoneyTaps,

    /// <summary>A money-tap level.</summary>
    MoneyLevel,

    /// <summary>A money balance, kept.</summary>
    Money,

    /// <summary>Money taken by the story.</summary>
    Spend,

    /// <summary>An item (secretary, house or car) owned.</summary>
    Own,

    /// <summary>A number of scene upgrades bought.</summary>
    Scenes,

    /// <summary>A race of the ladder won for the first time.</summary>
    Race,

    /// <summary>The chapter reward panel, taken plainly.</summary>
    Reward,
}
