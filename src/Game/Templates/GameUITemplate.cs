/*
 * Assembles the main screen's object tree and returns its root. Build lists the children from back
 * to front: room, scene objects, girl and tap area, then dirt, bars and buttons, with the brooms
 * and floating numbers last. The small helper methods each return one branch of that tree. The
 * scene objects are read from the game settings, so those must be available when Build runs. Parts
 * such as the scene objects, click tip and brooms start hidden, and nothing in this builder shows
 * them.
 */
namespace PancakeDays.Game.TemplateBuilders;

/// <summary>
/// The main screen: the heroine's room (wall, window, floor) with her and the bought scene objects, the
/// experience tap area, five pieces of dirt and their brooms, the stats bar on top, the feature buttons at
/// the sides and the bottom bar with the money-screen, story and goal buttons.
/// </summary>
public static class GameUITemplate
{
    /// <summary>
    /// The room's colours stay private to this screen, while shared interface colours come from
    /// Theme.
    /// </summary>
    private static readonly Color Wall = Color.FromHex("#FBE1C3");
    private static readonly Color WallStripe = Color.FromHex("#F6D2AC");
    private static readonly Color Skirting = Color.FromHex("#E9B98A");
    private static readonly Color Floor = Color.FromHex("#D79E6E");
    private static readonly Color FloorLine = Color.FromHex("#C58A5B");
    /// <summary>
    /// Used for the frame and both crossing bars, so the window reads as one piece.
    /// </summary>
    private static readonly Color WindowFrame = Color.FromHex("#FFFDF7");
    private static readonly Color Curtain = Color.FromHex("#F49AAE");
    private static readonly Color BarTrack = Color.FromHex("#EAD7BC");

    // Where each bought scene object stands, in purchase order: square boxes (the pictures are square) in the
    // room left free by the side buttons and their captions, the scene-upgrade button and the two bars.
    private static readonly (float X, float Y, float Size)[] ScenePlaces =
    [
        (-30, -575, 260), (430, -230, 220), (-440, -290, 180), (330, -585, 240),
        (190, 420, 230), (-160, 150, 200), (-230, -350, 200), (190, 180, 200),
    ];

    /// <summary>
    /// The length of this list sets the number of dirt pieces and of brooms, and each index becomes
    /// the suffix in rubbish{i} and broom{i}. All the centres lie below -220, the top edge of the
    /// floor.
    /// </summary>
    private static readonly (float X, float Y)[] DirtPlaces = [(-320, -420), (-110, -640), (170, -470), (350, -650), (30, -790)];

    public static SceneObject Build()
    {
        // ToArray creates the pieces once. The array is used twice, as children of rubbishsObj and
        // as the count for Brooms, and a lazy sequence would build the pieces again on the second
        // pass.
        var dirt = DirtPlaces.Select((p, i) => DirtPiece($"rubbish{i}", p.X, p.Y)).ToArray();
        // Keep the child order. The tap area follows the girl and scene objects so it lies over
        // them, and the dirt, bars and buttons follow it because its 1080 by 1400 zone reaches
        // beneath them. The click tip also lies over the tap area, so its CanvasGroup stops
        // blocking raycasts and taps pass through to the zone.
        return Ui.Panel<GameUI>("GameUI",
            Room(),
            Ui.Stretch("scenesUpgradeObj", SceneObjects()),
            Ui.Image("girl", Texts.OutfitSpriteFolder + Texts.DefaultOutfitId, (480, 480), y: -250),
            Ui.TapZone("expTapArea", Texts.ExpTag, (1080, 1400), y: -120),
            Ui.Stretch("rubbishsObj", dirt),
            Ui.Box("clickTip", (640, 110), Theme.White, at: (0, 80),
                    Ui.Text("clickTipText", Texts.ExpClickTipText, Theme.SmallSize, box: (600, 100)))
                .With<CanvasGroup>(g => g.BlocksRaycasts = false)
                .Hidden(),
            StatsBar(),
            Ui.Text("expCostText", Texts.ResetText, Theme.TinySize, x: 170, y: 690, box: (600, 56), color: Theme.BerryRim).Hidden(),
            Profile(),
            Ui.Stretch("sideBtns",
                SideButton("wardrobeButton", Texts.WardrobeIcon, Texts.MainWardrobeLabel, Texts.ClothShopUIPath, -440, 560),
                SideButton("onlineRewardButton", Texts.GiftIcon, Texts.MainOnlineRewardLabel, Texts.OnlineRewardUIPath, -440, 370),
                SideButton("settingButton", Texts.SettingsIcon, Texts.MainSettingsLabel, Texts.SettingUIPath, -440, 180),
                SideButton("printerButton", Texts.PrinterIcon, Texts.MainPrinterLabel, Texts.AIPrinterUIPath, -440, -10),
                SideButton("expUpgradeButton", Texts.ExpIcon, Texts.MainExpUpgradeLabel, Texts.ExpUpgradeUIPath, 440, 560),
                SideButton("autoClickButton", Texts.BoostIcon, Texts.MainAutoClickLabel, Texts.AutoClickUIPath, 440, 370),
                SideButton("doubleClickButton", Texts.LevelIcon, Texts.MainDoubleClickLabel, Texts.DoubleClickUIPath, 440, 180)),
            SceneUpgradeButton(),
            BottomBar(),
            Ui.Stretch("broomObj", Brooms(dirt)).Hidden(),
            Ui.Stretch("rectParent",
                Ui.Stretch("clickNumber").With<FloatingNumber>(n =>
                {
                    n.FontSize = Theme.HeadingSize;
                    n.Color = Theme.Berry;
                    n.Spread = 260f;
                }),
                Ui.Stretch("spendNumber").With<FloatingNumber>(n =>
                {
                    // Spend numbers are smaller and less spread out than click numbers. They also
                    // set Rise and SpreadHeight, which the click number leaves at the component's
                    // own values.
                    n.FontSize = Theme.SmallSize;
                    n.Color = Theme.BerryRim;
                    n.Rise = -30f;
                    n.Spread = 100f;
                    n.SpreadHeight = 0f;
                })));
    }

