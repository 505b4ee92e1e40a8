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
        Templates.Register(Texts.PlotListUIPath, PlotListUITemplate.Build);
        Templates.Register(Texts.ChapterDialogSequenceUIPath, ChapterDialogSequenceUITemplate.Build);
        Templates.Register(Texts.LeaveHomeUIPath, LeaveHomeUITemplate.Build);
        TemporaryScreens.Register();
    }
}
