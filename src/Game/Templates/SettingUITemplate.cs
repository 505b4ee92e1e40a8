namespace PancakeDays.Game.TemplateBuilders;

/// <summary>
/// Settings: the gear badge (which also takes the hidden four-tap gesture), the title, and the music and sound
/// rows, each with a switch whose knob sits left for on and right for off; its on or off word rides in the free half
/// of the track, which the panel colours for on and greys for off.
/// </summary>
public static class SettingUITemplate
{
    public static SceneObject Build() =>
        Ui.Panel<SettingUI>("SettingUI",
            Ui.Card("card", (860, 780),
                Ui.IconButton("logButton", Texts.SettingsIcon, (200, 200), y: 300),
                Ui.Text("titleText", Texts.SettingsTitle, Theme.TitleSize, y: 140, box: (700, 100)),
                SwitchRow("musicRow", Texts.MusicIcon, Texts.MusicLabel, "musicSwitch", "musicButton", "musicText").At(0, -20),
                SwitchRow("audioRow", Texts.SoundIcon, Texts.SoundLabel, "audioSwitch", "AudioButton", "audioText").At(0, -220),
                Ui.CloseButton(380, 340)));

    private static SceneObject SwitchRow(string name, string icon, string caption, string track, string knob, string state) =>
        Ui.Box(name, (740, 170), Theme.CreamDeep,
            Ui.Image("icon", icon, (100, 100), x: -290),
            Ui.Text("caption", caption, Theme.HeadingSize, x: -80, box: (300, 90), align: TextAlign.Left),
            Ui.Button(track, Texts.ResetText, (240, 110), x: 220, style: ButtonStyle.Secondary)
                .Add(
                    Ui.Text(state, Texts.OnText, Theme.BodySize, x: SettingUI.LabelOnX, box: (120, 90)),
                    Ui.Box(knob, (96, 96), Theme.White).At(SettingUI.KnobOnX, 0)));
}
