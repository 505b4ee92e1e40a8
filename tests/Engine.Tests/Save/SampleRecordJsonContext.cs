using System.Text.Json.Serialization;

namespace PancakeDays.Engine.Tests.Save;

/// <summary>Generated serialisers of the test records, as a game hands its own to the store.</summary>
[JsonSourceGenerationOptions(IncludeFields = true)]
[JsonSerializable(typeof(SampleRecord))]
[JsonSerializable(typeof(ProbeRecordCopy))]
public sealed partial class SampleRecordJsonContext : JsonSerializerContext;
