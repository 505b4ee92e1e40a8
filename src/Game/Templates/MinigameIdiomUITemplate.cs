namespace PancakeDays.Game.TemplateBuilders;

/// <summary>The idiom quiz: the shared quiz card.</summary>
public static class MinigameIdiomUITemplate
{
    public static SceneObject Build() =>
        Ui.Panel<MinigameIdiomUI>("MinigameIdiomUI",
            QuizCard.Build());
}
