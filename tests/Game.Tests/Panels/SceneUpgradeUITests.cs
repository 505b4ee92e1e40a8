/*
 * Exercises the panel that sells the next scene upgrade. The player's sceneIndex points at the
 * upgrade for sale and equals the number of scenes once all are bought. Start launches a game at
 * such an index, the test sets money relative to the upgrade's price, and the panel picks one of
 * three buttons from that state when it opens. Buying changes the player's data, saves it and
 * raises static GameData events in a fixed order, which the purchase test records as text; closing
 * without buying raises the progress event too.
 */
namespace PancakeDays.Game.Tests.Panels;

public sealed class SceneUpgradeUITests : IDisposable
{
    private GameHarness? game;

    private GameHarness Game => game ?? throw new InvalidOperationException("Start first.");

    private static IReadOnlyList<SceneData> Scenes => GameController.GetSettings().GetSceneData();

    public void Dispose() => game?.Dispose();

    /// <summary>
    /// Theory data is built before the test launches its game, so rows hold multiples of a price
    /// instead of sums. An index of -1 stands for everything bought and is turned into the scene
    /// count in the test.
    /// </summary>
    public static TheoryData<int, double, bool, bool, bool> States() => new()
    {
        // scene index, money as a multiple of that upgrade's price, buy shown, short look shown, max shown
        { 0, 1.0, true, false, false },
        { 0, 0.5, false, true, false },
        { 2, 3.0, true, false, false },
        { 2, 0.99, false, true, false },
        { -1, 100.0, false, false, true },
    };

    [Theory]
    [MemberData(nameof(States))]
    public void The_buy_button_shows_the_state_of_the_money_at_opening(int index, double moneyTimesPrice, bool buy, bool shortLook, bool max)
    {
        Start(0, 0);
        var i = index < 0 ? Scenes.Count : index;
        // With all scenes bought the index lies one past the end of the list, and the panel falls
        // back to showing the last scene.
        var shown = i < Scenes.Count ? Scenes[i] : Scenes[^1];
        GameData.playerInfo.sceneIndex = i;
        // Must be set before the panel opens, as the button is chosen from the money at that
        // moment. Exactly the price is enough to buy; 0.99 of it is not.
        GameData.playerInfo.money = moneyTimesPrice * shown.price;

        var panel = Game.Controller.ShowSceneUpgrade()!;

        Assert.Equal(buy, Game.TryFind("getBtn") != null);
        Assert.Equal(shortLook, Game.TryFind("getBtnNoMoney") != null);
        Assert.Equal(max, Game.TryFind("maxBtn") != null);
        Assert.Same(shown, panel.scene);
        Assert.Equal(shown.name, panel.nameText!.Text);
        Assert.Equal(Texts.SceneSpriteFolder + shown.id, panel.icon!.SpritePath);
        if (max)
        {
            // The bonus is stored as a fraction and shown as a percentage: 0.25 would read as 25.
            // With nothing left to buy there is one figure, not a change from old to new.
            Assert.Equal(Texts.Format(Texts.SceneIncomeFormat, shown.addIncome * 100f), panel.incomeText!.Text);
        }
        else
        {
            // The old figure is the bonus of the scene just before this one, not a sum over all
            // earlier scenes. The first scene has none before it and shows 0.
            var previous = i > 0 ? Scenes[i - 1].addIncome * 100f : 0f;
            Assert.Equal(Texts.Format(Texts.SceneIncomeChangeFormat, previous, shown.addIncome * 100f), panel.incomeText!.Text);
            Assert.Equal(GameData.FormatNumber(shown.price), panel.costText!.Text);
            // Both price labels are filled whichever of the two buttons is visible.
            Assert.Equal(GameData.FormatNumber(shown.price), panel.costText1!.Text);
        }
    }

    [Fact]
    public void The_first_upgrade_shows_zero_as_the_last_upgrade_s_bonus()
    {
        Start(0, 0);

        var panel = Game.Controller.ShowSceneUpgrade()!;

        Assert.Equal(Texts.Format(Texts.SceneIncomeChangeFormat, 0f, Scenes[0].addIncome * 100f), panel.incomeText!.Text);
    }

