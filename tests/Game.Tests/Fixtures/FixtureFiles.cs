using System.Runtime.CompilerServices;

namespace PancakeDays.Game.Tests.Fixtures;

/// <summary>Fixture files sit beside this source file; found through its path so no copy step is needed.</summary>
public static class FixtureFiles
{
    public static string Path(string name) => System.IO.Path.Combine(Directory(), name);

    public static string Read(string name) => File.ReadAllText(Path(name));

    private static string Directory([CallerFilePath] string here = "") =>
        System.IO.Path.GetDirectoryName(here) ?? throw new InvalidOperationException("fixture folder not found");
}
