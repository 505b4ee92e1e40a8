using System.Globalization;
using System.Text;
using PancakeDays.Engine.Save;
using PancakeDays.Engine.Widgets;
using PancakeDays.Game.Tests.Content;

namespace PancakeDays.Game.Tests.Explorer;

/// <summary>
/// A player who goes through the story by the real screens only: taps what the spotlight points at, reads
/// dialogs, takes rewards, taps the griddle and the room, drags pieces found in the scene and buys what the
/// story waits for. Around that road it quits or crashes at random moments (a new game on the same save),
/// watches videos at random and opens side panels. It fails, naming where it was and what it did last, when
/// the story stands still too long, the spotlight is up with nothing to press, a panel does not close, or an
/// error is logged.
/// </summary>
internal sealed class StoryExplorer : IDisposable
{
    private const int RememberedActions = 20;
    private const double CloseSeconds = 1.5;

    private static readonly Vector2 ScreenCentre = new(540, 960);

    private readonly MemorySaveStore store;
    private readonly Random random;
    private readonly StoryPace pace;
    private readonly LogCapture log = new();
    private readonly Queue<string> actions = new();
    private readonly Dictionary<int, double> chapterTimes = [];

    private GameHarness game;
    private double timeBefore;
    private double lastAdvance;
    private (int Chapter, int Step) lastPosition = (-1, -1);
    private int overlayStuckFrames;
    private int logChecked;
    private SimulatedAdMode ads = SimulatedAdMode.Instant;
    private DressUpContent? dressUp;
    private Action<GameHarness>? eachFrame;
    private PopupPanel? lastShop;
    private int shopPresses;
    private int printerPresses;

    public StoryExplorer(int seed, StoryPace pace, double restartChance)
        : this(new MemorySaveStore(), seed, pace, restartChance)
    {
    }

    /// <summary>A player going on with the game saved in <paramref name="store"/> (a first launch when it is empty).</summary>
    public StoryExplorer(MemorySaveStore store, int seed, StoryPace pace, double restartChance)
    {
        this.store = store;
        Seed = seed;
        random = new Random(seed);
        this.pace = pace;
        RestartChance = restartChance;
        InsideRestartChance = restartChance > 0 ? InsideRestartChance : 0;
        ActivityRestartChance = restartChance > 0 ? ActivityRestartChance : 0;
        game = new GameHarness(store, ads, seed);
    }

    public int Seed { get; }

    public int Restarts { get; private set; }

    /// <summary>Chance per action of a quit or crash.</summary>
    public double RestartChance { get; }

    /// <summary>Chance per action of a quit or crash inside a dialog or a lesson of the story.</summary>
    public double InsideRestartChance { get; init; } = 0.05;

    /// <summary>The game being played now (a new one after each restart).</summary>
    public GameHarness Game => game;

    /// <summary>Chance per move of a quit or crash inside an activity (a race, a picture, the quiz, the treatment): it takes many moves.</summary>
    public double ActivityRestartChance { get; init; } = 0.01;

    /// <summary>Game seconds at which automatic money taps, then automatic printing, were first on.</summary>
    public double? AutoTapsAt { get; private set; }

    public double? AutoPrintAt { get; private set; }

    /// <summary>Game seconds at which each chapter was first reached, over all the runs on this save.</summary>
    public IReadOnlyDictionary<int, double> ChapterTimes => chapterTimes;

    public double GameTime => timeBefore + game.Time;

    private static (int Chapter, int Step) Position => (GameData.playerInfo.currentPlot, GameData.playerInfo.currentPlotStep);

    private GameController Controller => game.Controller;

    /// <summary>Plays until the story has left <paramref name="lastChapter"/>.</summary>
    public void PlayThrough(int lastChapter) =>
        PlayUntil(() => Position.Chapter > lastChapter || (Position.Chapter == lastChapter && lastChapter == 20 && Position.Step > 5));

    /// <summary>Plays until <paramref name="done"/> holds, calling <paramref name="eachFrame"/> after every frame.</summary>
    public void PlayUntil(Func<bool> done, Action<GameHarness>? eachFrame = null)
    {
        this.eachFrame = eachFrame;
        Note(Restarts == 0 && GameTime == 0 ? "launch" : "go on");
        Frame();
        while (!done())
        {
            WatchStory();
            var chance = TopPanel() is ChallengeUI or LeaveHomeUI or FindExceptionUI or ChooseDressUI or TreatWoundUI
                ? ActivityRestartChance
                : InDialogOrLesson() ? InsideRestartChance : RestartChance;
            if (random.NextDouble() < chance)
            {
                Restart(crash: random.Next(3) == 0);
                continue;
            }

            try
            {
                Act();
            }
            catch (Exception e) when (e is not StoryExplorerFailure)
            {
                Fail("the explorer met " + e);
            }
        }
    }

