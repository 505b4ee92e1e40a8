/*
 * Runs the stall screen from GameData's events. Awake finds the parts, subscribes the handlers and
 * starts the money-bag routine; OnEnable then sets the screen to the story position, and OnDestroy
 * takes every handler off again. A tap goes through OnMoneyTapped, which moves the pancake, shows
 * the amount, counts towards the red packet, keeps the tap music going and lets the story react
 * last. Money and income changes only rewrite texts and figures. The pancake frame, tap count and
 * level are kept in GameData.makeMoneyInfo, while the pile and the music countdowns belong to this
 * screen and start afresh in Awake.
 */
namespace PancakeDays.Game.UI.Popup;

/// <summary>
/// The pancake stall: every money tap moves the pancake one frame on, every fifth lays a finished pancake on
/// the pile, and the texts follow the money and the income. The red packet, the money bag, the triple-income
/// bar, the upgrade, the shop tips and the HUD entry are in MakeMoneyUI.Extras.cs; the story driver in
/// MakeMoneyUI.Story.cs. The template names every part; the screen finds them by those names.
/// </summary>
public sealed partial class MakeMoneyUI : PopupPanel
{
    /// <summary>
    /// Shorter than MusicRestartDelay, so a gap between taps of, say, 0.5 seconds pauses the music
    /// without asking for a restart at the next tap.
    /// </summary>
    private const float MusicPauseDelay = 0.3f;
    private const float MusicRestartDelay = 1f;
    private const float PancakeLandSeconds = 0.1f;

    public SceneObject clickTip = null!;
    public List<SceneObject> btns = [];

    /// <summary>The boost buttons beside the stall; shown from chapter 3 on, each only when its panel exists.</summary>
    public SceneObject boostBtns = null!;
    public SceneObject profile = null!;
    public SceneObject pot = null!;
    public SceneObject pl = null!;
    public SceneObject pancakeAunt = null!;
    public SceneObject showPotPanel = null!;
    public SceneObject showPotLightObj = null!;
    public SceneObject showPotObj = null!;
    public SceneObject showPotTip = null!;
    public FloatingNumber clickNumber = null!;
    public RectTransform rectParent = null!;
    public FloatingNumber secNumber = null!;
    public RectTransform secNumberParent = null!;
    /// <summary>
    /// Child order is frame order: currentSetp indexes this list, and a finished pancake starts its
    /// way to the pile from the last entry.
    /// </summary>
    public List<SceneObject> pancakeList = [];
    /// <summary>
    /// The places of the pile, filled in child order; their number decides how many pancakes make a
    /// full pile.
    /// </summary>
    public List<SceneObject> pancakePoolList = [];
    public Label nameText = null!;
    public Image hbProgress = null!;
    public Label moneyText = null!;
    public Label totalAddText = null!;
    public Label levelText = null!;
    public Label upgradeLevelText = null!;
    public Label upgradeCostText = null!;
    public Button hb = null!;
    public Label clickMoneyCountText = null!;

    /// <summary>"per second", or what automatic study taps take each second while they run.</summary>
    public Label perSecondLabel = null!;

    private static readonly Color SpendColor = Color.FromHex("#B8485E");
    private static readonly Color IncomeLabelColor = Color.FromHex("#8A6A55");
    public Label secondMoneyCountText = null!;
    public SceneObject secParent = null!;
    public Image tripleMoneyTimer = null!;
    public Label tripleLabel = null!;
    /// <summary>
    /// The seconds last written to tripleLabel. UpdateTripleBar never counts below 0, so -1 makes
    /// its first call write the label.
    /// </summary>
    private int tripleLabelSeconds = -1;
    public Label clickMoneyText = null!;
    public SceneObject dropMoneyObj = null!;
    public SceneObject dropMoneyPoint = null!;
    public SceneObject carTip = null!;
    public SceneObject houseTip = null!;
    public SceneObject secTip = null!;

    public List<Vector3> bagPath = [];
    public List<SceneObject> pancakeStack => pile.Stack;

    // The texts of the figures, written again only when a figure changes.
    private readonly NumberText spendFigure = new(static spend => Texts.Format(Texts.PerSecondStudyFormat, GameData.FormatNumber(spend)));
    private readonly NumberText tapNumberText = new(FloatingText);
    private readonly NumberText incomeNumberText = new(FloatingText);
    private readonly PancakePile pile = new(PancakeLandSeconds);

