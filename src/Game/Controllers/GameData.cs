using System.Globalization;
using PancakeDays.Engine.Save;

namespace PancakeDays.Game.Controllers;

/// <summary>
/// The whole game state, its economy formulas and its change events. Static: every screen reads and writes
/// the fields directly and listens to the events.
/// The game controller sets <see cref="Store"/>, <see cref="Clock"/>, <see cref="Random"/> and
/// <see cref="Settings"/> when it wakes, before <see cref="LoadAll"/>; tests set them the same way.
/// Everything runs on the main thread. The state lives in <see cref="GameDataState"/>, one per game.
/// </summary>
public static class GameData
{
    private static readonly PerGame<GameDataState> State = new(() => new GameDataState());

    // ---- Events: handlers run at once, in the order they were added. A throwing handler is logged and
    // the next one still runs, so one broken panel cannot stop the controller's bookkeeping.
    public static event Action? OnExpChanged
    {
        add => State.Value.OnExpChanged += value;
        remove => State.Value.OnExpChanged -= value;
    }

    public static event Action? OnMoneyChanged
    {
        add => State.Value.OnMoneyChanged += value;
        remove => State.Value.OnMoneyChanged -= value;
    }

    public static event Action? OnExpTap
    {
        add => State.Value.OnExpTap += value;
        remove => State.Value.OnExpTap -= value;
    }

    public static event Action? OnMoneyTap
    {
        add => State.Value.OnMoneyTap += value;
        remove => State.Value.OnMoneyTap -= value;
    }

    public static event Action? OnChallengeTap
    {
        add => State.Value.OnChallengeTap += value;
        remove => State.Value.OnChallengeTap -= value;
    }

    public static event Action? OnPrinterTap
    {
        add => State.Value.OnPrinterTap += value;
        remove => State.Value.OnPrinterTap -= value;
    }

    public static event Action? OnPrinterChanged
    {
        add => State.Value.OnPrinterChanged += value;
        remove => State.Value.OnPrinterChanged -= value;
    }

    public static event Action? OnAutoPrintTimeChanged
    {
        add => State.Value.OnAutoPrintTimeChanged += value;
        remove => State.Value.OnAutoPrintTimeChanged -= value;
    }

    public static event Action? OnPrinterEquipped
    {
        add => State.Value.OnPrinterEquipped += value;
        remove => State.Value.OnPrinterEquipped -= value;
    }

    public static event Action? OnSecondTick
    {
        add => State.Value.OnSecondTick += value;
        remove => State.Value.OnSecondTick -= value;
    }

    public static event Action? OnSecChanged
    {
        add => State.Value.OnSecChanged += value;
        remove => State.Value.OnSecChanged -= value;
    }

    public static event Action? OnClothChanged
    {
        add => State.Value.OnClothChanged += value;
        remove => State.Value.OnClothChanged -= value;
    }

    public static event Action? OnSceneUpgraded
    {
        add => State.Value.OnSceneUpgraded += value;
        remove => State.Value.OnSceneUpgraded -= value;
    }

    public static event Action? OnChallengeFinished
    {
        add => State.Value.OnChallengeFinished += value;
        remove => State.Value.OnChallengeFinished -= value;
    }

    public static event Action? OnItemReturned
    {
        add => State.Value.OnItemReturned += value;
        remove => State.Value.OnItemReturned -= value;
    }

    /// <summary>An odd spot of the find-the-odd-things picture was found; the argument is its index.</summary>
    public static event Action<int>? OnExceptionFound
    {
        add => State.Value.OnExceptionFound += value;
        remove => State.Value.OnExceptionFound -= value;
    }

    public static event Action? OnProgressChanged
    {
        add => State.Value.OnProgressChanged += value;
        remove => State.Value.OnProgressChanged -= value;
    }

    public static event Action? OnIncomeChanged
    {
        add => State.Value.OnIncomeChanged += value;
        remove => State.Value.OnIncomeChanged -= value;
    }

    public static event Action? OnShopClosed
    {
        add => State.Value.OnShopClosed += value;
        remove => State.Value.OnShopClosed -= value;
    }