    /// <summary>The game is closed as the window does (a pause, then the quit) and started again on the same save.</summary>
    public void Quit() => Restart(crash: false);

    public void Dispose()
    {
        log.Dispose();
        game.Dispose();
    }

    // ---- What the player does next.

    private void Act()
    {
        if (game.Stage.FindObjectOfType<VideoOverlay>() is { IsVisible: true })
        {
            Frame();
            return;
        }

        if (Controller.tutorialBG.GameObject.ActiveInHierarchy && Controller.tutorialFinger.Parent is { } lit
            && lit != Controller.tutorialBG.GameObject)
        {
            // A panel of the lit screen may still be fading in; a player waits a moment and taps.
            Wait(0.3);
            if (Controller.tutorialBG.GameObject.ActiveInHierarchy && Controller.tutorialFinger.Parent == lit)
            {
                Tap(lit, "lit " + lit.Name);
            }

            return;
        }

        var top = TopPanel();
        switch (top)
        {
            case null:
                Wait(0.1);
                break;
            case ComeHomeUI:
                PressOrTap(top, "acceptButton");
                break;
            case DialogUI or RewardUI or ChapterDialogSequenceUI:
                Wait(0.4);
                TapAt(ScreenCentre, "read " + top.Name);
                break;
            case PlotRewardUI or OfflineEarnUI or AIPrinterPicRewardUI or FindExecptionResultUI or ChallengeResultUI:
                TakeReward(top);
                break;
            case ChallengeUI:
                Race(top);
                break;
            case MakeMoneyUI stall:
                AtStall(stall);
                break;
            case GameUI screen:
                AtMainScreen(screen);
                break;
            case AIPrinterUI printer:
                Printer(printer);
                break;
            case SceneUpgradeUI:
                SceneUpgrade(top);
                break;
            case PlotListUI list:
                StoryList(list);
                break;
            case RecruitShopUI or CarShopUI or HouseShopUI:
                InShop(top);
                break;
            case FindExceptionUI odd:
                FindOdd(odd);
                break;
            case ChooseDressUI quiz:
                DressUp(quiz);
                break;
            case TreatWoundUI treatment:
                Treat(treatment);
                break;
            case LeaveHomeUI scene:
                LeaveHome(scene);
                break;
            default:
                SidePanel(top);
                break;
        }
    }

    private void AtMainScreen(GameUI screen)
    {
        if (screen.IsStoryPending)
        {
            Wait(0.2);
            return;
        }

        var (chapter, step) = Position;
        if (chapter == 1 && step == 2 && screen.broomObj is { ActiveInHierarchy: true })
        {
            Sweep(screen);
            return;
        }

        // Automatic printing and automatic experience taps as soon as they can be had.
        if (GameData.aiPrintInfo.curAutoPrinterTime <= 0f && random.NextDouble() < 0.1 && OpenSidePanel(screen.GameObject, "printerButton"))
        {
            return;
        }

        if (GameData.playerInfo.autoExpLevel == 0 && random.NextDouble() < 0.1 && OpenSidePanel(screen.GameObject, "autoClickButton"))
        {
            return;
        }

        if (random.NextDouble() < 0.05 && OpenSidePanel(screen.GameObject, "wardrobeButton", "onlineRewardButton", "settingButton", "printerButton", "expUpgradeButton", "autoClickButton", "doubleClickButton", "missionButton"))
        {
            return;
        }

        var chapters = GameData.Settings.GetPlotData();
        var needsLevel = chapter >= 0 && chapter < chapters.Count && GameData.GetPlayerLevel() < chapters[chapter].unlockLevel;
        if (needsLevel && GameData.CanExpClick())
        {
            for (var i = 0; i < 10; i++)
            {
                Tap(screen.GameObject.FindDeep("expTapArea")!, "tap the room");
            }

            return;
        }

        var scenes = GameData.Settings.GetSceneData();
        var room = screen.scenesUpgradeBtn;
        var next = GameData.playerInfo.sceneIndex;
        if (room is { ActiveInHierarchy: true } && next < scenes.Count && GameData.playerInfo.money >= scenes[next].price && random.NextDouble() < 0.5)
        {
            Press(room, "to the room upgrade");
            return;
        }

        var stall = game.TryFind(Texts.MoneyScreenButtonName);
        if (stall is { ActiveInHierarchy: true })
        {
            Press(stall, "to the stall");
            return;
        }

        Wait(0.5);
    }

