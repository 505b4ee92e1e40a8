using System.Globalization;
using PancakeDays.Engine.Save;
using PancakeDays.SaveCrashProbe;

// Writes batches into the save at args[0] until it is killed. Each batch raises the counter and writes
// it into every key, so any state read back must have all keys equal to the counter.
// Usage: SaveCrashProbe <save file> <keys per batch>
if (args.Length < 2)
{
    Console.Error.WriteLine("usage: SaveCrashProbe <save file> <keys per batch>");
    return 2;
}

var keys = int.Parse(args[1], CultureInfo.InvariantCulture);
using var store = new SqliteSaveStore(args[0]);
var counter = store.GetInt("counter");
var announced = false;
while (true)
{
    counter++;
    store.Batch(() =>
    {
        store.SetInt("counter", counter);
        for (var i = 0; i < keys; i++)
        {
            store.SetInt($"int{i}", counter);
            store.SetString($"text{i}", new string('x', i % 50) + counter.ToString(CultureInfo.InvariantCulture));
        }

        store.SetRecord("record", new ProbeRecord { counter = counter, half = counter / 2.0 });
    });

    if (!announced)
    {
        store.Flush();
        // The test waits for this line so that it kills a process that is really writing.
        Console.WriteLine("writing");
        Console.Out.Flush();
        announced = true;
    }
}
