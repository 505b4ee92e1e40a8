/*
 * Checks which raylib and rlgl calls the recorder notes down for boxes, text and textured fans.
 * Each test hands its drawing to Drawn, which makes a new recorder, checks the two opening calls
 * and returns only what the drawing added. Calls are compared by name, numbers and text, with
 * colours as four trailing numbers, so no window is needed.
 */
using System.Numerics;
using PancakeDays.Desktop.Recording;
using Raylib_cs;

namespace PancakeDays.Desktop.Tests.Recording;

public sealed class PlainCallRecorderTests
{
    private static readonly Color Cream = new(255, 248, 238, 255);

    /// <summary>
    /// Indexes in the returned list count from the drawing's own first call, because the two set-up
    /// calls are checked and cut off here.
    /// </summary>
    private static List<PlainCall> Drawn(Action<PlainCallRecorder> draw)
    {
        var recorder = new PlainCallRecorder(540, 960, "/fonts/game.ttf", 96);
        draw(recorder);

        // The window and the font come first; the rest is the frame.
        Assert.Equal(new PlainCall("InitWindow", [540, 960]), recorder.Calls[0]);
        Assert.Equal(new PlainCall("LoadFontEx", [96], "/fonts/game.ttf"), recorder.Calls[1]);
        return [.. recorder.Calls.Skip(2)];
    }

    // Roundness is the radius over half the shorter side; an outline lies inside the box, and the library
    // strokes outside the rectangle it is given, round that rectangle's own corners.
    [Theory]
    [InlineData(10, 20, 200, 100, 20, 0, "DrawRectangleRounded", new float[] { 10, 20, 200, 100, 0.4f, 0 })]
    [InlineData(0, 0, 60, 300, 30, 0, "DrawRectangleRounded", new float[] { 0, 0, 60, 300, 1f, 0 })]
    [InlineData(0, 0, 100, 100, 0, 0, "DrawRectangleRounded", new float[] { 0, 0, 100, 100, 0f, 0 })]
    [InlineData(10, 20, 200, 100, 20, 4, "DrawRectangleRoundedLinesEx", new float[] { 14, 24, 192, 92, 32f / 92, 0, 4 })]
    [InlineData(0, 0, 200, 100, 3, 5, "DrawRectangleRoundedLinesEx", new float[] { 5, 5, 190, 90, 0f, 0, 5 })]
    [InlineData(0, 0, 200, 10, 4, 5, "DrawRectangleRounded", new float[] { 0, 0, 200, 10, 0.8f, 0 })]
    public void A_rounded_box_is_the_librarys_rounded_rectangle_at_its_own_segments(
        float x, float y, float w, float h, float radius, float outline, string name, float[] args)
    {
        // Radius 20 on a 200 by 100 box gives 20 / 50 = 0.4. With an outline of 4 the box shrinks
        // to 192 by 92 and the radius to 16, so 16 / 46 = 32 / 92. A radius of 3 under an outline
        // of 5 stops at 0, and a box 10 high has no inside left for an outline of 5, so it is
        // filled.
        var calls = Drawn(r => r.RoundedBox(new Rectangle(x, y, w, h), radius, outline, Cream, 0, Vector2.Zero));

        var call = Assert.Single(calls);
        Assert.Equal(name, call.Name);
        Assert.Equal([.. args, 255, 248, 238, 255], call.Args, (a, b) => MathF.Abs(a - b) < 1e-5f);
    }

    [Fact]
    public void A_turned_box_is_drawn_about_its_pivot_with_the_matrix()
    {
        // The rectangle is given relative to the pivot: from -50, -25 at 100 by 50 it is centred
        // on it.
        var calls = Drawn(r => r.RoundedBox(new Rectangle(-50, -25, 100, 50), 10, 0, Cream, 30, new Vector2(400, 700)));

        // The move comes before the turn, so the box turns about the pivot and not the canvas
        // corner, and the pop keeps later drawing unturned.
        Assert.Equal(["rlPushMatrix", "rlTranslatef", "rlRotatef", "DrawRectangleRounded", "rlPopMatrix"], calls.Select(c => c.Name));
        Assert.Equal([400f, 700, 0], calls[1].Args);
        Assert.Equal([30f, 0, 0, 1], calls[2].Args);
        Assert.Equal([-50f, -25, 100, 50], calls[3].Args[..4]);
    }

    [Fact]
    public void A_line_of_text_is_drawn_with_the_font_at_its_place_or_turned_about_its_pivot()
    {
        // Text goes in as code points, so the emoji is one entry though it takes two chars in the
        // string.
        int[] line = [.. "Hi 🥞".EnumerateRunes().Select(r => r.Value)];
        var white = new Color(255, 255, 255, 128);

        var calls = Drawn(r =>
        {
            r.Text(line, new Vector2(100, 200), new Vector2(-40, -10), 0, 52, white);
            r.Text(line, new Vector2(100, 200), new Vector2(-40, -10), 90, 52, white);
        });

        // Unturned text starts at pivot plus offset: 100 - 40 = 60 and 200 - 10 = 190.
        Assert.Equal(new PlainCall("DrawTextEx", [60, 190, 52, 0, 255, 255, 255, 128], "Hi 🥞"), calls[0]);
        // Turned text keeps the pivot as its position and passes the offset negated, as the origin
        // to turn about.
        Assert.Equal(new PlainCall("DrawTextPro", [100, 200, 40, 10, 90, 52, 0, 255, 255, 255, 128], "Hi 🥞"), calls[1]);
    }

    [Fact]
    public void A_pie_is_a_fan_of_quads_from_its_centre_on_its_texture()
    {
        Vector2[] points = [new(50, 0), new(100, 0), new(100, 50)];
        Vector2[] uvs = [new(0.5f, 0), new(1, 0), new(1, 0.5f)];

        var calls = Drawn(r => r.TexturedFan("/s/timer.png", Cream, new Vector2(50, 50), points, uvs));

        Assert.Equal(new PlainCall("rlSetTexture", [], "/s/timer.png"), calls[0]);
        Assert.Equal(new PlainCall("rlBegin", [7]), calls[1]);
        // Texture 0 comes last, so that shapes drawn afterwards do not pick up the fan's picture.
        Assert.Equal(new PlainCall("rlSetTexture", [0]), calls[^1]);

        // Two slices of four corners each, the first at the centre.
        var vertices = calls.Where(c => c.Name == "rlVertex2f").Select(c => (c.Args[0], c.Args[1])).ToArray();
        // Each slice goes centre, next rim point, own rim point, and that one again: a triangle
        // sent as a quad with two equal corners. Three rim points therefore give two slices.
        Assert.Equal([(50f, 50f), (100f, 0f), (50f, 0f), (50f, 0f), (50f, 50f), (100f, 50f), (100f, 0f), (100f, 0f)], vertices);
    }
}
