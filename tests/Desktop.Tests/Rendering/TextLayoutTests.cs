/*
 * Checks how text is broken into lines and which characters stand in for those the font atlas
 * lacks. Build lays a text out with a glyph width of one, so widths and limits can be counted in
 * characters. Substitute is tested alone and, through Drawn, as part of a layout. The last test
 * reuses one layout for a changed buffer, asking IsOf whether it still fits.
 */
using PancakeDays.Desktop.Rendering;
using PancakeDays.Engine.Drawing;

namespace PancakeDays.Desktop.Tests.Rendering;

public class TextLayoutTests
{
    // Every glyph one unit wide, as a monospaced atlas holding ASCII only.
    private static float Advance(int codepoint) => 1f;

    private static bool AsciiAtlas(int codepoint) => codepoint < 128;

    private static int Drawn(int codepoint) => TextRenderer.Substitute(codepoint, AsciiAtlas);

    private static TextLayout Build(string text, float maxWidth, Func<int, int>? drawn = null)
    {
        var layout = new TextLayout();
        layout.Make(new TextBuffer(text), Advance, maxWidth, wrap: true, drawn);
        return layout;
    }

    [Theory]
    [InlineData(0x00A0, ' ')] // no-break space
    [InlineData(0x202F, ' ')] // narrow no-break space: the French digit group separator
    [InlineData(0x2009, ' ')] // thin space
    [InlineData(0x2212, '-')] // minus sign
    [InlineData('7', '7')]
    [InlineData(0x00E9, 0x00E9)] // a letter outside the atlas stays itself
    public void Characters_outside_the_atlas_are_drawn_as_their_plain_look_alike(int codepoint, int expected)
    {
        Assert.Equal(expected, TextRenderer.Substitute(codepoint, AsciiAtlas));
    }

    [Fact]
    public void A_character_the_atlas_holds_is_drawn_as_itself()
    {
        Assert.Equal(0x202F, TextRenderer.Substitute(0x202F, _ => true));
    }

    [Fact]
    public void A_grouped_number_never_wraps_at_its_separator_and_draws_it_as_a_space()
    {
        // "Cost 12 500" is exactly 11 wide and would fit on the first line, so a break at the
        // separator would show. The whole number is 10 wide and moves down together.
        var layout = Build("Cost 12\u202F500\u202F000", maxWidth: 11, Drawn);

        Assert.Equal("Cost\n12 500 000\n", layout.ToString());
        Assert.Equal(10, layout.Lines[1].Width);
        Assert.DoesNotContain(0x202F, layout.Codepoints.ToArray());
    }

    [Fact]
    public void A_layout_made_again_for_a_changed_text_reads_as_a_new_one_and_is_of_that_text_only()
    {
        var text = new TextBuffer("a long first line");
        var layout = new TextLayout();
        layout.Make(text, Advance, maxWidth: 8, wrap: true);
        // "a long first" would be 12 wide and "first line" 10, both over the limit of 8.
        Assert.Equal("a long\nfirst\nline\n", layout.ToString());
        Assert.True(layout.IsOf(text, 8, wrap: true));
        Assert.False(layout.IsOf(text, 9, wrap: true));

        text.Set("12 500");
        // The buffer is the same object as before, so the layout has to notice its changed
        // content, not just compare references.
        Assert.False(layout.IsOf(text, 8, wrap: true));
        layout.Make(text, Advance, maxWidth: 8, wrap: true);

        Assert.Equal(Build("12 500", maxWidth: 8).ToString(), layout.ToString());
        Assert.Equal("12 500\n", layout.ToString());
        Assert.Equal(6, layout.Width);
        Assert.True(layout.IsOf(text, 8, wrap: true));
    }
}