    // ---- Save keys. Never change them: saved games are found again by these texts.
    public const string PlayerInfoKey = "PlayerInfo";
    public const string SettingKey = "Setting";
    public const string MakeMoneyInfoKey = "MakeMoneyInfo";
    public const string AIPrintInfoKey = "AIPrintInfo";
    public const string OnlineTimeKeyStem = "TodayOnlineTime_";
    public const string QuitTimeKey = "QuitTime";
    public const string FirstLaunchKey = "FirstLaunch";
    public const string OutfitKey = "CurrentOutfit";

    // Per-item keys: the item's id followed by one of these.
    public const string VideoCountSuffix = "_videos";
    public const string LevelSuffix = "_level";
    public const string StarSuffix = "_stars";
    public const string CompletedPicSuffix = "_completedPics";
    public const string PrintedCellSuffix = "_printedCells";

    /// <summary>Today's date in keys: the local calendar day, culture-free so keys never change with the locale.</summary>
    public const string DateKeyFormat = "yyyy-MM-dd";

    /// <summary>The quit time is written as UTC in the round-trip form and read back the same way.</summary>
    public const string QuitTimeFormat = "O";

    /// <summary>Offline earnings pay for at most this many seconds away (12 hours).</summary>
    public const float MaxOfflineSeconds = 43200f;

    // ---- Number text, written and read back in the device culture. Money is whole: no decimals below
    // the first unit; a unit-scaled count keeps one decimal so 12,345 does not read as 10,000.
    private const string ScientificFormat = "E6";
    private const string PlainNumberFormat = "#,##0";
    private const string ShortNumberFormat = "#,##0.#";
    private const string TrailingText = "";
    private const string NotANumberText = "0";
    private const string InfinityText = "MAX";

    // Room on the stack for a number's text: the longest double, grouped, with its unit.
    private const int NumberTextRoom = 512;

    // A corrupt save with an absurd experience must not hang the level count.
    private const int MaxLevelSteps = 1_000_000;

    // ---- Platform, injected by the controller (and tests).
    public static ISaveStore Store { get => State.Value.Store; set => State.Value.Store = value; }

    public static IWallClock Clock { get => State.Value.Clock; set => State.Value.Clock = value; }

    public static GameRandom Random { get => State.Value.Random; set => State.Value.Random = value; }

    /// <summary>The tuning asset; the controller sets it to what it loaded and hands it out as its settings.</summary>
    public static GameSettings Settings { get => State.Value.Settings; set => State.Value.Settings = value; }

    /// <summary>
    /// Level-up feedback of <see cref="DoExpClick"/>: the controller shows the level-up toast with the new
    /// level and plays the level-up sound group. Empty in tests unless they set it.
    /// </summary>
    public static Action<int>? ShowLevelUp { get => State.Value.ShowLevelUp; set => State.Value.ShowLevelUp = value; }

    // ---- State, in the game's declaration order.
    public static float todayOnlineTime { get => State.Value.todayOnlineTime; set => State.Value.todayOnlineTime = value; }
    public static Setting setting { get => State.Value.setting; set => State.Value.setting = value; }
    public static PlayerInfo playerInfo { get => State.Value.playerInfo; set => State.Value.playerInfo = value; }
    public static float curLevelExp { get => State.Value.curLevelExp; set => State.Value.curLevelExp = value; }
    public static MakeMoneyInfo makeMoneyInfo { get => State.Value.makeMoneyInfo; set => State.Value.makeMoneyInfo = value; }
    public static AIPrintInfo aiPrintInfo { get => State.Value.aiPrintInfo; set => State.Value.aiPrintInfo = value; }
    public static int tripleMoneyTime { get => State.Value.tripleMoneyTime; set => State.Value.tripleMoneyTime = value; }
    public static bool isChallenging { get => State.Value.isChallenging; set => State.Value.isChallenging = value; }

    /// <summary>What the last experience tap paid, for the screens that show money leaving. Not saved.</summary>
    public static double lastExpClickCost { get => State.Value.lastExpClickCost; private set => State.Value.lastExpClickCost = value; }

    /// <summary>
    /// Unit suffixes, one per power of 10^4 from 10^4 up. The controller fills them from the texts file; these
    /// letters only stand in until it has.
    /// </summary>
    public static string[] numberUnits => State.Value.numberUnits;

