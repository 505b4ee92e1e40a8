using System.Text.Json.Serialization;

namespace PancakeDays.Game.Model;

/// <summary>
/// The saved records' serialisers, generated at build time with the save store's record options (see
/// <see cref="PancakeDays.Engine.Save.RecordJson"/>, whose options they run with, enum names included): the text
/// they write is the text a save always held.
/// </summary>
[JsonSourceGenerationOptions(
    IncludeFields = true,
    NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
    GenerationMode = JsonSourceGenerationMode.Metadata)]
[JsonSerializable(typeof(PlayerInfo))]
[JsonSerializable(typeof(Setting))]
[JsonSerializable(typeof(MakeMoneyInfo))]
[JsonSerializable(typeof(AIPrintInfo))]
public sealed partial class SaveRecordJsonContext : JsonSerializerContext;
