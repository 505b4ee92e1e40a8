/*
 * Exercises the printer screen through PrinterGame, which launches a game and offers helpers to
 * open the screen, tap the paper and press named buttons. A tap prints one cell and adds to the
 * piggy bank; automatic printing does the printing for a bought stretch of time. The state lives
 * in the static GameData and the printers' own records, so tests write it there before opening the
 * screen, or raise a GameData event when the screen is already open. The results are read back
 * from the screen's parts, the saved record or the log.
 */
using static PancakeDays.Game.Tests.Printer.PrinterGame;

namespace PancakeDays.Game.Tests.Printer;

/// <summary>The printer screen as a player sees it: cells, print head, piggy bank, automatic printing, gallery.</summary>
public sealed class AIPrinterUITests : IDisposable
{
    private readonly PrinterGame printer = new();

    public void Dispose() => printer.Dispose();

    /// <summary>
    /// A printed cell is one that has become fully transparent; one still fading is not counted.
    /// </summary>
    private static int Cleared(AIPrinterUI ui) => ui.cells.Count(c => c.Color.A == 0f);

    /// <summary>
    /// The last printed cell has index printed - 1, which gives row (printed - 1) / side and column
    /// (printed - 1) % side. For 8 printed on a side of 3 that is index 7: row 2, column 1. With
    /// nothing printed the column is -1, one cell width before the first.
    /// </summary>
    [Theory]
    [InlineData(0, 3, 0, -1)] // nothing printed: the head waits left of the first cell
    [InlineData(1, 3, 0, 0)]
    [InlineData(3, 3, 0, 2)]
    [InlineData(4, 3, 1, 0)] // first cell of a row: the picture moves up one cell height
    [InlineData(5, 3, 1, 1)]
    [InlineData(8, 3, 2, 1)]
    [InlineData(7, 4, 1, 2)]
    public void Opening_mid_picture_shows_the_printed_cells_clear_and_the_head_over_the_last_one(int printed, int side, int row, int column)
    {
        PrinterNo(0).printerPicLength = side;
        PrinterNo(0).SetPrintedCellCount(printed);

        var ui = printer.OpenPrinterScreen();

        Assert.Equal(side * side, ui.cells.Count);
        Assert.Equal(printed, Cleared(ui));
        // The count alone would accept any cells; this requires the cleared ones to be the first
        // in order.
        Assert.All(ui.cells.Take(printed), c => Assert.Equal(0f, c.Color.A));
        // The picture area is 500 by 750, divided evenly by the side. On a side of 3, row 2 puts
        // the picture at 250 x 2 - 165 = 335.
        Assert.Equal((750f / side * row) - 165f, ui.pic!.Rect.LocalPosition.Y, 3);
        // The head moves only sideways, its height staying at 110, while the picture moves up row
        // by row. On a side of 3, column 1 puts the head at about 166.7 - 250 = -83.3.
        Assert.Equal(new Vector2((500f / side * column) - 250f, 110f), new Vector2(ui.printer!.LocalPosition.X, ui.printer.LocalPosition.Y));
        Assert.Equal(new Vector2(500f / side, 750f / side), ui.pic.GetComponent<GridLayoutGroup>()!.CellSize);
        Assert.Equal("Pictures/printer_basic/1", ui.pic.SpritePath);
    }

    [Fact]
    public void A_finger_on_the_paper_clears_the_next_cell_over_a_fifth_of_a_second_with_the_printer_sound()
    {
        var ui = printer.OpenPrinterScreen();

        printer.TapPrinter();
        var cell = ui.cells[0];
        // Just after the tap the cell must be part way through its fade, neither untouched nor
        // already clear.
        Assert.InRange(cell.Color.A, 0.01f, 0.99f);
        printer.Game.StepSeconds(0.2);

        Assert.Equal(0f, cell.Color.A);
        Assert.Equal(1f, ui.cells[1].Color.A);
        Assert.Equal(1, PrinterNo(0).GetPrintedCellCount());
        Assert.Contains(nameof(SfxType.printer), printer.Game.Audio.SoundsPlayed);
        // One tap is worth 100 in the piggy bank.
        Assert.Equal(GameData.FormatNumber(100), ui.pigText!.Text);
    }

