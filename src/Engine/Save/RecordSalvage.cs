using System.Text;
using System.Text.Json;
using System.Text.Json.Serialization.Metadata;

namespace PancakeDays.Engine.Save;

/// <summary>
/// Reads a record that does not read whole, field by field: each field that reads keeps its value, each one that
/// does not (text where a number belongs, a fraction or an overflow in a whole number, null, or everything after
/// the point where broken JSON stops making sense) keeps the new record's default.
/// </summary>
internal static class RecordSalvage
{
    /// <summary>The record with what could be read, and the fields that could not; false when nothing of it is a record.</summary>
    public static bool TryRead<T>(string text, out T record, out List<string> lost)
    {
        record = default!;
        lost = [];
        var info = RecordJson.Options.GetTypeInfo(typeof(T));
        if (info.Kind != JsonTypeInfoKind.Object || info.CreateObject is null || typeof(T).IsValueType)
        {
            return false;
        }

        var fields = info.Properties.Where(p => p.Set is not null).ToDictionary(p => p.Name, StringComparer.Ordinal);
        var target = info.CreateObject();
        var read = new HashSet<string>(StringComparer.Ordinal);
        if (!ReadFields(Encoding.UTF8.GetBytes(text), fields, target, read, lost, out var broken))
        {
            return false;
        }

        if (broken)
        {
            foreach (var name in fields.Keys)
            {
                if (!read.Contains(name) && !lost.Contains(name))
                {
                    lost.Add(name);
                }
            }
        }

        record = (T)target;
        return true;
    }

    // Stops quietly at the first point where the JSON itself breaks: fields not reached yet count as lost.
    private static bool ReadFields(byte[] utf8, Dictionary<string, JsonPropertyInfo> fields, object target, HashSet<string> read, List<string> lost, out bool broken)
    {
        broken = false;
        var reader = new Utf8JsonReader(utf8, new JsonReaderOptions { AllowTrailingCommas = true });
        try
        {
            if (!reader.Read() || reader.TokenType != JsonTokenType.StartObject)
            {
                return false;
            }

            while (reader.Read() && reader.TokenType == JsonTokenType.PropertyName)
            {
                var name = reader.GetString()!;
                if (!reader.Read())
                {
                    broken = true;
                    break;
                }

                using var value = JsonDocument.ParseValue(ref reader);
                if (!fields.TryGetValue(name, out var field))
                {
                    continue;
                }

                try
                {
                    field.Set!(target, value.RootElement.Deserialize(field.PropertyType, RecordJson.Options));
                    read.Add(name);
                    lost.Remove(name);
                }
                catch (Exception e) when (e is JsonException or InvalidOperationException or NotSupportedException or FormatException)
                {
                    if (!lost.Contains(name))
                    {
                        lost.Add(name);
                    }
                }
            }
        }
        catch (JsonException)
        {
            // Broken JSON: what was read before the break stays.
            broken = true;
        }

        return true;
    }
}
