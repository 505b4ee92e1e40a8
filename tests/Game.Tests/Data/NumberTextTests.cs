/*
 * Checks that NumberText keeps the text it wrote and calls its writer again only when a figure or
 * the current culture has changed.
 */
using System.Globalization;

namespace PancakeDays.Game.Tests.Data;

public sealed class NumberTextTests
{
    [Fact]
    public void The_same_figures_give_back_the_text_already_written_and_a_changed_one_writes_it_again()
    {
        var writes = 0;
        var text = new NumberText((a, b) =>
        {
            // Counts the calls, so the test can tell a kept text from one written again with equal
            // content.
            writes++;
            return string.Create(CultureInfo.CurrentCulture, $"{a}/{b}");
        });

        var first = text.Of(1.5, 2);
        // Compares references, as an equal but newly built string would not do.
        Assert.Same(first, text.Of(1.5, 2));
        Assert.Equal(1, writes);

        Assert.Equal("2/2", text.Of(2, 2));
        Assert.Equal("2/3", text.Of(2, 3));
        // NaN is not equal to itself under ==, so a plain comparison would write it twice. The
        // four writes are 1.5/2, 2/2, 2/3 and NaN/3.
        Assert.Equal("NaN/3", text.Of(double.NaN, 3));
        Assert.Equal("NaN/3", text.Of(double.NaN, 3));
        Assert.Equal(4, writes);
    }

    [Fact]
    public void Another_culture_writes_the_same_figure_again_in_its_own_way()
    {
        var text = new NumberText(v => v.ToString("0.0", CultureInfo.CurrentCulture));
        var saved = CultureInfo.CurrentCulture;
        try
        {
            CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;
            Assert.Equal("1.5", text.Of(1.5));
            CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo("de-DE");
            Assert.Equal("1,5", text.Of(1.5));
        }
        finally
        {
            // Put back even after a failed assertion, or later code on this thread would format in
            // German.
            CultureInfo.CurrentCulture = saved;
        }
    }
}
