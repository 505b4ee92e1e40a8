/*
 * Passes calls on to a MemorySaveStore and notes each Set call on the way, so a test can tell
 * whether it came inside a batch. The setters go through Write, which reads the batch depth that
 * Batch raises around its callback. Reads and deletes go straight through and leave no entry.
 */
using PancakeDays.Engine.Save;

namespace PancakeDays.Game.Tests.Fixtures;

/// <summary>A memory store that remembers which writes happened inside a batch, and can be told to fail.</summary>
public sealed class RecordingSaveStore : ISaveStore
{
    private readonly MemorySaveStore _inner = new();
    /// <summary>
    /// A counter rather than a flag: when a nested batch ends, the depth falls from 2 to 1 and
    /// later writes still count as batched.
    /// </summary>
    private int _batchDepth;

    /// <summary>
    /// In call order, with one entry per Set call even when a key repeats or its batch later fails.
    /// </summary>
    public List<(string Key, bool InBatch)> Writes { get; } = [];

    public int Batches { get; private set; }

    /// <summary>When set, every batch fails after its writes, like a disk that fills up at commit.</summary>
    public bool FailBatches { get; set; }

    public IReadOnlyDictionary<string, string> Raw => _inner.Raw;

    public string? WriteProblem => _inner.WriteProblem;

    public void Flush() => _inner.Flush();

    public void KeepCopyBeforeNextWrite(string reason) => _inner.KeepCopyBeforeNextWrite(reason);

    public bool HasKey(string key) => _inner.HasKey(key);

    public void DeleteKey(string key) => _inner.DeleteKey(key);

    public void SetBool(string key, bool value) => Write(key, () => _inner.SetBool(key, value));

    public bool GetBool(string key, bool defaultValue = false) => _inner.GetBool(key, defaultValue);

    public void SetInt(string key, int value) => Write(key, () => _inner.SetInt(key, value));

    public int GetInt(string key, int defaultValue = 0) => _inner.GetInt(key, defaultValue);

    public void SetFloat(string key, float value) => Write(key, () => _inner.SetFloat(key, value));

    public float GetFloat(string key, float defaultValue = 0f) => _inner.GetFloat(key, defaultValue);

    public void SetDouble(string key, double value) => Write(key, () => _inner.SetDouble(key, value));

    public double GetDouble(string key, double defaultValue = 0d) => _inner.GetDouble(key, defaultValue);

    public void SetString(string key, string value) => Write(key, () => _inner.SetString(key, value));

    public string GetString(string key, string defaultValue = "") => _inner.GetString(key, defaultValue);

    public void SetRecord<T>(string key, T value) => Write(key, () => _inner.SetRecord(key, value));

    public T GetRecord<T>(string key, T defaultValue) => _inner.GetRecord(key, defaultValue);

    public void Batch(Action writes)
    {
        // Counted before the work starts, so failed and nested batches are included.
        Batches++;
        _inner.Batch(() =>
        {
            _batchDepth++;
            try
            {
                writes();
                // Thrown inside the inner store's batch once the writes have run, so that store
                // sees the failure as its own batch failing. If the callback itself throws, this
                // is not reached.
                if (FailBatches)
                {
                    throw new IOException("disk full");
                }
            }
            finally
            {
                // In a finally, or a failed batch would leave the depth raised and mark later
                // single writes as batched.
                _batchDepth--;
            }
        });
    }

    public void Dispose() => _inner.Dispose();

    private void Write(string key, Action write)
    {
        // Noted before the write runs, so a write that throws is still listed.
        Writes.Add((key, _batchDepth > 0));
        write();
    }
}
