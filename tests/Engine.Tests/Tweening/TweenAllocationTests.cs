/*
 * Guards the frame loop against garbage: 200 endless tweens of five kinds run through a warm-up,
 * then 600 frames must allocate no bytes. Tweens and their closures are created before measuring,
 * so only the cost of Update counts.
 */
using PancakeDays.Engine.Tweening;

namespace PancakeDays.Engine.Tests.Tweening;

public class TweenAllocationTests
{
    [Fact]
    public void A_steady_frame_of_200_running_tweens_allocates_nothing()
    {
        var runner = new TweenRunner(new GameRandom(1));
        var probes = Enumerable.Range(0, 200).Select(_ => new Probe()).ToArray();
        for (int i = 0; i < probes.Length; i++)
        {
            // The lambdas need a local of their own per pass; capturing i would make them all read
            // its final value.
            var p = probes[i];
            _ = (i % 5) switch
            {
                0 => runner.To(() => p.Value, v => p.Value = v, 1f, 0.5f, p).SetLoops(-1, LoopType.Yoyo),
                1 => runner.To(() => p.Position, v => p.Position = v, new Vector3(0f, 0f, 180f), 1f, p).SetEase(Ease.Linear).SetLoops(-1, LoopType.Incremental),
                2 => runner.To(() => p.Color, v => p.Color = v, Color.Clear, 1f, p).SetLoops(-1, LoopType.Yoyo),
                3 => runner.ShakeRotation(() => p.Position, v => p.Position = v, 0.7f, 20f, target: p).SetLoops(-1, LoopType.Yoyo),
                _ => runner.Path(() => p.Position, v => p.Position = v, [new(10f, 0f, 0f), new(10f, 10f, 0f)], 0.9f, p).SetLoops(-1),
            };
        }

        // Two seconds take even the one-second tweens past a loop end, so first-time work is done
        // before counting.
        for (int frame = 0; frame < 120; frame++)
        {
            runner.Update(1f / 60f);
        }

        // The count covers this thread only, so tests running in parallel do not disturb it.
        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int frame = 0; frame < 600; frame++)
        {
            runner.Update(1f / 60f);
        }

        long allocated = GC.GetAllocatedBytesForCurrentThread() - before;
        Assert.Equal(0, allocated);
        Assert.Equal(200, runner.ActiveCount);
    }
}
