/*
 * Checks the arithmetic of tween time: easing, delays, loop types, relative ends, pauses and odd
 * durations. Each test steps a runner with fixed time slices and compares the probe's value with
 * one worked out by hand. Most slices are 0.25 s or another sum of powers of two, which floats
 * hold exactly, so loop ends fall exactly on a frame. The spin test uses 1/60 s instead and allows
 * for rounding.
 */
using PancakeDays.Engine.Tweening;

namespace PancakeDays.Engine.Tests.Tweening;

public class TweenTimingTests
{
    private readonly TweenRunner _runner = new();
    private readonly Probe _probe = new();

    /// <summary>
    /// Quarter steps of each curve times 10. At t = 0.25, OutQuad gives 1 - 0.75 * 0.75 = 0.4375,
    /// so 4.375, and InQuad gives 0.25 * 0.25 = 0.0625, so 0.625.
    /// </summary>
    [Theory]
    [InlineData(Ease.Linear, new[] { 2.5f, 5f, 7.5f, 10f })]
    [InlineData(Ease.OutQuad, new[] { 4.375f, 7.5f, 9.375f, 10f })]
    [InlineData(Ease.InQuad, new[] { 0.625f, 2.5f, 5.625f, 10f })]
    public void A_tween_follows_its_ease_frame_by_frame_and_ends_exactly(Ease ease, float[] expected)
    {
        var tween = Linear0To10(1f).SetEase(ease);
        foreach (float value in expected)
        {
            _runner.Update(0.25f);
            Assert.Equal(value, _probe.Value, 4);
        }

        Assert.False(tween.IsActive);
        Assert.Equal(0, _runner.ActiveCount);
    }

    [Fact]
    public void New_tweens_ease_out_quad_and_take_their_start_value_when_they_start()
    {
        var tween = _runner.To(() => _probe.Value, v => _probe.Value = v, 10f, 1f);
        Assert.Equal(Ease.OutQuad, tween.Ease);

        _probe.Value = 2f; // changed after the tween was made but before it ran
        _runner.Update(0.5f);
        // OutQuad at half time is 0.75, applied to the distance from 2 to 10, which gives 8.
        Assert.Equal(2f + (8f * 0.75f), _probe.Value, 4);
    }

    [Fact]
    public void A_delay_holds_the_start_back_and_its_leftover_time_counts()
    {
        var started = 0;
        var tween = Linear0To10(1f).SetDelay(0.5f).OnStart(() => started++);

        _runner.Update(0.25f);
        _probe.Value = 4f; // the start value is read only when the delay is over
        Assert.False(tween.IsStarted);
        Assert.Equal(0, started);

        _runner.Update(0.5f); // 0.25 s of delay left, 0.25 s of play
        Assert.Equal(1, started);
        Assert.Equal(4f + (6f * 0.25f), _probe.Value, 4);
        // Elapsed counts play time without the delay. The next 0.75 s therefore completes the 1 s
        // exactly.
        Assert.Equal(0.25f, tween.Elapsed, 4);

        _runner.Update(0.75f);
        Assert.Equal(10f, _probe.Value);
        Assert.False(tween.IsActive);
    }

    /// <summary>
    /// At 1.5 s the second loop is half done: Restart gives 5, while Incremental adds the finished
    /// loop and gives 15. Yoyo at 1.25 s is a quarter of the way back, at 7.5. The 9 s case shows
    /// that the value stays at 30 after the end.
    /// </summary>
    [Theory]
    [InlineData(LoopType.Restart, 3, 1.5f, 5f)]
    [InlineData(LoopType.Restart, 3, 2.25f, 2.5f)]
    [InlineData(LoopType.Restart, 3, 3f, 10f)]
    [InlineData(LoopType.Yoyo, 2, 1.25f, 7.5f)]
    [InlineData(LoopType.Yoyo, 2, 2f, 0f)]
    [InlineData(LoopType.Yoyo, 3, 3f, 10f)]
    [InlineData(LoopType.Incremental, 3, 1.5f, 15f)]
    [InlineData(LoopType.Incremental, 3, 3f, 30f)]
    [InlineData(LoopType.Incremental, 3, 9f, 30f)]
    public void Finite_loops_play_their_count_and_stop(LoopType type, int loops, float seconds, float expected)
    {
        var steps = 0;
        var completes = 0;
        var tween = Linear0To10(1f).SetLoops(loops, type).OnStepComplete(() => steps++).OnComplete(() => completes++);

        // All the times are multiples of 0.25, so the loop runs exactly seconds * 4 times.
        for (float t = 0f; t < seconds; t += 0.25f)
        {
            _runner.Update(0.25f);
        }

        Assert.Equal(expected, _probe.Value, 4);
        bool finished = seconds >= loops;
        Assert.Equal(!finished, tween.IsActive);
        Assert.Equal(finished ? 1 : 0, completes);
        // The last loop raises OnComplete but no step: three loops played for 3 s give min(2, 3) =
        // 2 steps.
        Assert.Equal(Math.Min(loops - 1, (int)seconds), steps);
    }

