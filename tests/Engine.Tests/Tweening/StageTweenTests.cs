/*
 * Checks that the stage drives tweens made through components, using its own runner and frame
 * time. Images are added under the stage's root, and the tests step frames and then read the
 * component or the runner's active count.
 */
using PancakeDays.Engine.Tweening;

namespace PancakeDays.Engine.Tests.Tweening;

public sealed class StageTweenTests
{
    private readonly StageDriver _game = new();

    private Image AddImage(string name)
    {
        var o = new SceneObject(name);
        _game.Root.AddChild(o);
        return o.AddComponent<Image>();
    }

    [Fact]
    public void The_stage_advances_its_tweens_once_a_frame_in_game_time()
    {
        var image = AddImage("fader");
        image.FadeTo(0f, 1f).SetEase(Ease.Linear);
        image.Rect.MoveX(100f, 0.5f).SetEase(Ease.Linear);

        // 15 frames make 0.25 s: a quarter of the one-second fade leaves alpha 0.75, and half of
        // the 0.5 s move gives 50.
        _game.Step(15, 1 / 60.0);

        Assert.Equal(0.75f, image.Color.A, 3);
        Assert.Equal(50f, image.Rect.LocalPosition.X, 2);
        _game.Step(60, 1 / 60.0);
        Assert.Equal(0f, image.Color.A);
        Assert.Equal(0, _game.Stage.Tweens.ActiveCount);
    }

    [Fact]
    public void Destroying_the_object_kills_its_tweens_without_their_callbacks()
    {
        var image = AddImage("doomed");
        var completed = false;
        image.Rect.ScaleTo(new Vector3(2f), 1f).OnComplete(() => completed = true);
        _game.Step();

        // Destroying the owner must also end the tween on its Rect; 120 further frames would
        // reveal a late callback.
        image.Owner.Destroy();
        _game.Step(120);

        Assert.False(completed);
        Assert.Equal(0, _game.Stage.Tweens.ActiveCount);
    }

    [Fact]
    public void Kill_tweens_of_a_component_leaves_the_others_running()
    {
        var a = AddImage("a");
        var b = AddImage("b");
        a.Rect.MoveY(10f, 1f);
        b.Rect.MoveY(10f, 1f);

        // The return value is the number of tweens killed.
        Assert.Equal(1, a.Rect.KillTweens());
        Assert.True(_game.Stage.Tweens.IsTweening(b.Rect));
        Assert.False(_game.Stage.Tweens.IsTweening(a.Rect));
    }
}