    [Fact]
    public void Reopening_the_screen_shows_the_same_cells()
    {
        var ui = printer.OpenPrinterScreen();
        for (var i = 0; i < 4; i++)
        {
            printer.TapPrinter();
        }

        ui.Close();
        printer.Game.StepSeconds(0.6);
        var again = printer.OpenPrinterScreen();

        Assert.Equal(4, Cleared(again));
        // The closed screen still holds the head position it ended with, so it serves as the
        // expected value.
        Assert.Equal(ui.printer!.LocalPosition, again.printer!.LocalPosition);
    }

    [Fact]
    public void The_tap_that_completes_a_picture_shows_the_next_one_fully_covered_and_opens_its_reward()
    {
        // One cell short of complete, so a single tap finishes the picture.
        PrinterNo(0).SetPrintedCellCount(Cells(0) - 1);
        var ui = printer.OpenPrinterScreen();

        printer.TapPrinter();

        // The screen has already moved on to the next picture, whose cells are all covered, while
        // the reward for the finished one opens.
        Assert.Equal(0, Cleared(ui));
        Assert.Equal(Cells(0), ui.cells.Count);
        Assert.Equal("Pictures/printer_basic/2", ui.pic!.SpritePath);
        Assert.NotNull(printer.Panel<AIPrinterPicRewardUI>());
    }

    [Fact]
    public void With_no_printer_current_the_picture_is_hidden_and_comes_back_when_one_is_made_current()
    {
        // An index of -1 means that no printer is current.
        GameData.aiPrintInfo.printerIndex = -1;
        var ui = printer.OpenPrinterScreen();
        Assert.False(ui.pic!.GameObject.ActiveSelf);

        printer.TapPrinter();
        // With no printer to print on, a tap on the paper must not feed the piggy bank either.
        Assert.Equal(0, GameData.aiPrintInfo.pigClick);

        GameData.aiPrintInfo.printerIndex = 1;
        // The screen is already open, so the event tells it to look again; it then shows the
        // picture and lays out as many cells as printer 1 needs.
        GameData.RaisePrinterChanged();
        Assert.True(ui.pic.GameObject.ActiveSelf);
        Assert.Equal(Cells(1), ui.cells.Count);
    }

    /// <summary>
    /// 999 taps x 100 = 99,900 is just short, 1000 taps reach the full 100,000, and 1500 taps still
    /// show 100,000.
    /// </summary>
    [Theory]
    [InlineData(999, 99900, false)]
    [InlineData(1000, 100000, true)]
    [InlineData(1500, 100000, true)]
    public void The_piggy_bank_shows_a_hundred_a_tap_up_to_its_full_sum(int taps, double shown, bool full)
    {
        GameData.aiPrintInfo.pigClick = taps;
        var ui = printer.OpenPrinterScreen();

        Assert.Equal(GameData.FormatNumber(shown), ui.pigText!.Text);
        Assert.Equal(full, ui.pigFullIcon!.ActiveSelf);
    }

    [Fact]
    public void A_piggy_bank_not_yet_full_only_says_so()
    {
        GameData.aiPrintInfo.pigClick = 999;
        var ui = printer.OpenPrinterScreen();

        printer.Click("pigButton");

        Assert.False(ui.pigGetMoneyPanel!.ActiveSelf);
        var toast = printer.Game.Find(Texts.ToastObjectName);
        Assert.Equal(Texts.PiggyNotFullToast, toast.GetComponentInChildren<Label>()!.Text);
    }

