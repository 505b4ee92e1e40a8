namespace PancakeDays.Game.TemplateBuilders;

/// <summary>The poetry quiz: the shared quiz card with the question counter beside the countdown.</summary>
public static class MinigamePoetryUITemplate
{
    public static SceneObject Build() =>
        Ui.Panel<MinigamePoetryUI>("MinigamePoetryUI",
            QuizCard.Build(
                Ui.Text("countText", Texts.ResetText, Theme.BodySize, x: 250, y: 530, box: (400, 80), color: Theme.InkSoft)));
}
