namespace PancakeDays.Engine.Tests.Tweening;

/// <summary>A tween target with a field of each tweened kind, destroyable on demand.</summary>
internal sealed class Probe : IDestroyable
{
    public float Value;
    public Vector3 Position;
    public Color Color = Color.White;

    public bool IsDestroyed { get; set; }
}
