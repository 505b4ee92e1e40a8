using System.Text.Json;
using System.Text.Json.Serialization.Metadata;

namespace PancakeDays.Engine.Save;

/// <summary>The generated record serialisers handed to <see cref="RecordJson"/>, asked in the order they came.</summary>
internal sealed class GeneratedRecordTypes : IJsonTypeInfoResolver
{
    private readonly object _gate = new();
    private IJsonTypeInfoResolver[] _resolvers = [];

    public void Add(IJsonTypeInfoResolver resolver)
    {
        lock (_gate)
        {
            if (Array.IndexOf(_resolvers, resolver) < 0)
            {
                _resolvers = [.. _resolvers, resolver];
            }
        }
    }

    public JsonTypeInfo? GetTypeInfo(Type type, JsonSerializerOptions options)
    {
        foreach (var resolver in Volatile.Read(ref _resolvers))
        {
            if (resolver.GetTypeInfo(type, options) is { } info)
            {
                return info;
            }
        }

        return null;
    }
}
