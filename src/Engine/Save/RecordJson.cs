using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace PancakeDays.Engine.Save;

/// <summary>
/// How records are written: public fields included, enums by name, exact floating-point values. A game hands
/// its record types' serialisers generated at build time to <see cref="UseGenerated"/>, so reading the first
/// save and every save after it builds nothing by reflection; any other type is still read and written, the
/// same way, through reflection.
/// </summary>
public static class RecordJson
{
    private static readonly GeneratedRecordTypes Generated = new();

    public static readonly JsonSerializerOptions Options = new()
    {
        IncludeFields = true,
        NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
        Converters = { new JsonStringEnumConverter() },
        TypeInfoResolver = JsonTypeInfoResolver.Combine(Generated, new DefaultJsonTypeInfoResolver()),
    };

    /// <summary>
    /// A context of serialisers generated for record types, asked before reflection. Generated with plain
    /// options and fields included, its writers also write the records straight out, the same text faster. Hand
    /// it over before the first record is read: a type already read or written keeps the serialiser it got then,
    /// which writes the same text.
    /// </summary>
    public static void UseGenerated(JsonSerializerContext context) => Generated.Add(context);

    /// <summary>The record as JSON.</summary>
    public static string Write<T>(T value)
    {
        if (Generated.Writer<T>() is { } writer)
        {
            try
            {
                return JsonSerializer.Serialize(value, writer);
            }
            catch (ArgumentException)
            {
                // NaN or an infinity: only the record options write those (as "NaN", "Infinity").
            }
        }

        return JsonSerializer.Serialize(value, Options);
    }
}
