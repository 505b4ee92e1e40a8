/*
 * Runs the start of the game without a window and reads the result from the returned GameStart:
 * its host, store, exit code and ready frame. Tests go through the Start helper, which supplies a
 * temporary save folder and a recording audio backend; the callback they pass either steps the
 * first frames or reveals whether the start got that far. LogCapture gathers the errors they look
 * for. A test that receives an open store disposes it before Dispose deletes the folder.
 */
using System.Numerics;
using PancakeDays.Engine.Audio;
using PancakeDays.Engine.Drawing;
using PancakeDays.Engine.Platform;
using PancakeDays.Engine.Save;
using PancakeDays.Game;
using PancakeDays.Game.Controllers;
using PancakeDays.Game.Data;
using PancakeDays.Tests;

namespace PancakeDays.Desktop.Tests.Startup;

/// <summary>
/// What the program does on its worker while the window opens: the tuning, then the save, then the game and its
/// first frames. A broken install or a save in use must still leave the save as it was and end the run with 1.
/// </summary>
public sealed class GameStartTests : IDisposable
{
    private static readonly string Content = Path.Combine(AppContext.BaseDirectory, "Content");

    /// <summary>
    /// The random part keeps tests that run side by side out of each other's folders. Nothing is
    /// created here, so a test can tell from a missing save folder that the start never reached it.
    /// </summary>
    private readonly string _root = Path.Combine(Path.GetTempPath(), "pancake-start-" + Guid.NewGuid().ToString("N"));
    private readonly LogCapture _log = new();

    private string SaveDir => Path.Combine(_root, "save");

    public void Dispose()
    {
        _log.Dispose();
        // A test that made no folder ends here too: the missing directory raises an exception
        // derived from IOException, and a failed clean-up does not fail the test.
        try
        {
            Directory.Delete(_root, recursive: true);
        }
        catch (IOException)
        {
        }
    }

    [Fact]
    public void A_save_in_use_is_left_as_it_was_and_the_run_shows_the_message_and_ends_with_1()
    {
        // Stays open to the end of the test, so the start meets a save that is in use.
        using var other = SqliteSaveStore.Open(SaveDir);
        other.SetInt("money", 800);
        // Flushed before the snapshot, so that the files compared already hold the value.
        other.Flush();
        var before = Snapshot(SaveDir);
        var stepped = false;

        var start = Start(new Options(), Content, _ => { stepped = true; return 0; });

        Assert.True(start.SaveInUse);
        Assert.IsType<MessageHost>(start.Host);
        Assert.Null(start.Store);
        Assert.False(stepped);
        // The window itself ended well with 0, but the refused start turns that into 1.
        Assert.Equal(1, start.ExitCode(0));
        Assert.Contains(_log.Errors, e => e.Contains(Texts.SaveInUseMessage, StringComparison.Ordinal));
        Assert.Equal(before, Snapshot(SaveDir));
        Assert.Equal(800, other.GetInt("money"));
    }

    [Theory]
    [InlineData("{ not json")]
    [InlineData("null")]
    public void Broken_tuning_stops_the_start_before_the_save_folder_is_touched(string tuning)
    {
        // A content folder of its own under the temporary root, so the real tuning stays
        // untouched.
        var content = Path.Combine(_root, "content");
        Directory.CreateDirectory(content);
        // The text null is valid JSON but holds no settings, so it must be refused just like text
        // that does not parse.
        File.WriteAllText(Path.Combine(content, GameSettingsLoader.FileName), tuning);

        var start = Start(new Options(), content, _ => throw new InvalidOperationException("no game to step"));

        Assert.Equal(1, start.Failure);
        Assert.Null(start.Host);
        Assert.Null(start.Store);
        Assert.Equal(1, start.ExitCode(0));
        Assert.Contains(_log.Errors, e => e.Contains(GameSettingsLoader.FileName, StringComparison.Ordinal));
        Assert.False(Directory.Exists(SaveDir));
    }

