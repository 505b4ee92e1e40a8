using PancakeDays.Engine.Resources;
using PancakeDays.Game.Data;

namespace PancakeDays.Game.TemplateBuilders;

/// <summary>
/// Every template of the game under its resource path: one line per template. (The builders' namespace is not
/// called Templates so that the engine's <see cref="Templates"/> registry keeps its short name everywhere.)
/// </summary>
public static class TemplateCatalog
{
    public static void RegisterAll()
    {
        Templates.Register(Texts.ToastPath, ToastTemplate.Build);
        Templates.Register(Texts.PancakeTemplatePath, PancakeTemplate.Build);
        Templates.Register(Texts.ChallengeUIPath, ChallengeUITemplate.Build);
        Templates.Register(Texts.ChallengeResultUIPath, ChallengeResultUITemplate.Build);
        Templates.Register(Texts.ChallengeListUIPath, ChallengeListUITemplate.Build);
        Templates.Register(Texts.ChallengeListItemPath, ChallengeListItemTemplate.Build);
        TemporaryScreens.Register();
    }
}
