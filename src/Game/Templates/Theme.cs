namespace PancakeDays.Game.TemplateBuilders;

/// <summary>
/// The look every template shares: warm cream panels, pancake-gold buttons with a darker rim, soft shadows,
/// round corners and big friendly type. Change a value here and every panel follows.
/// </summary>
public static class Theme
{
    // Palette.
    public static readonly Color Cream = Color.FromHex("#FFF4E0");
    public static readonly Color CreamDeep = Color.FromHex("#F6E2C0");
    public static readonly Color Gold = Color.FromHex("#FFC94D");
    public static readonly Color GoldRim = Color.FromHex("#C7862A");
    public static readonly Color Berry = Color.FromHex("#EE6F86");
    public static readonly Color BerryRim = Color.FromHex("#B8485E");
    public static readonly Color Mint = Color.FromHex("#82D8B5");
    public static readonly Color MintRim = Color.FromHex("#4FA483");
    public static readonly Color Sky = Color.FromHex("#A8D8F5");
    public static readonly Color Ink = Color.FromHex("#5A3A2A");
    public static readonly Color InkSoft = Color.FromHex("#8A6A55");
    public static readonly Color Shadow = new(0.35f, 0.22f, 0.14f, 0.28f);
    public static readonly Color ToastFill = new(0.12f, 0.08f, 0.06f, 0.82f);
    public static readonly Color White = Color.White;

    // Shape.
    public const float Radius = 28f;
    public const float PillRadius = 60f;
    public const float RimWidth = 5f;

    /// <summary>How far a shadow sits below its box.</summary>
    public const float ShadowDrop = 10f;

    // Type, largest first: every label of every template takes one of these.
    /// <summary>The game's name on the come-home scene and the banner of a won mini-game.</summary>
    public const float DisplaySize = 83f;

    /// <summary>Reward titles and amounts.</summary>
    public const float HeroSize = 77f;

    public const float TitleSize = 64f;
    public const float HeadingSize = 52f;
    public const float ButtonSize = 48f;
    public const float BodySize = 44f;
    public const float SmallSize = 40f;

    /// <summary>Captions in tight boxes: badges, small buttons and the house's cost lines.</summary>
    public const float CaptionSize = 36f;

    /// <summary>Lines on the small cards of the shops and lists.</summary>
    public const float NoteSize = 34f;

    /// <summary>Captions under icon buttons and the smallest counters.</summary>
    public const float TinySize = 32f;

    /// <summary>Lines under the money screen's figures and the triple-income bar.</summary>
    public const float FineSize = 30f;

    /// <summary>The smallest print: headers over figures and names in narrow slots.</summary>
    public const float MicroSize = 28f;

    // Panel motion: a small pop in and a quicker fade out.
    public const float OpenSeconds = 0.25f;
    public const float CloseSeconds = 0.2f;
    public const float ClosedScale = 0.9f;
}
