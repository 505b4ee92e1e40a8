using System.Diagnostics;
using System.Globalization;
using PancakeDays.Engine.Core;
using PancakeDays.Engine.Save;
using PancakeDays.Game;
using PancakeDays.Game.Controllers;
using PancakeDays.Game.Data;

// What loading costs in a fresh process, in the order the desktop host does it: the tuning file, the save
// store, the game (its records, texts and content) and the first frame with content, each as its own time and
// as the time since the process started. Run it as a whole process, many times: only the first run in a
// process pays for loading code and building its serialisers, which is what this measures.
// Usage: dotnet PancakeDays.LoadBench.dll SAVE_FOLDER
//        dotnet PancakeDays.LoadBench.dll --prepare SAVE_FOLDER   (writes a save of a game under way there)
if (args.Length == 2 && args[0] == "--prepare")
{
    Prepare(args[1]);
    return 0;
}

if (args.Length != 1)
{
    Console.Error.WriteLine("usage: PancakeDays.LoadBench [--prepare] SAVE_FOLDER");
    return 2;
}

var started = Process.GetCurrentProcess().StartTime.ToUniversalTime();
var content = Path.Combine(AppContext.BaseDirectory, "Content");
var lines = new List<string>();
var last = 0d;
void Mark(string what)
{
    var at = (DateTime.UtcNow - started).TotalMilliseconds;
    lines.Add(string.Create(CultureInfo.InvariantCulture, $"{what,-22} {at - last,8:0.0} ms  (at {at,6:0} ms from process start)"));
    last = at;
}

Mark("runtime until Main");
var tuning = GameSettingsLoader.Load(Path.Combine(content, GameSettingsLoader.FileName));
Mark("tuning file");
using var store = SqliteSaveStore.Open(args[0]);
Mark("save store open");
var game = new GameHost(new GameHostOptions
{
    Store = store,
    Clock = new SystemWallClock(),
    Seed = 1,
    ContentRoot = content,
    Tuning = tuning,
});
Mark("game built");
game.Step(1 / 60.0);
game.Draw();
Mark("first frame");
foreach (var line in lines)
{
    Console.WriteLine(line);
}

return 0;

static void Prepare(string folder)
{
    using var store = SqliteSaveStore.Open(folder);
    GameData.Store = store;
    GameData.Settings = GameSettingsLoader.Load(GameSettingsLoader.DefaultPath);
    GameData.LoadAll();
    GameData.playerInfo.currentPlot = 7;
    GameData.playerInfo.money = 123456789.5;
    GameData.makeMoneyInfo.level = 12;
    GameData.SaveAll();
    store.Flush();
}
