namespace PancakeDays.Desktop;

/// <summary>How the simulated rewarded-video client behaves this run.</summary>
public enum AdsMode
{
    /// <summary>Shows a few seconds of simulated video, then rewards.</summary>
    Simulate,

    /// <summary>Rewards at once, without the video overlay.</summary>
    Instant,
    FailInit,
    FailLoad,
    FailPlay,
}
