/*
 * Drives the wardrobe screen through a simulated game and checks which controls each outfit row
 * shows and what gets saved. Apart from the first test, which uses the shipped outfits, the tests
 * swap in the small Outfits list before opening the shop, because the rows are built from the
 * settings. Rows and Row find the live rows, and ShownParts reduces a row to the sorted names of
 * its visible parts, so one comparison proves both what is shown and what is hidden.
 */
using PancakeDays.Engine.Save;

namespace PancakeDays.Game.Tests.Boosts.Wardrobe;

public sealed class WardrobeTests
{
    private const string Default = "cloth_default";

    // A small wardrobe: the default and one more free outfit, one for a level, one for two videos.
    private static readonly List<ClothData> Outfits =
    [
        new() { id = Default, name = "Jeans", clothType = UnlockType.Unlock },
        new() { id = "cloth_apron", name = "Apron", clothType = UnlockType.Unlock },
        new() { id = "cloth_kimono", name = "Kimono", clothType = UnlockType.Level, unlockValue = 10 },
        new() { id = "cloth_dress", name = "Dress", clothType = UnlockType.Video, unlockValue = 2 },
    ];

    [Fact]
    public void A_fresh_game_marks_the_default_outfit_worn_and_offers_the_other_free_ones()
    {
        using var game = PanelPlay.Ready();
        var shop = game.Open<ClothShopUI>(Texts.ClothShopUIPath);
        var rows = Rows(shop);

        // Both sequences are compared in order, so the rows must follow the settings list and
        // leave no outfit out.
        Assert.Equal(GameController.GetSettings().GetClothData().Select(c => c.id), rows.Select(r => r.cloth.id));
        var worn = rows.Single(r => r.cloth.id == Texts.DefaultOutfitId);
        Assert.Equal(["currentTxt"], ShownParts(worn));
        foreach (var free in rows.Where(r => r.cloth.clothType == UnlockType.Unlock && r != worn))
        {
            Assert.Equal(["changeBtn"], ShownParts(free));
        }

        Assert.Equal(Texts.OutfitSpriteFolder + "cloth_apron" + Texts.OutfitIconSuffix, Row(shop, "cloth_apron").icon!.SpritePath);
        // The name is read from the settings instead of being spelled out, so renaming the second
        // outfit does not break the test.
        Assert.Equal(GameController.GetSettings().GetClothData()[1].name, Row(shop, GameController.GetSettings().GetClothData()[1].id).clothNameTxt!.Text);
    }

    [Theory]
    [InlineData(10, false)]
    [InlineData(9, true)]
    public void A_level_outfit_opens_at_its_level(int playerLevel, bool locked)
    {
        using var game = Wardrobe();
        GameData.playerInfo.exp = ExpForLevel(playerLevel);
        // Confirms that ExpForLevel agrees with the game's own level rule before the row is
        // judged; otherwise a wrong curve would look like a wardrobe failure.
        Assert.Equal(playerLevel, GameData.GetPlayerLevel());

        var row = Row(game.Open<ClothShopUI>(Texts.ClothShopUIPath), "cloth_kimono");

        Assert.Equal(locked ? ["levelBtn", "lockImage"] : ["changeBtn"], ShownParts(row));
        // The label is filled in both cases: at level 10 the lock is hidden, yet the text still
        // names level 10.
        Assert.Equal(Texts.Format(Texts.OutfitUnlockLevelFormat, 10), row.unlockLevelText!.Text);
    }

    [Fact]
    public void Pressing_the_level_lock_shows_the_level_needed()
    {
        using var game = Wardrobe();
        var row = Row(game.Open<ClothShopUI>(Texts.ClothShopUIPath), "cloth_kimono");

        game.Tap(row.levelBtn!);

        Assert.Equal(Texts.Format(Texts.OutfitUnlockLevelFormat, 10), game.LastToast());
    }

    [Fact]
    public void Two_videos_unlock_the_dress_counting_on_the_row_and_setting_its_owned_flag()
    {
        using var game = Wardrobe();
        var row = Row(game.Open<ClothShopUI>(Texts.ClothShopUIPath), "cloth_dress");
        Assert.Equal(["lockImage", "videoBtn"], ShownParts(row));
        Assert.Equal(Texts.Format(Texts.VideoProgressFormat, 0, 2), row.unlockVideoText!.Text);

        game.Press(row.videoBtn!);
        Assert.Equal(Texts.Format(Texts.VideoProgressFormat, 1, 2), row.unlockVideoText.Text);
        // The count is saved under the outfit id plus a suffix, while the bare id holds the owned
        // flag. After one of two videos only the count has moved.
        Assert.Equal(1, game.Store.GetInt("cloth_dress" + GameData.VideoCountSuffix, 0));
        Assert.False(game.Store.GetBool("cloth_dress", false));

        game.Press(row.videoBtn!);
        Assert.Equal(["changeBtn"], ShownParts(row));
        Assert.Equal(2, game.Store.GetInt("cloth_dress" + GameData.VideoCountSuffix, 0));
        Assert.True(game.Store.GetBool("cloth_dress", false));
    }

