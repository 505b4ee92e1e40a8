using System.Collections.Concurrent;
using PancakeDays.Engine.Save;
using PancakeDays.Game.Tests.Content;

namespace PancakeDays.Game.Tests.Balance;

/// <summary>
/// Plain play-throughs of the shipped tuning, one per tap rate, each played once per test run and shared
/// read-only. Each plays from a new game of its own, on a flow that does not carry the caller's game, so it
/// never sees or changes the state of the test that asked for it; each writes its table of chapter times
/// beside the test assembly.
/// </summary>
internal static class PlainPlays
{
    /// <summary>Generous: a tuning that needs longer than this is broken, not slow.</summary>
    public const double CapSeconds = 20 * 3600;

    private static readonly ConcurrentDictionary<double, Lazy<Task<(BalanceRun Run, string Table, string Path)>>> Plays = new();

    /// <summary>Starts the play at this rate, unless it is under way or done, without waiting for it.</summary>
    public static void Start(double tapsPerSecond) => _ = Play(tapsPerSecond);

    /// <summary>The play at this rate, played now or waited for.</summary>
    public static (BalanceRun Run, string Table, string Path) At(double tapsPerSecond) => Play(tapsPerSecond).GetAwaiter().GetResult();

    private static Task<(BalanceRun Run, string Table, string Path)> Play(double tapsPerSecond) =>
        Plays.GetOrAdd(tapsPerSecond, rate => new Lazy<Task<(BalanceRun, string, string)>>(() => OnGameOfItsOwn(rate))).Value;

    private static Task<(BalanceRun Run, string Table, string Path)> OnGameOfItsOwn(double tapsPerSecond)
    {
        using (ExecutionContext.SuppressFlow())
        {
            return Task.Run(() => PlayThrough(tapsPerSecond));
        }
    }

    private static (BalanceRun Run, string Table, string Path) PlayThrough(double tapsPerSecond)
    {
        GameData.ResetForNewRun();
        GameData.Store = new MemorySaveStore();
        GameData.Clock = new FakeWallClock(new DateTime(2025, 3, 10, 9, 0, 0, DateTimeKind.Utc));
        GameData.Random = new GameRandom(7);
        var settings = GameSettingsLoader.Load(GameSettingsLoader.DefaultPath);
        GameData.Settings = settings;

        var script = StoryScript.Build(settings, ContentFiles.TextsTable);
        var run = new BalanceSimulator(settings, script) { TapsPerSecond = tapsPerSecond }.Run(CapSeconds);
        var table = $"{tapsPerSecond} taps a second\n" + BalanceReport.Table(run);
        return (run, table, BalanceReport.WriteFile(table, $"chapter-times-{tapsPerSecond}-taps.txt"));
    }
}
