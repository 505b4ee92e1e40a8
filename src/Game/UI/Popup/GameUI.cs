using System.Globalization;
using static PancakeDays.Game.Data.StoryNumbers;

namespace PancakeDays.Game.UI.Popup;

/// <summary>
/// The main screen: the heroine's room, where taps give experience. It shows the level, the experience bar
/// and the money, plays the tap effect, dresses the heroine, shows the bought scene objects, hosts the
/// broom-cleaning task and, at the end of every refresh, runs its story driver <see cref="CheckPlot"/>.
/// It stays alive beneath the other full-screen panels and refreshes when the player comes back to it.
/// </summary>
public sealed class GameUI : PopupPanel
{
    private const int IdleTipSeconds = 11;
    private const int FirstIdleTipChapter = 6;
    private const int DirtPieces = 5;
    private const float FingerHintSeconds = 1f;
    private const float SweepFingertipOffset = 60f;

    // The price of a study tap shows just under the money, inside the top bar, and sinks a little as it fades.
    private const float SpendBelowMoney = 52f;

    // The money text is left-aligned in a wide box: the prices float under its digits, not past the screen edge.
    private const float SpendLeftOfMoney = 70f;
    private const float AutoTapNumberAboveGirl = 260f;
    private const float BounceScale = 1.4f;
    private const float BounceSeconds = 0.1f;

    // Covering panels the driver opened (its dialogs and rewards): their going away is no return to the screen.
    private readonly HashSet<SceneObject> ownPanels = [];

    public List<SceneObject> btnsObj = [];
    public SceneObject bottomObj = null!;
    public SceneObject profileObj = null!;
    public List<SceneObject> rubbishsObj = [];
    public SceneObject broomObj = null!;
    public SceneObject broomFingerObj = null!;
    public SceneObject clickTip = null!;
    public FloatingNumber clickNumber = null!;
    public RectTransform rectParent = null!;
    public Label exp = null!;
    public Image expProgressImage = null!;
    public Label level = null!;
    public Label money = null!;

    /// <summary>Where each paid experience tap shows its price leaving the money.</summary>
    public FloatingNumber spendNumber = null!;

    /// <summary>"Each study tap costs …" once experience taps are on offer.</summary>
    public Label expCostText = null!;
    public Image girl = null!;
    public List<Image> scenesUpgradeObj = [];
    public SceneObject scenesUpgradeBtn = null!;

    /// <summary>Pieces of dirt still to clean; set to 5 when the driver shows the broom.</summary>
    public int dirtCount;

    /// <summary>Seconds since the last counted experience tap.</summary>
    public int idleSeconds;

    private Routine? idleRoutine;
    private Vector2 fingerStart;

    // The screen's rows of the story; while a dialog, chapter reward or offline-earnings panel that it opened
    // has not run its continuation yet, it is pending.
    private readonly StoryDriver story;

    // A run of the driver was skipped (covered or pending): the screen refreshes once it is in front again.
    private bool recheck;

    // Another screen lay over this one: coming back to it refreshes it.
    private bool coveredByOther;

    /// <summary>True while a dialog, reward or offline panel opened by the driver waits for the player.</summary>
    public bool IsStoryPending => story.Pending;

    private static GameSettings Settings => GameController.GetSettings();

    private static PlayerInfo Player => GameData.playerInfo;

    private SceneObject? MoneyScreenButton => FindButton(Texts.MoneyScreenButtonName);

    private SceneObject? StoryListButton => FindButton(Texts.StoryListButtonName);

    // The stats' texts, written again only when their figures change.
    private readonly NumberText levelText = new(static l => ((int)l).ToString(CultureInfo.InvariantCulture));
    private readonly NumberText expCostNumber = new(static cost => Texts.Format(Texts.ExpTapCostFormat, GameData.FormatNumber(cost)));

    // The floating texts of a tap, the same from tap to tap until the figures change.
    private readonly NumberText expTapNumber = new(static exp => Texts.Format(Texts.ExpTapFormat, (float)exp));
    private readonly NumberText spentNumber = new(static cost => Texts.Format(Texts.MoneySpentFormat, GameData.FormatNumber(cost)));

    // The experience label's bounce, played again on every tap.
    private Tween? expBounce;

    public GameUI() => story = DeclareStory();

    protected override void Awake()
    {
        FindParts();

        GameData.OnExpTap += OnExpTapped;
        GameData.OnExpChanged += OnExpPaid;
        GameData.OnMoneyChanged += RefreshStats;
        GameData.OnClothChanged += RefreshScene;
        GameData.OnSceneUpgraded += RefreshScene;
        GameData.OnProgressChanged += Refresh;
        idleRoutine = StartRoutine(IdleTipRoutine());
    }

