using PancakeDays.Engine.Diagnostics;
using PancakeDays.Game.UI;

namespace PancakeDays.Game.Controllers;

// Story scenes whose panels are not in the game yet: the story list shows the mission tip instead, so it never dead-ends.
public sealed partial class GameController
{
    public void ShowFindException(PopupPanel parent) => SceneNotInGame("the odd-things picture");

    public void ShowChooseDress(PopupPanel parent) => SceneNotInGame("the dress-up quiz");

    private void SceneNotInGame(string scene)
    {
        Log.Warning($"{scene} is not in the game yet; showing the mission tip instead.");
        ShowMissionTip();
    }
}
