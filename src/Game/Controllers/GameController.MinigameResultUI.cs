namespace PancakeDays.Game.Controllers;

/// <summary>The mini-games' result opener.</summary>
public sealed partial class GameController
{
    /// <summary>
    /// Opens the result of <paramref name="game"/> over it. The template is looked up by its path on every call,
    /// since the mini-games are rare and the controller keeps no copy.
    /// </summary>
    public MinigameResultUI? ShowMinigameResult(bool win, PopupPanel game) =>
        ShowPanel<MinigameResultUI>(LoadTemplate(Texts.MinigameResultUIPath), beforeActivation: panel => panel.ShowResult(win, game));
}
