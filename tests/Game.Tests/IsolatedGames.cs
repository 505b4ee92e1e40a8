using System.Runtime.CompilerServices;
using PancakeDays.Engine.Core;

namespace PancakeDays.Game.Tests;

/// <summary>Each test is a game of its own, with its own log, registries and state, so tests can run side by side.</summary>
internal static class IsolatedGames
{
    [ModuleInitializer]
    internal static void Isolate()
    {
        GameScope.IsolateFlows();

        // The plain plays (each on a game of its own) start now, on the cores the discovery of the tests leaves
        // idle, and are done before the first tests that read them run.
        Balance.PlainPlayFixture.StartAll();
    }
}
