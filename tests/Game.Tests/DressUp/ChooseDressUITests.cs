/*
 * Plays the dress-up quiz from opening to its end, win or loss. Each question is typed out before
 * its buttons appear, an answer leads to the next question, and after the fourth the Done button
 * shows the dressed girl and a closing line. Four right answers close the quiz and the panel
 * beneath, while any wrong one starts it again. DressUpPlay makes the moves, and the tests compare
 * the panel, the story position and the saved record.
 */
using PancakeDays.Game.Tests.Story;

namespace PancakeDays.Game.Tests.DressUp;

[RunsLong]
public sealed class ChooseDressUITests : IDisposable
{
    private readonly DressUpPlay play = new();

    public void Dispose() => play.Dispose();

    /// <summary>
    /// Only the first row changes the position. The others are the steps on either side and the
    /// same step in another chapter.
    /// </summary>
    [Theory]
    [InlineData(9, 6, 7)]
    [InlineData(9, 5, 5)]
    [InlineData(9, 7, 7)]
    [InlineData(6, 6, 6)]
    public void Opening_moves_only_chapter_9_step_6_on_to_step_7_and_saves_it(int chapter, int step, int after)
    {
        play.Open(chapter, step);

        Assert.Equal((chapter, after), (GameData.playerInfo.currentPlot, GameData.playerInfo.currentPlotStep));
        // The stored record is compared only in the row that moves, because there the new step
        // must be saved at once.
        if (after != step)
        {
            Assert.Equal(after, play.Game.Store.GetRecord(GameData.PlayerInfoKey, new PlayerInfo()).currentPlotStep);
        }
    }

    [Fact]
    public void Each_question_is_typed_at_10_characters_a_second_and_its_choices_show_only_once_it_is_all_there()
    {
        var quiz = play.Open(9, 6);
        var game = play.Game;
        var first = play.Content.questions[0].question;

        Assert.True(quiz.sofa.ActiveSelf && quiz.player.ActiveSelf && quiz.glove.ActiveSelf && quiz.tipBtn.ActiveSelf);
        Assert.False(quiz.girl.ActiveSelf || quiz.completeBtn.ActiveSelf);
        // Half of the typing time. A question of 40 characters takes 4 seconds, so after 2 about
        // 20 should show, with 2 either way allowed for frame timing.
        game.StepSeconds((first.Length / 10.0) / 2);
        Assert.InRange(quiz.tipText.Text.Length, (first.Length / 2) - 2, (first.Length / 2) + 2);
        Assert.StartsWith(quiz.tipText.Text, first, StringComparison.Ordinal);
        Assert.All(quiz.chooseItem, g => Assert.False(g.ActiveSelf));

        // Stops 0.1 seconds before the end of the typing, and the next step of 0.15 goes 0.05 past
        // it. The buttons must appear between the two.
        game.StepSeconds((first.Length / 10.0 / 2) - 0.1);
        Assert.False(quiz.chooseItem[0].ActiveSelf);
        game.StepSeconds(0.15);
        Assert.Equal(first, quiz.tipText.Text);
        Assert.True(quiz.chooseItem[0].ActiveSelf);

        // The answer clears the text, hides the buttons and types the next question from its start.
        game.Tap(play.Choice(0, right: false));
        Assert.Equal(1, quiz.current);
        Assert.All(quiz.chooseItem, g => Assert.False(g.ActiveSelf));
        // The frames that the tap itself takes may already have typed a character or two of the
        // next question.
        Assert.True(quiz.tipText.Text.Length <= 2);
        Assert.Contains(nameof(SfxType.cloth), game.Audio.SoundsPlayed);
    }

    [Fact]
    public void The_choice_buttons_carry_the_content_s_texts()
    {
        var quiz = play.Open(9, 6);
        for (var q = 0; q < DressUpContent.QuestionCount; q++)
        {
            var choices = play.Content.questions[q].choices;
            for (var j = 0; j < choices.Count; j++)
            {
                // The buttons are still hidden, so inactive labels must be included in the search.
                // A button is found by the prefix and the position of its choice in the content,
                // which ties the two orders together.
                var label = quiz.chooseItem[q].FindDeep(ChooseDressUI.ChoicePrefix + j)!.GetComponentInChildren<Engine.UI.Label>(includeInactive: true)!;
                Assert.Equal(choices[j].text, label.Text);
            }
        }
    }

    [Theory]
    [InlineData(true, true, true, true)]
    [InlineData(true, false, true, true)]
    [InlineData(true, true, true, false)]
    [InlineData(false, true, true, true)]
    [InlineData(true, true, false, true)]
    [InlineData(false, false, false, false)]
    public void Done_dresses_the_girl_by_answers_1_and_3_only(bool a1, bool a2, bool a3, bool a4)
    {
        var quiz = play.Open(9, 6);
        play.AnswerAll(a1, a2, a3, a4);
        Assert.True(quiz.completeBtn.ActiveSelf);
        // The index stays on the last question after the fourth answer and does not run on to 4.
        Assert.Equal(3, quiz.current);
        Assert.All(quiz.chooseItem, g => Assert.False(g.ActiveSelf));

        play.PressDone();

        Assert.True(quiz.girl.ActiveSelf);
        Assert.False(quiz.sofa.ActiveSelf || quiz.player.ActiveSelf || quiz.tipBtn.ActiveSelf || quiz.completeBtn.ActiveSelf);
        // The first two pictures are a pair chosen by answer 1, the next two a pair chosen by
        // answer 3, and the fifth stays off. Answers right, wrong, right, right give on, off, on,
        // off, off.
        Assert.Equal([a1, !a1, a3, !a3, false], quiz.girlChooseItem.Select(p => p.ActiveSelf));
        // The closing line depends on all four answers, although only two of them change the
        // clothes. A girl dressed correctly can therefore still get the wrong line.
        var allRight = a1 && a2 && a3 && a4;
        play.Game.StepSeconds(5);
        Assert.True(play.Game.ShowsText(allRight ? play.Content.rightLine : play.Content.wrongLine));
    }

