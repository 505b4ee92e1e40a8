/*
 * Drives a TweenRunner by hand, one Update call per simulated frame, and checks which callbacks
 * fire, in what order, and where the value stops when a tween completes, is killed, loses its
 * target or throws. Linear builds a tween towards 10 that belongs to a probe, and Recorded makes
 * its callbacks write to the shared call list. xUnit builds a new instance for each test, so
 * runner, probe and list start fresh.
 */
using PancakeDays.Engine.Tweening;

namespace PancakeDays.Engine.Tests.Tweening;

public class TweenLifecycleTests
{
    private readonly TweenRunner _runner = new();
    private readonly Probe _probe = new();
    private readonly List<string> _calls = [];

    [Fact]
    public void Callbacks_run_in_order_and_the_ending_ones_once()
    {
        // Two updates of 0.25 s use up the 0.5 s, hence two "update" entries; the three spare
        // frames must add nothing.
        var tween = Recorded(Linear(_probe, 0.5f));
        for (int i = 0; i < 5; i++)
        {
            _runner.Update(0.25f);
        }

        Assert.Equal(["start", "update", "update", "complete", "kill"], _calls);
        Assert.False(tween.IsActive);
        Assert.False(tween.IsPlaying);
    }

    [Fact]
    public void Complete_jumps_to_the_end_once_even_before_the_start()
    {
        var tween = Recorded(Linear(_probe, 1f).SetDelay(3f));
        // Completing during the delay still fires the start callback first. The later Complete and
        // Kill find a dead tween, so each callback stays at one entry.
        tween.Complete();
        tween.Complete();
        tween.Kill(complete: true);
        _runner.Update(1f);

        Assert.Equal(10f, _probe.Value);
        Assert.Equal(["start", "update", "complete", "kill"], _calls);
        Assert.Equal(0, _runner.ActiveCount);
    }

    [Fact]
    public void Complete_of_a_yoyo_lands_where_its_last_loop_ends()
    {
        // Two yoyo loops run 0 to 10 and back, so completing writes 0 and not the end value 10.
        var tween = Linear(_probe, 1f).SetLoops(2, LoopType.Yoyo);
        _runner.Update(0.5f);
        tween.Complete();
        Assert.Equal(0f, _probe.Value);
    }

    [Fact]
    public void Kill_stops_where_it_is_and_runs_only_OnKill()
    {
        var tween = Recorded(Linear(_probe, 1f));
        _runner.Update(0.5f);
        tween.Kill();
        tween.Kill();
        _runner.Update(0.5f);

        Assert.Equal(5f, _probe.Value, 4);
        Assert.Equal(["start", "update", "kill"], _calls);
    }

    [Fact]
    public void The_runner_kills_or_completes_the_tweens_of_one_target()
    {
        var other = new Probe();
        Recorded(Linear(_probe, 1f));
        // Not recorded, so its completion leaves no entry and the "complete" count below stays 1.
        // It counts as active even while delayed.
        Linear(_probe, 2f).SetDelay(1f);
        var kept = Linear(other, 1f);
        Assert.True(_runner.IsTweening(_probe));
        Assert.Equal(3, _runner.ActiveCount);

        Assert.Equal(2, _runner.Kill(_probe, complete: true));
        Assert.False(_runner.IsTweening(_probe));
        Assert.True(_runner.IsTweening(other));
        Assert.Equal(1, _calls.Count(c => c == "complete"));
        Assert.Equal(1, _runner.ActiveCount);

        Assert.Equal(1, _runner.KillAll());
        Assert.False(kept.IsActive);
        Assert.Equal(0f, other.Value);
        Assert.Equal(0, _runner.ActiveCount);
    }

    [Fact]
    public void A_tween_killed_by_an_earlier_tweens_callback_is_not_advanced_that_frame()
    {
        var later = new Probe();
        Tween? victim = null;
        // The lambda captures the variable, which is filled before the first Update. The killer is
        // created first because the runner reaches it first.
        Linear(_probe, 1f).OnUpdate(() => victim!.Kill());
        victim = Linear(later, 1f);

        _runner.Update(0.5f);
        Assert.Equal(0f, later.Value);
        Assert.Equal(1, _runner.ActiveCount);
    }

    [Fact]
    public void KillAll_from_inside_a_callback_is_safe_and_spares_tweens_made_afterwards()
    {
        var next = new Probe();
        Linear(_probe, 0.5f).OnComplete(() =>
        {
            _runner.KillAll();
            Linear(next, 1f); // made during Update: first advanced next frame
        });
        // A bystander with 5 s to run: the count of 1 after the update shows that KillAll took it
        // and spared the new tween.
        Linear(new Probe(), 5f);

        _runner.Update(0.5f);
        Assert.Equal(1, _runner.ActiveCount);
        Assert.Equal(0f, next.Value);

        _runner.Update(0.5f);
        Assert.Equal(5f, next.Value, 4);
    }

    [Fact]
    public void A_destroyed_target_kills_its_tweens_silently_at_the_next_update()
    {
        var tween = Recorded(Linear(_probe, 1f));
        _runner.Update(0.25f);
        _probe.IsDestroyed = true;
        // A value no tween would write: if it survives the update, the setter was not called. Even
        // OnKill stays silent.
        _probe.Value = -1f;
        _runner.Update(0.25f);

        Assert.False(tween.IsActive);
        Assert.Equal(-1f, _probe.Value);
        Assert.Equal(["start", "update"], _calls);
        Assert.Equal(0, _runner.ActiveCount);
    }

    [Fact]
    public void A_throwing_setter_kills_only_its_tween_and_a_throwing_callback_kills_none()
    {
        using var log = new LogCapture();
        var broken = _runner.To(() => 0f, _ => throw new InvalidOperationException("setter boom"), 1f, 1f);
        var noisy = Linear(_probe, 1f).OnUpdate(() => throw new InvalidOperationException("callback boom"));
        _runner.Update(0.5f);
        // A second frame proves the noisy tween lives on: its callback is logged twice and 0.75 s
        // brings the value to 7.5.
        _runner.Update(0.25f);

        Assert.False(broken.IsActive);
        Assert.True(noisy.IsActive);
        Assert.Equal(7.5f, _probe.Value, 4);
        Assert.Contains(log.Messages, l => l.Contains("setter boom"));
        Assert.Equal(2, log.Messages.Count(l => l.Contains("callback boom")));
    }

    /// <summary>
    /// Passing the probe as the target is what lets IsTweening, Kill and the destroyed check find
    /// the tween.
    /// </summary>
    private Tween Linear(Probe p, float duration) =>
        _runner.To(() => p.Value, v => p.Value = v, 10f, duration, p).SetEase(Ease.Linear);

    private Tween Recorded(Tween tween) => tween
        .OnStart(() => _calls.Add("start"))
        .OnUpdate(() => _calls.Add("update"))
        .OnComplete(() => _calls.Add("complete"))
        .OnKill(() => _calls.Add("kill"));
}