    /// <summary>
    /// Made by PrepareShake in Awake and restarted by RefreshRedPacket when the packet fills.
    /// </summary>
    private ShakeTween hbShake = null!;
    public string? pancakeTemplate;
    public string? secFigureTemplate;
    /// <summary>
    /// Set when the last place is taken; the pile stays in view until the next finished pancake
    /// clears it.
    /// </summary>
    public bool pileFull;
    public int pileSlot;
    public float musicPauseCountdown;
    public float musicRestartCountdown;
    public int bagInterval = 60;
    /// <summary>
    /// True from LaunchBag until the flight ends or the player catches the bag.
    /// </summary>
    public bool bagFlying;

    /// <summary>Rank titles by money level: the lowest level of each band, highest band first.</summary>
    private static readonly (int From, int Title)[] RankBands = [(1000, 5), (800, 4), (500, 3), (300, 2), (100, 1), (int.MinValue, 0)];

    /// <summary>The rank title of a money level.</summary>
    public static string RankTitle(int level)
    {
        // The bands run from high to low, so the first one reached is the right one: level 350
        // fails 1000, 800 and 500, then matches 300 and gets title 2.
        foreach (var (from, title) in RankBands)
        {
            if (level >= from)
            {
                return Texts.RankTitles[title];
            }
        }

        // The last band starts at int.MinValue and matches any level, so the loop has returned
        // before this; the method still needs a closing return.
        return Texts.RankTitles[0];
    }

    /// <summary>The tap bonus as the screen shows it: whole percent, floored in single precision.</summary>
    public static int BonusPercent(float bonus) => (int)MathF.Floor(bonus * 100f);

    protected override void Awake()
    {
        // Must come first: PrepareShake needs hb, the bag path needs dropMoneyPoint, and
        // WireButtons searches btns.
        FindParts();
        PrepareShake();
        // Each handler added here needs its removal in OnDestroy, or GameData would go on calling
        // a destroyed screen.
        GameData.OnMoneyTap += OnMoneyTapped;
        GameData.OnMoneyChanged += RefreshMoneyTexts;
        GameData.OnMoneyChanged += FollowRentMoney;
        GameData.OnSecChanged += RebuildSecFigures;
        GameData.OnShopClosed += CheckPlot;
        GameData.OnIncomeChanged += RefreshAll;
        GameData.OnSecondTick += ShowSecondIncome;

        // Null when the template is not registered: the frames still move with the taps, but
        // StepPancake lays nothing on the pile.
        pancakeTemplate = TemplateOrNull(Texts.PancakeTemplatePath);
        if (pancakeTemplate != null && pancakeList.Count > 0)
        {
            pile.Prepare(pancakeTemplate, pancakePoolList);
        }

        secFigureTemplate = TemplateOrNull(Texts.SecFigureTemplatePath);
        pileFull = false;
        pileSlot = 0;
        musicPauseCountdown = 0f;
        musicRestartCountdown = 0f;
        bagInterval = 60;
        bagFlying = false;
        SoundService.Instance?.StopMusic(0f);
        StartRoutine(MoneyBagLoop().Run());
        bagPath = [];
        // The children's world positions, in child order, are the route LaunchBag flies. Without
        // children the route is empty and LaunchBag ends the flight at once.
        for (var i = 0; i < dropMoneyPoint.ChildCount; i++)
        {
            bagPath.Add(dropMoneyPoint.GetChild(i).Rect.WorldPosition);
        }

        // SetHudMoney finds the entry by its title and is used only at chapter 2 step 4, so later
        // chapters do not register it.
        if (Story.Chapter <= 2)
        {
            RegisterHudEntry();
        }

        WireButtons();
    }

    protected override void OnEnable()
    {
        // Also refreshes the texts and plays the story row; the shop tips are not part of that and
        // follow separately.
        SetupByStory();
        RefreshShopTips();
    }