    public static bool isOfflineEarnChecked { get => State.Value.isOfflineEarnChecked; set => State.Value.isOfflineEarnChecked = value; }

    // The quit time the save held when this run began: kept before the run's first save moves it on.
    private static string? startQuitTime { get => State.Value.startQuitTime; set => State.Value.startQuitTime = value; }

    // ---- Raising events.
    public static void RaiseExpChanged() => Raise(State.Value.OnExpChanged, nameof(OnExpChanged));

    public static void RaiseMoneyChanged() => Raise(State.Value.OnMoneyChanged, nameof(OnMoneyChanged));

    public static void RaiseExpTap() => Raise(State.Value.OnExpTap, nameof(OnExpTap));

    public static void RaiseMoneyTap() => Raise(State.Value.OnMoneyTap, nameof(OnMoneyTap));

    public static void RaiseChallengeTap() => Raise(State.Value.OnChallengeTap, nameof(OnChallengeTap));

    public static void RaisePrinterTap() => Raise(State.Value.OnPrinterTap, nameof(OnPrinterTap));

    public static void RaisePrinterChanged() => Raise(State.Value.OnPrinterChanged, nameof(OnPrinterChanged));

    public static void RaiseAutoPrintTimeChanged() => Raise(State.Value.OnAutoPrintTimeChanged, nameof(OnAutoPrintTimeChanged));

    public static void RaisePrinterEquipped() => Raise(State.Value.OnPrinterEquipped, nameof(OnPrinterEquipped));

    public static void RaiseSecondTick() => Raise(State.Value.OnSecondTick, nameof(OnSecondTick));

    public static void RaiseSecChanged() => Raise(State.Value.OnSecChanged, nameof(OnSecChanged));

    public static void RaiseClothChanged() => Raise(State.Value.OnClothChanged, nameof(OnClothChanged));

    public static void RaiseSceneUpgraded() => Raise(State.Value.OnSceneUpgraded, nameof(OnSceneUpgraded));

    public static void RaiseChallengeFinished() => Raise(State.Value.OnChallengeFinished, nameof(OnChallengeFinished));

    public static void RaiseItemReturned() => Raise(State.Value.OnItemReturned, nameof(OnItemReturned));

    public static void RaiseExceptionFound(int index)
    {
        var handlers = State.Value.OnExceptionFound;
        if (handlers is null)
        {
            return;
        }

        foreach (var handler in Delegate.EnumerateInvocationList(handlers))
        {
            try
            {
                handler(index);
            }
            catch (Exception e)
            {
                Log.Exception($"GameData.{nameof(OnExceptionFound)} handler", e);
            }
        }
    }

    public static void RaiseProgressChanged() => Raise(State.Value.OnProgressChanged, nameof(OnProgressChanged));

    public static void RaiseIncomeChanged() => Raise(State.Value.OnIncomeChanged, nameof(OnIncomeChanged));

    public static void RaiseShopClosed() => Raise(State.Value.OnShopClosed, nameof(OnShopClosed));

    // ---- Saving and loading.

    /// <summary>
    /// Loads the four records and today's seconds of play; absent keys give a new game. A value out of its sound
    /// range is brought into it, with a warning per field, and the save is copied aside before it is next written.
    /// </summary>
    public static void LoadAll()
    {
        tripleMoneyTime = 0;
        isChallenging = false;
        startQuitTime = null;
        playerInfo = LoadValue(PlayerInfoKey, new PlayerInfo());
        setting = LoadValue(SettingKey, new Setting());
        makeMoneyInfo = LoadValue(MakeMoneyInfoKey, new MakeMoneyInfo());
        todayOnlineTime = LoadValue(OnlineTimeKey(), 0f);
        aiPrintInfo = LoadValue(AIPrintInfoKey, new AIPrintInfo());

        var changes = KeepInBounds();
        foreach (var (key, change) in changes)
        {
            Log.Warning($"Save: key '{key}' {change}");
        }

        if (changes.Count > 0)
        {
            Store.KeepCopyBeforeNextWrite($"{changes.Count} value(s) out of range were corrected on loading");
        }
    }

