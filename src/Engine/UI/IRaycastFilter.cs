namespace PancakeDays.Engine.UI;

/// <summary>On a component beside a graphic: where it answers no, the pointer passes through to what lies beneath.</summary>
public interface IRaycastFilter
{
    bool IsRaycastLocationValid(Vector2 canvasPoint);
}
