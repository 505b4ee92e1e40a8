namespace PancakeDays.Engine.Input;

/// <summary>Called when the finger that went down on the object has moved past the drag threshold.</summary>
public interface IBeginDragHandler
{
    void OnBeginDrag(PointerEventData e);
}
