namespace PancakeDays.Game.UI.Popup;

/// <summary>
/// One car of the car shop. Three looks: owned (the owned mark only), for money (the first car: price and
/// money button) and for videos (video button with the count watched); a lock cover lies over a car that is not
/// owned while fewer cars than its index have been obtained.
/// </summary>
public sealed class CarShopItem : Component
{
    public Label carNameTxt = null!;
    public Image icon = null!;
    public Label descTxt = null!;

    /// <summary>The money button.</summary>
    public SceneObject getBtn = null!;

    /// <summary>The video button; its label is the first text among its children.</summary>
    public SceneObject videoBtn = null!;

    public Label priceTxt = null!;

    /// <summary>The owned mark.</summary>
    public SceneObject getedTxt = null!;

    /// <summary>The lock cover; it takes the presses aimed at the row's buttons.</summary>
    public SceneObject lockImage = null!;

    public Label lockLevelTxt = null!;

    /// <summary>The row's record, set by <see cref="Setup"/>.</summary>
    public CarData? car;

    private bool bound;

    private string VideoCountKey => car!.id + GameData.VideoCountSuffix;

    private int VideosWatched => GameData.LoadValue(VideoCountKey, 0);

    /// <summary>Binds the row to its car, runs the story hooks of the shop's opening, then draws the row.</summary>
    public void Setup(CarData data)
    {
        Bind();
        car = data;
        RunOpeningHooks();
        Refresh();
    }

    /// <summary>Redraws the row from the saved state.</summary>
    public void Refresh()
    {
        if (car == null)
        {
            return;
        }

        var owned = GameData.GetFlag(car.id);
        getBtn.SetActive(false);
        videoBtn.SetActive(false);
        getedTxt.SetActive(false);
        lockImage.SetActive(false);

        icon.SpritePath = Texts.Format(Texts.CarIconFormat, car.id);

        carNameTxt.Text = car.name;
        descTxt.Text = Texts.Format(Texts.CarBonusFormat, car.addIncome * 100f);

        if (owned)
        {
            getedTxt.SetActive(true);
            return;
        }

        if (car.index != 0)
        {
            videoBtn.SetActive(true);
            SetText(VideoLabel, car.price != 1 ? Texts.Format(Texts.VideoProgressFormat, VideosWatched, car.price) : Texts.SingleVideoLabel);
        }

        if (car.index == 0)
        {
            getBtn.SetActive(true);
            priceTxt.Text = GameData.FormatNumber(car.price);
        }

        lockImage.SetActive(IsLocked);
        lockLevelTxt.Text = Texts.CarLockText;
    }

    public void OnCarGetClick()
    {
        if (car == null)
        {
            return;
        }

        if (car.price <= GameData.playerInfo.money)
        {
            GameData.SpendMoney(car.price);
            ObtainCar();
        }
        else
        {
            GameController.Instance?.ShowToast(Texts.NotEnoughMoney);
        }
    }

    public void OnCarVideoGetClick() => RewardedAdService.Instance?.ShowRewardedVideo(OnCarVideoReward);

    /// <summary>Runs only for a video watched to its reward: one more video counted, the car once enough are.</summary>
    public void OnCarVideoReward()
    {
        if (car == null || GameData.GetFlag(car.id))
        {
            return;
        }

        var n = VideosWatched + 1;
        GameData.SaveValue(VideoCountKey, n);
        if (car.price <= n)
        {
            ObtainCar();
        }
        else
        {
            SetText(VideoLabel, Texts.Format(Texts.VideoProgressFormat, n, car.price));
        }
    }

