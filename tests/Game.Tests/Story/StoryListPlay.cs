namespace PancakeDays.Game.Tests.Story;

/// <summary>
/// Playing the story's panels in the harness as a player would: dragging with one finger, and getting through
/// dialogs and rewards (tapping the dialog and reward panels, taking the plain chapter reward) until a
/// condition holds. Works with the real panels and with quick stand-ins alike.
/// </summary>
internal static class StoryListPlay
{
    private static readonly Vector2 ScreenCentre = new(540, 960);

    private const double FadeSeconds = 0.6;

    /// <summary>
    /// A later launch started at a quiet story point (chapter 2, step 1: the main screen's story driver opens
    /// nothing there) and stepped past the start-up, so the test can set the position it needs.
    /// </summary>
    public static GameHarness QuietLaunch()
    {
        var game = GameHarness.At(2, 1);
        game.StepSeconds(1);
        return game;
    }

    /// <summary>
    /// Plays dialogs and rewards until <paramref name="done"/> holds; false when it never does. When it pressed
    /// a panel, it then waits out that panel's fading background, which takes the taps until it is gone.
    /// </summary>
    public static bool PlayUntil(this GameHarness game, Func<bool> done, int maxFrames = 6000)
    {
        var asked = new HashSet<object>();
        var pressed = false;
        for (var frame = 0; frame < maxFrames; frame++)
        {
            if (done())
            {
                if (pressed)
                {
                    game.StepSeconds(FadeSeconds);
                }

                return true;
            }

            var dialogOrReward = Active(game, "DialogUI") ?? Active(game, "RewardUI");
            var plotReward = Active(game, "PlotRewardUI");
            if (dialogOrReward != null)
            {
                pressed = true;
                game.TapAt(ScreenCentre);
            }
            else if (plotReward != null && asked.Add(plotReward))
            {
                pressed = true;
                plotReward.GetType().GetMethod("GetNormalReward")?.Invoke(plotReward, null);
                game.Step();
            }
            else
            {
                game.Step();
            }
        }

        return done();
    }

    /// <summary>Whether a panel with a component of that class is on the stage and not closing.</summary>
    public static Component? Active(GameHarness game, string className)
    {
        foreach (var c in Shown(game.Stage.Root))
        {
            if (c.GetType().Name == className && !c.GameObject.IsDestroyQueued)
            {
                return c;
            }
        }

        return null;
    }

    /// <summary>Whether some shown label reads <paramref name="text"/>.</summary>
    public static bool ShowsText(this GameHarness game, string text) =>
        Shown(game.Stage.Root).OfType<PancakeDays.Engine.UI.Label>()
            .Any(l => l.Text.Contains(text, StringComparison.Ordinal));

    // The components of the active objects, depth first; an inactive object's subtree is skipped whole.
    private static IEnumerable<Component> Shown(SceneObject root)
    {
        var open = new Stack<SceneObject>();
        open.Push(root);
        while (open.TryPop(out var o))
        {
            if (!o.ActiveInHierarchy)
            {
                continue;
            }

            foreach (var c in o.Components)
            {
                yield return c;
            }

            for (var i = o.Children.Count - 1; i >= 0; i--)
            {
                open.Push(o.Children[i]);
            }
        }
    }
}