    [Fact]
    public void All_right_ends_the_step_and_closes_the_quiz_with_the_panel_beneath()
    {
        var quiz = play.Open(9, 6);
        play.AnswerAll(true, true, true, true);
        play.PressDone();

        // Both panels must be gone, since the quiz closes the one it was opened over.
        Assert.True(play.Game.PlayUntil(() => quiz.IsDestroyed && play.Beneath.IsDestroyed));
        Assert.Equal((9, 8), (GameData.playerInfo.currentPlot, GameData.playerInfo.currentPlotStep));
        Assert.Equal(8, play.Game.Store.GetRecord(GameData.PlayerInfoKey, new PlayerInfo()).currentPlotStep);
    }

    [Fact]
    public void A_wrong_answer_starts_the_quiz_again_with_the_hint_button_and_glove_back_and_the_story_unchanged()
    {
        var quiz = play.Open(9, 6);
        play.AnswerAll(true, true, true, false);
        // The glove is put away first, so that its return after the restart can be seen.
        play.Game.Drag(play.GloveIcon.Rect.WorldCenter, quiz.player.Rect.WorldCenter);
        Assert.False(quiz.glove.ActiveSelf);
        play.PressDone();

        // Done hides the sofa, so its return marks the restart. The dialog must be gone as well
        // before the quiz is played on.
        Assert.True(play.Game.PlayUntil(() => quiz.sofa.ActiveSelf && StoryListPlay.Active(play.Game, nameof(DialogUI)) == null));
        Assert.Equal(0, quiz.current);
        Assert.Empty(quiz.choose);
        Assert.True(quiz.player.ActiveSelf && quiz.tipBtn.ActiveSelf && quiz.glove.ActiveSelf);
        Assert.False(quiz.girl.ActiveSelf || quiz.completeBtn.ActiveSelf);
        Assert.False(quiz.IsDestroyed || play.Beneath.IsDestroyed);
        // Step 7 comes from the opening, and losing neither takes it back nor moves it on.
        Assert.Equal((9, 7), (GameData.playerInfo.currentPlot, GameData.playerInfo.currentPlotStep));

        // The second round can be won.
        play.AnswerAll(true, true, true, true);
        play.PressDone();
        Assert.True(play.Game.PlayUntil(() => quiz.IsDestroyed && play.Beneath.IsDestroyed));
        Assert.Equal(8, GameData.playerInfo.currentPlotStep);
    }

    /// <summary>
    /// One step past the quiz, one before it and one in another chapter. Each round is won, so it
    /// is the position and not the result that keeps the story still.
    /// </summary>
    [Theory]
    [InlineData(9, 8)]
    [InlineData(9, 2)]
    [InlineData(12, 3)]
    public void A_visit_away_from_the_quiz_s_step_is_played_through_without_moving_the_story(int chapter, int step)
    {
        var quiz = play.Open(chapter, step);
        play.AnswerAll(true, true, true, true);
        play.PressDone();

        Assert.True(play.Game.PlayUntil(() => quiz.IsDestroyed && play.Beneath.IsDestroyed));
        Assert.Equal((chapter, step), (GameData.playerInfo.currentPlot, GameData.playerInfo.currentPlotStep));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(3)]
    public void The_video_hint_gives_the_hint_of_the_question_being_asked(int answered)
    {
        var quiz = play.Open(9, 6);
        // With no answers given, nothing else in this test waits for the panel to finish opening
        // before the tap.
        play.Game.WaitForOpening();
        play.AnswerAll(Enumerable.Repeat(true, answered).ToArray());

        play.Game.Tap(quiz.tipBtn);
        play.Game.StepSeconds(0.5);

        // The number of answers given is also the index of the question being asked: after 3
        // answers it is the fourth, at index 3.
        Assert.True(play.Game.ShowsText(Texts.Format(Texts.HintToastFormat, play.Content.questions[answered].hint)));
    }

    [Fact]
    public void After_the_fourth_answer_the_video_hint_is_the_final_hint_as_it_stands()
    {
        var quiz = play.Open(9, 6);
        // One answer is wrong, so the final hint does not depend on a perfect round.
        play.AnswerAll(true, false, true, true);

        play.Game.Tap(quiz.tipBtn);
        play.Game.StepSeconds(0.5);

        Assert.True(play.Game.ShowsText(play.Content.finalHint));
        // Question hints are wrapped in the toast format, but the final hint must appear without
        // it.
        Assert.False(play.Game.ShowsText(Texts.Format(Texts.HintToastFormat, play.Content.finalHint)));
    }
}
