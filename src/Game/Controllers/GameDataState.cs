using PancakeDays.Engine.Core;
using PancakeDays.Engine.Save;
using PancakeDays.Game.Data;
using PancakeDays.Game.Model;

namespace PancakeDays.Game.Controllers;

/// <summary>
/// What <see cref="GameData"/>'s static members read and write: one per game (see <see cref="GameScope"/>), so
/// the program has one and tests running side by side each have their own. Named as GameData names them.
/// </summary>
internal sealed class GameDataState
{
    public Action? OnExpChanged;
    public Action? OnMoneyChanged;
    public Action? OnExpTap;
    public Action? OnMoneyTap;
    public Action? OnChallengeTap;
    public Action? OnPrinterTap;
    public Action? OnPrinterChanged;
    public Action? OnAutoPrintTimeChanged;
    public Action? OnPrinterEquipped;
    public Action? OnSecondTick;
    public Action? OnSecChanged;
    public Action? OnClothChanged;
    public Action? OnSceneUpgraded;
    public Action? OnChallengeFinished;
    public Action? OnItemReturned;
    public Action<int>? OnExceptionFound;
    public Action? OnProgressChanged;
    public Action? OnIncomeChanged;
    public Action? OnShopClosed;

    public ISaveStore Store = new MemorySaveStore();
    public IWallClock Clock = new SystemWallClock();
    public GameRandom Random = new();
    public GameSettings Settings = new();
    public Action<int>? ShowLevelUp;

    public float todayOnlineTime;
    public Setting setting = new();
    public PlayerInfo playerInfo = new();
    public float curLevelExp;
    public MakeMoneyInfo makeMoneyInfo = new();
    public AIPrintInfo aiPrintInfo = new();
    public int tripleMoneyTime;
    public bool isChallenging;
    public string[] numberUnits = ["A", "B", "C", "D", "E", "F", "G", "H", "I"];
    public bool isOfflineEarnChecked;
    public string? startQuitTime;
    public double lastExpClickCost;
}
