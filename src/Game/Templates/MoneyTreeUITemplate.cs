/*
 * Builds the money tree panel as a single card and returns its root. Level, payout and upgrade
 * detail start as Texts.ResetText, and nothing here binds the two video-marked buttons to an
 * action.
 */
namespace PancakeDays.Game.TemplateBuilders;

/// <summary>The money tree: the tree and its level, the payout with its video button, and the level-up button.</summary>
public static class MoneyTreeUITemplate
{
    /// <summary>
    /// Positions count from the card's centre. With a half size of 430 by 580, the close button at
    /// (380, 530) sits 50 in from the top right corner; resizing the card means moving it too.
    /// </summary>
    public static SceneObject Build() =>
        Ui.Panel<MoneyTreeUI>("MoneyTreeUI",
            Ui.Card("card", (860, 1160),
                Ui.Text("titleText", Texts.MoneyTreeTitle, Theme.TitleSize, y: 490, box: (700, 100)),
                Ui.Image("tree", Texts.TreeIcon, (330, 330), y: 250),
                Ui.Box("levelPill", (220, 80), Theme.Gold, at: (0, 60),
                        Ui.Text("levelText", Texts.ResetText, Theme.HeadingSize, box: (220, 80))),
                Ui.Text("moneyText", Texts.ResetText, Theme.HeadingSize, y: -60, box: (760, 90)),
                Ui.VideoButton("moneyButton", Texts.WatchVideoLabel, (560, 140), y: -200),
                Ui.Button("upgradeButton", Texts.ResetText, (640, 160), y: -400, style: ButtonStyle.Secondary)
                    .Add(Ui.VideoMark((640, 160)),
                        Ui.Text("upgradeTitle", Texts.LevelUpVideoLabel, Theme.ButtonSize, x: 40, y: 28, box: (520, 70)),
                        Ui.Text("upgradeText", Texts.ResetText, Theme.NoteSize, x: 40, y: -32, box: (520, 60))),
                Ui.CloseButton(380, 530)));
}
