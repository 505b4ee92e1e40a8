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
        TemporaryScreens.Register();
        Templates.Register(Texts.MakeMoneyUIPath, MakeMoneyUITemplate.Build);
        Templates.Register(Texts.PancakeTemplatePath, PancakeTemplate.Build);
        Templates.Register(Texts.SecFigureTemplatePath, SecFigureTemplate.Build);
        Templates.Register(Texts.RecruitShopUIPath, RecruitShopUITemplate.Build);
        Templates.Register(Texts.SecItemPath, SecItemTemplate.Build);
    }
}
