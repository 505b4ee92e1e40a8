namespace PancakeDays.Game.TemplateBuilders;

/// <summary>
/// The odd-things picture: the title and countdown on top, the picture with its twelve tappable things (a ring
/// that shows once found), the twelve found-thing slots in three rows, and the extra-time and hint video buttons.
/// </summary>
public static class FindExceptionUITemplate
{
    private const float PictureSize = 900f;
    private const float PicturePixels = 1024f;
    private const int SlotColumns = 4;
    private const float SlotWidth = 250f;
    private const float SlotHeight = 140f;
    private const float SlotGap = 12f;

    public static SceneObject Build() =>
        Ui.Panel<FindExceptionUI>("FindExceptionUI",
            Ui.Solid("backdrop", Theme.Sky, (1080, 1920), raycast: true),
            Ui.Text("title", Texts.FindOddTitle, Theme.TitleSize, y: 885),
            Ui.Box("timerBox", (300, 96), Theme.Cream, at: (0, 795),
                    Ui.Image("clock", Texts.ClockSprite, (70, 70), x: -95),
                    Ui.Text("timerText", Texts.ResetText, Theme.HeadingSize, x: 30, box: (190, 80))),
            Picture().At(0, 268),
            Slots().At(0, -420),
            Ui.VideoButton("addTimerButton", Texts.FindOddAddTimeLabel, (420, 130), x: -240, y: -790),
            Ui.VideoButton("tipButton", Texts.FindOddHintLabel, (420, 130), x: 240, y: -790));

    /// <summary>The scene picture; each thing is a ring over its box, see-through until the thing is found.</summary>
    private static SceneObject Picture()
    {
        var content = OddThingsContent.Current;
        var scale = PictureSize / PicturePixels;
        var picture = Ui.Box("pictureFrame", (PictureSize + 24, PictureSize + 24), Theme.Cream,
            Ui.Image("picture", content.scene, (PictureSize, PictureSize), raycast: true));
        foreach (var thing in content.things)
        {
            var b = thing.box;
            var x = (b.x + (b.w / 2f) - (PicturePixels / 2f)) * scale;
            var y = ((PicturePixels / 2f) - b.y - (b.h / 2f)) * scale;
            picture.Add(Unfound(Ui.Image($"thing{thing.number}", Texts.RingIcon, (b.w * scale, b.h * scale), x, y, raycast: true))
                .With<FindExceptionImage>(t => t.index = thing.number));
        }

        return picture;
    }

    private static SceneObject Unfound(SceneObject thing)
    {
        thing.GetComponent<Image>()!.Color = new Color(1f, 1f, 1f, 0f);
        return thing;
    }

    /// <summary>Twelve empty slots, filled left to right and top to bottom.</summary>
    private static SceneObject Slots()
    {
        var slots = Ui.Node("items", ((SlotWidth + SlotGap) * SlotColumns, (SlotHeight + SlotGap) * 3));
        for (var i = 0; i < OddThingsContent.ThingCount; i++)
        {
            var column = i % SlotColumns;
            var row = i / SlotColumns;
            var x = (column - ((SlotColumns - 1) / 2f)) * (SlotWidth + SlotGap);
            var y = (1 - row) * (SlotHeight + SlotGap);
            slots.Add(Ui.Box($"slot{i + 1}", (SlotWidth, SlotHeight), Theme.CreamDeep, at: (x, y),
                    Ui.Image("icon", Texts.FoundThingSpritePrefix + "1", (84, 84), x: -76).Hidden(),
                    Ui.Text("tipText", Texts.FindOddSlotEmpty, Theme.MicroSize, box: (SlotWidth - 20, 124), color: Theme.Ink))
                .With<FindExceptionItem>());
        }

        return slots;
    }
}
