namespace PancakeDays.Game.TemplateBuilders;

/// <summary>A finished pancake, as it lies on a pile.</summary>
public static class PancakeTemplate
{
    public static SceneObject Build() => Ui.Image("pancake", Texts.FinishedPancakeSprite, (200, 200));
}
