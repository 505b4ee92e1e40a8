using System.ComponentModel;
using System.Globalization;
using System.Text.Json;
using System.Text.Json.Serialization.Metadata;

namespace PancakeDays.Game.Data;

/// <summary>
/// Reads the tuning file. Field names are the C# field names, case-sensitive; enums are written by name;
/// an unknown field is an error (a misspelt field would otherwise read as 0). A file that cannot be read,
/// parsed or that fails <see cref="Validate"/> throws a <see cref="GameSettingsException"/> naming the file
/// and the field.
/// </summary>
public static class GameSettingsLoader
{
    public const string FileName = "GameSettings.json";

    /// <summary>The chapters the story needs: 0 to this number.</summary>
    public const int LastRequiredChapter = 20;

    /// <summary>Chapters up to this one are played before the player can level up, so they need level 1.</summary>
    public const int LastEarlyChapter = 5;

    /// <summary>Record keys of the save store; an item id equal to one would overwrite a record.</summary>
    private static readonly string[] ReservedKeys =
    [
        GameData.PlayerInfoKey, GameData.SettingKey, GameData.MakeMoneyInfoKey, GameData.AIPrintInfoKey,
        GameData.QuitTimeKey, GameData.FirstLaunchKey,
    ];

    public static readonly JsonSerializerOptions Options = CreateOptions();

    /// <summary>Where the game's own tuning file is, beside the program.</summary>
    public static string DefaultPath => Path.Combine(AppContext.BaseDirectory, "Content", FileName);