    protected override void OnEnable() => Refresh();

    protected override void OnDestroy()
    {
        GameData.OnExpTap -= OnExpTapped;
        GameData.OnExpChanged -= OnExpPaid;
        GameData.OnMoneyChanged -= RefreshStats;
        GameData.OnClothChanged -= RefreshScene;
        GameData.OnSceneUpgraded -= RefreshScene;
        GameData.OnProgressChanged -= Refresh;
        StopRoutine(idleRoutine);
    }

    // Coming back to the screen (every panel above it gone) refreshes it, and with it the story.
    protected override void Update()
    {
        if (IsCovered())
        {
            return;
        }

        if (!story.Pending && (recheck || coveredByOther))
        {
            recheck = false;
            coveredByOther = false;
            Refresh();
        }
    }

    // ---- Buttons.

    public void OnMissionClick() => GameController.Instance?.ShowMissionTip();

    public void ShowSceneUpgrade() => GameController.Instance?.ShowSceneUpgrade();

    // ---- Refresh.

    /// <summary>Redraws the screen from the state by chapter, then runs the story driver (after any offline earnings).</summary>
    public void Refresh()
    {
        var chapter = Player.currentPlot;
        var step = Player.currentPlotStep;
        broomObj.SetActive(false);
        clickTip.SetActive(false);

        foreach (var piece in rubbishsObj)
        {
            piece.SetActive(chapter <= 1);
        }

        if (chapter <= 1 || (chapter == 2 && step == 0))
        {
            bottomObj.SetActive(false);
        }

        scenesUpgradeBtn.SetActive(chapter >= 7);

        if (chapter <= 2)
        {
            foreach (var b in btnsObj)
            {
                b.SetActive(false);
            }

            profileObj.SetActive(false);
            if (chapter == 2 && step >= 1)
            {
                // The money-screen button sits in the bottom bar: a game left at chapter 2 step 1 (inside the
                // stall's lesson) would otherwise come back with no way to the stall.
                bottomObj.SetActive(true);
                MoneyScreenButton?.SetActive(true);
            }
        }

        RefreshStats();
        RefreshScene();

        // The earnings are worked out once per run, at the first refresh; a refresh during the driver's own
        // panels only notes that the story must be looked at again.
        if (story.Pending)
        {
            recheck = true;
            return;
        }

        var controller = GameController.Instance;
        if (controller == null)
        {
            CheckPlot();
            return;
        }

        var inCall = true;
        story.Open(done => controller.ShowOfflineEarnings(done), () =>
        {
            if (inCall)
            {
                CheckPlot();
            }
            else
            {
                RunPlot();
            }
        });
        inCall = false;
    }

    /// <summary>Level, experience inside the level with its bar, and money.</summary>
    public void RefreshStats()
    {
        var l = GameData.GetPlayerLevel();
        var curve = Settings.GetExpData();
        var need = curve.LevelExpBase + (curve.LevelExpAdd * (l - 1));
        Texts.Show(exp, Texts.ExpFormat, GameData.curLevelExp, need, Texts.ExpNumberFormat);

        expProgressImage.FillAmount = need > 0f ? Math.Clamp(GameData.curLevelExp / need, 0f, 1f) : 1f;

        level.Text = levelText.Of(l);

        GameData.ShowMoney(money);

        var unlocked = GameData.IsExpClickUnlocked();
        expCostText.Owner.SetActive(unlocked);
        if (unlocked)
        {
            expCostText.Text = expCostNumber.Of(GameData.GetExpClickCost());
        }
    }

    /// <summary>An experience tap was paid for (by hand or automatically): its price floats away from the money.</summary>
    public void OnExpPaid()
    {
        RefreshStats();
        var at = money.Rect.WorldCenter;
        spendNumber.Spawn(new Vector3(at.X - SpendLeftOfMoney, at.Y - SpendBelowMoney, 0f), spentNumber.Of(GameData.lastExpClickCost));
    }

    /// <summary>The heroine's outfit, the bought scene objects and the scene-upgrade button's sprite.</summary>
    public void RefreshScene()
    {
        girl.SpritePath = Texts.OutfitSpriteFolder + GameData.LoadValue(GameData.OutfitKey, Texts.DefaultOutfitId);

        for (var i = 0; i < scenesUpgradeObj.Count; i++)
        {
            scenesUpgradeObj[i].GameObject.SetActive(i < Player.sceneIndex);
        }

        var image = scenesUpgradeBtn.GetComponent<Image>();
        if (image != null)
        {
            var scenes = Settings.GetSceneData();
            var i = Player.sceneIndex;
            var affordable = i >= 0 && i < scenes.Count && Player.money >= scenes[i].price;
            image.SpritePath = affordable ? Texts.SceneUpgradeAffordableSprite : Texts.SceneUpgradeUnaffordableSprite;
        }
    }

