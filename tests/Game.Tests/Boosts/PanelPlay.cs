namespace PancakeDays.Game.Tests.Boosts;

/// <summary>What a player does with an open panel: press its parts, watch videos, tap rewards away.</summary>
public static class PanelPlay
{
    /// <summary>A later run, a second in: the ad client is ready and the main screen is up.</summary>
    public static GameHarness Ready(
        Action<PancakeDays.Game.Model.PlayerInfo>? player = null,
        Action<PancakeDays.Game.Model.MakeMoneyInfo>? money = null,
        Action<PancakeDays.Game.Model.Setting>? setting = null,
        Engine.Services.SimulatedAdMode ads = Engine.Services.SimulatedAdMode.Instant)
    {
        var game = GameHarness.LaterLaunch(player, setting, money, ads);
        game.StepSeconds(1);
        return game;
    }

    public static SceneObject Part(this PopupPanel panel, string name) =>
        panel.GameObject.FindDeep(name) ?? throw new InvalidOperationException($"{panel.Name} has no '{name}'");

    public static string TextOf(this SceneObject root, string name) =>
        (root.FindDeep(name) ?? throw new InvalidOperationException($"{root.Name} has no '{name}'")).GetComponent<Label>()!.Text;

    public static string TextOf(this PopupPanel panel, string name) => panel.GameObject.TextOf(name);

    public static bool Shown(this PopupPanel panel, string name) => panel.Part(name).ActiveInHierarchy;

    /// <summary>Presses a part and waits out the video (instant videos pay 0.2 s after they end; the next one loads in half a second).</summary>
    public static void Press(this GameHarness game, SceneObject part)
    {
        Assert.True(part.ActiveInHierarchy, $"'{part.Name}' is not shown");
        game.Tap(part);
        game.StepSeconds(1.0);
    }

    public static void Press(this GameHarness game, PopupPanel panel, string name) => game.Press(panel.Part(name));

    /// <summary>The reward panel on screen (the last one opened), or null.</summary>
    public static SceneObject? RewardPanel(this GameHarness game) =>
        game.Controller.popupRoot.Children.LastOrDefault(c => c.Name == "RewardUI" && c.ActiveInHierarchy && !c.IsDestroyQueued);

    /// <summary>Taps until no reward panel is left (each closes on a press after its first half second).</summary>
    public static void FinishRewards(this GameHarness game)
    {
        for (var i = 0; i < 20 && game.RewardPanel() != null; i++)
        {
            game.StepSeconds(0.6);
            game.TapAt(new System.Numerics.Vector2(540, 200));
        }

        game.StepSeconds(0.6);
        Assert.Null(game.RewardPanel());
    }

    public static bool IsGone(this PopupPanel panel) => panel.IsDestroyed || panel.GameObject.IsDestroyed;

    /// <summary>The text of the newest toast on screen, or null.</summary>
    public static string? LastToast(this GameHarness game) =>
        game.Controller.popupRoot.Children.LastOrDefault(c => c.Name == Texts.ToastObjectName && !c.IsDestroyQueued)?.TextOf(Texts.ToastTextName);
}