    protected override void Update()
    {
        // Stands before the challenge check, so the bar keeps following the boost during a
        // challenge while the music countdowns stand still.
        UpdateTripleBar();
        if (GameData.isChallenging)
        {
            return;
        }

        var dt = Time.DeltaTime;
        musicPauseCountdown -= dt;
        musicRestartCountdown -= dt;
        var audio = SoundService.Instance?.Audio;
        // The pattern fails on null as well as on paused music, so PauseMusic is not called again
        // each frame and the service is known to exist below.
        if (musicPauseCountdown < 0f && audio is { IsMusicPaused: false })
        {
            SoundService.Instance!.PauseMusic();
        }
    }

    protected override void OnDestroy()
    {
        GameData.OnMoneyTap -= OnMoneyTapped;
        GameData.OnMoneyChanged -= RefreshMoneyTexts;
        GameData.OnMoneyChanged -= FollowRentMoney;
        GameData.OnSecChanged -= RebuildSecFigures;
        GameData.OnShopClosed -= CheckPlot;
        GameData.OnIncomeChanged -= RefreshAll;
        GameData.OnSecondTick -= ShowSecondIncome;
        var sound = SoundService.Instance;
        if (sound != null)
        {
            // Awake stopped the music for this screen, so leaving it brings the main music back.
            sound.PlayMainMusic();
            sound.StartTapMusic(false);
        }
    }

    public void OnMissionClick() => GameController.Instance?.ShowMissionTip();

    /// <summary>The back button: the main screen lies beneath and takes over again.</summary>
    public void OnBackClick() => Close();

    /// <summary>Each money tap, the player's or an automatic one; the controller has already credited it.</summary>
    public void OnMoneyTapped()
    {
        // Before chapter 2 a tap leaves the frame, the red packet count and the tap music alone.
        if (Story.Chapter < 2)
        {
            return;
        }

        if (clickTip.ActiveSelf)
        {
            clickTip.SetActive(false);
        }

        // Moves currentSetp first, because ShowPancakeFrame reads it to choose the visible frame.
        StepPancake();
        ShowPancakeFrame();

        var amount = GameData.TapMoney();
        SpawnNumber(clickNumber, rectParent, tapNumberText.Of(amount));

        // Counted before the two readers below: the packet shows clickCount / 50, so 25 taps fill
        // half, and TapHooks compares the same count with LessonTaps.
        GameData.makeMoneyInfo.clickCount++;
        RefreshRedPacket();

        // Reads the countdown before it is reset below: a tap 1.2 seconds after the last passes
        // true, one after 0.5 seconds false.
        SoundService.Instance?.StartTapMusic(musicRestartCountdown < 0f);
        musicPauseCountdown = MusicPauseDelay;
        musicRestartCountdown = MusicRestartDelay;

        // Last, since it may open a dialog and judges by the count raised above.
        TapHooks();
    }

    /// <summary>Of the pancake frames only the current one shows.</summary>
    public void ShowPancakeFrame()
    {
        // An index outside the list matches no entry and hides all the frames.
        var frame = GameData.makeMoneyInfo.currentSetp;
        for (var i = 0; i < pancakeList.Count; i++)
        {
            pancakeList[i].SetActive(i == frame);
        }
    }

    public void RefreshMoneyTexts()
    {
        GameData.ShowMoney(moneyText);
        // What one tap really pays: bonuses, triple income and the money multiplier.
        GameData.ShowNumber(clickMoneyCountText, GameData.TapMoney());
        GameData.ShowNumber(secondMoneyCountText, GameData.makeMoneyInfo.secAddIncome);

        // Automatic study taps spend money all the time: say so beside the income, not only in the falling balance.
        var spend = GameData.GetAutoExpSpendPerSecond();
        // Text and colour turn on the same test, so when the spending drops to 0 both return to
        // the plain income label.
        perSecondLabel.Text = spend > 0d ? spendFigure.Of(spend) : Texts.PerSecondLabel;
        perSecondLabel.Color = spend > 0d ? SpendColor : IncomeLabelColor;
    }

    // While the rent is being saved the HUD counts the same money the card shows, spending included.
    private void FollowRentMoney()
    {
        if (Story.Is(2, 4))
        {
            SetHudMoney();
        }
    }

