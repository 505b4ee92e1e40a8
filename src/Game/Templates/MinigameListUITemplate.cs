/*
 * Builds the bonus list as one panel with two cards, a boost card above and a mini-game card
 * below. The mini-game buttons come from Game and get their target panel through Opens, so they
 * work without further wiring here. The collect and level-up buttons have only names, and the
 * level texts start as Texts.ResetText for other code to fill.
 */
namespace PancakeDays.Game.TemplateBuilders;

/// <summary>
/// The bonus list: the bonus level, the collect video button and the level-up button, and under that card a
/// row of buttons that open the four mini-games.
/// </summary>
public static class MinigameListUITemplate
{
    /// <summary>
    /// The upgrade button's own label stays at Texts.ResetText because its title and detail line
    /// are separate children, added after the video mark.
    /// </summary>
    public static SceneObject Build() =>
        Ui.Panel<MinigameListUI>("MinigameListUI",
            BoostCard.Build(Texts.BonusListTitle, Texts.GiftIcon,
                    Ui.Box("levelPill", (220, 80), Theme.Gold, at: (0, 120),
                            Ui.Text("levelText", Texts.ResetText, Theme.HeadingSize, box: (220, 80))),
                    Ui.Text("descText", Texts.BonusListMessage, Theme.SmallSize, y: 10, box: (740, 110), color: Theme.InkSoft),
                    Ui.VideoButton("moneyButton", Texts.BonusCollectLabel, (560, 140), y: -150),
                    Ui.Button("upgradeButton", Texts.ResetText, (640, 160), y: -350, style: ButtonStyle.Secondary)
                        .Add(Ui.VideoMark((640, 160)),
                            Ui.Text("upgradeTitle", Texts.LevelUpVideoLabel, Theme.ButtonSize, x: 40, y: 28, box: (520, 70)),
                            Ui.Text("upgradeText", Texts.ResetText, Theme.NoteSize, x: 40, y: -32, box: (520, 60))))
                .At(0, 210),
            Ui.Card("minigameCard", (860, 400), at: (0, -560),
                    Ui.Text("minigamesTitle", Texts.MinigamesTitle, Theme.HeadingSize, y: 140, box: (780, 80)),
                    Game("idiomButton", Texts.BookSprite, -300, Texts.IdiomQuizCaption).Opens(Texts.MinigameIdiomUIPath),
                    Game("poetryButton", Texts.StarSprite, -100, Texts.PoetryQuizCaption).Opens(Texts.MinigamePoetryUIPath),
                    Game("riddleButton", Texts.KeySprite, 100, Texts.RiddleCaption).Opens(Texts.MinigameRiddeUIPath),
                    Game("jigsawButton", Texts.JigsawPictureSprite, 300, Texts.JigsawCaption).Opens(Texts.JigsawGameUIPath)));

    /// <summary>
    /// Callers step x by 200 from -300 to 300, so the outer buttons end at 375, inside the card's
    /// half width of 430.
    /// </summary>
    private static SceneObject Game(string name, string icon, float x, string caption) =>
        Ui.IconButton(name, icon, (150, 150), x, 0, caption);
}
