/*
 * Checks the dialog sequence that the story list's go button starts in chapter 3: which steps it
 * saves, how it resumes after a quit, and where it shows nothing. Each test launches a game over a
 * MemorySaveStore through Start, opens the list with OpenList, and lets PlayUntil tap the dialogs
 * away while its condition callback samples the story position. That position lives in the static
 * GameData, so the test that launches twice disposes its first game before it starts the second.
 */
using PancakeDays.Engine.Save;

namespace PancakeDays.Game.Tests.Story;

public sealed class ChapterDialogSequenceTests : IDisposable
{
    /// <summary>
    /// Start adds each harness here, so games are disposed even when an assertion fails half way.
    /// </summary>
    private readonly List<GameHarness> games = [];

    public void Dispose()
    {
        foreach (var g in games)
        {
            g.Dispose();
        }
    }

    [Fact]
    public void Go_at_chapter_3_plays_dialogs_1_to_5_saving_each_step_then_closes_both_panels_and_the_main_screen_sees_step_6()
    {
        var store = new MemorySaveStore();
        var game = Start(store, step: 0);
        var list = OpenList(game);
        var stepsSeen = new List<int>();
        // Holds the step as it stood at each progress event; the single 6 expected below means one
        // event, raised only after the last step was set.
        var stepWhenTold = new List<int>();
        void Told() => stepWhenTold.Add(GameData.playerInfo.currentPlotStep);
        // The event is static, so a handler left on it would outlive this test; hence the finally.
        GameData.OnProgressChanged += Told;
        try
        {
            game.Tap("goPlotBtn");
            var sequence = StoryListPlay.Active(game, nameof(ChapterDialogSequenceUI));
            Assert.NotNull(sequence);
            // The condition runs before each tap or frame, so a new step is compared with the
            // store the first time it is seen.
            Assert.True(game.PlayUntil(() =>
            {
                var step = GameData.playerInfo.currentPlotStep;
                if (stepsSeen.Count == 0 || stepsSeen[^1] != step)
                {
                    stepsSeen.Add(step);
                    Assert.Equal(step, store.GetRecord(GameData.PlayerInfoKey, new PlayerInfo()).currentPlotStep);
                }

                return list.IsDestroyed && sequence.IsDestroyed;
            }));
        }
        finally
        {
            GameData.OnProgressChanged -= Told;
        }

        // The list starts at 1, not 0, because pressing go has already moved the step on before
        // the first sample.
        Assert.Equal([1, 2, 3, 4, 5, 6], stepsSeen);
        Assert.Equal([6], stepWhenTold);
        Assert.Equal(3, GameData.playerInfo.currentPlot);
    }

    [Fact]
    public void Quitting_in_the_middle_and_pressing_go_again_resumes_with_the_next_dialog()
    {
        var store = new MemorySaveStore();
        var first = Start(store, step: 0);
        OpenList(first);
        first.Tap("goPlotBtn");
        Assert.True(first.PlayUntil(() => GameData.playerInfo.currentPlotStep == 3));
        first.Dispose();
        // Taken out of the list because it is already disposed; Dispose would otherwise end it a
        // second time.
        games.Remove(first);

        // With a null step Start leaves the store alone, so the 3 asserted next can only come from
        // the save.
        var again = Start(store, step: null);
        Assert.Equal(3, GameData.playerInfo.currentPlotStep);
        var list = OpenList(again);
        again.Tap("goPlotBtn");
        var stepsSeen = new List<int> { GameData.playerInfo.currentPlotStep };
        Assert.True(again.PlayUntil(() =>
        {
            if (stepsSeen[^1] != GameData.playerInfo.currentPlotStep)
            {
                stepsSeen.Add(GameData.playerInfo.currentPlotStep);
            }

            return list.IsDestroyed;
        }));
        Assert.Equal([3, 4, 5, 6], stepsSeen);
    }

    /// <summary>
    /// Chapters 2 and 4 lie on either side of chapter 3; step 7 is one past the 6 at which the
    /// sequence ends.
    /// </summary>
    [Theory]
    [InlineData(2, 0)]
    [InlineData(4, 0)]
    [InlineData(3, 7)]
    public void Outside_chapter_3_or_past_step_6_the_sequence_shows_nothing_and_stays_open(int chapter, int step)
    {
        var game = Start(new MemorySaveStore(), step: step, chapter: chapter);
        var list = OpenList(game);

        // Called directly because go does not lead to this sequence in other chapters: in chapter
        // 4, for one, it shows a mission tip.
        game.Controller.ShowChapterDialogs(list);
        var sequence = StoryListPlay.Active(game, nameof(ChapterDialogSequenceUI));
        // The condition never holds, so this just plays 120 frames, long enough for a wrongly
        // opened dialog to act.
        game.PlayUntil(() => false, maxFrames: 120);

        Assert.NotNull(sequence);
        Assert.False(sequence.IsDestroyed);
        Assert.False(list.IsDestroyed);
        Assert.Null(StoryListPlay.Active(game, "DialogUI"));
        Assert.Equal((chapter, step), (GameData.playerInfo.currentPlot, GameData.playerInfo.currentPlotStep));
    }

    private GameHarness Start(MemorySaveStore store, int? step, int chapter = 3)
    {
        // A fresh game starts at a quiet story point, where the main screen's own story opens nothing, and is
        // put at the position once past the start-up; a resumed one starts where the save left it.
        if (step != null)
        {
            store.SetBool(GameData.FirstLaunchKey, false);
            store.SetRecord(GameData.PlayerInfoKey, new PlayerInfo { currentPlot = 2, currentPlotStep = 1 });
        }

        var game = new GameHarness(store);
        games.Add(game);
        game.StepSeconds(1);
        if (step is { } s)
        {
            GameData.playerInfo.currentPlot = chapter;
            GameData.playerInfo.currentPlotStep = s;
        }

        return game;
    }

    private static PlotListUI OpenList(GameHarness game)
    {
        var list = game.Controller.ShowPanel<PlotListUI>(Texts.PlotListUIPath)!;
        game.StepSeconds(0.5);
        return list;
    }
}
