/*
 * Checks that the mini-game files have the shape and counts the scenes expect. Each test reads its
 * own file, compares sizes and numbering with fixed values, and makes sure that texts shown to the
 * player are not blank.
 */
namespace PancakeDays.Game.Tests.Content;

public sealed class MiniGameContentTests
{
    [Theory]
    [InlineData("MiniGames/IdiomQuiz.json", new[] { 1, 2, 0, 1, 2, 0, 1, 2 })]
    [InlineData("MiniGames/PoetryQuiz.json", new[] { 1, 2, 1, 0, 0, 1, 2, 2 })]
    public void Quizzes_put_the_right_option_where_the_answer_key_expects_it(string file, int[] key)
    {
        var questions = ContentFiles.Read(file).List("questions").ToList();
        // Checked before the loop, which uses the key's length to index the questions.
        Assert.Equal(key.Length, questions.Count);
        for (var i = 0; i < key.Length; i++)
        {
            var options = questions[i].List("options").Select(o => o.GetString()!).ToList();
            Assert.Equal(3, options.Count);
            // Two equal options would leave the player unable to tell the right one from its twin.
            Assert.Equal(3, options.Distinct().Count());
            // The answer is a position counted from 0, so with three options it runs from 0 to 2.
            Assert.Equal(key[i], questions[i].Int("right"));
            Assert.False(string.IsNullOrWhiteSpace(questions[i].Str("question")));
        }
    }

    [Fact]
    public void The_riddle_answer_is_three_digits_the_keypad_can_type()
    {
        var answer = ContentFiles.Read("MiniGames/Riddle.json").Str("answer");
        Assert.Equal(3, answer.Length);
        // Accepts only 0 to 9; char.IsDigit would also let through digits of other scripts, which
        // the keypad cannot type.
        Assert.All(answer, c => Assert.True(char.IsAsciiDigit(c)));
    }

    [Fact]
    public void The_jigsaw_has_five_pieces()
    {
        Assert.Equal(5, ContentFiles.Read("MiniGames/Jigsaw.json").List("pieces").Count());
    }

    [Fact]
    public void The_odd_things_are_numbered_one_to_twelve_with_descriptions()
    {
        var things = ContentFiles.Read("MiniGames/OddThings.json").List("things").ToList();
        // The numbers must also stand in this order in the file, as nothing sorts them first.
        Assert.Equal(Enumerable.Range(1, 12), things.Select(t => t.Int("number")));
        Assert.All(things, t => Assert.False(string.IsNullOrWhiteSpace(t.Str("description"))));
    }

    [Fact]
    public void The_treatment_has_one_piece_per_step_and_a_tip_for_every_step_shown()
    {
        var wound = ContentFiles.Read("MiniGames/TreatWound.json");
        // Fourteen tools, numbered 0 to 13. They are sorted before comparing, so their order in
        // the file is free.
        Assert.Equal(Enumerable.Range(0, 14), wound.List("tools").Select(t => t.Int("index")).Order());
        // One tip more than there are tools, so adding a step means raising both numbers together.
        Assert.Equal(15, wound.List("tips").Count());
        foreach (var line in new[] { "firstLine", "secondLine", "successLine", "failureLine" })
        {
            Assert.False(string.IsNullOrWhiteSpace(wound.Str(line)));
        }
    }

    [Fact]
    public void Each_dress_up_question_has_a_hint_and_exactly_one_right_choice()
    {
        var dress = ContentFiles.Read("MiniGames/DressUp.json");
        var questions = dress.List("questions").ToList();
        Assert.Equal(4, questions.Count);
        Assert.All(questions, q =>
        {
            Assert.False(string.IsNullOrWhiteSpace(q.Str("hint")));
            // Fails with no right choice as well as with two, since either would break the
            // question.
            Assert.Single(q.List("choices"), c => c.GetProperty("right").GetBoolean());
        });
        Assert.False(string.IsNullOrWhiteSpace(dress.Str("finalHint")));
    }

    [Fact]
    public void The_leave_home_scene_has_its_hints_and_three_return_lines()
    {
        var home = ContentFiles.Read("MiniGames/LeaveHome.json");
        Assert.Equal(3, home.List("returnLines").Count());
        Assert.False(string.IsNullOrWhiteSpace(home.Str("placingHint")));
        Assert.False(string.IsNullOrWhiteSpace(home.Str("returnHint")));
    }
}
