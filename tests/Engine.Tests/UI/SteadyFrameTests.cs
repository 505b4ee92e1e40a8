/*
 * Guards the rule that a running frame allocates no managed memory. Each test builds a scene, runs
 * it once so that first-time work is over, then compares the thread's allocated byte count before
 * and after 100 frames of Step and Draw. Everything between the two readings is counted, so
 * assertions and string reads belong after the second one.
 */
using System.Globalization;

namespace PancakeDays.Engine.Tests.UI;

public sealed class SteadyFrameTests
{
    [Fact]
    public void A_steady_frame_of_500_objects_steps_and_draws_without_allocating()
    {
        var game = new StageDriver();
        for (var i = 0; i < 250; i++)
        {
            var row = new SceneObject($"row{i}");
            row.Rect.AnchoredPosition = new(0, i * 4 - 500);
            // One image and one label per row make 250 * 2 = 500 draw commands, the count checked
            // at the end.
            row.AddComponent<Image>().Color = new Color(0.2f, 0.4f, 0.6f);
            row.AddComponent<Wobble>();
            game.Root.AddChild(row);
            var label = new SceneObject($"label{i}");
            label.AddComponent<Label>().Text = $"#{i}";
            row.AddChild(label);
        }

        // Warm-up: whatever is built on first use must exist before the count starts, or it would
        // be charged to the steady frames.
        game.Step(10);
        game.Stage.Draw();

        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < 100; i++)
        {
            game.Stage.Step(1 / 60.0);
            game.Stage.Draw();
        }

        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;
        Assert.Equal(500, game.Stage.Draw().Count);
        Assert.Equal(0, allocated);
    }

    [Fact]
    public void A_figure_written_over_from_characters_every_frame_allocates_nothing_and_draws_as_it_reads()
    {
        var game = new StageDriver();
        var figure = new SceneObject("figure");
        game.Root.AddChild(figure);
        var label = figure.AddComponent<Label>();
        label.Text = "999";
        // Stack memory keeps the test's own formatting out of the allocation count.
        Span<char> digits = stackalloc char[16];
        game.Step(1);

        var before = GC.GetAllocatedBytesForCurrentThread();
        // The text grows from the three characters of "999" to four, and the last of the 100
        // values is 1099.
        for (var i = 1000; i < 1100; i++)
        {
            i.TryFormat(digits, out var length, provider: CultureInfo.InvariantCulture);
            label.SetText(digits[..length]);
            game.Stage.Step(1 / 60.0);
            game.Stage.Draw();
        }

        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;
        Assert.Equal(0, allocated);
        Assert.Equal("1099", game.Stage.Draw().Commands[0].Text!.Chars.ToString());
        Assert.Equal("1099", label.Text);
    }

    /// <summary>
    /// Turns its row a little every frame, so the measured frames carry changing transforms and not
    /// a still scene.
    /// </summary>
    private sealed class Wobble : Component
    {
        private float _t;

        protected override void Update()
        {
            _t += Time.DeltaTime;
            Rect.LocalEulerZ = MathF.Sin(_t) * 10f;
        }
    }
}