    /// <summary>
    /// Rewrites all that depends on level, bonus or income, and ends with the money texts, the
    /// packet and the secretaries. Shop tips are left out: a caller that changes the level calls
    /// RefreshShopTips too.
    /// </summary>
    public void RefreshAll()
    {
        ShowPancakeFrame();
        var level = GameData.makeMoneyInfo.level;
        nameText.Text = RankTitle(level);
        levelText.Text = Texts.LevelPrefix + level.ToString(System.Globalization.CultureInfo.InvariantCulture);
        upgradeLevelText.Text = Texts.Format(Texts.UpgradeLevelFormat, level, level + 1);
        upgradeCostText.Text = GameData.FormatNumber(GameData.GetMakeMoneyLevelCost());
        clickMoneyText.Text = Texts.Format(Texts.BaseAmountFormat, GameData.FormatNumber(GameData.GetBaseClickMoney()));
        totalAddText.Text = Texts.Format(Texts.BonusFormat, BonusPercent(GameData.GetClickBonus()));
        RefreshMoneyTexts();
        RefreshRedPacket();
        RebuildSecFigures();
    }

    public void ShowSecondIncome()
    {
        var income = GameData.makeMoneyInfo.secAddIncome;
        // Without income no number floats up, rather than a zero every second.
        if (income > 0)
        {
            SpawnNumber(secNumber, secNumberParent, incomeNumberText.Of(income));
        }
    }

    /// <summary>The hired secretaries (and those that come unlocked) stand behind the counter.</summary>
    public void RebuildSecFigures()
    {
        if (Story.IsBefore(2, 4))
        {
            return;
        }

        // Counts down, so a child that leaves the list on Destroy does not shift those still to
        // come.
        for (var i = secParent.ChildCount - 1; i >= 0; i--)
        {
            secParent.GetChild(i).Destroy();
        }

        // Checked after the clearing, so a missing template leaves the counter empty.
        if (secFigureTemplate == null)
        {
            return;
        }

        foreach (var sec in GameController.GetSettings().GetSecData())
        {
            // Skipped only when neither owned nor of the Unlock type; either one is enough to
            // stand here.
            if (!GameData.GetFlag(sec.id) && sec.secType != UnlockType.Unlock)
            {
                continue;
            }

            var figure = Templates.Instantiate(secFigureTemplate, secParent);
            figure.Name = sec.id;
            // Inactive parts are searched too, because the figure is switched on only after its
            // picture is set.
            var image = figure.GetComponentInChildren<Image>(includeInactive: true);
            if (image != null)
            {
                image.SpritePath = Texts.SecPicturePrefix + sec.id + Texts.SecPictureSuffix;
                if (image.Sprite is { IsPlaceholder: true })
                {
                    Log.Warning($"MakeMoneyUI: no picture for secretary '{sec.id}'");
                }

                // Comes after SpritePath, as the native size is that of the picture just chosen.
                image.SetNativeSize();
            }

            figure.SetActive(true);
        }

        secParent.GetComponent<LayoutGroup>()?.Rebuild();
    }

    /// <summary>
    /// Turns a missing template into a logged null, which the callers take as leaving that part of
    /// the show out.
    /// </summary>
    private static string? TemplateOrNull(string path)
    {
        if (Templates.Has(path))
        {
            return path;
        }

        Log.Warning($"MakeMoneyUI: template '{path}' is not registered");
        return null;
    }


    /// <summary>
    /// Five taps make one pancake: currentSetp goes 0, 1, 2, 3, 4, and the tap that finds it at 4
    /// lays the pancake and returns it to 0.
    /// </summary>
    private void StepPancake()
    {
        var money = GameData.makeMoneyInfo;
        if (money.currentSetp < 4)
        {
            money.currentSetp++;
            return;
        }

        if (pileFull)
        {
            // The cleared pile's pancakes are hidden and laid again, not made anew.
            pile.Clear();
            pileFull = false;
        }

        // The counts are checked because Math.Clamp throws when its upper bound is -1, and [^1]
        // needs an entry.
        if (pancakeTemplate != null && pancakePoolList.Count > 0 && pancakeList.Count > 0)
        {
            var slot = pancakePoolList[Math.Clamp(pileSlot, 0, pancakePoolList.Count - 1)];
            pile.Lay(pancakeTemplate, slot, pancakeList[^1].Rect.WorldPosition, scale: null);
        }

        // With three places, pancakes one to three take slots 0, 1 and 2; the third sets pileFull
        // and returns to slot 0, and the fourth clears the pile before it is laid there.
        if (pileSlot >= pancakePoolList.Count - 1)
        {
            pileSlot = 0;
            pileFull = true;
        }
        else
        {
            pileSlot++;
        }

        money.currentSetp = 0;
    }

