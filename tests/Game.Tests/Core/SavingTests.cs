/*
 * Runs games on a store in memory and reads the records back to see what was saved and when. Two
 * times are at work: stepping moves the game time, which triggers the timed save, while the
 * harness clock moves only through Advance and supplies the quit time. A store built with a reason
 * stands for a save folder that cannot be written, which the player learns from a toast.
 */
using System.Globalization;
using PancakeDays.Engine.Save;
using PancakeDays.Game.Tests.Boosts;

namespace PancakeDays.Game.Tests.Core;

/// <summary>When the game saves on its own, what a save records, and what the player is told when it cannot save.</summary>
public sealed class SavingTests
{
    [Fact]
    public void Play_is_saved_every_minute_with_its_time_as_the_quit_time()
    {
        using var game = GameHarness.LaterLaunch(p => p.currentPlot = 3);
        game.StepSeconds(1);
        GameData.AddMoney(1234);
        var expected = GameData.playerInfo.money;

        // With the second already played, this stops one second short of the timed save, so the
        // money must not be in the store yet.
        game.StepSeconds(GameController.AutoSaveSeconds - 2);
        Assert.NotEqual(expected, SavedMoney(game.Store));

        // Moves only the clock, so the quit time checked below must come from the timed save and
        // not from the launch.
        game.Clock.Advance(TimeSpan.FromMinutes(1));
        game.StepSeconds(2);
        Assert.Equal(expected, SavedMoney(game.Store));
        Assert.Equal(game.Clock.UtcNow, DateTime.Parse(game.Store.GetString(GameData.QuitTimeKey), CultureInfo.InvariantCulture, DateTimeStyles.RoundtripKind));
    }

    [Fact]
    public void An_absence_is_paid_once_even_when_the_run_after_it_is_killed()
    {
        var store = new MemorySaveStore();
        store.SetBool(GameData.FirstLaunchKey, false);
        store.SetRecord(GameData.PlayerInfoKey, new PlayerInfo { currentPlot = 3 });
        store.SetRecord(GameData.MakeMoneyInfoKey, new MakeMoneyInfo { houseAddIncome = 10 });
        // Five hours away with a house income of 10 means that the first run owes offline
        // earnings.
        store.SetString(GameData.QuitTimeKey, GameHarness.StartTime.AddHours(-5).ToString(GameData.QuitTimeFormat, CultureInfo.InvariantCulture));

        using (var first = new GameHarness(store))
        {
            first.Step(3);
            Assert.NotNull(first.TryFind("OfflineEarnUI"));

            // The run is killed here: no pause, no quit.
        }

        using var second = new GameHarness(store);
        second.Step(3);
        // Both runs start from the same store. A second payment would mean that the first run paid
        // without recording a new quit time.
        Assert.Null(second.TryFind("OfflineEarnUI"));
    }

    [Fact]
    public void A_save_that_cannot_be_written_is_told_at_start_and_at_every_timed_save()
    {
        var store = new MemorySaveStore("the save folder is read-only");
        store.SetBool(GameData.FirstLaunchKey, false);
        using var game = new GameHarness(store);

        game.Step(3);
        Assert.Equal(Texts.SaveNotWrittenNotice, game.LastToast());

        game.StepSeconds(10);
        // The first toast has to be gone, or the check after the timed save could be met by the
        // old one.
        Assert.Null(game.LastToast());
        // Game time counts from the launch, so this lands one second past the first timed save
        // however much was stepped before.
        game.StepSeconds(GameController.AutoSaveSeconds - game.Time + 1);
        Assert.Equal(Texts.SaveNotWrittenNotice, game.LastToast());
    }

    [Fact]
    public void A_save_that_is_written_tells_nothing()
    {
        using var game = GameHarness.LaterLaunch();

        game.Step(3);

        Assert.NotEqual(Texts.SaveNotWrittenNotice, game.LastToast());
    }

    private static double SavedMoney(ISaveStore store) => store.GetRecord(GameData.PlayerInfoKey, new PlayerInfo()).money;
}
