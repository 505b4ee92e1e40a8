/*
 * Checks the result panel that ends a mini-game, opened directly through the controller so that a
 * win or a loss can be had without playing. A loss is complete at once, while a win first runs a
 * one-second effect and only then shows its view and backdrop. Leaving closes both the result and
 * the game panel it was given.
 */
using PancakeDays.Game.Tests.Boosts;
using PancakeDays.Game.UI.Popup.minigame;

namespace PancakeDays.Game.Tests.MiniGames;

public sealed class ResultTests
{
    /// <summary>
    /// The caller owns the returned game and must dispose it. The single step lets the new result
    /// run one frame before the checks.
    /// </summary>
    private static GameHarness End(bool win, out JigsawGameUI jigsaw, out MinigameResultUI result)
    {
        var game = PanelPlay.Ready();
        jigsaw = game.Open<JigsawGameUI>(Texts.JigsawGameUIPath);
        result = game.Controller.ShowMinigameResult(win, jigsaw)!;
        game.Step();
        return game;
    }

    [Fact]
    public void A_loss_shows_the_loss_view_and_the_backdrop_at_once_and_nothing_moves()
    {
        using var game = End(win: false, out _, out var result);

        Assert.True(result.Shown("loseObj"));
        Assert.True(result.Shown("bgObj"));
        Assert.False(result.Shown("winObj"));
        Assert.False(result.Shown("winEffectObj"));
        game.StepSeconds(2);
        Assert.True(result.Shown("loseObj"));
        Assert.False(result.Shown("winEffectObj"));
    }

    [Fact]
    public void A_win_grows_the_picture_and_slides_the_banner_for_one_second_then_shows_the_win_view()
    {
        using var game = End(win: true, out _, out var result);
        var effect = result.Part("winEffectObj");
        var picture = effect.GetChild(0).Rect;
        var banner = effect.GetChild(1).Rect;

        Assert.True(effect.ActiveInHierarchy);
        Assert.False(result.Shown("bgObj"));
        Assert.False(result.Shown("winObj"));
        Assert.False(result.Shown("loseObj"));

        game.StepSeconds(0.5);
        // Halfway through, both movements must be under way but not finished: the picture is
        // between nothing and full size, and the banner is still to the right of its resting place
        // at 225, moving only sideways.
        Assert.InRange(picture.LocalScale.X, 0.05f, 0.99f);
        Assert.Equal(-500f, banner.LocalPosition.Y);
        Assert.InRange(banner.LocalPosition.X, 226f, 608f);
        Assert.False(result.Shown("winObj"));

        game.StepSeconds(0.55);
        Assert.Equal(225f, banner.LocalPosition.X);
        Assert.Equal(1f, picture.LocalScale.X);
        Assert.True(result.Shown("winObj"));
        Assert.True(result.Shown("bgObj"));
        Assert.False(result.Shown("loseObj"));
        Assert.False(effect.ActiveInHierarchy);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Leave_closes_the_game_and_the_result_and_neither_remains(bool win)
    {
        using var game = End(win, out var jigsaw, out var result);
        // Long enough for the win view to appear; a loss is ready sooner, and the same wait does
        // for both.
        game.StepSeconds(1.1);

        game.Tap(result.Part(win ? "winObj" : "loseObj").FindDeep("leaveButton")!);
        // The game panel stops taking input as soon as leave is tapped, before the closing has
        // finished and the panels are gone.
        Assert.False(jigsaw.GetComponent<CanvasGroup>()!.Interactable);
        game.StepSeconds(0.7);

        Assert.True(jigsaw.IsGone());
        Assert.True(result.IsGone());
        Assert.Null(game.Result());
    }

    [Fact]
    public void Each_end_gets_a_fresh_result_from_the_template()
    {
        using var game = End(win: false, out var jigsaw, out var first);

        var second = game.Controller.ShowMinigameResult(true, jigsaw)!;

        Assert.NotSame(first, second);
        // The first result is still open when the second is made, so both are counted.
        Assert.Equal(2, game.ResultCount());
    }
}
