namespace PancakeDays.Engine.Save;

/// <summary>
/// Turns a stored (kind, text) pair into the requested type, or the default with a warning when the
/// kinds differ or the text does not parse. Warns once per key and kind so a read in a loop cannot flood the log.
/// A record that does not read whole is read field by field; each lost field is an error line, and the store is
/// told to keep a copy of the save before it writes over what was there (<paramref name="keepCopy"/>).
/// </summary>
internal sealed class SaveReadGuard(string storeName, Action<string> keepCopy)
{
    private readonly HashSet<string> _warned = new(StringComparer.Ordinal);
    private readonly object _gate = new();

    public T Read<T>(string key, SaveValueKind wanted, SaveValueKind? stored, string text, Func<string, (bool Ok, T Value)> parse, T defaultValue)
    {
        if (stored != wanted)
        {
            keepCopy($"key '{key}' holds another kind of value than the game reads");
            Warn(key, wanted, $"holds a {(stored is { } s ? SaveValueText.Kind(s) : "value of unknown kind")}, not a {SaveValueText.Kind(wanted)}");
            return defaultValue;
        }

        var (ok, value) = parse(text);
        if (!ok)
        {
            keepCopy($"key '{key}' holds an unreadable {SaveValueText.Kind(wanted)}");
            Warn(key, wanted, $"holds an unreadable {SaveValueText.Kind(wanted)}");
            return defaultValue;
        }

        return value;
    }

    public T ReadRecord<T>(string key, SaveValueKind? stored, string text, T defaultValue)
    {
        if (stored != SaveValueKind.Record)
        {
            return Read(key, SaveValueKind.Record, stored, text, Record<T>, defaultValue);
        }

        if (SaveValueText.TryRecord<T>(text, out var whole) && whole is not null)
        {
            return whole;
        }

        if (!First(key, "record"))
        {
            return RecordSalvage.TryRead<T>(text, out var again, out _) ? again : defaultValue;
        }

        keepCopy($"key '{key}' did not read whole");
        if (!RecordSalvage.TryRead<T>(text, out var record, out var lost))
        {
            Log.Error($"{storeName}: key '{key}' holds no readable record ({Excerpt(text)}); the whole record takes its default");
            return defaultValue;
        }

        foreach (var field in lost)
        {
            Log.Error($"{storeName}: key '{key}' field '{field}' cannot be read ({Excerpt(text)}); that field takes its default, the others keep theirs");
        }

        return record;
    }

    private static string Excerpt(string text) => text.Length <= 200 ? $"saved as {text}" : $"saved as {text[..200]}…";

    private bool First(string key, string what)
    {
        lock (_gate)
        {
            return _warned.Add(key + "\n" + what);
        }
    }

    private void Warn(string key, SaveValueKind wanted, string what)
    {
        lock (_gate)
        {
            if (!_warned.Add(key + "\n" + SaveValueText.Kind(wanted)))
            {
                return;
            }
        }

        Log.Warning($"{storeName}: key '{key}' {what}; using the default");
    }

    public static (bool, bool) Bool(string t) => SaveValueText.TryBool(t, out var v) ? (true, v) : (false, false);

    public static (bool, int) Int(string t) => SaveValueText.TryInt(t, out var v) ? (true, v) : (false, 0);

    public static (bool, float) Float(string t) => SaveValueText.TryFloat(t, out var v) ? (true, v) : (false, 0f);

    public static (bool, double) Double(string t) => SaveValueText.TryDouble(t, out var v) ? (true, v) : (false, 0d);

    public static (bool, string) String(string t) => (true, t);

    public static (bool, T) Record<T>(string t) => SaveValueText.TryRecord<T>(t, out var v) && v is not null ? (true, v) : (false, default!);
}
