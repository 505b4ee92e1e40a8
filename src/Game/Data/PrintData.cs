using PancakeDays.Game.Controllers;

namespace PancakeDays.Game.Data;

/// <summary>One AI printer and its series of pictures; its progress lives in the save store under its id.</summary>
public sealed class PrintData
{
    // Save-key suffixes: stable across versions so saved progress is found again.
    public const string CompletedPicSuffix = "_completedPics";
    public const string PrintedCellSuffix = "_printedCells";

    public string printerID = "";
    public string printerName = "";
    public int printPicCount;
    public int printerPicLength;
    public float printerTime;
    public int printerReward;

    /// <summary>Pictures finished on this printer (read from the store at every call).</summary>
    public int GetCompletedPicCount() => GameData.LoadValue(printerID + CompletedPicSuffix, 0);

    public void SetCompletedPicCount(int count) => GameData.SaveValue(printerID + CompletedPicSuffix, count);

    /// <summary>Cells of the current picture already printed (read from the store at every call).</summary>
    public int GetPrintedCellCount() => GameData.LoadValue(printerID + PrintedCellSuffix, 0);

    public void SetPrintedCellCount(int count) => GameData.SaveValue(printerID + PrintedCellSuffix, count);
}
