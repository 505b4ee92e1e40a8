namespace PancakeDays.Game.Model;

/// <summary>One dialog of a story chapter: the speaker and the lines shown one after the other.</summary>
public sealed class PlotDialogData
{
    public PlotDialogType type;
    public List<string> dialog = [];
}