    // ---- Experience taps and the idle tip.

    /// <summary>The controller has already paid for and credited the tap: the effect shows only while taps still pay.</summary>
    public void OnExpTapped()
    {
        if (GameData.CanExpClick())
        {
            PlayExpTapEffect();
        }
    }

    public void PlayExpTapEffect()
    {
        var stage = Stage;
        if (stage != null)
        {
            var text = expTapNumber.Of(GameData.TapExp());
            // A tap by hand shows where the finger is; an automatic one over the heroine's head.
            var byHand = stage.Input.IsPrimaryHeld || stage.Input.GetPrimaryPressedThisFrame();
            var at = byHand || girl == null ? stage.Input.PrimaryPosition : girl.Rect.WorldCenter + new Vector2(0f, AutoTapNumberAboveGirl);
            clickNumber.Spawn(new Vector3(at, 0f), text);
        }

        var rect = exp.Rect;
        rect.KillTweens();
        rect.LocalScale = Vector3.One;
        if (expBounce != null && ReferenceEquals(expBounce.Target, rect))
        {
            expBounce.Restart();
        }
        else
        {
            expBounce = Bounce(rect);
        }

        SoundService.Instance?.PlaySfx(SfxType.exp);
        idleSeconds = 0;
        if (clickTip is { ActiveSelf: true })
        {
            clickTip.SetActive(false);
        }
    }

    // Made apart from the tap: a lambda's captured local would be a new object on every tap that reaches it.
    private static Tween Bounce(RectTransform rect) =>
        rect.Runner().ScaleY(rect, () => rect.LocalScale, s => rect.LocalScale = s, BounceScale, BounceSeconds)
            .SetEase(Ease.OutQuad)
            .SetLoops(2, LoopType.Yoyo);

    private IEnumerator<Wait> IdleTipRoutine()
    {
        idleSeconds = 0;
        while (true)
        {
            yield return Wait.Seconds(1f);
            if (Player.currentPlot < FirstIdleTipChapter)
            {
                continue;
            }

            idleSeconds++;
            if (idleSeconds >= IdleTipSeconds)
            {
                idleSeconds = 0;
                if (clickTip is { ActiveSelf: false })
                {
                    clickTip.SetActive(true);
                }
            }
        }
    }

    // ---- Broom cleaning.

    public void OnBroomDrag()
    {
        if (broomFingerObj is { ActiveSelf: true })
        {
            broomFingerObj.Rect.KillTweens();
            broomFingerObj.SetActive(false);
        }
    }

    public void OnDirtCleaned()
    {
        broomFingerObj.SetActive(false);
        dirtCount--;
        if (dirtCount != 0)
        {
            return;
        }

        SoundService.Instance?.PlaySfx(SfxType.reward);
        Story.Advance(save: true);
        CheckPlot();
    }

    private void StartCleaning()
    {
        dirtCount = DirtPieces;
        broomObj.SetActive(true);

        // A refresh shows every piece again, so every broom is made ready again too.
        foreach (var broom in broomObj.GetComponentsInChildren<Broom>(includeInactive: true))
        {
            broom.MakeReady();
        }

        var rect = broomFingerObj.Rect;
        rect.KillTweens();
        rect.AnchoredPosition = fingerStart;
        broomFingerObj.SetActive(true);
        rect.Move(SweepHintEnd(), FingerHintSeconds).SetEase(Ease.Linear).SetLoops(-1, LoopType.Restart);
    }

    // The sweeping hint drags from the broom to the dirt nearest it (the fingertip, at the top of the hand, on
    // the piece), so it never points at the heroine standing between.
    // A plain loop: Linq over vectors is compiled on its first call, a stall of several milliseconds on the
    // frame the hint first shows.
    private Vector3 SweepHintEnd()
    {
        var start = new Vector3(fingerStart, 0f);
        Vector3? nearest = null;
        foreach (var piece in rubbishsObj)
        {
            var p = piece.Rect.LocalPosition;
            if (piece.ActiveSelf && (nearest is not { } best || Vector3.DistanceSquared(p, start) < Vector3.DistanceSquared(best, start)))
            {
                nearest = p;
            }
        }

        return nearest is { } dirt ? dirt - new Vector3(0f, SweepFingertipOffset, 0f) : start;
    }

