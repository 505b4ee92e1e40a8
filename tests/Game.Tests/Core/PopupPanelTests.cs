/*
 * Follows a popup panel through its life in a running game: opening with its background, the short
 * time in which it refuses input, and closing. The constructor registers a small panel template,
 * and most tests show it through Open, which uses the controller's ShowPanel as the game would.
 * StepUntilGone then runs frames until the panel object is destroyed, so delays are measured in
 * game time. xUnit builds a new instance of the class for each test, so no panel or harness is
 * carried over.
 */
using PancakeDays.Game.TemplateBuilders;

namespace PancakeDays.Game.Tests.Core;

public sealed class PopupPanelTests : IDisposable
{
    private const string PanelPath = "Tests/Panel";

    private readonly GameHarness game = GameHarness.LaterLaunch();

    public PopupPanelTests()
    {
        Templates.Register(PanelPath, () => Ui.Panel<PopupPanel>("testPanel", (600, 400), Ui.Card("card", (600, 400))));
        // The main screen of a later launch appears in the second frame, so start-up is over
        // before a test opens its panel.
        game.Step(2);
    }

    public void Dispose() => game.Dispose();

    [Fact]
    public void Opening_puts_a_fading_in_background_right_behind_the_panel_plays_the_click_and_takes_input_after_the_opening()
    {
        var panel = Open();
        var root = game.Controller.popupRoot;
        var background = panel.background!;

        Assert.Equal(panel.GameObject.GetSiblingIndex() - 1, background.GetSiblingIndex());
        Assert.Same(root, background.Parent);
        Assert.Equal(Texts.BackgroundObjectName, background.Name);
        Assert.Equal(new System.Numerics.Vector2(1080, 1920), background.Rect.Size);
        // No frame has run since Open, so this is the state the player meets first: the panel is
        // there but takes no input until its opening is over.
        Assert.False(panel.GetComponent<CanvasGroup>()!.Interactable);
        Assert.Contains(nameof(SfxType.click), game.Audio.SoundsPlayed);

        var image = background.GetComponent<Image>()!;
        Assert.InRange(image.Alpha, 0f, 0.1f);
        game.WaitForOpening();
        Assert.True(panel.GetComponent<CanvasGroup>()!.Interactable);
        // The fade of the background outlasts the opening, so it needs this extra time to reach
        // the alpha of the panel's own background colour.
        game.StepSeconds(0.45);
        Assert.Equal(panel.backgroundColor.A, image.Alpha, 3);
    }

    [Fact]
    public void A_quick_press_on_a_panel_that_just_appeared_is_swallowed_and_one_after_its_opening_counts()
    {
        var presses = 0;
        Templates.Register("Tests/PanelWithButton", () =>
            Ui.Panel<PopupPanel>("buttonPanel", (600, 400), Ui.Button("pay", "Pay", (300, 120))));
        var panel = game.Controller.ShowPanel<PopupPanel>("Tests/PanelWithButton")!;
        panel.GameObject.FindDeep("pay")!.GetComponent<Button>()!.OnClick.AddListener(() => presses++);
        game.Step();

        // Only one frame of the opening has run, so this tap must be lost. The same tap after the
        // opening raises the count to 1, which shows that the button itself works.
        game.Tap("pay");
        Assert.Equal(0, presses);

        game.WaitForOpening();
        game.Tap("pay");
        Assert.Equal(1, presses);
    }

    [Fact]
    public void A_panel_closed_during_its_opening_never_takes_input_again()
    {
        var panel = Open();
        panel.Close();
        // This waits past the moment when an undisturbed panel would begin to take input, which
        // Close must have called off.
        game.WaitForOpening();

        Assert.False(panel.GetComponent<CanvasGroup>()!.Interactable);
    }

    [Fact]
    public void A_second_panel_s_background_lies_between_the_first_panel_and_the_second()
    {
        var first = Open();
        var second = Open();
        var children = game.Controller.popupRoot.Children;

        var order = new[] { first.background!, first.GameObject, second.background!, second.GameObject }
            .Select(o => children.ToList().IndexOf(o)).ToArray();
        // If the first background has index 5, the four must be 5, 6, 7 and 8: direct neighbours
        // in exactly this order.
        Assert.Equal(Enumerable.Range(order[0], 4), order);
    }

