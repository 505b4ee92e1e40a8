using System.Reflection;
using Xunit.Abstractions;
using Xunit.Sdk;

namespace PancakeDays.Tests;

/// <summary>
/// Starts the collections of the classes marked <see cref="RunsLongAttribute"/> first, then the rest in xunit's
/// own (shuffled) order. Collections run side by side, each its tests one after another: one long class
/// started late would be the whole run's tail.
/// </summary>
public sealed class LongClassesFirst : ITestCollectionOrderer
{
    private const string PerClassPrefix = "Test collection for ";

    private readonly DefaultTestCollectionOrderer shuffled = new();

    public IEnumerable<ITestCollection> OrderTestCollections(IEnumerable<ITestCollection> testCollections) =>
        shuffled.OrderTestCollections(testCollections).OrderBy(c => RunsLong(c) ? 0 : 1);

    // A class without a collection of its own is alone in the collection named after it.
    private static bool RunsLong(ITestCollection collection) =>
        collection.CollectionDefinition is null
        && collection.DisplayName.StartsWith(PerClassPrefix, StringComparison.Ordinal)
        && typeof(LongClassesFirst).Assembly.GetType(collection.DisplayName[PerClassPrefix.Length..]) is { } type
        && type.GetCustomAttribute<RunsLongAttribute>() is not null;
}
