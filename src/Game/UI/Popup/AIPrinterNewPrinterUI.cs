namespace PancakeDays.Game.UI.Popup;

/// <summary>Announces the printer that has just become current, by name.</summary>
public sealed class AIPrinterNewPrinterUI : PopupPanel
{
    public Image? image;
    public Label? text;

    protected override void Awake()
    {
        image = GameObject.FindDeep(nameof(image))?.GetComponent<Image>();
        text = GameObject.FindDeep(nameof(text))?.GetComponent<Label>();
        GameObject.FindDeep("closeButton")?.GetComponent<Button>()?.OnClick.AddListener(Close);
    }

    protected override void OnEnable()
    {
        SoundService.Instance?.PlaySfx(SfxType.reward);
        var current = GameController.CurrentPrinter();
        if (text != null && current != null)
        {
            text.Text = current.printerName;
        }
    }
}
