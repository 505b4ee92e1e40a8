namespace PancakeDays.Game.UI.Popup.minigame;

/// <summary>The poetry quiz: finish eight verses, with a counter of the question on screen.</summary>
public sealed class MinigamePoetryUI : MinigameQuizUI
{
    public Label? countText;

    public MinigamePoetryUI()
        : base(MinigameContent.PoetryFile)
    {
    }

    protected override void Awake()
    {
        countText = PanelParts.Text(GameObject, nameof(countText));
        base.Awake();
    }

    protected override void OnQuestionStarting() =>
        PanelParts.SetText(countText, Texts.Format(Texts.QuestionCountFormat, current + 1, answers.Count));
}