    // ---- The story driver.

    /// <summary>
    /// The main screen's share of the story: for the chapter and step pairs it owns it shows the next dialog,
    /// points at the next button, offers the chapter reward or moves to the next chapter. It runs only while
    /// this screen is in front and none of its own dialogs or rewards is waiting; a run skipped for either
    /// reason comes back as a refresh once the screen is in front again.
    /// </summary>
    public void CheckPlot()
    {
        if (story.Pending || IsCovered())
        {
            recheck = true;
            return;
        }

        RunPlot();
    }

    private void RunPlot()
    {
        recheck = false;
        var plots = Settings.GetPlotData();
        var chapter = Player.currentPlot;
        if (chapter >= 0 && chapter < plots.Count && GameData.GetPlayerLevel() >= plots[chapter].unlockLevel)
        {
            story.Play();
        }
    }

    // The rows that move the chapter on look at the new one in the same run.
    private StoryDriver DeclareStory()
    {
        var s = new StoryDriver(nameof(GameUI), RunPlot, MarkPanelsAboveOwn);
        void Next() => s.Advance(save: true);
        void NextUnsaved() => s.Advance(save: false);
        void EndChapter(int chapter) => s.GoToChapter(chapter, tip: true, save: true);

        return s
            .Rows(1, 0, 1, step => s.Dialog(step, Next))
            .Row(1, 2, _ => StartCleaning())
            .Rows(1, 3, 7, step => s.Dialog(step - 1, Next))
            .Rows(1, 8, int.MaxValue, _ => s.GoToChapter(2, tip: false, save: true, lookAgain: true))

            .Row(2, 0, _ =>
            {
                bottomObj.SetActive(true);
                MoneyScreenButton?.SetActive(true);
                StoryDriver.Highlight(MoneyScreenButton);
            })
            .Row(2, 4, when: () => Player.money >= StallRent, _ => s.Dialog(4, () =>
            {
                GameData.SpendMoney(StallRent);
                Next();
            }))
            .Rows(2, 5, 6, step => s.Dialog(step, Next))
            .Row(2, 7, _ => s.Dialog(7, () => s.Reward(() =>
            {
                EndChapter(3);
                foreach (var b in btnsObj)
                {
                    b.SetActive(true);
                }

                RunPlot();
            })))

            // Inside an activity (chapter 3's dialogs, the race, the odd things, the dress-up quiz, the
            // treatment) the step has moved on as it opened; a quit there comes back to the way in, lit.
            .Rows(3, 0, 5, _ => StoryDriver.Highlight(StoryListButton))
            .Row(3, 6, _ => s.Reward(() => s.GoToChapter(4, tip: true, save: true, lookAgain: true)))

            .Row(4, 0, _ => s.Dialog(0, Next))
            .Rows(4, 1, 2, _ => StoryDriver.Highlight(MoneyScreenButton))

            .Row(5, 10, _ =>
            {
                clickTip.SetActive(true);
                s.GoToChapter(6, tip: true, save: true, lookAgain: true);
            })

            .Rows(6, 0, 2, step => s.Dialog(step, Next))
            .Rows(6, 3, 4, _ => StoryDriver.Highlight(StoryListButton))
            .Row(6, 5, _ => s.GoToChapter(7, tip: true, save: true, lookAgain: true))

            // Chapter 7 shows the scene-upgrade button at every step, also one that has no row of its own.
            .Rows(7, 0, 5, step =>
            {
                scenesUpgradeBtn.SetActive(true);
                s.Dialog(step, NextUnsaved);
            })
            .Row(7, 6, _ =>
            {
                scenesUpgradeBtn.SetActive(true);
                StoryDriver.Highlight(scenesUpgradeBtn);
                Story.Advance(save: false);
            })
            .Row(7, 7, when: () => Player.sceneIndex >= Chapter7Scenes, _ =>
            {
                scenesUpgradeBtn.SetActive(true);
                s.Reward(() => s.GoToChapter(8, tip: false, save: true, lookAgain: true));
            })
            .Rows(7, int.MinValue, int.MaxValue, _ => scenesUpgradeBtn.SetActive(true))

            .Rows(8, 0, 5, step => s.Dialog(step, NextUnsaved))
            .Row(8, 6, _ => StoryDriver.Highlight(MoneyScreenButton))

            .Rows(9, 0, 5, step => s.Dialog(step, Next))
            .Rows(9, 6, 7, _ => StoryDriver.Highlight(StoryListButton))
            .Row(9, 8, _ => s.Reward(() => s.GoToChapter(10, tip: false, save: true)))

            .Rows(10, 0, 7, step => s.Dialog(step, NextUnsaved))
            .Row(10, 8, when: () => Player.sceneIndex >= Chapter10Scenes, _ => s.Reward(() => EndChapter(11)))

            .Rows(11, 0, 4, step => s.Dialog(step, Next))
            .Row(11, 5, _ => StoryDriver.Highlight(MoneyScreenButton))

            .Rows(12, 0, 5, step => s.Dialog(step, Next))
            .Row(12, 6, _ => StoryDriver.Highlight(MoneyScreenButton))

            .Rows(13, 0, 1, step => s.Dialog(step, Next))
            .Rows(13, 2, 3, _ => StoryDriver.Highlight(StoryListButton))
            .Row(13, 4, _ => s.Reward(() => EndChapter(14)))

            .Rows(14, 0, 6, step => s.Dialog(step, Next))
            .Row(14, 7, _ => StoryDriver.Highlight(MoneyScreenButton))

            .Row(17, 0, when: () => Player.sceneIndex >= Chapter17Scenes, _ => s.Reward(() => EndChapter(18)));
    }

