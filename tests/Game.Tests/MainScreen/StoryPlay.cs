namespace PancakeDays.Game.Tests.MainScreen;

/// <summary>
/// Playing the story as a player does: whatever dialog or reward is open gets pressed through (a collect
/// button when the panel has one, else a tap on the screen) until the story settles.
/// </summary>
internal static class StoryPlay
{
    // Over the room's window: no button there, and before chapter 5 an experience tap gives nothing.
    public static readonly Vector2 Neutral = new(540, 1300);

    private const string CollectButton = "normalButton";

    public static GameUI Screen(this GameHarness game) => game.Find<GameUI>();

    public static bool AnyStoryPanel(this GameHarness game)
    {
        foreach (var o in game.Controller.popupRoot.Children)
        {
            if (o.ActiveSelf && !o.IsDestroyQueued && o.GetComponent<PopupPanel>() is { } p && p is not GameUI and not ComeHomeUI)
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>Presses through dialogs and rewards until nothing waits and nothing covers the screens.</summary>
    public static void Settle(this GameHarness game, Action? eachFrame = null, int maxFrames = 6000)
    {
        var quiet = 0;
        for (var i = 0; i < maxFrames; i++)
        {
            eachFrame?.Invoke();
            var waiting = game.AnyStoryPanel() || game.TryFind(nameof(GameUI))?.GetComponent<GameUI>() is { IsStoryPending: true };
            if (!waiting)
            {
                // A continuation may open the next panel a frame later.
                if (++quiet > 40)
                {
                    return;
                }

                game.Step();
                continue;
            }

            quiet = 0;
            var collect = game.TryFind(CollectButton);
            if (collect != null)
            {
                game.Tap(collect);
            }
            else if (game.AnyStoryPanel())
            {
                game.TapAt(Neutral);
            }
            else
            {
                game.Step();
            }
        }

        throw new InvalidOperationException("The story did not settle.");
    }

    /// <summary>Drags an object from its centre to a canvas point in small moves, then lifts the finger there.</summary>
    public static void Drag(this GameHarness game, SceneObject from, Vector2 to)
    {
        var start = from.Rect.WorldCenter;
        game.Stage.Input.PointerDown(0, start);
        game.Step();
        for (var k = 1; k <= 10; k++)
        {
            game.Stage.Input.PointerMove(0, Vector2.Lerp(start, to, k / 10f));
            game.Step();
        }

        game.Stage.Input.PointerUp(0, to);
        game.Step();
    }

    public static (int Chapter, int Step) Position => (GameData.playerInfo.currentPlot, GameData.playerInfo.currentPlotStep);
}
