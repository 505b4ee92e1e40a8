/*
 * Builds the whole object tree of the pancake stall screen and returns its root, a panel typed
 * MakeMoneyUI; it neither reads nor keeps game state. Build lists the children from back to front,
 * so their order decides what covers what. Small helpers make the repeated parts, several of them
 * turning an index into a position, colour or sprite. Counts and prices start as Texts.ResetText
 * and some parts start hidden, so other code has to fill and show them. Shop and boost buttons
 * carry the path of the panel they open.
 */
namespace PancakeDays.Game.TemplateBuilders;

/// <summary>
/// The pancake stall, back to front: the stall (wall, striped awning, wooden counter), the rank and money
/// cards, the triple-income bar, the staff, the pile plate and the griddle with its five pancake frames, the tap
/// area, the tap numbers, the income card, the red packet, the feature buttons, the money bag with its path,
/// and the pot presentation over everything.
/// </summary>
public static class MakeMoneyUITemplate
{
    private static readonly Color Wall = Color.FromHex("#FFE7C7");
    private static readonly Color Awning = Color.FromHex("#E85D5D");
    private static readonly Color Wood = Color.FromHex("#B97A45");
    private static readonly Color WoodDark = Color.FromHex("#8E5A2B");
    /// <summary>
    /// At 0.78 alpha the stall still shows faintly behind the pot presentation.
    /// </summary>
    private static readonly Color Dim = new(0.08f, 0.05f, 0.03f, 0.78f);
    private static readonly Color TipDot = Color.FromHex("#E84545");

