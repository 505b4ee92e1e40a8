/*
 * Starts the built program in a process of its own through Runs.Game and judges it from outside:
 * exit code, error output, screenshot and the files in the save folder. Each test has its own
 * temporary save folder, removed by Dispose. The tests that open a window need xvfb-run and are
 * skipped without it.
 */
using PancakeDays.Engine.Save;
using PancakeDays.Game.Data;

namespace PancakeDays.Desktop.Tests.Startup;

/// <summary>
/// The whole program, started as a player starts it: the ways it refuses to start keep their order, their
/// message and their exit code, and leave the save as it was.
/// </summary>
public sealed class ProgramTests : IDisposable
{
    private readonly string _save = Path.Combine(Path.GetTempPath(), "pancake-program-" + Guid.NewGuid().ToString("N"));

    public void Dispose()
    {
        try
        {
            // The test without a display leaves no folder, and the exception for that is an
            // IOException, caught below.
            Directory.Delete(_save, recursive: true);
        }
        catch (IOException)
        {
        }
    }

    [Fact]
    public void Without_a_display_the_game_says_so_and_ends_with_1_before_it_touches_the_save_folder()
    {
        var (code, _, errors) = Runs.Game(display: false, "--save-dir", _save, "--frames", "5");

        Assert.Equal(1, code);
        Assert.Contains("needs a graphical display", errors, StringComparison.Ordinal);
        // The missing folder proves the order: the display is checked before the save is opened.
        Assert.False(Directory.Exists(_save));
    }

    [XvfbFact]
    public void A_second_copy_on_a_save_in_use_shows_why_leaves_the_save_alone_and_ends_with_1()
    {
        // This process holds the save for as long as the game runs, which makes the game the
        // second copy.
        using (var first = SqliteSaveStore.Open(_save))
        {
            first.SetInt("money", 800);
            first.Flush();
            // Only the database file is compared, because the screenshot adds a file to the same
            // folder.
            var before = File.ReadAllBytes(Path.Combine(_save, SqliteSaveStore.FileName));
            var shot = Path.Combine(_save, "in-use.png");

            var (code, _, errors) = Runs.Game(display: true, "--save-dir", _save, "--frames", "3", "--screenshot", shot);

            Assert.Equal(1, code);
            Assert.Contains(Texts.SaveInUseMessage, errors, StringComparison.Ordinal);
            Assert.True(File.Exists(shot), "the window showed nothing");
            Assert.Equal(before, File.ReadAllBytes(Path.Combine(_save, SqliteSaveStore.FileName)));
            Assert.Equal(800, first.GetInt("money"));
        }
    }

    [XvfbFact]
    public void A_short_run_plays_its_frames_saves_and_ends_with_0()
    {
        var shot = Path.Combine(_save, "first.png");

        var (code, _, errors) = Runs.Game(display: true, "--save-dir", _save, "--frames", "2", "--screenshot", shot);

        Assert.True(code == 0, errors);
        Assert.True(File.Exists(shot), "no screenshot of the last frame");
        // Opening works only once the finished game has let go of the save.
        using var store = SqliteSaveStore.Open(_save);
        // The key is looked up in the reopened store, so it must have reached the disk before the
        // process ended.
        Assert.True(store.HasKey(PancakeDays.Game.Controllers.GameData.QuitTimeKey));
    }
}
