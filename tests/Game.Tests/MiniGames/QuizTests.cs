/*
 * Plays the idiom and poetry quizzes, which share one base panel, by waiting for a question to be
 * typed out and then tapping an option. Eight right answers win and a single wrong one loses. A
 * countdown runs alongside and can end the game by itself, even while a question is still being
 * typed. The extra-time and tip buttons depend on a video, so the tests choose how the simulated
 * video behaves and watch the countdown pause and resume around it.
 */
using PancakeDays.Game.Tests.Boosts;
using PancakeDays.Game.UI.Popup.minigame;

namespace PancakeDays.Game.Tests.MiniGames;

[RunsLong]
public sealed class QuizTests
{
    /// <summary>
    /// The flag picks the idiom quiz (true) or the poetry quiz (false). The numbers are the
    /// zero-based positions of the right options, question by question, and are compared with the
    /// loaded content before play starts.
    /// </summary>
    public static TheoryData<bool, int[]> Keys() => new()
    {
        { true, [1, 2, 0, 1, 2, 0, 1, 2] },
        { false, [1, 2, 1, 0, 0, 1, 2, 2] },
    };

    private static MinigameQuizUI Open(GameHarness game, bool idiom) => idiom
        ? game.Open<MinigameIdiomUI>(Texts.MinigameIdiomUIPath)
        : game.Open<MinigamePoetryUI>(Texts.MinigamePoetryUIPath);

    [Theory]
    [MemberData(nameof(Keys))]
    public void Eight_right_options_win_right_after_the_eighth_and_the_countdown_stops(bool idiom, int[] key)
    {
        using var game = PanelPlay.Ready();
        var quiz = Open(game, idiom);
        Assert.Equal(key, quiz.rightAnswers);

        for (var i = 0; i < key.Length; i++)
        {
            // Looked at before each answer, so seven right ones must not be enough to end the
            // game.
            Assert.Null(game.Result());
            game.Answer(quiz, key[i]);
        }

        var result = game.Result();
        Assert.NotNull(result);
        Assert.Same(quiz, result.gamePanel);
        // Read as soon as the result is up, then compared more than six seconds later; a countdown
        // still running would have dropped by about six.
        var frozen = quiz.timeLeft;
        game.StepSeconds(1.1);
        Assert.True(result.Shown("winObj"));
        game.StepSeconds(5);
        Assert.Equal(frozen, quiz.timeLeft);
        Assert.Equal(1, game.ResultCount());
    }

    [Theory]
    [InlineData(true, 0)]
    [InlineData(true, 4)]
    [InlineData(false, 7)]
    public void Any_wrong_option_loses_at_once_whatever_came_before(bool idiom, int wrongAt)
    {
        using var game = PanelPlay.Ready();
        var quiz = Open(game, idiom);
        for (var i = 0; i < wrongAt; i++)
        {
            game.Answer(quiz, quiz.rightAnswers[i]);
        }

        // Picks a wrong option among the three by moving one on and wrapping round: when the right
        // one is 2, it taps 0.
        game.Answer(quiz, (quiz.rightAnswers[wrongAt] + 1) % 3);

        var result = game.Result();
        Assert.NotNull(result);
        Assert.True(result.Shown("loseObj"));
        Assert.True(result.Shown("bgObj"));
        Assert.True(quiz.timerPaused);
    }

    [Fact]
    public void The_options_appear_only_once_the_question_is_typed_at_ten_characters_a_second()
    {
        using var game = PanelPlay.Ready();
        var quiz = Open(game, idiom: true);
        var question = quiz.questions[0];

        game.StepSeconds((question.Length / 10.0) - 0.5); // the opening took its 0.27 s already
        Assert.False(quiz.Shown("answerPanel"));
        Assert.StartsWith(quiz.TextOf("problemsText"), question, StringComparison.Ordinal);
        Assert.NotEqual(question, quiz.TextOf("problemsText"));

        // With the 0.27 s of the opening, the first wait ended about 0.23 s short of the full
        // typing time, so another 0.25 s just passes it.
        game.StepSeconds(0.25);
        Assert.True(quiz.Shown("answerPanel"));
        Assert.Equal(question, quiz.TextOf("problemsText"));
        Assert.Equal(quiz.answers[0], [.. Enumerable.Range(0, 3).Select(i => quiz.TextOf("answersText" + i))]);
    }

    [Fact]
    public void The_countdown_shows_zero_and_loses_one_second_later()
    {
        using var game = PanelPlay.Ready();
        var quiz = Open(game, idiom: true);
        Assert.Equal(Texts.Format(Texts.CountdownFormat, 120), quiz.TextOf("timerText"));

        // From 120 the display reaches 0 after 120 seconds, and the loss comes on the following
        // second. Stopping at 120.5 lands between the two.
        game.StepSeconds(120.5);
        Assert.Equal(Texts.Format(Texts.CountdownFormat, 0), quiz.TextOf("timerText"));
        Assert.Null(game.Result());

        game.StepSeconds(1);
        Assert.True(game.Result()!.Shown("loseObj"));
    }

