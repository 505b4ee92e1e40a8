using System.Collections.Concurrent;
using System.Reflection;
using System.Runtime.CompilerServices;
using PancakeDays.Engine.Core;
using PancakeDays.Game.Controllers;

namespace PancakeDays.Game.Tests.Core;

/// <summary>
/// The tests run side by side, each a game of its own, so state reached through static members has to live in a
/// <see cref="PerGame{T}"/>: a plain static field is shared by every game in the process, and one test would see
/// another's. A new one fails here by name.
/// </summary>
public sealed class PerGameStateTests
{
    // The same for every game, and safe from several threads.
    private static readonly string[] SharedByDesign =
    [
        "GameScope.slotCount", // slot numbers of the per-game values
        "GameScope.isolated",
        "RectTransform._version", // a change anywhere only makes every cached layout look again
        "SpotlightMaterial.Ids", // shader property ids, locked
        "DelayedCalls.Methods", // methods found by name, a concurrent cache
    ];

    private static readonly Type[] MutableCollections =
        [typeof(List<>), typeof(Dictionary<,>), typeof(HashSet<>), typeof(Queue<>), typeof(Stack<>), typeof(ConcurrentDictionary<,>)];

    [Fact]
    public void Every_static_field_of_the_game_and_the_engine_is_fixed_or_per_game()
    {
        var shared =
            from type in new[] { typeof(GameData).Assembly, typeof(Stage).Assembly }.SelectMany(a => a.GetTypes())
            where !type.IsDefined(typeof(CompilerGeneratedAttribute)) // lambda caches
            from field in type.GetFields(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly)
            where !field.IsLiteral && (!field.IsInitOnly || IsMutableCollection(field.FieldType))
            let name = $"{type.Name}.{field.Name}"
            where !SharedByDesign.Contains(name)
            select name;

        Assert.Empty(shared);
    }

    private static bool IsMutableCollection(Type t) => t.IsGenericType && MutableCollections.Contains(t.GetGenericTypeDefinition());
}
