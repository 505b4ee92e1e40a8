/*
 * Picks an automatic player's next move from what the game shows now, and plays it as pointer
 * events spread over frames. Act looks at the screen and returns a lazy sequence; the game has to
 * be stepped between its items, and Act called again once it has run out. The moves are built from
 * Tap, Drag and Wait, joined by Then and Repeat. The items are all false, so only their number
 * matters. Apart from the count of tries in a shop, nothing is remembered between moves: progress
 * is read anew from GameData.
 */
using System.Numerics;
using PancakeDays.Engine.Core;
using PancakeDays.Engine.UI;
using PancakeDays.Engine.Widgets;
using PancakeDays.Game;
using PancakeDays.Game.Controllers;
using PancakeDays.Game.Data;
using PancakeDays.Game.UI;
using PancakeDays.Game.UI.Popup;
using PancakeDays.Tests;

namespace PancakeDays.Desktop.Bench;

/// <summary>
/// What the story player looks at and does, move by move, as the story explorer of the tests chooses (it sees
/// the game through the tests' <see cref="PlayerView"/>); every
/// enumerable here is frames, one item a frame.
/// </summary>
public sealed class StoryMoves(GameHost game)
{
    /// <summary>
    /// Half of 1080 x 1920, so it is the same point whether y runs up or down.
    /// </summary>
    private static readonly Vector2 ScreenCentre = new(540, 960);

    private readonly Stage _stage = game.Stage;
    private PopupPanel? _lastShop;
    /// <summary>
    /// Acts on the same shop panel since it was first seen: 0 on the first, then one more each
    /// time.
    /// </summary>
    private int _shopPresses;

    private static (int Chapter, int Step) Position => (GameData.playerInfo.currentPlot, GameData.playerInfo.currentPlotStep);

    private GameController Controller => game.Controller;

    /// <summary>
    /// The order of the checks is the priority: a visible video holds everything up, a tutorial's
    /// lit target goes before the panels, and only then does the top panel decide.
    /// </summary>
    public IEnumerable<bool> Act()
    {
        if (_stage.FindObjectOfType<VideoOverlay>() is { IsVisible: true })
        {
            return Wait(0.1);
        }

        if (Controller.tutorialBG.GameObject.ActiveInHierarchy && Controller.tutorialFinger.Parent is { } lit
            && lit != Controller.tutorialBG.GameObject)
        {
            return TapLit(lit);
        }

        var top = TopPanel();
        // A panel with no arm of its own is closed, so a new kind of panel that needs a button
        // pressed has to be listed here.
        return top switch
        {
            null => Wait(0.1),
            ComeHomeUI => PressOr(top, "acceptButton"),
            DialogUI or RewardUI or ChapterDialogSequenceUI => Then(Wait(0.4), TapAt(ScreenCentre)),
            PlotRewardUI or OfflineEarnUI or AIPrinterPicRewardUI or FindExecptionResultUI or ChallengeResultUI => TakeReward(top),
            ChallengeUI => Race(top),
            MakeMoneyUI stall => AtStall(stall),
            GameUI screen => AtMainScreen(screen),
            SceneUpgradeUI => SceneUpgrade(top),
            RecruitShopUI or CarShopUI or HouseShopUI => InShop(top),
            LeaveHomeUI scene => LeaveHome(scene),
            _ => Close(top),
        };
    }

    // A panel of the lit screen may still be fading in: the player waits a moment, then taps.
    private IEnumerable<bool> TapLit(SceneObject lit)
    {
        foreach (var f in Wait(0.3))
        {
            yield return f;
        }

        // The tutorial may have moved on during the wait. The move then ends without a tap, and
        // the next Act chooses again.
        if (Controller.tutorialBG.GameObject.ActiveInHierarchy && Controller.tutorialFinger.Parent == lit)
        {
            foreach (var f in Tap(lit))
            {
                yield return f;
            }
        }
    }

