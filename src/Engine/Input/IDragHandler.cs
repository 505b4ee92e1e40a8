namespace PancakeDays.Engine.Input;

/// <summary>Called when a dragging finger moves.</summary>
public interface IDragHandler
{
    void OnDrag(PointerEventData e);
}