    // ---- Helpers.

    /// <summary>Another panel lies above this screen. Notes whether one of them is not the driver's own.</summary>
    private bool IsCovered()
    {
        var parent = GameObject.Parent;
        if (parent == null)
        {
            return false;
        }

        ownPanels.RemoveWhere(o => o.IsDestroyed);
        var covered = false;
        for (var i = GameObject.GetSiblingIndex() + 1; i < parent.ChildCount; i++)
        {
            var o = parent.GetChild(i);
            if (!IsLivePanel(o))
            {
                continue;
            }

            covered = true;
            if (story.Pending)
            {
                ownPanels.Add(o);
            }
            else if (!ownPanels.Contains(o))
            {
                coveredByOther = true;
            }
        }

        return covered;
    }

    private void MarkPanelsAboveOwn()
    {
        var parent = GameObject.Parent;
        if (parent == null)
        {
            return;
        }

        for (var i = GameObject.GetSiblingIndex() + 1; i < parent.ChildCount; i++)
        {
            var o = parent.GetChild(i);
            if (IsLivePanel(o))
            {
                ownPanels.Add(o);
            }
        }
    }

    private static bool IsLivePanel(SceneObject o) =>
        o.ActiveSelf && !o.IsDestroyed && !o.IsDestroyQueued && o.GetComponent<PopupPanel>() != null;

    private SceneObject? FindButton(string name)
    {
        foreach (var b in btnsObj)
        {
            if (b.Name == name)
            {
                return b;
            }
        }

        return null;
    }

    private void FindParts()
    {
        btnsObj = [.. Children("bottomBtns"), .. Children("sideBtns")];
        bottomObj = Part(nameof(bottomObj));
        profileObj = Part(nameof(profileObj));
        rubbishsObj = [.. Children(nameof(rubbishsObj))];
        broomObj = Part(nameof(broomObj));
        broomFingerObj = Part(nameof(broomFingerObj));
        clickTip = Part(nameof(clickTip));
        clickNumber = Part<FloatingNumber>(nameof(clickNumber));
        spendNumber = Part<FloatingNumber>(nameof(spendNumber));
        expCostText = Part<Label>(nameof(expCostText));
        rectParent = Part(nameof(rectParent)).Rect;
        exp = Part<Label>(nameof(exp));
        expProgressImage = Part<Image>(nameof(expProgressImage));
        level = Part<Label>(nameof(level));
        money = Part<Label>(nameof(money));
        girl = Part<Image>(nameof(girl));
        scenesUpgradeObj = [.. Children(nameof(scenesUpgradeObj)).Select(o => o.GetComponent<Image>()).OfType<Image>()];
        scenesUpgradeBtn = Bind(nameof(scenesUpgradeBtn), ShowSceneUpgrade);
        fingerStart = broomFingerObj.Rect.AnchoredPosition;

        Bind("missionButton", OnMissionClick);

        // Each broom reports to this screen and may sweep any piece of dirt.
        var targets = rubbishsObj.Select(d => d.Find("hitArea")).OfType<SceneObject>().Select(h => h.Rect).ToList();
        foreach (var broom in broomObj.GetComponentsInChildren<Broom>(includeInactive: true))
        {
            broom.gameUI = this;
            broom.targets = targets;
        }
    }
}
