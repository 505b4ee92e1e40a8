using System.Globalization;

namespace PancakeDays.Game.UI.Popup;

/// <summary>
/// One secretary of the shop: hired for money or by a video, levelled up for money to 100, then starred by
/// videos up to five stars. The row redraws itself after every change it makes.
/// </summary>
public sealed class SecItem : Component
{
    public const int MaxLevel = 100;
    public const int MaxStars = 5;
    public const int BonusLevel = 20;
    public const float BonusLevelClickIncome = 0.2f;

    public Label secNameTxt = null!;
    public Image icon = null!;
    public Label levelText = null!;
    public SceneObject getBtn = null!;
    public SceneObject upgradeBtn = null!;
    public SceneObject videoBtn = null!;
    public SceneObject starBtn = null!;
    public SceneObject fullStarBtn = null!;
    public Label incomeText = null!;
    public Label priceText = null!;
    public List<SceneObject> stars = [];
    public SceneObject lockImage = null!;
    public Label lockText = null!;
    public SecData sec = new();

    private bool partsFound;

    /// <summary>What the next star adds to the tap bonus, by the stars already earned.</summary>
    public static float StarBonus(int starsBefore) => starsBefore switch
    {
        1 => 0.3f,
        2 => 0.4f,
        3 => 0.5f,
        4 => 0.6f,
        _ => 0f,
    };

    public static int Level(SecData sec) => GameData.LoadValue(sec.id + GameData.LevelSuffix, 1);

    public static int Stars(SecData sec) => GameData.LoadValue(sec.id + GameData.StarSuffix, 0);

    /// <summary>Price of the level up from <paramref name="level"/>.</summary>
    public static double LevelUpPrice(SecData sec, int level) => sec.priceBase + (sec.priceAdd * level);

    /// <summary>Income per second of a secretary of that level.</summary>
    public static double Income(SecData sec, int level) => sec.incomeBase + (sec.incomeAdd * (level - 1));

    public void Setup(SecData data)
    {
        FindParts();
        sec = data;
        secNameTxt.Text = sec.name;

        icon.SpritePath = Texts.Format(Texts.SecIconFormat, sec.id);

        lockImage.SetActive(GameData.makeMoneyInfo.level < sec.unlocklevel);
        lockText.Text = Texts.Format(Texts.ShopUnlockLevelFormat, sec.unlocklevel);

        Refresh();
    }

    public void Refresh()
    {
        var owned = GameData.GetFlag(sec.id);
        var level = Level(sec);
        var starCount = Stars(sec);

        getBtn.SetActive(!owned && sec.secType != UnlockType.Video);
        videoBtn.SetActive(!owned && sec.secType == UnlockType.Video);
        upgradeBtn.SetActive(owned && level < MaxLevel);
        starBtn.SetActive(owned && level >= MaxLevel && starCount < MaxStars);
        fullStarBtn.SetActive(owned && level >= MaxLevel && starCount >= MaxStars);

        levelText.Text = Texts.SecLevelPrefix + level.ToString(CultureInfo.InvariantCulture);

        incomeText.Text = GameData.FormatNumber(Income(sec, level)) + Texts.PerSecondSuffix;

        priceText.Text = GameData.FormatNumber(owned ? LevelUpPrice(sec, level) : sec.priceBase);

        for (var i = 0; i < stars.Count; i++)
        {
            stars[i].SetActive(i < starCount);
        }

        RefreshHooks();
    }

    /// <summary>Hire for money.</summary>
    public void OnGetClick()
    {
        var player = GameData.playerInfo;
        if (sec.priceBase > player.money)
        {
            GameController.Instance?.ShowToast(Texts.NotEnoughMoney);
            return;
        }

        if (Story.Is(2, 3) && IsTutorialSecretary)
        {
            Story.Advance(save: false);
        }

        GameData.SetFlag(sec.id);
        GameData.makeMoneyInfo.secAddIncome += sec.incomeBase;
        GameData.RaiseIncomeChanged();
        GameData.SpendMoney(sec.priceBase);
        GameData.SaveAll();
        GameData.RaiseSecChanged();
        ShowHireReward();
        Refresh();
    }

    public void OnVideoClick() => RewardedAdService.Instance?.ShowRewardedVideo(OnVideoHireReward);

    public void OnVideoHireReward()
    {
        GameData.SetFlag(sec.id);
        GameData.makeMoneyInfo.secAddIncome += sec.incomeBase;
        GameData.SaveAll();
        GameData.RaiseSecChanged();
        ShowHireReward();
        Refresh();
    }

