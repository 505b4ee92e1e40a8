/*
 * Drives printing through GameData.RaisePrinterTap and through the controller's automatic
 * printing, then reads the cell counts, the piggy bank and the time left. Both routes raise the
 * same tap event and act on whichever printer aiPrintInfo.printerIndex names at that moment.
 * StartAutoPrint grants 300 seconds, which run down as cells are printed. The tests set index,
 * pace and picture size before they let time pass.
 */
using static PancakeDays.Game.Tests.Printer.PrinterGame;

namespace PancakeDays.Game.Tests.Printer;

/// <summary>The controller's printer taps and its automatic printing, with no printer screen open.</summary>
public sealed class PrinterTapTests : IDisposable
{
    private readonly PrinterGame printer = new();

    public void Dispose() => printer.Dispose();

    [Fact]
    public void A_tap_prints_one_cell_of_the_current_printer_and_drops_a_coin_in_the_piggy_bank()
    {
        GameData.RaisePrinterTap();
        GameData.RaisePrinterTap();

        Assert.Equal(2, PrinterNo(0).GetPrintedCellCount());
        Assert.Equal(2, GameData.aiPrintInfo.pigClick);
        Assert.Equal(0, PrinterNo(1).GetPrintedCellCount());
    }

    [Fact]
    public void The_last_cell_opens_the_reward_for_the_finished_picture_then_completes_it_and_the_next_tap_starts_afresh()
    {
        PrinterNo(0).SetCompletedPicCount(1);
        PrinterNo(0).SetPrintedCellCount(Cells(0) - 1);
        // Minus ones cannot be real counts, so the later comparison fails if the change event is
        // never raised.
        var countsSeenByReward = (-1, -1);
        GameData.OnPrinterChanged += Seen;

        GameData.RaisePrinterTap();
        GameData.OnPrinterChanged -= Seen;

        var reward = printer.Panel<AIPrinterPicRewardUI>()!;
        Assert.Same(PrinterNo(0), reward.printer);
        // The panel keeps the index from before completion: one picture was done, so the finished
        // one has index 1 and its sprite is number 2. Raising the count before opening the panel
        // would show the next picture instead.
        Assert.Equal(1, reward.pictureIndex);
        Assert.Equal("Pictures/printer_basic/2", reward.image!.SpritePath);
        // Listeners already see the new state, one more picture and an empty sheet, when the
        // change event reaches them.
        Assert.Equal((2, 0), countsSeenByReward);
        Assert.Equal(2, PrinterNo(0).GetCompletedPicCount());

        GameData.RaisePrinterTap();
        Assert.Equal(1, PrinterNo(0).GetPrintedCellCount());

        void Seen() => countsSeenByReward = (PrinterNo(0).GetCompletedPicCount(), PrinterNo(0).GetPrintedCellCount());
    }

    [Fact]
    public void Taps_leave_the_printers_alone_while_no_printer_is_current_or_the_count_is_past_the_picture()
    {
        GameData.aiPrintInfo.printerIndex = -1;
        GameData.RaisePrinterTap();
        Assert.Equal(0, GameData.aiPrintInfo.pigClick);
        Assert.All(Printers, p => Assert.Equal(0, p.GetPrintedCellCount()));

        // A picture side lowered in a later tuning leaves a count above the new picture.
        GameData.aiPrintInfo.printerIndex = 0;
        // Three cells above a full picture: the tap neither trims the count nor completes the
        // picture, and no coin drops.
        PrinterNo(0).SetPrintedCellCount(Cells(0) + 3);
        GameData.RaisePrinterTap();
        Assert.Equal(Cells(0) + 3, PrinterNo(0).GetPrintedCellCount());
        Assert.Equal(0, GameData.aiPrintInfo.pigClick);
    }

