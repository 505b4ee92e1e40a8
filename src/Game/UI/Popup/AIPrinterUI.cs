/*
 * Draws the saved printing progress and turns presses into payouts or rewarded videos. Awake looks
 * up the parts, binds the buttons and subscribes to three GameData events, which drive the screen
 * until OnDestroy: a tap clears one cell, a printer change redraws the whole grid, and a change of
 * the automatic printing time redraws the timer. Both ways of emptying the piggy bank share
 * pigCollecting and meet in CollectPig, which pays, resets and saves. A rebuild or a printed cell
 * also restarts the wait for the idle tip.
 */
using System.Globalization;

namespace PancakeDays.Game.UI.Popup;

/// <summary>
/// The printer screen: the current picture under a grid of white cells that printer taps clear one by one,
/// the print head following the last printed cell, the piggy bank, automatic printing and the gallery. It keeps
/// no progress of its own: every rebuild reads the saved printed-cell count.
/// </summary>
public sealed class AIPrinterUI : PopupPanel
{
    public const int PigFullClicks = 1000;
    public const int PigMoneyPerClick = 100;
    /// <summary>
    /// Equals PigFullClicks * PigMoneyPerClick (1000 * 100), so the figure RefreshPiggyBank shows
    /// at a full bank is what the plain collect pays; change the three together.
    /// </summary>
    public const double PigNormalPayout = 100000;
    public const double PigVideoPayout = 500000;
    public const float CellClearSeconds = 0.2f;
    public const float TipSeconds = 10f;
    public const float PicWidth = 500f;
    public const float PicHeight = 750f;
    public const float PicBaseY = -165f;
    public const float HeadY = 110f;

    private static readonly Color Cleared = new(0f, 0f, 0f, 0f);
    private static readonly Color Covered = new(1f, 1f, 1f, 1f);

    public SceneObject printerPanel = null!;
    public Image pic = null!;
    public RectTransform printer = null!;
    public SceneObject CilckTip = null!;
    public RectTransform picParent = null!;
    public Button autoBtn = null!;
    public SceneObject autoTimer = null!;
    public Label autoTimerText = null!;
    public SceneObject newPrinter = null!;
    public Label pigText = null!;
    public SceneObject pigFullIcon = null!;
    public SceneObject pigGetMoneyPanel = null!;
    public SceneObject autoPrintPanel = null!;
    public SceneObject showPicPanel = null!;
    public Image showPicPanelImage = null!;

    /// <summary>The cell overlays of the current picture; entry k is cell k.</summary>
    public List<Image> cells = [];

    private Routine? tipTimer;

    // A collect is paid once, however often its button is pressed before the reward panel closes.
    private bool pigCollecting;

    /// <summary>Fills the gallery with every finished picture, printer by printer, oldest first.</summary>
    public void AddPic()
    {
        SoundService.Instance?.PlaySfx(SfxType.click);
        foreach (var child in picParent.Owner.Children)
        {
            child.Destroy();
        }

        foreach (var p in GameData.Settings.GetPrintData())
        {
            // Picture numbers start at 1 and the one in progress is the completed count plus 1, so
            // with 3 completed the tiles are 1, 2 and 3, and the unfinished fourth stays out.
            for (var n = 1; n <= p.GetCompletedPicCount(); n++)
            {
                var tile = new SceneObject(p.printerID + "_" + n.ToString(CultureInfo.InvariantCulture));
                var image = tile.AddComponent<Image>();
                image.SpritePath = p.GetPicturePath(n);
                image.PreserveAspect = true;
                tile.Rect.LocalScale = Vector3.One;
                tile.AddComponent<Button>().TargetGraphic = image;
                var galleryTile = tile.AddComponent<GalleryTile>();
                galleryTile.picturePath = image.SpritePath ?? "";
                galleryTile.viewer = showPicPanel;
                galleryTile.viewerImage = showPicPanelImage;
                picParent.Owner.AddChild(tile);
            }
        }
    }

    public void PigGetMoneyClick()
    {
        if (GameData.aiPrintInfo.pigClick < PigFullClicks)
        {
            GameController.Instance?.ShowToast(Texts.PiggyNotFullToast);
            return;
        }

        SoundService.Instance?.PlaySfx(SfxType.click);
        pigGetMoneyPanel.SetActive(true);
    }

    public void NormalPigMoneyClick()
    {
        if (pigCollecting)
        {
            return;
        }

        // Set before the reward is shown and released in CollectPig; the video way checks the same
        // flag, so a second collect of either kind is dropped while one is pending.
        pigCollecting = true;
        ShowPigReward(Texts.PiggyNormalRewardText, OnNormalPigRewardClosed);
    }

    public void VideoPigMoneyClick() => RewardedAdService.Instance?.ShowRewardedVideo(OnPigVideoReward);

    public void OnPigVideoReward()
    {
        // Checked when the video's reward arrives, not at the press, since a plain collect may
        // have begun in between.
        if (pigCollecting)
        {
            return;
        }

        pigCollecting = true;
        ShowPigReward(Texts.PiggyVideoRewardText, OnVideoPigRewardClosed);
    }

