/*
 * Highlights a button in the middle of the canvas and one near its right edge, and compares the
 * finger icon with the button's label. The constructor registers the template before showing it
 * and waits for the panel to open, so positions are measured on a settled panel.
 */
using PancakeDays.Game.TemplateBuilders;

namespace PancakeDays.Game.Tests.Core;

/// <summary>The tutorial finger points at its target from beside it and leaves the target's label in view.</summary>
public sealed class TutorialFingerTests : IDisposable
{
    private const string Buttons = "Tests/FingerButtons";

    private readonly GameHarness game = GameHarness.LaterLaunch();

    public TutorialFingerTests()
    {
        // The second button's right side is at 440 + 70 = 510 from the centre of a canvas 540 wide
        // on each side, which leaves 30 units for the finger.
        Templates.Register(Buttons, () => Ui.Panel<PopupPanel>("fingerButtons",
            Ui.Button("middle", "Buy 1,200", (300, 150)),
            Ui.Button("atRightEdge", "Skills", (140, 140), x: 440, y: 400)));
        game.Step(2);
        game.Controller.ShowPanel<PopupPanel>(Buttons);
        game.WaitForOpening();
    }

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData("middle", 1)]
    [InlineData("atRightEdge", -1)] // no room on the right: it points from the left
    public void The_finger_sits_beside_its_target_clear_of_its_label_and_on_the_canvas(string name, int side)
    {
        var target = game.Find(name);
        game.Controller.HighlightTutorialTarget(target);
        game.Step();

        var icon = game.Controller.tutorialFinger.FindDeep("fingerIcon")!.Rect;
        var label = target.FindDeep("label")!.Rect;
        var offset = icon.WorldCenter.X - label.WorldCenter.X;

        Assert.Equal(side, Math.Sign(offset));
        // The icon's centre must be 20 units beyond the end of the label: for a label 100 wide, at
        // least 70 from its centre.
        Assert.True(Math.Abs(offset) >= (label.Size.X / 2f) + 20f, $"the finger at {icon.WorldCenter} covers the label at {label.WorldCenter}");
        Assert.InRange(icon.WorldCenter.X, 0f, 1080f);
    }
}
