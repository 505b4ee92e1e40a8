namespace PancakeDays.Engine.Input;

/// <summary>Called when a dragging finger lifts.</summary>
public interface IEndDragHandler
{
    void OnEndDrag(PointerEventData e);
}
