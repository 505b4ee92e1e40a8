/*
 * Checks what is kept between runs: the records, the seconds played today, the quit time, and
 * single flags and values. A test usually loads, changes the static state, saves, and then loads
 * again or looks into the store directly. ResetForNewRun plays the part of a restart, as it clears
 * the state in memory while the store keeps its contents. Clock moves around local midnight check
 * the key for each day, and a recording store shows the batch and its failure.
 */
using System.Text.Json;
using PancakeDays.Engine.Save;
using PancakeDays.Game.Tests.Fixtures;

namespace PancakeDays.Game.Tests.Model;

public sealed class SaveAndLoadTests : GameDataTestBase
{
    [Fact]
    public void A_first_run_is_a_new_game()
    {
        GameData.LoadAll();

        Assert.Equal(800d, GameData.playerInfo.money);
        Assert.Equal(1, GameData.playerInfo.doubleExpLevel);
        Assert.Equal((0, 0, 0, 0f), (GameData.playerInfo.currentPlot, GameData.playerInfo.currentPlotStep, GameData.playerInfo.expLevel, GameData.playerInfo.exp));
        Assert.Equal(1, GameData.makeMoneyInfo.level);
        Assert.Equal(1, GameData.makeMoneyInfo.doubleMoneyLevel);
        Assert.True(GameData.setting.isMusicOn);
        Assert.True(GameData.setting.isAudioOn);
        Assert.Equal(0, GameData.aiPrintInfo.printerIndex); // printer 0 is current
        Assert.Equal(0f, GameData.todayOnlineTime);
        Assert.True(GameData.IsFirstLaunch());
        Assert.Equal(0, GameData.GetOfflineEarnings());
    }

    [Fact]
    public void Every_record_field_survives_a_save_and_a_new_run()
    {
        GameData.LoadAll();
        GameData.playerInfo = new PlayerInfo
        {
            exp = 12.5f,
            expLevel = 3,
            money = 1e15 + 0.25,
            autoExpLevel = 2,
            autoMoneyLevel = 4,
            doubleExpLevel = 5,
            sceneAddIncome = 0.3f,
            currentPlot = 7,
            currentPlotStep = 2,
            sceneIndex = 6,
        };
        GameData.makeMoneyInfo = new MakeMoneyInfo
        {
            currentSetp = 3,
            level = 42,
            clickCount = 999,
            carAddIncome = 0.15f,
            houseCost = 12345.5,
            houseAddIncome = 77.25,
            houseAddIncomeAll = 1e9,
            secAddIncome = 3.5,
            secClickIncome = 0.05f,
            challengeIndex = 2,
            moneyTreeVideoCount = 4,
            doubleMoneyLevel = 3,
            unlockCarIndex = 2,
        };
        GameData.setting = new Setting { isMusicOn = false, isAudioOn = true };
        // The index -1 means that no printer is current and must not come back as the 0 of a new
        // game.
        GameData.aiPrintInfo = new AIPrintInfo { curAutoPrinterTime = 299.5f, printerIndex = -1, pigClick = 17 };
        GameData.todayOnlineTime = 321.5f;
        // Taken as text before saving, so later changes to the records cannot alter it.
        var saved = Snapshot();

        GameData.SaveAll();
        GameData.ResetForNewRun();
        // Set after the reset, so that it is LoadAll that has to clear both values.
        GameData.tripleMoneyTime = 50;
        GameData.isChallenging = true;
        GameData.LoadAll();

        Assert.Equal(saved, Snapshot());
        Assert.Equal(0, GameData.tripleMoneyTime); // not saved: a new run starts without triple income
        Assert.False(GameData.isChallenging);
    }

    [Fact]
    public void Todays_seconds_start_at_zero_on_a_new_local_day()
    {
        Clock.UtcNow = new DateTime(2025, 3, 10, 22, 59, 0, DateTimeKind.Utc); // 23:59 local
        GameData.LoadAll();
        GameData.todayOnlineTime = 100f;
        GameData.SaveAll();

        Clock.Advance(TimeSpan.FromMinutes(2)); // 00:01 local on the 11th, still the 10th in UTC
        // The key now names the 11th and nothing is stored under it, so the 100 in memory gives
        // way to 0 while the entry for the 10th stays.
        GameData.LoadAll();

        Assert.Equal(0f, GameData.todayOnlineTime);
        Assert.Equal(100f, Store.GetFloat(GameData.OnlineTimeKeyStem + "2025-03-10"));
    }

    [Fact]
    public void A_run_across_midnight_carries_its_count_into_the_new_day()
    {
        Clock.UtcNow = new DateTime(2025, 3, 10, 22, 59, 0, DateTimeKind.Utc);
        GameData.LoadAll();
        GameData.todayOnlineTime = 100f;
        GameData.SaveAll();

        Clock.Advance(TimeSpan.FromMinutes(2));
        // Without a load in between the count is not split at midnight: 100 + 120 = 220 goes under
        // the key of the 11th.
        GameData.todayOnlineTime += 120f;
        GameData.SaveAll();
        GameData.ResetForNewRun();
        GameData.LoadAll();

        Assert.Equal(220f, GameData.todayOnlineTime);
        Assert.Equal(100f, Store.GetFloat(GameData.OnlineTimeKeyStem + "2025-03-10"));
    }

