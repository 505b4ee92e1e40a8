using System.Text.Json.Serialization;

namespace PancakeDays.Game.Data;

/// <summary>
/// The readers of the content files and the texts file, generated at build time so opening a panel does not build
/// them by reflection. Public fields are read as the files name them; each loader adds its own leniency (case,
/// comments, trailing commas) to the options it reads with.
/// </summary>
[JsonSourceGenerationOptions(IncludeFields = true, GenerationMode = JsonSourceGenerationMode.Metadata)]
[JsonSerializable(typeof(Dictionary<string, string>))]
[JsonSerializable(typeof(DressUpContent))]
[JsonSerializable(typeof(LeaveHomeContent))]
[JsonSerializable(typeof(TreatWoundContent))]
[JsonSerializable(typeof(OddThingsContent))]
[JsonSerializable(typeof(QuizContent))]
[JsonSerializable(typeof(RiddleContent))]
[JsonSerializable(typeof(JigsawContent))]
internal sealed partial class ContentJsonContext : JsonSerializerContext;
