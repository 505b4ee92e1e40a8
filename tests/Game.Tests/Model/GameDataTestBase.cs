using System.Globalization;
using PancakeDays.Engine.Save;

namespace PancakeDays.Game.Tests.Model;

/// <summary>
/// A fresh run for every test: an in-memory store, a clock standing at 10 March 2025 12:00 UTC (13:00 local)
/// and the small curves below.
/// </summary>
public abstract class GameDataTestBase : IDisposable
{
    protected static readonly DateTime Noon = new(2025, 3, 10, 12, 0, 0, DateTimeKind.Utc);

    protected GameDataTestBase()
    {
        GameData.ResetForNewRun();
        Store = new MemorySaveStore();
        Clock = new FakeWallClock(Noon, TimeSpan.FromHours(1));
        GameData.Store = Store;
        GameData.Clock = Clock;
        GameData.Random = new GameRandom(7);
        GameData.Settings = Curves();
    }

    protected MemorySaveStore Store { get; }

    protected FakeWallClock Clock { get; }

    /// <summary>Level n to n + 1 needs 100 + 50 (n - 1); a tap costs 10 + 5 (L - 1); money per tap 10 + 5 (level - 1).</summary>
    protected static GameSettings Curves() => new()
    {
        expdata = new ExpData
        {
            LevelExpBase = 100,
            LevelExpAdd = 50,
            ClickAddExpBase = 1,
            ClickAddExpAdd = 2,
            ClickCostBase = 10,
            ClickCostAdd = 5,
            ExpUpgradeBase = 1000,
            ExpUpgradeAdd = 500,
        },
        makeMoneyData = new MakeMoneyData { ClickMoneyBase = 10, ClickMoneyAdd = 5, LevelCostBase = 100, LevelCostAdd = 20 },
    };

    /// <summary>The total experience at which the player just reaches <paramref name="level"/> with these curves.</summary>
    protected static float ExpForLevel(int level)
    {
        var exp = 0f;
        for (var n = 1; n < level; n++)
        {
            exp += 100 + (50 * (n - 1));
        }

        return exp;
    }

    protected static void InCulture(string name, Action body)
    {
        var before = CultureInfo.CurrentCulture;
        CultureInfo.CurrentCulture = new CultureInfo(name);
        try
        {
            body();
        }
        finally
        {
            CultureInfo.CurrentCulture = before;
        }
    }

    public virtual void Dispose()
    {
        GameData.ResetForNewRun();
        GameData.Store = new MemorySaveStore();
        GameData.Settings = new GameSettings();
        GC.SuppressFinalize(this);
    }
}
