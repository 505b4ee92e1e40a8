using System.Text.Json.Serialization;

namespace PancakeDays.Game.Model;

/// <summary>
/// The saved records' serialisers, generated at build time. The save store reads them under its record options
/// (see <see cref="PancakeDays.Engine.Save.RecordJson"/>) and writes them with these plain ones, straight onto the
/// JSON writer: the text is the text a save always held.
/// </summary>
[JsonSourceGenerationOptions(IncludeFields = true)]
[JsonSerializable(typeof(PlayerInfo))]
[JsonSerializable(typeof(Setting))]
[JsonSerializable(typeof(MakeMoneyInfo))]
[JsonSerializable(typeof(AIPrintInfo))]
public sealed partial class SaveRecordJsonContext : JsonSerializerContext;
