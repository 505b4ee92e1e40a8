namespace PancakeDays.Game.UI.Popup;

/// <summary>
/// One row of the printer list: the printer's name, progress and state, and the button that makes it current
/// (or unlocks it with a video). Current, locked, unfinished and finished, in that order of precedence.
/// </summary>
public sealed class AIPrinterItem : Component
{
    /// <summary>The printer's number in the printer list (set by the template).</summary>
    public int printerID;

    /// <summary>The list view that holds the rows; hidden once a printer is made current from a row.</summary>
    public SceneObject? printerPanel;

    public Image icon = null!;
    public Label nameText = null!;
    public Label countText = null!;
    public Label curText = null!;
    public SceneObject getButton = null!;
    public SceneObject equipButton = null!;

    public void Refresh()
    {
        getButton.SetActive(false);
        equipButton.SetActive(false);
        var printers = GameData.Settings.GetPrintData();
        if (printerID < 0 || printerID >= printers.Count)
        {
            return;
        }

        var p = printers[printerID];
        var completed = p.GetCompletedPicCount();
        nameText.Text = p.printerName;
        countText.Text = Texts.Format(Texts.PrinterCountFormat, completed, p.printPicCount);
        icon.SpritePath = p.GetIconPath();

        if (printerID == GameData.aiPrintInfo.printerIndex)
        {
            curText.Text = Texts.PrinterCurrentLabel;
        }
        else if (printerID != 0 && !GameData.GetFlag(p.printerID))
        {
            var previous = printers[printerID - 1].printerName;
            curText.Text = Texts.Format(Texts.PrinterLockedFormat, previous.Length > 0 ? previous[..^1] : previous);
            getButton.SetActive(true);
        }
        else if (completed < p.printPicCount)
        {
            curText.Text = Texts.PrinterUnfinishedLabel;
            equipButton.SetActive(true);
        }
        else
        {
            curText.Text = Texts.PrinterFinishedLabel;
        }
    }

    /// <summary>Makes this printer current; it resumes its picture where it stopped.</summary>
    public void Equip()
    {
        SoundService.Instance?.PlaySfx(SfxType.click);
        GameData.aiPrintInfo.printerIndex = printerID;
        GameData.RaisePrinterEquipped();
        GameData.RaisePrinterChanged();
        GameData.SaveAll();
        HideList();
    }

    /// <summary>Unlocks this printer with a rewarded video; nothing happens when the video fails.</summary>
    public void Buy() => RewardedAdService.Instance?.ShowRewardedVideo(OnUnlockVideoReward);

    public void OnUnlockVideoReward()
    {
        var printers = GameData.Settings.GetPrintData();
        if (printerID < 0 || printerID >= printers.Count)
        {
            return;
        }

        GameData.SetFlag(printers[printerID].printerID);
        GameData.aiPrintInfo.printerIndex = printerID;
        GameController.Instance?.ShowNewPrinter();
        GameData.RaisePrinterEquipped();
        GameData.RaisePrinterChanged();
        GameData.SaveAll();
        HideList();
    }

    protected override void Awake()
    {
        icon = PanelParts.Part<Image>(GameObject, nameof(icon));
        nameText = PanelParts.Part<Label>(GameObject, nameof(nameText));
        countText = PanelParts.Part<Label>(GameObject, nameof(countText));
        curText = PanelParts.Part<Label>(GameObject, nameof(curText));
        getButton = PanelParts.Bind(GameObject, nameof(getButton), Buy);
        equipButton = PanelParts.Bind(GameObject, nameof(equipButton), Equip);
        GameData.OnPrinterEquipped += Refresh;
    }

    protected override void OnEnable() => Refresh();

    protected override void OnDestroy() => GameData.OnPrinterEquipped -= Refresh;


    private void HideList()
    {
        if (printerPanel is { IsDestroyed: false })
        {
            printerPanel.SetActive(false);
        }
    }
}