    [Fact]
    public void Time_running_out_during_the_typing_loses_and_the_typing_goes_on_under_the_result()
    {
        using var game = PanelPlay.Ready();
        var quiz = Open(game, idiom: true);
        // Skips the two-minute wait: with nothing left, the next tick of the countdown is the one
        // that loses.
        quiz.timeLeft = 0;

        game.StepSeconds(1.05);
        Assert.True(game.Result()!.Shown("loseObj"));
        Assert.False(quiz.Shown("answerPanel"));

        game.StepSeconds(quiz.questions[0].Length / 10.0);
        Assert.True(quiz.Shown("answerPanel"));
        // The countdown must not open a second result while the typing finishes.
        Assert.Equal(1, game.ResultCount());
    }

    [Fact]
    public void Extra_time_pauses_the_countdown_while_the_video_plays_then_adds_120_seconds_without_a_cap()
    {
        using var game = PanelPlay.Ready(ads: SimulatedAdMode.Simulate);
        game.StepSeconds(1);
        var quiz = Open(game, idiom: true);
        game.StepSeconds(2);
        var before = quiz.timeLeft;

        game.Tap(quiz.Part("addTimeButton"));
        game.StepSeconds(2);
        Assert.True(quiz.timerPaused);
        Assert.Equal(before, quiz.timeLeft);

        // The limit of 600 frames keeps a video that never ends from hanging the test; the check
        // after the loop fails instead.
        for (var i = 0; i < 600 && quiz.timerPaused; i++)
        {
            game.Step();
        }

        Assert.False(quiz.timerPaused);
        // The lower bound leaves room for one tick of the countdown after the video. With about
        // 118 seconds left before it, the total comes to about 238, well over the starting 120,
        // which shows there is no cap.
        Assert.InRange(quiz.timeLeft, before + 119, before + 120);
        Assert.True(quiz.timeLeft > MinigameQuizUI.StartSeconds);
    }

    [Theory]
    [InlineData(SimulatedAdMode.FailLoad)]
    [InlineData(SimulatedAdMode.FailPlay)]
    public void A_video_that_gives_nothing_adds_nothing_and_lets_the_countdown_run_again(SimulatedAdMode ads)
    {
        using var game = PanelPlay.Ready(ads: ads);
        var quiz = Open(game, idiom: true);
        game.StepSeconds(2);
        var before = quiz.timeLeft;

        game.Tap(quiz.Part("addTimeButton"));
        game.Tap(quiz.Part("tipButton"));
        game.StepSeconds(5);

        Assert.False(quiz.timerPaused);
        // Five seconds pass after the taps, give or take a tick, so the countdown can have lost
        // next to nothing to the failed videos.
        Assert.InRange(quiz.timeLeft, before - 6, before - 4);
        Assert.Null(game.LastToast());
    }

    [Fact]
    public void A_tip_at_question_three_names_the_right_option_of_question_three_and_selects_nothing()
    {
        using var game = PanelPlay.Ready();
        var quiz = Open(game, idiom: true);
        // Options 1 and 2 are the right answers to the first two idiom questions, which brings the
        // quiz to the third, where the right option is 0.
        game.Answer(quiz, 1);
        game.Answer(quiz, 2);

        game.Tap(quiz.Part("tipButton"));
        game.StepSeconds(1);

        Assert.Equal(Texts.Format(Texts.TipToastFormat, quiz.answers[2][0]), game.LastToast());
        Assert.False(quiz.timerPaused);
        // The current question is counted from zero, so 2 still means the third one: the tip did
        // not answer it.
        Assert.Equal(2, quiz.current);
        Assert.Null(game.Result());
    }

    [Fact]
    public void The_poetry_counter_runs_from_one_of_eight_to_eight_of_eight()
    {
        using var game = PanelPlay.Ready();
        var quiz = Open(game, idiom: false);
        Assert.Equal(Texts.Format(Texts.QuestionCountFormat, 1, 8), quiz.TextOf("countText"));

        for (var i = 0; i < 7; i++)
        {
            game.Answer(quiz, quiz.rightAnswers[i]);
        }

        Assert.Equal(Texts.Format(Texts.QuestionCountFormat, 8, 8), quiz.TextOf("countText"));
    }

    [Fact]
    public void Leaving_the_result_closes_the_quiz_and_the_result()
    {
        using var game = PanelPlay.Ready();
        var quiz = Open(game, idiom: true);
        // The first right option is 1, so tapping 0 loses at once and brings up the loss view
        // whose leave button is used below.
        game.Answer(quiz, 0);
        var result = game.Result()!;
        game.WaitForOpening();

        game.Tap(result.Part("loseObj").FindDeep("leaveButton")!);
        game.StepSeconds(0.7);

        Assert.True(quiz.IsGone());
        Assert.True(result.IsGone());
    }
}