    [Theory]
    [InlineData("")]
    [InlineData("de-DE")]
    [InlineData("ar-SA")] // a non-Gregorian default calendar
    public void The_day_key_is_the_local_date_in_one_fixed_form(string culture)
    {
        // Two hours ahead of UTC this is 01:30 on the 11th, so a UTC date would give the wrong
        // day.
        Clock.UtcNow = new DateTime(2025, 3, 10, 23, 30, 0, DateTimeKind.Utc);
        Clock.LocalOffset = TimeSpan.FromHours(2);

        InCulture(culture, () => Assert.Equal("TodayOnlineTime_2025-03-11", GameData.OnlineTimeKey()));
    }

    [Fact]
    public void SaveAll_writes_everything_in_one_batch_and_a_failed_batch_keeps_the_last_save()
    {
        var store = new RecordingSaveStore();
        GameData.Store = store;
        GameData.LoadAll();

        GameData.SaveAll();

        Assert.Equal(1, store.Batches);
        // The order counts too: a new key in SaveAll has to be added here at its place.
        Assert.Equal(
            [GameData.PlayerInfoKey, GameData.SettingKey, GameData.MakeMoneyInfoKey, GameData.AIPrintInfoKey, GameData.OnlineTimeKey(), GameData.QuitTimeKey],
            store.Writes.Select(w => w.Key));
        Assert.All(store.Writes, w => Assert.True(w.InBatch));

        // A copy, since comparing the live dictionary with itself would prove nothing.
        var before = new Dictionary<string, string>(store.Raw);
        store.FailBatches = true;
        GameData.playerInfo.money = 5;
        GameData.SaveAll(); // logged, not thrown

        Assert.Equal(before, store.Raw);
    }

    [Fact]
    public void A_pause_saves_the_quit_time_and_everything_and_so_does_quitting()
    {
        GameData.LoadAll();
        // False stands for coming back from a pause; the empty store also shows that LoadAll
        // writes nothing on a first run.
        GameData.SaveOnPause(false);
        Assert.Empty(Store.Raw);

        GameData.SaveOnPause(true);
        Assert.True(Store.HasKey(GameData.QuitTimeKey));
        Assert.True(Store.HasKey(GameData.PlayerInfoKey));

        GameData.playerInfo.money = 1234;
        Clock.Advance(TimeSpan.FromMinutes(5));
        GameData.SaveOnQuit();

        Assert.Equal(1234d, Store.GetRecord(GameData.PlayerInfoKey, new PlayerInfo()).money);
        // Quitting five minutes later must replace the quit time of the pause. RoundtripKind keeps
        // the parsed time in UTC instead of turning it into local time.
        Assert.Equal(Clock.UtcNow, DateTime.Parse(Store.GetString(GameData.QuitTimeKey), null, System.Globalization.DateTimeStyles.RoundtripKind));
    }

    [Fact]
    public void An_unreadable_record_gives_a_new_game_record()
    {
        // Each record falls back by itself: the broken one gives the starting 800, while level 9
        // is still read from the other.
        Store.SetString(GameData.PlayerInfoKey, "{ not json");
        Store.SetRecord(GameData.MakeMoneyInfoKey, new MakeMoneyInfo { level = 9 });

        GameData.LoadAll();

        Assert.Equal(800d, GameData.playerInfo.money);
        Assert.Equal(9, GameData.makeMoneyInfo.level);
    }

    [Fact]
    public void Owned_flags_and_single_values()
    {
        Assert.False(GameData.GetFlag("car1"));

        GameData.SetFlag("car1");
        // Setting a flag again must leave it set, not flip it.
        GameData.SetFlag("car1");
        GameData.SaveValue("car1_videos", 3);

        Assert.True(GameData.GetFlag("car1"));
        // The flag lies in the store under its bare name, so flag names and value keys such as
        // car1_videos share one space and must differ.
        Assert.True(Store.GetBool("car1"));
        Assert.False(GameData.GetFlag("car2"));
        Assert.Equal(3, GameData.LoadValue("car1_videos", 0));
        Assert.Equal(0, GameData.LoadValue("car2_videos", 0));
        Assert.Equal("none", GameData.LoadValue("missing", "none"));

        GameData.SetFirstLaunchDone();
        Assert.False(GameData.IsFirstLaunch());
    }

    [Fact]
    public void Toggles_flip_a_switch_and_save()
    {
        GameData.LoadAll();

        GameData.ToggleMusic();
        // Read without a SaveAll, so the toggle itself has to write the record.
        Assert.False(Store.GetRecord(GameData.SettingKey, new Setting()).isMusicOn);
        GameData.ToggleAudio();
        GameData.ToggleMusic();

        // Music was flipped twice and is on again; sound was flipped once and is off.
        Assert.Equal((true, false), (GameData.setting.isMusicOn, GameData.setting.isAudioOn));
        Assert.Equal(GameData.setting.isAudioOn, Store.GetRecord(GameData.SettingKey, new Setting()).isAudioOn);
    }

    /// <summary>
    /// Turns the saved state into one text, so a single comparison covers every field the options
    /// write. A new record field also needs a value other than its default in the round-trip test,
    /// or its loss would go unnoticed.
    /// </summary>
    private static string Snapshot() => JsonSerializer.Serialize(
        new object[] { GameData.playerInfo, GameData.makeMoneyInfo, GameData.setting, GameData.aiPrintInfo, GameData.todayOnlineTime },
        RecordJson.Options);
}
