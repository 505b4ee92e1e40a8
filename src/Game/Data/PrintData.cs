namespace PancakeDays.Game.Data;

/// <summary>One AI printer and its series of pictures; its progress lives in the save store under its id.</summary>
public sealed class PrintData
{
    // Each game reports a missing picture once.
    private static readonly PerGame<HashSet<string>> ReportedMissing = new(() => []);

    public string printerID = "";
    public string printerName = "";
    public int printPicCount;
    public int printerPicLength;
    public float printerTime;
    public int printerReward;

    /// <summary>Pictures finished on this printer (read from the store at every call).</summary>
    public int GetCompletedPicCount() => GameData.LoadValue(printerID + GameData.CompletedPicSuffix, 0);

    public void SetCompletedPicCount(int count) => GameData.SaveValue(printerID + GameData.CompletedPicSuffix, count);

    /// <summary>Cells of the current picture already printed (read from the store at every call).</summary>
    public int GetPrintedCellCount() => GameData.LoadValue(printerID + GameData.PrintedCellSuffix, 0);

    public void SetPrintedCellCount(int count) => GameData.SaveValue(printerID + GameData.PrintedCellSuffix, count);

    /// <summary>The printer's icon in the resources.</summary>
    public string GetIconPath() => Texts.Format(Texts.PrinterIconFormat, printerID);

    /// <summary>
    /// Picture <paramref name="number"/> (from 1) of this printer's series. The last printer keeps printing past
    /// its series, so a number with no picture of its own shows the series again from its first picture
    /// (logged once per missing picture).
    /// </summary>
    public string GetPicturePath(int number)
    {
        var path = Texts.Format(Texts.PrinterPicturePathFormat, printerID, number);
        if (Sprites.Exists(path) || printPicCount <= 0 || number < 1)
        {
            return path;
        }

        var again = Texts.Format(Texts.PrinterPicturePathFormat, printerID, ((number - 1) % printPicCount) + 1);
        lock (ReportedMissing)
        {
            if (ReportedMissing.Value.Add(path))
            {
                Log.Info($"Printer picture '{path}' has no file; showing '{again}' instead.");
            }
        }

        return again;
    }
}
