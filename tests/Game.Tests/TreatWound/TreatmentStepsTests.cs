/*
 * Plays the treatment by dragging pieces and checks the scene, the story position and the closing
 * of the panels after right and wrong drops. TreatWoundPlay.Open sets the chapter and step and
 * shows the treatment over a second panel; Treat then makes the right drops in order, playing
 * through the girl's lines on the way. panel.current is the step that counts next: a right drop
 * raises it, a wrong one leaves it alone and sends the piece home. After the last drop come a
 * two-second shake, the success line and the closing of both panels.
 */
using PancakeDays.Game.Tests.Story;

namespace PancakeDays.Game.Tests.TreatWound;

public sealed class TreatmentStepsTests : IDisposable
{
    private readonly GameHarness game = StoryListPlay.QuietLaunch();
    private readonly TreatWoundContent content = TreatWoundContent.Load();

    public void Dispose() => game.Dispose();

    [Fact]
    public void Fourteen_drops_treat_the_burn_and_the_girl_s_closing_line_moves_chapter_13_on_and_closes_both_panels()
    {
        var (beneath, panel) = TreatWoundPlay.Open(game, chapter: 13, step: 2);
        Assert.Equal(3, GameData.playerInfo.currentPlotStep);
        // Opening alone moves step 2 to 3 and saves it, before any piece is dropped.
        Assert.Equal(3, game.Store.GetRecord(GameData.PlayerInfoKey, new PlayerInfo()).currentPlotStep);
        Assert.True(panel.wound00.ActiveSelf && panel.changqunObj.ActiveSelf);
        Assert.False(panel.wound01.ActiveSelf);

        // The upper bound is left out, so this drops steps 0, 1 and 2, and Treat waits for the
        // line after step 2 to close.
        game.Treat(panel, 0, 3);
        // The first line has been said: the close view of the burn.
        Assert.False(panel.wound00.ActiveSelf);
        Assert.True(panel.wound01.ActiveSelf && panel.shangkouObj.ActiveSelf);
        Assert.False(panel.changqunObj.ActiveSelf);
        Assert.True(panel.yangqizhaoObj.ActiveSelf && panel.shuyedaiObj.ActiveSelf);

        game.Treat(panel, 3, 5);
        // The skin remover sweeps for 2 s, then the old skin lies there with the basin beside it.
        Assert.True(panel.qupiqiObj.ActiveSelf);
        Assert.False(panel.penObj.ActiveSelf);
        game.StepSeconds(2.1);
        Assert.False(panel.qupiqiObj.GetChild(0).ActiveSelf);
        Assert.True(panel.penObj.ActiveSelf && panel.piObj.ActiveSelf);
        Assert.False(panel.jiujingObj.ActiveSelf);

        // Includes the basin at step 10, which is dragged from the scene to the tray instead of
        // from the bar.
        game.Treat(panel, 5, 13);
        // The second line has been said: back to the whole view, bandaged.
        Assert.True(panel.wound00.ActiveSelf && panel.baozhaObj.ActiveSelf);
        Assert.False(panel.wound01.ActiveSelf);
        Assert.True(panel.shangkou3Obj.ActiveSelf && panel.fengzhenObj.ActiveSelf && panel.newpiObj.ActiveSelf);
        Assert.False(panel.penObj.ActiveSelf || panel.piObj.ActiveSelf);

        game.Treat(panel, 13, 14);
        // Used entries stay in the bar as hidden children, so the check looks at ActiveSelf and
        // not at the child count.
        Assert.All(panel.toolsContent.Children, c => Assert.False(c.ActiveSelf));
        // One cloth sound for each right drop, the basin's included.
        Assert.Equal(14, game.Audio.SoundsPlayed.Count(s => s == nameof(SfxType.cloth)));
        Assert.Null(TreatWoundPlay.OpenDialog(game));

        // The ointment shakes for 2 s; then the girl says the success line.
        game.StepSeconds(2.1);
        Assert.Equal([content.successLine], TreatWoundPlay.OpenDialog(game)!.lines);
        Assert.True(game.PlayUntil(() => panel.IsDestroyed && beneath.IsDestroyed));
        Assert.Equal((13, 4), (GameData.playerInfo.currentPlot, GameData.playerInfo.currentPlotStep));
        Assert.Equal(4, game.Store.GetRecord(GameData.PlayerInfoKey, new PlayerInfo()).currentPlotStep);
    }

