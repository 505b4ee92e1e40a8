namespace PancakeDays.Game.UI.Popup;

/// <summary>A tool of the treatment's tool bar: the step it serves, its icon and label, and where it must be dropped.</summary>
public struct TreatWoundTool
{
    /// <summary>The step at which a drop of this tool counts.</summary>
    public int index;

    /// <summary>Icon name under the tool-icon folder.</summary>
    public string id;

    public string name;

    /// <summary>The area of the scene the tool is dropped on; none means it never lands.</summary>
    public RectTransform? target;
}
