namespace PancakeDays.Engine.Input;

/// <summary>Called when the finger that went down on the object lifts over it.</summary>
public interface IPointerClickHandler
{
    void OnPointerClick(PointerEventData e);
}
