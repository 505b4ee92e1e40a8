namespace PancakeDays.Game.Controllers;

/// <summary>The opener of chapter 9's dress-up quiz, started from the story list.</summary>
public sealed partial class GameController
{
    /// <summary>Opens the quiz over <paramref name="parent"/> (the story list), which closes with it when the girl is dressed right.</summary>
    public ChooseDressUI? ShowChooseDress(PopupPanel parent) =>
        ShowPanel<ChooseDressUI>(LoadTemplate(Texts.ChooseDressUIPath), afterOpening: panel => panel.Begin(parent));
}
