namespace PancakeDays.Game.UI;

/// <summary>The pulse of rewarded-video buttons: to 1.1 and back, endlessly, restarted on every enable.</summary>
public sealed class VideoButtonPulse : Component
{
    private const float PulseScale = 1.1f;
    private const float PulseSeconds = 0.5f;

    protected override void OnEnable()
    {
        Rect.KillTweens();
        Rect.ScaleTo(PulseScale, PulseSeconds).SetLoops(-1, LoopType.Yoyo);
    }
}
