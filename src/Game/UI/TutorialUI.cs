namespace PancakeDays.Game.UI;

/// <summary>A panel with a spotlight and a finger of its own; no code of the game opens it.</summary>
public sealed class TutorialUI : PopupPanel
{
    public SceneObject? tutorialFinger;

    public TutorialHighlight? highlight;

    /// <summary>The overlay on the panel's own object, taken when the panel wakes.</summary>
    public TutorialFadeImage? fadeImage;

    protected override void Awake() => fadeImage = GetComponent<TutorialFadeImage>();
}
