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
        TemporaryScreens.Register();
    }
}