    private IEnumerable<bool> AtMainScreen(GameUI screen)
    {
        if (screen.IsStoryPending)
        {
            return Wait(0.2);
        }

        if (Position is (1, 2) && screen.broomObj is { ActiveInHierarchy: true })
        {
            return Sweep(screen);
        }

        var chapters = GameData.Settings.GetPlotData();
        var (chapter, _) = Position;
        // The range check comes first because the chapter may lie outside the list; no level is
        // needed then, and the player goes on to scenes and money.
        var needsLevel = chapter >= 0 && chapter < chapters.Count && GameData.GetPlayerLevel() < chapters[chapter].unlockLevel;
        if (needsLevel && GameData.CanExpClick() && screen.GameObject.FindDeep("expTapArea") is { } room)
        {
            return Repeat(10, () => Tap(room));
        }

        var scenes = GameData.Settings.GetSceneData();
        var next = GameData.playerInfo.sceneIndex;
        // The index is checked before the price is read, since after the last scene there is no
        // next entry.
        if (screen.scenesUpgradeBtn is { ActiveInHierarchy: true } upgrade && next < scenes.Count && GameData.playerInfo.money >= scenes[next].price)
        {
            return Tap(upgrade);
        }

        // With nothing to study or buy here, the player goes to earn money.
        return _stage.Find(Texts.MoneyScreenButtonName) is { ActiveInHierarchy: true } stall ? Tap(stall) : Wait(0.5);
    }

    private IEnumerable<bool> AtStall(MakeMoneyUI stall)
    {
        // This panel is dealt with even while the story is pending, so its check has to stay ahead
        // of the wait below.
        if (stall.showPotPanel.ActiveInHierarchy)
        {
            return Then(Wait(0.6), Tap(stall.showPotPanel));
        }

        if (stall.IsStoryPending)
        {
            return Wait(0.2);
        }

        var (chapter, _) = Position;
        var upgrade = stall.FindButton(Texts.UpgradeButtonName);
        // The money must exceed the cost: with exactly the cost in hand the player keeps tapping
        // the griddle.
        if (chapter >= 3 && upgrade is { ActiveInHierarchy: true } && GameData.playerInfo.money > GameData.GetMakeMoneyLevelCost())
        {
            return Tap(upgrade);
        }

        // Above the griddle: the rent-money panel of the HUD pops up over its middle during the lesson.
        return stall.GameObject.FindDeep("tapArea") is { ActiveInHierarchy: true } griddle
            ? Repeat(10, () => TapAt(griddle.Rect.WorldCenter + new Vector2(0f, 380f)))
            : Then(Wait(0.3), TapAt(ScreenCentre));
    }

    private IEnumerable<bool> InShop(PopupPanel shop)
    {
        var opened = shop != _lastShop;
        _lastShop = shop;
        // The opening gives 0 and a wait; counts 1, 2 and 3 may each tap a buy button, and from 4
        // on the shop is closed even if a wanted row is left.
        _shopPresses = opened ? 0 : _shopPresses + 1;
        var wanted = PlayerView.ShopRows(shop)
            .Where(r => PlayerView.WantedIds.Contains(r.Id) && !GameData.GetFlag(r.Id))
            .Select(r => Shown(r.Row, "getBtn") ?? Shown(r.Row, "videoBtn"))
            .FirstOrDefault(b => b != null);

        // A shop that has just opened: its rows come in as it pops up. A couple of tries, then back to earning.
        return (opened, wanted) switch
        {
            (true, _) => Wait(0.6),
            (_, { } buy) when _shopPresses <= 3 => Tap(buy),
            _ => Close(shop),
        };
    }

    private IEnumerable<bool> SceneUpgrade(PopupPanel panel) =>
        Shown(panel.GameObject, "getBtn") is { } get ? Then(Tap(get), Wait(0.3)) : Close(panel);

    private IEnumerable<bool> TakeReward(PopupPanel panel)
    {
        foreach (var f in Wait(0.5))
        {
            yield return f;
        }

        // The order is the preference: the first of these names that is shown gets the tap. The
        // search runs after the wait, so it sees buttons that have appeared meanwhile.
        var button = new[] { "normalButton", "normalRewardButton", "leaveButton" }
            .Select(n => Shown(panel.GameObject, n))
            .FirstOrDefault(b => b != null);
        foreach (var f in button != null ? Tap(button) : TapAt(ScreenCentre))
        {
            yield return f;
        }
    }

    private IEnumerable<bool> Race(PopupPanel race)
    {
        if (Shown(race.GameObject, "startButton") is { } start)
        {
            return Tap(start);
        }

        // The race can end within the 15 taps, so each round checks that the panel still exists
        // before it asks for the area's position. A round after the end costs one frame.
        return race.GameObject.FindDeep("tapArea") is { ActiveInHierarchy: true } area
            ? Repeat(15, () => race.IsDestroyed ? Wait(0) : Tap(area))
            : Wait(0);
    }

