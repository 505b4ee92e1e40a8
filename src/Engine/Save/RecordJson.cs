using System.Text.Json;
using System.Text.Json.Serialization;

namespace PancakeDays.Engine.Save;

/// <summary>How records are written: public fields included, enums by name, exact floating-point values.</summary>
public static class RecordJson
{
    public static readonly JsonSerializerOptions Options = new()
    {
        IncludeFields = true,
        NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
        Converters = { new JsonStringEnumConverter() },
    };
}
