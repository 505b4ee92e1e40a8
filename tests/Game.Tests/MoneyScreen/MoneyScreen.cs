namespace PancakeDays.Game.Tests.MoneyScreen;

/// <summary>Opening the stall and the staff shop the way their buttons do, and playing through the story's panels.</summary>
public static class MoneyScreen
{
    /// <summary>
    /// A later launch with the story at chapter, step and money, as the stall's own tests want it. The game starts
    /// at a quiet point of the main screen's story (chapter 2 step 1, where it only waits), and the position is set
    /// once the main screen is up, so that its story does not open panels of its own over the stall.
    /// </summary>
    public static GameHarness At(int chapter, int step, double money = 0, Action<MakeMoneyInfo>? record = null)
    {
        var game = GameHarness.LaterLaunch(
            player: p =>
            {
                p.currentPlot = 2;
                p.currentPlotStep = 1;
            },
            money: record);
        // Past the start-up and the first video's loading.
        game.StepSeconds(1);
        GameData.playerInfo.currentPlot = chapter;
        GameData.playerInfo.currentPlotStep = step;
        GameData.playerInfo.money = money;
        return game;
    }

    /// <summary>The game is closed (paused and quit, as the window does) and started again on the same save.</summary>
    public static GameHarness Restart(GameHarness game)
    {
        game.Host.Quit();
        game.Dispose();
        var again = new GameHarness(game.Store);
        again.StepSeconds(1);
        return again;
    }

    public static MakeMoneyUI OpenStall(GameHarness game) => game.Open<MakeMoneyUI>(Texts.MakeMoneyUIPath);

    public static RecruitShopUI OpenShop(GameHarness game) => game.Open<RecruitShopUI>(Texts.RecruitShopUIPath);

    /// <summary>
    /// One tap of the player on the stall, above the griddle: the HUD's rent-money panel pops up over the
    /// middle of the screen during the lesson, and a player taps around it.
    /// </summary>
    public static void TapGriddle(GameHarness game) =>
        game.TapAt(game.Find("tapArea").Rect.WorldCenter + new Vector2(0f, 380f));

    /// <summary>
    /// Plays through whatever dialog, reward or chapter panel lies on top (the plain choice where there is
    /// one, else a tap in the middle) until <paramref name="done"/> holds.
    /// </summary>
    public static void PressThrough(GameHarness game, Func<bool> done, int maxFrames = 3000)
    {
        for (var i = 0; i < maxFrames && !done(); i++)
        {
            var top = TopStoryPanel(game);
            if (top == null)
            {
                game.Step();
                continue;
            }

            game.StepSeconds(0.6);
            var plain = top.Owner.GetComponentsInChildren<Button>()
                .FirstOrDefault(b => b.Owner.ActiveInHierarchy && b.Name.Contains("normal", StringComparison.OrdinalIgnoreCase));
            if (plain != null)
            {
                game.Tap(plain.Owner);
            }
            else
            {
                game.TapAt(new Vector2(Stage.CanvasWidth / 2f, Stage.CanvasHeight / 2f));
            }
        }

        Assert.True(done(), "the story's panels did not finish");

        // A closed panel's fading background still takes the taps until it is gone.
        game.StepSeconds(0.6);
    }

    private static PopupPanel? TopStoryPanel(GameHarness game)
    {
        var root = game.Controller.popupRoot;
        for (var i = root.ChildCount - 1; i >= 0; i--)
        {
            var child = root.GetChild(i);
            if (!child.ActiveInHierarchy || child.IsDestroyQueued)
            {
                continue;
            }

            var panel = child.GetComponent<PopupPanel>();
            if (panel == null)
            {
                continue;
            }

            return panel is MakeMoneyUI or RecruitShopUI || child.Name == "GameUI" ? null : panel;
        }

        return null;
    }
}
