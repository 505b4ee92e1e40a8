/*
 * Checks how AppSettings combines defaults, a JSON file and environment variables, with a variable
 * winning over the file and the file over the default. Tests write settings.json into a temporary
 * folder, fill a dictionary with variables, and call the Load helper, which passes both to
 * AppSettings.Load. Bad input must never throw: it leaves defaults in place and a log line behind.
 */
using PancakeDays.Engine.Platform;
using PancakeDays.Engine.Tests.Save;

namespace PancakeDays.Engine.Tests.Platform;

public sealed class AppSettingsTests : IDisposable
{
    private readonly TempFolder _folder = new();
    /// <summary>
    /// Holds the variables that a test sets, so the real process environment is neither read nor
    /// changed.
    /// </summary>
    private readonly Dictionary<string, string> _environment = [];

    public void Dispose() => _folder.Dispose();

    [Fact]
    public void Without_a_file_or_variables_the_secrets_are_empty_and_the_run_says_so()
    {
        using var log = new LogCapture();
        var path = _folder.File("settings.json");

        var settings = Load(path);

        Assert.Equal(("", "", "", ""), (settings.AdAppId, settings.AdAppKey, settings.StoreClientId, settings.StoreClientToken));
        Assert.False(settings.StoreEnableLog);
        // The log must name the path it looked for, so that a user can see where the file belongs.
        Assert.Contains(log.Messages, m => m.Contains(path, StringComparison.Ordinal));
    }

    [Fact]
    public void The_file_gives_the_values_and_variables_override_it()
    {
        // The text contains a comment and a trailing comma, which strict JSON forbids, so the
        // reader has to accept both.
        File.WriteAllText(_folder.File("settings.json"), """
            {
              // the team's test registration
              "adAppId": "file-app", "adAppKey": "file-key", "adPlacementId": "file-placement",
              "storeClientId": "file-client", "storeClientToken": "file-token",
              "storeRegion": "SG", "storeLanguage": "en", "storeEnableLog": true, "adDebugLog": false,
            }
            """);
        _environment[AppSettings.AdAppKeyVariable] = "env-key";
        _environment[AppSettings.StoreClientTokenVariable] = "env-token";
        // "0" must turn off a switch that the file turns on: a variable overrides with false as
        // well as with true.
        _environment[AppSettings.StoreEnableLogVariable] = "0";
        // An empty variable does not blank out the file's value, so "file-placement" survives.
        _environment[AppSettings.AdPlacementVariable] = "";

        var s = Load(_folder.File("settings.json"));

        Assert.Equal(
            ("file-app", "env-key", "file-placement", "file-client", "env-token", "SG", "en", false, false),
            (s.AdAppId, s.AdAppKey, s.AdPlacementId, s.StoreClientId, s.StoreClientToken, s.StoreRegion, s.StoreLanguage, s.StoreEnableLog, s.AdDebugLog));
    }

    /// <summary>
    /// The rows cover text that does not parse, valid JSON whose root is not an object, and an
    /// empty file.
    /// </summary>
    [Theory]
    [InlineData("{ not json")]
    [InlineData("[1, 2, 3]")]
    [InlineData("")]
    public void A_broken_file_gives_the_defaults_with_an_error_line(string content)
    {
        using var log = new LogCapture();
        var path = _folder.File("settings.json");
        File.WriteAllText(path, content);
        // Variables still apply when the file is unusable, while fields without one keep their
        // defaults, such as "CN" for the region.
        _environment[AppSettings.AdAppIdVariable] = "env-app";

        var settings = Load(path);

        Assert.Equal(("env-app", "", "CN"), (settings.AdAppId, settings.AdAppKey, settings.StoreRegion));
        Assert.Contains(log.Errors, e => e.Contains(path, StringComparison.Ordinal));
    }

    [Theory]
    [InlineData("")]
    [InlineData("   ")]
    [InlineData("\t\n")]
    public void A_blank_variable_counts_as_unset(string blank)
    {
        var path = _folder.File("settings.json");
        File.WriteAllText(path, """{ "adAppId": "file-app", "storeRegion": "US", "storeEnableLog": true }""");
        _environment[AppSettings.AdAppIdVariable] = blank;
        _environment[AppSettings.StoreRegionVariable] = blank;
        _environment[AppSettings.StoreEnableLogVariable] = blank;

        var settings = Load(path);

        // The switch stays true, so a blank variable is not read as "off".
        Assert.Equal(("file-app", "US", true), (settings.AdAppId, settings.StoreRegion, settings.StoreEnableLog));
    }

    [Fact]
    public void A_field_of_the_wrong_type_is_skipped_and_the_rest_kept()
    {
        using var log = new LogCapture();
        var path = _folder.File("settings.json");
        // A number where text is expected and text where a boolean is expected. Unlike in a
        // variable, a word is not accepted as a switch in the file.
        File.WriteAllText(path, """{ "adAppId": 12345, "adAppKey": "good-key", "storeEnableLog": "yes" }""");

        var settings = Load(path);

        Assert.Equal(("", "good-key", false), (settings.AdAppId, settings.AdAppKey, settings.StoreEnableLog));
        // Each skipped field gets its own warning by name, and the valid adAppKey between them is
        // still read.
        Assert.Contains(log.Warnings, w => w.Contains("'adAppId'", StringComparison.Ordinal));
        Assert.Contains(log.Warnings, w => w.Contains("'storeEnableLog'", StringComparison.Ordinal));
    }

    /// <summary>
    /// "On" shows that letter case does not matter, and "maybe" that an unknown word leaves the
    /// switch off.
    /// </summary>
    [Theory]
    [InlineData("1", true)]
    [InlineData("true", true)]
    [InlineData("On", true)]
    [InlineData("0", false)]
    [InlineData("off", false)]
    [InlineData("maybe", false)]
    public void Log_switches_read_from_variables(string text, bool expected)
    {
        _environment[AppSettings.StoreEnableLogVariable] = text;

        // No such file is created, so the value can come only from the variable or the default.
        Assert.Equal(expected, Load(_folder.File("none.json")).StoreEnableLog);
    }

    [Fact]
    public void The_printed_form_hides_the_key_and_the_token()
    {
        var settings = new AppSettings { AdAppId = "app-1", AdAppKey = "KEY-abc-123", StoreClientId = "client-2", StoreClientToken = "TOKEN-xyz-789" };

        // The ids stay readable for diagnosis, while the key and token must not appear when the
        // settings are printed or logged.
        var text = settings.ToString();

        Assert.Contains("app-1", text, StringComparison.Ordinal);
        Assert.Contains("client-2", text, StringComparison.Ordinal);
        Assert.DoesNotContain("KEY-abc-123", text, StringComparison.Ordinal);
        Assert.DoesNotContain("TOKEN-xyz-789", text, StringComparison.Ordinal);
    }

    /// <summary>
    /// GetValueOrDefault gives null for a name that is not in the dictionary, which Load takes as
    /// an unset variable.
    /// </summary>
    private AppSettings Load(string path) => AppSettings.Load(path, name => _environment.GetValueOrDefault(name));
}
