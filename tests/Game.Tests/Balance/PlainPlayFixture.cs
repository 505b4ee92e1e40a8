namespace PancakeDays.Game.Tests.Balance;

/// <summary>The plain plays the pacing tests read, started side by side as the tests load, or at the latest as the class starts.</summary>
public sealed class PlainPlayFixture
{
    public const double HumanTapsPerSecond = 3;

    /// <summary>A slow, idle tapper.</summary>
    public const double SlowTapsPerSecond = 1;

    public PlainPlayFixture() => StartAll();

    /// <summary>Starts the plays not yet under way, without waiting for them.</summary>
    public static void StartAll()
    {
        PlainPlays.Start(HumanTapsPerSecond);
        PlainPlays.Start(SlowTapsPerSecond);
    }

    internal (BalanceRun Run, string Table, string Path) At(double tapsPerSecond) => PlainPlays.At(tapsPerSecond);
}
