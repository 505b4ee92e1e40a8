/*
 * Steps a bare stage and reads the scale of a single object to check the range and the restart of
 * two pulse animations.
 */
namespace PancakeDays.Game.Tests.Core;

public sealed class PulseTests
{
    private readonly StageDriver driver = new();

    [Fact]
    public void An_idle_pulse_starts_within_1_2_seconds_and_swings_between_the_scale_and_1_01_times_it()
    {
        var o = Node(scale: 2f);
        o.AddComponent<IdlePulse>();
        var seen = new List<float>();

        for (var i = 0; i < 240; i++)
        {
            driver.Step();
            seen.Add(o.Rect.LocalScale.X);
        }

        Assert.InRange(seen.Min(), 2f, 2.0001f);
        // The peak for a scale of 2 is 2 × 1.01 = 2.02, and the lower bound demands that the swing
        // nearly reaches it.
        Assert.InRange(seen.Max(), 2.019f, 2.02f);
        // FindIndex gives -1 when the scale never rises, which fails this range as well.
        Assert.InRange(seen.FindIndex(s => s > 2f), 0, 73);
    }

    [Fact]
    public void A_video_button_pulse_restarts_towards_1_1_from_its_current_scale_on_every_enable()
    {
        var o = Node(scale: 1f);
        var pulse = o.AddComponent<VideoButtonPulse>();
        driver.StepSeconds(0.5);
        Assert.Equal(1.1f, o.Rect.LocalScale.X, 2);

        pulse.Enabled = false;
        // Changed while the pulse is off, so enabling it must start from 1.05 and rise, not jump
        // back to 1.
        o.Rect.LocalScale = new Vector3(1.05f);
        pulse.Enabled = true;
        driver.StepSeconds(0.25);

        Assert.InRange(o.Rect.LocalScale.X, 1.06f, 1.1f);
        driver.StepSeconds(0.5);
        Assert.InRange(o.Rect.LocalScale.X, 1.04f, 1.09f);
    }

    private SceneObject Node(float scale)
    {
        var o = new SceneObject("pulsing");
        o.Rect.LocalScale = new Vector3(scale);
        driver.Root.AddChild(o);
        return o;
    }
}
