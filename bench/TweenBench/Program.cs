/*
 * Measures what the tween runner costs in time and allocated memory, first for building the tweens
 * and then for stepping them. The five kinds are dealt out in turn, writing into plain arrays
 * through closures. A warm-up separates the two measurements, so the update figures describe
 * steady frames.
 */
using System.Diagnostics;
using System.Numerics;
using PancakeDays.Engine.Core;
using PancakeDays.Engine.Tweening;

// Frame cost of the tween runner: N endless tweens of mixed kinds, stepped at 60 fps.
// dotnet run -c Release --project bench/TweenBench [-- tweens frames]
int count = args.Length > 0 && int.TryParse(args[0], out var c) ? c : 2000;
int frames = args.Length > 1 && int.TryParse(args[1], out var f) ? f : 3000;

var runner = new TweenRunner(new GameRandom(1));
var floats = new float[count];
var vectors = new Vector3[count];
var colors = new Color[count];

var build = Stopwatch.StartNew();
long bytesBefore = GC.GetAllocatedBytesForCurrentThread();
for (int i = 0; i < count; i++)
{
    // The loop variable is shared by every closure, so each tween needs its own copy; with i
    // itself, later updates would index the arrays at count, past the end.
    int k = i;
    _ = (i % 5) switch
    {
        0 => runner.To(() => floats[k], v => floats[k] = v, 1f, 0.5f).SetLoops(-1, LoopType.Yoyo),
        1 => runner.To(() => vectors[k], v => vectors[k] = v, new Vector3(0f, 0f, 180f), 1f).SetEase(Ease.Linear).SetLoops(-1, LoopType.Incremental),
        2 => runner.To(() => colors[k], v => colors[k] = v, Color.Clear, 1f).SetLoops(-1, LoopType.Yoyo),
        3 => runner.ShakeRotation(() => vectors[k], v => vectors[k] = v, 0.7f, 20f).SetLoops(-1, LoopType.Yoyo),
        _ => runner.Path(() => vectors[k], v => vectors[k] = v, [new(10f, 0f, 0f), new(10f, 10f, 0f), new(0f, 10f, 0f)], 0.9f).SetLoops(-1),
    };
}

build.Stop();
long buildBytes = GC.GetAllocatedBytesForCurrentThread() - bytesBefore;

// 300 steps of 1/60 s play 5 seconds before timing starts, keeping first-call costs out of the
// steady figures.
for (int i = 0; i < 300; i++)
{
    runner.Update(1f / 60f);
}

int gen0 = GC.CollectionCount(0);
var run = new Stopwatch();
bytesBefore = GC.GetAllocatedBytesForCurrentThread();
run.Start();
for (int i = 0; i < frames; i++)
{
    runner.Update(1f / 60f);
}

run.Stop();
long frameBytes = GC.GetAllocatedBytesForCurrentThread() - bytesBefore;

double perFrameUs = run.Elapsed.TotalMicroseconds / frames;
Console.WriteLine($"tweens {count}, frames {frames}");
Console.WriteLine($"make:   {build.Elapsed.TotalMicroseconds / count:F2} us and {buildBytes / (double)count:F0} bytes per tween");
// Microseconds become nanoseconds before dividing: 40 us over 2000 tweens prints 20 ns.
Console.WriteLine($"update: {perFrameUs:F1} us per frame, {perFrameUs * 1000 / count:F1} ns per tween");
Console.WriteLine($"steady frames allocated {frameBytes} bytes, gen0 collections {GC.CollectionCount(0) - gen0}");
