namespace PancakeDays.Game.Tests.FindOdd;

/// <summary>The three chapter-6 moments of the picture, each saved at once; every other position stays.</summary>
[RunsLong]
public sealed class StoryHookTests
{
    public enum Play
    {
        OpenOnly,
        Lose,
        Win,
        WinAndLeave,
        LoseAndLeave,
    }

    /// <summary>
    /// In chapter 6, opening moves step 3 to 4, winning moves 4 to 5, and leaving a win moves 1 to
    /// 2 and closes the list. A win from step 3 makes two moves, 3 to 4 to 5. The rows for chapters
    /// 5 and 7 must not move.
    /// </summary>
    [Theory]
    [InlineData(6, 3, Play.OpenOnly, 4, false)]
    [InlineData(6, 3, Play.Lose, 4, false)]
    [InlineData(6, 3, Play.Win, 5, false)]
    [InlineData(6, 4, Play.Win, 5, false)]
    [InlineData(6, 4, Play.Lose, 4, false)]
    [InlineData(6, 1, Play.WinAndLeave, 2, true)]
    [InlineData(6, 1, Play.LoseAndLeave, 1, false)]
    [InlineData(6, 2, Play.WinAndLeave, 2, false)]
    [InlineData(6, 5, Play.WinAndLeave, 5, false)]
    [InlineData(5, 3, Play.Win, 3, false)]
    [InlineData(7, 1, Play.WinAndLeave, 1, false)]
    public void The_story_moves_only_at_its_moments(int chapter, int step, Play play, int stepAfter, bool listClosed)
    {
        using var game = FindOddPlay.At(chapter, step);
        var (_, list) = game.OpenPicture();

        if (play is Play.Win or Play.WinAndLeave)
        {
            game.FindAll();
        }
        else if (play is Play.Lose or Play.LoseAndLeave)
        {
            game.StepSeconds(122);
        }

        if (play is Play.WinAndLeave or Play.LoseAndLeave)
        {
            game.Tap("leaveButton");
            game.SettleCloses();
        }

        Assert.Equal((chapter, stepAfter), (GameData.playerInfo.currentPlot, GameData.playerInfo.currentPlotStep));
        var saved = game.Store.GetRecord(GameData.PlayerInfoKey, new PlayerInfo());
        Assert.Equal((chapter, stepAfter), (saved.currentPlot, saved.currentPlotStep));
        // An exact count, so closing the list twice fails too.
        Assert.Equal(listClosed ? 1 : 0, list.closes);
    }

    [Fact]
    public void A_loss_at_step_4_and_a_later_win_in_a_new_attempt_moves_the_story_to_step_5()
    {
        using var game = FindOddPlay.At(6, 3);
        game.OpenPicture();
        Assert.Equal(4, GameData.playerInfo.currentPlotStep);
        game.StepSeconds(122);
        game.Tap("leaveButton");
        game.SettleCloses();
        Assert.Equal(4, GameData.playerInfo.currentPlotStep);

        // The second attempt opens at step 4, where opening moves nothing, so the step to 5 comes
        // from the win.
        game.OpenPicture();
        game.FindAll();

        Assert.Equal(5, GameData.playerInfo.currentPlotStep);
    }
}
