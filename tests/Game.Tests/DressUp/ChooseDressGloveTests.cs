/*
 * Plays the dragging of the glove in the dress-up quiz. The glove stays fixed until all four
 * questions are answered, then follows the pointer, and disappears only when it is let go over the
 * player figure. DressUpPlay supplies the game, and each test must call its Open before it uses
 * the quiz.
 */
using PancakeDays.Game.Tests.Story;

namespace PancakeDays.Game.Tests.DressUp;

public sealed class ChooseDressGloveTests : IDisposable
{
    /// <summary>
    /// xUnit creates a new instance of the class for every test case, so each has its own game,
    /// which Dispose ends.
    /// </summary>
    private readonly DressUpPlay play = new();
    private ChooseDressUI quiz = null!;

    public void Dispose() => play.Dispose();

    /// <summary>
    /// Three is the last count at which the glove must still be fixed.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(3)]
    public void Before_the_fourth_answer_the_glove_does_not_move_and_its_release_on_daisy_does_nothing(int answered)
    {
        quiz = play.Open(9, 6);
        play.AnswerAll(Enumerable.Repeat(true, answered).ToArray());
        var home = quiz.glove.Rect.LocalPosition;
        // Answers play the same cloth sound, so the count is taken after them and compared, rather
        // than expecting none.
        var sounds = play.Game.Audio.SoundsPlayed.Count(s => s == nameof(SfxType.cloth));

        play.Game.Drag(play.GloveIcon.Rect.WorldCenter, quiz.player.Rect.WorldCenter);

        Assert.Equal(home, quiz.glove.Rect.LocalPosition);
        Assert.True(quiz.glove.ActiveSelf);
        Assert.Equal(sounds, play.Game.Audio.SoundsPlayed.Count(s => s == nameof(SfxType.cloth)));
    }

    [Fact]
    public void Once_all_are_answered_a_miss_leaves_the_glove_where_it_was_let_go_keeping_the_grab_offset()
    {
        quiz = play.Open(9, 6);
        play.AnswerAll(true, true, true, true);
        var start = play.GloveIcon.Rect.WorldCenter;
        // Grabs the icon off its centre. If it jumped to the pointer, it would move by (-270,
        // -270) instead of the drag's own (-300, -250).
        var grab = start + new Vector2(30, -20);

        play.Game.Drag(grab, grab + new Vector2(-300, -250));

        Assert.True(quiz.glove.ActiveSelf);
        var moved = play.GloveIcon.Rect.WorldCenter - start;
        Assert.Equal(-300, moved.X, 2);
        Assert.Equal(-250, moved.Y, 2);
    }

    [Fact]
    public void The_lift_point_decides_carried_over_daisy_but_let_go_outside_the_glove_stays_out()
    {
        quiz = play.Open(9, 6);
        play.AnswerAll(true, true, true, true);
        // The pointer is driven by hand because the path needs a stop over the figure before the
        // release. A step after each event gives the game a frame to handle it.
        var input = play.Game.Stage.Input;
        var outside = new Vector2(150, 700);

        input.PointerDown(0, play.GloveIcon.Rect.WorldCenter);
        play.Game.Step();
        input.PointerMove(0, quiz.player.Rect.WorldCenter);
        play.Game.Step();
        input.PointerMove(0, outside);
        play.Game.Step();
        input.PointerUp(0, outside);
        play.Game.Step();

        Assert.True(quiz.glove.ActiveSelf);
        Assert.Equal(outside.X, play.GloveIcon.Rect.WorldCenter.X, 2);
        Assert.Equal(outside.Y, play.GloveIcon.Rect.WorldCenter.Y, 2);
    }

    [Fact]
    public void Dropped_on_daisy_the_glove_goes_with_a_rustle_and_comes_back_home_when_the_quiz_restarts()
    {
        quiz = play.Open(9, 6);
        var home = quiz.glove.Rect.LocalPosition;
        // One wrong answer makes Done restart the quiz instead of closing it.
        play.AnswerAll(true, false, true, true);
        // A miss first moves the glove away from home, so that its return there can be seen.
        play.Game.Drag(play.GloveIcon.Rect.WorldCenter, new Vector2(100, 1200));
        Assert.NotEqual(home, quiz.glove.Rect.LocalPosition);
        var sounds = play.Game.Audio.SoundsPlayed.Count(s => s == nameof(SfxType.cloth));

        play.Game.Drag(play.GloveIcon.Rect.WorldCenter, quiz.player.Rect.WorldCenter);

        Assert.False(quiz.glove.ActiveSelf);
        // The position is reset at the drop already, while the glove is hidden, and not only at
        // the restart.
        Assert.Equal(home, quiz.glove.Rect.LocalPosition);
        Assert.Equal(sounds + 1, play.Game.Audio.SoundsPlayed.Count(s => s == nameof(SfxType.cloth)));

        play.PressDone();
        Assert.True(play.Game.PlayUntil(() => quiz.sofa.ActiveSelf && StoryListPlay.Active(play.Game, nameof(DialogUI)) == null));
        Assert.True(quiz.glove.ActiveSelf);
        Assert.Equal(home, quiz.glove.Rect.LocalPosition);
    }

    [Fact]
    public void The_glove_changes_nothing_of_the_outcome()
    {
        quiz = play.Open(9, 6);
        play.AnswerAll(true, true, true, true);
        play.Game.Drag(play.GloveIcon.Rect.WorldCenter, quiz.player.Rect.WorldCenter);
        // The drop must not be recorded as another answer.
        Assert.Equal([true, true, true, true], quiz.choose);

        play.PressDone();

        Assert.True(play.Game.PlayUntil(() => quiz.IsDestroyed));
        // Opening at step 6 moved the story to 7, and the win moves it to 8.
        Assert.Equal(8, PancakeDays.Game.Controllers.GameData.playerInfo.currentPlotStep);
    }
}
