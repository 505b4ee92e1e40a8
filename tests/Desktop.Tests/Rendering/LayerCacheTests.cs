using PancakeDays.Desktop.Rendering;
using PancakeDays.Engine.Core;
using PancakeDays.Engine.Drawing;
using PancakeDays.Engine.Input;

namespace PancakeDays.Desktop.Tests.Rendering;

// The cache's choices only: which leading commands come from its texture, and on which frame the texture is drawn.
public class LayerCacheTests
{
    private const int Still = 40;
    private static readonly Letterbox Fit = Letterbox.Fit(540, 960);
    private static readonly (int, int) Window = (540, 960);

    // Still commands (a screen's background and chrome; another screen's for another scene), then one that
    // moves every frame (an animation).
    private static DrawCommand[] Frame(int frame, int still, int scene)
    {
        var commands = new DrawCommand[still + 1];
        for (var i = 0; i < still; i++)
        {
            commands[i] = new DrawCommand { Kind = DrawKind.Quad, Position = new(i + (scene * 1000), i), Size = new(10, 10), Tint = Color.White };
        }

        commands[still] = new DrawCommand { Kind = DrawKind.Quad, Position = new(frame, 0), Size = new(10, 10), Tint = Color.White };
        return commands;
    }

    private static (int Prefix, bool Draw) Step(LayerCache cache, int frame, bool busy = false, (int, int)? window = null, int still = Still, int scene = 0)
    {
        var prefix = cache.Prefix(Frame(frame, still, scene), Fit, window ?? Window, busy, out var draw);
        return (prefix, draw);
    }

    // Frames 0 to 8, the texture drawn on the last of them.
    private static LayerCache Settled()
    {
        var cache = new LayerCache();
        for (var f = 0; f < 8; f++)
        {
            Step(cache, f);
        }

        Assert.Equal((Still, true), Step(cache, 8));
        return cache;
    }

    [Theory]
    [InlineData(false, Still + 1)] // a spotlight standing still is kept with the screen beneath it
    [InlineData(true, Still)] // one whose hole follows a moving button is drawn fresh, as all after it
    public void The_tutorial_spotlight_is_kept_while_its_holes_stand_still(bool holeMoves, int kept)
    {
        using var cache = new LayerCache();
        var prefix = 0;
        for (var f = 0; f < 12; f++)
        {
            var commands = Frame(f, Still, 0).ToList();
            commands.Insert(Still, new DrawCommand
            {
                Kind = DrawKind.Spotlight,
                Tint = new Color(0, 0, 0, 0.6f),
                Hole0 = new(100 + (holeMoves ? f : 0), 200, 80, 80),
                HoleCount = 1,
                Smoothness = 0.02f,
            });
            prefix = cache.Prefix(commands.ToArray(), Fit, Window, busy: false, out _);
        }

        Assert.Equal(kept, prefix);
    }

    [Fact]
    public void A_prefix_that_held_for_eight_frames_is_drawn_into_the_texture_once_and_then_copied()
    {
        using var cache = new LayerCache();
        var seen = Enumerable.Range(0, 12).Select(f => Step(cache, f)).ToArray();

        // The first frame has nothing to compare with; eight more must agree before the texture is worth it.
        Assert.All(seen[..8], s => Assert.Equal((0, false), s));
        Assert.Equal((Still, true), seen[8]);
        Assert.All(seen[9..], s => Assert.Equal((Still, false), s));
    }

    [Fact]
    public void A_busy_frame_leaves_the_fill_to_the_next_light_one_and_draws_everything_itself()
    {
        using var cache = new LayerCache();
        for (var f = 0; f < 8; f++)
        {
            Step(cache, f);
        }

        Assert.Equal((0, false), Step(cache, 8, busy: true));
        Assert.Equal((0, false), Step(cache, 9, busy: true));
        Assert.Equal((Still, true), Step(cache, 10));
        Assert.Equal((Still, false), Step(cache, 11));
    }

    [Fact]
    public void A_busy_frame_still_copies_a_texture_drawn_before()
    {
        using var cache = Settled();

        Assert.Equal((Still, false), Step(cache, 9, busy: true));
    }

    [Fact]
    public void Another_screen_is_drawn_whole_until_it_has_held_and_is_then_kept_on_a_light_frame()
    {
        using var cache = Settled();

        // The screen changes on frame 9; it and its eight frames after, the last of them busy, draw everything.
        var after = Enumerable.Range(9, 11).Select(f => Step(cache, f, busy: f == 17, scene: 1)).ToArray();

        Assert.All(after[..9], s => Assert.Equal((0, false), s));
        Assert.Equal((Still, true), after[9]);
        Assert.Equal((Still, false), after[10]);
    }

    [Fact]
    public void A_resized_window_draws_the_texture_again()
    {
        using var cache = Settled();

        // The same canvas fit in a window with wider bars: the texture's size no longer matches.
        Assert.Equal((Still, true), Step(cache, 9, window: (600, 960)));
        Assert.Equal((Still, false), Step(cache, 10, window: (600, 960)));
    }

    [Fact]
    public void A_short_prefix_is_never_kept()
    {
        using var cache = new LayerCache();
        var seen = Enumerable.Range(0, 20).Select(f => Step(cache, f, still: 10)).ToArray();

        Assert.All(seen, s => Assert.Equal((0, false), s));
    }
}
