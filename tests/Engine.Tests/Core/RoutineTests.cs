/*
 * Checks when routines and delayed invokes resume, measured in frames, physics steps and game
 * time, and what ends them. The constructor attaches one object with a Runner component to a fresh
 * StageDriver; tests start iterators on it, and each Wait they yield decides when they go on. The
 * iterators are local functions that share captured variables with their test, which steps the
 * game and then reads those variables. Time moves only through Step and StepSeconds, so the
 * expected counts are exact.
 */
namespace PancakeDays.Engine.Tests.Core;

public sealed class RoutineTests
{
    private readonly StageDriver _game = new();
    private readonly Runner _runner;

    public RoutineTests()
    {
        var o = new SceneObject("runner");
        _game.Root.AddChild(o);
        // The object is attached first, so the component is active as soon as it is added and can
        // run routines without a frame in between.
        _runner = o.AddComponent<Runner>();
    }

    [Fact]
    public void The_first_step_runs_at_once_and_a_frame_wait_resumes_in_the_next_frame()
    {
        var marks = new List<long>();
        // StartRoutine runs the body up to its first yield before returning, which records frame 0
        // with no step taken.
        _runner.StartRoutine(Steps());
        Assert.Equal([0L], marks);

        _game.Step();
        _game.Step();
        Assert.Equal([0L, 1L, 2L], marks);

        IEnumerator<Wait> Steps()
        {
            while (true)
            {
                marks.Add(_game.Stage.Time.FrameCount);
                yield return Wait.Frame;
            }
        }
    }

    /// <summary>
    /// Sixty additions of 1.0 / 60 need not sum to exactly 1.0 in a double, yet frame 60 is still
    /// the one expected. With 0.3 capped to 0.25, four frames make the full second.
    /// </summary>
    [Theory]
    [InlineData(1.0 / 60, 1.0, 60)]
    [InlineData(0.1, 1.0, 10)]
    [InlineData(0.02, 2.0, 100)]
    [InlineData(0.3, 1.0, 4)] // frames are capped at 0.25 s
    [InlineData(1.0 / 60, 0.0, 1)] // never in the frame it yielded
    public void A_seconds_wait_resumes_at_the_first_frame_that_reaches_it_in_game_time(double dt, double seconds, int frame)
    {
        long resumedAt = -1;
        _runner.StartRoutine(Steps());
        // Five spare frames let a late resume show up as a wrong frame number; -1 would mean that
        // it never resumed.
        _game.Step(frame + 5, dt);
        Assert.Equal(frame, resumedAt);

        IEnumerator<Wait> Steps()
        {
            yield return Wait.Seconds(seconds);
            resumedAt = _game.Stage.Time.FrameCount;
        }
    }

    [Fact]
    public void A_countdown_of_physics_steps_ticks_on_the_51st_step_after_the_fixed_updates()
    {
        var ticks = new List<long>();
        _runner.FixedCalls = 0;
        _runner.StartRoutine(Tick());

        // 2.05 s holds 102 whole steps of 0.02 s, just enough for the second tick.
        _game.StepSeconds(2.05);

        // 1.0 - 0.02f summed in float goes below zero at the 51st step, again 51 steps later.
        Assert.Equal([51L, 102L], ticks);
        Assert.True(_game.Stage.Time.PhysicsStepCount >= 102);

        IEnumerator<Wait> Tick()
        {
            var countdown = 1f;
            // Waiting before the loop makes the first subtraction happen in step 1 rather than at
            // the start call.
            yield return Wait.PhysicsStep;
            while (true)
            {
                // Exceptions in a routine are logged and end it, so a mismatch here would show in
                // the test as missing ticks.
                Assert.Equal(_game.Stage.Time.PhysicsStepCount, _runner.FixedCalls); // this step's FixedUpdate came first
                countdown -= 0.02f;
                if (countdown < 0)
                {
                    countdown = 1f;
                    ticks.Add(_game.Stage.Time.PhysicsStepCount);
                }

                yield return Wait.PhysicsStep;
            }
        }
    }

    /// <summary>
    /// With 0.05 s frames, the first gives 2 steps and leaves 0.01; the second has 0.06 to spend
    /// and gives 3, so 5 in all.
    /// </summary>
    [Theory]
    [InlineData(1.0 / 60, 60, 50)]
    [InlineData(0.05, 2, 5)]
    [InlineData(0.02, 7, 7)]
    [InlineData(1.0, 1, 12)] // capped to 0.25 s: 12 steps, 0.01 carried over
    public void Physics_steps_of_0_02_s_follow_game_time_by_accumulator(double dt, int frames, long steps)
    {
        _game.Step(frames, dt);
        Assert.Equal(steps, _game.Stage.Time.PhysicsStepCount);
    }

