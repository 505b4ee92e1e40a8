namespace PancakeDays.Desktop;

/// <summary>
/// Tells the frames whose step and draw list ran long (a screen opening): such a frame leaves what can wait (the
/// layer cache's fill, the sprite preloads) to the next one, but never two frames in a row, so that a slow
/// machine, where every frame runs long, still gets it done.
/// </summary>
public sealed class BusyFrames
{
    /// <summary>A frame whose step and draw list took longer than this is busy.</summary>
    public static readonly TimeSpan Limit = TimeSpan.FromMilliseconds(2);

    private bool _waited;

    /// <summary>Whether this frame, which has spent <paramref name="spent"/> so far, leaves its extra work to the next.</summary>
    public bool Next(TimeSpan spent)
    {
        var busy = spent > Limit && !_waited;
        _waited = busy;
        return busy;
    }
}
