/*
 * Builds the whole printer screen as one tree: the print window and its buttons first, then five
 * views that start hidden and open over them. View gives each of these the same dim, card and
 * corner close button, while Picture makes the white surfaces used for the print and the viewer.
 * The printer rows are created here from the tuning, but the gallery grid starts empty. Positions
 * tied to the moving print head come from constants of AIPrinterUI, so layout and panel share the
 * same numbers.
 */
namespace PancakeDays.Game.TemplateBuilders;

/// <summary>
/// The printer screen: the printer with its paper window (the tap area), the piggy bank, automatic printing and
/// the gallery along the bottom, and its hidden views (printer list, collect, auto-print offer, gallery, viewer).
/// </summary>
public static class AIPrinterUITemplate
{
    /// <summary>
    /// At 60% opacity the screen behind a view stays faintly visible.
    /// </summary>
    private static readonly Color Dim = new(0.04f, 0.04f, 0.04f, 0.6f);
    private static readonly Color Tray = Color.FromHex("#FBEFD9");

    public static SceneObject Build()
    {
        // Building the list reads the tuning, so the settings must be available before Build is
        // called.
        var printerPanel = PrinterList();
        // The mask on printerWindow clips whatever leaves its 580 × 1120 area, such as a part of
        // the picture moved past the edge. The printer node sits on the picture's left edge, at
        // minus half PicWidth, so its x can be counted from the start of a print line; the head's
        // image is drawn 40 to the right of it.
        return Ui.Panel<AIPrinterUI>("AIPrinterUI",
            Ui.Solid("backdrop", Theme.Sky, (1080, 1920), raycast: true),
            Ui.Text("titleText", Texts.PrinterTitle, Theme.TitleSize, y: 840),
            Ui.CloseButton(450, 840),
            Ui.Card("printerBody", (700, 1260), at: (0, 150),
                    Ui.Node("printerWindow", (580, 1120),
                            Ui.Solid("tray", Tray, (580, 1120)),
                            Ui.TapZone("printerTap", Texts.PrinterTag, (580, 1120)),
                            Picture("pic", (AIPrinterUI.PicWidth, AIPrinterUI.PicHeight), y: AIPrinterUI.PicBaseY)
                                .With<GridLayoutGroup>(),
                            Ui.Solid("headRail", Theme.GoldRim, (580, 14), y: AIPrinterUI.HeadY),
                            Ui.Node("printer", (10, 10), at: (-AIPrinterUI.PicWidth / 2f, AIPrinterUI.HeadY),
                                    Ui.Image("printerHead", Texts.PrinterHeadSprite, (120, 120), x: 40)),
                            Ui.Node("CilckTip", (520, 260), at: (0, -330),
                                    Ui.Image("finger", Texts.TutorialFingerSprite, (150, 150), y: 50),
                                    Ui.Text("tipText", Texts.PrinterTapTip, Theme.HeadingSize, y: -70, color: Theme.Ink))
                                .Hidden())
                        .With<RectMask>()
                        .At(0, 20)),
            Ui.IconButton("pigButton", Texts.PiggySprite, (190, 190), -340, -640)
                .Add(Ui.Image("pigFullIcon", Texts.PiggyFullSprite, (80, 80), x: 70, y: 70).Hidden()),
            Ui.Text("pigText", Texts.ResetText, Theme.SmallSize, x: -340, y: -775, box: (300, 56)),
            Ui.VideoButton("autoBtn", Texts.AutoPrintButtonLabel, (360, 140), y: -640),
            Ui.Node("autoTimer", (300, 60), at: (0, -775),
                    Ui.Text("autoTimerText", Texts.ResetText, Theme.SmallSize, box: (300, 56)))
                .Hidden(),
            Ui.IconButton("galleryButton", Texts.GallerySprite, (190, 190), 340, -640, caption: Texts.GalleryButtonLabel),
            Ui.Button("printerListButton", Texts.PrinterListButtonLabel, (440, 130), y: -880, style: ButtonStyle.Secondary)
                .Add(Ui.Text("newPrinter", Texts.NewPrinterBadge, Theme.TinySize, x: 200, y: 55, box: (110, 50), color: Theme.Berry).Hidden()),
            printerPanel,
            View("pigGetMoneyPanel", (860, 820),
                Ui.Text("pigTitle", Texts.PiggyCollectTitle, Theme.HeadingSize, y: 320),
                Ui.Image("pigPicture", Texts.PiggySprite, (220, 220), y: 150),
                Ui.Text("pigInfo", Texts.PiggyCollectText, Theme.SmallSize, y: -40, box: (740, 150)),
                Ui.Button("normalPigButton", Texts.PiggyNormalButton, (330, 130), x: -190, y: -260, style: ButtonStyle.Secondary),
                Ui.VideoButton("videoPigButton", Texts.PiggyVideoButton, (330, 130), x: 190, y: -260)),
            View("autoPrintPanel", (860, 700),
                Ui.Text("autoTitle", Texts.AutoPrintOfferTitle, Theme.HeadingSize, y: 260),
                Ui.Image("autoPicture", Texts.PrinterHeadSprite, (180, 180), y: 110),
                Ui.Text("autoInfo", Texts.AutoPrintOfferText, Theme.SmallSize, y: -60, box: (740, 170)),
                Ui.VideoButton("autoPrinterButton", Texts.AutoPrintOfferButton, (400, 130), y: -240)),
            View("galleryPanel", (960, 1400),
                Ui.Text("galleryTitle", Texts.GalleryTitle, Theme.HeadingSize, y: 620),
                GalleryScroll().At(0, -40)),
            View("showPicPanel", (900, 1000),
                Picture("showPicPanelImage", (780, 780), y: -20)));
    }

