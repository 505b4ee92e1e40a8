namespace PancakeDays.Game.TemplateBuilders;

/// <summary>The colour family of a button built by <see cref="Ui.Button"/>.</summary>
public enum ButtonStyle
{
    /// <summary>Pancake gold: the main action of a panel.</summary>
    Primary,

    /// <summary>Berry: a rewarded video or a special offer.</summary>
    Video,

    /// <summary>Mint: a secondary or free choice.</summary>
    Secondary,

    /// <summary>Cream with a rim: close and back buttons.</summary>
    Plain,
}
