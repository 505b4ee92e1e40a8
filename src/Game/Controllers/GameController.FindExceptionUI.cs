namespace PancakeDays.Game.Controllers;

/// <summary>The odd-things picture's opener.</summary>
public sealed partial class GameController
{
    /// <summary>Creates the odd-things picture over <paramref name="parent"/> (the story list), opens it and keeps the story list on it.</summary>
    public FindExceptionUI? ShowFindException(PopupPanel parent) =>
        ShowPanel<FindExceptionUI>(findExceptionUITemplate, afterOpening: panel => panel.parentPopup = parent);
}
