/*
 * Builds one secretary row in its starting state: the whole row hidden, the hire button switched
 * on inside it, and the other buttons, the stars and the lock cover switched off. The five buttons
 * share one spot, so a change of state means showing one and hiding the rest. The lock cover comes
 * from ShopParts and is added last, at the full size of the row, so that it lies over the other
 * pieces.
 */
namespace PancakeDays.Game.TemplateBuilders;

/// <summary>
/// One secretary row: portrait, name, level, income and five star marks on the left; the price and the one
/// button of the row's state on the right; a lock cover over everything that takes every press.
/// </summary>
public static class SecItemTemplate
{
    private static readonly Color StarOn = Color.FromHex("#FFB81C");

    /// <summary>
    /// The root is hidden as well as its parts, so a copy must be activated before anything shows,
    /// whatever its buttons are set to.
    /// </summary>
    public static SceneObject Build() =>
        Ui.Box("SecItem", (920, 220), Theme.White,
                Ui.Box("iconFrame", (180, 180), Theme.CreamDeep, at: (-350, 0), Ui.Image("icon", Texts.SecLilySprite, (160, 160))),
                Ui.Text("secNameTxt", Texts.ResetText, Theme.HeadingSize, x: -80, y: 62, box: (340, 64), align: TextAlign.Left),
                Ui.Text("levelText", Texts.ResetText, Theme.NoteSize, x: 130, y: 62, box: (120, 50), color: Theme.InkSoft, align: TextAlign.Left),
                Ui.Text("incomeText", Texts.ResetText, Theme.CaptionSize, x: -80, y: 4, box: (340, 50), color: Theme.MintRim, align: TextAlign.Left),
                Ui.Node("stars", (260, 50), at: (-110, -60), Star(0), Star(1), Star(2), Star(3), Star(4)),
                Ui.Image("priceCoin", Texts.MoneyIcon, (50, 50), x: 210, y: 60),
                Ui.Text("priceText", Texts.ResetText, Theme.CaptionSize, x: 330, y: 60, box: (180, 50), align: TextAlign.Left),
                Ui.Button("getBtn", Texts.SecHireLabel, (300, 110), x: 290, y: -35, fontSize: Theme.SmallSize),
                Ui.Button("upgradeBtn", Texts.SecLevelUpLabel, (300, 110), x: 290, y: -35, style: ButtonStyle.Secondary, fontSize: Theme.SmallSize).Hidden(),
                Ui.VideoButton("videoBtn", Texts.SecVideoLabel, (300, 110), x: 290, y: -35, fontSize: Theme.CaptionSize).Hidden(),
                Ui.VideoButton("starBtn", Texts.SecStarLabel, (300, 110), x: 290, y: -35, fontSize: Theme.CaptionSize).Hidden(),
                Ui.Button("fullStarBtn", Texts.SecFullStarLabel, (300, 110), x: 290, y: -35, style: ButtonStyle.Plain, fontSize: Theme.CaptionSize).Hidden(),
                ShopParts.LockCover("lockImage", (920, 220), "lockText", iconX: -350)
                    .Hidden())
            .With<SecItem>()
            .Hidden();

    /// <summary>
    /// Star centres run from -104 to 104 in steps of 52: star 2 lands on -104 + 2 * 52 = 0. At 46
    /// wide they leave gaps of 6 and stay inside the 260 wide holder.
    /// </summary>
    private static SceneObject Star(int i) =>
        Ui.Node($"star{i}", (46, 46)).With<RoundedBox>(b =>
        {
            b.Color = StarOn;
            // Half of the 46 side, which rounds the square into a full disc.
            b.Radius = 23f;
            b.RaycastTarget = false;
        }).At(-104 + (i * 52), 0).Hidden();
}