    public void OnNormalPigRewardClosed() => CollectPig(PigNormalPayout);

    public void OnVideoPigRewardClosed() => CollectPig(PigVideoPayout);

    public void AutoButtonClick()
    {
        if (GameData.aiPrintInfo.curAutoPrinterTime > 0f)
        {
            return;
        }

        SoundService.Instance?.PlaySfx(SfxType.click);
        autoPrintPanel.SetActive(true);
    }

    public void AutoPrinterClick()
    {
        // Checked again because the view stays open after a press: once printing runs, another
        // press must not start another video.
        if (GameData.aiPrintInfo.curAutoPrinterTime > 0f)
        {
            return;
        }

        RewardedAdService.Instance?.ShowRewardedVideo(() => GameController.Instance?.StartAutoPrint());
    }

    /// <summary>Draws the whole grid of the current picture from the saved printed-cell count.</summary>
    public void RebuildPicture()
    {
        RestartTipTimer();
        var p = GameController.CurrentPrinter();
        if (p == null)
        {
            pic.GameObject.SetActive(false);
            return;
        }

        pic.GameObject.SetActive(true);
        var side = p.printerPicLength;
        var c = p.GetPrintedCellCount();
        foreach (var child in pic.GameObject.Children)
        {
            child.Destroy();
        }

        pic.SpritePath = p.GetPicturePath(p.GetCompletedPicCount() + 1);
        // Emptied together with the old children, so that index k in the list is again cell k on
        // screen; OnPrintCell depends on that.
        cells.Clear();
        var grid = pic.GetComponent<GridLayoutGroup>();
        if (grid != null)
        {
            // A side of 10 gives 100 cells of 50 by 75. The fixed column count puts cell k at row
            // k / side, column k % side, as MovePrintHead assumes.
            grid.CellSize = new Vector2(PicWidth / side, PicHeight / side);
            grid.ColumnCount = side;
        }

        for (var k = 0; k < side * side; k++)
        {
            var cell = new SceneObject("cell");
            var image = cell.AddComponent<Image>();
            image.Color = k < c ? Cleared : Covered;
            image.RaycastTarget = false;
            cell.Rect.LocalScale = Vector3.One;
            pic.GameObject.AddChild(cell);
            cells.Add(image);
        }

        MovePrintHead();
        RefreshPiggyBank();
    }

    /// <summary>The head over the last printed cell; the picture raised so the row being printed stays level with it.</summary>
    public void MovePrintHead()
    {
        var p = GameController.CurrentPrinter();
        if (p == null || pic == null)
        {
            return;
        }

        var side = p.printerPicLength;
        var c = p.GetPrintedCellCount();
        // The last printed cell is c - 1. With side 10 and 37 printed that is row 3, column 6: the
        // picture goes to 75 * 3 - 165 = 60 and the head to 50 * 6 - 250 = 50. With none printed
        // the row is 0 and the remainder -1, so the head waits one cell left of column 0, at -300.
        // The side must not be 0, as integer division would throw.
        var r = (c - 1) / side;
        var m = (c - 1) % side;
        pic.Rect.LocalPosition = new Vector3(0f, (PicHeight / side * r) + PicBaseY, 0f);
        printer.LocalPosition = new Vector3((PicWidth / side * m) - (PicWidth / 2f), HeadY, 0f);
    }

    /// <summary>The controller has already counted the cell; this clears it on screen.</summary>
    public void OnPrintCell()
    {
        var p = GameController.CurrentPrinter();
        if (p == null)
        {
            return;
        }

        var duration = GameData.aiPrintInfo.curAutoPrinterTime > 0f ? p.printerTime : CellClearSeconds;
        var side = p.printerPicLength;
        var c = p.GetPrintedCellCount();

        // Right after the last cell the count is already 0 and the next picture is drawn.
        if (c <= 0 || c > side * side)
        {
            return;
        }

        SoundService.Instance?.PlaySfx(SfxType.printer);
        RestartTipTimer();
        // The count includes the new cell, so a count of 1 clears entry 0; the bound covers a grid
        // that has fewer entries, such as one not built yet.
        if (c - 1 < cells.Count)
        {
            cells[c - 1].ColorTo(Cleared, duration);
        }

        MovePrintHead();
        RefreshPiggyBank();
    }

    public void RefreshPiggyBank()
    {
        var clicks = GameData.aiPrintInfo.pigClick;
        pigFullIcon.SetActive(clicks >= PigFullClicks);
        // Past the full mark the figure stops growing: 250 taps show 25000, 1000 show 100000, and
        // 1200 still show 100000.
        pigText.Text = GameData.FormatNumber(clicks <= PigFullClicks ? clicks * (double)PigMoneyPerClick : PigNormalPayout);
    }