    [Fact]
    public void A_failed_video_leaves_the_count_as_it_was()
    {
        using var game = Wardrobe(SimulatedAdMode.FailPlay);
        var row = Row(game.Open<ClothShopUI>(Texts.ClothShopUIPath), "cloth_dress");

        game.Press(row.videoBtn!);
        // Time runs on after the failed video so that a late reward would still be caught by the
        // checks below.
        game.StepSeconds(1);

        Assert.Equal(0, game.Store.GetInt("cloth_dress" + GameData.VideoCountSuffix, 0));
        Assert.Equal(Texts.Format(Texts.VideoProgressFormat, 0, 2), row.unlockVideoText!.Text);
    }

    [Fact]
    public void Wearing_an_outfit_saves_it_plays_the_outfit_sound_and_closes_the_wardrobe_and_the_next_opening_shows_the_change()
    {
        using var game = Wardrobe();
        var changes = 0;
        // Subscribed before the shop opens, so the single expected change also proves that opening
        // the wardrobe raises none.
        GameData.OnClothChanged += () => changes++;
        var shop = game.Open<ClothShopUI>(Texts.ClothShopUIPath);

        game.Tap(Row(shop, "cloth_apron").changeBtn!);

        Assert.Equal("cloth_apron", game.Store.GetString(GameData.OutfitKey, ""));
        Assert.Contains(nameof(SfxType.cloth), game.Audio.SoundsPlayed);
        Assert.Equal(1, changes);
        // The shop is only expected to be gone after this time has passed, not straight after the
        // tap.
        game.StepSeconds(0.6);
        Assert.True(shop.IsGone());

        var again = game.Open<ClothShopUI>(Texts.ClothShopUIPath);
        Assert.Equal(["currentTxt"], ShownParts(Row(again, "cloth_apron")));
        Assert.Equal(["changeBtn"], ShownParts(Row(again, Default)));
    }

    [Fact]
    public void Watched_videos_keep_an_outfit_wearable_across_restarts_without_its_owned_flag()
    {
        var store = new MemorySaveStore();
        store.SetBool(GameData.FirstLaunchKey, false);
        // The store is filled before the game is built, which stands for a restart after both
        // videos were watched. The owned flag is left unset, so only the count of 2 can make the
        // dress wearable.
        store.SetInt("cloth_dress" + GameData.VideoCountSuffix, 2);
        using var game = new GameHarness(store);
        game.StepSeconds(1);
        game.Controller.settings.clothData = [.. Outfits];

        var row = Row(game.Open<ClothShopUI>(Texts.ClothShopUIPath), "cloth_dress");

        Assert.False(store.GetBool("cloth_dress", false));
        Assert.Equal(["changeBtn"], ShownParts(row));
    }

    [Fact]
    public void A_worn_id_that_matches_no_outfit_marks_no_row_worn()
    {
        using var game = Wardrobe();
        // Writes the worn id straight to the save, since no row could choose an outfit that is not
        // in the list.
        GameData.SaveValue(GameData.OutfitKey, "cloth_gone");

        var rows = Rows(game.Open<ClothShopUI>(Texts.ClothShopUIPath));

        Assert.DoesNotContain(rows, r => r.currentTxt!.ActiveSelf);
        Assert.Equal(["changeBtn"], ShownParts(rows.Single(r => r.cloth.id == Default)));
    }

    /// <summary>
    /// Starts a ready game and replaces its outfits. The spread builds a new list for each game, so
    /// adding or removing entries there cannot alter Outfits. Call it before opening the shop.
    /// </summary>
    private static GameHarness Wardrobe(SimulatedAdMode ads = SimulatedAdMode.Instant)
    {
        var game = PanelPlay.Ready(ads: ads);
        game.Controller.settings.clothData = [.. Outfits];
        return game;
    }

    /// <summary>
    /// Children already queued for destruction can still hang under the parent, so they are left
    /// out; otherwise Single in Row could meet a stale row with the same id.
    /// </summary>
    private static List<ClothShopItem> Rows(ClothShopUI shop) =>
        [.. shop.itemParent!.Children.Where(c => !c.IsDestroyQueued).Select(c => c.GetComponent<ClothShopItem>()!)];

    private static ClothShopItem Row(ClothShopUI shop, string id) => Rows(shop).Single(r => r.cloth.id == id);

    /// <summary>
    /// Ordinal sorting makes the result independent of the order of the array, so expected lists
    /// must be written sorted too, as in levelBtn before lockImage.
    /// </summary>
    private static string[] ShownParts(ClothShopItem row) =>
        [.. new[] { row.changeBtn, row.videoBtn, row.levelBtn, row.currentTxt, row.lockImage }
            .Where(o => o!.ActiveSelf).Select(o => o!.Name).Order(StringComparer.Ordinal)];

    // The least experience that reaches the level.
    private static float ExpForLevel(int level)
    {
        // Adds up the cost of each level below the target, where level l costs the base plus l - 1
        // times the add. Level 1 needs 0, and level 10 needs 9 bases plus 36 adds.
        var curve = GameData.Settings.GetExpData();
        var exp = 0f;
        for (var l = 1; l < level; l++)
        {
            exp += curve.LevelExpBase + (curve.LevelExpAdd * (l - 1));
        }

        return exp;
    }
}
