/*
 * Checks how a sequence places tweens, gaps and callbacks on one timeline and how looping, killing
 * and completing reach the tweens inside it. Probes start at 0 and move linearly to 10, so a value
 * shows directly how far its tween has run. Run advances the runner in quarter seconds, and the
 * shared event list records the order of callbacks.
 */
using PancakeDays.Engine.Tweening;

namespace PancakeDays.Engine.Tests.Tweening;

public class SequenceTests
{
    private readonly TweenRunner _runner = new();
    private readonly Probe _a = new();
    private readonly Probe _b = new();
    private readonly Probe _c = new();
    private readonly Probe _d = new();
    private readonly List<string> _events = [];

    [Fact]
    public void Append_join_insert_interval_and_callback_lay_out_one_timeline()
    {
        // Resulting times: a runs 0 to 1, b 1 to 2, c starts with b and ends at 1.5, the gap lasts
        // until 2.5, where the callback sits, and d runs 0.25 to 0.75. Insert takes an absolute
        // time and does not lengthen the timeline here.
        var seq = _runner.Sequence()
            .Append(Linear(_a, 1f, "a"))
            .Append(Linear(_b, 1f, "b"))
            .Join(Linear(_c, 0.5f, "c"))
            .AppendInterval(0.5f)
            .AppendCallback(() => _events.Add("callback"))
            .Insert(0.25f, Linear(_d, 0.5f, "d"));
        seq.OnComplete(() => _events.Add("sequence"));

        Assert.Equal(2.5f, seq.Duration);
        Assert.Equal(1, _runner.ActiveCount); // the runner drives only the sequence

        Run(0.5f);
        Assert.Equal((5f, 0f, 0f, 5f), Values());

        // At 1.25 s b is a quarter through and c, half as long, is halfway.
        Run(0.75f);
        Assert.Equal((10f, 2.5f, 5f, 10f), Values());

        Run(0.75f);
        Assert.Equal((10f, 10f, 10f, 10f), Values());
        Assert.DoesNotContain("callback", _events);

        Run(0.5f);
        // Tweens report in order of their end times, not the order they were added, and the
        // sequence itself comes last.
        Assert.Equal(["d", "a", "c", "b", "callback", "sequence"], _events);
        Assert.False(seq.IsActive);
        Assert.Equal(0, _runner.ActiveCount);
    }

    [Fact]
    public void A_restarting_sequence_rewinds_its_tweens_and_fires_its_callbacks_each_loop()
    {
        var calls = 0;
        var seq = _runner.Sequence().Append(Linear(_a, 1f, "a")).AppendCallback(() => calls++);
        seq.SetLoops(2);

        Run(1.25f);
        // A quarter second into the second loop a is back at 2.5, so the rewind restored its start
        // value.
        Assert.Equal(2.5f, _a.Value, 4);
        Assert.Equal(1, calls);

        Run(0.75f);
        Assert.Equal(10f, _a.Value);
        Assert.Equal(2, calls);
        Assert.Equal(["a", "a"], _events);
        Assert.False(seq.IsActive);
    }

    [Fact]
    public void A_yoyo_sequence_plays_its_tweens_back()
    {
        _runner.Sequence().Append(Linear(_a, 1f, "a")).SetLoops(2, LoopType.Yoyo);
        Run(1.5f);
        // At 1.5 s the second loop is halfway back; it ends at the start value, not at 10.
        Assert.Equal(5f, _a.Value, 4);
        Run(0.5f);
        Assert.Equal(0f, _a.Value);
    }

    [Fact]
    public void Killing_a_sequence_kills_its_tweens_and_completing_it_finishes_them()
    {
        var a = Linear(_a, 1f, "a");
        var killed = _runner.Sequence().Append(a).AppendCallback(() => _events.Add("callback"));
        killed.OnComplete(() => _events.Add("sequence"));
        Run(0.5f);
        killed.Kill();
        Run(1f);
        Assert.False(a.IsActive);
        // Kill leaves the value where it was and runs no callbacks, neither the tween's nor the
        // sequence's.
        Assert.Equal(5f, _a.Value, 4);
        Assert.Empty(_events);

        var completed = _runner.Sequence().Append(Linear(_b, 1f, "b")).AppendCallback(() => _events.Add("callback"));
        // Complete works without an update: it sets the end values and fires the callbacks in
        // timeline order before it returns.
        completed.Complete();
        Assert.Equal(10f, _b.Value);
        Assert.Equal(["b", "callback"], _events);
    }

    private void Run(float seconds)
    {
        // A quarter is exact in binary, so the times add up without drift and a tween ends on the
        // expected frame.
        for (float t = 0f; t < seconds; t += 0.25f)
        {
            _runner.Update(0.25f);
        }
    }

    private (float, float, float, float) Values() => (_a.Value, _b.Value, _c.Value, _d.Value);

    private Tween Linear(Probe p, float duration, string name) =>
        _runner.To(() => p.Value, v => p.Value = v, 10f, duration, p).SetEase(Ease.Linear).OnComplete(() => _events.Add(name));
}