    /// <summary>Level up for money.</summary>
    public void OnUpgradeClick()
    {
        var level = Level(sec);
        var price = LevelUpPrice(sec, level);
        var player = GameData.playerInfo;
        if (player.money < price)
        {
            GameController.Instance?.ShowToast(Texts.NotEnoughMoney);
            return;
        }

        if (Story.Is(5, 3) && IsTutorialSecretary)
        {
            Story.Advance(save: true);
        }

        SoundService.Instance?.PlaySfx(SfxType.upgrade);
        GameData.SaveValue(sec.id + GameData.LevelSuffix, level + 1);
        GameData.makeMoneyInfo.secAddIncome += sec.incomeAdd;
        GameData.RaiseIncomeChanged();
        if (level + 1 == BonusLevel)
        {
            GameData.makeMoneyInfo.secClickIncome += BonusLevelClickIncome;
            GameData.RaiseIncomeChanged();
            GameController.Instance?.ShowReward(
                new RewardData
                {
                    RewardType = RewardType.SECUpgrade,
                    name = Texts.Format(Texts.SecLevel20Format, sec.addClickIncome * 100f),
                    id = sec.id,
                },
                null);
        }

        GameData.SpendMoney(price);
        GameData.SaveAll();
        Refresh();
    }

    public void OnStarClick() => RewardedAdService.Instance?.ShowRewardedVideo(OnStarReward);

    public void OnStarReward()
    {
        var starCount = Stars(sec);
        var bonus = StarBonus(starCount);
        GameData.SaveValue(sec.id + GameData.StarSuffix, starCount + 1);
        GameData.makeMoneyInfo.secClickIncome += bonus;
        GameData.RaiseIncomeChanged();
        GameData.SaveAll();
        Refresh();
    }

    public void OnFullStarClick() => GameController.Instance?.ShowToast(Texts.AllStarsText);

    protected override void Awake() => FindParts();

    // Rows are set up as soon as they are made, which can be before they wake (a shop fills itself while it
    // is being enabled): whichever comes first finds the parts.
    private void FindParts()
    {
        if (partsFound)
        {
            return;
        }

        partsFound = true;
        secNameTxt = PanelParts.Part<Label>(GameObject, nameof(secNameTxt));
        icon = PanelParts.Part<Image>(GameObject, nameof(icon));
        levelText = PanelParts.Part<Label>(GameObject, nameof(levelText));
        getBtn = PanelParts.Bind(GameObject, nameof(getBtn), OnGetClick);
        upgradeBtn = PanelParts.Bind(GameObject, nameof(upgradeBtn), OnUpgradeClick);
        videoBtn = PanelParts.Bind(GameObject, nameof(videoBtn), OnVideoClick);
        starBtn = PanelParts.Bind(GameObject, nameof(starBtn), OnStarClick);
        fullStarBtn = PanelParts.Bind(GameObject, nameof(fullStarBtn), OnFullStarClick);
        incomeText = PanelParts.Part<Label>(GameObject, nameof(incomeText));
        priceText = PanelParts.Part<Label>(GameObject, nameof(priceText));
        stars = [.. PanelParts.Children(GameObject, nameof(stars))];
        lockImage = PanelParts.Part(GameObject, nameof(lockImage));
        lockText = PanelParts.Part<Label>(GameObject, nameof(lockText));
    }

    private bool IsTutorialSecretary => sec.id == Texts.TutorialSecretaryId;

    private void ShowHireReward() =>
        GameController.Instance?.ShowReward(new RewardData { RewardType = RewardType.SEC, name = sec.name, id = sec.id }, null);

    private void RefreshHooks()
    {
        if (!IsTutorialSecretary)
        {
            return;
        }

        var player = GameData.playerInfo;
        // Lit only when the hire can be paid: the spotlight would otherwise hold the player in the shop.
        if (Story.Is(2, 3) && player.money >= sec.priceBase)
        {
            GameController.Instance?.HighlightTutorialTarget(getBtn);
        }
        else if (Story.Is(5, 8))
        {
            Story.Advance(save: true);
            // At the top level the upgrade button is hidden, and a hidden button is never lit.
            if (upgradeBtn.ActiveSelf)
            {
                GameController.Instance?.HighlightTutorialTarget(upgradeBtn);
            }
        }
    }
}
