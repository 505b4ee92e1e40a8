/*
 * Covers the tween kinds that do more than move a value from start to end: typed text, paths,
 * shakes and punches. Each test builds a tween on the runner, feeds it small fixed time steps and
 * inspects what the setter received. The runner has a fixed seed, so its random shakes repeat from
 * run to run. Shared themes are that a tween ends exactly on its final or rest value and that
 * typing does no needless work.
 */
using PancakeDays.Engine.Tweening;

namespace PancakeDays.Engine.Tests.Tweening;

public class TweenKindTests
{
    private readonly TweenRunner _runner = new(new GameRandom(1234));
    private readonly Probe _probe = new();

    [Fact]
    public void Typing_reveals_one_character_at_a_time_and_steps_only_on_a_change()
    {
        var shown = new List<string>();
        var steps = 0;
        var typed = false;
        var tween = _runner.TypeText(t => shown.Add(t.ToString()), "Pancakes", 1f).OnStep(() => steps++).OnComplete(() => typed = true);

        // Eight characters over 16 frames means two frames per character, so half of the updates
        // change nothing and must not call the setter.
        for (int i = 0; i < 16; i++)
        {
            _runner.Update(1f / 16f);
        }

        Assert.Equal(["", "P", "Pa", "Pan", "Panc", "Panca", "Pancak", "Pancake", "Pancakes"], shown);
        // Nine steps are the empty text plus eight characters.
        Assert.Equal(9, steps);
        Assert.True(typed);
        Assert.Equal("Pancakes", tween.CurrentText.ToString());
    }

    [Fact]
    public void Completing_a_typing_shows_the_whole_line_at_once()
    {
        var text = string.Empty;
        var typed = 0;
        // 13 characters in 13/15 s is 15 per second, so 0.2 s shows three.
        var tween = _runner.TypeText(s => text = s.ToString(), "Good morning!", 13f / 15f).OnComplete(() => typed++);
        _runner.Update(0.2f);
        Assert.Equal("Goo", text);
        Assert.True(tween.IsPlaying);

        tween.Complete();
        Assert.Equal("Good morning!", text);
        // Complete runs the callback itself, once, without waiting for an update.
        Assert.Equal(1, typed);
        Assert.False(tween.IsPlaying);
    }

    [Fact]
    public void Typing_never_splits_a_character_made_of_two_halves()
    {
        var shown = new List<string>();
        // The pancake takes two chars in UTF-16, so the line has four. Cutting between the two
        // would show a broken character; instead the pair appears as one step and only four texts
        // are seen.
        _runner.TypeText(t => shown.Add(t.ToString()), "a🥞b", 1f);
        for (int i = 0; i < 8; i++)
        {
            _runner.Update(0.125f);
        }

        Assert.Equal(["", "a", "a🥞", "a🥞b"], shown);
    }