    /// <summary>
    /// Hands the four records, today's seconds of play and the time of the save as the quit time to the store as
    /// one transaction; the store commits it off the frame. Never writes NaN, an infinity or an index off its list.
    /// </summary>
    public static void SaveAll()
    {
        var onlineKey = OnlineTimeKey();
        if (!isOfflineEarnChecked)
        {
            // This save moves the quit time on before the absence was looked at: remember the one it replaces.
            startQuitTime ??= LoadValue(QuitTimeKey, "");
        }

        foreach (var (key, change) in KeepInBounds())
        {
            Log.Warning($"GameData.SaveAll: key '{key}' {change}");
        }

        try
        {
            Store.Batch(() =>
            {
                Store.SetRecord(PlayerInfoKey, playerInfo);
                Store.SetRecord(SettingKey, setting);
                Store.SetRecord(MakeMoneyInfoKey, makeMoneyInfo);
                Store.SetRecord(AIPrintInfoKey, aiPrintInfo);
                Store.SetFloat(onlineKey, todayOnlineTime);

                // Every save is the last moment the player was seen: a crash after it pays no absence twice.
                Store.SetString(QuitTimeKey, QuitTimeText());
            });
        }
        catch (Exception e)
        {
            // The store keeps its last committed state; the next save tries again.
            Log.Exception("GameData.SaveAll", e);
        }
    }

    /// <summary>The value under key (bool, int, float, double, text or a record), or defaultValue when absent.</summary>
    public static T LoadValue<T>(string key, T defaultValue)
    {
        try
        {
            object? value = defaultValue switch
            {
                bool b => Store.GetBool(key, b),
                int i => Store.GetInt(key, i),
                float f => Store.GetFloat(key, f),
                double d => Store.GetDouble(key, d),
                string s => Store.GetString(key, s),
                _ => null,
            };
            return value is null ? Store.GetRecord(key, defaultValue) : (T)value;
        }
        catch (Exception e)
        {
            Log.Exception($"GameData.LoadValue({key})", e);
            return defaultValue;
        }
    }

    /// <summary>Saves one value under key at once (bool, int, float, double, text or a record).</summary>
    public static void SaveValue<T>(string key, T value)
    {
        try
        {
            switch (value)
            {
                case bool b: Store.SetBool(key, b); break;
                case int i: Store.SetInt(key, i); break;
                case float f: Store.SetFloat(key, f); break;
                case double d: Store.SetDouble(key, d); break;
                case string s: Store.SetString(key, s); break;
                default: Store.SetRecord(key, value); break;
            }
        }
        catch (Exception e)
        {
            Log.Exception($"GameData.SaveValue({key})", e);
        }
    }

    /// <summary>Marks an item (by its tuning id) as owned; flags are never cleared.</summary>
    public static void SetFlag(string key) => SaveValue(key, true);

    public static bool GetFlag(string key) => LoadValue(key, false);

    /// <summary>Today's local calendar date as it appears in keys.</summary>
    public static string TodayDateText() => Clock.LocalNow.ToString(DateKeyFormat, CultureInfo.InvariantCulture);

    /// <summary>The key of today's seconds of play, built afresh at each call so a new day gets a new counter.</summary>
    public static string OnlineTimeKey() => OnlineTimeKeyStem + TodayDateText();

    /// <summary>Writes the current universal time as the quit time.</summary>
    public static void SaveQuitTime() => SaveValue(QuitTimeKey, QuitTimeText());

    /// <summary>Application paused: the quit time, then everything, waiting until it is on disk. Resuming does nothing.</summary>
    public static void SaveOnPause(bool paused)
    {
        if (paused)
        {
            SaveAndWait();
        }
    }

    /// <summary>Application quitting: saved like a pause, so nothing since the last save is lost.</summary>
    public static void SaveOnQuit() => SaveAndWait();

    /// <summary>True until the opening scene has been played through.</summary>
    public static bool IsFirstLaunch() => LoadValue(FirstLaunchKey, true);

    public static void SetFirstLaunchDone() => SaveValue(FirstLaunchKey, false);

