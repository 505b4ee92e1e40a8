/*
 * Exercises the controller's queue of tutorial highlights and the one spotlight and one finger
 * that all of them share. Tests open registered panels, highlight buttons and tap them by name,
 * and the listeners added by Open record the presses that got through. A press through the
 * spotlight retires the oldest highlight, while the finger stays on the newest. An empty queue
 * hides the spotlight and puts the finger back under it. A target must be on screen when it is
 * highlighted, so Open comes first.
 */
using PancakeDays.Game.TemplateBuilders;

namespace PancakeDays.Game.Tests.Core;

public sealed class TutorialQueueTests : IDisposable
{
    private const string ThreeButtons = "Tests/ThreeButtons";
    private const string OneButton = "Tests/OneButton";

    private readonly GameHarness game = GameHarness.LaterLaunch();
    /// <summary>
    /// Names of the pressed buttons in order. A tap taken by the spotlight leaves no entry, which
    /// is how the tests tell blocked from pressed.
    /// </summary>
    private readonly List<string> clicks = [];

    public TutorialQueueTests()
    {
        Templates.Register(ThreeButtons, () => Ui.Panel<PopupPanel>("threeButtons",
            Ui.Button("buttonA", "A", (300, 150), y: 500),
            Ui.Button("buttonB", "B", (300, 150), y: 0),
            Ui.Button("buttonC", "C", (300, 150), y: -500)));
        // buttonD spans y -875 to -725 and buttonC -575 to -425, so a tap meant for one cannot
        // land on the other when both panels are open.
        Templates.Register(OneButton, () => Ui.Panel<PopupPanel>("oneButton",
            Ui.Button("buttonD", "D", (300, 150), x: -300, y: -800)));
        game.Step(2);
    }

    private GameController Controller => game.Controller;

    private TutorialFadeImage Spotlight => Controller.tutorialBG;

    /// <summary>
    /// The same object is moved from target to target as a child, so it has to be taken off a
    /// target before that target is destroyed.
    /// </summary>
    private SceneObject Finger => Controller.tutorialFinger;

    public void Dispose() => game.Dispose();

    [Fact]
    public void Only_the_highlighted_buttons_can_be_pressed_and_any_click_retires_the_oldest_highlight()
    {
        Open(ThreeButtons);
        var a = Button("buttonA");
        var b = Button("buttonB");

        Controller.HighlightTutorialTarget(a);
        Controller.HighlightTutorialTarget(b);
        game.Step();
        Assert.Same(b, Finger.Parent);
        Assert.Equal(2, Spotlight.Holes.Count);

        // buttonC lies outside both holes, so the spotlight takes the tap, and a tap that presses
        // nothing retires nothing.
        game.Tap("buttonC");
        Assert.Empty(clicks);

        // Pressing buttonB retires buttonA, the older entry, and not buttonB itself. buttonB
        // therefore keeps its hole and the finger until it is pressed a second time.
        game.Tap("buttonB");
        Assert.Equal(["buttonB"], clicks);
        Assert.Equal([b.GetComponent<TutorialHighlight>()!], Controller.tutorialHighlights);
        Assert.False(a.GetComponent<TutorialHighlight>()!.Enabled);
        Assert.True(Spotlight.GameObject.ActiveSelf);
        Assert.True(Finger.ActiveInHierarchy);
        Assert.Same(b, Finger.Parent);
        Assert.Single(Spotlight.Holes);

        game.Tap("buttonB");
        Assert.Empty(Controller.tutorialHighlights);
        Assert.False(Spotlight.GameObject.ActiveSelf);
        Assert.False(Finger.ActiveSelf);
        Assert.Same(Spotlight.GameObject, Finger.Parent);

        game.Tap("buttonC");
        Assert.Equal(["buttonB", "buttonB", "buttonC"], clicks);
    }