    /// <summary>The gallery's scroll view; its tiles go into picParent, a grid that grows downward from the top.</summary>
    private static SceneObject GalleryScroll()
    {
        // The height starts at 0 because it follows from the tiles. Four columns need 4 × 200 + 3
        // × 20 = 860 of the 880 width.
        var picParent = Ui.Node("picParent", (880, 0))
            .Pin(0.5f, 1f)
            .With<GridLayoutGroup>(g =>
            {
                g.CellSize = new Vector2(200, 200);
                g.Spacing = new Vector2(20, 20);
                g.ColumnCount = 4;
                // Lets the grid's height follow its tiles, which gives the scroll view its range:
                // 9 tiles make 3 rows, 3 × 200 + 2 × 20 = 640 high.
                g.FitContent = true;
            });
        // With the pivot on the top edge, added rows extend the grid downward only; a centred
        // pivot would push half of each new row above the view.
        picParent.Rect.Pivot = new Vector2(0.5f, 1f);
        // The view is 1180 high: five rows take 1080 and fit, six take 1300, so scrolling matters
        // from the 21st tile on.
        return Ui.Node("galleryScroll", (880, 1180), picParent)
            .With<ScrollRect>(scroll => scroll.Content = picParent.Rect);
    }

    /// <summary>A picture the panel fills at run time: white paper until then, drawn at its own aspect.</summary>
    private static SceneObject Picture(string name, (float W, float H) size, float y)
    {
        var o = Ui.Solid(name, Theme.White, size, y: y);
        // Keeps a picture that is not square from being stretched to the given size. The lookup
        // relies on Ui.Solid putting an Image on the object.
        o.GetComponent<Image>()!.PreserveAspect = true;
        return o;
    }

    /// <summary>The printer list view: one row per printer of the tuning, in list order.</summary>
    private static SceneObject PrinterList()
    {
        // Read once per build, so the number of rows is fixed until the template is built again.
        var printers = GameController.GetSettings().GetPrintData();
        var list = Ui.Node("list", (860, 1000))
            .At(0, -60)
            .With<VerticalLayoutGroup>(v =>
            {
                // Four rows, for example, take 4 × 200 + 3 × 24 = 872 of the list's 1000.
                v.Spacing = 24;
                v.ChildAlignment = TextAlign.Top;
            });
        // The view has to exist before the rows, since each row is handed a reference to it. The
        // list is already inside the view when the rows are added.
        var view = View("printerPanel", (960, 1240), Ui.Text("listTitle", Texts.PrinterListTitle, Theme.HeadingSize, y: 540), list);
        // The loop index becomes the printer's ID, and the saved printerIndex counts in the same
        // list, so reordering the tuning changes which printer a save points to. An empty list
        // gives a view without rows.
        for (var i = 0; i < printers.Count; i++)
        {
            list.Add(AIPrinterItemTemplate.Build(i, view));
        }

        return view;
    }

    /// <summary>A hidden full-screen view: a dim that takes the pointer, a card, and its own close button.</summary>
    private static SceneObject View(string name, (float W, float H) card, params SceneObject[] children) =>
        Ui.Stretch(name,
                Ui.Solid("dim", Dim, (1080, 1920), raycast: true),
                Ui.Card("card", card, children)
                    .Add(Ui.IconButton("viewCloseButton", Texts.CloseIcon, (100, 100), (card.W / 2f) - 40f, (card.H / 2f) - 40f)))
            .Hidden();
}
