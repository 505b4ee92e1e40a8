namespace PancakeDays.Engine.UI;

/// <summary>Clips the drawing and the pointer hits of the object's children to its rectangle (axis-aligned).</summary>
public sealed class RectMask : Component
{
}
