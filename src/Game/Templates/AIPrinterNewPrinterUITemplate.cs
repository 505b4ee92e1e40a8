namespace PancakeDays.Game.TemplateBuilders;

/// <summary>The announcement of a new printer: its picture, its name and a close button.</summary>
public static class AIPrinterNewPrinterUITemplate
{
    public static SceneObject Build() =>
        Ui.Panel<AIPrinterNewPrinterUI>("AIPrinterNewPrinterUI", (820, 900),
            Ui.Card("card", (820, 900),
                Ui.Image("light", Texts.RewardLightSprite, (700, 700), y: 80),
                Ui.Text("title", Texts.NewPrinterTitle, Theme.TitleSize, y: 360),
                Ui.Image("image", Texts.NewPrinterSprite, (320, 320), y: 80),
                Ui.Text("text", Texts.ResetText, Theme.HeadingSize, y: -170),
                Ui.Button("closeButton", Texts.NewPrinterButton, (380, 140), y: -330)));
}
