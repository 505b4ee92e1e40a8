namespace PancakeDays.Game.Data;

/// <summary>
/// One step's piece of the wound treatment as the content file gives it: a tool of the tool bar, or (kind
/// "scene") an object lying in the scene. The target names the area of the scene it is dropped on.
/// </summary>
public sealed class TreatWoundToolEntry
{
    /// <summary>The kind of a piece that lies in the scene rather than in the tool bar.</summary>
    public const string SceneKind = "scene";

    public int index;
    public string id = "";
    public string name = "";
    public string target = "";
    public string kind = "tool";

    public bool IsSceneObject => kind == SceneKind;
}
