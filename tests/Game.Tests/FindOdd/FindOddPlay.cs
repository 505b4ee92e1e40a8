namespace PancakeDays.Game.Tests.FindOdd;

/// <summary>What a player does in the odd-things picture, as harness steps.</summary>
internal static class FindOddPlay
{
    /// <summary>A game that has passed its start-up second, at the given chapter and step.</summary>
    public static GameHarness At(int chapter, int step, Engine.Services.SimulatedAdMode ads = Engine.Services.SimulatedAdMode.Instant)
    {
        var game = GameHarness.At(chapter, step, money: 1000, ads: ads);
        game.StepSeconds(1);
        return game;
    }

    /// <summary>Opens the picture over a stand-in story list, as the story list's go button does.</summary>
    public static (FindExceptionUI Scene, StoryListStandIn List) OpenPicture(this GameHarness game)
    {
        var listObject = new SceneObject("PlotListUI");
        var list = listObject.AddComponent<StoryListStandIn>();
        game.Controller.popupRoot.AddChild(listObject);
        var scene = game.Controller.ShowFindException(list)
            ?? throw new InvalidOperationException("The picture did not open.");
        game.WaitForOpening();
        return (scene, list);
    }

    public static void TapThing(this GameHarness game, int number) => game.Tap($"thing{number}");

    public static void FindAll(this GameHarness game, IEnumerable<int>? order = null)
    {
        foreach (var n in order ?? Enumerable.Range(1, 12))
        {
            game.TapThing(n);
        }

        game.WaitForOpening();
    }

    public static FindExecptionResultUI Result(this GameHarness game) => game.Find<FindExecptionResultUI>();

    /// <summary>Frames until the panels that closed are gone.</summary>
    public static void SettleCloses(this GameHarness game) => game.StepSeconds(0.6);

    public static bool Has<T>(this GameHarness game)
        where T : Component =>
        game.Stage.FindObjectOfType<T>() != null;

    public static IEnumerable<string> SlotTexts(this FindExceptionUI scene) =>
        scene.GameObject.FindDeep("items")!.Children.Select(s => s.FindDeep("tipText")!.GetComponent<Engine.UI.Label>()!.Text);
}
