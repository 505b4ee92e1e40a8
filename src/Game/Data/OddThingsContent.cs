using System.Text.Json;

namespace PancakeDays.Game.Data;

/// <summary>
/// The find-the-odd-things content: the scene picture and its twelve things with their descriptions and hit boxes
/// (Content/MiniGames/OddThings.json). A broken or missing file is logged and reads as a picture without things.
/// </summary>
public sealed class OddThingsContent
{
    public const int ThingCount = 12;

    private static readonly JsonSerializerOptions Options = new()
    {
        IncludeFields = true,
        PropertyNameCaseInsensitive = true,
        TypeInfoResolver = ContentJsonContext.Default,
    };

    private static readonly object Gate = new();

    // Per game (see GameScope): the file read last and what it held.
    private static readonly PerGame<(string? From, OddThingsContent? Content)> Loaded = new(() => (null, null));

    /// <summary>Sprite path of the scene picture.</summary>
    public string scene = "";

    public List<OddThing> things = [];

    /// <summary>The content under <see cref="Texts.ContentRoot"/>, read once per content folder.</summary>
    public static OddThingsContent Current
    {
        get
        {
            var file = Path.Combine(Texts.ContentRoot, Texts.OddThingsContentPath);
            lock (Gate)
            {
                var (from, content) = Loaded.Value;
                if (content == null || from != file)
                {
                    content = Load(file);
                    Loaded.Value = (file, content);
                }

                return content;
            }
        }
    }

    public static OddThingsContent Load(string file)
    {
        try
        {
            return Parse(File.ReadAllText(file), Path.GetFileName(file));
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Error($"OddThings: cannot read {file}: {e.Message}; the picture has no things");
            return new OddThingsContent();
        }
    }

    /// <summary>Reads the content; things with a number outside 1 to 12, or a repeated one, are logged and dropped.</summary>
    public static OddThingsContent Parse(string json, string sourceName)
    {
        OddThingsContent? content;
        try
        {
            content = JsonSerializer.Deserialize<OddThingsContent>(json, Options);
        }
        catch (JsonException e)
        {
            Log.Error($"OddThings: {sourceName} is not valid: {e.Message}; the picture has no things");
            return new OddThingsContent();
        }

        if (content == null)
        {
            Log.Error($"OddThings: {sourceName} is empty; the picture has no things");
            return new OddThingsContent();
        }

        var seen = new HashSet<int>();
        var kept = new List<OddThing>();
        foreach (var thing in content.things ?? [])
        {
            if (thing == null || thing.number < 1 || thing.number > ThingCount || !seen.Add(thing.number))
            {
                Log.Warning($"OddThings: {sourceName} has a thing numbered {thing?.number} twice or outside 1 to {ThingCount}; skipped");
                continue;
            }

            thing.description ??= "";
            thing.box ??= new OddThingBox();
            kept.Add(thing);
        }

        content.things = kept;
        content.scene ??= "";
        return content;
    }

    /// <summary>The description of thing <paramref name="number"/>; blank when the content lacks it.</summary>
    public string DescriptionOf(int number) =>
        things.Find(t => t.number == number)?.description ?? "";
}
