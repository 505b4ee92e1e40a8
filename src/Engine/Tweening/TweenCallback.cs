namespace PancakeDays.Engine.Tweening;

/// <summary>The callback slots of a tween.</summary>
internal enum TweenCallback
{
    Start,
    Update,
    Step,
    StepComplete,
    Complete,
    Kill,
}
