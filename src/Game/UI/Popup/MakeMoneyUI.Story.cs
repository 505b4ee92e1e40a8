namespace PancakeDays.Game.UI.Popup;

/// <summary>The money screen's share of the story: what shows at which step, the driver and its hooks.</summary>
public sealed partial class MakeMoneyUI
{
    public const double CarLessonMoney = 3000;

    private const int TenTaps = 10;

    private const float PotDropSeconds = 0.5f;
    private const float PotStartY = 1000f;
    private const float PotLandY = -100f;
    private const float PotTipBlinkSeconds = 1f;

    /// <summary>A dialog or reward that the driver opened has not finished yet; the driver waits for it.</summary>
    public bool storyPending;

    /// <summary>The lesson step whose button has been lit; the spotlight stops the griddle, so it waits for the money.</summary>
    public (int Plot, int Step)? lessonLit;

    private static PlayerInfo Player => GameData.playerInfo;

    /// <summary>The price of the tutorial secretary, or 0 when the tuning has none.</summary>
    private static double TutorialSecretaryPrice =>
        GameController.GetSettings().GetSecData().FirstOrDefault(s => s.id == Texts.TutorialSecretaryId)?.priceBase ?? 0;

    // Unlocked by the money level and paid for by the money at hand.
    private static bool CanBuyHouse(string id) =>
        GameController.GetSettings().GetHouseData().FirstOrDefault(h => h.id == id) is { } house
        && GameData.makeMoneyInfo.level >= house.unlocklevel && Player.money >= house.priceBase;

    /// <summary>Whether the lesson step's purchase can be paid (upgrade: strictly more than the cost).</summary>
    private static bool LessonAffordable(int step) => step switch
    {
        2 => Player.money > GameData.GetMakeMoneyLevelCost(),
        3 => Player.money >= TutorialSecretaryPrice,
        _ => true,
    };

    public void SetupByStory()
    {
        dropMoneyObj.SetActive(false);
        showPotPanel.SetActive(false);
        clickTip.SetActive(false);
        pancakeAunt.SetActive(false);

        var plot = Player.currentPlot;
        var step = Player.currentPlotStep;
        if (plot < 2 || (plot == 2 && step < 2))
        {
            pot.SetActive(false);
            pl.SetActive(false);
            profile.SetActive(false);
        }

        if (plot < 2 || (plot == 2 && step < 5))
        {
            foreach (var b in btns)
            {
                b.SetActive(false);
            }

            if (plot == 2 && step > 2)
            {
                FindButton(Texts.UpgradeButtonName)?.SetActive(true);
            }

            if (plot == 2 && step > 3)
            {
                FindButton(Texts.SecShopButtonName)?.SetActive(true);
            }

            pancakeAunt.SetActive(true);
        }

        if (boostBtns != null)
        {
            boostBtns.SetActive(plot >= 3);
            foreach (var b in boostBtns.Children)
            {
                b.SetActive(true);
            }
        }

        RefreshAll();
        CheckPlot();
    }

