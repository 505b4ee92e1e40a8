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
        Templates.Register(Texts.DialogUIPath, DialogUITemplate.Build);
        Templates.Register(Texts.RewardUIPath, RewardUITemplate.Build);
        Templates.Register(Texts.OfflineEarnUIPath, OfflineEarnUITemplate.Build);
        Templates.Register(Texts.PlotRewardUIPath, PlotRewardUITemplate.Build);
        Templates.Register(Texts.SceneUpgradeUIPath, SceneUpgradeUITemplate.Build);
        Templates.Register(Texts.MissionTipPath, MissionTipUITemplate.Build);
        Templates.Register(Texts.AIPrinterUIPath, AIPrinterUITemplate.Build);
        Templates.Register(Texts.PrinterPicRewardUIPath, AIPrinterPicRewardUITemplate.Build);
        Templates.Register(Texts.NewPrinterUIPath, AIPrinterNewPrinterUITemplate.Build);
        Templates.Register(Texts.GameUIPath, GameUITemplate.Build);
        Templates.Register(Texts.ComeHomeUIPath, ComeHomeUITemplate.Build);
        Templates.Register(Texts.MakeMoneyUIPath, MakeMoneyUITemplate.Build);
        Templates.Register(Texts.PancakeTemplatePath, PancakeTemplate.Build);
        Templates.Register(Texts.SecFigureTemplatePath, SecFigureTemplate.Build);
        Templates.Register(Texts.RecruitShopUIPath, RecruitShopUITemplate.Build);
        Templates.Register(Texts.SecItemPath, SecItemTemplate.Build);
        Templates.Register(Texts.CarShopUIPath, CarShopUITemplate.Build);
        Templates.Register(Texts.CarShopItemPath, CarShopItemTemplate.Build);
        Templates.Register(Texts.HouseShopUIPath, HouseShopUITemplate.Build);
        Templates.Register(Texts.HouseShopItemPath, HouseShopItemTemplate.Build);
        Templates.Register(Texts.ChallengeUIPath, ChallengeUITemplate.Build);
        Templates.Register(Texts.ChallengeResultUIPath, ChallengeResultUITemplate.Build);
        Templates.Register(Texts.ChallengeListUIPath, ChallengeListUITemplate.Build);
        Templates.Register(Texts.ChallengeListItemPath, ChallengeListItemTemplate.Build);
        Templates.Register(Texts.FindExceptionUIPath, FindExceptionUITemplate.Build);
        Templates.Register(Texts.FindExceptionResultUIPath, FindExecptionResultUITemplate.Build);
        Templates.Register(Texts.AutoClickUIPath, AutoClickUITemplate.Build);
        Templates.Register(Texts.AutoMoneyClickUIPath, AutoMoneyClickUITemplate.Build);
        Templates.Register(Texts.DoubleClickUIPath, DoubleClickUITemplate.Build);
        Templates.Register(Texts.DoubleMoneyClickUIPath, DoubleMoneyClickUITemplate.Build);
        Templates.Register(Texts.ExpUpgradeUIPath, ExpUpgradeUITemplate.Build);
        Templates.Register(Texts.DropMoneyUIPath, DropMoneyUITemplate.Build);
        Templates.Register(Texts.TripleIncomeUIPath, TripleIncomeUITemplate.Build);
        Templates.Register(Texts.ClothShopUIPath, ClothShopUITemplate.Build);
        Templates.Register(Texts.ClothShopItemPath, ClothShopItemTemplate.Build);
        Templates.Register(Texts.SettingUIPath, SettingUITemplate.Build);
        Templates.Register(Texts.OnlineRewardUIPath, OnlineRewardUITemplate.Build);
        Templates.Register(Texts.OnlineRewardItemPath, OnlineRewardItemTemplate.Build);
        Templates.Register(Texts.MoneyTreeUIPath, MoneyTreeUITemplate.Build);
        Templates.Register(Texts.MinigameListUIPath, MinigameListUITemplate.Build);
        Templates.Register(Texts.PlotListUIPath, PlotListUITemplate.Build);
        Templates.Register(Texts.ChapterDialogSequenceUIPath, ChapterDialogSequenceUITemplate.Build);
        Templates.Register(Texts.LeaveHomeUIPath, LeaveHomeUITemplate.Build);
        Templates.Register(Texts.MinigameResultUIPath, MinigameResultUITemplate.Build);
        Templates.Register(Texts.MinigameIdiomUIPath, MinigameIdiomUITemplate.Build);
        Templates.Register(Texts.MinigamePoetryUIPath, MinigamePoetryUITemplate.Build);
        Templates.Register(Texts.MinigameRiddeUIPath, MinigameRiddeUITemplate.Build);
        Templates.Register(Texts.JigsawGameUIPath, JigsawGameUITemplate.Build);
        Templates.Register(Texts.ChooseDressUIPath, ChooseDressUITemplate.Build);
        Templates.Register(Texts.TreatWoundUIPath, TreatWoundUITemplate.Build);
        Templates.Register(Texts.TreatWoundItemPath, TreatWoundItemTemplate.Build);
    }
}
