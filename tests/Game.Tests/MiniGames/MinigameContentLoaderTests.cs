/*
 * Checks how mini-game content is read from JSON and what happens when it is bad. Most cases write
 * a small file into a temporary content folder, load it from there and look at both the returned
 * object and the captured log, because bad content is reported in the log while the loader still
 * returns something usable. The shipped files are read once from the real content root, and the
 * last test empties an open quiz panel to see that it still ends.
 */
using PancakeDays.Game.Tests.Boosts;
using PancakeDays.Game.Tests.Content;
using PancakeDays.Game.UI.Popup.minigame;

namespace PancakeDays.Game.Tests.MiniGames;

public sealed class MinigameContentLoaderTests : IDisposable
{
    /// <summary>
    /// The test framework builds a new instance for each test case, so every case gets its own
    /// folder, made in the constructor and deleted in Dispose.
    /// </summary>
    private readonly string root = Path.Combine(Path.GetTempPath(), "pancake-minigames-" + Guid.NewGuid().ToString("N"));

    public MinigameContentLoaderTests() => Directory.CreateDirectory(Path.Combine(root, MinigameContent.Folder));

    public void Dispose() => Directory.Delete(root, recursive: true);

    private void Write(string file, string json) => File.WriteAllText(Path.Combine(root, MinigameContent.Folder, file), json);

    [Fact]
    public void The_game_reads_its_own_files_in_full()
    {
        var idiom = MinigameContent.LoadQuiz(MinigameContent.IdiomFile, ContentFiles.Root);
        var riddle = MinigameContent.LoadRiddle(ContentFiles.Root);
        var jigsaw = MinigameContent.LoadJigsaw(ContentFiles.Root);

        Assert.Equal(8, idiom.Questions.Count);
        Assert.Equal("900", riddle.Answer);
        Assert.Equal(5, jigsaw.Pieces.Count);
        Assert.False(string.IsNullOrEmpty(jigsaw.Picture));
    }

    /// <summary>
    /// Three ways to have no quiz: null writes no file at all, the second text is cut off in the
    /// middle, and the third is valid JSON that holds no object.
    /// </summary>
    [Theory]
    [InlineData(null)]
    [InlineData("{ \"questions\": [ { \"question\": \"broken\" ")]
    [InlineData("null")]
    public void A_missing_or_broken_quiz_file_is_logged_and_reads_as_an_empty_quiz(string? json)
    {
        if (json != null)
        {
            Write(MinigameContent.PoetryFile, json);
        }

        using var log = new LogCapture();
        var quiz = MinigameContent.LoadQuiz(MinigameContent.PoetryFile, root);

        Assert.Empty(quiz.Questions);
        Assert.Contains(log.Lines, l => l.Level == LogLevel.Error && l.Message.Contains(MinigameContent.PoetryFile, StringComparison.Ordinal));
    }

    [Fact]
    public void Questions_that_could_never_be_answered_are_left_out_with_a_warning()
    {
        // The right option is a zero-based index, so 2 fits three options but not two. Only the
        // first question passes; the other four account for the four warnings counted below.
        Write(MinigameContent.IdiomFile, """
            { "title": "T", "questions": [
              { "question": "kept", "options": ["a", "b", "c"], "right": 2 },
              { "question": "right outside the options", "options": ["a", "b"], "right": 2 },
              { "question": "no options", "options": [], "right": 0 },
              { "question": "", "options": ["a"], "right": 0 },
              { "question": "negative", "options": ["a"], "right": -1 }
            ] }
            """);
        using var log = new LogCapture();

        var quiz = MinigameContent.LoadQuiz(MinigameContent.IdiomFile, root);

        Assert.Equal(["kept"], quiz.Questions.Select(q => q.Question));
        Assert.Equal(4, log.Lines.Count(l => l.Level == LogLevel.Warning));
    }

    [Fact]
    public void A_riddle_answer_that_is_not_three_characters_is_logged_and_a_null_field_reads_empty()
    {
        Write(MinigameContent.RiddleFile, """{ "riddle": null, "answer": "12" }""");
        using var log = new LogCapture();

        var riddle = MinigameContent.LoadRiddle(root);

        Assert.Equal("", riddle.Riddle);
        Assert.Contains(log.Lines, l => l.Level == LogLevel.Warning && l.Message.Contains("12", StringComparison.Ordinal));
    }

    [Fact]
    public void A_quiz_without_questions_ends_at_once_as_a_loss_so_the_player_can_leave()
    {
        using var game = PanelPlay.Ready();
        var quiz = game.Open<MinigameIdiomUI>(Texts.MinigameIdiomUIPath);
        // The three lists run in parallel, one entry per question, so they are emptied together.
        quiz.questions.Clear();
        quiz.answers.Clear();
        quiz.rightAnswers.Clear();

        quiz.ShowQuestion();
        game.Step();

        Assert.True(game.Result()!.Shown("loseObj"));
    }
}
