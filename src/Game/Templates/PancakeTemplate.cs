using PancakeDays.Engine.Core;
using PancakeDays.Game.Data;

namespace PancakeDays.Game.TemplateBuilders;

/// <summary>A finished pancake, as it lands on a pile; stored inactive.</summary>
public static class PancakeTemplate
{
    public static SceneObject Build() =>
        Ui.Image("Pancake", Texts.FinishedPancakeSprite, (200, 200)).Hidden();
}