    /// <summary>
    /// Pieces are listed back to front. The floor spans -960 to -220, and the skirting, centred on
    /// -220, hides the seam with the wall. The window spans -270 to 30 across, so each 40-wide
    /// curtain overlaps its edge by 5 units.
    /// </summary>
    private static SceneObject Room() =>
        Ui.Stretch("room",
            Ui.Solid("wall", Wall, (1080, 1920)),
            Ui.Solid("wallStripe1", WallStripe, (1080, 60), y: 40),
            Ui.Solid("wallStripe2", WallStripe, (1080, 60), y: 620),
            Ui.Solid("floor", Floor, (1080, 740), y: -590),
            Ui.Solid("floorLine1", FloorLine, (1080, 8), y: -380),
            Ui.Solid("floorLine2", FloorLine, (1080, 8), y: -560),
            Ui.Solid("floorLine3", FloorLine, (1080, 8), y: -760),
            Ui.Solid("skirting", Skirting, (1080, 36), y: -220),
            Ui.Box("window", (300, 260), WindowFrame, at: (-120, 470),
                    Ui.Solid("sky", Theme.Sky, (260, 220)),
                    Ui.Solid("barV", WindowFrame, (14, 220)),
                    Ui.Solid("barH", WindowFrame, (260, 14))),
            Ui.Solid("curtainLeft", Curtain, (40, 300), x: -285, y: 465),
            Ui.Solid("curtainRight", Curtain, (40, 300), x: 45, y: 465));

    /// <summary>
    /// Makes one hidden image for each scene entry in the settings, so a new entry needs no change
    /// here beyond a place to stand.
    /// </summary>
    private static SceneObject[] SceneObjects()
    {
        var scenes = GameController.GetSettings().GetSceneData();
        return
        [
            .. scenes.Select((s, i) =>
            {
                // Places repeat when there are more scenes than entries: with eight places, index
                // 8 gives 8 % 8 = 0 and shares the first spot instead of running off the array.
                var (x, y, size) = ScenePlaces[i % ScenePlaces.Length];
                // The id is both the object's name and the end of its sprite path, so changing an
                // id in the settings requires a matching sprite.
                return Ui.Image(s.id, Texts.SceneSpriteFolder + s.id, (size, size), x, y).Hidden();
            }),
        ];
    }

    /// <summary>
    /// The transparent child is 180 wide against the picture's 130, so it reaches 25 units past the
    /// dirt on every side.
    /// </summary>
    private static SceneObject DirtPiece(string name, float x, float y) =>
        Ui.Image(name, Texts.DirtSprite, (130, 130), x, y)
            .Add(Ui.Solid("hitArea", Color.Clear, (180, 180)));

