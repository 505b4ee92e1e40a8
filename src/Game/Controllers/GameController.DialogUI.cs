namespace PancakeDays.Game.Controllers;

public sealed partial class GameController
{
    /// <summary>Opens the dialog box and plays <paramref name="dialog"/>; <paramref name="continuation"/> runs after its last line.</summary>
    public DialogUI? ShowDialog(PlotDialogData dialog, Action? continuation) =>
        ShowPanel<DialogUI>(dialogUITemplate, afterOpening: panel => panel.ShowPlotDialog(dialog, continuation));
}
