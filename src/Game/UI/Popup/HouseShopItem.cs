using System.Globalization;

namespace PancakeDays.Game.UI.Popup;

/// <summary>
/// One house of the house shop: for sale until bought, then levelled up without end. A house at level L earns
/// incomeBase + incomeAdd × (L − 1) per second; the next level costs priceBase + priceAdd × L.
/// </summary>
public sealed class HouseShopItem : Component
{
    public Label houseNameTxt = null!;
    public Image icon = null!;
    public Label levelTxt = null!;
    public Label incomeTxt = null!;
    public Label priceeTxt = null!;

    /// <summary>The label of the row's button.</summary>
    public Label getBtnText = null!;

    /// <summary>The lock cover; it takes the presses aimed at the row's button.</summary>
    public SceneObject lockImage = null!;

    public Label lockLevelTxt = null!;

    /// <summary>The row's record, set by <see cref="Setup"/>.</summary>
    public HouseData? house;

    private bool bound;

    private string LevelKey => house!.id + GameData.LevelSuffix;

    private int Level => GameData.LoadValue(LevelKey, 1);

    private bool Owned => GameData.GetFlag(house!.id);

    /// <summary>What the button costs now: the purchase, or the level from L to L + 1 once owned.</summary>
    public static double PriceToPay(HouseData house, bool owned, int level) =>
        owned ? house.priceBase + (house.priceAdd * level) : house.priceBase;

    /// <summary>The income per second a house at this level earns (the purchase's while not yet bought).</summary>
    public static double IncomePerSecond(HouseData house, int level) => house.incomeBase + (house.incomeAdd * (level - 1));

    /// <summary>Binds the row to its house, draws it, then runs the story hooks of the shop's opening.</summary>
    public void Setup(HouseData data)
    {
        Bind();
        house = data;
        houseNameTxt.Text = data.name;
        icon.SpritePath = Texts.Format(Texts.HouseIconFormat, data.id);

        lockImage.SetActive(GameData.makeMoneyInfo.level < data.unlocklevel);
        lockLevelTxt.Text = Texts.Format(Texts.ShopUnlockLevelFormat, data.unlocklevel);
        Refresh();
        RunOpeningHooks();
    }

    /// <summary>Redraws the row from the saved state.</summary>
    public void Refresh()
    {
        if (house == null)
        {
            return;
        }

        var owned = Owned;
        var level = Level;
        getBtnText.Text = owned ? Texts.HouseLevelUpLabel : Texts.HouseBuyLabel;
        levelTxt.Text = Texts.LevelPrefix + level.ToString(CultureInfo.InvariantCulture);
        incomeTxt.Text = GameData.FormatNumber(IncomePerSecond(house, level)) + Texts.PerSecondSuffix;
        priceeTxt.Text = GameData.FormatNumber(PriceToPay(house, owned, level));
    }

    /// <summary>Buys the house, or raises it one level once owned.</summary>
    public void OnHouseGetClick()
    {
        if (house == null)
        {
            return;
        }

        var level = Level;
        var owned = Owned;
        var price = PriceToPay(house, owned, level);
        if (price > GameData.playerInfo.money)
        {
            GameController.Instance?.ShowToast(Texts.NotEnoughMoney);
            return;
        }

        SoundService.Instance?.PlaySfx(SfxType.upgrade);
        if (owned)
        {
            GameData.SaveValue(LevelKey, level + 1);
            GameData.makeMoneyInfo.houseAddIncome += house.incomeAdd;
        }
        else
        {
            GameData.SetFlag(house.id);
            GameData.SaveValue(LevelKey, 1);
            GameData.makeMoneyInfo.houseAddIncome += house.incomeBase;
            GameController.Instance?.ShowToast(Texts.Format(Texts.HouseBoughtFormat, house.name));
        }

        GameData.makeMoneyInfo.houseCost += price;
        GameData.SpendMoney(price);
        GameData.SaveAll();
        Refresh();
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
        houseNameTxt = PanelParts.Part<Label>(GameObject, nameof(houseNameTxt));
        icon = PanelParts.Part<Image>(GameObject, nameof(icon));
        levelTxt = PanelParts.Part<Label>(GameObject, nameof(levelTxt));
        incomeTxt = PanelParts.Part<Label>(GameObject, nameof(incomeTxt));
        priceeTxt = PanelParts.Part<Label>(GameObject, nameof(priceeTxt));
        getBtnText = PanelParts.Part<Label>(GameObject, nameof(getBtnText));
        lockImage = PanelParts.Part(GameObject, nameof(lockImage));
        lockLevelTxt = PanelParts.Part<Label>(GameObject, nameof(lockLevelTxt));
        PanelParts.Bind(GameObject, "getBtn", OnHouseGetClick);
    }

    /// <summary>The chapter 8 and 12 lessons move on as soon as the shop shows their house, bought or not.</summary>
    private void RunOpeningHooks()
    {
        var id = house!.id;
        if ((Story.Is(8, 6) && id == Texts.FirstTutorialHouseId) || (Story.Is(12, 6) && id == Texts.SecondTutorialHouseId))
        {
            Story.Advance(save: true);
        }
    }
}
