/*
 * Checks the chapter banner: its texts and sound, its timing, and that it takes no taps. Each test
 * shows a banner through the controller in a chapter 6 game and steps time to fixed points in its
 * life of growing, staying and shrinking.
 */
namespace PancakeDays.Game.Tests.Panels;

public sealed class MissionTipUITests : IDisposable
{
    private readonly GameHarness game = GameHarness.LaterLaunch(p => p.currentPlot = 6);

    public MissionTipUITests() => game.Step(2);

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_banner_pops_in_with_the_chapter_s_name_and_tip_stays_3_seconds_then_shrinks_away()
    {
        // Drops the sounds of starting the game, so the list holds just what the banner plays.
        game.Audio.SoundsPlayed.Clear();
        var chapter = GameController.GetSettings().GetPlotData()[6];

        // Counted before and after, to show that the banner adds no background behind itself.
        var backgrounds = Backgrounds();

        var tip = game.Controller.ShowMissionTip()!;
        var banner = tip.title!.GameObject.Parent!.Rect;

        Assert.Equal([nameof(SfxType.click)], game.Audio.SoundsPlayed);
        Assert.Equal(chapter.name, tip.title.Text);
        Assert.Equal(chapter.tip, tip.tip!.Text);
        Assert.Equal(backgrounds, Backgrounds());
        game.StepSeconds(0.1);
        // About half grown after 0.1 seconds, and at full size by 0.22.
        Assert.InRange(banner.LocalScale.X, 0.35f, 0.65f);
        game.StepSeconds(0.12);
        Assert.Equal(1f, banner.LocalScale.X, 3);

        // This reaches 2.97 seconds, just before the end of the stay. The next steps land at 3.12,
        // in the middle of shrinking, and at 3.24, when it is gone.
        game.StepSeconds(2.75);
        Assert.Equal(1f, banner.LocalScale.X, 3);
        game.StepSeconds(0.15);
        Assert.InRange(banner.LocalScale.X, 0.1f, 0.9f);
        game.StepSeconds(0.12);
        Assert.True(tip.IsDestroyed);
    }

    [Fact]
    public void Two_tips_in_quick_succession_are_two_banners_each_closing_3_seconds_after_its_own_start()
    {
        var first = game.Controller.ShowMissionTip()!;
        game.StepSeconds(1);
        var second = game.Controller.ShowMissionTip()!;

        // The first banner is now 3.3 seconds old and the second 2.3, so only the first may have
        // closed.
        game.StepSeconds(2.3);
        Assert.True(first.IsDestroyed);
        Assert.False(second.IsDestroyed);

        game.StepSeconds(1);
        Assert.True(second.IsDestroyed);
    }

    [Fact]
    public void The_banner_lets_taps_through_to_the_screen_beneath()
    {
        var tip = game.Controller.ShowMissionTip()!;
        game.StepSeconds(0.3);

        var hit = game.Stage.Input.Raycast(tip.title!.Rect.WorldCenter);

        Assert.False(Within(hit, tip.GameObject));
    }

    private int Backgrounds() => game.Controller.popupRoot.Children.Count(c => c.Name == Texts.BackgroundObjectName);

    /// <summary>
    /// Walks up from the hit object through its parents, counting the root itself as inside. A ray
    /// that hits nothing gives false.
    /// </summary>
    private static bool Within(SceneObject? o, SceneObject root)
    {
        for (; o != null; o = o.Parent)
        {
            if (o == root)
            {
                return true;
            }
        }

        return false;
    }
}
