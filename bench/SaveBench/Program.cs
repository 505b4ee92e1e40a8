using System.Diagnostics;
using System.Globalization;
using PancakeDays.Engine.Save;
using PancakeDays.Game.Controllers;
using PancakeDays.Game.Data;

// Time the frame thread spends in GameData.SaveAll on the real save store on disk, in three patterns:
// saves one after another, one save a frame, and three saves in one frame. Then the time a quit waits for the
// disk. Prints median, p90, p99 and worst per call, in milliseconds.
// Usage: dotnet run --project bench/SaveBench -c Release -- [saves per pattern, default 600] [save folder]
var count = args.Length > 0 ? int.Parse(args[0], CultureInfo.InvariantCulture) : 600;
var folder = args.Length > 1 ? args[1] : Path.Combine(Path.GetTempPath(), "pancake-savebench-" + Guid.NewGuid().ToString("N"));
Directory.CreateDirectory(folder);

var store = SqliteSaveStore.Open(folder);
GameData.Store = store;
GameData.Settings = GameSettingsLoader.Load(GameSettingsLoader.DefaultPath);
GameData.LoadAll();
GameData.playerInfo.currentPlot = 7;
GameData.playerInfo.money = 123456789.5;

for (var i = 0; i < 50; i++)
{
    GameData.SaveAll();
}

Console.WriteLine($"save store: {store.GetType().Name} in {folder}; {count} saves per pattern");
Console.WriteLine("pattern                     median      p90      p99    worst  (ms on the frame thread per SaveAll)");
Measure("back to back", count, savesPerFrame: 1, frameMs: 0);
Measure("one a frame (60 fps)", count, savesPerFrame: 1, frameMs: 1000.0 / 60);
Measure("three in one frame", count, savesPerFrame: 3, frameMs: 1000.0 / 60);

var quit = Stopwatch.StartNew();
GameData.SaveAll();
store.Dispose();
Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"a quit's last save until on disk: {quit.Elapsed.TotalMilliseconds:0.00} ms"));
return 0;

static void Measure(string name, int count, int savesPerFrame, double frameMs)
{
    var times = new List<double>(count);
    var frame = Stopwatch.StartNew();
    for (var i = 0; i < count; i += savesPerFrame)
    {
        for (var k = 0; k < savesPerFrame && i + k < count; k++)
        {
            GameData.playerInfo.money += 1;
            var t = Stopwatch.GetTimestamp();
            GameData.SaveAll();
            times.Add(Stopwatch.GetElapsedTime(t).TotalMilliseconds);
        }

        // The rest of the frame, as the frame cap would spend it.
        while (frame.Elapsed.TotalMilliseconds < frameMs)
        {
            Thread.Sleep(1);
        }

        frame.Restart();
    }

    times.Sort();
    double At(double q) => times[Math.Min(times.Count - 1, (int)(q * times.Count))];
    Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"{name,-24} {At(0.5),9:0.000} {At(0.9),8:0.000} {At(0.99),8:0.000} {times[^1],8:0.000}"));
}
