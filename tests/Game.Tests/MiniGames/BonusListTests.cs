/*
 * Opens the list of mini-games in a running game and taps its buttons as a player would. One test
 * checks that a game button opens the matching panel while the list stays underneath. The other
 * holds the collect button's text, the change in the player's money and the reward text against
 * the same payout figure.
 */
using PancakeDays.Game.Tests.Boosts;
using PancakeDays.Game.UI.Popup.minigame;

namespace PancakeDays.Game.Tests.MiniGames;

public sealed class BonusListTests
{
    [Theory]
    [InlineData("idiomButton", typeof(MinigameIdiomUI))]
    [InlineData("poetryButton", typeof(MinigamePoetryUI))]
    [InlineData("riddleButton", typeof(MinigameRiddeUI))]
    [InlineData("jigsawButton", typeof(JigsawGameUI))]
    public void Each_game_button_of_the_bonus_list_opens_its_game_over_the_list(string button, Type panel)
    {
        using var game = PanelPlay.Ready();
        var list = game.Open<MinigameListUI>(Texts.MinigameListUIPath);
        game.StepSeconds(0.5);

        game.Tap(list.Part(button));

        // The list is itself a popup, so if the tap opened nothing, this would find the list and
        // the type check below would fail.
        var opened = game.Controller.popupRoot.Children.Last(c => c.GetComponent<PopupPanel>() != null && c.Name != Texts.BackgroundObjectName);
        Assert.IsType(panel, opened.GetComponent<PopupPanel>());
        Assert.True(opened.ActiveInHierarchy);
        Assert.False(list.IsGone());
    }

    [Fact]
    public void The_collect_button_says_what_it_pays_and_the_reward_pays_just_that()
    {
        using var game = PanelPlay.Ready();
        var list = game.Open<MinigameListUI>(Texts.MinigameListUIPath);
        var said = list.Part("moneyButton").TextOf("label");
        Assert.Equal(Texts.Format(Texts.BonusCollectFormat, GameData.FormatNumber(list.Payout())), said);
        var before = GameData.playerInfo.money;

        game.Press(list, "moneyButton");
        game.StepSeconds(2);

        Assert.Equal(list.Payout(), GameData.playerInfo.money - before);
        Assert.Equal(Texts.RewardPrefix + GameData.FormatNumber(list.Payout()), game.RewardPanel()!.TextOf("rewardText"));
    }
}