    [Fact]
    public void The_same_button_highlighted_twice_is_queued_once()
    {
        Open(ThreeButtons);
        var a = Button("buttonA");

        Controller.HighlightTutorialTarget(a);
        Controller.HighlightTutorialTarget(a);
        Assert.Single(Controller.tutorialHighlights);
        Assert.Single(Spotlight.Holes);

        // One press empties the queue, so the repeated call left no second entry behind.
        game.Tap("buttonA");
        Assert.Empty(Controller.tutorialHighlights);
        Assert.False(Spotlight.GameObject.ActiveSelf);
        Assert.Equal(["buttonA"], clicks);
    }

    /// <summary>
    /// The ways a target stops being pressable: its own object is inactive, its button is not
    /// interactable, or the panel above it is inactive. It is public because a public test method
    /// takes it as a parameter.
    /// </summary>
    public enum Gone
    {
        Hidden,
        ButtonOff,
        PanelHidden,
    }

    [Theory]
    [InlineData(Gone.Hidden)]
    [InlineData(Gone.ButtonOff)]
    [InlineData(Gone.PanelHidden)]
    public void A_target_that_can_no_longer_be_pressed_leaves_the_queue_and_the_next_highlight_brings_it_back(Gone how)
    {
        var panel = Open(ThreeButtons);
        var a = Button("buttonA");
        Controller.HighlightTutorialTarget(a);
        game.Step();
        Assert.True(Spotlight.GameObject.ActiveSelf);

        // One delegate both takes the target away and brings it back, so all three cases share the
        // steps below.
        Action<bool> show = how switch
        {
            Gone.Hidden => on => a.SetActive(on),
            Gone.ButtonOff => on => a.GetComponent<Engine.UI.Button>()!.Interactable = on,
            _ => on => panel.GameObject.SetActive(on),
        };
        show(false);
        game.Step();
        Assert.Empty(Controller.tutorialHighlights);
        Assert.False(Spotlight.GameObject.ActiveSelf);
        Assert.False(Finger.ActiveSelf);
        Assert.False(Finger.IsDestroyed);

        // Nothing is in the way of the rest of the screen.
        if (how != Gone.PanelHidden)
        {
            // Hiding the panel hides buttonC as well, so this tap is tried only in the other two
            // cases.
            game.Tap("buttonC");
            Assert.Equal(["buttonC"], clicks);
        }

        // Becoming pressable again does not put the target back in the queue. Only a new highlight
        // call does.
        show(true);
        game.Step();
        Assert.False(Spotlight.GameObject.ActiveSelf);
        Controller.HighlightTutorialTarget(a);
        game.Step();
        Assert.True(Spotlight.GameObject.ActiveSelf);
        Assert.Same(a, Finger.Parent);
    }

    [Fact]
    public void A_panel_opened_over_the_spotlight_takes_the_taps_and_the_spotlight_comes_back_when_it_closes()
    {
        Open(ThreeButtons);
        var a = Button("buttonA");
        Controller.HighlightTutorialTarget(a);
        game.Step();

        // The new panel hides the spotlight and finger but keeps the queue, and pressing buttonD
        // on it does not retire buttonA.
        var over = Open(OneButton);
        Assert.False(Spotlight.GameObject.ActiveSelf);
        Assert.False(Finger.ActiveSelf);
        game.Tap("buttonD");
        Assert.Equal(["buttonD"], clicks);
        Assert.Single(Controller.tutorialHighlights);

        over.Close();
        game.StepSeconds(0.6);
        Assert.True(Spotlight.GameObject.ActiveSelf);
        Assert.True(Finger.ActiveInHierarchy);
        Assert.Same(a, Finger.Parent);
        // buttonC is blocked again, which shows that the spotlight is working and not merely
        // visible.
        game.Tap("buttonC");
        game.Tap("buttonA");
        Assert.Equal(["buttonD", "buttonA"], clicks);
        Assert.Empty(Controller.tutorialHighlights);
    }

    [Fact]
    public void A_target_that_is_not_shown_is_not_queued()
    {
        Open(ThreeButtons);
        var a = Button("buttonA");
        a.SetActive(false);
        Controller.HighlightTutorialTarget(a);
        game.Step();
        Assert.Empty(Controller.tutorialHighlights);
        Assert.False(Spotlight.GameObject.ActiveSelf);
    }