    [Fact]
    public void An_until_wait_resumes_in_the_frame_after_its_condition_holds()
    {
        var go = false;
        var done = false;
        _runner.StartRoutine(Steps());
        _game.Step(3);
        Assert.False(done);
        // Set between frames: the next step checks the condition, finds it true and resumes the
        // routine within that same step.
        go = true;
        _game.Step();
        Assert.True(done);

        IEnumerator<Wait> Steps()
        {
            yield return Wait.Until(() => go);
            done = true;
        }
    }

    [Fact]
    public void Routines_end_when_stopped_when_the_object_is_deactivated_and_when_it_is_destroyed()
    {
        var count = 0;
        // The first step has already run when StartRoutine returns, so count is 1 although the
        // routine is stopped straight away.
        var stopped = _runner.StartRoutine(Count());
        _runner.StopRoutine(stopped);
        Assert.False(stopped.IsRunning);

        var r = _runner.StartRoutine(Count());
        _game.Step();
        // Deactivation ends the routine for good. Reactivating does not resume it, so the three
        // frames that follow add nothing to count.
        _runner.Owner.SetActive(false);
        _runner.Owner.SetActive(true);
        _game.Step(3);
        Assert.False(r.IsRunning);

        var last = _runner.StartRoutine(Count());
        // Destruction waits for the end of the frame, so the routine gets one more turn in the
        // next step before it ends.
        _runner.Owner.Destroy();
        _game.Step(3);
        Assert.False(last.IsRunning);
        Assert.Equal(5, count); // 1 + (1 + 1) + 1 + 1: the destroy frame still resumes it once

        IEnumerator<Wait> Count()
        {
            while (true)
            {
                count++;
                yield return Wait.Frame;
            }
        }
    }

    [Fact]
    public void A_failing_routine_is_logged_and_ends_while_the_others_go_on()
    {
        using var log = new LogCapture();
        var frames = 0;
        // The routine yields once before it throws, so the failure comes in the first stepped
        // frame and not inside StartRoutine.
        var bad = _runner.StartRoutine(Fail());
        _runner.StartRoutine(Count());
        _game.Step(3);

        Assert.False(bad.IsRunning);
        // One run at the start plus one for each of the three frames.
        Assert.Equal(4, frames);
        Assert.True(log.Has(LogLevel.Error, "broken routine"));

        IEnumerator<Wait> Fail()
        {
            yield return Wait.Frame;
            throw new InvalidOperationException("broken routine");
        }

        IEnumerator<Wait> Count()
        {
            while (true)
            {
                frames++;
                yield return Wait.Frame;
            }
        }
    }

    [Fact]
    public void Invoke_by_name_calls_the_method_once_after_the_delay_and_can_be_cancelled()
    {
        _runner.Invoke(nameof(Runner.Ping), 0.5f);
        Assert.True(_runner.IsInvoking(nameof(Runner.Ping)));
        // Thirty default frames make up the 0.5 s, so after 29 the call must still be pending.
        _game.Step(29);
        Assert.Equal(0, _runner.Pings);
        _game.Step();
        Assert.Equal(1, _runner.Pings);
        Assert.False(_runner.IsInvoking());

        var actions = 0;
        _runner.Invoke(() => actions++, 0.1f);
        _runner.Invoke(nameof(Runner.Ping), 0.1f);
        // Without an argument this drops both the delegate and the named call. The 20 frames run
        // well past 0.1 s, so Pings stays at 1 from the first part.
        _runner.CancelInvoke();
        _game.Step(20);
        Assert.Equal((1, 0), (_runner.Pings, actions));
    }

    [Fact]
    public void Invoke_of_an_unknown_method_logs_a_warning_and_does_nothing()
    {
        using var log = new LogCapture();
        // An unknown name must not throw; it leaves a warning that names the method, and nothing
        // pending.
        _runner.Invoke("NoSuchMethod", 0.1f);
        _game.Step(10);
        Assert.True(log.Has(LogLevel.Warning, "NoSuchMethod"));
        Assert.False(_runner.IsInvoking());
    }

    private sealed class Runner : Component
    {
        public int Pings { get; private set; }

        public long FixedCalls { get; set; }

        public void Ping() => Pings++;

        protected override void FixedUpdate() => FixedCalls++;
    }
}
