namespace PancakeDays.Game.Model;

/// <summary>Saved player progress. A new instance is the state of a new game.</summary>
public sealed class PlayerInfo
{
    /// <summary>Total experience earned; the player level is derived from it.</summary>
    public float exp;

    /// <summary>Experience-per-tap upgrade level (not the player level).</summary>
    public int expLevel;

    /// <summary>The money balance; changed through GameData.AddMoney and GameData.SpendMoney.</summary>
    public double money = 800;

    /// <summary>Automatic experience-tap level; 0 is off.</summary>
    public int autoExpLevel;

    /// <summary>Automatic money-tap level; 0 is off.</summary>
    public int autoMoneyLevel;

    /// <summary>Experience multiplier of each experience tap.</summary>
    public int doubleExpLevel = 1;

    /// <summary>Tap-income bonus fraction from scene upgrades.</summary>
    public float sceneAddIncome;

    /// <summary>Current story chapter: index into the tuning's chapter list.</summary>
    public int currentPlot;

    /// <summary>Step inside the current chapter.</summary>
    public int currentPlotStep;

    /// <summary>Scene upgrades bought: index of the next one.</summary>
    public int sceneIndex;
}
