using PancakeDays.Engine.Save;
using PancakeDays.Game.Tests.Content;

namespace PancakeDays.Game.Tests.Balance;

/// <summary>
/// Plain play-throughs of the shipped tuning, one per tap rate, each run once and shared by the tests.
/// Each run starts from a new game and writes its table of chapter times beside the test assembly.
/// </summary>
public sealed class PlainPlayFixture : IDisposable
{
    /// <summary>Generous: a tuning that needs longer than this is broken, not slow.</summary>
    public const double CapSeconds = 20 * 3600;

    private readonly Dictionary<double, (BalanceRun Run, string Table, string Path)> runs = [];

    internal (BalanceRun Run, string Table, string Path) At(double tapsPerSecond)
    {
        if (!runs.TryGetValue(tapsPerSecond, out var result))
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
            result = (run, table, BalanceReport.WriteFile(table, $"chapter-times-{tapsPerSecond}-taps.txt"));
            runs[tapsPerSecond] = result;
        }

        return result;
    }

    public void Dispose()
    {
        GameData.ResetForNewRun();
        GameData.Store = new MemorySaveStore();
        GameData.Settings = new GameSettings();
    }
}
