namespace PancakeDays.Game.Model;

/// <summary>Saved money-making progress. A new instance is the state of a new game.</summary>
public sealed class MakeMoneyInfo
{
    /// <summary>Frame 0 to 4 of the money screen's pancake animation.</summary>
    public int currentSetp;

    /// <summary>Money-tap level.</summary>
    public int level = 1;

    /// <summary>Money taps counted by the money screen.</summary>
    public int clickCount;

    /// <summary>Tap-income bonus fraction from owned cars.</summary>
    public float carAddIncome;

    /// <summary>Total money spent on houses.</summary>
    public double houseCost;

    /// <summary>House income per second; also the rate of offline earnings.</summary>
    public double houseAddIncome;

    /// <summary>House income banked and waiting to be collected.</summary>
    public double houseAddIncomeAll;

    /// <summary>Secretary income per second, paid into money every tick second.</summary>
    public double secAddIncome;

    /// <summary>Tap-income bonus fraction from secretaries.</summary>
    public float secClickIncome;

    /// <summary>Races beaten: index of the next race.</summary>
    public int challengeIndex;

    /// <summary>Money-tree video rewards taken.</summary>
    public int moneyTreeVideoCount;

    /// <summary>Money multiplier level: each money tap pays the money per tap times this.</summary>
    public int doubleMoneyLevel = 1;

    /// <summary>Number of cars obtained.</summary>
    public int unlockCarIndex;
}
