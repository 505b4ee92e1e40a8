/*
 * Gives the content tests one way to load the JSON files and short typed readers for their fields,
 * which throw when a property is missing, so a misspelt field fails the test instead of passing
 * unnoticed.
 */
using System.Text.Json;

namespace PancakeDays.Game.Tests.Content;

/// <summary>Reads the shipped content files as the build copied them beside the tests.</summary>
internal static class ContentFiles
{
    public static string Root => Path.Combine(AppContext.BaseDirectory, "Content");

    public static JsonElement Read(string relativePath)
    {
        using var doc = JsonDocument.Parse(File.ReadAllText(Path.Combine(Root, relativePath)));
        // The clone outlives the document, which is disposed on return; an element still tied to
        // it would throw when read.
        return doc.RootElement.Clone();
    }

    public static JsonElement Settings => Read("GameSettings.json");

    public static Dictionary<string, string> TextsTable =>
        JsonSerializer.Deserialize<Dictionary<string, string>>(File.ReadAllText(Path.Combine(Root, "Texts.json")))!;

    public static IEnumerable<JsonElement> List(this JsonElement settings, string name) => settings.GetProperty(name).EnumerateArray();

    public static string Str(this JsonElement e, string name) => e.GetProperty(name).GetString()!;

    public static int Int(this JsonElement e, string name) => e.GetProperty(name).GetInt32();

    public static double Num(this JsonElement e, string name) => e.GetProperty(name).GetDouble();
}