    /// <summary>
    /// Order matters here: tapArea comes after the griddle and the staff, so it lies over them, but
    /// before the income card, red packet and buttons, which stay on top where they overlap its
    /// 940-high zone. PotPanel must stay last to cover everything. The dropMoneyPoint nodes run
    /// from x -640 to 640, past the 540 half width of the wall, so a 170-wide bag centred on either
    /// end is fully out of view.
    /// </summary>
    public static SceneObject Build() =>
        Ui.Panel<MakeMoneyUI>("MakeMoneyUI",
            Stall(),
            Ui.Box("profile", (440, 170), Theme.Cream, at: (-290, 620),
                    Ui.Text("nameText", Texts.ResetText, Theme.BodySize, y: 30, box: (410, 64)),
                    Ui.Text("levelText", Texts.ResetText, Theme.SmallSize, y: -38, box: (410, 56), color: Theme.InkSoft)),
            Ui.Box("moneyCard", (520, 170), Theme.Cream, at: (250, 620),
                    Ui.Image("coin", Texts.MoneyIcon, (96, 96), x: -200, y: 20),
                    Ui.Text("moneyText", Texts.ResetText, Theme.TitleSize, x: 40, y: 22, box: (400, 84)),
                    Ui.Text("totalAddText", Texts.ResetText, Theme.TinySize, y: -50, box: (480, 48), color: Theme.InkSoft)),
            // A flat, thin timer strip under the cards, so it never reads as a button.
            Ui.Node("tripleBar", (760, 40), at: (0, 500),
                Ui.Solid("track", Theme.CreamDeep, (760, 12), y: -14),
                Ui.Solid("tripleMoneyTimer", Theme.Berry, (760, 12), y: -14).Bar(),
                Ui.Text("tripleLabel", Texts.TripleIncomeOffText, Theme.TinySize, y: 10, box: (760, 36), color: Theme.InkSoft)),
            Ui.Node("secParent", (1700, 260))
                .With<HorizontalLayoutGroup>(l =>
                {
                    // Spacing is in the row's own units, before Scaled(0.6f): 10 becomes 6 on the
                    // panel, and the 1700-wide row becomes 1020, which fits the 1080 width.
                    l.Spacing = 10;
                    l.ChildAlignment = TextAlign.Center;
                })
                .Scaled(0.6f)
                .At(0, 320),
            Ui.Node("secNumberParent", (10, 10)).At(230, 360),
            Ui.Node("pl", (320, 360), at: (330, -150),
                Ui.Image("plate", Texts.PlateSprite, (320, 110), y: -130),
                Ui.Node("pancakePoolList", (240, 300),
                    PileSlot(0), PileSlot(1), PileSlot(2), PileSlot(3), PileSlot(4), PileSlot(5))),
            Ui.Node("pot", (560, 560), at: (-40, -80),
                Ui.Image("griddle", Texts.PotSprite, (560, 560)),
                Ui.Node("pancakeList", (300, 300), at: (20, 40),
                    Frame(0), Frame(1), Frame(2), Frame(3), Frame(4))),
            Ui.Image("pancakeAunt", Texts.PancakeSprite, (300, 300), x: -340, y: 150).With<IdlePulse>(),
            Ui.TapZone("tapArea", Texts.MoneyTag, (1080, 940), y: 0),
            Ui.Node("clickTip", (520, 110),
                Ui.Box("tipBubble", (520, 100), Theme.White),
                Ui.Text("tipText", Texts.ClickTipText, Theme.BodySize, box: (500, 90)),
                Ui.Image("tipFinger", Texts.TutorialFingerSprite, (120, 120), x: 250, y: -50)).With<IdlePulse>().At(0, -360),
            Ui.Node("rectParent", (10, 10)).At(-40, 180),
            Ui.Node("incomeCard", (900, 120), at: (0, -470),
                Ui.Box("perTapBox", (430, 110), Theme.Cream, at: (-230, 0),
                    Ui.Text("clickMoneyCountText", Texts.ResetText, Theme.HeadingSize, y: 14, box: (400, 64)),
                    Ui.Text("perTapLabel", Texts.PerTapLabel, Theme.MicroSize, y: -34, box: (400, 36), color: Theme.InkSoft)),
                Ui.Box("perSecondBox", (430, 110), Theme.Cream, at: (230, 0),
                    Ui.Text("secondMoneyCountText", Texts.ResetText, Theme.HeadingSize, y: 14, box: (400, 64)),
                    Ui.Text("perSecondLabel", Texts.PerSecondLabel, Theme.MicroSize, y: -34, box: (400, 36), color: Theme.InkSoft))),
            Ui.Node("redPacket", (170, 230), at: (430, 150),
                Ui.IconButton("hb", Texts.RedpacketSprite, (170, 170), y: 30, style: ButtonStyle.Video),
                Ui.Box("hbTrack", (160, 30), Theme.CreamDeep).At(0, -80),
                Ui.Solid("hbProgress", Theme.Gold, (150, 22)).Bar().At(0, -80),
                Ui.Text("hbLabel", Texts.RedPacketLabel, Theme.MicroSize, y: -115, box: (200, 36))),
            Ui.Stretch("btns",
                UpgradeButton(),
                Ui.IconButton(Texts.BackButtonName, Texts.BackIcon, (140, 140), -450, 850, Texts.BackButtonLabel),
                ShopButton(Texts.SecShopButtonName, Texts.SecretaryIcon, -400, Texts.StaffButtonLabel, "secTip").Opens(Texts.RecruitShopUIPath),
                ShopButton(Texts.CarShopButtonName, Texts.CarIcon, -200, Texts.CarsButtonLabel, "carTip").Opens(Texts.CarShopUIPath),
                ShopButton(Texts.HouseShopButtonName, Texts.HouseIcon, 0, Texts.HousesButtonLabel, "houseTip").Opens(Texts.HouseShopUIPath),
                ShopButton(Texts.ChallengeButtonName, Texts.ChallengeIcon, 200, Texts.RaceButtonLabel, null).Opens(Texts.ChallengeListUIPath),
                ShopButton(Texts.MissionButtonName, Texts.StarSprite, 400, Texts.MissionButtonLabel, null)),
            // The boosts of the stall, down the left side once the first lesson is over.
            Ui.Stretch("boostBtns",
                Ui.IconButton("autoMoneyButton", Texts.BoostIcon, (120, 120), -460, 470, Texts.MoneyAutoLabel).Opens(Texts.AutoMoneyClickUIPath),
                Ui.IconButton("doubleMoneyButton", Texts.DoubleMoneyIcon, (120, 120), -460, 305, Texts.MoneyDoubleLabel).Opens(Texts.DoubleMoneyClickUIPath),
                Ui.IconButton("tripleIncomeButton", Texts.RewardTripleSprite, (120, 120), -460, 140, Texts.MoneyTripleLabel).Opens(Texts.TripleIncomeUIPath),
                Ui.IconButton("moneyTreeButton", Texts.TreeIcon, (120, 120), -460, -25, Texts.MoneyTreeLabel).Opens(Texts.MoneyTreeUIPath),
                Ui.IconButton("bonusListButton", Texts.GiftIcon, (120, 120), -460, -190, Texts.BonusListLabel).Opens(Texts.MinigameListUIPath)),
            Ui.IconButton("dropMoneyObj", Texts.MoneybagSprite, (170, 170), style: ButtonStyle.Primary).Hidden(),
            Ui.Stretch("dropMoneyPoint",
                Ui.Node("start", (10, 10)).At(-640, 300),
                Ui.Node("rise", (10, 10)).At(-220, 420),
                Ui.Node("dip", (10, 10)).At(220, 260),
                Ui.Node("end", (10, 10)).At(640, 380)),
            Ui.Node("clickNumber", (10, 10)).With<FloatingNumber>(f =>
            {
                // Tap numbers are larger-travelling than the per-second ones below: a rise of 200
                // against 90 and a spread of 170 against 40, so the two kinds stay easy to tell
                // apart.
                f.FontSize = Theme.TitleSize;
                f.Color = Theme.GoldRim;
                f.Rise = 200f;
                f.Spread = 170f;
            }),
            Ui.Node("secNumber", (10, 10)).With<FloatingNumber>(f =>
            {
                // Smaller values keep these numbers close to their starting point, and the mint
                // colour sets them off from the gold tap numbers.
                f.FontSize = Theme.ButtonSize;
                f.Color = Theme.MintRim;
                f.Rise = 90f;
                f.Spread = 40f;
            }),
            PotPanel());

