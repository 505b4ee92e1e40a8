namespace PancakeDays.Game.UI.Popup;

/// <summary>
/// The car shop: one <see cref="CarShopItem"/> per car of the tuning, in list order, under a header with the
/// total tap bonus of the cars obtained. Closing tells the money screen first, so its story can go on.
/// </summary>
public sealed class CarShopUI : PopupPanel
{
    /// <summary>The rows are created under this, in list order.</summary>
    public SceneObject itemParent = null!;

    /// <summary>The total car bonus.</summary>
    public Label incomeText = null!;

    // Written as the float it is (every money change asks again; the bonus seldom changes).
    private readonly NumberText incomeFigure = new(static bonus => Texts.Format(Texts.CarBonusFormat, (float)bonus));

    /// <summary>Raises <see cref="GameData.OnShopClosed"/>, then closes as every panel does.</summary>
    public override void Close()
    {
        GameData.RaiseShopClosed();
        base.Close();
    }

    public void RefreshIncome()
    {
        incomeText.Text = incomeFigure.Of(GameData.makeMoneyInfo.carAddIncome * 100f);
    }

    protected override void Awake()
    {
        itemParent = Part(nameof(itemParent));
        incomeText = Part<Label>(nameof(incomeText));
        Bind("closeButton", Close);
        GameData.OnMoneyChanged += RefreshIncome;
    }

    protected override void OnEnable()
    {
        BuildRows();
        RefreshIncome();
    }

    protected override void OnDestroy() => GameData.OnMoneyChanged -= RefreshIncome;

    private void BuildRows() =>
        ListRows.Rebuild<CarShopItem, CarData>(itemParent, Texts.CarShopItemPath, GameController.GetSettings().GetCarData(), (item, car) => item.Setup(car), nameof(CarShopUI));
}
