namespace PancakeDays.Game.UI.Popup;

/// <summary>
/// Sells the next scene upgrade, in list order. It reads the state once when set up; buying closes it. Closing
/// either way tells the main screen to look at the story again.
/// </summary>
public sealed class SceneUpgradeUI : PopupPanel
{
    // Template fields.
    public Image icon = null!;
    public Label nameText = null!;
    public Label incomeText = null!;
    public Label costText = null!;
    public Label costText1 = null!;
    public SceneObject getBtn = null!;
    public SceneObject getBtnNoMoney = null!;
    public SceneObject maxBtn = null!;

    /// <summary>The record shown.</summary>
    public SceneData? scene;

    public void Setup()
    {
        FindParts();
        var scenes = GameController.GetSettings().GetSceneData();
        if (scenes.Count == 0)
        {
            Engine.Diagnostics.Log.Error("SceneUpgradeUI: the tuning has no scene upgrades; nothing to sell");
            scene = null;
            Show(getBtn, false);
            Show(getBtnNoMoney, false);
            Show(maxBtn, true);
            return;
        }

        var i = GameData.playerInfo.sceneIndex;
        var money = GameData.playerInfo.money;
        if (i >= 0 && i < scenes.Count)
        {
            scene = scenes[i];
            Show(getBtn, money >= scene.price);
            Show(getBtnNoMoney, money < scene.price);
            Show(maxBtn, false);
            costText.Text = GameData.FormatNumber(scene.price);
            costText1.Text = GameData.FormatNumber(scene.price);
            var previous = i > 0 ? scenes[i - 1].addIncome * 100f : 0f;
            incomeText.Text = Texts.Format(Texts.SceneIncomeChangeFormat, previous, scene.addIncome * 100f);
        }
        else
        {
            scene = scenes[^1];
            Show(getBtn, false);
            Show(getBtnNoMoney, false);
            Show(maxBtn, true);
            incomeText.Text = Texts.Format(Texts.SceneIncomeFormat, scene.addIncome * 100f);
        }

        icon.SpritePath = Texts.SceneSpriteFolder + scene.id;

        nameText.Text = scene.name;
    }

    /// <summary>Buys the upgrade shown, or says the money is short.</summary>
    public void OnGetClick()
    {
        var record = scene;
        if (record == null || record != NextRecord())
        {
            // Only the next upgrade in the list is for sale; a stale panel sells nothing.
            return;
        }

        if (GameData.playerInfo.money < record.price)
        {
            GameController.Instance?.ShowToast(Texts.NotEnoughMoney);
            return;
        }

        GameData.SetFlag(record.id);
        GameData.playerInfo.sceneIndex++;
        GameData.SpendMoney(record.price);
        GameData.playerInfo.sceneAddIncome += record.addIncome;
        GameData.SaveAll();
        SoundService.Instance?.PlaySfx(SfxType.cloth);
        GameData.RaiseSceneUpgraded();
        Close();
    }

    public override void Close()
    {
        GameData.RaiseProgressChanged();
        base.Close();
    }

    protected override void Awake()
    {
        FindParts();
        Bind(nameof(getBtn), OnGetClick);
        Bind(nameof(getBtnNoMoney), OnGetClick);
        Bind("closeButton", Close);
    }

    private static SceneData? NextRecord()
    {
        var scenes = GameController.GetSettings().GetSceneData();
        var i = GameData.playerInfo.sceneIndex;
        return i >= 0 && i < scenes.Count ? scenes[i] : null;
    }

    private void FindParts()
    {
        icon = Part<Image>(nameof(icon));
        nameText = Part<Label>(nameof(nameText));
        incomeText = Part<Label>(nameof(incomeText));
        costText = Part<Label>(nameof(costText));
        costText1 = Part<Label>(nameof(costText1));
        getBtn = Part(nameof(getBtn));
        getBtnNoMoney = Part(nameof(getBtnNoMoney));
        maxBtn = Part(nameof(maxBtn));
    }

    private static void Show(SceneObject? o, bool shown) => o?.SetActive(shown);
}
