namespace PancakeDays.Game.UI.Popup;

/// <summary>
/// The house shop: one <see cref="HouseShopItem"/> per house of the tuning, in list order, under a header with the
/// money spent on houses and the rent banked so far, which the collect button pays out. Closing tells the money
/// screen first, so its story can go on.
/// </summary>
public sealed class HouseShopUI : PopupPanel
{
    /// <summary>The rows are created under this, in list order.</summary>
    public SceneObject itemParent = null!;

    /// <summary>The total spent on houses.</summary>
    public Label costText = null!;

    /// <summary>The bank of house income waiting to be collected.</summary>
    public Label incomeText = null!;

    /// <summary>Raises <see cref="GameData.OnShopClosed"/>, then closes as every panel does.</summary>
    public override void Close()
    {
        GameData.RaiseShopClosed();
        base.Close();
    }

    public void RefreshTexts()
    {
        GameData.ShowNumber(costText, GameData.makeMoneyInfo.houseCost);

        GameData.ShowNumber(incomeText, GameData.makeMoneyInfo.houseAddIncomeAll);
    }

    /// <summary>Empties the bank into the money balance and shows what it held.</summary>
    public void GetAllIncome()
    {
        var bank = GameData.makeMoneyInfo.houseAddIncomeAll;

        // An empty bank does nothing; nor does a broken one (negative or not a number), which would take money away.
        if (!(bank > 0))
        {
            return;
        }

        GameData.AddMoney(bank);
        GameController.Instance?.ShowMoneyReward(bank, null);
        GameData.makeMoneyInfo.houseAddIncomeAll = 0;
        GameData.SaveAll();
    }

    protected override void Awake()
    {
        itemParent = Part(nameof(itemParent));
        costText = Part<Label>(nameof(costText));
        incomeText = Part<Label>(nameof(incomeText));
        Bind("closeButton", Close);
        Bind("collectButton", GetAllIncome);
        GameData.OnMoneyChanged += RefreshTexts;
        GameData.OnSecondTick += RefreshTexts;
    }

    protected override void OnEnable()
    {
        BuildRows();
        RefreshTexts();
    }

    protected override void OnDestroy()
    {
        GameData.OnMoneyChanged -= RefreshTexts;
        GameData.OnSecondTick -= RefreshTexts;
    }

    private void BuildRows() =>
        ListRows.Rebuild<HouseShopItem, HouseData>(itemParent, Texts.HouseShopItemPath, GameController.GetSettings().GetHouseData(), (item, house) => item.Setup(house), nameof(HouseShopUI));
}
