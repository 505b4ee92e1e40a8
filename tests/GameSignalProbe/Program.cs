using System.Globalization;
using PancakeDays.Engine.Platform;
using PancakeDays.Engine.Save;
using PancakeDays.Engine.Services;
using PancakeDays.Game;
using PancakeDays.Game.Controllers;
using PancakeDays.Game.Model;

// The real game, headless, on the save in args[0]: taps the money button args[1] times, says how much money it
// has, then runs frames until a quit signal comes, and ends as the window does (a pause, then the quit).
// Usage: GameSignalProbe <save folder> <taps>
if (args.Length < 2)
{
    Console.Error.WriteLine("usage: GameSignalProbe <save folder> <taps>");
    return 2;
}

const double Frame = 1 / 60.0;
using var signals = new QuitSignals();
using var store = SqliteSaveStore.Open(args[0]);
if (!store.HasKey(GameData.FirstLaunchKey))
{
    // Past the opening and into the chapters where money taps pay.
    store.SetBool(GameData.FirstLaunchKey, false);
    store.SetRecord(GameData.PlayerInfoKey, new PlayerInfo { currentPlot = 3 });
}

var game = new GameHost(new GameHostOptions { Store = store, Seed = 1, AdMode = SimulatedAdMode.Instant, ContentRoot = Path.Combine(AppContext.BaseDirectory, "Content") });
for (var i = 0; i < 10; i++)
{
    game.Step(Frame);
}

var taps = int.Parse(args[1], CultureInfo.InvariantCulture);
for (var i = 0; i < taps; i++)
{
    GameData.RaiseMoneyTap();
    game.Step(Frame);
}

// The test reads this line, then sends the signal: everything after the last save lives in memory only.
Console.WriteLine(GameData.playerInfo.money.ToString("R", CultureInfo.InvariantCulture));
Console.Out.Flush();

while (signals.Received is null)
{
    game.Step(Frame);
    Thread.Sleep(16);
}

game.FocusChanged(false);
game.Quit();
return 0;
