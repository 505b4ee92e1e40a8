using System.Text.Json;
using System.Text.Json.Serialization;

namespace PancakeDays.Game.Data;

/// <summary>
/// Reads and writes an enum by its exact member name. A number or a misspelt name in the tuning file is
/// an error of the file rather than a silent 0.
/// </summary>
public sealed class EnumNameConverter<T> : JsonConverter<T>
    where T : struct, Enum
{
    private static readonly string[] Names = Enum.GetNames<T>();

    public override T Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options)
    {
        var text = reader.TokenType == JsonTokenType.String ? reader.GetString() : null;
        if (text is null || Array.IndexOf(Names, text) < 0)
        {
            throw new JsonException($"expected one of {string.Join(", ", Names)} as a quoted name");
        }

        return Enum.Parse<T>(text);
    }

    public override void Write(Utf8JsonWriter writer, T value, JsonSerializerOptions options) =>
        writer.WriteStringValue(value.ToString());
}
