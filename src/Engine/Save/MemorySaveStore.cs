using System.Globalization;
using System.Text.Json;

namespace PancakeDays.Engine.Save;

/// <summary>A save store that lives in memory only: for tests and for a run whose disk store could not be opened.</summary>
public sealed class MemorySaveStore : ISaveStore
{
    private readonly Dictionary<string, string> _values = new(StringComparer.Ordinal);

    public IReadOnlyDictionary<string, string> Raw => _values;

    public bool HasKey(string key) => _values.ContainsKey(key);

    public void DeleteKey(string key) => _values.Remove(key);

    public void SetBool(string key, bool value) => _values[key] = value ? "1" : "0";

    public bool GetBool(string key, bool defaultValue = false) =>
        _values.TryGetValue(key, out var s) ? s == "1" : defaultValue;

    public void SetInt(string key, int value) => _values[key] = value.ToString(CultureInfo.InvariantCulture);

    public int GetInt(string key, int defaultValue = 0) =>
        _values.TryGetValue(key, out var s) && int.TryParse(s, NumberStyles.Integer, CultureInfo.InvariantCulture, out var v) ? v : defaultValue;

    public void SetFloat(string key, float value) => _values[key] = value.ToString("R", CultureInfo.InvariantCulture);

    public float GetFloat(string key, float defaultValue = 0f) =>
        _values.TryGetValue(key, out var s) && float.TryParse(s, NumberStyles.Float, CultureInfo.InvariantCulture, out var v) ? v : defaultValue;

    public void SetDouble(string key, double value) => _values[key] = value.ToString("R", CultureInfo.InvariantCulture);

    public double GetDouble(string key, double defaultValue = 0d) =>
        _values.TryGetValue(key, out var s) && double.TryParse(s, NumberStyles.Float, CultureInfo.InvariantCulture, out var v) ? v : defaultValue;

    public void SetString(string key, string value) => _values[key] = value;

    public string GetString(string key, string defaultValue = "") =>
        _values.TryGetValue(key, out var s) ? s : defaultValue;

    public void SetRecord<T>(string key, T value) => _values[key] = JsonSerializer.Serialize(value, RecordJson.Options);

    public T GetRecord<T>(string key, T defaultValue)
    {
        if (!_values.TryGetValue(key, out var s))
        {
            return defaultValue;
        }

        try
        {
            return JsonSerializer.Deserialize<T>(s, RecordJson.Options) ?? defaultValue;
        }
        catch (JsonException)
        {
            return defaultValue;
        }
    }

    public void Batch(Action writes)
    {
        var before = new Dictionary<string, string>(_values, StringComparer.Ordinal);
        try
        {
            writes();
        }
        catch
        {
            _values.Clear();
            foreach (var (k, v) in before)
            {
                _values[k] = v;
            }

            throw;
        }
    }

    public void Dispose()
    {
    }
}
