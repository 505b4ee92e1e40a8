/*
 * Checks what happens when the current printer finishes a picture: its count rises, its printed
 * cells go back to 0 and the next current printer is chosen. Four printers with a series of two
 * pictures each are set up before every test. The choice falls on the first printer with an
 * unfinished series; with none left, the last printer keeps its place and any other gives -1.
 */
namespace PancakeDays.Game.Tests.Model;

public sealed class PrinterCompletionTests : GameDataTestBase
{
    public PrinterCompletionTests()
    {
        GameData.Settings.printData =
        [
            Printer("p0"), Printer("p1"), Printer("p2"), Printer("p3"),
        ];
    }

    /// <summary>
    /// The id starts the key under which the counts are stored, so each printer needs its own.
    /// </summary>
    private static PrintData Printer(string id) =>
        new() { printerID = id, printPicCount = 2, printerPicLength = 3, printerTime = 0.5f, printerReward = 1 };

    private IReadOnlyList<PrintData> Printers => GameData.Settings.GetPrintData();

    /// <summary>
    /// The counts are those before the call, so a current printer at 1 reaches its full series of 2
    /// in it.
    /// </summary>
    [Theory]
    [InlineData(new[] { 0, 0, 0, 0 }, 0, 0)] // its series goes on: stays current
    [InlineData(new[] { 1, 2, 1, 0 }, 2, 0)] // printer 2 done while 0 is not: back to 0, not on to 3
    [InlineData(new[] { 2, 2, 1, 0 }, 2, 3)]
    [InlineData(new[] { 2, 2, 1, 2 }, 2, -1)] // every printer finished: none current
    [InlineData(new[] { 2, 2, 2, 1 }, 3, 3)] // the last printer stays current past its series
    [InlineData(new[] { 2, 2, 2, 5 }, 3, 3)]
    public void Completing_a_picture_chooses_the_next_current_printer(int[] completedBefore, int current, int next)
    {
        for (var i = 0; i < completedBefore.Length; i++)
        {
            Printers[i].SetCompletedPicCount(completedBefore[i]);
        }

        Printers[current].SetPrintedCellCount(9);
        GameData.aiPrintInfo.printerIndex = current;

        GameData.CompletePrinterPic();

        Assert.Equal(next, GameData.aiPrintInfo.printerIndex);
        Assert.Equal(0, Printers[current].GetPrintedCellCount());
    }

    [Fact]
    public void Completion_counts_the_picture_saves_and_then_announces()
    {
        Printers[0].SetPrintedCellCount(9);
        GameData.aiPrintInfo.printerIndex = 0;
        int? savedIndex = null;
        var cellsWhenAnnounced = -1;
        GameData.OnPrinterChanged += () =>
        {
            // Read inside the handler, so it shows what was already saved at the announcement; 99
            // would mean that no record was there.
            savedIndex = Store.GetRecord(GameData.AIPrintInfoKey, new AIPrintInfo { printerIndex = 99 }).printerIndex;
            cellsWhenAnnounced = Printers[0].GetPrintedCellCount();
        };

        // The first picture leaves printer 0 at 1 of 2; the second ends its series and moves the
        // index to 1.
        GameData.CompletePrinterPic();
        GameData.CompletePrinterPic();

        Assert.Equal(2, Printers[0].GetCompletedPicCount());
        Assert.Equal(1, GameData.aiPrintInfo.printerIndex);
        Assert.Equal(1, savedIndex);
        Assert.Equal(0, cellsWhenAnnounced);
        Assert.Equal(2, Store.GetInt("p0" + GameData.CompletedPicSuffix));
    }
}
