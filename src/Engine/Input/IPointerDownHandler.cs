namespace PancakeDays.Engine.Input;

/// <summary>Called when a finger or button goes down on the object (or a child without its own handler).</summary>
public interface IPointerDownHandler
{
    void OnPointerDown(PointerEventData e);
}
