namespace PancakeDays.Game.Model;

/// <summary>Saved printer state. A new game has printer 0 current and everything else at 0.</summary>
public sealed class AIPrintInfo
{
    /// <summary>Seconds of automatic printing left.</summary>
    public float curAutoPrinterTime;

    /// <summary>Index of the current printer in the tuning's printer list; -1 when none is current.</summary>
    public int printerIndex;

    /// <summary>Piggy-bank taps.</summary>
    public int pigClick;
}
