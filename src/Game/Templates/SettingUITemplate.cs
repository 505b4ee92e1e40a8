namespace PancakeDays.Game.TemplateBuilders;

/// <summary>
/// Settings: the gear badge (which also takes the hidden four-tap gesture), the title, and the music and sound
/// rows, each with a switch whose knob sits left for on and right for off and a label beside it.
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
            Ui.Text("caption", caption, Theme.HeadingSize, x: -110, box: (220, 90), align: TextAlign.Left),
            Ui.Button(track, Texts.ResetText, (220, 110), x: 130, style: ButtonStyle.Secondary)
                .Add(Ui.Box(knob, (96, 96), Theme.White).At(SettingUI.KnobOnX, 0)),
            Ui.Text(state, Texts.OnText, Theme.BodySize, x: 300, box: (120, 90)));
}
