namespace PancakeDays.Game.TemplateBuilders;

/// <summary>
/// One playtime gift row: the gift's picture with its minutes under it, the description, and on the right
/// one of the claim button, the video claim button, the locked sign or the claimed mark.
/// </summary>
public static class OnlineRewardItemTemplate
{
    public static SceneObject Build() =>
        Ui.Box("OnlineRewardItem", (860, 220), Theme.White,
                Ui.Box("iconBox", (190, 190), Theme.CreamDeep, at: (-315, 0),
                        Ui.Image("icon", Texts.GiftIcon, (130, 130), y: 20),
                        Ui.Box("timePill", (170, 54), Theme.Gold, at: (0, -66),
                                Ui.Text("onlineTimeTxt", Texts.ResetText, Theme.TinySize, box: (170, 54)))),
                Ui.Text("descTxt", Texts.ResetText, Theme.SmallSize, x: -45, box: (330, 180), align: TextAlign.Left),
                Ui.Button("getBtn", Texts.ClaimLabel, (250, 120), x: 280).Hidden(),
                Ui.VideoButton("videoBtn", Texts.ResetText, (250, 130), x: 280)
                    .Add(Ui.Image("play", Texts.GiftIcon, (56, 56), x: -80),
                        Ui.Text("videoLabel", Texts.ClaimLabel, Theme.ButtonSize, x: 30, box: (160, 110), color: Theme.White))
                    .Hidden(),
                Ui.Box("lockBtn", (250, 120), Theme.CreamDeep, at: (280, 0),
                        Ui.Text("label", Texts.OnlineLockedLabel, Theme.NoteSize, box: (240, 110), color: Theme.InkSoft))
                    .Hidden(),
                Ui.Box("getedBtn", (250, 120), Theme.Mint, at: (280, 0),
                        Ui.Text("label", Texts.ClaimedLabel, Theme.ButtonSize, box: (250, 110), color: Theme.White))
                    .Hidden())
            .With<OnlineRewardItem>()
            .Hidden();
}