    /// <summary>
    /// The counter is 720 high and centred at -600, so it runs from -960 to -240; counterTop sits
    /// on that upper edge and hides the seam with the wall. The planks are drawn after the counter
    /// or they would vanish behind it. Scallops follow the stripes so that their rounded ends lie
    /// over the awning's lower edge.
    /// </summary>
    private static SceneObject Stall() =>
        Ui.Stretch("stallBackground",
            Ui.Solid("wall", Wall, (1080, 1920)),
            Ui.Solid("counter", Wood, (1080, 720), y: -600),
            Ui.Solid("counterTop", WoodDark, (1100, 44), y: -240),
            Ui.Solid("plank1", WoodDark.WithAlpha(0.35f), (1080, 8), y: -520),
            Ui.Solid("plank2", WoodDark.WithAlpha(0.35f), (1080, 8), y: -760),
            Ui.Node("awning", (1080, 220), at: (0, 850),
                Stripe(0), Stripe(1), Stripe(2), Stripe(3), Stripe(4), Stripe(5), Stripe(6), Stripe(7), Stripe(8),
                Scallop(0), Scallop(1), Scallop(2), Scallop(3), Scallop(4), Scallop(5), Scallop(6), Scallop(7), Scallop(8)));

    /// <summary>
    /// Nine stripes of 120 fill the 1080 width: stripe 0 is centred at -480 with its left edge at
    /// -540, and stripe 8 at 480 ends at 540. Changing the width means changing the step, the first
    /// x and the count together.
    /// </summary>
    private static SceneObject Stripe(int i) =>
        Ui.Solid($"stripe{i}", i % 2 == 0 ? Awning : Theme.Cream, (120, 220), x: -480 + (i * 120));

    /// <summary>
    /// Uses the same x and colour rule as Stripe, so scallop i continues stripe i. At y -110 it is
    /// centred on the awning's bottom edge, leaving half of its 80 height hanging below.
    /// </summary>
    private static SceneObject Scallop(int i) =>
        Ui.Node($"scallop{i}", (120, 80)).With<RoundedBox>(b =>
        {
            b.Color = i % 2 == 0 ? Awning : Theme.Cream;
            // Half the height of 80, which makes both sides fully round.
            b.Radius = 40f;
            b.RaycastTarget = false;
        }).At(-480 + (i * 120), -110);