    /// <summary>Looks up the story position in the driver's table and does what its row says.</summary>
    public void CheckPlot()
    {
        if (storyPending || IsDestroyed)
        {
            return;
        }

        var plot = Player.currentPlot;
        var step = Player.currentPlotStep;
        var money = Player.money;
        switch (plot, step)
        {
            case (2, 0):
                ShowPotScene();
                break;
            case (2, 1) when GameData.makeMoneyInfo.clickCount >= TenTaps:
                // The ten taps were counted (and saved) before a quit during their dialog.
                Dialog(1, Advance);
                break;
            case (2, 1):
                pot.SetActive(true);
                pl.SetActive(true);
                profile.SetActive(true);
                clickTip.SetActive(true);
                RefreshAll();
                break;
            case (2, 2) when GameData.makeMoneyInfo.level >= 2:
                // The upgrade is saved at once, the step only after its dialog: a quit in between lands here.
                Dialog(2, Advance);
                break;
            case (2, 2):
                LessonButton(Texts.UpgradeButtonName, step);
                break;
            case (2, 3):
                LessonButton(Texts.SecShopButtonName, step);
                break;
            case (2, 4):
                pancakeAunt.SetActive(false);
                break;
            case (4, 1) or (4, 2):
                // At 4/2 the race has been opened (and perhaps lost, or quit): the way back in stays lit.
                Highlight(Texts.ChallengeButtonName);
                break;
            case (4, 3):
                Reward(() => GoToChapter(5, checkAgain: true));
                break;
            case (5, >= 0 and <= 5):
                Dialog(step, Advance);
                break;
            case (5, 6) when money >= CarLessonMoney:
                Highlight(Texts.CarShopButtonName);
                break;
            case (5, 7) when GameData.GetFlag(Texts.FirstTutorialCarId):
                Dialog(6, Advance);
                break;

            // The shop lessons move on as the shop opens: left (or quit) before the purchase, the way back
            // into the shop is lit again once the lesson's purchase can be paid (the spotlight stops the griddle).
            case (5, 7) when money >= CarLessonMoney:
                Highlight(Texts.CarShopButtonName);
                break;
            case (5, 8):
                Highlight(Texts.SecShopButtonName);
                break;
            case (5, 9):
                Reward(Advance);
                break;
            case (5, 10):
                Highlight(Texts.BackButtonName);
                break;
            case (8, 6):
                Highlight(Texts.HouseShopButtonName);
                break;
            case (8, 7) when GameData.GetFlag(Texts.FirstTutorialHouseId):
                Reward(() => GoToChapter(9, checkAgain: true));
                break;
            case (8, 7) when CanBuyHouse(Texts.FirstTutorialHouseId):
                Highlight(Texts.HouseShopButtonName);
                break;
            case (11, 5) or (11, 6):
                Highlight(Texts.CarShopButtonName);
                break;
            case (11, 7) when GameData.GetFlag(Texts.SecondTutorialCarId):
                Reward(() => GoToChapter(12, checkAgain: false));
                break;
            case (12, 6):
                Highlight(Texts.HouseShopButtonName);
                break;
            case (12, 7) when GameData.GetFlag(Texts.SecondTutorialHouseId):
                Reward(() => GoToChapter(13, checkAgain: true));
                break;
            case (12, 7) when CanBuyHouse(Texts.SecondTutorialHouseId):
                Highlight(Texts.HouseShopButtonName);
                break;
            case (14, 7) when GameData.GetFlag(Texts.GateItem1Id):
                Reward(() => GoToChapter(15, checkAgain: false));
                break;
            case (15, 0) when GameData.GetFlag(Texts.GateItem2Id):
                Reward(() => GoToChapter(16, checkAgain: false));
                break;
            case (16, 0) when GameData.GetFlag(Texts.GateItem3Id):
                Reward(() => GoToChapter(17, checkAgain: false));
                break;
            case (18, 0) when GameData.makeMoneyInfo.level >= 500:
                Reward(() => GoToChapter(19, checkAgain: false));
                break;
            case (19, 0) when GameData.GetFlag(Texts.GateItem4Id):
                Reward(() => GoToChapter(20, checkAgain: false));
                break;
            case (20, >= 0 and <= 5) when GameData.makeMoneyInfo.level >= 1000:
                Dialog(step, Advance);
                break;
        }
    }

    /// <summary>The pot panel's button: the pot is shown as a reward, then the pancake explains the stall.</summary>
    public void OnPickPot()
    {
        showPotPanel.SetActive(false);
        storyPending = true;
        GameController.Instance?.ShowReward(
            new RewardData { RewardType = RewardType.Pot, name = Texts.PotDisplayText },
            () =>
            {
                storyPending = false;
                Dialog(0, Advance);
            });
    }

    public void OnPotLanded()
    {
        SoundService.Instance?.PlaySfx(SfxType.pot);
        showPotTip.SetActive(true);
        var label = showPotTip.GetComponentInChildren<Label>(includeInactive: true) ?? showPotTip.GetComponent<Label>();
        if (label != null)
        {
            label.ColorTo(label.Color.WithAlpha(label.Color.A / 2f), PotTipBlinkSeconds).SetEase(Ease.Linear).SetLoops(-1, LoopType.Yoyo);
        }
    }