    [Theory]
    [InlineData("normalPigButton", 100000)]
    [InlineData("videoPigButton", 500000)]
    public void Collecting_a_full_piggy_bank_pays_its_fixed_sum_once_and_empties_it(string button, double payout)
    {
        // At 100 a tap this would be 123,400, but the payout is fixed: 100,000 plainly or 500,000
        // by video. The taps beyond the thousandth are lost when the bank is emptied.
        GameData.aiPrintInfo.pigClick = 1234;
        var ui = printer.OpenPrinterScreen();
        var before = GameData.playerInfo.money;

        printer.Click("pigButton");
        Assert.True(ui.pigGetMoneyPanel!.ActiveSelf);
        printer.Click(button);
        printer.FinishRewards();

        Assert.Equal(before + payout, GameData.playerInfo.money);
        Assert.Equal(0, GameData.aiPrintInfo.pigClick);
        // The fallback record carries 9, so a record missing from the store would give 9 and fail
        // instead of passing as an emptied bank.
        Assert.Equal(0, printer.Game.Store.GetRecord(GameData.AIPrintInfoKey, new AIPrintInfo { pigClick = 9 }).pigClick);
        Assert.False(ui.pigGetMoneyPanel.ActiveSelf);
        Assert.Equal(GameData.FormatNumber(0), ui.pigText!.Text);
    }

    [Fact]
    public void Pressing_collect_twice_before_the_reward_closes_pays_once()
    {
        GameData.aiPrintInfo.pigClick = 1000;
        var ui = printer.OpenPrinterScreen();
        var before = GameData.playerInfo.money;

        ui.PigGetMoneyClick();
        // The handlers are called directly, so the second press gets through even if the button
        // can no longer be tapped. The guard against paying twice must therefore lie behind the
        // button.
        ui.NormalPigMoneyClick();
        ui.NormalPigMoneyClick();
        printer.FinishRewards();

        Assert.Equal(before + 100000, GameData.playerInfo.money);
    }

    [Fact]
    public void A_failed_video_leaves_the_piggy_bank_full()
    {
        // Needs a game whose videos fail, so it launches its own; GameData is written after that
        // launch.
        using var failing = new PrinterGame(Engine.Services.SimulatedAdMode.FailPlay);
        GameData.aiPrintInfo.pigClick = 1000;
        var ui = failing.OpenPrinterScreen();
        var before = GameData.playerInfo.money;

        ui.PigGetMoneyClick();
        ui.VideoPigMoneyClick();
        failing.FinishRewards();

        Assert.Equal(before, GameData.playerInfo.money);
        // The taps are used up only by a payout, so the player can try again or take the plain
        // sum.
        Assert.Equal(1000, GameData.aiPrintInfo.pigClick);
    }

    [Fact]
    public void A_video_buys_five_minutes_of_automatic_printing_shown_on_a_timer_while_the_button_rests()
    {
        // Sets the pace to 7 seconds a cell, which the timings below are worked out from.
        PrinterNo(0).printerTime = 7f;
        var ui = printer.OpenPrinterScreen();
        printer.Click("autoBtn");
        Assert.True(ui.autoPrintPanel!.ActiveSelf);

        printer.Click("autoPrinterButton");
        printer.Game.StepSeconds(0.3);

        // Five minutes are 300 seconds. The full sum is still there because time is taken off per
        // printed cell and the first cell is not due yet.
        Assert.Equal(300f, GameData.aiPrintInfo.curAutoPrinterTime);
        Assert.False(ui.autoBtn!.Interactable);
        Assert.True(ui.autoTimer!.ActiveSelf);
        Assert.Equal("05:00", ui.autoTimerText!.Text);

        // Each printed cell spends the printer's pace; the timer is redrawn once a second and clears cells at that pace.
        printer.Game.StepSeconds(7.85);
        // One cell has been printed and has cost 7 seconds: 300 - 7 = 293, or 4 minutes 53.
        Assert.Equal("04:53", ui.autoTimerText.Text);
        // The fade takes the pace too, not the fifth of a second a tap needs. About one second
        // into seven, roughly a seventh is gone, which leaves an alpha near 0.86.
        Assert.InRange(ui.cells[0].Color.A, 0.7f, 0.95f);
    }

    [Fact]
    public void When_the_printing_time_is_spent_the_timer_hides_and_the_button_works_again()
    {
        var ui = printer.OpenPrinterScreen();
        GameData.aiPrintInfo.curAutoPrinterTime = 1.5f;
        GameData.RaiseAutoPrintTimeChanged();
        Assert.False(ui.autoBtn!.Interactable);

        printer.Game.StepSeconds(3.2);

        // The rest may drop below zero, because a cell takes off its whole pace even when less is
        // left. Anything at or under zero counts as spent.
        Assert.True(GameData.aiPrintInfo.curAutoPrinterTime <= 0f);
        Assert.True(ui.autoBtn.Interactable);
        Assert.False(ui.autoTimer!.ActiveSelf);
    }

