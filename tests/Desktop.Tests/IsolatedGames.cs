using System.Runtime.CompilerServices;
using PancakeDays.Engine.Core;

namespace PancakeDays.Desktop.Tests;

/// <summary>Each test is a game of its own, with its own log, registries and state, so tests can run side by side.</summary>
internal static class IsolatedGames
{
    [ModuleInitializer]
    internal static void Isolate() => GameScope.IsolateFlows();
}