    /// <summary>
    /// Two separate moves are told apart here: opening turns 13/2 into 13/3, and success turns 13/3
    /// into 13/4. Opened at 13/3, only the second applies; at 13/1 or in another chapter the
    /// treatment plays to its end and the position stays as it was.
    /// </summary>
    [Theory]
    [InlineData(13, 2, 3, 4)]
    [InlineData(13, 3, 3, 4)]
    [InlineData(13, 1, 1, 1)]
    [InlineData(12, 2, 2, 2)]
    [InlineData(14, 3, 3, 3)]
    public void Only_chapter_13_steps_2_and_3_move_the_story(int chapter, int step, int afterOpening, int afterSuccess)
    {
        var (beneath, panel) = TreatWoundPlay.Open(game, chapter, step);
        Assert.Equal((chapter, afterOpening), (GameData.playerInfo.currentPlot, GameData.playerInfo.currentPlotStep));

        game.Treat(panel, 0, 14);
        Assert.True(game.PlayUntil(() => panel.IsDestroyed && beneath.IsDestroyed));

        Assert.Equal((chapter, afterSuccess), (GameData.playerInfo.currentPlot, GameData.playerInfo.currentPlotStep));
    }

    [Fact]
    public void A_success_closes_the_panel_beneath_before_the_treatment()
    {
        var (beneath, panel) = TreatWoundPlay.Open(game, chapter: 13, step: 2);
        game.Treat(panel, 0, 14);
        // Passes the two-second shake, so the success line is up and the closing still lies ahead.
        game.StepSeconds(2.1);

        // Closing makes a panel stop taking input; the first one to stop is the first one closed.
        var order = new List<string>();
        // The condition also serves as a recorder: each time it is asked, it notes a panel that
        // has stopped taking input, until the treatment is gone.
        Assert.True(game.PlayUntil(() =>
        {
            if (!order.Contains("beneath") && !Interactable(beneath))
            {
                order.Add("beneath");
            }

            if (!order.Contains("treatment") && !Interactable(panel))
            {
                order.Add("treatment");
            }

            return panel.IsDestroyed;
        }));
        Assert.Equal(["beneath", "treatment"], order);
        Assert.True(beneath.IsDestroyed);
    }

    [Fact]
    public void A_tool_at_another_step_goes_home_even_over_its_own_target_and_costs_no_time()
    {
        var (_, panel) = TreatWoundPlay.Open(game, chapter: 13, step: 2);
        var mask = TreatWoundPlay.Entry(panel, 1);
        var home = mask.icon.Rect.LocalPosition;
        var time = panel.timeLeft;

        // The mask belongs to step 1 and is dropped on its own target at step 0, so the step is
        // the only thing wrong with the drop.
        game.Drag(mask.icon.Rect.WorldCenter, mask.tool.target!.WorldCenter);

        Assert.Equal(0, panel.current);
        Assert.Equal(time, panel.timeLeft);
        TreatWoundPlay.AssertSaidNo(game, mask.icon);
        Assert.Equal(home, mask.icon.Rect.LocalPosition);
        // The position is local to its parent, so being home also requires the icon to hang under
        // its own entry again.
        Assert.Same(mask.GameObject, mask.icon.GameObject.Parent);
        Assert.True(mask.GameObject.ActiveSelf);
        Assert.False(mask.selectImage.ActiveSelf);
    }

