namespace PancakeDays.Game.UI.Popup.minigame;

/// <summary>The idiom quiz: finish eight sayings.</summary>
public sealed class MinigameIdiomUI : MinigameQuizUI
{
    public MinigameIdiomUI()
        : base(MinigameContent.IdiomFile)
    {
    }
}
