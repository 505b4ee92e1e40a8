using static PancakeDays.Game.Data.StoryNumbers;

namespace PancakeDays.Game.UI.Popup;

/// <summary>The money screen's share of the story: what shows at which step, the driver and its hooks.</summary>
public sealed partial class MakeMoneyUI
{
    private const float PotDropSeconds = 0.5f;
    private const float PotStartY = 1000f;
    private const float PotLandY = -100f;
    private const float PotTipBlinkSeconds = 1f;

    // The screen's rows of the story; while a dialog or reward that it opened waits for the player, it is pending.
    private readonly StoryDriver story;

    /// <summary>The lesson step whose button has been lit; the spotlight stops the griddle, so it waits for the money.</summary>
    public (int Plot, int Step)? lessonLit;

    public MakeMoneyUI() => story = DeclareStory();

    /// <summary>A dialog or reward that the driver opened has not finished yet; the driver waits for it.</summary>
    public bool IsStoryPending => story.Pending;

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

        if (Story.IsBefore(2, 2))
        {
            pot.SetActive(false);
            pl.SetActive(false);
            profile.SetActive(false);
        }

        if (Story.IsBefore(2, 5))
        {
            foreach (var b in btns)
            {
                b.SetActive(false);
            }

            if (Story.Is(2, 3, 4))
            {
                FindButton(Texts.UpgradeButtonName)?.SetActive(true);
            }

            if (Story.Is(2, 4))
            {
                FindButton(Texts.SecShopButtonName)?.SetActive(true);
            }

            pancakeAunt.SetActive(true);
        }

        if (boostBtns != null)
        {
            boostBtns.SetActive(Story.Chapter >= 3);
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
        if (!story.Pending && !IsDestroyed)
        {
            story.Play();
        }
    }

    private StoryDriver DeclareStory()
    {
        var s = new StoryDriver(nameof(MakeMoneyUI), CheckPlot);
        void Next() => s.Advance(save: true);
        void Reward(int nextChapter, bool lookAgain) =>
            s.Reward(() => s.GoToChapter(nextChapter, tip: true, save: true, lookAgain: lookAgain));
        static bool Has(string id) => GameData.GetFlag(id);

        return s
            .Row(2, 0, _ => ShowPotScene())

            // The ten taps were counted (and saved) before a quit during their dialog.
            .Row(2, 1, when: () => GameData.makeMoneyInfo.clickCount >= LessonTaps, _ => s.Dialog(1, Next))
            .Row(2, 1, _ =>
            {
                pot.SetActive(true);
                pl.SetActive(true);
                profile.SetActive(true);
                clickTip.SetActive(true);
                RefreshAll();
            })

            // The upgrade is saved at once, the step only after its dialog: a quit in between lands here.
            .Row(2, 2, when: () => GameData.makeMoneyInfo.level >= LessonUpgradeLevel, _ => s.Dialog(2, Next))
            .Row(2, 2, step => LessonButton(Texts.UpgradeButtonName, step))
            .Row(2, 3, step => LessonButton(Texts.SecShopButtonName, step))
            .Row(2, 4, _ => pancakeAunt.SetActive(false))

            // At 4/2 the race has been opened (and perhaps lost, or quit): the way back in stays lit.
            .Rows(4, 1, 2, _ => Highlight(Texts.ChallengeButtonName))
            .Row(4, 3, _ => Reward(5, lookAgain: true))

            .Rows(5, 0, 5, step => s.Dialog(step, Next))
            .Row(5, 6, when: () => Player.money >= CarLessonMoney, _ => Highlight(Texts.CarShopButtonName))
            .Row(5, 7, when: () => Has(Texts.FirstTutorialCarId), _ => s.Dialog(6, Next))

            // The shop lessons move on as the shop opens: left (or quit) before the purchase, the way back
            // into the shop is lit again once the lesson's purchase can be paid (the spotlight stops the griddle).
            .Row(5, 7, when: () => Player.money >= CarLessonMoney, _ => Highlight(Texts.CarShopButtonName))
            .Row(5, 8, _ => Highlight(Texts.SecShopButtonName))
            .Row(5, 9, _ => s.Reward(Next))
            .Row(5, 10, _ => Highlight(Texts.BackButtonName))

            .Row(8, 6, _ => Highlight(Texts.HouseShopButtonName))
            .Row(8, 7, when: () => Has(Texts.FirstTutorialHouseId), _ => Reward(9, lookAgain: true))
            .Row(8, 7, when: () => CanBuyHouse(Texts.FirstTutorialHouseId), _ => Highlight(Texts.HouseShopButtonName))

            .Rows(11, 5, 6, _ => Highlight(Texts.CarShopButtonName))
            .Row(11, 7, when: () => Has(Texts.SecondTutorialCarId), _ => Reward(12, lookAgain: false))

            .Row(12, 6, _ => Highlight(Texts.HouseShopButtonName))
            .Row(12, 7, when: () => Has(Texts.SecondTutorialHouseId), _ => Reward(13, lookAgain: true))
            .Row(12, 7, when: () => CanBuyHouse(Texts.SecondTutorialHouseId), _ => Highlight(Texts.HouseShopButtonName))

            .Row(14, 7, when: () => Has(Texts.GateItem1Id), _ => Reward(15, lookAgain: false))
            .Row(15, 0, when: () => Has(Texts.GateItem2Id), _ => Reward(16, lookAgain: false))
            .Row(16, 0, when: () => Has(Texts.GateItem3Id), _ => Reward(17, lookAgain: false))
            .Row(18, 0, when: () => GameData.makeMoneyInfo.level >= Chapter18MoneyLevel, _ => Reward(19, lookAgain: false))
            .Row(19, 0, when: () => Has(Texts.GateItem4Id), _ => Reward(20, lookAgain: false))
            .Rows(20, 0, 5, when: () => GameData.makeMoneyInfo.level >= Chapter20MoneyLevel, step => s.Dialog(step, Next));
    }