    [Fact]
    public void The_lift_point_decides_scissors_carried_over_the_skirt_but_released_beside_it_go_home()
    {
        var (_, panel) = TreatWoundPlay.Open(game, chapter: 13, step: 2);
        var scissors = TreatWoundPlay.Entry(panel, 0);
        var home = scissors.icon.Rect.LocalPosition;
        var skirt = scissors.tool.target!;
        var input = game.Stage.Input;

        // The pointer is driven by hand, with a frame after each event, because the state in the
        // middle of the drag is checked as well.
        input.PointerDown(0, scissors.icon.Rect.WorldCenter);
        game.Step();
        input.PointerMove(0, skirt.WorldCenter);
        game.Step();
        // Lifted out of the bar and shown as taken while it is carried.
        Assert.Same(panel.GameObject, scissors.icon.GameObject.Parent);
        Assert.True(scissors.selectImage.ActiveSelf);
        // Confirms that the icon really was over the skirt, so the refusal below can only come
        // from where it was let go.
        Assert.True(skirt.Contains(scissors.icon.Rect.WorldCenter));
        var beside = new Vector2(skirt.WorldCenter.X, skirt.WorldCenter.Y + 400);
        input.PointerMove(0, beside);
        game.Step();
        input.PointerUp(0, beside);
        game.Step();

        Assert.Equal(0, panel.current);
        TreatWoundPlay.AssertSaidNo(game, scissors.icon);
        Assert.Equal(home, scissors.icon.Rect.LocalPosition);
        Assert.True(panel.changqunObj.ActiveSelf);
    }

    [Fact]
    public void The_basin_counts_only_at_its_step()
    {
        var (_, panel) = TreatWoundPlay.Open(game, chapter: 13, step: 2);
        // Leaves the treatment at step 8. The basin has been lying in the scene since the old skin
        // came off after step 4, but its turn is step 10.
        game.Treat(panel, 0, 8);
        Assert.True(game.PlayUntil(() => panel.penObj.ActiveInHierarchy));
        var home = panel.penObj.Rect.LocalPosition;

        game.Drag(panel.penObj, TreatWoundPlay.Area(panel, "trayArea"));
        Assert.Equal(8, panel.current);
        TreatWoundPlay.AssertSaidNo(game, panel.penObj.GetComponent<Graphic>()!);
        Assert.Equal(home, panel.penObj.Rect.LocalPosition);
        Assert.True(panel.penObj.ActiveSelf);

        // Steps 8, 9 and 10: the same drag onto the tray now counts, and the basin disappears.
        game.Treat(panel, 8, 11);
        Assert.False(panel.penObj.ActiveSelf);
    }

    [Fact]
    public void Once_the_last_step_is_dropped_the_clock_no_longer_ends_the_treatment()
    {
        var (beneath, panel) = TreatWoundPlay.Open(game, chapter: 13, step: 2);
        game.Treat(panel, 0, 13);
        // Sets the clock to its end just before the last drop. The failure line comes a second
        // after zero, so the drop must follow at once.
        panel.timeLeft = 0;
        game.Treat(panel, 13, 14);

        // The last shake takes 2 s, past the clock's last second: the treatment still succeeds.
        game.StepSeconds(2.5);
        // Still 0 after 2.5 s, longer than the second that would have brought the failure line,
        // yet the success line is the one shown.
        Assert.Equal(0, panel.timeLeft);
        Assert.Equal([content.successLine], TreatWoundPlay.OpenDialog(game)!.lines);
        Assert.True(game.PlayUntil(() => panel.IsDestroyed && beneath.IsDestroyed));
        Assert.Equal((13, 4), (GameData.playerInfo.currentPlot, GameData.playerInfo.currentPlotStep));
    }

    /// <summary>
    /// A destroyed panel counts as not interactable, and testing that first avoids asking it for
    /// its CanvasGroup.
    /// </summary>
    private static bool Interactable(PopupPanel p) =>
        !p.IsDestroyed && p.GetComponent<PancakeDays.Engine.UI.CanvasGroup>()!.Interactable;
}