    // Tapping: at chapter 2 step 1 the tenth tap brings the next dialog; at step 4 the HUD counts the rent
    // money and the way home lights up at 5000; at chapter 5 step 1 the car shop calls from 3000 on.
    private void TapHooks()
    {
        var plot = Player.currentPlot;
        var step = Player.currentPlotStep;
        if (plot == 2 && step == 1 && GameData.makeMoneyInfo.clickCount >= TenTaps && !storyPending)
        {
            Dialog(1, Advance);
        }

        if (plot == 2 && (step is 2 or 3) && lessonLit != (plot, step) && LessonAffordable(step))
        {
            CheckPlot();
        }

        if (plot == 2 && step == 4)
        {
            SetHudMoney();
            if (Player.money >= StoryNumbers.StallRent)
            {
                ShowAndHighlight(Texts.BackButtonName);
            }
        }

        if (plot == 5 && step == 1 && Player.money >= CarLessonMoney)
        {
            Highlight(Texts.CarShopButtonName);
        }
    }

    private void UpgradeHook()
    {
        if (Player.currentPlot == 2 && Player.currentPlotStep == 2 && GameData.makeMoneyInfo.level >= 2 && !storyPending)
        {
            Dialog(2, Advance);
        }
    }

    // A lesson button lights up once the player can pay for it; until then the griddle stays free to tap.
    private void LessonButton(string buttonName, int step)
    {
        FindButton(buttonName)?.SetActive(true);
        if (!LessonAffordable(step))
        {
            clickTip.SetActive(true);
            return;
        }

        lessonLit = (2, step);
        Highlight(buttonName);
    }

    private void ShowPotScene()
    {
        showPotPanel.SetActive(true);
        showPotTip.SetActive(false);
        showPotLightObj.Rect.KillTweens();
        showPotLightObj.GetComponent<TurningLight>()?.Turn();
        var potRect = showPotObj.Rect;
        potRect.KillTweens();
        potRect.LocalPosition = new Vector3(0f, PotStartY, 0f);
        potRect.MoveY(PotLandY, PotDropSeconds).OnComplete(OnPotLanded);
    }

    private void Dialog(int index, Action then)
    {
        var dialogs = GameController.GetSettings().GetPlotData() is { } plots && Player.currentPlot >= 0 && Player.currentPlot < plots.Count ? plots[Player.currentPlot].dialogs : [];
        if (index < 0 || index >= dialogs.Count || GameController.Instance == null)
        {
            Engine.Diagnostics.Log.Error($"MakeMoneyUI: chapter {Player.currentPlot} has no dialog {index}");
            return;
        }

        storyPending = true;
        GameController.Instance.ShowDialog(dialogs[index], () =>
        {
            storyPending = false;
            then();
        });
    }

    private void Reward(Action then)
    {
        var controller = GameController.Instance;
        if (controller == null)
        {
            return;
        }

        storyPending = true;
        controller.ShowPlotReward(() =>
        {
            storyPending = false;
            then();
        });
    }

    private void Advance()
    {
        Player.currentPlotStep++;
        GameData.SaveAll();
        CheckPlot();
    }

    private void GoToChapter(int chapter, bool checkAgain)
    {
        Player.currentPlot = chapter;
        Player.currentPlotStep = 0;
        GameController.Instance?.ShowMissionTip();
        GameData.SaveAll();
        if (checkAgain)
        {
            CheckPlot();
        }
    }

    private void Highlight(string buttonName)
    {
        var target = FindButton(buttonName);
        if (target != null && IsShown(target))
        {
            GameController.Instance?.HighlightTutorialTarget(target);
        }
    }

    // Shown within this screen; while the screen itself is being enabled its children are not yet active in
    // the hierarchy, so the own flags are what count.
    private bool IsShown(SceneObject o)
    {
        for (var p = o; p != null && p != GameObject; p = p.Parent)
        {
            if (!p.ActiveSelf)
            {
                return false;
            }
        }

        return true;
    }

    private void ShowAndHighlight(string buttonName)
    {
        FindButton(buttonName)?.SetActive(true);
        Highlight(buttonName);
    }
}
