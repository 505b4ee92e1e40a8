using System.Collections.Concurrent;
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace PancakeDays.Engine.Save;

/// <summary>
/// The generated record serialisers handed to <see cref="RecordJson"/>, asked in the order they came: as readers
/// under the record options, and as writers of their own where they write the very text the record options would.
/// </summary>
internal sealed class GeneratedRecordTypes : IJsonTypeInfoResolver
{
    private readonly object _gate = new();
    private readonly ConcurrentDictionary<Type, JsonTypeInfo?> _writers = new();
    private JsonSerializerContext[] _contexts = [];

    public void Add(JsonSerializerContext context)
    {
        lock (_gate)
        {
            if (Array.IndexOf(_contexts, context) < 0)
            {
                _contexts = [.. _contexts, context];
                _writers.Clear();
            }
        }
    }

    public JsonTypeInfo? GetTypeInfo(Type type, JsonSerializerOptions options)
    {
        foreach (IJsonTypeInfoResolver context in Volatile.Read(ref _contexts))
        {
            if (context.GetTypeInfo(type, options) is { } info)
            {
                return info;
            }
        }

        return null;
    }

    /// <summary>
    /// A writer generated straight onto the JSON writer for <typeparamref name="T"/>, or null. Only records of
    /// plain numbers, switches and texts qualify, in a context of plain options: there its text is the record
    /// options' text, except that it refuses NaN and the infinities, which the caller then writes the slow way.
    /// </summary>
    public JsonTypeInfo<T>? Writer<T>() => _writers.GetOrAdd(typeof(T), Find) as JsonTypeInfo<T>;

    private JsonTypeInfo? Find(Type type)
    {
        foreach (var context in Volatile.Read(ref _contexts))
        {
            if (context.GetTypeInfo(type) is { } info)
            {
                return WritesAsRecordOptions(info) ? info : null;
            }
        }

        return null;
    }

    private static bool WritesAsRecordOptions(JsonTypeInfo info)
    {
        var o = info.Options;
        return info.Kind == JsonTypeInfoKind.Object
            && o.IncludeFields
            && o.NumberHandling == JsonNumberHandling.Strict
            && o.Converters.Count == 0
            && o.PropertyNamingPolicy is null
            && o.Encoder is null
            && !o.WriteIndented
            && o.DefaultIgnoreCondition == JsonIgnoreCondition.Never
            && info.Properties.All(p => p.CustomConverter is null && p.NumberHandling is null && IsPlain(p.PropertyType));
    }

    private static bool IsPlain(Type type) => type == typeof(string) || (type.IsPrimitive && type != typeof(char) && type != typeof(nint) && type != typeof(nuint));
}