    /// <summary>
    /// With four printers the valid indexes are 0 to 3, so 4 is the first one past the end and -7
    /// lies below the range.
    /// </summary>
    [Theory]
    [InlineData(4)]
    [InlineData(-7)]
    public void A_saved_printer_index_outside_the_list_counts_as_no_printer_and_is_logged(int index)
    {
        using var log = new LogCapture();
        GameData.aiPrintInfo.printerIndex = index;
        // Time is granted as well, so the two seconds that follow show that automatic printing
        // does not spend it on an invalid index.
        GameData.aiPrintInfo.curAutoPrinterTime = 300f;

        GameData.RaisePrinterTap();
        printer.Game.StepSeconds(2);

        Assert.Equal(0, GameData.aiPrintInfo.pigClick);
        Assert.Equal(300f, GameData.aiPrintInfo.curAutoPrinterTime);
        Assert.Contains(log.Lines, l => l.Level == LogLevel.Warning && l.Message.Contains($"index {index}"));
    }

    [Fact]
    public void Automatic_printing_of_300_s_at_half_a_second_a_cell_prints_600_cells_one_every_half_second()
    {
        PrinterNo(0).printerTime = 0.5f;
        // A side of 100 gives 10,000 cells, well above the 600 printed, so no picture finishes and
        // no reward panel opens during the run.
        PrinterNo(0).printerPicLength = 100; // one picture holds them all
        var taps = new List<double>();
        GameData.OnPrinterTap += Count;

        printer.Game.Controller.StartAutoPrint();
        // 300 seconds at 0.5 a cell give 600 cells. The extra ten seconds would reveal any
        // printing after the time has run out.
        printer.Game.StepSeconds(310);
        GameData.OnPrinterTap -= Count;

        Assert.Equal(600, taps.Count);
        Assert.Equal(600, PrinterNo(0).GetPrintedCellCount());
        Assert.True(GameData.aiPrintInfo.curAutoPrinterTime <= 0f);
        // Pairs each tap time with the next, which turns 600 taps into 599 gaps. The range leaves
        // a little room because a wait ends on a game step.
        var gaps = taps.Zip(taps.Skip(1), (a, b) => b - a).ToList();
        Assert.All(gaps, g => Assert.InRange(g, 0.49, 0.52));

        void Count() => taps.Add(printer.Game.Time);
    }

    [Fact]
    public void Printing_time_spends_the_pace_of_the_printer_the_wait_began_with()
    {
        PrinterNo(0).printerTime = 1f;
        PrinterNo(1).printerTime = 0.25f;
        printer.Game.Controller.StartAutoPrint();
        printer.Game.StepSeconds(0.5);

        GameData.aiPrintInfo.printerIndex = 1;
        // The wait began at one second a cell, so at 1.05 seconds it has ended once. The cell goes
        // to printer 1, current by then, but the cost is printer 0's second: 300 - 1 = 299.
        // Charging printer 1's pace would leave 299.75.
        printer.Game.StepSeconds(0.55);

        Assert.Equal(1, PrinterNo(1).GetPrintedCellCount());
        Assert.Equal(299f, GameData.aiPrintInfo.curAutoPrinterTime, 3);
    }

    [Fact]
    public void Granted_printing_time_does_not_run_down_while_no_printer_is_current()
    {
        GameData.aiPrintInfo.printerIndex = -1;
        printer.Game.Controller.StartAutoPrint();
        printer.Game.StepSeconds(5);
        Assert.Equal(300f, GameData.aiPrintInfo.curAutoPrinterTime);

        GameData.aiPrintInfo.printerIndex = 0;
        // The five idle seconds are not saved up: the printer needs one full wait of its own and
        // then prints a single cell.
        printer.Game.StepSeconds(PrinterNo(0).printerTime + 0.05);
        Assert.Equal(1, PrinterNo(0).GetPrintedCellCount());
    }

    [Fact]
    public void Quitting_mid_picture_keeps_the_printed_cells_while_the_piggy_bank_waits_for_the_next_full_save()
    {
        GameData.RaisePrinterTap();
        GameData.RaisePrinterTap();
        var store = printer.Game.Store;

        // No save is requested between the taps and this read, so the cell count must have been
        // written by the taps themselves. The coins live in the AIPrintInfo record, whose stored
        // copy still holds 0.
        Assert.Equal(2, store.GetInt("printer_basic" + GameData.PrintedCellSuffix));
        Assert.Equal(0, store.GetRecord(GameData.AIPrintInfoKey, new Game.Model.AIPrintInfo()).pigClick);
    }
}
