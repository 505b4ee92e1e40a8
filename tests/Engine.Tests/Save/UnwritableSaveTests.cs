/*
 * Checks that a save in a folder that refuses writes still opens as a real SQLite store, answers
 * reads and holds new values in memory. The test writes a save normally, makes the folder
 * read-only, changes values there, then lifts the block and flushes again. Reopening from disk
 * proves that the waiting values arrived.
 */
using PancakeDays.Engine.Save;

namespace PancakeDays.Engine.Tests.Save;

/// <summary>A save that can be read but not written: it loads, its writes wait in memory, and the disk gets them later.</summary>
[System.Runtime.Versioning.UnsupportedOSPlatform("windows")]
public sealed class UnwritableSaveTests : IDisposable
{
    private readonly TempFolder _folder = new();

    public void Dispose() => _folder.Dispose();

    [Fact]
    public void A_read_only_save_loads_keeps_its_writes_and_writes_them_once_it_can()
    {
        using var log = new LogCapture();
        using (var game = SqliteSaveStore.Open(_folder.Path))
        {
            game.SetInt("money", 2500);
            game.SetString("name", "Ann");
        }

        var readOnly = new ReadOnlyFolder(_folder.Path);
        ISaveStore store;
        try
        {
            store = SqliteSaveStore.Open(_folder.Path);
            Assert.IsType<SqliteSaveStore>(store);
            Assert.Equal((2500, "Ann"), (store.GetInt("money"), store.GetString("name")));
            Assert.NotNull(store.WriteProblem);

            // Two save points fail here, one after a plain set and one after a batch, so 3100
            // exists only in memory.
            store.SetInt("money", 3000);
            store.Flush();
            store.Batch(() => store.SetInt("money", 3100));
            store.Flush();

            Assert.Equal(3100, store.GetInt("money"));
            Assert.NotNull(store.WriteProblem);
            // Two failed flushes give one error naming the folder, not one per try.
            Assert.Single(log.Errors, e => e.Contains(_folder.Path, StringComparison.Ordinal));
        }
        finally
        {
            // The folder must be writable again before the store below flushes.
            readOnly.Dispose();
        }

        using (store)
        {
            // The next save point after the disk comes back writes what waited.
            store.SetString("name", "Bea");
            store.Flush();
            Assert.Null(store.WriteProblem);
        }

        using var reopened = SqliteSaveStore.Open(_folder.Path);
        Assert.Equal((3100, "Bea"), (reopened.GetInt("money"), reopened.GetString("name")));
        // A refused write must not be treated as a corrupt save and set aside.
        Assert.Empty(Directory.GetFiles(_folder.Path, "save.db.corrupt-*"));
    }
}
