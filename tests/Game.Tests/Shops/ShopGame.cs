namespace PancakeDays.Game.Tests.Shops;

/// <summary>The game after start-up, with the shops opened as the money screen's buttons open them.</summary>
public static class ShopGame
{
    /// <summary>The rows of the list, in order.</summary>
    public static List<T> Rows<T>(this PopupPanel shop)
        where T : Component =>
        [.. shop.GameObject.FindDeep("itemParent")!.Children.Where(c => !c.IsDestroyQueued).Select(c => c.GetComponent<T>()!)];

    public static SceneObject Part(this Component row, string name) => row.GameObject.FindDeep(name)!;

    public static string TextOf(this Component row, string name) => row.Part(name).GetComponent<Label>()!.Text;

    /// <summary>A player's press on a part of a row: finger down and up on its centre.</summary>
    public static void TapPart(this GameHarness game, Component row, string name) => game.Tap(row.Part(name));

    /// <summary>The texts of the toasts on screen, oldest first.</summary>
    public static List<string> Toasts(this GameHarness game) =>
    [
        .. game.Controller.popupRoot.Children
            .Where(c => c.Name == Texts.ToastObjectName && c.ActiveInHierarchy && !c.IsDestroyed)
            .Select(c => c.GetComponentInChildren<Label>()!.Text),
    ];

    /// <summary>The reward panel on screen, or null.</summary>
    public static SceneObject? RewardPanel(this GameHarness game) => game.TryFind("RewardUI");

    /// <summary>Presses until no reward panel is left (each waits past its first half second).</summary>
    public static void FinishRewards(this GameHarness game)
    {
        for (var i = 0; i < 5 && game.RewardPanel() != null; i++)
        {
            game.StepSeconds(0.6);
            game.TapAt(new(540, 960));
            game.StepSeconds(0.6);
        }

        Assert.Null(game.RewardPanel());
    }

    /// <summary>The step of the story as last saved.</summary>
    public static int SavedStep(this GameHarness game) =>
        game.Store.GetRecord(GameData.PlayerInfoKey, new PancakeDays.Game.Model.PlayerInfo()).currentPlotStep;
}
