/*
 * Checks the rows of the printer list against the saved progress of each printer, and the two ways
 * a row makes its printer current: using it, or unlocking it with a video. Tests put index, flags
 * and counts into GameData first, then OpenList opens the screen and its list and returns the
 * rows. After an action the same row objects are read again, which shows that they refresh in
 * place.
 */
using static PancakeDays.Game.Tests.Printer.PrinterGame;

namespace PancakeDays.Game.Tests.Printer;

/// <summary>The printer list rows: their four states, making a printer current and unlocking one with a video.</summary>
public sealed class PrinterListTests : IDisposable
{
    private readonly PrinterGame printer = new();

    public void Dispose() => printer.Dispose();

    /// <summary>
    /// Sorting by printerID lets a test use a printer's number as the row index, whatever order the
    /// component search gives.
    /// </summary>
    private (AIPrinterUI Ui, AIPrinterItem[] Rows) OpenList()
    {
        var ui = printer.OpenPrinterScreen();
        printer.Click("printerListButton");
        var rows = ui.printerPanel!.GetComponentsInChildren<AIPrinterItem>().OrderBy(r => r.printerID).ToArray();
        return (ui, rows);
    }

    private static bool Shown(Engine.Core.SceneObject? o) => o!.ActiveSelf;

    /// <summary>
    /// The cases fix an order of precedence: current wins over locked, and locked over unfinished
    /// or finished. Printer 3 with no flag reads locked when printer 0 is current, but current once
    /// the index is 3. Current and finished rows show neither button.
    /// </summary>
    public static TheoryData<int, int, bool, int, string, bool, bool> States() => new()
    {
        // row, current, row unlocked, completed, label, unlock shown, use shown
        { 0, 0, false, 0, "current", false, false },
        { 0, 1, false, 1, "unfinished", false, true }, // printer 0 is never locked
        { 0, 1, false, 4, "finished", false, false },
        { 3, 0, false, 0, "locked", true, false },
        { 3, 0, true, 2, "unfinished", false, true },
        { 3, 0, true, 4, "finished", false, false },
        { 3, 3, false, 0, "current", false, false }, // current before its flag was set
    };

    [Theory]
    [MemberData(nameof(States))]
    public void A_row_shows_current_locked_unfinished_or_finished_in_that_order(int row, int current, bool unlocked, int completed, string state, bool unlockShown, bool useShown)
    {
        // Index, count and flag are all in place before the list opens, so the row's first display
        // already has to be right.
        GameData.aiPrintInfo.printerIndex = current;
        PrinterNo(row).SetCompletedPicCount(completed);
        if (unlocked)
        {
            GameData.SetFlag(PrinterNo(row).printerID);
        }

        var item = OpenList().Rows[row];

        // A locked row names the printer before it, with the last character cut off. Row 0 never
        // takes that arm, which matters because row - 1 would then be an index of -1.
        var expected = state switch
        {
            "current" => Texts.PrinterCurrentLabel,
            "unfinished" => Texts.PrinterUnfinishedLabel,
            "finished" => Texts.PrinterFinishedLabel,
            _ => Texts.Format(Texts.PrinterLockedFormat, PrinterNo(row - 1).printerName[..^1]),
        };
        Assert.Equal(expected, item.curText!.Text);
        Assert.Equal(unlockShown, Shown(item.getButton));
        Assert.Equal(useShown, Shown(item.equipButton));
        Assert.Equal(PrinterNo(row).printerName, item.nameText!.Text);
        Assert.Equal(Texts.Format(Texts.PrinterCountFormat, completed, PrinterNo(row).printPicCount), item.countText!.Text);
        Assert.Equal($"Printers/{PrinterNo(row).printerID}", item.icon!.SpritePath);
    }

    [Fact]
    public void The_locked_hint_of_row_3_names_printer_2_without_its_last_letter()
    {
        var item = OpenList().Rows[3];
        // The full text is written out, so this does not depend on the trimming that the theory
        // above repeats for its own expectation.
        Assert.Equal("Finish the Photo Print series first", item.curText!.Text);
    }

    [Fact]
    public void Using_a_printer_makes_it_current_where_it_stopped_and_closes_the_list_without_an_announcement()
    {
        // The flag makes the use button available, and the five printed cells give the printer a
        // place to resume from.
        GameData.SetFlag(PrinterNo(1).printerID);
        PrinterNo(1).SetPrintedCellCount(5);
        var (ui, rows) = OpenList();

        rows[1].equipButton!.GetComponent<Engine.UI.Button>()!.Click();
        printer.Game.Step();

        Assert.Equal(1, GameData.aiPrintInfo.printerIndex);
        Assert.Equal(1, printer.Game.Store.GetRecord(GameData.AIPrintInfoKey, new Game.Model.AIPrintInfo()).printerIndex);
        Assert.False(ui.printerPanel!.ActiveSelf);
        Assert.Equal(Cells(1), ui.cells.Count);
        // A printed cell has alpha 0, so five transparent cells mean the paper was redrawn from
        // printer 1's own count.
        Assert.Equal(5, ui.cells.Count(c => c.Color.A == 0f));
        Assert.Equal(Texts.PrinterCurrentLabel, rows[1].curText!.Text);
        // Printer 0 has no finished pictures and is never locked, so it falls to unfinished as
        // soon as it stops being current.
        Assert.Equal(Texts.PrinterUnfinishedLabel, rows[0].curText!.Text);
        Assert.Empty(printer.Panels<AIPrinterNewPrinterUI>());
    }

    [Fact]
    public void Unlocking_with_a_video_makes_the_printer_current_and_announces_it_at_once()
    {
        var (ui, rows) = OpenList();

        rows[2].Buy();
        printer.FinishRewards();

        Assert.True(GameData.GetFlag(PrinterNo(2).printerID));
        Assert.Equal(2, GameData.aiPrintInfo.printerIndex);
        Assert.Equal(PrinterNo(2).printerName, printer.Panel<AIPrinterNewPrinterUI>()!.text!.Text);
        Assert.False(ui.printerPanel!.ActiveSelf);
        Assert.Equal(Texts.PrinterCurrentLabel, rows[2].curText!.Text);
    }

    [Fact]
    public void A_failed_unlock_video_unlocks_nothing()
    {
        // This video loads but fails while playing. OpenList belongs to the fixture's own game, so
        // the list is opened by hand in the second one.
        using var failing = new PrinterGame(SimulatedAdMode.FailPlay);
        var ui = failing.OpenPrinterScreen();
        failing.Click("printerListButton");
        var row = ui.printerPanel!.GetComponentsInChildren<AIPrinterItem>().Single(r => r.printerID == 1);

        row.Buy();
        failing.FinishRewards();

        // Checked after FinishRewards has let time pass, so an unlock that came late would be
        // caught too.
        Assert.False(GameData.GetFlag(PrinterNo(1).printerID));
        Assert.Equal(0, GameData.aiPrintInfo.printerIndex);
        Assert.True(ui.printerPanel.ActiveSelf);
    }
}
