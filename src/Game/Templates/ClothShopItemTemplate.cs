namespace PancakeDays.Game.TemplateBuilders;

/// <summary>
/// One outfit row: the outfit's picture (under a dim cover while locked), its name, and on the right exactly
/// one of the worn mark, the wear button, the video button with its progress or the level lock.
/// </summary>
public static class ClothShopItemTemplate
{
    public static SceneObject Build() =>
        Ui.Box("ClothShopItem", (860, 220), Theme.White,
                Ui.Box("iconBox", (190, 190), Theme.CreamDeep, at: (-315, 0),
                        Ui.Image("icon", Texts.ClothDefaultSprite, (160, 160)),
                        Ui.Box("lockImage", (190, 190), Theme.Shadow).Hidden()),
                Ui.Text("clothNameTxt", Texts.ResetText, Theme.BodySize, x: -45, box: (330, 160), align: TextAlign.Left),
                Ui.Box("currentTxt", (250, 110), Theme.Mint, at: (280, 0),
                        Ui.Text("label", Texts.WearingLabel, Theme.ButtonSize, box: (250, 110), color: Theme.White))
                    .Hidden(),
                Ui.Button("changeBtn", Texts.WearLabel, (250, 120), x: 280).Hidden(),
                Ui.VideoButton("videoBtn", Texts.ResetText, (250, 130), x: 280)
                    .Add(Ui.Text("videoLabel", Texts.WatchVideoLabel, Theme.TinySize, x: 40, y: 24, box: (160, 50), color: Theme.White),
                        Ui.Text("unlockVideoText", Texts.ResetText, Theme.NoteSize, x: 40, y: -26, box: (160, 50), color: Theme.White))
                    .Hidden(),
                Ui.Button("levelBtn", Texts.ResetText, (250, 130), x: 280, style: ButtonStyle.Plain)
                    .Add(Ui.Text("unlockLevelText", Texts.ResetText, Theme.TinySize, box: (230, 120)))
                    .Hidden())
            .With<ClothShopItem>()
            .Hidden();
}