    // ---- State changes.
    public static void AddMoney(double amount)
    {
        playerInfo.money += amount;
        RaiseMoneyChanged();
    }

    /// <summary>Callers compare the balance with the price first; nothing is checked here.</summary>
    public static void SpendMoney(double amount)
    {
        playerInfo.money -= amount;
        RaiseMoneyChanged();
    }

    public static void ToggleMusic()
    {
        setting.isMusicOn = !setting.isMusicOn;
        SaveAll();
    }

    public static void ToggleAudio()
    {
        setting.isAudioOn = !setting.isAudioOn;
        SaveAll();
    }

    /// <summary>
    /// Closes the finished picture of the current printer and, when its series is done and it is not the last
    /// printer, makes the first unfinished printer current (or none).
    /// </summary>
    public static void CompletePrinterPic()
    {
        var printers = Settings.GetPrintData();
        var index = aiPrintInfo.printerIndex;
        if (index < 0 || index >= printers.Count)
        {
            Log.Warning($"GameData.CompletePrinterPic: no printer {index} to complete");
            return;
        }

        var p = printers[index];
        p.SetCompletedPicCount(p.GetCompletedPicCount() + 1);
        p.SetPrintedCellCount(0);
        if (p.GetCompletedPicCount() >= p.printPicCount && index < printers.Count - 1)
        {
            aiPrintInfo.printerIndex = -1;
            for (var i = 0; i < printers.Count; i++)
            {
                if (printers[i].GetCompletedPicCount() < printers[i].printPicCount)
                {
                    aiPrintInfo.printerIndex = i;
                    break;
                }
            }
        }

        SaveAll();
        RaisePrinterChanged();
    }

    // ---- Economy formulas. Experience and money per tap in float, money and prices in double.

    /// <summary>The player level from the total experience; also sets <see cref="curLevelExp"/>.</summary>
    public static int GetPlayerLevel()
    {
        var curve = Settings.GetExpData();
        var rest = playerInfo.exp;
        var level = 1;
        var need = curve.LevelExpBase + (curve.LevelExpAdd * 0f);
        while (rest >= need && need > 0f && level <= MaxLevelSteps)
        {
            rest -= need;
            need = curve.LevelExpBase + (curve.LevelExpAdd * level);
            level++;
        }

        curLevelExp = rest;
        return level;
    }

    /// <summary>Money price of one experience tap; from level 11 on a steeper part is added.</summary>
    public static double GetExpClickCost()
    {
        var curve = Settings.GetExpData();
        var level = GetPlayerLevel();
        var c = curve.ClickCostBase + (curve.ClickCostAdd * (level - 1));
        if (level > 10)
        {
            c += (800L * level) - 8000L;
        }

        return Price(c);
    }

    /// <summary>Experience of one tap before the multiplier.</summary>
    public static float GetClickAddExp()
    {
        var curve = Settings.GetExpData();
        return curve.ClickAddExpBase + (curve.ClickAddExpAdd * playerInfo.expLevel);
    }

    /// <summary>Pays for and credits one experience tap; the caller asked <see cref="CanExpClick"/> first.</summary>
    public static void DoExpClick()
    {
        lastExpClickCost = GetExpClickCost();
        SpendMoney(lastExpClickCost);
        var before = GetPlayerLevel();
        playerInfo.exp += TapExp();
        RaiseExpChanged();
        var after = GetPlayerLevel();
        if (after == before)
        {
            return;
        }

        RaiseProgressChanged();
        try
        {
            ShowLevelUp?.Invoke(after);
        }
        catch (Exception e)
        {
            Log.Exception("GameData.ShowLevelUp", e);
        }

        SaveAll();
    }

    /// <summary>Experience taps open after chapter 5 step 4 and must be affordable.</summary>
    public static bool CanExpClick() => IsExpClickUnlocked() && playerInfo.money >= GetExpClickCost();

    /// <summary>The story has passed chapter 5 step 4: experience taps are on offer (and cost money).</summary>
    public static bool IsExpClickUnlocked() =>
        playerInfo.currentPlot > 5 || (playerInfo.currentPlot == 5 && playerInfo.currentPlotStep >= 5);

