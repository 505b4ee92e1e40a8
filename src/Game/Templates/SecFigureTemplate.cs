namespace PancakeDays.Game.TemplateBuilders;

/// <summary>A secretary standing behind the counter; the money screen sets the picture and its size.</summary>
public static class SecFigureTemplate
{
    public static SceneObject Build() => Ui.Image("secFigure", Texts.SecLilySprite, (256, 256)).Hidden();
}
