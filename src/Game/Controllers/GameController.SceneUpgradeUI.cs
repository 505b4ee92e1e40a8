namespace PancakeDays.Game.Controllers;

public sealed partial class GameController
{
    /// <summary>Opens the scene upgrade panel on the next upgrade for sale.</summary>
    public SceneUpgradeUI? ShowSceneUpgrade() =>
        ShowPanel<SceneUpgradeUI>(sceneUpgradeUITemplate, beforeActivation: panel => panel.Setup());
}