    private void AtStall(MakeMoneyUI stall)
    {
        if (stall.showPotPanel.ActiveInHierarchy)
        {
            Wait(0.6);
            Tap(stall.showPotPanel, "pick up the pot");
            return;
        }

        if (stall.IsStoryPending)
        {
            Wait(0.2);
            return;
        }

        // Automatic taps as soon as they can be had.
        if (GameData.playerInfo.autoMoneyLevel == 0 && random.NextDouble() < 0.3 && OpenSidePanel(stall.GameObject, "autoMoneyButton"))
        {
            return;
        }

        if (random.NextDouble() < 0.03 && OpenSidePanel(stall.GameObject, "autoMoneyButton", "doubleMoneyButton", "tripleIncomeButton", "moneyTreeButton", "bonusListButton"))
        {
            return;
        }

        if (random.NextDouble() < 0.03 && OpenSidePanel(stall.GameObject, Texts.CarShopButtonName, Texts.HouseShopButtonName, Texts.SecShopButtonName))
        {
            return;
        }

        // Leave for the main screen now and then, when the way back is open and nothing here is lit.
        var back = stall.FindButton(Texts.BackButtonName);
        var (chapter, _) = Position;
        if (back is { ActiveInHierarchy: true } && chapter >= 3 && random.NextDouble() < 0.02)
        {
            Press(back, "back to the room");
            return;
        }

        var upgrade = stall.FindButton(Texts.UpgradeButtonName);
        if (chapter >= 3 && upgrade is { ActiveInHierarchy: true } && GameData.playerInfo.money > GameData.GetMakeMoneyLevelCost() && random.NextDouble() < 0.7)
        {
            Press(upgrade, "money level up");
            return;
        }

        var griddle = stall.GameObject.FindDeep("tapArea");
        if (griddle is not { ActiveInHierarchy: true })
        {
            Wait(0.3);
            TapAt(ScreenCentre, "tap the stall");
            return;
        }

        for (var i = 0; i < 10; i++)
        {
            // Above the griddle: the rent-money panel of the HUD pops up over its middle during the lesson.
            TapAt(griddle.Rect.WorldCenter + new Vector2(0f, 380f), "tap the griddle");
        }
    }

    private void InShop(PopupPanel shop)
    {
        if (shop != lastShop)
        {
            // A shop that has just opened: its rows come in as it pops up.
            lastShop = shop;
            shopPresses = 0;
            Wait(0.6);
        }

        // A couple of tries per visit; without the money the player goes back to earning it.
        if (++shopPresses > 3)
        {
            Close(shop);
            return;
        }

        // What the story waits for first, when it can be had; else now and then something else.
        foreach (var (row, id) in PlayerView.ShopRows(shop))
        {
            if (PlayerView.WantedIds.Contains(id) && !GameData.GetFlag(id))
            {
                var buy = Shown(row, "getBtn") ?? Shown(row, "videoBtn");
                if (buy != null && random.NextDouble() < 0.8)
                {
                    Press(buy, $"buy {id}");
                    return;
                }

                // Below the visible part of the list: the player scrolls down to it.
                var below = row.FindDeep("getBtn") ?? row.FindDeep("videoBtn");
                if (buy == null && below is { ActiveInHierarchy: true } && below.Rect.WorldCenter.Y < 300f)
                {
                    DragTo(new Vector2(540f, 500f), new Vector2(540f, 1300f), "scroll down the list");
                    Wait(0.5);
                }
            }
        }

        var buttons = shop.GameObject.GetComponentsInChildren<Button>()
            .Where(b => b.Name is "getBtn" or "upgradeBtn" && IsPressable(b.Owner))
            .ToList();
        if (buttons.Count > 0 && random.NextDouble() < 0.3)
        {
            Press(buttons[random.Next(buttons.Count)].Owner, "try to buy in " + shop.Name);
            return;
        }

        Close(shop);
    }

    private void SceneUpgrade(PopupPanel panel)
    {
        var get = Shown(panel.GameObject, "getBtn");
        if (get != null && random.NextDouble() < 0.8)
        {
            Press(get, "upgrade the room");
            Wait(0.3);
            return;
        }

        Close(panel);
    }