    public static GameSettings Load(string path)
    {
        var name = Path.GetFileName(path);
        string text;
        try
        {
            text = File.ReadAllText(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            throw new GameSettingsException($"{name}: cannot read {path}: {e.Message}", [$"{name}: {e.Message}"], e);
        }

        return LoadFromJson(text, name);
    }

    public static GameSettings LoadFromJson(string text, string sourceName)
    {
        GameSettings? settings;
        try
        {
            settings = JsonSerializer.Deserialize<GameSettings>(text, Options);
        }
        catch (JsonException e)
        {
            var field = string.IsNullOrEmpty(e.Path) || e.Path == "$" ? "(top level)" : e.Path.TrimStart('$', '.');
            var line = e.LineNumber is { } l ? $" (line {(l + 1).ToString(CultureInfo.InvariantCulture)})" : "";
            var problem = $"{sourceName}: {field}: {Reason(e)}{line}";
            throw new GameSettingsException(problem, [problem], e);
        }

        if (settings is null)
        {
            var problem = $"{sourceName}: (top level): the file holds null instead of the settings object";
            throw new GameSettingsException(problem, [problem]);
        }

        var problems = Validate(settings).Select(p => $"{sourceName}: {p}").ToList();
        if (problems.Count > 0)
        {
            throw new GameSettingsException(string.Join(Environment.NewLine, problems), problems);
        }

        return settings;
    }

    /// <summary>Every inconsistency of the tuning, each as "field: what is wrong"; empty when it is sound.</summary>
    public static IReadOnlyList<string> Validate(GameSettings s)
    {
        var problems = new List<string>();
        var ids = new Dictionary<string, string>(StringComparer.Ordinal);

        void Id(string? id, string field)
        {
            if (string.IsNullOrEmpty(id))
            {
                problems.Add($"{field}: empty id");
            }
            else if (Array.IndexOf(ReservedKeys, id) >= 0)
            {
                problems.Add($"{field}: id \"{id}\" is a save key of the game itself");
            }
            else if (!ids.TryAdd(id, field))
            {
                problems.Add($"{field}: duplicate id \"{id}\" (also {ids[id]})");
            }
        }

        void Each<T>(IReadOnlyList<T?>? list, string name, Action<T, string, int> check)
            where T : class
        {
            if (list is null)
            {
                problems.Add($"{name}: missing");
                return;
            }

            for (var i = 0; i < list.Count; i++)
            {
                var at = $"{name}[{i}]";
                if (list[i] is { } item)
                {
                    check(item, at, i);
                }
                else
                {
                    problems.Add($"{at}: empty entry");
                }
            }
        }

        Each(s.plotData, nameof(s.plotData), (p, at, i) =>
        {
            Id(p.id, $"{at}.id");
            if (p.index != i)
            {
                problems.Add($"{at}.index: is {p.index}, must equal its position {i}");
            }

            if (i <= LastEarlyChapter && p.unlockLevel > 1)
            {
                problems.Add($"{at}.unlockLevel: is {p.unlockLevel}, chapters 0 to {LastEarlyChapter} need level 1 at most");
            }

            Each(p.dialogs, $"{at}.dialogs", (d, dat, _) =>
            {
                if (d.dialog is null)
                {
                    problems.Add($"{dat}.dialog: missing");
                }
            });
        });
        if (s.plotData is { } plots && plots.Count <= LastRequiredChapter)
        {
            problems.Add($"plotData: has {plots.Count} chapters, chapters 0 to {LastRequiredChapter} are required");
        }

        if (s.expdata is not { } exp)
        {
            problems.Add("expdata: missing");
        }
        else
        {
            if (!(exp.LevelExpBase > 0f))
            {
                problems.Add($"expdata.LevelExpBase: is {Num(exp.LevelExpBase)}, must be above 0");
            }

            if (!(exp.LevelExpAdd > 0f))
            {
                problems.Add($"expdata.LevelExpAdd: is {Num(exp.LevelExpAdd)}, must be above 0");
            }
        }

        if (s.makeMoneyData is null)
        {
            problems.Add("makeMoneyData: missing");
        }

        Each(s.sceneData, nameof(s.sceneData), (x, at, _) => Id(x.id, $"{at}.id"));
        Each(s.onlineRewardDatas, nameof(s.onlineRewardDatas), (x, at, _) =>
        {
            Id(x.id, $"{at}.id");
            if (x.RewardData is null)
            {
                problems.Add($"{at}.RewardData: missing");
            }
        });
        Each(s.clothData, nameof(s.clothData), (x, at, _) => Id(x.id, $"{at}.id"));
        Each(s.carData, nameof(s.carData), (x, at, _) => Id(x.id, $"{at}.id"));
        Each(s.houseData, nameof(s.houseData), (x, at, _) => Id(x.id, $"{at}.id"));
        Each(s.secData, nameof(s.secData), (x, at, _) => Id(x.id, $"{at}.id"));
        Each(s.challengeData, nameof(s.challengeData), (x, at, i) =>
        {
            Id(x.id, $"{at}.id");
            if (x.index != i)
            {
                problems.Add($"{at}.index: is {x.index}, must equal its position {i}");
            }
        });
        Each(s.printData, nameof(s.printData), (x, at, _) =>
        {
            Id(x.printerID, $"{at}.printerID");
            if (!(x.printerTime > 0f))
            {
                problems.Add($"{at}.printerTime: is {Num(x.printerTime)}, must be above 0");
            }

            if (x.printerPicLength < 2)
            {
                problems.Add($"{at}.printerPicLength: is {x.printerPicLength}, must be at least 2");
            }

            if (x.printPicCount < 1)
            {
                problems.Add($"{at}.printPicCount: is {x.printPicCount}, must be at least 1");
            }
        });
        if (s.printData is { Count: 0 })
        {
            problems.Add("printData: at least one printer is required");
        }

        return problems;
    }

    private static string Num(float v) => v.ToString(CultureInfo.InvariantCulture);

    // The serializer's message ends with its own path and position; ours are in front already.
    private static string Reason(JsonException e)
    {
        var message = e.Message;
        var cut = message.IndexOf(" Path: ", StringComparison.Ordinal);
        message = (cut >= 0 ? message[..cut] : message).TrimEnd('.', ' ');
        const string Missing = "was missing required properties including: ";
        var missing = message.IndexOf(Missing, StringComparison.Ordinal);
        if (missing >= 0)
        {
            return "missing required field(s) " + message[(missing + Missing.Length)..].TrimEnd('.');
        }

        return message
            .Replace("converted to System.Single", "read as a number", StringComparison.Ordinal)
            .Replace("converted to System.Double", "read as a number", StringComparison.Ordinal)
            .Replace("converted to System.Int32", "read as a whole number", StringComparison.Ordinal)
            .Replace("converted to System.String", "read as a text", StringComparison.Ordinal)
            .Replace("converted to System.Boolean", "read as true or false", StringComparison.Ordinal);
    }

    // Every field the game reads must be in the file: a field left out would read as 0 (a tap that earns
    // nothing, a free car). A field marked [DefaultValue] may be left out and reads as that value.
    private static void RequireEveryField(JsonTypeInfo info)
    {
        if (info.Kind != JsonTypeInfoKind.Object || info.Type.Namespace?.StartsWith("PancakeDays.Game", StringComparison.Ordinal) != true)
        {
            return;
        }

        foreach (var field in info.Properties)
        {
            var optional = field.AttributeProvider?.IsDefined(typeof(DefaultValueAttribute), inherit: false) == true;
            field.IsRequired = !optional;
        }
    }

    // The reader generated at build time with the same options, plus the rule that every field is required.
    private static JsonSerializerOptions CreateOptions()
    {
        var options = new JsonSerializerOptions(GameSettingsJsonContext.Default.Options)
        {
            TypeInfoResolver = GameSettingsJsonContext.Default.WithAddedModifier(RequireEveryField),
        };
        options.MakeReadOnly();
        return options;
    }
}
