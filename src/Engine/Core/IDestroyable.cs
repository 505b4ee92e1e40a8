namespace PancakeDays.Engine.Core;

/// <summary>Anything that can be destroyed: scene objects and components. Tweens die with their target.</summary>
public interface IDestroyable
{
    bool IsDestroyed { get; }
}