    [Fact]
    public void Close_from_the_open_state_plays_the_close_animation_fades_the_background_and_ends_after_half_a_second()
    {
        var panel = Open();
        // The opening has to finish first, because the close animation is played from the open
        // state.
        game.StepSeconds(0.5);
        var animator = panel.GetComponent<Animator>()!;
        Assert.True(animator.IsInState(Texts.OpenStateName));

        panel.Close();
        var closedAt = game.Time;

        Assert.False(panel.GetComponent<CanvasGroup>()!.Interactable);
        Assert.True(animator.IsInState(Texts.CloseStateName));
        // Both fades must be over well before the half second after which the panel is destroyed.
        game.StepSeconds(0.22);
        Assert.Equal(0f, panel.background!.GetComponent<Image>()!.Alpha, 3);
        Assert.True(panel.GetComponent<CanvasGroup>()!.Alpha < 0.05f);

        StepUntilGone(panel);
        // The end is noticed only after a whole frame, hence the two frames of slack. The lower
        // bound catches a panel destroyed too early.
        Assert.InRange(game.Time - closedAt, 0.5, 0.5 + (2 * GameHarness.Frame));
        Assert.True(panel.background.IsDestroyed);
    }

    [Fact]
    public void Close_in_any_other_state_starts_no_animation_but_still_fades_and_ends_the_panel()
    {
        var panel = Open();
        var animator = panel.GetComponent<Animator>()!;
        // An added state stands for any state but the open one. Close must leave the animator and
        // the panel's alpha alone here, while the background still fades.
        animator.AddState("idle");
        animator.Play("idle");
        game.Step();

        panel.Close();
        game.StepSeconds(0.3);

        Assert.True(animator.IsInState("idle"));
        Assert.Equal(1f, panel.GetComponent<CanvasGroup>()!.Alpha, 3);
        Assert.Equal(0f, panel.background!.GetComponent<Image>()!.Alpha, 3);
        StepUntilGone(panel);
    }

    [Fact]
    public void A_second_close_within_the_delay_destroys_the_panel_once_when_the_first_delay_ends()
    {
        var panel = Open();
        // One second is longer than the 0.6 seconds before the second Close, so that call falls
        // within the first delay. If it restarted the delay, the panel would end at 1.6 seconds,
        // outside the range checked below.
        panel.destroyTime = 1f;
        game.Step();
        var destroyed = 0;
        panel.GameObject.AddComponent<DestroyCounter>().Destroyed = () => destroyed++;

        panel.Close();
        var closedAt = game.Time;
        game.StepSeconds(0.6);
        panel.Close();
        StepUntilGone(panel);
        Assert.InRange(game.Time - closedAt, 1.0, 1.0 + (2 * GameHarness.Frame));

        // Runs to about 2.2 seconds, past the 1.6 at which a delay of the second Close would end,
        // so a second destruction would be counted.
        game.StepSeconds(1.2);
        Assert.Equal(1, destroyed);
    }

    [Fact]
    public void A_panel_that_never_got_a_background_closes_all_the_same()
    {
        // Instantiating the template directly goes around ShowPanel, so the panel has no
        // background and Close must cope with null.
        var panelObject = Templates.Instantiate(PanelPath, game.Controller.popupRoot);
        panelObject.SetActive(true);
        var panel = panelObject.GetComponent<PopupPanel>()!;

        panel.Close();

        Assert.Null(panel.background);
        StepUntilGone(panel);
    }

    private PopupPanel Open() => game.Controller.ShowPanel<PopupPanel>(PanelPath)!;

    /// <summary>
    /// Steps one frame at a time, so the game time on return is at most a frame past the
    /// destruction. After 3 seconds of game time it gives up and the assertion fails instead of the
    /// test hanging.
    /// </summary>
    private void StepUntilGone(PopupPanel panel)
    {
        var limit = game.Time + 3;
        while (!panel.GameObject.IsDestroyed && game.Time < limit)
        {
            game.Step();
        }

        Assert.True(panel.GameObject.IsDestroyed);
    }

    /// <summary>
    /// Sits on the panel object and reports its destruction through a callback, so a test can count
    /// how often that happens.
    /// </summary>
    private sealed class DestroyCounter : Component
    {
        public Action? Destroyed { get; set; }

        protected override void OnDestroy() => Destroyed?.Invoke();
    }
}
