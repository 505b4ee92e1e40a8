/*
 * Gathers the sprite paths that the content files name or imply and checks that a PNG exists for
 * each. One test collects paths written out in the texts and mini-game files; the other builds
 * them from item ids and folder names. Both list the missing paths before asserting, so a failure
 * names them together instead of stopping at the first.
 */
using System.Text.Json;
using System.Text.RegularExpressions;

namespace PancakeDays.Game.Tests.Content;

/// <summary>Every picture the data names is shipped, so no screen shows a placeholder.</summary>
public sealed partial class SpriteCoverageTests
{
    private static string SpriteFile(string path) => Path.Combine(ContentFiles.Root, "Sprites", path + ".png");

    [Fact]
    public void Every_sprite_named_by_the_texts_and_the_mini_game_files_exists()
    {
        // Text entries count as sprites by their key ending, while mini-game strings are judged by
        // their look, because their field names are not fixed.
        var named = ContentFiles.TextsTable
            .Where(t => t.Key.EndsWith("Sprite", StringComparison.Ordinal))
            .Select(t => t.Value)
            .Concat(Directory.GetFiles(Path.Combine(ContentFiles.Root, "MiniGames"), "*.json")
                .SelectMany(f => Strings(ContentFiles.Read(Path.Combine("MiniGames", Path.GetFileName(f)))))
                .Where(s => SpritePath().IsMatch(s)));

        var missing = named.Distinct().Where(p => !File.Exists(SpriteFile(p))).ToList();
        Assert.Empty(missing);
    }

    [Fact]
    public void Every_item_of_the_tuning_tables_has_its_picture()
    {
        var settings = ContentFiles.Settings;
        var t = ContentFiles.TextsTable;
        // Reads one id field from a whole list. The field can be named because printers use
        // printerID.
        IEnumerable<string> Ids(string list, string field = "id") =>
            settings.GetProperty(list).EnumerateArray().Select(e => e.GetProperty(field).GetString()!);

        var paths = Ids("carData").Select(id => "Cars/" + id)
            .Concat(Ids("houseData").Select(id => "Houses/" + id))
            .Concat(Ids("secData").Select(id => "Secretaries/" + id))
            .Concat(Ids("sceneData").Select(id => t["sceneSpriteFolder"] + id))
            .Concat(Ids("clothData").Select(id => t["outfitSpriteFolder"] + id))
            .Concat(Ids("challengeData").Select(id => "Challenge/" + id))
            .Concat(Ids("printData", "printerID").Select(id => "Printers/" + id))
            .Concat(settings.GetProperty("printData").EnumerateArray().SelectMany(p =>
                Enumerable.Range(1, p.GetProperty("printPicCount").GetInt32())
                    .Select(n => string.Format(System.Globalization.CultureInfo.InvariantCulture, t["printerPicturePathFormat"], p.GetProperty("printerID").GetString(), n))));

        var missing = paths.Where(p => !File.Exists(SpriteFile(p))).ToList();
        Assert.Empty(missing);
    }

    /// <summary>
    /// Walks the JSON tree and returns the string values at any depth. Property names, numbers,
    /// booleans and nulls are left out.
    /// </summary>
    private static IEnumerable<string> Strings(JsonElement e) => e.ValueKind switch
    {
        JsonValueKind.String => [e.GetString()!],
        JsonValueKind.Array => e.EnumerateArray().SelectMany(Strings),
        JsonValueKind.Object => e.EnumerateObject().SelectMany(p => Strings(p.Value)),
        _ => [],
    };

    /// <summary>
    /// Matches a folder of letters starting with a capital, one slash and a name, such as
    /// Cars/car_1. Sentences with spaces do not match, and neither do paths with a second slash.
    /// </summary>
    [GeneratedRegex(@"^[A-Z][A-Za-z]+/[A-Za-z0-9_]+$")]
    private static partial Regex SpritePath();
}
