namespace PancakeDays.Game.Controllers;

/// <summary>The opener of the wound treatment, started from the story list at chapter 13.</summary>
public sealed partial class GameController
{
    /// <summary>Opens the treatment over <paramref name="parent"/> (the story list), which closes with it after a success.</summary>
    public TreatWoundUI? ShowTreatWound(PopupPanel parent) =>
        ShowPanel<TreatWoundUI>(LoadTemplate(Texts.TreatWoundUIPath), afterOpening: panel => panel.Begin(parent));
}
