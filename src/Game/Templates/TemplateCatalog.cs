/*
 * Ties resource paths to the builders of this namespace and hands the pairs to the engine's
 * registry. All holds the table, and RegisterAll walks it from top to bottom. Each entry passes
 * its Build method uncalled, so a builder that reads game data, such as PlotListUITemplate with
 * its chapter count, does not read it while the table is made. To fit the table, a builder must
 * take no arguments and return a SceneObject; QuizCard and ShopParts take arguments and serve as
 * pieces for other templates instead.
 */
namespace PancakeDays.Game.TemplateBuilders;

/// <summary>
/// Every template of the game under its resource path: one row per template. (The builders' namespace is not
/// called Templates so that the engine's <see cref="Templates"/> registry keeps its short name everywhere.)
/// </summary>
public static class TemplateCatalog
{
    /// <summary>Each template's resource path and builder.</summary>
    public static IReadOnlyList<(string Path, Func<SceneObject> Build)> All =>
    [
        (Texts.ToastPath, ToastTemplate.Build),
        (Texts.DialogUIPath, DialogUITemplate.Build),
        (Texts.RewardUIPath, RewardUITemplate.Build),
        (Texts.OfflineEarnUIPath, OfflineEarnUITemplate.Build),
        (Texts.PlotRewardUIPath, PlotRewardUITemplate.Build),
        (Texts.SceneUpgradeUIPath, SceneUpgradeUITemplate.Build),
        (Texts.MissionTipPath, MissionTipUITemplate.Build),
        (Texts.AIPrinterUIPath, AIPrinterUITemplate.Build),
        (Texts.PrinterPicRewardUIPath, AIPrinterPicRewardUITemplate.Build),
        (Texts.NewPrinterUIPath, AIPrinterNewPrinterUITemplate.Build),
        (Texts.GameUIPath, GameUITemplate.Build),
        (Texts.ComeHomeUIPath, ComeHomeUITemplate.Build),
        (Texts.MakeMoneyUIPath, MakeMoneyUITemplate.Build),
        (Texts.PancakeTemplatePath, PancakeTemplate.Build),
        (Texts.SecFigureTemplatePath, SecFigureTemplate.Build),
        (Texts.RecruitShopUIPath, RecruitShopUITemplate.Build),
        (Texts.SecItemPath, SecItemTemplate.Build),
        (Texts.CarShopUIPath, CarShopUITemplate.Build),
        (Texts.CarShopItemPath, CarShopItemTemplate.Build),
        (Texts.HouseShopUIPath, HouseShopUITemplate.Build),
        (Texts.HouseShopItemPath, HouseShopItemTemplate.Build),
        (Texts.ChallengeUIPath, ChallengeUITemplate.Build),
        (Texts.ChallengeResultUIPath, ChallengeResultUITemplate.Build),
        (Texts.ChallengeListUIPath, ChallengeListUITemplate.Build),
        (Texts.ChallengeListItemPath, ChallengeListItemTemplate.Build),
        (Texts.FindExceptionUIPath, FindExceptionUITemplate.Build),
        (Texts.FindExceptionResultUIPath, FindExecptionResultUITemplate.Build),
        (Texts.AutoClickUIPath, AutoClickUITemplate.Build),
        (Texts.AutoMoneyClickUIPath, AutoMoneyClickUITemplate.Build),
        (Texts.DoubleClickUIPath, DoubleClickUITemplate.Build),
        (Texts.DoubleMoneyClickUIPath, DoubleMoneyClickUITemplate.Build),
        (Texts.ExpUpgradeUIPath, ExpUpgradeUITemplate.Build),
        (Texts.DropMoneyUIPath, DropMoneyUITemplate.Build),
        (Texts.TripleIncomeUIPath, TripleIncomeUITemplate.Build),
        (Texts.ClothShopUIPath, ClothShopUITemplate.Build),
        (Texts.ClothShopItemPath, ClothShopItemTemplate.Build),
        (Texts.SettingUIPath, SettingUITemplate.Build),
        (Texts.OnlineRewardUIPath, OnlineRewardUITemplate.Build),
        (Texts.OnlineRewardItemPath, OnlineRewardItemTemplate.Build),
        (Texts.MoneyTreeUIPath, MoneyTreeUITemplate.Build),
        (Texts.MinigameListUIPath, MinigameListUITemplate.Build),
        (Texts.PlotListUIPath, PlotListUITemplate.Build),
        (Texts.ChapterDialogSequenceUIPath, ChapterDialogSequenceUITemplate.Build),
        (Texts.LeaveHomeUIPath, LeaveHomeUITemplate.Build),
        (Texts.MinigameResultUIPath, MinigameResultUITemplate.Build),
        (Texts.MinigameIdiomUIPath, MinigameIdiomUITemplate.Build),
        (Texts.MinigamePoetryUIPath, MinigamePoetryUITemplate.Build),
        (Texts.MinigameRiddeUIPath, MinigameRiddeUITemplate.Build),
        (Texts.JigsawGameUIPath, JigsawGameUITemplate.Build),
        (Texts.ChooseDressUIPath, ChooseDressUITemplate.Build),
        (Texts.TreatWoundUIPath, TreatWoundUITemplate.Build),
        (Texts.TreatWoundItemPath, TreatWoundItemTemplate.Build),
    ];

    /// <summary>
    /// Must run before a template is looked up by one of these paths. A new template needs its row
    /// in All, as this method registers nothing else. TemporaryScreens.Register uses two of the
    /// same paths, GameUIPath and ComeHomeUIPath, so check how the registry treats a repeated path
    /// before calling both.
    /// </summary>
    public static void RegisterAll()
    {
        // All builds a new list on each read; the loop reads it once and keeps that list to the
        // end.
        foreach (var (path, build) in All)
        {
            // Only the delegate is handed over here; the scene objects come from calling it.
            Templates.Register(path, build);
        }
    }
}
