/*
 * Lays out the finished-picture reward as one card, top to bottom: title, framed picture, reward
 * text and two collect buttons.
 */
namespace PancakeDays.Game.TemplateBuilders;

/// <summary>The finished picture on a card, its money reward and the plain and video collect buttons.</summary>
public static class AIPrinterPicRewardUITemplate
{
    /// <summary>
    /// The 600 picture in the 640 frame leaves a white rim of 20 on each side. The buttons span
    /// -380 to -20 and 20 to 380, a gap of 40.
    /// </summary>
    public static SceneObject Build() =>
        Ui.Panel<AIPrinterPicRewardUI>("AIPrinterPicRewardUI", (900, 1200),
            Ui.Card("card", (900, 1200),
                Ui.Text("title", Texts.PicRewardTitle, Theme.TitleSize, y: 500),
                Ui.Box("frame", (640, 640), Theme.White, at: (0, 110),
                        Ui.Image("image", Texts.GallerySprite, (600, 600))),
                Ui.Text("rewardText", Texts.ResetText, Theme.HeadingSize, y: -300),
                Ui.Button("normalButton", Texts.PicRewardNormalButton, (360, 140), x: -200, y: -470, style: ButtonStyle.Secondary),
                Ui.VideoButton("videoButton", Texts.PicRewardVideoButton, (360, 140), x: 200, y: -470, fontSize: Theme.SmallSize)));
}
