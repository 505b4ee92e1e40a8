namespace PancakeDays.Game.UI.Popup;

/// <summary>
/// Opens when a picture is finished: shows it and pays its reward, plain or multiplied by a video. Closing it
/// unlocks (and announces) the printer that has become current meanwhile.
/// </summary>
public sealed class AIPrinterPicRewardUI : PopupPanel
{
    private const int VideoDraw = 10000;
    private const int VideoDrawLow = 5000;

    public Image image = null!;
    public Label rewardText = null!;

    /// <summary>The printer of the finished picture.</summary>
    public PrintData? printer;

    /// <summary>The printer's completed count before completion: the finished picture is number pictureIndex + 1.</summary>
    public int pictureIndex;

    // A payout is taken once: a second press must not pay a second time.
    private bool paid;

    /// <summary>Fills the panel with the finished picture and its reward.</summary>
    public void Show(PrintData data, int i)
    {
        printer = data;
        pictureIndex = i;
        FindParts();
        image.SpritePath = data.GetPicturePath(i + 1);

        rewardText.Text = Texts.PrinterPicRewardLabel + GameData.FormatNumber(Amount(1));
    }

    public void GetNormalReward()
    {
        if (paid || printer == null)
        {
            return;
        }

        paid = true;
        Pay(Amount(1));
    }

    public void GetVideoReward()
    {
        if (paid || printer == null)
        {
            return;
        }

        var multiplier = GameData.Random.Range(0, VideoDraw) < VideoDrawLow ? 3 : 4;
        RewardedAdService.Instance?.ShowRewardedVideo(() => OnVideoReward(multiplier));
    }

    /// <summary>Unlocks the printer that is current now when its flag is not set yet, announcing it past printer 0.</summary>
    public override void Close()
    {
        var current = GameController.CurrentPrinter();
        if (current != null && !GameData.GetFlag(current.printerID))
        {
            GameData.SetFlag(current.printerID);
            if (GameData.aiPrintInfo.printerIndex > 0)
            {
                GameController.Instance?.ShowNewPrinter();
            }
        }

        base.Close();
    }

    protected override void Awake()
    {
        FindParts();
        Bind("normalButton", GetNormalReward);
        Bind("videoButton", GetVideoReward);
    }

    private void OnVideoReward(int multiplier)
    {
        if (paid || IsDestroyed)
        {
            return;
        }

        paid = true;

        // The money per tap at the moment the reward arrives, triple income included.
        Pay(Amount(multiplier));
    }

    private float Amount(int multiplier) => GameData.GetClickMoney() * printer!.printerReward * multiplier;

    private void Pay(float amount)
    {
        var controller = GameController.Instance;
        if (controller == null)
        {
            Credit(amount);
            return;
        }

        controller.ShowMoneyReward(amount, () => Credit(amount));
    }

    private void Credit(float amount)
    {
        GameData.AddMoney(amount);
        GameData.SaveAll();
        Close();
    }

    private void FindParts()
    {
        image = Part<Image>(nameof(image));
        rewardText = Part<Label>(nameof(rewardText));
    }
}