    /// <summary>
    /// Money that automatic experience taps take each second at the current price; 0 while they are off or
    /// experience taps are still locked.
    /// </summary>
    public static double GetAutoExpSpendPerSecond()
    {
        var interval = GetAutoClickInterval(playerInfo.autoExpLevel);
        return IsExpClickUnlocked() && interval > 0f ? GetExpClickCost() / interval : 0d;
    }

    /// <summary>Money price of the next experience-per-tap level; steeper from 11 and again from 101.</summary>
    public static double GetExpUpgradeCost()
    {
        var curve = Settings.GetExpData();
        var e = playerInfo.expLevel;
        var c = curve.ExpUpgradeBase + (curve.ExpUpgradeAdd * e);
        if (e > 100)
        {
            c += (e * 1_000_000L) - 100_000_000L;
        }
        else if (e > 10)
        {
            c += (e * 100_000L) - 1_000_000L;
        }

        return Price(c);
    }

    /// <summary>Money per money tap before bonuses.</summary>
    public static float GetBaseClickMoney()
    {
        var curve = Settings.GetMakeMoneyData();
        return curve.ClickMoneyBase + ((long)curve.ClickMoneyAdd * (makeMoneyInfo.level - 1L));
    }

    /// <summary>Tap-income bonus fraction of cars, secretaries and scene upgrades (0.25 is +25 %).</summary>
    public static float GetClickBonus() =>
        makeMoneyInfo.carAddIncome + makeMoneyInfo.secClickIncome + playerInfo.sceneAddIncome;

    /// <summary>Money per money tap with bonuses, tripled while triple income runs.</summary>
    public static float GetClickMoney()
    {
        var triple = tripleMoneyTime > 0 ? 3f : 1f;
        return (1f + GetClickBonus()) * triple * GetBaseClickMoney();
    }

    /// <summary>What one tap of the money screen pays: the money per tap times the money multiplier level.</summary>
    public static float TapMoney() => GetClickMoney() * makeMoneyInfo.doubleMoneyLevel;

    /// <summary>What one tap of the main screen gives: the experience per tap times the experience multiplier level.</summary>
    public static float TapExp() => GetClickAddExp() * playerInfo.doubleExpLevel;

    /// <summary>Money price of the next money-tap level.</summary>
    public static double GetMakeMoneyLevelCost()
    {
        var curve = Settings.GetMakeMoneyData();
        var l = makeMoneyInfo.level;
        long bracket = curve.LevelCostBase + ((long)curve.LevelCostAdd * l);
        double cost = curve.LevelCostBase;
        if (l > 0)
        {
            cost += (double)l * bracket;
        }

        return Price(cost);
    }

    /// <summary>
    /// House income for the time away since the last quit time, at most 12 hours. Pays only on the first call
    /// of a run, and saves at once, so the same absence is never paid twice; an empty or unreadable quit time
    /// pays nothing.
    /// </summary>
    public static int GetOfflineEarnings()
    {
        if (isOfflineEarnChecked)
        {
            return 0;
        }

        isOfflineEarnChecked = true;
        var quit = startQuitTime ?? LoadValue(QuitTimeKey, "");
        if (string.IsNullOrEmpty(quit))
        {
            return 0;
        }

        // The absence is paid now: the next save moves the quit time on, so save at once.
        SaveAll();

        if (!DateTimeOffset.TryParseExact(quit, QuitTimeFormat, CultureInfo.InvariantCulture, DateTimeStyles.AssumeUniversal, out var quitTime))
        {
            Log.Warning($"GameData.GetOfflineEarnings: unreadable quit time \"{quit}\", no offline earnings");
            return 0;
        }

        var seconds = (float)(Clock.UtcNow - quitTime.UtcDateTime).TotalSeconds;
        seconds = Math.Clamp(seconds, 0f, MaxOfflineSeconds);
        var earned = MathF.Floor(seconds * (float)makeMoneyInfo.houseAddIncome);
        return earned >= int.MaxValue ? int.MaxValue : earned > 0f ? (int)earned : 0;
    }

    /// <summary>Seconds between automatic taps: 2 s at level 1, 0.2 s less per level; 0 when off.</summary>
    public static float GetAutoClickInterval(int level) => level < 1 ? 0f : 2f + ((level - 1) * -0.2f);

