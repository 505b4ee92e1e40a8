/*
 * Follows toasts from ShowToast to their destruction by sampling position and alpha at set times
 * on the harness clock. Newest takes the last child of the popup root, so a toast has to be
 * fetched before anything else is placed above it. StepTo moves to a time measured from the moment
 * the toast was shown.
 */
namespace PancakeDays.Game.Tests.Core;

public sealed class ToastTests : IDisposable
{
    private readonly GameHarness game = GameHarness.LaterLaunch();

    public ToastTests() => game.Step(2);

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_toast_slides_in_rises_fades_and_is_gone_after_about_four_point_two_seconds()
    {
        game.Controller.ShowToast("Hello");
        var toast = Newest();
        var text = toast.GetComponentInChildren<Label>()!;
        var start = game.Time;

        Assert.Equal("Hello", text.Text);
        Assert.Contains(nameof(SfxType.message), game.Audio.SoundsPlayed);
        // The toast starts 1000 units to the left and has to reach 0 within 0.25 s.
        Assert.Equal(-1000f, toast.Rect.LocalPosition.X);

        StepTo(start + 0.1);
        Assert.InRange(toast.Rect.LocalPosition.X, -999f, -1f);
        StepTo(start + 0.25);
        Assert.Equal(0f, toast.Rect.LocalPosition.X);
        Assert.InRange(toast.Rect.LocalPosition.Y, 0f, 20f);

        // The rise ends at 200 units. The text is still fully opaque here, because the fade only
        // follows the rise.
        StepTo(start + 2.1);
        Assert.InRange(toast.Rect.LocalPosition.Y, 150f, 200f);
        Assert.Equal(1f, text.Alpha);
        StepTo(start + 2.3);
        Assert.Equal(200f, toast.Rect.LocalPosition.Y, 1);

        StepTo(start + 3.25);
        Assert.InRange(text.Alpha, 0.05f, 0.95f);
        Assert.InRange(toast.GetComponent<Graphic>()!.Alpha, 0.05f, 0.95f);

        StepTo(start + 4.15);
        Assert.False(toast.IsDestroyed);
        StepTo(start + 4.3);
        Assert.True(toast.IsDestroyed);
    }

    [Fact]
    public void Two_toasts_in_quick_succession_run_their_own_timelines()
    {
        game.Controller.ShowToast("first");
        var first = Newest();
        var start = game.Time;
        StepTo(start + 1);
        game.Controller.ShowToast("second");
        var second = Newest();

        Assert.NotSame(first, second);
        Assert.Equal(-1000f, second.Rect.LocalPosition.X);
        Assert.Equal(0f, first.Rect.LocalPosition.X);

        // The first toast is now 4.3 s old and gone, while the second, shown a second later, is
        // 3.3 s old and resting at its full height.
        StepTo(start + 4.3);
        Assert.True(first.IsDestroyed);
        Assert.False(second.IsDestroyed);
        Assert.Equal(200f, second.Rect.LocalPosition.Y, 1);

        StepTo(start + 5.3);
        Assert.True(second.IsDestroyed);
    }

    [Fact]
    public void A_repeated_message_replaces_the_one_on_screen_instead_of_stacking()
    {
        game.Controller.ShowToast(Texts.NotEnoughMoney);
        var first = Newest();
        game.StepSeconds(0.5);
        game.Controller.ShowToast("other");
        // The first toast is only half a second old, so its end must come from this repeat and not
        // from its own timeline. The replacement goes on top of "other" and does not take over the
        // old place.
        game.Controller.ShowToast(Texts.NotEnoughMoney);
        game.Step();

        Assert.True(first.IsDestroyed);
        var shown = game.Controller.popupRoot.Children.Where(c => c.Name == Texts.ToastObjectName && !c.IsDestroyed)
            .Select(c => c.GetComponentInChildren<Label>()!.Text);
        Assert.Equal(["other", Texts.NotEnoughMoney], shown);
    }

    [Fact]
    public void A_panel_opened_after_a_toast_stays_beneath_it()
    {
        game.Controller.ShowToast("Level 5 reached!");
        var toast = Newest();
        game.Controller.ShowReward(new RewardData { RewardType = RewardType.Money, name = "5,000" });
        game.Step();

        // Newest itself asserts that the last child is a toast, so a reward panel placed on top
        // would already fail there.
        Assert.Same(toast, Newest());
    }

    private SceneObject Newest()
    {
        var root = game.Controller.popupRoot;
        var toast = root.GetChild(root.ChildCount - 1);
        Assert.Equal(Texts.ToastObjectName, toast.Name);
        return toast;
    }

    /// <summary>
    /// Stepping by the difference to the current time keeps frame rounding from adding up over
    /// several calls.
    /// </summary>
    private void StepTo(double time) => game.StepSeconds(time - game.Time);
}