    // A loose figure dragged to its shadow; then the scene goes on with taps.
    private IEnumerable<bool> LeaveHome(LeaveHomeUI scene)
    {
        // A figure is dragged only while both it and its shadow are active. The girl goes first;
        // the mother is left to a later Act.
        if (scene.girl.ActiveInHierarchy && scene.girlBlack.ActiveInHierarchy)
        {
            return Drag(scene.girl.Rect.WorldCenter, scene.girlBlack.Rect.WorldCenter);
        }

        return scene.mother.ActiveInHierarchy && scene.motherBlack.ActiveInHierarchy
            ? Drag(scene.mother.Rect.WorldCenter, scene.motherBlack.Rect.WorldCenter)
            : Then(Wait(0.3), TapAt(ScreenCentre));
    }

    private IEnumerable<bool> Sweep(GameUI screen)
    {
        var dirt = screen.rubbishsObj.FirstOrDefault(p => p.ActiveInHierarchy);
        var broom = screen.broomObj.GetComponentsInChildren<Broom>().FirstOrDefault(b => b.GameObject.ActiveInHierarchy);
        // One piece of dirt is swept a move; the next Act finds the next active one.
        return dirt == null || broom == null
            ? Wait(0.3)
            : Then(Drag(broom.GameObject.Rect.WorldCenter, dirt.Rect.WorldCenter), Wait(1.1));
    }

    private IEnumerable<bool> PressOr(PopupPanel panel, string name)
    {
        // The button is looked up only after this wait; if it is not shown by then, the screen's
        // centre is tapped instead.
        foreach (var f in Wait(0.3))
        {
            yield return f;
        }

        foreach (var f in Shown(panel.GameObject, name) is { } b ? Tap(b) : TapAt(ScreenCentre))
        {
            yield return f;
        }
    }

    // The close button of a panel (a view open inside it first), or a tap on it when it has none.
    private IEnumerable<bool> Close(PopupPanel panel)
    {
        var close = Shown(panel.GameObject, "viewCloseButton") ?? Shown(panel.GameObject, "closeButton");
        return close != null ? Then(Tap(close), Wait(0.6)) : TapAt(ScreenCentre);
    }

    /// <summary>
    /// The centre is read when Tap is called, not when its frames run: in Then(Wait(0.6), Tap(x))
    /// the aim is taken before the wait.
    /// </summary>
    private IEnumerable<bool> Tap(SceneObject target) => TapAt(target.Rect.WorldCenter);

    /// <summary>
    /// Press and lift are in separate frames, so a tap takes two items and Repeat(10, ...) of taps
    /// takes twenty.
    /// </summary>
    private IEnumerable<bool> TapAt(Vector2 point)
    {
        game.PointerDown(0, point);
        yield return false;
        game.PointerUp(0, point);
        yield return false;
    }

    /// <summary>
    /// Ten frames: the press, eight moves and the lift. The fourth move is halfway, and the eighth
    /// reaches the target before the lift.
    /// </summary>
    private IEnumerable<bool> Drag(Vector2 from, Vector2 to)
    {
        game.PointerDown(0, from);
        yield return false;
        for (var i = 1; i <= 8; i++)
        {
            game.PointerMove(0, Vector2.Lerp(from, to, i / 8f));
            yield return false;
        }

        game.PointerUp(0, to);
        yield return false;
    }

    private IEnumerable<bool> Wait(double seconds)
    {
        // Game time, counted from the first item asked for rather than from the call, so a Wait
        // placed second in Then starts when its turn comes. If the game is not stepped between
        // items, it does not end.
        var until = _stage.Time.Time + seconds;
        // Tested after the yield, so even Wait(0) gives one frame and a move is not empty.
        do
        {
            yield return false;
        }
        while (_stage.Time.Time < until);
    }

    private static IEnumerable<bool> Then(IEnumerable<bool> first, IEnumerable<bool> second) => first.Concat(second);

    // A move made again each time, as it sees the screen then.
    private static IEnumerable<bool> Repeat(int times, Func<IEnumerable<bool>> move)
    {
        for (var i = 0; i < times; i++)
        {
            // The move is called again each round, so its checks and positions are fresh; a single
            // sequence passed in would keep the first round's aim.
            foreach (var f in move())
            {
                yield return f;
            }
        }
    }

    private PopupPanel? TopPanel() => PlayerView.TopPanel(Controller);

    private SceneObject? Shown(SceneObject root, string name) => PlayerView.Shown(_stage, root, name);
}