    /// <summary>The pot panel's button: the pot is shown as a reward, then the pancake explains the stall.</summary>
    public void OnPickPot()
    {
        showPotPanel.SetActive(false);
        var controller = GameController.Instance;
        if (controller != null)
        {
            var potReward = new RewardData { RewardType = RewardType.Pot, name = Texts.PotDisplayText };
            story.Open(done => controller.ShowReward(potReward, done), () => story.Dialog(0, () => story.Advance(save: true)));
        }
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
    // money and the way home lights up once it is there; at chapter 5 step 1 the car shop calls from the car
    // lesson's money on.
    private void TapHooks()
    {
        if (Story.Is(2, 1) && GameData.makeMoneyInfo.clickCount >= LessonTaps && !story.Pending)
        {
            story.Dialog(1, () => story.Advance(save: true));
        }

        if (Story.Is(2, 2, 3) && lessonLit != (Story.Chapter, Story.Step) && LessonAffordable(Story.Step))
        {
            CheckPlot();
        }

        if (Story.Is(2, 4))
        {
            SetHudMoney();
            if (Player.money >= StallRent)
            {
                ShowAndHighlight(Texts.BackButtonName);
            }
        }

        if (Story.Is(5, 1) && Player.money >= CarLessonMoney)
        {
            Highlight(Texts.CarShopButtonName);
        }
    }

    private void UpgradeHook()
    {
        if (Story.Is(2, 2) && GameData.makeMoneyInfo.level >= LessonUpgradeLevel && !story.Pending)
        {
            story.Dialog(2, () => story.Advance(save: true));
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

    private void Highlight(string buttonName) => StoryDriver.Highlight(FindButton(buttonName));

    private void ShowAndHighlight(string buttonName)
    {
        FindButton(buttonName)?.SetActive(true);
        Highlight(buttonName);
    }
}