    private void TakeReward(PopupPanel panel)
    {
        Wait(0.5);
        string[] order = random.NextDouble() < 0.2
            ? ["videoButton", "videoRewardButton", "normalButton", "normalRewardButton", "leaveButton"]
            : ["normalButton", "normalRewardButton", "leaveButton"];
        foreach (var name in order)
        {
            var b = Shown(panel.GameObject, name);
            if (b != null)
            {
                Press(b, $"{name} of {panel.Name}");
                return;
            }
        }

        TapAt(ScreenCentre, "tap " + panel.Name);
    }

    private void Race(PopupPanel race)
    {
        var start = Shown(race.GameObject, "startButton");
        if (start != null)
        {
            Press(start, "start the race");
            return;
        }

        var area = race.GameObject.FindDeep("tapArea");
        for (var i = 0; i < 15 && area is { ActiveInHierarchy: true } && !race.IsDestroyed; i++)
        {
            Tap(area, "race tap");
        }

        Frame();
    }

    private void LeaveHome(LeaveHomeUI scene)
    {
        // Drag a loose piece to its shadow: the figures first, then the items to their places.
        if (scene.girl.ActiveInHierarchy && scene.girlBlack.ActiveInHierarchy)
        {
            Drag(scene.girl, scene.girlBlack, "place the girl");
        }
        else if (scene.mother.ActiveInHierarchy && scene.motherBlack.ActiveInHierarchy)
        {
            Drag(scene.mother, scene.motherBlack, "place the mother");
        }
        else
        {
            Wait(0.3);
            TapAt(ScreenCentre, "tap the leaving scene");
        }
    }

    private void FindOdd(FindExceptionUI picture)
    {
        var unfound = picture.unfound.Where(n => picture.GameObject.FindDeep($"thing{n}") is { ActiveInHierarchy: true }).ToList();
        if (unfound.Count == 0 || random.NextDouble() < 0.1)
        {
            TapAt(new Vector2(random.Next(100, 980), random.Next(400, 1500)), "look at the picture");
            return;
        }

        var n = unfound[random.Next(unfound.Count)];
        Tap(picture.GameObject.FindDeep($"thing{n}")!, $"odd thing {n}");
    }

    private void DressUp(ChooseDressUI quiz)
    {
        dressUp ??= DressUpContent.Load();
        for (var i = 0; i < quiz.chooseItem.Count && i < dressUp.questions.Count; i++)
        {
            if (!quiz.chooseItem[i].ActiveInHierarchy)
            {
                continue;
            }

            var right = random.NextDouble() < 0.85;
            var j = dressUp.questions[i].choices.FindIndex(c => c.right == right);
            if (quiz.chooseItem[i].Find(ChooseDressUI.ChoicePrefix + j) is { ActiveInHierarchy: true } choice)
            {
                Tap(choice, $"answer {i + 1} {(right ? "right" : "wrong")}");
                return;
            }
        }

        if (Shown(quiz.GameObject, "completeBtn") is { } done)
        {
            Press(done, "done dressing");
            return;
        }

        Wait(0.3);
    }

    private void Treat(TreatWoundUI treatment)
    {
        var step = treatment.current;
        if (step == 10)
        {
            if (treatment.penObj.ActiveInHierarchy && treatment.GameObject.FindDeep("trayArea") is { } tray)
            {
                Drag(treatment.penObj, tray, "the basin onto the tray");
            }
            else
            {
                Wait(0.3);
            }

            return;
        }

        var entry = treatment.toolsContent.Children
            .Select(c => c.GetComponent<TreatWoundItem>())
            .FirstOrDefault(t => t != null && t.GameObject.ActiveInHierarchy && t.tool.index == step && t.tool.target != null);
        if (entry == null)
        {
            Wait(0.3);
            return;
        }

        DragTo(entry.icon.Rect.WorldCenter, entry.tool.target!.WorldCenter, $"treatment step {step}");
    }

    // The go button while the chapter's scene is still to be played (as the mission tip says); else back.
    private void StoryList(PlotListUI list)
    {
        var (chapter, step) = Position;
        var ahead = (chapter, step) is (3, <= 5) or (6, 3 or 4) or (9, 6 or 7) or (13, 2 or 3);
        if (ahead && random.NextDouble() < 0.9)
        {
            Press(list.goPlotBtn, "go to the chapter");
            return;
        }

        Close(list);
    }

