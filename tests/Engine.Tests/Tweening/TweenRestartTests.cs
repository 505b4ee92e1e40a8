/*
 * Checks that Restart gives a tween a fresh run: delay, loops, callbacks, start value and, for
 * shakes, new random numbers. Most tests play a tween on a hand-stepped runner, restart it and
 * compare the values with those worked out for a new tween; the shake test compares two whole runs
 * built from the same seed. ActiveCount is checked alongside, because a tween listed twice would
 * advance twice in a frame.
 */
using PancakeDays.Engine.Tweening;

namespace PancakeDays.Engine.Tests.Tweening;

/// <summary>An effect that plays on every tap restarts its own tween: each play must start as clean as a new tween.</summary>
public class TweenRestartTests
{
    private readonly TweenRunner _runner = new();
    private readonly Probe _probe = new();
    private readonly List<string> _calls = [];

    [Fact]
    public void A_finished_tween_restarted_plays_exactly_like_a_new_one_from_where_the_value_now_is()
    {
        // The 0.5 s delay plus two loops of 1 s take 2.5 s, which is five updates of 0.5 s; the
        // sixth runs on a finished tween.
        var tween = Recorded(Linear(10f, 1f).SetDelay(0.5f).SetLoops(2, LoopType.Yoyo));
        Play(6, 0.5f);
        Assert.False(tween.IsActive);
        Assert.Equal(0f, _probe.Value, 4);
        var firstCalls = _calls.ToList();
        _calls.Clear();

        // The restart must read its start here, so the halfway value becomes 4 + 6 * 0.5 = 7
        // rather than 5.
        _probe.Value = 4f;
        Assert.Same(tween, tween.Restart());
        Assert.Equal(1, _runner.ActiveCount);

        var seen = new List<float>();
        for (var i = 0; i < 6; i++)
        {
            _runner.Update(0.5f);
            seen.Add(_probe.Value);
        }

        // The delay again, then there and back from the new start, with every callback once more.
        Assert.Equal([4f, 7f, 10f, 7f, 4f, 4f], seen);
        Assert.Equal(firstCalls, _calls);
        // Updates are left out, since they come once per played frame; the others must each appear
        // once.
        Assert.Equal(["start", "complete", "kill"], _calls.Where(c => c != "update"));
        Assert.Equal(0, _runner.ActiveCount);
    }

    [Fact]
    public void A_running_tween_restarted_begins_again_and_still_advances_once_a_frame()
    {
        var tween = Linear(10f, 1f);
        _runner.Update(0.5f);
        Assert.Equal(5f, _probe.Value, 4);

        // The new start is 5, so a quarter of the way gives 6.25. Had the tween been listed twice,
        // it would have moved half the way, to 7.5.
        tween.Restart();
        _runner.Update(0.25f);

        Assert.Equal(5f + (5f * 0.25f), _probe.Value, 4);
        Assert.Equal(1, _runner.ActiveCount);
    }

    [Fact]
    public void A_tween_killed_and_restarted_inside_one_update_is_advanced_once_a_frame()
    {
        // Created before the tween that restarts it, so in each frame it advances first and is
        // restarted afterwards.
        var bounce = Linear(10f, 1f);
        _runner.Update(0.1f);

        // Another tween's callback kills and restarts it while the runner walks its list.
        _runner.To(() => 0f, _ => { }, 1f, 5f).OnUpdate(() =>
        {
            bounce.Kill();
            bounce.Restart();
        });
        _runner.Update(0.1f);
        // The value went to 1 and then 2 before the restart, so the next frame moves a tenth of
        // the remaining 8, to 2.8.
        var afterRestart = _probe.Value;
        _runner.Update(0.1f);

        // Restarted after its own advance of that frame, it waits for the next one, and then moves one step only.
        Assert.Equal(afterRestart + ((10f - afterRestart) * 0.1f), _probe.Value, 4);
        Assert.Equal(2, _runner.ActiveCount);
    }

