namespace PancakeDays.Game.Data;

/// <summary>One story chapter; its position in the chapter list is its number.</summary>
public sealed class PlotData
{
    public string id = "";
    public int index;
    public string name = "";
    public string tip = "";
    public int unlockLevel;
    public double reward;
    public List<PlotDialogData> dialogs = [];
}
