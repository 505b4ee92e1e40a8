using PancakeDays.Engine.Save;

namespace PancakeDays.Game.Tests.Explorer;

/// <summary>
/// States that used to strand a player, reached through the real screens (and a quit where a quit led there),
/// and the story going on from them as the explorer plays, with no restart of its own.
/// </summary>
[RunsLong]
public sealed class DeadEndTests
{
    public static TheoryData<int, int, int, string> Activities() => new()
    {
        // chapter, step before the activity, step the activity sets as it opens, the way back in
        { 4, 1, 2, Texts.MoneyScreenButtonName },
        { 6, 3, 4, Texts.StoryListButtonName },
        { 9, 6, 7, Texts.StoryListButtonName },
        { 13, 2, 3, Texts.StoryListButtonName },
    };

    [Theory]
    [MemberData(nameof(Activities))]
    public void A_quit_inside_an_activity_comes_back_to_the_way_in_lit_and_the_story_goes_on(int chapter, int before, int inside, string wayIn)
    {
        var store = Saved(chapter, before, challengesBeaten: chapter == 4 ? 1 : 0);
        using var player = new StoryExplorer(store, seed: chapter, StoryPace.Get(), restartChance: 0);

        player.PlayUntil(() => GameData.playerInfo.currentPlotStep == inside);
        player.Quit();
        player.Game.StepSeconds(1);
        var controller = player.Game.Controller;
        Assert.True(controller.tutorialBG.GameObject.ActiveSelf, "nothing is lit after the quit");
        Assert.Equal(wayIn, controller.tutorialFinger.Parent!.Name);

        player.PlayUntil(() => GameData.playerInfo.currentPlot > chapter);
    }

    [Fact]
    public void Automatic_money_taps_during_the_chapter_5_dialogs_leave_one_way_into_the_car_shop_which_closes_after_the_bicycle()
    {
        // The car lesson's money is there already: every tap during dialog 1 calls for the car shop.
        var store = Saved(5, 0, challengesBeaten: 1, autoMoney: 5, money: 5000);
        using var player = new StoryExplorer(store, seed: 5, StoryPace.Get(), restartChance: 0);
        var most = 0;

        player.PlayUntil(
            () => GameData.playerInfo.currentPlot > 5,
            game => most = Math.Max(most, game.Controller.tutorialHighlights.Count(h => h.GameObject.Name == Texts.CarShopButtonName)));

        Assert.Equal(1, most);
        Assert.True(GameData.GetFlag(Texts.FirstTutorialCarId));
    }

    // A later launch's save at the story position, with the level the chapter asks for.
    private static MemorySaveStore Saved(int chapter, int step, int challengesBeaten, int autoMoney = 0, double money = 1000)
    {
        var store = new MemorySaveStore();
        store.SetBool(GameData.FirstLaunchKey, false);
        store.SetRecord(GameData.PlayerInfoKey, new PlayerInfo
        {
            currentPlot = chapter,
            currentPlotStep = step,
            exp = 1e6f,
            money = money,
            autoMoneyLevel = autoMoney,
            sceneIndex = chapter >= 10 ? 3 : chapter >= 7 ? 1 : 0,
        });
        store.SetRecord(GameData.MakeMoneyInfoKey, new MakeMoneyInfo { challengeIndex = challengesBeaten, level = chapter * 10 });
        foreach (var id in new[] { Texts.TutorialSecretaryId, Texts.FirstTutorialCarId, Texts.FirstTutorialHouseId, Texts.SecondTutorialCarId, Texts.SecondTutorialHouseId }.Take(chapter >= 13 ? 5 : chapter >= 9 ? 3 : chapter >= 6 ? 2 : 1))
        {
            store.SetBool(id, true);
        }

        return store;
    }
}
