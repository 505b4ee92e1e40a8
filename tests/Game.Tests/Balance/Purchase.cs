namespace PancakeDays.Game.Tests.Balance;

/// <summary>
/// Something the simulated player can buy: its price, the money per second it adds (0 for story items that
/// pay nothing) and the action that buys it through the game's own state. The money-level upgrade needs
/// strictly more money than its price.
/// </summary>
internal sealed record Purchase(string Name, double Cost, double Gain, Action Buy, bool NeedsMoreThanCost = false)
{
    /// <summary>Seconds until the purchase has paid for itself.</summary>
    public double Payback => Gain > 0 ? Cost / Gain : double.PositiveInfinity;

    public bool AffordableWith(double money) => NeedsMoreThanCost ? money > Cost : money >= Cost;
}
