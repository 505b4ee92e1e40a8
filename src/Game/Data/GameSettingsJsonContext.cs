using System.Text.Json;
using System.Text.Json.Serialization;

namespace PancakeDays.Game.Data;

/// <summary>
/// The tuning file's reader, generated at build time so the start does not build it by reflection. The options
/// are <see cref="GameSettingsLoader"/>'s: fields by their C# names, enums by name, no unknown fields.
/// </summary>
[JsonSourceGenerationOptions(
    IncludeFields = true,
    NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
    UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
    ReadCommentHandling = JsonCommentHandling.Skip,
    AllowTrailingCommas = true,
    GenerationMode = JsonSourceGenerationMode.Metadata,
    Converters =
    [
        typeof(EnumNameConverter<PlotDialogType>),
        typeof(EnumNameConverter<RewardType>),
        typeof(EnumNameConverter<UnlockType>),
        typeof(EnumNameConverter<SfxType>),
    ])]
[JsonSerializable(typeof(GameSettings))]
internal sealed partial class GameSettingsJsonContext : JsonSerializerContext;
