using System.Globalization;
using System.Text.Json;

namespace PancakeDays.Engine.Platform;

/// <summary>
/// The ids and secrets of the game's registrations, kept out of the code: read from <c>settings.json</c>
/// in the data folder, then overridden by environment variables. Keys and tokens default to empty and are
/// never printed (see <see cref="ToString"/>). The host gives the variables' common prefix: a variable is
/// that prefix followed by one of the names below.
/// </summary>
public sealed class AppSettings
{
    public const string AdAppIdVariable = "AD_APP_ID";
    public const string AdAppKeyVariable = "AD_APP_KEY";
    public const string AdPlacementVariable = "AD_PLACEMENT";
    public const string AdDebugLogVariable = "AD_DEBUG_LOG";
    public const string StoreClientIdVariable = "STORE_CLIENT_ID";
    public const string StoreClientTokenVariable = "STORE_CLIENT_TOKEN";
    public const string StoreRegionVariable = "STORE_REGION";
    public const string StoreLanguageVariable = "STORE_LANGUAGE";
    public const string StoreEnableLogVariable = "STORE_LOG";

    public string AdAppId { get; set; } = "";

    public string AdAppKey { get; set; } = "";

    public string AdPlacementId { get; set; } = "rewarded_video";

    /// <summary>The advertising client's own debug log.</summary>
    public bool AdDebugLog { get; set; } = true;

    public string StoreClientId { get; set; } = "";

    public string StoreClientToken { get; set; } = "";

    public string StoreRegion { get; set; } = "CN";

    public string StoreLanguage { get; set; } = "zh-Hans";

    /// <summary>The game-store client's log switch.</summary>
    public bool StoreEnableLog { get; set; }

    /// <summary>Settings from <paramref name="settingsFile"/> and the process's variables named <paramref name="variablePrefix"/>….</summary>
    public static AppSettings Load(string settingsFile, string variablePrefix) =>
        Load(settingsFile, name => Environment.GetEnvironmentVariable(variablePrefix + name));

    /// <summary>
    /// Settings from <paramref name="settingsFile"/> (missing or broken: defaults, with a log line; a field of
    /// the wrong type is skipped with a warning), then each variable holding more than blanks from <paramref name="environment"/>,
    /// which is asked by the names of this class without the host's prefix.
    /// </summary>
    public static AppSettings Load(string settingsFile, Func<string, string?> environment)
    {
        var settings = new AppSettings();
        settings.ReadFile(settingsFile);
        settings.ReadEnvironment(environment);
        return settings;
    }

    /// <summary>A form for the log: ids as they are, the key and the token masked.</summary>
    public override string ToString() => string.Create(
        CultureInfo.InvariantCulture,
        $"ad app id '{AdAppId}', ad app key {Mask(AdAppKey)}, ad placement '{AdPlacementId}', ad debug log {(AdDebugLog ? "on" : "off")}, " +
        $"store client id '{StoreClientId}', store client token {Mask(StoreClientToken)}, region '{StoreRegion}', language '{StoreLanguage}', store log {(StoreEnableLog ? "on" : "off")}");

    /// <summary>Says whether a secret is set without saying anything of its content.</summary>
    public static string Mask(string secret) => string.IsNullOrEmpty(secret) ? "(not set)" : "(set, hidden)";

    private void ReadFile(string path)
    {
        if (!File.Exists(path))
        {
            Log.Info($"Settings: no settings file at {path}; using the defaults");
            return;
        }

        JsonDocument document;
        try
        {
            document = JsonDocument.Parse(File.ReadAllText(path), new JsonDocumentOptions { AllowTrailingCommas = true, CommentHandling = JsonCommentHandling.Skip });
        }
        catch (Exception e) when (e is JsonException or IOException or UnauthorizedAccessException)
        {
            Log.Error($"Settings: cannot read {path} ({e.Message}); using the defaults");
            return;
        }

        using (document)
        {
            if (document.RootElement.ValueKind != JsonValueKind.Object)
            {
                Log.Error($"Settings: {path} does not hold a JSON object; using the defaults");
                return;
            }

            foreach (var property in document.RootElement.EnumerateObject())
            {
                if (!Apply(property.Name, property.Value))
                {
                    Log.Warning($"Settings: '{property.Name}' in {path} is unknown or of the wrong type; ignored");
                }
            }
        }
    }

    private bool Apply(string name, JsonElement value)
    {
        bool IsText() => value.ValueKind == JsonValueKind.String;
        bool IsBool() => value.ValueKind is JsonValueKind.True or JsonValueKind.False;
        switch (name)
        {
            case "adAppId" when IsText(): AdAppId = value.GetString()!; return true;
            case "adAppKey" when IsText(): AdAppKey = value.GetString()!; return true;
            case "adPlacementId" when IsText(): AdPlacementId = value.GetString()!; return true;
            case "adDebugLog" when IsBool(): AdDebugLog = value.GetBoolean(); return true;
            case "storeClientId" when IsText(): StoreClientId = value.GetString()!; return true;
            case "storeClientToken" when IsText(): StoreClientToken = value.GetString()!; return true;
            case "storeRegion" when IsText(): StoreRegion = value.GetString()!; return true;
            case "storeLanguage" when IsText(): StoreLanguage = value.GetString()!; return true;
            case "storeEnableLog" when IsBool(): StoreEnableLog = value.GetBoolean(); return true;
            default: return false;
        }
    }

    private void ReadEnvironment(Func<string, string?> environment)
    {
        // A value of only blanks is as good as unset: it cannot be a real id or key.
        string? Text(string variable) => environment(variable) is { } v && !string.IsNullOrWhiteSpace(v) ? v : null;
        bool? Switch(string variable)
        {
            var text = Text(variable);
            switch (text?.Trim().ToLowerInvariant())
            {
                case null: return null;
                case "1" or "true" or "yes" or "on": return true;
                case "0" or "false" or "no" or "off": return false;
                default:
                    Log.Warning($"Settings: {variable}='{text}' is not a switch (use 1 or 0); ignored");
                    return null;
            }
        }

        AdAppId = Text(AdAppIdVariable) ?? AdAppId;
        AdAppKey = Text(AdAppKeyVariable) ?? AdAppKey;
        AdPlacementId = Text(AdPlacementVariable) ?? AdPlacementId;
        AdDebugLog = Switch(AdDebugLogVariable) ?? AdDebugLog;
        StoreClientId = Text(StoreClientIdVariable) ?? StoreClientId;
        StoreClientToken = Text(StoreClientTokenVariable) ?? StoreClientToken;
        StoreRegion = Text(StoreRegionVariable) ?? StoreRegion;
        StoreLanguage = Text(StoreLanguageVariable) ?? StoreLanguage;
        StoreEnableLog = Switch(StoreEnableLogVariable) ?? StoreEnableLog;
    }
}