    /// <summary>
    /// A money-like number as the player sees it: plain below 10^4, else a short mantissa and one unit suffix
    /// per power of 10^4. From 10^40 on the ninth suffix stays and the mantissa grows. Separators follow the
    /// device culture, which also reads the scientific text back.
    /// NaN reads "0" and infinities "MAX" / "-MAX": they never occur in play, but must not show garbage.
    /// </summary>
    public static string FormatNumber(double value)
    {
        Span<char> text = stackalloc char[NumberTextRoom];
        return WriteNumber(value, text, out var length) ? new string(text[..length]) : WrittenSlowly(value);
    }

    /// <summary>
    /// Shows <paramref name="value"/> on the label as <see cref="FormatNumber(double)"/> writes it, without a new
    /// string: a figure shown again every tap or every second changes the label only when it reads differently.
    /// </summary>
    public static void ShowNumber(Label label, double value)
    {
        Span<char> text = stackalloc char[NumberTextRoom];
        if (WriteNumber(value, text, out var length))
        {
            label.SetText(text[..length]);
        }
        else
        {
            label.Text = WrittenSlowly(value);
        }
    }

    /// <summary>The money as the screens show it (the main screen's and the stall's).</summary>
    public static void ShowMoney(Label label) => ShowNumber(label, playerInfo.money);

    // The player's text of the number, written into the span; false when it does not fit.
    private static bool WriteNumber(double value, Span<char> text, out int length)
    {
        length = 0;
        var culture = CultureInfo.CurrentCulture;
        ReadOnlySpan<char> sign = "";
        ReadOnlySpan<char> digits;
        var unit = "";
        if (double.IsNaN(value))
        {
            digits = NotANumberText;
        }
        else if (double.IsInfinity(value))
        {
            sign = value > 0 ? "" : culture.NumberFormat.NegativeSign;
            digits = InfinityText;
        }
        else
        {
            (var number, var inFloat, var format, unit) = NumberParts(value);
            if (!(inFloat ? ((float)number).TryFormat(text, out length, format, culture) : number.TryFormat(text, out length, format, culture)))
            {
                return false;
            }

            digits = IsNegativeZero(text[..length]) ? "0" : text[..length];
        }

        var total = sign.Length + digits.Length + unit.Length + TrailingText.Length;
        if (total > text.Length)
        {
            return false;
        }

        // The digits may already sit at the start of the span: move them before the sign goes in front.
        digits.CopyTo(text[sign.Length..]);
        sign.CopyTo(text);
        unit.AsSpan().CopyTo(text[(sign.Length + digits.Length)..]);
        TrailingText.AsSpan().CopyTo(text[(sign.Length + digits.Length + unit.Length)..]);
        length = total;
        return true;
    }

    // A number too long for the stack's room: the far end of the range, past 10^300.
    private static string WrittenSlowly(double value)
    {
        var (number, inFloat, format, unit) = NumberParts(value);
        return NoNegativeZero(inFloat ? ((float)number).ToString(format, CultureInfo.CurrentCulture) : number.ToString(format, CultureInfo.CurrentCulture)) + unit + TrailingText;
    }

    // The number to write (a float's value, written as the float, up to the last suffix), its format and its
    // unit suffix: below 10^4 plainly, then in units of the powers of 10^4.
    private static (double Number, bool InFloat, string Format, string Unit) NumberParts(double value)
    {
        var culture = CultureInfo.CurrentCulture;
        // Mantissa and exponent read back from the scientific form, written on the stack.
        Span<char> buffer = stackalloc char[64];
        ReadOnlySpan<char> scientific = value.TryFormat(buffer, out var written, ScientificFormat, culture)
            ? buffer[..written]
            : value.ToString(ScientificFormat, culture);
        var cut = scientific.IndexOf('E');
        var m = float.Parse(scientific[..cut], NumberStyles.Float, culture);
        var e = int.Parse(scientific[(cut + 1)..], NumberStyles.AllowLeadingSign, culture);

        // Beyond the last suffix: count in units of the ninth one (10^36), in double so nothing overflows.
        return e < 4 ? (m * (float)Math.Pow(10, e), true, PlainNumberFormat, "")
            : e < 40 ? (m * (float)Math.Pow(10, e % 4), true, ShortNumberFormat, numberUnits[(e / 4) - 1])
            : (value / 1e36, false, ShortNumberFormat, numberUnits[^1]);
    }

