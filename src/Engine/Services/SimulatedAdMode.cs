namespace PancakeDays.Engine.Services;

/// <summary>How the simulated rewarded-video client behaves.</summary>
public enum SimulatedAdMode
{
    /// <summary>A video plays for <see cref="SimulatedAdClient.VideoSeconds"/>, then rewards.</summary>
    Simulate,

    /// <summary>Rewards at the next update, with no time spent playing.</summary>
    Instant,

    FailInit,
    FailLoad,
    FailPlay,
}