    private static string FloatingText(double amount) => Texts.Format(Texts.FloatingNumberFormat, GameData.FormatNumber(amount));

    private void SpawnNumber(FloatingNumber? effect, RectTransform from, string text)
    {
        if (effect == null)
        {
            return;
        }

        var number = effect.Spawn(from.WorldPosition, text);
        // Income numbers start at secNumberParent but hang under rectParent like the tap numbers;
        // keeping the world position leaves them where they appeared.
        number.SetParent(rectParent.Owner, keepWorldPosition: true);
    }

    /// <summary>
    /// Parts are looked up by field name through nameof, so renaming a field here means renaming
    /// the part in the template.
    /// </summary>
    private void FindParts()
    {
        clickTip = Part(nameof(clickTip));
        btns = [.. Children(nameof(btns))];
        boostBtns = Part(nameof(boostBtns));
        profile = Part(nameof(profile));
        pot = Part(nameof(pot));
        pl = Part(nameof(pl));
        pancakeAunt = Part(nameof(pancakeAunt));
        showPotPanel = Part(nameof(showPotPanel));
        showPotLightObj = Part(nameof(showPotLightObj));
        showPotObj = Part(nameof(showPotObj));
        showPotTip = Part(nameof(showPotTip));
        clickNumber = Part<FloatingNumber>(nameof(clickNumber));
        rectParent = Part(nameof(rectParent)).Rect;
        secNumber = Part<FloatingNumber>(nameof(secNumber));
        secNumberParent = Part(nameof(secNumberParent)).Rect;
        pancakeList = [.. Children(nameof(pancakeList))];
        pancakePoolList = [.. Children(nameof(pancakePoolList))];
        nameText = Part<Label>(nameof(nameText));
        hbProgress = Part<Image>(nameof(hbProgress));
        moneyText = Part<Label>(nameof(moneyText));
        totalAddText = Part<Label>(nameof(totalAddText));
        levelText = Part<Label>(nameof(levelText));
        upgradeLevelText = Part<Label>(nameof(upgradeLevelText));
        upgradeCostText = Part<Label>(nameof(upgradeCostText));
        hb = Part<Button>(nameof(hb));
        clickMoneyCountText = Part<Label>(nameof(clickMoneyCountText));
        secondMoneyCountText = Part<Label>(nameof(secondMoneyCountText));
        perSecondLabel = Part<Label>(nameof(perSecondLabel));
        secParent = Part(nameof(secParent));
        tripleMoneyTimer = Part<Image>(nameof(tripleMoneyTimer));
        tripleLabel = Part<Label>(nameof(tripleLabel));
        clickMoneyText = Part<Label>(nameof(clickMoneyText));
        dropMoneyObj = Part(nameof(dropMoneyObj));
        dropMoneyPoint = Part(nameof(dropMoneyPoint));
        carTip = Part(nameof(carTip));
        houseTip = Part(nameof(houseTip));
        secTip = Part(nameof(secTip));
    }

    /// <summary>
    /// Needs btns from FindParts. A missing row button throws here, while the screen is being set
    /// up, not at the first press.
    /// </summary>
    private void WireButtons()
    {
        // The row's buttons by name among the row itself, not anywhere in the screen.
        void OnRowButton(string name, Action handler) =>
            PanelParts.Bind(FindButton(name) ?? throw new MissingPartException(GameObject.Name, name, "part"), name, handler);

        OnRowButton(Texts.UpgradeButtonName, OnUpgradeClick);
        OnRowButton(Texts.BackButtonName, OnBackClick);
        OnRowButton(Texts.MissionButtonName, OnMissionClick);
        // OnHBClick pays without looking at the count; RefreshRedPacket decides when the button
        // can be pressed.
        hb.OnClick.AddListener(OnHBClick);
        Bind(nameof(dropMoneyObj), OnShowDropMoney);
        Bind(nameof(showPotPanel), OnPickPot);
    }
}