    private void Sweep(GameUI screen)
    {
        var dirt = screen.rubbishsObj.FirstOrDefault(p => p.ActiveInHierarchy);
        var broom = screen.broomObj!.GetComponentsInChildren<Broom>().FirstOrDefault(b => b.GameObject.ActiveInHierarchy);
        if (dirt == null || broom == null)
        {
            Wait(0.3);
            return;
        }

        Drag(broom.GameObject, dirt, "sweep");
        Wait(1.1);
    }

    private void Printer(AIPrinterUI printer)
    {
        // The automatic printing offer opens from its button; its video turns printing on.
        var auto = Shown(printer.GameObject, "autoPrinterButton") ?? Shown(printer.GameObject, "autoBtn");
        if (GameData.aiPrintInfo.curAutoPrinterTime <= 0f && auto != null && printerPresses++ < 2)
        {
            Press(auto, auto.Name);
            Wait(0.5);
            return;
        }

        var paper = printer.GameObject.FindDeep("printerTap");
        if (paper is { ActiveInHierarchy: true } && random.NextDouble() < 0.5)
        {
            for (var i = 0; i < 5; i++)
            {
                Tap(paper, "print");
            }

            return;
        }

        printerPresses = 0;
        Close(printer);
    }

    private void SidePanel(PopupPanel panel)
    {
        // The boost panels: their one button now and then (a video or a purchase), then away.
        var button = Shown(panel.GameObject, "button") ?? Shown(panel.GameObject, "tripleButton");
        var firstAuto = panel is AutoMoneyClickUI && GameData.playerInfo.autoMoneyLevel == 0
            || panel is AutoClickUI && GameData.playerInfo.autoExpLevel == 0;
        if (button != null && random.NextDouble() < (firstAuto ? 0.9 : 0.5))
        {
            Press(button, $"{button.Name} of {panel.Name}");
            Wait(0.5);
            return;
        }

        Close(panel);
    }

    private bool OpenSidePanel(SceneObject screen, params string[] names)
    {
        var shown = names.Select(n => screen.FindDeep(n)).Where(o => o is { ActiveInHierarchy: true }).ToList();
        if (shown.Count == 0)
        {
            return false;
        }

        Press(shown[random.Next(shown.Count)]!, "open a side panel");
        return true;
    }

    // ---- Restarts.

    private void Restart(bool crash)
    {
        Note(crash ? "crash" : "quit");
        if (!crash)
        {
            game.Host.Quit();
        }

        ads = random.Next(4) == 0 ? SimulatedAdMode.FailPlay : SimulatedAdMode.Instant;
        var elapsed = game.Clock.UtcNow - GameHarness.StartTime;
        timeBefore += game.Time;
        CheckLog();
        game.Dispose();
        Restarts++;
        game = new GameHarness(store, ads, Seed + Restarts);

        // The wall clock goes on from where the last run left it, plus a short break.
        game.Clock.Advance(elapsed + TimeSpan.FromSeconds(random.Next(5, 120)));
        logChecked = log.Lines.Count;
        Note($"start again (videos {ads})");
        Frame();
    }

    // ---- Moves, each frame watched.

    private void Press(SceneObject target, string what) => Tap(target, what);

    private void PressOrTap(PopupPanel panel, string name)
    {
        var b = Shown(panel.GameObject, name);
        if (b != null)
        {
            Wait(0.3);
            Press(b, name);
        }
        else
        {
            Wait(0.3);
            TapAt(ScreenCentre, "tap " + panel.Name);
        }
    }

    // The panel's close button (a view open inside it closes first): the panel must be gone within a few presses.
    private void Close(PopupPanel panel)
    {
        for (var attempt = 0; attempt < 3; attempt++)
        {
            var close = Shown(panel.GameObject, "viewCloseButton") ?? Shown(panel.GameObject, "closeButton");
            if (close == null)
            {
                if (attempt == 0)
                {
                    TapAt(ScreenCentre, "tap " + panel.Name);
                    return;
                }

                break;
            }

            Press(close, $"{close.Name} of {panel.Name}");
            var until = game.Time + CloseSeconds;
            while (game.Time < until && !panel.IsDestroyed)
            {
                Frame();
            }

            if (panel.IsDestroyed || TopPanel() != panel)
            {
                return;
            }
        }

        Fail($"{panel.Name} did not close");
    }

    private void Tap(SceneObject target, string what) => TapAt(target.Rect.WorldCenter, what);

    private void TapAt(Vector2 point, string what)
    {
        Note(what);
        game.Stage.Input.PointerDown(0, point);
        Frame();
        game.Stage.Input.PointerUp(0, point);
        Frame();
    }

