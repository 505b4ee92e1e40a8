namespace PancakeDays.Engine.UI;

/// <summary>Marks the stage's root object: the portrait canvas of 1080 × 1920 units.</summary>
public sealed class Canvas : Component
{
}
