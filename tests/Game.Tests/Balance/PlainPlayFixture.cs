namespace PancakeDays.Game.Tests.Balance;

/// <summary>Starts every plain play the pacing tests read as their class starts, so they play side by side.</summary>
public sealed class PlainPlayFixture
{
    public const double HumanTapsPerSecond = 3;

    /// <summary>A slow, idle tapper.</summary>
    public const double SlowTapsPerSecond = 1;

    public PlainPlayFixture()
    {
        PlainPlays.Start(HumanTapsPerSecond);
        PlainPlays.Start(SlowTapsPerSecond);
    }

    internal (BalanceRun Run, string Table, string Path) At(double tapsPerSecond) => PlainPlays.At(tapsPerSecond);
}
