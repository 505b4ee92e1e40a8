using PancakeDays.Engine.Core;
using PancakeDays.Game.Data;
using PancakeDays.Game.UI.Popup;

namespace PancakeDays.Game.TemplateBuilders;

/// <summary>The bonus list: the bonus level, the collect video button and the level-up button.</summary>
public static class MinigameListUITemplate
{
    public static SceneObject Build() =>
        Ui.Panel<MinigameListUI>("MinigameListUI",
            BoostCard.Build(Texts.BonusListTitle, "UI/gift",
                Ui.Box("levelPill", (220, 80), Theme.Gold,
                        Ui.Text("levelText", Texts.ResetText, Theme.HeadingSize, box: (220, 80)))
                    .At(0, 120),
                Ui.Text("descText", Texts.BonusListMessage, Theme.SmallSize, y: 10, box: (740, 110), color: Theme.InkSoft),
                Ui.Button("moneyButton", Texts.BonusCollectLabel, (560, 140), y: -150, style: ButtonStyle.Video),
                Ui.Button("upgradeButton", Texts.ResetText, (640, 160), y: -350, style: ButtonStyle.Secondary)
                    .Add(Ui.Text("upgradeTitle", Texts.LevelUpVideoLabel, Theme.ButtonSize, y: 28, box: (600, 70)),
                        Ui.Text("upgradeText", Texts.ResetText, Theme.SmallSize * 0.85f, y: -32, box: (600, 60)))));
}
