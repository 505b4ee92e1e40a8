using PancakeDays.Game.TemplateBuilders;
using PancakeDays.Game.Tests.Story;

namespace PancakeDays.Game.Tests.TreatWound;

/// <summary>Opening the wound treatment over a panel beneath it, and treating Mum as a player does: one drag per step.</summary>
internal static class TreatWoundPlay
{
    public const string BeneathPath = "Tests/TreatWoundBeneath";

    /// <summary>The story at <paramref name="chapter"/>, <paramref name="step"/>; a plain panel beneath and the treatment over it, opened by its opener.</summary>
    public static (PopupPanel Beneath, TreatWoundUI Panel) Open(GameHarness game, int chapter, int step, bool settle = true)
    {
        Templates.Register(BeneathPath, () => Ui.Panel<PopupPanel>("panelBeneath", (600, 400), Ui.Card("card", (600, 400))));
        GameData.playerInfo.currentPlot = chapter;
        GameData.playerInfo.currentPlotStep = step;
        game.Step(2);
        var beneath = game.Controller.ShowPanel<PopupPanel>(BeneathPath)!;
        var panel = game.Controller.ShowTreatWound(beneath)!;
        if (settle)
        {
            // Past the opening pop, so the pieces sit where the player sees them.
            game.StepSeconds(0.5);
        }

        return (beneath, panel);
    }

    /// <summary>The shown tool-bar entry of the tool for <paramref name="step"/>.</summary>
    public static TreatWoundItem Entry(TreatWoundUI panel, int step) =>
        panel.toolsContent.Children
            .Select(c => c.GetComponent<TreatWoundItem>())
            .Single(i => i != null && i.GameObject.ActiveSelf && i.tool.index == step)!;

    public static SceneObject Area(TreatWoundUI panel, string name) => panel.GameObject.FindDeep(name)!;

    /// <summary>Drags the piece of <paramref name="step"/> from where it lies onto its area (the basin onto the tray).</summary>
    public static void DropPieceOf(this GameHarness game, TreatWoundUI panel, int step)
    {
        if (step == 10)
        {
            Assert.True(game.PlayUntil(() => panel.penObj.ActiveInHierarchy), "the basin never came");
            game.Drag(panel.penObj, Area(panel, "trayArea"));
            return;
        }

        var item = Entry(panel, step);
        game.Drag(item.icon.Rect.WorldCenter, item.tool.target!.WorldCenter);
    }

    /// <summary>Steps <paramref name="from"/> up to (not including) <paramref name="to"/>, getting through the girl's lines as they come.</summary>
    public static void Treat(this GameHarness game, TreatWoundUI panel, int from, int to)
    {
        for (var step = from; step < to; step++)
        {
            Assert.Equal(step, panel.current);
            game.DropPieceOf(panel, step);
            Assert.Equal(step + 1, panel.current);
            if (step + 1 < 14 && StoryListPlay.Active(game, nameof(DialogUI)) != null)
            {
                Assert.True(game.PlayUntil(() => StoryListPlay.Active(game, nameof(DialogUI)) == null));
            }
        }
    }

    /// <summary>A missed drop: the low sound and the red flash at once; a moment later the piece rests at home in its own colour.</summary>
    public static void AssertSaidNo(GameHarness game, Graphic piece)
    {
        Assert.Equal(Texts.WrongDropSound, game.Audio.SoundsPlayed[^1]);
        Assert.True(piece.Color.G < 0.8f, "the piece did not flash red");
        game.StepSeconds(0.5);
        Assert.Equal(1f, piece.Color.G, 2);
    }

    public static DialogUI? OpenDialog(GameHarness game) => (DialogUI?)StoryListPlay.Active(game, nameof(DialogUI));
}