    /// <summary>
    /// Fractions are cut off, not rounded: 59.99 reads 00:59 rather than 01:00, and 0.4 already
    /// reads 00:00.
    /// </summary>
    [Theory]
    [InlineData(65.5f, "01:05")]
    [InlineData(59.99f, "00:59")]
    [InlineData(0.4f, "00:00")]
    public void The_timer_reads_whole_minutes_and_seconds(float left, string text)
    {
        var ui = printer.OpenPrinterScreen();
        GameData.aiPrintInfo.curAutoPrinterTime = left;
        ui.RefreshAutoPrint();
        Assert.Equal(text, ui.autoTimerText!.Text);
    }

    [Fact]
    public void The_tap_tip_comes_back_ten_seconds_after_the_last_printed_cell()
    {
        var ui = printer.OpenPrinterScreen();
        // Three taps 4 seconds apart take 12 seconds in all, more than the tip's ten. Each print
        // has to restart the wait, or the tip would be back too early below.
        for (var i = 0; i < 3; i++)
        {
            printer.Game.StepSeconds(4);
            printer.TapPrinter();
        }

        // 9.8 seconds after the last tap the tip must still be hidden; 0.3 more make 10.1 and
        // bring it back.
        printer.Game.StepSeconds(9.8);
        Assert.False(ui.CilckTip!.ActiveSelf);
        printer.Game.StepSeconds(0.3);
        Assert.True(ui.CilckTip.ActiveSelf);
    }

    [Fact]
    public void The_gallery_lists_every_finished_picture_printer_by_printer_oldest_first_and_never_twice()
    {
        // Two pictures for printer 0, none for printer 1 and one for printer 2, so a printer
        // without finished pictures adds no tile.
        PrinterNo(0).SetCompletedPicCount(2);
        PrinterNo(2).SetCompletedPicCount(1);
        var ui = printer.OpenPrinterScreen();

        printer.Click("galleryButton");
        printer.Click("viewCloseButton");
        // Opening the gallery a second time would double the tiles if the first set were not
        // cleared away.
        printer.Click("galleryButton");
        printer.Game.Step();

        // Tiles waiting to be destroyed can still be listed as children, so they are left out of
        // the comparison.
        var tiles = ui.picParent!.Owner.Children.Where(c => !c.IsDestroyQueued).Select(c => c.GetComponent<GalleryTile>()!.picturePath);
        Assert.Equal(["Pictures/printer_basic/1", "Pictures/printer_basic/2", "Pictures/printer_photo/1"], tiles);

        // The second tile must open the second picture, which shows that each tile keeps its own
        // path.
        printer.Game.Tap(ui.picParent.Owner.Children[1]);
        Assert.True(ui.showPicPanel!.ActiveSelf);
        Assert.Equal("Pictures/printer_basic/2", ui.showPicPanelImage!.SpritePath);
    }

    [Fact]
    public void A_picture_past_the_last_printer_s_series_shows_the_series_again_and_is_logged_once()
    {
        // Capturing has to start before the screen opens, because the first drawing of the picture
        // is what writes the line.
        using var log = new LogCapture();
        var last = Printers.Count - 1;
        // The picture being printed is numbered one above the finished ones, here printPicCount +
        // 2, and counting round the series brings that to 2.
        PrinterNo(last).SetCompletedPicCount(PrinterNo(last).printPicCount + 1);
        GameData.aiPrintInfo.printerIndex = last;

        var ui = printer.OpenPrinterScreen();
        // Draws the same picture again, which must not add a second log line.
        GameData.RaisePrinterChanged();

        Assert.Equal($"Pictures/{PrinterNo(last).printerID}/2", ui.pic!.SpritePath);
        // The log names the number before it is wrapped. The fixed 6 matches a series of 4
        // pictures, with 5 finished and the sixth due, so it must change along with the last
        // printer's series length.
        Assert.Single(log.Lines, l => l.Level == LogLevel.Info && l.Message.Contains($"Pictures/{PrinterNo(last).printerID}/6"));
    }
}
