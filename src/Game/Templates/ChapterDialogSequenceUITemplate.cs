namespace PancakeDays.Game.TemplateBuilders;

/// <summary>Chapter 3's farewell at the front door: Mum, Daisy and Flip, with the dialog box over them.</summary>
public static class ChapterDialogSequenceUITemplate
{
    public static SceneObject Build() =>
        Ui.Panel<ChapterDialogSequenceUI>("ChapterDialogSequenceUI",
            Ui.Solid("backdrop", Theme.Sky, (1080, 1920), raycast: true),
            Ui.Solid("floor", Theme.CreamDeep, (1080, 760), y: -580),
            Door(0, 160),
            Ui.Card("titleCard", (760, 130), at: (0, 800),
                Ui.Text("title", Texts.ChapterNameLeaveHome, Theme.HeadingSize, box: (720, 110))),
            Ui.Image("mother", Texts.MotherSprite, (440, 440), x: -250, y: -60),
            Ui.Image("girl", Texts.GirlSprite, (380, 380), x: 210, y: -90),
            Ui.Image("pancake", Texts.PancakeSprite, (190, 190), x: 400, y: -240));

    /// <summary>The front door with its knob; the leave-home scene stands at the same door.</summary>
    public static SceneObject Door(float x, float y) =>
        Ui.Box("door", (380, 720), Theme.GoldRim, at: (x, y),
            Ui.Box("panelTop", (290, 260), Theme.Gold).At(0, 180),
            Ui.Box("panelBottom", (290, 300), Theme.Gold).At(0, -170),
            Ui.Box("knob", (44, 44), Theme.Cream).At(130, -10));
}
