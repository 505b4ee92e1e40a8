namespace PancakeDays.Game.UI.Popup.minigame;

/// <summary>The poetry quiz: finish eight verses, with a counter of the question on screen.</summary>
public sealed class MinigamePoetryUI : MinigameQuizUI
{
    public Label countText = null!;

    public MinigamePoetryUI()
        : base(MinigameContent.PoetryFile)
    {
    }

    protected override void Awake()
    {
        countText = PanelParts.Part<Label>(GameObject, nameof(countText));
        base.Awake();
    }

    protected override void OnQuestionStarting() =>
        countText.Text = Texts.Format(Texts.QuestionCountFormat, current + 1, answers.Count);
}
