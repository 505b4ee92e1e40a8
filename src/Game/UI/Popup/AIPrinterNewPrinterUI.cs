/*
 * Finds its label and close button on waking, then on each enable plays the reward sound and reads
 * the current printer afresh, leaving the label as it was when there is none.
 */
namespace PancakeDays.Game.UI.Popup;

/// <summary>Announces the printer that has just become current, by name.</summary>
public sealed class AIPrinterNewPrinterUI : PopupPanel
{
    public Image image = null!;
    public Label text = null!;

    protected override void Awake()
    {
        image = Part<Image>(nameof(image));
        text = Part<Label>(nameof(text));
        Bind("closeButton", Close);
    }

    protected override void OnEnable()
    {
        SoundService.Instance?.PlaySfx(SfxType.reward);
        var current = GameController.CurrentPrinter();
        if (current != null)
        {
            text.Text = current.printerName;
        }
    }
}