    /// <summary>
    /// The index picks both the name and the sprite, counting from 0. All frames share one place
    /// and start hidden, so whichever code shows one must hide the previous one.
    /// </summary>
    private static SceneObject Frame(int i) =>
        Ui.Image($"pancake_{i}", Texts.Format(Texts.PancakeFrameFormat, i), (300, 300)).Hidden();

    /// <summary>
    /// Slots climb by 30 from y -110, so slot 0 lies lowest and slot 5 reaches 40. Later slots are
    /// drawn over earlier ones, which makes the pile stack upwards.
    /// </summary>
    private static SceneObject PileSlot(int i) => Ui.Node($"slot{i}", (200, 200)).At(0, -110 + (i * 30));

    /// <summary>
    /// Changes the given object and returns that same object, so it can sit inside a chain such as
    /// With, Scaled, At. The scale is uniform and also shrinks the children, while Rect.Size keeps
    /// its unscaled value.
    /// </summary>
    private static SceneObject Scaled(this SceneObject o, float scale)
    {
        o.Rect.LocalScale = new System.Numerics.Vector3(scale);
        return o;
    }

    /// <summary>
    /// The button's own label is only Texts.ResetText; the visible wording comes from the added
    /// children, stacked from y 74 down to -80 inside the 230 height. It has no Opens call, so a
    /// tap leads to no panel from here.
    /// </summary>
    private static SceneObject UpgradeButton() =>
        Ui.Button(Texts.UpgradeButtonName, Texts.ResetText, (660, 230), y: -660)
            .Add(
                Ui.Text("upgradeTitle", Texts.MoneyUpgradeLabel, Theme.BodySize, y: 74, box: (620, 56)),
                Ui.Text("upgradeLevelText", Texts.ResetText, Theme.CaptionSize, y: 26, box: (620, 46), color: Theme.InkSoft),
                Ui.Image("costCoin", Texts.MoneyIcon, (60, 60), x: -150, y: -28),
                Ui.Text("upgradeCostText", Texts.ResetText, Theme.HeadingSize, x: 30, y: -28, box: (360, 64)),
                Ui.Text("clickMoneyText", Texts.ResetText, Theme.FineSize, y: -80, box: (620, 40), color: Theme.InkSoft));

    /// <summary>
    /// Makes one button of the bottom row, all at y -830. Callers space x by 200, which leaves 50
    /// between buttons 150 wide, and chain Opens on the result where a tap should open a panel.
    /// </summary>
    private static SceneObject ShopButton(string name, string icon, float x, string caption, string? tipName)
    {
        var button = Ui.IconButton(name, icon, (150, 150), x, -830, caption);
        // Null means the button never gets a mark, as for the race and mission buttons.
        if (tipName != null)
        {
            // The mark is centred at (58, 58) on a button reaching 75 from its centre, so it
            // overhangs the top right corner by 6. It starts hidden.
            button.Add(Ui.Node(tipName, (46, 46), Ui.Text("mark", "!", Theme.NoteSize, box: (46, 46), color: Theme.White))
                .With<RoundedBox>(b =>
                {
                    b.Color = TipDot;
                    // Half of 46, so the box becomes a round dot.
                    b.Radius = 23f;
                    // Keeps the dot from catching a tap meant for the button under it.
                    b.RaycastTarget = false;
                })
                .At(58, 58)
                .Hidden());
        }

        return button;
    }

    /// <summary>
    /// The dim sheet is itself the button: it covers the 1080 by 1920 area, takes raycasts to block
    /// the stall below, and can be tapped anywhere. The light is added before the pot so that it
    /// turns behind it. Hiding the sheet hides all three children with it.
    /// </summary>
    private static SceneObject PotPanel() =>
        Ui.Solid("showPotPanel", Dim, (1080, 1920), raycast: true)
            .With<Button>()
            .Add(
                Ui.Image("showPotLightObj", Texts.RewardLightSprite, (1000, 1000), y: -100).With<TurningLight>(),
                Ui.Image("showPotObj", Texts.PotSprite, (520, 520), y: -100),
                Ui.Text("showPotTip", Texts.PotTipText, Theme.TitleSize, y: -520, color: Theme.White))
            .Hidden();
}