    [Fact]
    public void A_new_game_comes_with_its_save_open_and_its_first_screen_already_drawn()
    {
        // Uses the real stepping code, so the ready frame and the frame count below come from the
        // game itself.
        var start = Start(new Options(), Content, host => GameWindow.StepFirstFrames(host, new Options()));
        using var store = start.Store;

        var game = Assert.IsType<GameHost>(start.Host);
        Assert.Same(store, GameData.Store);
        Assert.IsType<SqliteSaveStore>(store);
        // After a good start the code of the window's run passes through unchanged, 0 as well as
        // 3.
        Assert.Equal(0, start.ExitCode(0));
        Assert.Equal(3, start.ExitCode(3));

        // The first frame wakes the game and draws nothing; the window shows the second one first.
        Assert.Equal(1, start.ReadyFrame);
        Assert.True(game.Draw().Count > 0);
        // Frames are numbered from 0, so ready frame 1 means two frames have been stepped.
        Assert.Equal(2, game.Stage.Time.FrameCount);
        // The start still holds the save here, so a second opening is refused until the store is
        // disposed.
        Assert.Throws<SaveInUseException>(() => SqliteSaveStore.Open(SaveDir));
    }

    [Theory]
    [InlineData(1, 0)]
    [InlineData(2, 1)]
    [InlineData(60, 1)]
    public void The_first_frames_stepped_ahead_never_go_past_the_frames_asked_for(int frames, int ready)
    {
        var options = new Options { Frames = frames };
        var start = Start(options, Content, host => GameWindow.StepFirstFrames(host, options));
        using var store = start.Store;

        // With one frame asked for, only frame 0 is stepped. With two or sixty, stepping ahead
        // stops after frame 1 and leaves the rest to the window.
        Assert.Equal(ready, start.ReadyFrame);
        Assert.Equal(ready + 1, Assert.IsType<GameHost>(start.Host).Stage.Time.FrameCount);
    }

    [Fact]
    public void A_frame_that_fails_is_logged_and_the_window_goes_on_from_it()
    {
        var host = new FailingHost();

        var ready = GameWindow.StepFirstFrames(host, new Options());

        // The first step throws, so the ready frame stays 0 and no second step is tried; the
        // exception must not reach this test.
        Assert.Equal(0, ready);
        Assert.Equal(1, host.Steps);
        Assert.Contains(_log.Errors, e => e.Contains("Game frame", StringComparison.Ordinal));
    }

    /// <summary>
    /// The store is handed back open in the result, so the caller has to dispose it.
    /// </summary>
    private GameStart Start(Options options, string content, Func<IGameHost, int> firstFrames) =>
        GameStart.Run(options, new AppPaths(SaveDir, "PancakeDays"), content, new RecordingAudioBackend(), firstFrames);

    // The save's files with their bytes (the lock file is held, and empty).
    private static SortedDictionary<string, string> Snapshot(string folder) =>
        new(Directory.GetFiles(folder, SqliteSaveStore.FileName + "*").ToDictionary(f => Path.GetFileName(f), f => Convert.ToHexString(File.ReadAllBytes(f))), StringComparer.Ordinal);

    // A game whose every frame throws; the rest it leaves to a host that does nothing.
    private sealed class FailingHost : IGameHost
    {
        private readonly MessageHost _rest = new("");

        public int Steps { get; private set; }

        public void Step(double dt)
        {
            // Counted before the throw, so a failed frame shows up in the count.
            Steps++;
            throw new InvalidOperationException("broken frame");
        }

        public DrawList Draw() => new();

        public void PointerDown(int id, Vector2 canvasPoint) => _rest.PointerDown(id, canvasPoint);

        public void PointerMove(int id, Vector2 canvasPoint) => _rest.PointerMove(id, canvasPoint);

        public void PointerUp(int id, Vector2 canvasPoint) => _rest.PointerUp(id, canvasPoint);

        public void Scroll(Vector2 canvasPoint, float delta) => _rest.Scroll(canvasPoint, delta);

        public void FocusChanged(bool focused) => _rest.FocusChanged(focused);

        public void Quit() => _rest.Quit();
    }
}
