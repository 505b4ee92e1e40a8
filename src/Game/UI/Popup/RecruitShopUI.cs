using System.Globalization;

namespace PancakeDays.Game.UI.Popup;

/// <summary>The secretary shop: a header with the staff income and tap bonus, and one row per secretary.</summary>
public sealed class RecruitShopUI : PopupPanel
{
    public SceneObject itemParent = null!;
    public Label secondIncomeText = null!;
    public Label clickIncomeText = null!;

    /// <summary>The tap bonus as the header shows it: the fraction in percent, as a plain number.</summary>
    public static string BonusText(float secClickIncome) =>
        (secClickIncome * 100f).ToString(Texts.PercentNumberFormat, CultureInfo.CurrentCulture) + Texts.PercentSuffix;

    // Every money change asks for the bonus text again; it is written only when the bonus changes.
    private readonly NumberText bonusFigure = new(static bonus => BonusText((float)bonus));

    public void RefreshIncome()
    {
        GameData.ShowNumber(secondIncomeText, GameData.makeMoneyInfo.secAddIncome);

        clickIncomeText.Text = bonusFigure.Of(GameData.makeMoneyInfo.secClickIncome);
    }

    /// <summary>Tells the money screen's story that a shop closed, then closes.</summary>
    public override void Close()
    {
        GameData.RaiseShopClosed();
        base.Close();
    }

    protected override void Awake()
    {
        itemParent = Part(nameof(itemParent));
        secondIncomeText = Part<Label>(nameof(secondIncomeText));
        clickIncomeText = Part<Label>(nameof(clickIncomeText));
        Bind("closeButton", Close);
        GameData.OnMoneyChanged += RefreshIncome;
    }

    protected override void OnEnable()
    {
        for (var i = itemParent.ChildCount - 1; i >= 0; i--)
        {
            itemParent.GetChild(i).Destroy();
        }

        if (Templates.Has(Texts.SecItemPath))
        {
            foreach (var sec in GameController.GetSettings().GetSecData())
            {
                var row = Templates.Instantiate(Texts.SecItemPath, itemParent);
                row.SetActive(true);
                row.GetComponent<SecItem>()?.Setup(sec);
            }
        }
        else
        {
            Engine.Diagnostics.Log.Error($"RecruitShopUI: no row template '{Texts.SecItemPath}'");
        }

        RefreshIncome();
    }

    protected override void OnDestroy() => GameData.OnMoneyChanged -= RefreshIncome;
}