    [Fact]
    public void A_tween_of_a_destroyed_target_or_a_sequence_is_not_restarted()
    {
        var tween = Linear(10f, 1f);
        _probe.IsDestroyed = true;
        _runner.Update(0.1f);
        tween.Restart();
        Assert.False(tween.IsActive);

        var inner = _runner.To(() => 0f, _ => { }, 1f, 0.1f);
        var sequence = _runner.Sequence().Append(inner);
        _runner.Update(1f);
        // Capturing starts only now, so the two expected warnings come from the two calls below:
        // one for the sequence, one for the tween inside it.
        using var log = new LogCapture();
        sequence.Restart();
        inner.Restart();

        Assert.False(sequence.IsActive);
        Assert.Equal(0, _runner.ActiveCount);
        Assert.Equal(2, log.Warnings.Count(w => w.Contains("restarted", StringComparison.Ordinal)));
    }

    [Fact]
    public void A_shake_restarted_swings_exactly_as_a_new_shake_would_and_draws_as_many_random_numbers()
    {
        (float[] First, float[] Again, float Next) Run(bool restart)
        {
            // Both runs use the same seed, so any difference between them comes from Restart
            // itself.
            var runner = new TweenRunner(new GameRandom(42));
            var angles = Vector3.Zero;
            ShakeTween Shake() => runner.ShakeRotation(() => angles, v => angles = v, 0.5f, 20f).SetLoops(-1, LoopType.Yoyo);
            // Forty frames of 1/60 s last about 0.67 s, long enough to pass the end of the first
            // 0.5 s loop.
            float[] Frames() => Enumerable.Range(0, 40).Select(_ =>
            {
                runner.Update(1f / 60f);
                return angles.Z;
            }).ToArray();

            var shake = Shake();
            var first = Frames();
            shake.Kill();
            // Kill leaves the angles where they were; without this reset the second shake would
            // start from a leftover swing.
            angles = Vector3.Zero;
            _ = restart ? shake.Restart() : Shake();
            // Tuple items are evaluated left to right, so the extra number is drawn after the
            // second shake and shows how far the random sequence has advanced.
            return (first, Frames(), runner.Random.Range(0f, 1f));
        }

        var made = Run(restart: false);
        var restarted = Run(restart: true);

        Assert.Equal(made.First, restarted.First);
        Assert.Equal(made.Again, restarted.Again);
        // A restart draws new numbers, so the second swing must not repeat the first.
        Assert.NotEqual(restarted.First, restarted.Again);
        Assert.Equal(made.Next, restarted.Next);
    }

    [Fact]
    public void A_shake_made_ahead_is_dead_and_takes_nothing_from_the_random_source_until_it_is_played()
    {
        var runner = new TweenRunner(new GameRandom(42));
        var angles = Vector3.Zero;
        var shake = runner.Ahead(() => runner.ShakeRotation(() => angles, v => angles = v, 0.5f, 20f).SetLoops(-1, LoopType.Yoyo));
        Assert.False(shake.IsActive);
        runner.Update(0.1f);

        // Both sides are the first number of seed 42, which holds only if making the shake and
        // updating the runner drew none.
        Assert.Equal(new GameRandom(42).Range(0f, 1f), runner.Random.Range(0f, 1f));
        Assert.Equal(Vector3.Zero, angles);

        shake.Restart();
        runner.Update(0.1f);
        Assert.NotEqual(0f, angles.Z);
        Assert.Equal(1, runner.ActiveCount);
    }

    private void Play(int frames, float dt)
    {
        for (var i = 0; i < frames; i++)
        {
            _runner.Update(dt);
        }
    }

    /// <summary>
    /// The start is not passed in: the tween reads it from the probe when it begins to play.
    /// </summary>
    private Tween Linear(float end, float duration) =>
        _runner.To(() => _probe.Value, v => _probe.Value = v, end, duration, _probe).SetEase(Ease.Linear);

    private Tween Recorded(Tween tween) => tween
        .OnStart(() => _calls.Add("start"))
        .OnUpdate(() => _calls.Add("update"))
        .OnComplete(() => _calls.Add("complete"))
        .OnKill(() => _calls.Add("kill"));
}
