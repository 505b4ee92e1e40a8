namespace PancakeDays.Engine.Save;

/// <summary>
/// The key-value save store: typed values under text keys, with a default when a key is absent.
/// A write is readable at once and handed to the disk at once; <see cref="Batch"/> makes many writes one,
/// and <see cref="Flush"/> waits until they are on disk. A value read as another type than it was saved as
/// gives the default, with a warning in the log.
/// </summary>
public interface ISaveStore : IDisposable
{
    bool HasKey(string key);

    void DeleteKey(string key);

    void SetBool(string key, bool value);

    bool GetBool(string key, bool defaultValue = false);

    void SetInt(string key, int value);

    int GetInt(string key, int defaultValue = 0);

    void SetFloat(string key, float value);

    float GetFloat(string key, float defaultValue = 0f);

    void SetDouble(string key, double value);

    double GetDouble(string key, double defaultValue = 0d);

    void SetString(string key, string value);

    string GetString(string key, string defaultValue = "");

    /// <summary>Stores a record as JSON (public fields and properties).</summary>
    void SetRecord<T>(string key, T value);

    /// <summary>The record under <paramref name="key"/>, or <paramref name="defaultValue"/> when absent or unreadable.</summary>
    T GetRecord<T>(string key, T defaultValue);

    /// <summary>Runs <paramref name="writes"/> as one transaction: all of them land, or none.</summary>
    void Batch(Action writes);

    /// <summary>Waits until every write made so far is on disk, or has failed to get there (see <see cref="WriteProblem"/>).</summary>
    void Flush();

    /// <summary>Why writes do not reach the disk (read-only, full, in memory only); null while they do.</summary>
    string? WriteProblem { get; }

    /// <summary>
    /// Something was read that a write would lose (a damaged or out-of-range value): keep a copy of the save as
    /// it is now before anything is written over it. Once per run is enough.
    /// </summary>
    void KeepCopyBeforeNextWrite(string reason);
}
