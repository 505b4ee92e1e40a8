/*
 * Runs a StoryDriver inside a launched game and checks which table row answers a chapter and step,
 * when a move reaches the save or the look-again callback, and how a dialog holds the driver. Each
 * test writes its position straight into the static GameData.playerInfo after the constructor has
 * launched and stepped the game. Callbacks append to a list or raise a counter, so both unwanted
 * and repeated calls show up. Saved reads the store, so a move held only in memory can be told
 * from a saved one.
 */
namespace PancakeDays.Game.Tests.Story;

/// <summary>A screen's story table: the first row that fits the position runs, and the driver's moves save and look again as asked.</summary>
public sealed class StoryTableTests : IDisposable
{
    private readonly GameHarness game = GameHarness.LaterLaunch();
    private readonly List<string> ran = [];

    public StoryTableTests() => game.Step();

    public void Dispose() => game.Dispose();

    private static PlayerInfo Saved(GameHarness g) => g.Store.GetRecord(GameData.PlayerInfoKey, new PlayerInfo());

    [Theory]
    [InlineData(5, 7, true, "first")]
    [InlineData(5, 7, false, "second")] // a row whose condition fails leaves the pair to the next row
    [InlineData(5, 0, false, "run 0")] // a run of steps hands its row the step
    [InlineData(5, 6, true, "run 6")]
    [InlineData(5, 8, false, null)]
    [InlineData(6, 7, true, null)]
    public void The_first_row_that_fits_the_position_runs_alone(int chapter, int step, bool condition, string? expected)
    {
        // Three rows share 5/7: a false condition falls through to "second", and "never" would
        // show if the search went on after a match. Rows(5, 0, 6) answers both 0 and 6, so its
        // range includes both ends.
        var table = new StoryDriver("test", () => ran.Add("again"))
            .Row(5, 7, when: () => condition, _ => ran.Add("first"))
            .Row(5, 7, _ => ran.Add("second"))
            .Rows(5, 0, 6, s => ran.Add($"run {s}"))
            .Row(5, 7, _ => ran.Add("never"));
        (GameData.playerInfo.currentPlot, GameData.playerInfo.currentPlotStep) = (chapter, step);

        Assert.Equal(expected != null, table.Play());
        Assert.Equal(expected == null ? [] : [expected], ran);
    }

    [Fact]
    public void Moving_on_saves_and_looks_again_only_when_asked()
    {
        var looks = 0;
        var table = new StoryDriver("test", () => looks++);
        (GameData.playerInfo.currentPlot, GameData.playerInfo.currentPlotStep) = (5, 7);
        // Puts step 7 in the store first, so the unsaved move to step 8 leaves a visible
        // difference.
        GameData.SaveAll();
        game.Step();

        table.Advance(save: false);
        game.Step();
        Assert.Equal(((5, 8), 7, 1), (game.Position, Saved(game).currentPlotStep, looks));

        table.Advance(save: true);
        game.Step();
        Assert.Equal(((5, 9), 9, 2), (game.Position, Saved(game).currentPlotStep, looks));

        // A chapter move resets the step to 0 and, unlike Advance, does not look again by default:
        // looks stays at 2.
        table.GoToChapter(6, tip: false, save: true);
        game.Step();
        Assert.Equal(((6, 0), 6, 2), (game.Position, Saved(game).currentPlot, looks));

        table.GoToChapter(7, tip: false, save: false, lookAgain: true);
        game.Step();
        Assert.Equal(((7, 0), 6, 3), (game.Position, Saved(game).currentPlot, looks));
    }

    [Fact]
    public void A_dialog_the_chapter_lacks_is_logged_and_the_driver_does_not_wait()
    {
        using var log = new LogCapture();
        var table = new StoryDriver("test", () => ran.Add("again"));
        (GameData.playerInfo.currentPlot, GameData.playerInfo.currentPlotStep) = (5, 0);

        // Neither callback may run here, so a missing dialog does not carry the story on as if it
        // had been closed.
        table.Dialog(999, () => ran.Add("then"));

        Assert.True(log.Has(LogLevel.Error, "test: chapter 5 has no dialog 999"));
        Assert.False(table.Pending);
        Assert.Empty(ran);
    }

    [Fact]
    public void A_dialog_keeps_the_driver_waiting_until_it_is_closed()
    {
        var table = new StoryDriver("test", () => ran.Add("again"));
        (GameData.playerInfo.currentPlot, GameData.playerInfo.currentPlotStep) = (5, 0);

        table.Dialog(0, () => ran.Add("then"));

        // Pending is already true before the next frame; closing the dialog then runs only its own
        // callback, not the look-again one.
        Assert.True(table.Pending);
        game.Settle();
        Assert.False(table.Pending);
        Assert.Equal(["then"], ran);
    }
}
