namespace PancakeDays.Engine.Tweening;

/// <summary>How a looping tween starts its next loop.</summary>
public enum LoopType
{
    /// <summary>Each loop runs again from the start value.</summary>
    Restart,

    /// <summary>Every other loop runs back from the end value to the start value.</summary>
    Yoyo,

    /// <summary>Each loop continues from where the last one ended, adding the same change again.</summary>
    Incremental,
}
