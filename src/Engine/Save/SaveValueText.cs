/*
 * Converts saved values to the text held in a row and back, using the invariant culture so a save
 * reads the same under any system language. SqliteSaveStore writes the text beside the name from
 * Kind. On a read, ParseKind restores the kind and SaveReadGuard calls the matching Try method,
 * whose false result leads to the default or, for a record, to a field-by-field read.
 */
using System.Globalization;
using System.Text.Json;

namespace PancakeDays.Engine.Save;

/// <summary>
/// How typed values become text in a store and back. Floating-point values use the invariant
/// round-trip form, so every value (NaN, infinities, -0, subnormals) comes back bit for bit.
/// </summary>
internal static class SaveValueText
{
    /// <summary>
    /// These names are stored in the rows, so changing one makes values already saved under it read
    /// as their defaults.
    /// </summary>
    public static string Kind(SaveValueKind kind) => kind switch
    {
        SaveValueKind.Bool => "bool",
        SaveValueKind.Int => "int",
        SaveValueKind.Float => "float",
        SaveValueKind.Double => "double",
        SaveValueKind.String => "string",
        _ => "record",
    };

    /// <summary>
    /// Must mirror Kind. The match is case-sensitive: "Int" gives null, which equals no wanted
    /// kind.
    /// </summary>
    public static SaveValueKind? ParseKind(string text) => text switch
    {
        "bool" => SaveValueKind.Bool,
        "int" => SaveValueKind.Int,
        "float" => SaveValueKind.Float,
        "double" => SaveValueKind.Double,
        "string" => SaveValueKind.String,
        "record" => SaveValueKind.Record,
        _ => null,
    };

    public static string FromBool(bool value) => value ? "1" : "0";

    public static string FromInt(int value) => value.ToString(CultureInfo.InvariantCulture);

    public static string FromFloat(float value) => value.ToString("R", CultureInfo.InvariantCulture);

    public static string FromDouble(double value) => value.ToString("R", CultureInfo.InvariantCulture);

    public static string FromRecord<T>(T value) => RecordJson.Write(value);

    public static bool TryBool(string text, out bool value)
    {
        // Text such as "true" also sets false here, so only the return value tells it from a
        // stored "0".
        value = text == "1";
        return text is "1" or "0";
    }

    /// <summary>
    /// Out-of-range text such as "2147483648" returns false instead of wrapping.
    /// </summary>
    public static bool TryInt(string text, out int value) =>
        int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out value);

    /// <summary>
    /// Thousands separators are not allowed, so "1,5" fails rather than reading as 15.
    /// </summary>
    public static bool TryFloat(string text, out float value) =>
        float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out value);

    public static bool TryDouble(string text, out double value) =>
        double.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out value);

    public static bool TryRecord<T>(string text, out T? value)
    {
        try
        {
            value = JsonSerializer.Deserialize<T>(text, RecordJson.Options);
            // The JSON text "null" parses without an exception, yet counts as unreadable.
            return value is not null;
        }
        catch (Exception e) when (e is JsonException or NotSupportedException or InvalidOperationException)
        {
            value = default;
            return false;
        }
    }
}
