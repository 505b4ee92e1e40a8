namespace PancakeDays.Engine.Core;

/// <summary>The stage's game time. It only moves inside <see cref="Stage.Step"/>.</summary>
public sealed class StageTime
{
    /// <summary>Length of one physics step in seconds of game time.</summary>
    public const float FixedDeltaTime = 0.02f;

    /// <summary>Longest frame the stage will simulate; longer ones are cut to this.</summary>
    public const float MaxDeltaTime = 0.25f;

    /// <summary>Seconds of game time since the stage was made.</summary>
    public double Time { get; internal set; }

    /// <summary>Length of the current frame in seconds (after the cap).</summary>
    public float DeltaTime { get; internal set; }

    public long FrameCount { get; internal set; }

    public long PhysicsStepCount { get; internal set; }
}