    [Fact]
    public void Buying_with_exactly_the_price_owns_it_spends_adds_the_bonus_saves_sounds_then_tells_the_screens_and_closes()
    {
        Start(1, 0);
        var scene = Scenes[1];
        GameData.playerInfo.money = scene.price;
        // Each handler writes down what it can see when its event fires, so the list shows the
        // order of the events and how far the purchase had come at each.
        var seen = new List<string>();
        void OnMoney() => seen.Add($"money:{GameData.GetFlag(scene.id)}:{GameData.playerInfo.sceneIndex}:{GameData.playerInfo.sceneAddIncome}");
        // Reads the stored record, not the live player, so the entry shows 2 only if the save came
        // before this event. The last sound is noted for the same reason.
        void OnScene() => seen.Add($"scene:{Game.Store.GetRecord(GameData.PlayerInfoKey, new PlayerInfo()).sceneIndex}:{Game.Audio.SoundsPlayed.LastOrDefault()}");
        void OnProgress() => seen.Add("progress");
        GameData.OnMoneyChanged += OnMoney;
        GameData.OnSceneUpgraded += OnScene;
        GameData.OnProgressChanged += OnProgress;
        try
        {
            var panel = Game.Controller.ShowSceneUpgrade()!;
            Game.StepSeconds(0.3);

            Game.Tap("getBtn");

            // When the money changes, the scene is already owned and the index has moved to 2, but
            // the bonus is still 0. By the scene event the save and the sound are done, and
            // progress comes last.
            Assert.Equal([$"money:True:2:0", $"scene:2:{nameof(SfxType.cloth)}", "progress"], seen);
            Assert.Equal(0, GameData.playerInfo.money);
            Assert.Equal(scene.addIncome, GameData.playerInfo.sceneAddIncome);
            Game.StepSeconds(0.6);
            Assert.True(panel.IsDestroyed);
        }
        finally
        {
            // The events are static and outlive this game, so the handlers must come off even when
            // an assertion fails, or they would run in later tests.
            GameData.OnMoneyChanged -= OnMoney;
            GameData.OnSceneUpgraded -= OnScene;
            GameData.OnProgressChanged -= OnProgress;
        }
    }

    [Fact]
    public void Short_of_money_the_button_toasts_and_nothing_changes()
    {
        Start(0, 0);
        var scene = Scenes[0];
        // One below the price is the closest sum that must still be refused.
        GameData.playerInfo.money = scene.price - 1;
        var panel = Game.Controller.ShowSceneUpgrade()!;
        Game.StepSeconds(0.3);

        Game.Tap("getBtnNoMoney");

        Assert.Equal(Texts.NotEnoughMoney, Game.Find(Texts.ToastObjectName).GetComponentInChildren<Label>()!.Text);
        Assert.Equal(scene.price - 1, GameData.playerInfo.money);
        Assert.Equal(0, GameData.playerInfo.sceneIndex);
        Assert.False(GameData.GetFlag(scene.id));
        Assert.False(panel.IsDestroyed);
        // Being refused must not begin a close: the panel stays and still takes presses.
        Assert.True(panel.GetComponent<CanvasGroup>()!.Interactable);
    }

    [Fact]
    public void Closing_without_buying_still_tells_the_main_screen_to_look_again()
    {
        Start(0, 0);
        var progress = 0;
        void OnProgress() => progress++;
        GameData.OnProgressChanged += OnProgress;
        try
        {
            var panel = Game.Controller.ShowSceneUpgrade()!;
            Game.StepSeconds(0.3);

            Game.Tap("closeButton");

            // Exactly one event: the main screen is told as soon as the panel is closed, before
            // the fade has ended.
            Assert.Equal(1, progress);
            Assert.Equal(0, GameData.playerInfo.sceneIndex);
            Game.StepSeconds(0.6);
            Assert.True(panel.IsDestroyed);
        }
        finally
        {
            GameData.OnProgressChanged -= OnProgress;
        }
    }

    [Fact]
    public void The_picture_is_the_upgrade_s_own()
    {
        Start(3, 0);

        Game.Controller.ShowSceneUpgrade();

        Assert.Equal(Texts.SceneSpriteFolder + Scenes[3].id, Game.Find("icon").GetComponent<Image>()!.SpritePath);
    }

    /// <summary>
    /// Tests that need a sum tied to a price set the money themselves after this launch and before
    /// opening the panel.
    /// </summary>
    private void Start(int sceneIndex, double money)
    {
        game = GameHarness.LaterLaunch(p =>
        {
            p.sceneIndex = sceneIndex;
            p.money = money;
        });
        game.Step(2);
    }
}