    /// <summary>Takes the unit suffixes of the texts file; a list of another length is refused with a warning.</summary>
    public static void UseNumberUnits(string[] units)
    {
        if (units.Length != numberUnits.Length)
        {
            Log.Warning($"GameData.UseNumberUnits: {units.Length} unit texts, need {numberUnits.Length}; keeping the letters");
            return;
        }

        units.CopyTo(numberUnits, 0);
    }

    /// <summary>Back to the state of a fresh run: no listeners, new-game records, run flags cleared.</summary>
    internal static void ResetForNewRun()
    {
        State.Value.OnExpChanged = null;
        State.Value.OnMoneyChanged = null;
        State.Value.OnExpTap = null;
        State.Value.OnMoneyTap = null;
        State.Value.OnChallengeTap = null;
        State.Value.OnPrinterTap = null;
        State.Value.OnPrinterChanged = null;
        State.Value.OnAutoPrintTimeChanged = null;
        State.Value.OnPrinterEquipped = null;
        State.Value.OnSecondTick = null;
        State.Value.OnSecChanged = null;
        State.Value.OnClothChanged = null;
        State.Value.OnSceneUpgraded = null;
        State.Value.OnChallengeFinished = null;
        State.Value.OnItemReturned = null;
        State.Value.OnExceptionFound = null;
        State.Value.OnProgressChanged = null;
        State.Value.OnIncomeChanged = null;
        State.Value.OnShopClosed = null;
        ShowLevelUp = null;
        todayOnlineTime = 0f;
        setting = new Setting();
        playerInfo = new PlayerInfo();
        curLevelExp = 0f;
        makeMoneyInfo = new MakeMoneyInfo();
        aiPrintInfo = new AIPrintInfo();
        tripleMoneyTime = 0;
        isChallenging = false;
        isOfflineEarnChecked = false;
        startQuitTime = null;
    }

    private static string QuitTimeText() => Clock.UtcNow.ToString(QuitTimeFormat, CultureInfo.InvariantCulture);

    private static void SaveAndWait()
    {
        SaveAll();
        try
        {
            Store.Flush();
        }
        catch (Exception e)
        {
            Log.Exception("GameData.SaveAll (waiting for the disk)", e);
        }
    }

    private static List<(string Key, string Change)> KeepInBounds()
    {
        var online = todayOnlineTime;
        SavedValueClamp[] clamps =
        [
            SavedStateBounds.Player(playerInfo, Settings),
            SavedStateBounds.Money(makeMoneyInfo, Settings),
            SavedStateBounds.Printer(aiPrintInfo, Settings),
            SavedStateBounds.OnlineTime(ref online, OnlineTimeKey()),
        ];
        todayOnlineTime = online;
        return [.. clamps.SelectMany(c => c.Changes.Select(change => (c.Key, change)))];
    }

    private static void Raise(Action? handlers, string name)
    {
        if (handlers is null)
        {
            return;
        }

        // Walked in place: a list of the handlers would be a new array at every raise.
        foreach (var handler in Delegate.EnumerateInvocationList(handlers))
        {
            try
            {
                handler();
            }
            catch (Exception e)
            {
                Log.Exception($"GameData.{name} handler", e);
            }
        }
    }

    // Prices never go negative and never wrap: a broken value reads as unaffordable.
    private static double Price(double c) => double.IsNaN(c) ? double.MaxValue : Math.Clamp(c, 0d, double.MaxValue);

    // "-0" would show for tiny negatives and negative zero.
    private static string NoNegativeZero(string s) => IsNegativeZero(s) ? "0" : s;

    private static bool IsNegativeZero(ReadOnlySpan<char> s)
    {
        var sign = CultureInfo.CurrentCulture.NumberFormat.NegativeSign;
        return s.SequenceEqual("-0") || (s.Length == sign.Length + 1 && s[^1] == '0' && s.StartsWith(sign));
    }
}
