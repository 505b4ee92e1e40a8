namespace PancakeDays.Engine.Input;

/// <summary>Called when the finger that went down on the object lifts, wherever it is.</summary>
public interface IPointerUpHandler
{
    void OnPointerUp(PointerEventData e);
}
