using Microsoft.Data.Sqlite;

namespace PancakeDays.Desktop;

/// <summary>
/// Loads the save's database engine (its native library and driver) on a pool thread while the tuning is read,
/// so that opening the save does not wait for them. It opens a database in memory only: no file is touched.
/// </summary>
internal static class SaveDriverWarmup
{
    public static void Start() => Task.Run(Run);

    private static void Run()
    {
        try
        {
            using var connection = new SqliteConnection("Data Source=:memory:");
            connection.Open();
            using var command = connection.CreateCommand();
            command.CommandText = "PRAGMA journal_mode";
            command.ExecuteScalar();
        }
        catch (Exception e)
        {
            // Opening the save meets the same problem and reports it; this only says it came early.
            Log.Warning($"Save engine warm-up: {e.GetType().Name}: {e.Message}");
        }
    }
}
