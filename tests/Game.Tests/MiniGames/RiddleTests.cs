/*
 * Plays the number riddle through its panel: each test opens it in a ready game, types and presses
 * buttons by name, steps the game time and reads what is shown. The answer is 900 here, and typing
 * adds to what is already entered. Confirming ends the riddle with a result panel, while the tip,
 * the coffer and the video leave it open.
 */
using PancakeDays.Game.Tests.Boosts;
using PancakeDays.Game.UI.Popup.minigame;

namespace PancakeDays.Game.Tests.MiniGames;

public sealed class RiddleTests
{
    private static MinigameRiddeUI Open(GameHarness game) => game.Open<MinigameRiddeUI>(Texts.MinigameRiddeUIPath);

    /// <summary>
    /// Reads inputText0 to inputText2 in order, so an entry of 9 gives one filled box followed by
    /// two empty strings.
    /// </summary>
    private static string[] Boxes(MinigameRiddeUI riddle) => [.. Enumerable.Range(0, 3).Select(i => riddle.TextOf("inputText" + i))];

    [Theory]
    [InlineData("", false)]
    [InlineData("9", false)]
    [InlineData("90", false)]
    [InlineData("901", false)]
    [InlineData("090", false)]
    [InlineData("900", true)]
    [InlineData("9001", true)]
    public void Confirming_checks_the_first_three_characters_only(string typed, bool win)
    {
        using var game = PanelPlay.Ready();
        var riddle = Open(game);
        Assert.Equal("900", riddle.answer);

        game.Type(riddle, typed);
        game.Press(riddle, "confirmButton");
        // The win and lose objects are read only after the result has had 1.1 seconds of game
        // time.
        game.StepSeconds(1.1);

        var result = game.Result();
        Assert.NotNull(result);
        Assert.Same(riddle, result.gamePanel);
        Assert.Equal(win, result.Shown("winObj"));
        Assert.Equal(!win, result.Shown("loseObj"));
    }

    [Fact]
    public void Characters_beyond_the_three_boxes_stay_in_the_input_but_are_not_shown()
    {
        using var game = PanelPlay.Ready();
        var riddle = Open(game);
        Assert.Equal(["", "", ""], Boxes(riddle));

        // The fourth character is kept in the input but has no box, so the input and the boxes are
        // checked separately.
        game.Type(riddle, "9001");

        Assert.Equal("9001", riddle.input);
        Assert.Equal(["9", "0", "0"], Boxes(riddle));
    }

    [Fact]
    public void Deleting_drops_the_last_character_and_the_only_one_leaves_the_start_value()
    {
        using var game = PanelPlay.Ready();
        var riddle = Open(game);
        game.Type(riddle, "90");

        game.Press(riddle, "deleteButton");
        Assert.Equal("9", riddle.input);
        Assert.Equal(["9", "", ""], Boxes(riddle));

        game.Press(riddle, "deleteButton");
        Assert.Equal(Texts.ResetText, riddle.input);
        Assert.Equal(["", "", ""], Boxes(riddle));

        // One more press on the emptied input must leave the start value whole instead of cutting
        // into it.
        game.Press(riddle, "deleteButton");
        Assert.Equal(Texts.ResetText, riddle.input);
    }

    [Fact]
    public void The_tip_and_the_coffer_only_show_their_objects_however_often_they_are_pressed()
    {
        using var game = PanelPlay.Ready();
        var riddle = Open(game);
        Assert.False(riddle.Shown("tipObj"));
        Assert.False(riddle.Shown("cofferObj"));
        // Counted before the presses, so sounds played while opening do not matter; two rounds of
        // two buttons then add 4.
        var messages = game.Audio.SoundsPlayed.Count(s => s == nameof(SfxType.message));

        for (var i = 0; i < 2; i++)
        {
            game.Press(riddle, "showTipButton");
            game.Press(riddle, "showCofferButton");
        }

        Assert.True(riddle.Shown("tipObj"));
        Assert.True(riddle.Shown("cofferObj"));
        Assert.Equal(messages + 4, game.Audio.SoundsPlayed.Count(s => s == nameof(SfxType.message)));
        Assert.Null(game.Result());
        Assert.False(string.IsNullOrEmpty(riddle.TextOf("tipText")));
    }

    [Fact]
    public void A_video_shows_the_answer_as_a_toast()
    {
        using var game = PanelPlay.Ready();
        var riddle = Open(game);

        game.Press(riddle, "videoTipButton");
        game.StepSeconds(1);

        Assert.Equal(Texts.Format(Texts.TipToastFormat, "900"), game.LastToast());
        Assert.Null(game.Result());
    }

    [Fact]
    public void A_failed_video_shows_nothing_and_the_riddle_goes_on()
    {
        using var game = PanelPlay.Ready(ads: SimulatedAdMode.FailLoad);
        var riddle = Open(game);
        game.Type(riddle, "9");

        game.Press(riddle, "videoTipButton");
        game.StepSeconds(1);
        // Typing goes on from the 9 entered before the failed video and gives 900, so the failure
        // cleared nothing.
        game.Type(riddle, "00");

        Assert.Null(game.LastToast());
        Assert.Equal("900", riddle.input);
    }

    [Fact]
    public void A_wrong_confirmation_ends_the_riddle_for_good()
    {
        using var game = PanelPlay.Ready();
        var riddle = Open(game);
        // Nothing has been typed, so this confirmation loses.
        game.Press(riddle, "confirmButton");

        // The keypad lies under the result now; a late call changes nothing.
        riddle.OnNumberClick("9");
        riddle.OnConfrimNumber();

        // A second confirmation that got through would add another result, which looking at a
        // single result could miss.
        Assert.Equal(1, game.ResultCount());
        game.StepSeconds(1.1);
        Assert.True(game.Result()!.Shown("loseObj"));
    }
}
