namespace PancakeDays.Game.TemplateBuilders;

/// <summary>
/// The wound treatment: title, countdown and the two video buttons on top; the scene in the middle, either the
/// whole view (Mum on the sofa bed, the drip stand, her hand) or the close view of the burn on her leg, with
/// the areas the tools are dropped on; the tool bar of two rows at the bottom (filled at run time).
/// </summary>
public static class TreatWoundUITemplate
{
    private static readonly Color Room = Color.FromHex("#DDF1EA");
    private static readonly Color Skin = Color.FromHex("#F4C3A8");
    private static readonly Color SkinRim = Color.FromHex("#D99A7C");
    private static readonly Color Steel = Color.FromHex("#9AA7B4");
    private static readonly Color Skirt = Color.FromHex("#7A6FD0");
    private static readonly Color Sheet = Color.FromHex("#FFFFFF");

    public static SceneObject Build() => Ui.Panel<TreatWoundUI>("TreatWoundUI",
        Ui.Solid("backdrop", Room, (1080, 1920), raycast: true),
        Ui.Card("titleCard", (760, 120), at: (0, 860),
            Ui.Text("titleText", Texts.TreatWoundTitle, Theme.HeadingSize, box: (720, 100))),
        Ui.Box("timerBox", (260, 110), Theme.Gold, at: (0, 710),
            Ui.Text("timerText", Texts.ResetText, Theme.TitleSize, box: (240, 100))),
        Ui.VideoButton("addTimeButton", Texts.TreatWoundAddTimeLabel, (280, 110), x: -360, y: 710),
        Ui.VideoButton("tipButton", Texts.TreatWoundTipLabel, (280, 110), x: 360, y: 710),
        Ui.Text("helpText", Texts.TreatWoundHelp, Theme.SmallSize, y: 600, box: (1000, 70), color: Theme.InkSoft),
        Ui.Node("scene", (1040, 880), at: (0, 120), WholeView(), CloseView()),
        Ui.Card("toolBar", (1050, 540), at: (0, -650),
            Ui.Node("toolsContent", (1022, 500))
                .With<GridLayoutGroup>(g =>
                {
                    g.CellSize = new Vector2(140, 240);
                    g.Spacing = new Vector2(7, 16);
                    g.ColumnCount = 7;
                    g.ChildAlignment = TextAlign.Top;
                })));

    // Mum lying on the sofa bed with her long skirt over the burn; the things of the first steps and the last.
    private static SceneObject WholeView() => Ui.Node("wound00", (1040, 880),
        Ui.Box("sideTable", (200, 170), Theme.GoldRim, at: (-400, -230),
            Ui.Image("glass", Texts.WaterSprite, (100, 100), y: 130)),
        Ui.Solid("dripPole", Steel, (16, 620), x: 400, y: 10),
        Ui.Solid("dripHook", Steel, (120, 14), x: 400, y: 320),
        Ui.Box("bed", (760, 260), Sheet).At(40, -250),
        Ui.Box("pillow", (260, 130), Theme.CreamDeep).At(-160, -90),
        Ui.Image("mother", Texts.MotherSprite, (400, 400), x: -150, y: 90),
        Ui.Box("leg", (420, 120), Skin).At(150, -200),
        Ui.Image("burnMark", Texts.WoundBurnSprite, (150, 150), x: 190, y: -200),
        Ui.Box("changqunObj", (460, 190), Skirt).At(130, -200),
        Ui.Box("hand", (120, 86), Skin, at: (-60, -150),
            Ui.Image("handBurn", Texts.WoundBurnSprite, (40, 40), x: 20, y: 10)),
        Ui.Image("yangqizhaoObj", Texts.ToolMaskSprite, (170, 170), x: -150, y: 70),
        Ui.Image("shuyedaiObj", Texts.ToolDripSprite, (200, 200), x: 400, y: 230),
        Ui.Image("baozhaObj", Texts.WoundBandageWrapSprite, (230, 230), x: 190, y: -200),
        Ui.Image("tangshanggaoObj", Texts.ToolOintmentSprite, (150, 150), x: -30, y: -110),
        Area("skirtArea", (480, 220), 130, -200),
        Area("faceArea", (260, 260), -150, 90),
        Area("dripStandArea", (240, 320), 400, 200),
        Area("handArea", (200, 170), -60, -150));

    // The burn close up, its successive states and the tools working on it; the basin and its tray below.
    private static SceneObject CloseView() => Ui.Node("wound01", (1040, 880),
        Ui.Box("legArea", (960, 460), Skin).At(0, 110),
        Ui.Image("shangkouObj", Texts.WoundBurnSprite, (440, 440), y: 110),
        SkinRemover(),
        Ui.Image("piObj", Texts.WoundOldSkinSprite, (380, 380), y: 110),
        Ui.Image("youshabuObj", Texts.ToolOilGauzeSprite, (220, 220), x: -300, y: 190),
        Ui.Image("newpiObj", Texts.ToolNewSkinSprite, (420, 420), y: 110),
        Ui.Image("shangkou1Obj", Texts.WoundRinsedSprite, (330, 330), y: 110),
        Ui.Image("shangkou2Obj", Texts.WoundCleanSprite, (330, 330), y: 110),
        Ui.Image("shangkou3Obj", Texts.WoundHealingSprite, (330, 330), y: 110),
        Ui.Image("fengzhenObj", Texts.WoundStitchesSprite, (330, 330), y: 110),
        Ui.Image("baozha1Obj", Texts.WoundBandageWrapSprite, (700, 700), y: 110),
        Ui.Image("jiujingObj", Texts.ToolAlcoholSprite, (240, 240), x: 60, y: 150),
        Ui.Image("yanshuiObj", Texts.ToolSalineSprite, (240, 240), x: 120, y: 220),
        Ui.Image("kuochuanggongjuObj", Texts.ToolDebridementSprite, (240, 240), x: 40, y: 130),
        Ui.Image("chongxixiaoduObj", Texts.ToolDisinfectantSprite, (240, 240), x: 150, y: 220),
        Ui.Image("zhenxianObj", Texts.ToolNeedleSprite, (220, 220), x: 40, y: 120),
        // The tray the basin goes on, with the basin's place marked on it.
        Ui.Image("trayArea", Texts.WoundTraySprite, (300, 170), x: 300, y: -290),
        Ui.Image("penObj", Texts.ToolBasinSprite, (220, 220), x: -300, y: -270, raycast: true)
            .With<TreatWoundSceneItem>(s => s.index = 10),
        Area("woundArea", (480, 420), 0, 110));

    // The trace fills in from the top while its first child, the remover, sweeps down over the burn.
    private static SceneObject SkinRemover() =>
        Ui.Image("qupiqiObj", Texts.WoundSkinTraceSprite, (360, 420), y: 110)
            .Bar(FillMethod.Vertical, fromEnd: true, amount: 1f)
            .Add(Ui.Image("remover", Texts.ToolSkinRemoverSprite, (200, 200), x: -126, y: 170));

    // An invisible area of the scene that a piece is dropped on.
    private static SceneObject Area(string name, (float W, float H) size, float x, float y) =>
        Ui.Node(name, size).At(x, y);
}