    public void RefreshAutoPrint()
    {
        var left = GameData.aiPrintInfo.curAutoPrinterTime;
        var running = left > 0f;
        autoBtn.Interactable = !running;

        autoTimer.SetActive(running);
        if (running)
        {
            // Both parts are cut down, not rounded: 125.7 seconds left gives 2 and 5, and the last
            // fraction of a second shows 0 and 0 while printing still runs.
            var minutes = (int)(left / 60f);
            var seconds = (int)(left % 60f);
            var format = Texts.PrinterTimerNumberFormat;
            autoTimerText.Text = Texts.Format(
                Texts.PrinterTimerFormat,
                minutes.ToString(format, CultureInfo.InvariantCulture),
                seconds.ToString(format, CultureInfo.InvariantCulture));
        }
    }

    protected override void Awake()
    {
        printerPanel = Part(nameof(printerPanel));
        pic = Part<Image>(nameof(pic));
        printer = Part(nameof(printer)).Rect;
        CilckTip = Part(nameof(CilckTip));
        picParent = Part(nameof(picParent)).Rect;
        autoBtn = Part<Button>(nameof(autoBtn));
        autoTimer = Part(nameof(autoTimer));
        autoTimerText = Part<Label>(nameof(autoTimerText));
        newPrinter = Part(nameof(newPrinter));
        pigText = Part<Label>(nameof(pigText));
        pigFullIcon = Part(nameof(pigFullIcon));
        pigGetMoneyPanel = Part(nameof(pigGetMoneyPanel));
        autoPrintPanel = Part(nameof(autoPrintPanel));
        showPicPanel = Part(nameof(showPicPanel));
        showPicPanelImage = Part<Image>(nameof(showPicPanelImage));

        Bind("closeButton", Close);
        Bind("pigButton", PigGetMoneyClick);
        Bind("normalPigButton", NormalPigMoneyClick);
        Bind("videoPigButton", VideoPigMoneyClick);
        Bind(nameof(autoBtn), AutoButtonClick);
        Bind("autoPrinterButton", AutoPrinterClick);
        Bind("galleryButton", ShowGallery);
        Bind("printerListButton", () => printerPanel.SetActive(true));

        // Each view closes with its own close button; the code only opens them.
        foreach (var view in new[] { printerPanel, pigGetMoneyPanel, autoPrintPanel, Part("galleryPanel"), showPicPanel })
        {
            PanelParts.Bind(view, "viewCloseButton", () => view.SetActive(false));
        }

        // Subscribed for the object's whole life, not just while enabled, so the handlers can also
        // run while the screen is inactive; RestartTipTimer checks for that.
        GameData.OnPrinterTap += OnPrintCell;
        GameData.OnPrinterChanged += RebuildPicture;
        GameData.OnAutoPrintTimeChanged += RefreshAutoPrint;
    }

    protected override void OnEnable()
    {
        // Called on its own because RebuildPicture returns before refreshing the bank when there
        // is no current printer.
        RefreshPiggyBank();
        RefreshAutoPrint();
        RebuildPicture();
    }

    protected override void OnDestroy()
    {
        GameData.OnPrinterTap -= OnPrintCell;
        GameData.OnPrinterChanged -= RebuildPicture;
        GameData.OnAutoPrintTimeChanged -= RefreshAutoPrint;
    }

    private void ShowGallery()
    {
        Part("galleryPanel").SetActive(true);
        AddPic();
    }

    private void ShowPigReward(string text, Action onClosed)
    {
        // The record carries only a type and the text to show; the money itself is added by
        // onClosed, which runs at once when there is no controller to show a panel.
        var reward = new RewardData { RewardType = RewardType.Money, name = text };
        var controller = GameController.Instance;
        if (controller == null)
        {
            onClosed();
            return;
        }

        controller.ShowReward(reward, onClosed);
    }

    private void CollectPig(double payout)
    {
        GameData.AddMoney(payout);
        // Taps beyond the full mark are not carried over: 1200 become 0. The reset comes before
        // SaveAll so that payout and empty bank are written together, and before RefreshPiggyBank,
        // which reads it.
        GameData.aiPrintInfo.pigClick = 0;
        GameData.SaveAll();
        pigCollecting = false;
        // The reward may be closed after this screen is gone: the money is still paid, and only
        // the drawing is skipped.
        if (!IsDestroyed)
        {
            pigGetMoneyPanel.SetActive(false);
            RefreshPiggyBank();
        }
    }

    private void RestartTipTimer()
    {
        if (tipTimer is { IsRunning: true })
        {
            StopRoutine(tipTimer);
        }

        CilckTip.SetActive(false);
        // A rebuild raised while the screen is inactive only hides the tip; OnEnable rebuilds
        // again and starts the wait then.
        if (GameObject.ActiveInHierarchy)
        {
            tipTimer = StartRoutine(ClickTipTimer());
        }
    }

    private IEnumerator<Wait> ClickTipTimer()
    {
        yield return Wait.Seconds(TipSeconds);
        CilckTip.SetActive(true);
    }
}
