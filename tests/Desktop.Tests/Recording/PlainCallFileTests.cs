/*
 * Checks the text form of recorded draw calls in both directions: Format and Parse for one line,
 * Write and Read for a whole frame. The samples feed both round trips, and a last test feeds Read
 * damaged lines and expects a refusal that names the line.
 */
using PancakeDays.Desktop.Recording;

namespace PancakeDays.Desktop.Tests.Recording;

public sealed class PlainCallFileTests
{
    /// <summary>
    /// Chosen for what text loses easily: negative zero, very small and very large floats, thirds,
    /// quotes, a backslash, a line break, an emoji, and an empty text beside no text.
    /// </summary>
    private static readonly PlainCall[] Samples =
    [
        new PlainCall("EndMode2D", []),
        new PlainCall("BeginMode2D", [0, 12.5f, 0.5f]),
        new PlainCall("DrawRectanglePro", [540, 960, 1080, 1920, 540, 960, -0f, 62, 67, 115, 255]),
        new PlainCall("DrawTexturePro", [0, 0, 256, 256, 1e-7f, -3.4028235e38f, 1f / 3, 2f / 3, 0, 0, 12.75f, 255, 255, 255, 255], "/a b/Sprites/UI/coin \"x\".png"),
        new PlainCall("DrawTextEx", [317.3698f, 188.5f, 83, 0, 255, 201, 77, 255], "Tap \"here\" \\ now\nthen 🥞 é"),
        new PlainCall("rlSetTexture", [], ""),
    ];

    public static TheoryData<PlainCall> Calls() => [.. Samples];

    [Theory]
    [MemberData(nameof(Calls))]
    public void A_call_reads_back_as_it_was_written(PlainCall call)
    {
        var line = PlainCallFile.Format(call);

        // The file holds one call per line, so a line break inside a text must be written escaped.
        Assert.DoesNotContain('\n', line);
        Assert.Equal(call, PlainCallFile.Parse(line));
    }

    [Fact]
    public void A_frame_reads_back_whole_past_comments_and_blank_lines()
    {
        var frame = Samples;
        var writer = new StringWriter();
        PlainCallFile.Write(writer, frame);

        var text = writer.ToString().Replace("\nEndMode2D", "\n\n# a note\nEndMode2D", StringComparison.Ordinal);

        Assert.StartsWith(PlainCallFile.Header, text, StringComparison.Ordinal);
        Assert.Equal(frame, PlainCallFile.Read(new StringReader(text)));
    }

    [Theory]
    [InlineData("DrawRectangleRec 1 2 x 4")]
    [InlineData("42 1 2")]
    [InlineData("\"only a text\"")]
    [InlineData("DrawTextEx 1 2 \"unclosed")]
    [InlineData("DrawTextEx 1 2 \"a\" 3")]
    [InlineData("DrawTextEx 1 2 null")]
    public void A_line_that_is_not_a_call_is_refused_with_its_number(string bad)
    {
        var text = $"{PlainCallFile.Header}\nEndMode2D\n{bad}\n";

        var e = Assert.Throws<FormatException>(() => PlainCallFile.Read(new StringReader(text)));

        Assert.Contains("line 3", e.Message, StringComparison.Ordinal);
    }
}
