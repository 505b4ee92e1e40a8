namespace PancakeDays.Game.Controllers;

/// <summary>The opener of chapter 3's dialog sequence, started from the story list.</summary>
public sealed partial class GameController
{
    /// <summary>Opens the sequence over <paramref name="parent"/> (the story list), which closes with it at the end.</summary>
    public void ShowChapterDialogs(PopupPanel parent) =>
        ShowPanel<ChapterDialogSequenceUI>(chapterDialogsTemplate, afterOpening: panel => panel.Begin(parent));
}
