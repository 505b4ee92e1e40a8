using System.Globalization;

namespace PancakeDays.Game.TemplateBuilders;

/// <summary>
/// The riddle: its text, the tip and coffer buttons with what they reveal (hidden at first), three input
/// boxes, the keypad (1 to 9, then delete, 0, confirm) and the video button that shows the answer.
/// </summary>
public static class MinigameRiddeUITemplate
{
    private static readonly float[] Columns = [-250, 0, 250];

    public static SceneObject Build() =>
        Ui.Panel<MinigameRiddeUI>("MinigameRiddeUI",
            Ui.Card("card", (1000, 1840),
                Ui.Text("titleText", Texts.ResetText, Theme.TitleSize, y: 830, box: (900, 100)),
                Ui.Box("riddleBoard", (900, 280), Theme.CreamDeep, at: (0, 630),
                        Ui.Text("riddleText", Texts.ResetText, Theme.BodySize, box: (850, 250))),
                Ui.Button("showTipButton", Texts.RiddleHintLabel, (380, 110), x: -210, y: 415, style: ButtonStyle.Secondary),
                Ui.Button("showCofferButton", Texts.RiddleCofferLabel, (380, 110), x: 210, y: 415, style: ButtonStyle.Secondary),
                Ui.Box("tipObj", (900, 120), Theme.Mint, at: (0, 285),
                        Ui.Text("tipText", Texts.ResetText, Theme.SmallSize, box: (860, 110)))
                    .Hidden(),
                Ui.Box("cofferObj", (900, 120), Theme.Gold, at: (0, 157),
                        Ui.Image("coffer", Texts.GiftSprite, (90, 90), x: -385),
                        Ui.Text("cofferText", Texts.ResetText, Theme.CaptionSize, x: 50, box: (770, 110)))
                    .Hidden(),
                InputBox(0), InputBox(1), InputBox(2),
                Digit(1, 0, 0), Digit(2, 1, 0), Digit(3, 2, 0),
                Digit(4, 0, 1), Digit(5, 1, 1), Digit(6, 2, 1),
                Digit(7, 0, 2), Digit(8, 1, 2), Digit(9, 2, 2),
                Key("deleteButton", Texts.RiddleDeleteLabel, 0, 3, ButtonStyle.Secondary),
                Digit(0, 1, 3),
                Key("confirmButton", Texts.RiddleConfirmLabel, 2, 3, ButtonStyle.Primary),
                Ui.VideoButton("videoTipButton", Texts.RiddleVideoTipLabel, (560, 120), y: -790)));

    private static SceneObject InputBox(int i) =>
        Ui.Box("inputBox" + i, (150, 150), Theme.White, at: (-180 + (180 * i), 0),
                Ui.Text("inputText" + i, Texts.ResetText, Theme.TitleSize, box: (150, 150)));

    // A key named after its digit: the panel binds key0 to key9 to the digit each one types.
    private static SceneObject Digit(int digit, int column, int row)
    {
        var text = digit.ToString(CultureInfo.InvariantCulture);
        return Key("key" + text, text, column, row);
    }

    private static SceneObject Key(string name, string label, int column, int row, ButtonStyle style = ButtonStyle.Plain) =>
        Ui.Button(name, label, (220, 120), x: Columns[column], y: -170 - (140 * row), style: style);
}
