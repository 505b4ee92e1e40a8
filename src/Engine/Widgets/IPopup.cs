namespace PancakeDays.Engine.Widgets;

/// <summary>A panel that the popup opener opens after creating it.</summary>
public interface IPopup
{
    void Open();
}
