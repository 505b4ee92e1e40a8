/*
 * Checks that --record is accepted only beside --bench or --frames and with a file name after it,
 * by splitting one argument string and reading back the option or the error text.
 */
namespace PancakeDays.Desktop.Tests;

public sealed class OptionsTests
{
    [Theory]
    [InlineData("--bench 600 --record /tmp/f.calls", "/tmp/f.calls")]
    [InlineData("--record f.calls --frames 30", "f.calls")]
    public void The_last_frame_is_recorded_on_a_counted_run(string args, string file)
    {
        Assert.True(Options.TryParse(args.Split(' '), out var options, out var error), error);
        Assert.Equal(file, options.Record);
    }

    [Theory]
    [InlineData("--record f.calls", "--record goes with --bench or --frames")]
    [InlineData("--bench 10 --record", "--record needs a file name")]
    public void A_recording_without_a_file_or_an_end_is_refused(string args, string message)
    {
        // In the second case --record is the last word, so no value follows it.
        Assert.False(Options.TryParse(args.Split(' '), out _, out var error));
        Assert.Equal(message, error);
    }
}
