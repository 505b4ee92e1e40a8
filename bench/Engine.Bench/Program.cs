using System.Diagnostics;
using System.Numerics;
using PancakeDays.Engine.Core;
using PancakeDays.Engine.Resources;
using PancakeDays.Engine.Tweening;
using PancakeDays.Engine.UI;

// Steps a scene of 500 objects (250 images with a label each) for 10,000 frames and reports the engine's
// time per frame (Step + Draw, 200 tweens running) and the bytes it allocates per frame, apart for the
// frames in which a finger presses or lifts from a button (tapped every 6 frames) and the steady ones.
const int Frames = 10_000;
const int Rows = 250;
const int Animated = 200;

Sprites.Register("Bench/tile", 64, 64);
var stage = new Stage(new FakeWallClock(new DateTime(2024, 1, 1, 0, 0, 0, DateTimeKind.Utc)), new GameRandom(7));
var list = new SceneObject("list");
list.Rect.Size = new(1000, 1800);
stage.Root.AddChild(list);
var rows = new SceneObject[Rows];
for (var i = 0; i < Rows; i++)
{
    var row = new SceneObject($"row{i}");
    row.Rect.Size = new(900, 60);
    row.Rect.AnchoredPosition = new((i % 5 * 10) - 20, 880 - (i * 7));
    var img = row.AddComponent<Image>();
    img.SpritePath = "Bench/tile";
    img.Type = i % 3 == 0 ? ImageType.Sliced : ImageType.Simple;
    var label = new SceneObject($"label{i}");
    label.AddComponent<Label>().Text = $"Row {i}";
    row.AddChild(label);
    list.AddChild(row);
    rows[i] = row;
}

// 200 endless tweens: yoyo scale pulses and incremental turns, as the game's panels run them.
for (var i = 0; i < Animated; i++)
{
    if (i % 2 == 0)
    {
        rows[i].Rect.ScaleTo(1.05f, 0.6f + (i % 7 * 0.1f)).SetLoops(-1, LoopType.Yoyo);
    }
    else
    {
        rows[i].Rect.RotateTo(new Vector3(0, 0, 180), 1f).SetEase(Ease.Linear).SetLoops(-1, LoopType.Incremental);
    }
}

var button = new SceneObject("button");
button.Rect.Size = new(300, 120);
button.AddComponent<Image>();
var clicks = 0;
button.AddComponent<Button>().OnClick.AddListener(() => clicks++);
stage.Root.AddChild(button);
var buttonPoint = new Vector2(Stage.CanvasWidth / 2, Stage.CanvasHeight / 2);

// Pressed on every 6th frame, lifted 3 frames later: the frames that do either count as tap frames.
bool Tap(int frame)
{
    switch (frame % 6)
    {
        case 0:
            stage.Input.PointerDown(0, buttonPoint);
            return true;
        case 3:
            stage.Input.PointerUp(0, buttonPoint);
            return true;
        default:
            return false;
    }
}

for (var i = 0; i < 300; i++)
{
    Tap(i);
    stage.Step(1 / 60.0);
    stage.Draw();
}

var times = new double[Frames];
var ticksToMs = 1000.0 / Stopwatch.Frequency;
long steadyBytes = 0, tapBytes = 0;
var tapFrames = 0;
for (var i = 0; i < Frames; i++)
{
    var before = GC.GetAllocatedBytesForCurrentThread();
    var start = Stopwatch.GetTimestamp();
    var tap = Tap(i);
    stage.Step(1 / 60.0);
    stage.Draw();
    times[i] = (Stopwatch.GetTimestamp() - start) * ticksToMs;
    var bytes = GC.GetAllocatedBytesForCurrentThread() - before;
    if (tap)
    {
        tapBytes += bytes;
        tapFrames++;
    }
    else
    {
        steadyBytes += bytes;
    }
}

Array.Sort(times);
Console.WriteLine($"objects: {Rows * 2} (+list), draw commands: {stage.Draw().Count}, running tweens: {stage.Tweens.ActiveCount}");
Console.WriteLine($"frames: {Frames}");
Console.WriteLine($"median engine time per frame: {times[Frames / 2]:0.000} ms (p99 {times[(int)(Frames * 0.99)]:0.000} ms)");
Console.WriteLine($"bytes allocated per steady frame: {steadyBytes / (double)(Frames - tapFrames):0.##}");
Console.WriteLine($"bytes allocated per tap frame: {tapBytes / (double)tapFrames:0.##} ({clicks} clicks)");