    // One broom per piece, stacked at the same spot, so the player always sees one broom to drag.
    private static SceneObject[] Brooms(SceneObject[] dirt) =>
    [
        .. dirt.Select((_, i) =>
            Ui.Solid($"broom{i}", Color.Clear, (200, 240), raycast: true)
                .At(400, -260)
                .Add(
                    Ui.Image("sweepEffect", Texts.SparkleSprite, (200, 200), x: -50, y: -80).Hidden(),
                    Ui.Image("broomHead", Texts.BroomSprite, (220, 220)))
                .With<Broom>()),
        Ui.Image("broomFingerObj", Texts.TutorialFingerSprite, (150, 150), x: 400, y: -330),
    ];

    /// <summary>
    /// The 410 by 30 fill leaves a margin of the 430 by 46 track visible around it. The money text
    /// is left-aligned from x 225, just past the icon's edge at 210, so longer amounts grow away
    /// from the icon.
    /// </summary>
    private static SceneObject StatsBar() =>
        Ui.Card("statsBar", (1020, 210), at: (0, 835),
                Ui.Box("levelBadge", (160, 160), Theme.Gold, at: (-405, 0),
                        Ui.Text("levelPrefix", Texts.LevelPrefix, Theme.TinySize, y: 45, box: (150, 50)),
                        Ui.Text("level", Texts.ResetText, Theme.TitleSize, y: -12, box: (150, 80))),
                Ui.Text("exp", Texts.ResetText, Theme.SmallSize, x: -95, y: 42, box: (430, 60)),
                Ui.Box("expBar", (430, 46), BarTrack, at: (-95, -38),
                        Ui.Solid("expProgressImage", Theme.Mint, (410, 30)).Bar(amount: 1f)),
                Ui.Image("moneyIcon", Texts.MoneyIcon, (80, 80), x: 170),
                Ui.Text("money", Texts.ResetText, Theme.HeadingSize, x: 370, box: (290, 80), align: TextAlign.Left));

    // A flat name tag on the wall, not a raised chip: nothing about it invites a tap.
    private static SceneObject Profile() =>
        Ui.Node("profileObj", (320, 70), at: (-340, 690),
                Ui.Image("portrait", Texts.GirlSprite, (56, 56), x: -130),
                Ui.Text("name", Texts.ProfileRoomLabel, Theme.CaptionSize, x: 30, box: (260, 60), color: Theme.InkSoft));

    /// <summary>
    /// Gives the side buttons one size and links each to its panel path. Rows are 190 apart, so
    /// 140-high icons leave 50 units between them.
    /// </summary>
    private static SceneObject SideButton(string name, string icon, string caption, string panel, float x, float y) =>
        Ui.IconButton(name, icon, (140, 140), x, y, caption).Opens(panel);

    /// <summary>
    /// Starts with the unaffordable picture. Unlike the side buttons it is given no panel to open,
    /// and it is an image made tappable by raycast and a Button component.
    /// </summary>
    private static SceneObject SceneUpgradeButton() =>
        Ui.Image("scenesUpgradeBtn", Texts.SceneUpgradeUnaffordableSprite, (170, 170), x: -430, y: -560, raycast: true)
            .With<Button>()
            .Add(Ui.Text("caption", Texts.MainSceneUpgradeLabel, Theme.TinySize, y: -110, box: (260, 56)));

    /// <summary>
    /// The bar spans -960 to -710, flush with the bottom of the 1920-high screen. Story and money
    /// are given panel paths here; missionButton is not.
    /// </summary>
    private static SceneObject BottomBar() =>
        Ui.Box("bottomObj", (1080, 250), Theme.Cream, at: (0, -835),
                Ui.Stretch("bottomBtns",
                    Ui.IconButton(Texts.StoryListButtonName, Texts.StoryIcon, (130, 130), -390, 20, Texts.MainStoryLabel).Opens(Texts.PlotListUIPath),
                    Ui.Button(Texts.MoneyScreenButtonName, Texts.MainMoneyLabel, (520, 150), y: 10).Opens(Texts.MakeMoneyUIPath),
                    Ui.IconButton("missionButton", Texts.StarSprite, (130, 130), 390, 20, Texts.MainMissionLabel)));
}
