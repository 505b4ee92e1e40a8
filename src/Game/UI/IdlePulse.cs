namespace PancakeDays.Game.UI;

/// <summary>An endless gentle pulse to 1.01 times the object's scale, starting at a random moment so neighbours differ.</summary>
public sealed class IdlePulse : Component
{
    private const float MaxStartDelay = 1.2f;
    private const float PulseSeconds = 0.6f;

    protected override void Awake() => StartRoutine(Pulse());

    protected override void OnDestroy() => Rect.KillTweens();

    private IEnumerator<Wait> Pulse()
    {
        yield return Wait.Seconds(Random.Range(0f, MaxStartDelay));
        Rect.KillTweens();
        Rect.ScaleTo(Rect.LocalScale * 1.01f, PulseSeconds).SetLoops(-1, LoopType.Yoyo);
    }
}