    [Fact]
    public void Typing_line_after_line_into_a_label_makes_no_strings()
    {
        var game = new StageDriver();
        var line = new SceneObject("line");
        game.Root.AddChild(line);
        var label = line.AddComponent<Label>();
        // The first line runs to its end so that the label has been through a whole typing before
        // measuring.
        label.TypeText("Good morning, pancake maker!", 1f).Complete();
        label.TypeText("Batter up, the stall opens", 1f);
        // One frame of the second line also stays outside the count; with the 30 measured ones it
        // makes 31.
        game.Stage.Step(1 / 60.0);

        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < 30; i++)
        {
            game.Stage.Step(1 / 60.0);
        }

        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;
        Assert.Equal(0, allocated);
        // 26 × 31 / 60 is about 13.4, rounded down to 13. The text is read only after the
        // measurement.
        Assert.Equal("Batter up, th", label.Text); // 31 of 60 frames: 13 of its 26 characters
    }

    [Fact]
    public void An_empty_line_types_out_at_once()
    {
        var typed = false;
        // No characters and no duration must still complete, or a dialogue waiting for the
        // callback would hang.
        _runner.TypeText(_ => { }, string.Empty, 0f).OnComplete(() => typed = true);
        _runner.Update(0.016f);
        Assert.True(typed);
    }

    [Fact]
    public void A_path_starts_where_the_target_is_passes_through_every_point_at_an_even_speed()
    {
        var start = new Vector3(-20f, 5f, 0f);
        Vector3[] points = [new(100f, 0f, 0f), new(100f, 100f, 0f), new(0f, 100f, 50f), new(-50f, -50f, 10f)];
        // The path takes its first point from the getter, so the position must be set before the
        // tween starts.
        _probe.Position = start;
        var tween = _runner.Path(() => _probe.Position, v => _probe.Position = v, points, 2f, _probe).SetEase(Ease.Linear);

        var trail = new List<Vector3>();
        // 2000 steps of 1 ms fill the two seconds. The straight lines between the points add up to
        // about 495 units, so a step covers roughly a quarter unit and the 0.5 tolerance below is
        // about two steps.
        for (int i = 0; i < 2000; i++)
        {
            _runner.Update(0.001f);
            trail.Add(_probe.Position);
        }

        Assert.False(tween.IsActive);
        Assert.True(Vector3.Distance(trail[0], start) < 1f);
        Assert.Equal(points[^1], _probe.Position);
        foreach (var point in points)
        {
            Assert.True(trail.Min(p => Vector3.Distance(p, point)) < 0.5f, $"the path misses {point}");
        }

        // Distances between neighbouring samples show the speed. They must stay within 15 percent
        // of the average although the segments differ in length; this needs the linear ease.
        var stepLengths = trail.Zip(trail.Skip(1), Vector3.Distance).ToArray();
        Assert.InRange(stepLengths.Max() / stepLengths.Average(), 1f, 1.15f);
        Assert.InRange(stepLengths.Min() / stepLengths.Average(), 0.85f, 1f);
    }

    [Theory]
    [InlineData(false, 1f, 40f, ShakeRandomness.Harmonic, 1)]
    [InlineData(true, 1f, 20f, ShakeRandomness.Full, 1)]
    [InlineData(true, 2f, 40f, ShakeRandomness.Harmonic, 1)]
    [InlineData(true, 1f, 20f, ShakeRandomness.Full, 3)]
    public void A_shake_swings_within_its_strength_fades_and_comes_back_to_rest(bool rotation, float duration, float strength, ShakeRandomness mode, int yoyoLoops)
    {
        var rest = new Vector3(10f, 20f, 30f);
        _probe.Position = rest;
        var tween = rotation
            ? _runner.ShakeRotation(() => _probe.Position, v => _probe.Position = v, duration, strength, 10, 90f, true, mode, _probe)
            : _runner.ShakePosition(() => _probe.Position, v => _probe.Position = v, duration, strength, 10, 90f, true, mode, _probe);
        tween.SetEase(Ease.Linear).SetLoops(yoyoLoops, LoopType.Yoyo);

        var offsets = new List<float>();
        while (tween.IsActive)
        {
            _runner.Update(0.01f);
            var offset = _probe.Position - rest;
            if (rotation)
            {
                // A rotation shake turns around Z only, while a position shake stays in the XY
                // plane.
                Assert.Equal(Vector2.Zero, new Vector2(offset.X, offset.Y));
            }
            else
            {
                Assert.Equal(0f, offset.Z);
            }

            offsets.Add(offset.Length());
        }

        Assert.Equal(rest, _probe.Position);
        // The lower bound rules out a shake that barely moves.
        Assert.InRange(offsets.Max(), strength * 0.4f, strength * 1.0001f);
        // Only the first loop is compared, since a yoyo plays the next one backwards and grows
        // again. For one second per loop, about 100 frames, that is frames 0 to 24 against 65 to
        // 89, and the early peak must be more than twice the late one.
        int quarter = offsets.Count / (4 * yoyoLoops);
        Assert.True(offsets.Take(quarter).Max() > 2f * offsets.Skip((3 * quarter) - 10).Take(quarter).Max(), "the shake does not fade");
    }

    [Fact]
    public void The_same_seed_shakes_the_same_way()
    {
        float[] Run(int seed)
        {
            // A new runner per call starts the random numbers afresh, so only the seed can make
            // the results differ.
            var runner = new TweenRunner(new GameRandom(seed));
            var p = Vector3.Zero;
            runner.ShakePosition(() => p, v => p = v, 0.5f, 10f);
            return Enumerable.Range(0, 50).Select(_ =>
            {
                runner.Update(0.01f);
                return p.X;
            }).ToArray();
        }

        Assert.Equal(Run(7), Run(7));
        Assert.NotEqual(Run(7), Run(8));
    }

    [Fact]
    public void An_endless_shake_is_at_rest_at_every_loop_end()
    {
        _probe.Position = new Vector3(3f, 4f, 0f);
        _runner.ShakeRotation(() => _probe.Position, v => _probe.Position = v, 0.5f, 20f, target: _probe)
            .SetEase(Ease.Linear)
            .SetLoops(-1, LoopType.Yoyo)
            .OnStepComplete(() => Assert.Equal(new Vector3(3f, 4f, 0f), _probe.Position));
        for (int i = 0; i < 100; i++)
        {
            // 0.0625 is exact in binary, so eight frames make one 0.5 s loop and its end falls on
            // a frame.
            _runner.Update(0.0625f);
        }

        Assert.True(_runner.IsTweening(_probe));
    }

    [Fact]
    public void A_punch_kicks_out_first_then_settles_back()
    {
        _probe.Position = Vector3.One;
        var punch = _runner.Punch(() => _probe.Position, v => _probe.Position = v, new Vector3(0.2f, 0.2f, 0f), 0.5f, target: _probe).SetEase(Ease.Linear);
        _runner.Update(0.05f);
        Assert.Equal(1.1f, _probe.Position.X, 4); // five swings in 0.5 s: halfway out to the first peak
        _runner.Update(0.05f);
        Assert.Equal(1.2f, _probe.Position.X, 4);
        while (punch.IsActive)
        {
            _runner.Update(0.05f);
            // Later swings may go to the other side of rest but not beyond the first peak's
            // distance of 0.2.
            Assert.InRange(_probe.Position.X, 0.79f, 1.2001f);
        }

        Assert.Equal(Vector3.One, _probe.Position);
    }
}
