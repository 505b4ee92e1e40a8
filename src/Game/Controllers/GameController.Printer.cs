namespace PancakeDays.Game.Controllers;

/// <summary>The AI printer's side of the controller: printer taps, automatic printing and the two printer popups.</summary>
public sealed partial class GameController
{
    private static readonly PerGame<int> ReportedBadPrinterIndex = new(() => -1);

    /// <summary>The current printer, or null when none is current (index -1, or an index the printer list does not have).</summary>
    public static PrintData? CurrentPrinter()
    {
        var index = GameData.aiPrintInfo.printerIndex;
        if (index == -1)
        {
            return null;
        }

        var printers = GameData.Settings.GetPrintData();
        if (index >= 0 && index < printers.Count)
        {
            return printers[index];
        }

        // A save from a longer printer list, or a broken one: leave the printers alone rather than crash.
        if (ReportedBadPrinterIndex.Value != index)
        {
            ReportedBadPrinterIndex.Value = index;
            Log.Warning($"Printer: saved printer index {index} is not in the list of {printers.Count} printers; no printer is current.");
        }

        return null;
    }

    public IEnumerator<Wait> AutoPrintLoop() => AutoPrintRoutine();

    /// <summary>
    /// One printed cell of the current printer, counted for the piggy bank; the last cell of a picture opens the
    /// picture reward (which shows the finished picture) and then completes it. Runs before the printer screen's handler.
    /// </summary>
    public void OnPrinterClick()
    {
        var p = CurrentPrinter();
        if (p == null)
        {
            return;
        }

        var cells = p.printerPicLength * p.printerPicLength;
        var c = p.GetPrintedCellCount();
        if (c > cells)
        {
            return;
        }

        p.SetPrintedCellCount(c + 1);
        GameData.aiPrintInfo.pigClick += 1;
        if (c + 1 == cells)
        {
            ShowPrinterPicReward(p);
            GameData.CompletePrinterPic();
        }
    }

    /// <summary>Announces the printer that has just become current.</summary>
    public void ShowNewPrinter() => ShowPanel<AIPrinterNewPrinterUI>(LoadTemplate(Texts.NewPrinterUIPath));

    /// <summary>The reward of the picture just finished on <paramref name="printer"/> (filled before it wakes).</summary>
    public void ShowPrinterPicReward(PrintData printer) =>
        ShowPanel<AIPrinterPicRewardUI>(
            LoadTemplate(Texts.PrinterPicRewardUIPath),
            beforeActivation: panel => panel.Show(printer, printer.GetCompletedPicCount()));

    partial void StartPrinterRoutine() => StartRoutine(AutoPrintLoop());

    partial void AddPrinterTapHandler() => GameData.OnPrinterTap += OnPrinterClick;

    partial void RemovePrinterTapHandler() => GameData.OnPrinterTap -= OnPrinterClick;

    /// <summary>
    /// While printing time is left and a printer is current: one printer tap per the printer's pace. The time is
    /// spent per printed cell (by the pace of the printer the wait began with), so it may end a little below 0.
    /// </summary>
    private static IEnumerator<Wait> AutoPrintRoutine()
    {
        while (true)
        {
            var printer = GameData.aiPrintInfo.curAutoPrinterTime > 0f ? CurrentPrinter() : null;
            if (printer == null)
            {
                yield return Wait.Frame;
                continue;
            }

            yield return Wait.Seconds(printer.printerTime);
            GameData.aiPrintInfo.curAutoPrinterTime -= printer.printerTime;
            GameData.RaisePrinterTap();
        }
    }
}
