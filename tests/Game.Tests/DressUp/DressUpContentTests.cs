
/*
 * Checks the loading of the quiz texts, both the shipped file and files written for the test. A
 * file that is missing or can't be played is logged as an error and replaced by four questions
 * that can be won, so callers get a playable quiz either way. Missing texts alone are no reason to
 * refuse a file.
 */
namespace PancakeDays.Game.Tests.DressUp;

public sealed class DressUpContentTests : IDisposable
{
    /// <summary>
    /// Each test case gets a directory of its own, which Dispose deletes with its contents.
    /// </summary>
    private readonly string dir = Directory.CreateTempSubdirectory("dressup").FullName;

    public void Dispose() => Directory.Delete(dir, recursive: true);

    [Fact]
    public void The_shipped_quiz_has_four_questions_each_with_a_hint_a_right_and_a_wrong_choice_and_both_lines()
    {
        // Must start before the load to catch its warnings.
        using var log = new LogCapture();
        var content = DressUpContent.Load();

        Assert.DoesNotContain(log.Lines, l => l.Level >= LogLevel.Warning);
        Assert.Equal(DressUpContent.QuestionCount, content.questions.Count);
        Assert.All(content.questions, q =>
        {
            Assert.False(string.IsNullOrWhiteSpace(q.question));
            Assert.False(string.IsNullOrWhiteSpace(q.hint));
            Assert.Contains(q.choices, c => c.right);
            Assert.Contains(q.choices, c => !c.right);
            Assert.All(q.choices, c => Assert.False(string.IsNullOrWhiteSpace(c.text)));
        });
        Assert.False(string.IsNullOrWhiteSpace(content.finalHint));
        Assert.NotEqual(content.rightLine, content.wrongLine);

        // A player who always taps the same button must not win by it.
        Assert.True(content.questions.Select(q => q.choices.FindIndex(c => c.right)).Distinct().Count() > 1);
    }

    /// <summary>
    /// In order: no file, text cut short, JSON null, one question instead of four, a last question
    /// without a right choice, questions with no choices, and a number in place of the list.
    /// </summary>
    public static TheoryData<string?> BrokenFiles() => new()
    {
        { null },
        { "{ \"questions\": [" },
        { "null" },
        { "{ \"questions\": [ { \"question\": \"a\", \"choices\": [ { \"text\": \"x\", \"right\": true } ] } ] }" },
        { Questions(4, rightInLast: false) },
        { Questions(4, rightInLast: true).Replace("\"choices\": [ { \"text\": \"x\", \"right\": true } ]", "\"choices\": []", StringComparison.Ordinal) },
        { "{ \"questions\": 7 }" },
    };

    [Theory]
    [MemberData(nameof(BrokenFiles))]
    public void A_missing_or_unplayable_file_is_logged_and_gives_four_questions_that_can_be_won(string? text)
    {
        var path = Path.Combine(dir, "DressUp.json");
        // Null leaves the file unwritten, which is the missing-file case.
        if (text != null)
        {
            File.WriteAllText(path, text);
        }

        using var log = new LogCapture();
        var content = DressUpContent.Load(path);

        // The error must name the full path.
        Assert.Contains(log.Lines, l => l.Level == LogLevel.Error && l.Message.Contains(path, StringComparison.Ordinal));
        Assert.Equal(DressUpContent.QuestionCount, content.questions.Count);
        Assert.All(content.questions, q => Assert.Contains(q.choices, c => c.right));
    }

    [Fact]
    public void Missing_texts_in_a_good_file_read_as_empty()
    {
        var path = Path.Combine(dir, "DressUp.json");
        File.WriteAllText(path, Questions(4, rightInLast: true));

        var content = DressUpContent.Load(path);

        // The file has null for this line and for the hints, and both are read as empty strings.
        Assert.Equal("", content.rightLine);
        Assert.Equal("", content.questions[0].hint);
        Assert.Equal("q1", content.questions[0].question);
    }

    /// <summary>
    /// Builds a file with one choice per question. With a count of 4 and rightInLast false, q1 to
    /// q3 can be won and q4 can't. The row that empties the choices searches for this exact text,
    /// spaces included, so the two must change together.
    /// </summary>
    private static string Questions(int count, bool rightInLast)
    {
        var qs = Enumerable.Range(1, count).Select(i =>
            $"{{ \"question\": \"q{i}\", \"hint\": null, \"choices\": [ {{ \"text\": \"x\", \"right\": {(i < count || rightInLast ? "true" : "false")} }} ] }}");
        return $"{{ \"questions\": [ {string.Join(", ", qs)} ], \"rightLine\": null }}";
    }
}
