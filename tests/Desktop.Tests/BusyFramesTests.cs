/*
 * Feeds fixed durations to BusyFrames.Next, whose true answer means the frame's extra work is put
 * off.
 */
namespace PancakeDays.Desktop.Tests;

public class BusyFramesTests
{
    private static readonly TimeSpan Light = TimeSpan.FromMilliseconds(0.3);
    private static readonly TimeSpan Long = BusyFrames.Limit + TimeSpan.FromMilliseconds(0.1);

    [Fact]
    public void A_frame_that_ran_long_leaves_its_extra_work_to_the_next_and_a_light_one_does_not()
    {
        var frames = new BusyFrames();

        Assert.False(frames.Next(Light));
        // Exactly the limit still counts as light; Long is 0.1 ms above it.
        Assert.False(frames.Next(BusyFrames.Limit));
        Assert.True(frames.Next(Long));
        Assert.False(frames.Next(Light));
        Assert.True(frames.Next(Long));
    }

    [Fact]
    public void Work_never_waits_two_frames_in_a_row_however_long_they_run()
    {
        var frames = new BusyFrames();

        // One instance serves all six calls, since each answer depends on the one before.
        var seen = Enumerable.Range(0, 6).Select(_ => frames.Next(Long)).ToArray();

        Assert.Equal([true, false, true, false, true, false], seen);
    }
}