    [Fact]
    public void A_highlighted_target_that_is_destroyed_hands_the_finger_back_and_leaves_the_queue()
    {
        var first = Open(ThreeButtons);
        // buttonA is queued first and buttonD second on the panel above, so the finger sits on
        // buttonD when that panel closes and destroys it. It then has to pass to buttonA, the
        // entry still alive.
        Controller.HighlightTutorialTarget(Button("buttonA"));
        var second = Open(OneButton);
        var d = Button("buttonD");
        Controller.HighlightTutorialTarget(d);
        Assert.Same(d, Finger.Parent);

        second.Close();
        game.StepSeconds(0.6);

        Assert.True(d.IsDestroyed);
        Assert.False(Finger.IsDestroyed);
        Assert.Same(Button("buttonA"), Finger.Parent);
        Assert.Single(Controller.tutorialHighlights);
        Assert.True(Spotlight.GameObject.ActiveSelf);

        first.Close();
        game.StepSeconds(0.6);

        Assert.Empty(Controller.tutorialHighlights);
        Assert.False(Spotlight.GameObject.ActiveSelf);
        // With no live target left the finger returns to the spotlight. It must outlive its
        // targets, because the highlight below uses the same object again.
        Assert.Same(Spotlight.GameObject, Finger.Parent);
        Assert.False(Finger.IsDestroyed);

        Open(OneButton);
        Controller.HighlightTutorialTarget(Button("buttonD"));
        game.Step();
        Assert.True(Finger.ActiveInHierarchy);
        game.Tap("buttonD");
        Assert.Equal(["buttonD"], clicks);
        Assert.False(Spotlight.GameObject.ActiveSelf);
    }

    [Fact]
    public void A_click_after_the_oldest_target_was_destroyed_retires_the_next_live_one()
    {
        var first = Open(OneButton);
        Controller.HighlightTutorialTarget(Button("buttonD"));
        Open(ThreeButtons);
        Controller.HighlightTutorialTarget(Button("buttonA"));
        Controller.HighlightTutorialTarget(Button("buttonB"));
        // Destroying the panel directly removes the oldest target, buttonD, without the closing
        // steps.
        first.GameObject.Destroy();

        game.Tap("buttonB");

        // The dead buttonD does not use up the press. buttonA, the oldest live entry, is retired
        // and only buttonB remains.
        Assert.Equal([Button("buttonB").GetComponent<TutorialHighlight>()!], Controller.tutorialHighlights);
        Assert.Single(Spotlight.Holes);
    }

    [Fact]
    public void Every_highlight_softens_the_spotlight_to_0_6_and_tightens_it_to_0_02_in_0_6_seconds()
    {
        Open(ThreeButtons);
        Controller.HighlightTutorialTarget(Button("buttonA"));
        game.StepSeconds(0.3);
        // Halfway from 0.6 to 0.02 is 0.31, which lies inside this range.
        Assert.InRange(Spotlight.GetSmoothness(), 0.25f, 0.35f);

        Controller.HighlightTutorialTarget(Button("buttonB"));
        // A second highlight starts the tightening again from 0.6 at once, without waiting for a
        // frame.
        Assert.Equal(0.6f, Spotlight.GetSmoothness());
        game.StepSeconds(0.65);
        Assert.Equal(0.02f, Spotlight.GetSmoothness(), 4);
    }

    private PopupPanel Open(string template)
    {
        var panel = Controller.ShowPanel<PopupPanel>(template)!;
        foreach (var button in panel.GameObject.GetComponentsInChildren<Engine.UI.Button>())
        {
            // The listener keeps the name read here, so recording a click does not need the button
            // later.
            var name = button.Name;
            button.OnClick.AddListener(() => clicks.Add(name));
        }

        // Gives the panel time to open before a test highlights or taps anything on it.
        game.StepSeconds(0.3);
        return panel;
    }

    private SceneObject Button(string name) => game.Find(name);
}
