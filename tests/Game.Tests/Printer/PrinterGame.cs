namespace PancakeDays.Game.Tests.Printer;

/// <summary>A later launch with the game's four printers, and the moves a player makes around the printer.</summary>
internal sealed class PrinterGame : IDisposable
{
    public PrinterGame(SimulatedAdMode ads = SimulatedAdMode.Instant)
    {
        Game = GameHarness.LaterLaunch(ads: ads);

        // Start-up, and a video loaded when the client can load one.
        Game.StepSeconds(1);
    }

    public GameHarness Game { get; }

    public static IReadOnlyList<PrintData> Printers => GameData.Settings.GetPrintData();

    public static PrintData PrinterNo(int i) => Printers[i];

    public static int Cells(int i) => PrinterNo(i).printerPicLength * PrinterNo(i).printerPicLength;

    /// <summary>Opens the printer screen as its scene button does.</summary>
    public AIPrinterUI OpenPrinterScreen() => Game.Open<AIPrinterUI>(Texts.AIPrinterUIPath);

    /// <summary>A finger on the printer's paper.</summary>
    public void TapPrinter() => Game.Tap("printerTap");

    /// <summary>Clicks a button found by name anywhere on the stage (views included once shown).</summary>
    public void Click(string name)
    {
        Game.Find(name).GetComponent<Button>()!.Click();
        Game.Step();
    }

    /// <summary>Lets videos deliver and dismisses every generic reward panel until none is left.</summary>
    public void FinishRewards()
    {
        Game.StepSeconds(0.3);
        for (var i = 0; i < 20 && Game.TryFind("RewardUI") is { } reward; i++)
        {
            Game.StepSeconds(0.6);
            Game.Tap(reward);
            Game.StepSeconds(0.3);
        }

        // Panels that closed are gone half a second later.
        Game.StepSeconds(0.6);
    }

    public T? Panel<T>()
        where T : Component => Game.Stage.FindObjectOfType<T>();

    public List<T> Panels<T>()
        where T : Component => Game.Stage.Root.GetComponentsInChildren<T>().Where(p => !p.GameObject.IsDestroyQueued).ToList();

    public void Dispose() => Game.Dispose();
}
