/*
 * Keeps each save value as text in one dictionary and the kind it was written as in a second,
 * under the same key. Setters turn the value into text and store both through one write path.
 * Getters pass the text, the stored kind and the wanted kind to a read guard, which holds a
 * callback for requesting a copy of the save. Such a request only sets a reason; the next write or
 * delete takes the copy before it changes anything.
 */
namespace PancakeDays.Engine.Save;

/// <summary>A save store that lives in memory only: for tests and for a run whose disk store could not be opened.</summary>
public sealed class MemorySaveStore : ISaveStore
{
    private readonly Dictionary<string, string> _values = new(StringComparer.Ordinal);
    private readonly Dictionary<string, SaveValueKind> _kinds = new(StringComparer.Ordinal);
    private readonly SaveReadGuard _guard;
    /// <summary>
    /// Non-null means a copy is due. The first reason stays until the copy is taken; after that a
    /// new request leads to another copy.
    /// </summary>
    private string? _copyReason;

    /// <param name="problem">Why this run is kept in memory (the disk could not be used), or null for a test's store.</param>
    public MemorySaveStore(string? problem = null)
    {
        WriteProblem = problem;
        _guard = new SaveReadGuard("memory save store", KeepCopyBeforeNextWrite);
    }

    /// <summary>The stored texts by key, as a disk store would hold them.</summary>
    public IReadOnlyDictionary<string, string> Raw => _values;

    public string? WriteProblem { get; }

    /// <summary>The copies kept before a write went over something read that it would lose, oldest first.</summary>
    public List<IReadOnlyDictionary<string, string>> KeptCopies { get; } = [];

    /// <summary>
    /// Nothing to wait for: a value is in the dictionaries by the time its setter returns.
    /// </summary>
    public void Flush()
    {
    }

    public void KeepCopyBeforeNextWrite(string reason) => _copyReason ??= reason;

    public bool HasKey(string key) => _values.ContainsKey(key);

    public void DeleteKey(string key)
    {
        // Must come before the removal, so the copy still holds the key.
        KeepCopyIfAsked();
        _values.Remove(key);
        _kinds.Remove(key);
    }

    public void SetBool(string key, bool value) => Put(key, SaveValueKind.Bool, SaveValueText.FromBool(value));

    public bool GetBool(string key, bool defaultValue = false) => Get(key, SaveValueKind.Bool, SaveReadGuard.Bool, defaultValue);

    public void SetInt(string key, int value) => Put(key, SaveValueKind.Int, SaveValueText.FromInt(value));

    public int GetInt(string key, int defaultValue = 0) => Get(key, SaveValueKind.Int, SaveReadGuard.Int, defaultValue);

    public void SetFloat(string key, float value) => Put(key, SaveValueKind.Float, SaveValueText.FromFloat(value));

    public float GetFloat(string key, float defaultValue = 0f) => Get(key, SaveValueKind.Float, SaveReadGuard.Float, defaultValue);

    public void SetDouble(string key, double value) => Put(key, SaveValueKind.Double, SaveValueText.FromDouble(value));

    public double GetDouble(string key, double defaultValue = 0d) => Get(key, SaveValueKind.Double, SaveReadGuard.Double, defaultValue);

    public void SetString(string key, string value) => Put(key, SaveValueKind.String, value);

    public string GetString(string key, string defaultValue = "") => Get(key, SaveValueKind.String, SaveReadGuard.String, defaultValue);

    public void SetRecord<T>(string key, T value) => Put(key, SaveValueKind.Record, SaveValueText.FromRecord(value));

    public T GetRecord<T>(string key, T defaultValue) =>
        _values.TryGetValue(key, out var text)
            ? _guard.ReadRecord(key, _kinds.TryGetValue(key, out var k) ? k : null, text, defaultValue)
            : defaultValue;

    /// <summary>
    /// Writes go straight into the live dictionaries, so reads inside the batch see them. If "a"
    /// holds 1 and the batch sets it to 2 and then throws, "a" is 1 again and the caller gets the
    /// exception.
    /// </summary>
    public void Batch(Action writes)
    {
        var values = new Dictionary<string, string>(_values, StringComparer.Ordinal);
        var kinds = new Dictionary<string, SaveValueKind>(_kinds, StringComparer.Ordinal);
        try
        {
            writes();
        }
        catch
        {
            Restore(_values, values);
            Restore(_kinds, kinds);
            throw;
        }
    }

    public void Dispose()
    {
    }

    private void KeepCopyIfAsked()
    {
        if (_copyReason is not null)
        {
            // A new dictionary, because later writes change the live one in place. It holds the
            // texts without their kinds.
            KeptCopies.Add(new Dictionary<string, string>(_values, StringComparer.Ordinal));
            _copyReason = null;
        }
    }

    private void Put(string key, SaveValueKind kind, string text)
    {
        KeepCopyIfAsked();
        _values[key] = text;
        _kinds[key] = kind;
    }

    /// <summary>
    /// An absent key gives the default without asking the guard. After SetInt, GetFloat on that key
    /// passes Float as wanted and Int as stored.
    /// </summary>
    private T Get<T>(string key, SaveValueKind kind, Func<string, (bool, T)> parse, T defaultValue) =>
        _values.TryGetValue(key, out var text)
            ? _guard.Read(key, kind, _kinds.TryGetValue(key, out var k) ? k : null, text, parse, defaultValue)
            : defaultValue;

    private static void Restore<TValue>(Dictionary<string, TValue> target, Dictionary<string, TValue> snapshot)
    {
        // Refilling alone would leave keys the failed batch had added.
        target.Clear();
        foreach (var (k, v) in snapshot)
        {
            target[k] = v;
        }
    }
}
