namespace PancakeDays.Game.TemplateBuilders;

/// <summary>The welcome-back card: the houses, what they earned, and the plain and video collect buttons. No close button.</summary>
public static class OfflineEarnUITemplate
{
    public static SceneObject Build() =>
        Ui.Panel<OfflineEarnUI>("OfflineEarnUI",
            Ui.Card("card", (880, 900),
                Ui.Text("title", Texts.OfflineEarningsTitle, Theme.TitleSize, y: 360),
                Ui.Image("houseIcon", Texts.OfflineEarningsSprite, (260, 260), y: 160),
                Ui.Text("text", Texts.ResetText, Theme.BodySize, y: -60, box: (780, 170)),
                Ui.Button("normalButton", Texts.CollectLabel, (560, 130), y: -220, style: ButtonStyle.Secondary),
                Ui.VideoButton("videoButton", Texts.OfflineVideoLabel, (560, 130), y: -370)));
}