    /// <summary>Gives the row's car to the player; both ways of getting a car end here.</summary>
    public void ObtainCar()
    {
        if (car == null)
        {
            return;
        }

        // A car is obtained once: a late second reward must not add its bonus again.
        if (GameData.GetFlag(car.id))
        {
            Log.Warning($"CarShopItem: car '{car.id}' is already owned; nothing more is given");
            return;
        }

        if (Story.Is(11, 6) && car.id == Texts.SecondTutorialCarId)
        {
            Story.Advance(save: true);
        }

        GameData.SetFlag(car.id);
        GameData.makeMoneyInfo.carAddIncome += car.addIncome;
        GameData.makeMoneyInfo.unlockCarIndex += 1;
        GameData.RaiseIncomeChanged();
        GameData.SaveAll();

        getBtn.SetActive(false);
        videoBtn.SetActive(false);
        getedTxt.SetActive(true);
        GameController.Instance?.ShowReward(new RewardData { RewardType = RewardType.Car, name = car.name, id = car.id }, null);
    }

    protected override void Awake() => Bind();

    // A row made under a panel that is still waking wakes after the panel has set it up: Setup binds it first.
    private void Bind()
    {
        if (bound)
        {
            return;
        }

        bound = true;
        carNameTxt = PanelParts.Part<Label>(GameObject, nameof(carNameTxt));
        icon = PanelParts.Part<Image>(GameObject, nameof(icon));
        descTxt = PanelParts.Part<Label>(GameObject, nameof(descTxt));
        getBtn = PanelParts.Bind(GameObject, nameof(getBtn), OnCarGetClick);
        videoBtn = PanelParts.Bind(GameObject, nameof(videoBtn), OnCarVideoGetClick);
        priceTxt = PanelParts.Part<Label>(GameObject, nameof(priceTxt));
        getedTxt = PanelParts.Part(GameObject, nameof(getedTxt));
        lockImage = PanelParts.Part(GameObject, nameof(lockImage));
        lockLevelTxt = PanelParts.Part<Label>(GameObject, nameof(lockLevelTxt));
    }

    protected override void OnEnable() => GameData.OnIncomeChanged += Refresh;

    protected override void OnDisable() => GameData.OnIncomeChanged -= Refresh;

    private bool IsLocked => car != null && car.index > GameData.makeMoneyInfo.unlockCarIndex;

    private Label? VideoLabel => videoBtn.GetComponentInChildren<Label>(includeInactive: true);

    /// <summary>The chapter 5 and 11 lessons: point at the car to get, or move on when it is already owned.</summary>
    private void RunOpeningHooks()
    {
        var car = this.car!;
        var atFirstLesson = Story.Is(5, 6) && car.id == Texts.FirstTutorialCarId;
        var atSecondLesson = Story.Is(11, 5) && car.id == Texts.SecondTutorialCarId;

        // Back in the shop after leaving it (or a quit) before the lesson's purchase: its button is lit again.
        var backAtFirst = Story.Is(5, 7) && car.id == Texts.FirstTutorialCarId;
        var backAtSecond = Story.Is(11, 6) && car.id == Texts.SecondTutorialCarId;
        if ((backAtFirst || backAtSecond) && !GameData.GetFlag(car.id))
        {
            HighlightGetButton();
            return;
        }

        if (!atFirstLesson && !atSecondLesson)
        {
            return;
        }

        // A car already owned passes over the purchase step as well.
        if (GameData.GetFlag(car.id))
        {
            Story.Advance(save: true, steps: 2);
        }
        else
        {
            HighlightGetButton();
            Story.Advance(save: true);
        }
    }

    // The spotlight goes on the button this row will show: the money button of the first car, the video button
    // of the others. A button under the lock cover cannot be pressed, so it gets no spotlight that would trap the player.
    private void HighlightGetButton()
    {
        var target = car!.index > 0 ? videoBtn : getBtn;
        if (target == null || IsLocked)
        {
            Log.Warning($"CarShopItem: car '{car.id}' has no button to press yet; no spotlight");
            return;
        }

        GameController.Instance?.HighlightTutorialTarget(target);
    }

    private static void SetText(Label? label, string text)
    {
        if (label != null)
        {
            label.Text = text;
        }
    }
}