    private void Drag(SceneObject piece, SceneObject onto, string what) => DragTo(piece.Rect.WorldCenter, onto.Rect.WorldCenter, what);

    private void DragTo(Vector2 from, Vector2 to, string what)
    {
        Note(what);
        game.Stage.Input.PointerDown(0, from);
        Frame();
        for (var i = 1; i <= 8; i++)
        {
            game.Stage.Input.PointerMove(0, Vector2.Lerp(from, to, i / 8f));
            Frame();
        }

        game.Stage.Input.PointerUp(0, to);
        Frame();
    }

    private void Wait(double seconds)
    {
        var until = game.Time + seconds;
        while (game.Time < until)
        {
            Frame();
        }
    }

    private void Frame()
    {
        game.Step();
        var dark = Controller.tutorialBG.GameObject.ActiveInHierarchy;
        var live = !dark || Controller.tutorialHighlights.Any(h => IsPressable(h.GameObject));
        overlayStuckFrames = dark && !live ? overlayStuckFrames + 1 : 0;
        if (overlayStuckFrames > 1)
        {
            Fail("the spotlight is up with nothing to press");
        }

        CheckLog();
        WatchStory();
        eachFrame?.Invoke(game);
    }

    // ---- Watching.

    private bool IsPressable(SceneObject target) => PlayerView.IsPressable(game.Stage, target);

    private void WatchStory()
    {
        if (AutoTapsAt == null && GameData.playerInfo.autoMoneyLevel > 0)
        {
            AutoTapsAt = GameTime;
        }

        if (AutoPrintAt == null && GameData.aiPrintInfo.curAutoPrinterTime > 0f)
        {
            AutoPrintAt = GameTime;
        }

        var at = Position;
        if (at != lastPosition)
        {
            lastPosition = at;
            lastAdvance = GameTime;
            chapterTimes.TryAdd(at.Chapter, GameTime);
            return;
        }

        if (GameTime - lastAdvance > pace.AllowedSeconds(at.Chapter))
        {
            Fail($"the story has not moved for {GameTime - lastAdvance:F0} s of game time");
        }
    }

    private void CheckLog()
    {
        var lines = log.Lines;
        for (; logChecked < lines.Count; logChecked++)
        {
            var (level, message) = lines[logChecked];
            if (level == LogLevel.Error && !IsExpectedVideoFailure(message))
            {
                Fail("an error was logged: " + message);
            }
        }
    }

    // A video that cannot be shown (a failing client, or none loaded yet after the last) is the ad client's
    // failure, logged as it should be; the game goes on without its reward.
    private static bool IsExpectedVideoFailure(string message) =>
        message.StartsWith(Texts.AdVideoFailFormat[..Texts.AdVideoFailFormat.IndexOf('{', StringComparison.Ordinal)], StringComparison.Ordinal);

    private bool InDialogOrLesson() =>
        TopPanel() is DialogUI or ChapterDialogSequenceUI or PlotRewardUI
        || Controller.tutorialBG.GameObject.ActiveInHierarchy;

    private PopupPanel? TopPanel() => PlayerView.TopPanel(Controller);

    // A button the player can see and press: nothing (a lock cover, another panel) lies over its middle.
    private SceneObject? Shown(SceneObject root, string name) => PlayerView.Shown(game.Stage, root, name);

    private void Note(string what)
    {
        actions.Enqueue($"{GameTime:F1}s {Position.Chapter}/{Position.Step} money {GameData.FormatNumber(GameData.playerInfo.money)}: {what}");
        while (actions.Count > RememberedActions)
        {
            actions.Dequeue();
        }
    }

    private void Fail(string why)
    {
        var panels = string.Join(", ", Controller.popupRoot.Children
            .Where(o => o.ActiveSelf && !o.IsDestroyQueued && o.GetComponent<PopupPanel>() != null)
            .Select(o => o.Name));
        var text = new StringBuilder()
            .AppendLine(CultureInfo.InvariantCulture, $"Seed {Seed}, chapter {Position.Chapter} step {Position.Step}, {GameTime:F0} s of game time, {Restarts} restarts: {why}")
            .AppendLine(CultureInfo.InvariantCulture, $"open panels: {panels}; money {GameData.FormatNumber(GameData.playerInfo.money)}, money level {GameData.makeMoneyInfo.level}, player level {GameData.GetPlayerLevel()}")
            .AppendLine("last actions:");
        foreach (var a in actions)
        {
            text.AppendLine("  " + a);
        }

        throw new StoryExplorerFailure(text.ToString());
    }
}
