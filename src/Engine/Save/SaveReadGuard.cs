namespace PancakeDays.Engine.Save;

/// <summary>
/// Turns a stored (kind, text) pair into the requested type, or the default with a warning when the
/// kinds differ or the text does not parse. Warns once per key and kind so a read in a loop cannot flood the log.
/// </summary>
internal sealed class SaveReadGuard(string storeName)
{
    private readonly HashSet<string> _warned = new(StringComparer.Ordinal);
    private readonly object _gate = new();

    public T Read<T>(string key, SaveValueKind wanted, SaveValueKind? stored, string text, Func<string, (bool Ok, T Value)> parse, T defaultValue)
    {
        if (stored != wanted)
        {
            Warn(key, wanted, $"holds a {(stored is { } s ? SaveValueText.Kind(s) : "value of unknown kind")}, not a {SaveValueText.Kind(wanted)}");
            return defaultValue;
        }

        var (ok, value) = parse(text);
        if (!ok)
        {
            Warn(key, wanted, $"holds an unreadable {SaveValueText.Kind(wanted)}");
            return defaultValue;
        }

        return value;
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