    [Fact]
    public void One_long_frame_crosses_several_loops()
    {
        Linear0To10(1f).SetLoops(-1, LoopType.Incremental);
        // Two whole loops add 20 and the half loop adds 5, all within one update.
        _runner.Update(2.5f);
        Assert.Equal(25f, _probe.Value, 4);
    }

    [Theory]
    [InlineData(LoopType.Restart, 5f)]
    [InlineData(LoopType.Yoyo, 5f)]
    [InlineData(LoopType.Incremental, 1005f)]
    public void Endless_loops_never_complete(LoopType type, float expectedAfter100AndAHalfSeconds)
    {
        var completes = 0;
        var tween = Linear0To10(1f).SetLoops(-1, type).OnComplete(() => completes++);
        // 402 * 0.25 = 100.5 s, so 100 loops are done and the next is half way. Loop index 100 is
        // even, so Yoyo is moving forward and also reads 5.
        for (int i = 0; i < 402; i++)
        {
            _runner.Update(0.25f);
        }

        Assert.True(tween.IsActive);
        Assert.Equal(0, completes);
        Assert.Equal(100, tween.CompletedLoops);
        Assert.Equal(expectedAfter100AndAHalfSeconds, _probe.Value, 2);
    }

    [Fact]
    public void An_incremental_endless_spin_turns_a_steady_180_degrees_a_second()
    {
        var light = new Probe();
        _runner.To(() => light.Position, v => light.Position = v, new Vector3(0f, 0f, 180f), 1f, light)
            .SetEase(Ease.Linear)
            .SetLoops(-1, LoopType.Incremental);

        for (int frame = 1; frame <= 600; frame++)
        {
            _runner.Update(1f / 60f);
            // Checked on whole seconds only, where the integer division is exact. One decimal is
            // compared because 1/60 s is rounded and the error adds up over 600 frames.
            if (frame % 60 == 0)
            {
                Assert.Equal(180f * (frame / 60), light.Position.Z, 1);
            }
        }
    }

    [Fact]
    public void A_relative_tween_adds_its_end_value_to_the_start()
    {
        _probe.Value = 5f;
        // Relative makes 10 a distance: the tween runs from 5 to 15 and is at 10 half way.
        var tween = Linear0To10(1f).SetRelative();
        _runner.Update(0.5f);
        Assert.Equal(10f, _probe.Value, 4);
        _runner.Update(0.5f);
        Assert.Equal(15f, _probe.Value, 4);
        Assert.False(tween.IsActive);
    }

    [Fact]
    public void A_paused_tween_holds_still_until_played()
    {
        var tween = Linear0To10(1f);
        _runner.Update(0.25f);
        tween.Pause();
        // This half second must not count: with 0.25 s played before and after it, the value is 5.
        _runner.Update(0.5f);
        Assert.False(tween.IsPlaying);
        Assert.Equal(2.5f, _probe.Value, 4);

        tween.Play();
        _runner.Update(0.25f);
        Assert.Equal(5f, _probe.Value, 4);
    }

    [Theory]
    [InlineData(0f)]
    [InlineData(-1f)]
    [InlineData(float.NaN)]
    public void A_zero_or_broken_duration_finishes_at_the_first_frame(float duration)
    {
        var completes = 0;
        // Endless looping is set on purpose: with no usable duration the tween must still write
        // its end value and complete once.
        Linear0To10(duration).SetLoops(-1).OnComplete(() => completes++);
        _runner.Update(0.016f);
        Assert.Equal(10f, _probe.Value);
        Assert.Equal(1, completes);
        Assert.Equal(0, _runner.ActiveCount);
    }

    /// <summary>
    /// Starts at 0 only while the probe holds 0; tests that change the probe first get another
    /// start.
    /// </summary>
    private Tween Linear0To10(float duration) =>
        _runner.To(() => _probe.Value, v => _probe.Value = v, 10f, duration, _probe).SetEase(Ease.Linear);
}
