namespace PancakeDays.Game.TemplateBuilders;

/// <summary>
/// Daisy's bedroom before the awards dinner: the question card on top with the video hint under it, the sofa
/// and Daisy in her everyday clothes, the glove beside her, one group of choice buttons per question (hidden)
/// and the Done button in the lower half; the dressed girl, with her picture for each outcome, is stored hidden.
/// </summary>
public static class ChooseDressUITemplate
{
    private static readonly Color Heels = Color.FromHex("#C2185B");
    private static readonly Color Boots = Color.FromHex("#6D4C2F");

    public static SceneObject Build()
    {
        var content = DressUpContent.Load();
        var player = Ui.Image("player", Texts.ClothDefaultSprite, (480, 480), x: 120, y: 130);
        var groups = new SceneObject[content.questions.Count];
        for (var i = 0; i < groups.Length; i++)
        {
            groups[i] = ChoiceGroup(i, content.questions[i]);
        }

        var root = Ui.Panel<ChooseDressUI>("ChooseDressUI",
            Ui.Solid("wall", Theme.Cream, (1080, 1920), raycast: true),
            Ui.Solid("floor", Theme.CreamDeep, (1080, 760), y: -580),
            Ui.Card("tipCard", (980, 280), at: (0, 770),
                Ui.Text("title", Texts.DressUpTitle, Theme.HeadingSize, y: 85, box: (920, 80)),
                Ui.Text("tipText", Texts.ResetText, Theme.BodySize, y: -35, box: (920, 170))),
            Ui.VideoButton("tipBtn", Texts.DressUpHintLabel, (260, 110), x: 370, y: 560, fontSize: Theme.SmallSize),
            Ui.Image("sofa", Texts.SceneSofaSprite, (440, 440), x: -270, y: 0),
            player,
            Ui.Node("girl", (700, 700), at: (0, 270),
                Ui.Image("girlChooseItem0", Texts.ClothGownSprite, (620, 620)),
                Ui.Image("girlChooseItem1", Texts.ClothApronSprite, (620, 620)),
                Pair("girlChooseItem2", Heels, (84, 44), -290),
                Pair("girlChooseItem3", Boots, (92, 80), -305),
                Ui.Image("girlChooseItem4", Texts.SparkleSprite, (200, 200), x: 250, y: 250).Hidden()).Hidden(),
            Ui.Node("glove", (170, 170), at: (400, -140),
                Ui.Image("gloveIcon", Texts.GloveSprite, (170, 170), raycast: true)
                    .With<ChooseDressGlove>(g => g.targets.Add(player.Rect))),
            Ui.Node("choices", (1080, 560), at: (0, -480), groups),
            // The girl changes only once all four are answered: say so, so no pick looks lost.
            Ui.Text("showsAtEnd", Texts.DressUpShowsAtEnd, Theme.SmallSize, y: -840, box: (980, 90), color: Theme.InkSoft),
            Ui.Button("completeBtn", Texts.DressUpDoneLabel, (420, 140), y: -500).Hidden());

        // The buttons were made from this content; the panel binds them from the same.
        root.GetComponent<ChooseDressUI>()!.content = content;
        return root;
    }

    private static SceneObject ChoiceGroup(int index, DressUpQuestion question)
    {
        var buttons = new SceneObject[question.choices.Count];
        var top = (buttons.Length - 1) * 80f;
        for (var j = 0; j < buttons.Length; j++)
        {
            buttons[j] = Ui.Button(ChooseDressUI.ChoicePrefix + j, question.choices[j].text, (860, 130),
                y: top - (160 * j), style: ButtonStyle.Secondary);
        }

        return Ui.Node("chooseItem" + index, (1080, 560), buttons).Hidden();
    }

    // A pair of shoes at the girl's feet, drawn as two small rounded boxes.
    private static SceneObject Pair(string name, Color color, (float W, float H) size, float y) =>
        Ui.Node(name, (300, 120), at: (0, y),
            Ui.Box("left", size, color).At(-60, 0),
            Ui.Box("right", size, color).At(60, 0));
}
