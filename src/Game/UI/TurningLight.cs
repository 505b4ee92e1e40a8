namespace PancakeDays.Game.UI;

/// <summary>The rays behind a reward: once started they turn half a turn a second, for as long as they live.</summary>
public sealed class TurningLight : Component
{
    public const float HalfTurnSeconds = 1f;

    public void Turn() =>
        Rect.RotateTo(new Vector3(0f, 0f, 180f), HalfTurnSeconds).SetEase(Ease.Linear).SetLoops(-1, LoopType.Incremental);
}
