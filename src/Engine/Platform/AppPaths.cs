namespace PancakeDays.Engine.Platform;

/// <summary>
/// Where the game keeps its files: the save, the settings and the log. One data folder, which a
/// <c>--save-dir</c> option replaces as a whole (so a test run touches nothing of the player's).
/// The host names the application: the data folder and the log file are called after it.
/// </summary>
public sealed class AppPaths
{
    private readonly string _appName;

    public AppPaths(string dataDirectory, string appName)
    {
        DataDirectory = Path.GetFullPath(dataDirectory);
        _appName = appName;
    }

    public string DataDirectory { get; }

    public string SaveFile => Path.Combine(DataDirectory, "save.db");

    public string SettingsFile => Path.Combine(DataDirectory, "settings.json");

    public string LogDirectory => Path.Combine(DataDirectory, "logs");

    public string LogFile => Path.Combine(LogDirectory, _appName.ToLowerInvariant() + ".log");

    /// <summary>The given save folder when there is one, else the user's data folder.</summary>
    public static AppPaths Resolve(string appName, string? saveDir = null) =>
        new(string.IsNullOrWhiteSpace(saveDir) ? DefaultDataDirectory(appName) : saveDir, appName);

    /// <summary>XDG_DATA_HOME (or ~/.local/share) on Linux, the local application data folder elsewhere.</summary>
    public static string DefaultDataDirectory(string appName) => DefaultDataDirectory(
        appName,
        OperatingSystem.IsLinux(),
        Environment.GetEnvironmentVariable,
        Environment.GetFolderPath(Environment.SpecialFolder.UserProfile),
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData));

    internal static string DefaultDataDirectory(string appName, bool isLinux, Func<string, string?> environment, string home, string localAppData)
    {
        if (isLinux)
        {
            // The XDG rules say a relative XDG_DATA_HOME is invalid and must be ignored.
            var xdg = environment("XDG_DATA_HOME");
            var root = !string.IsNullOrEmpty(xdg) && Path.IsPathRooted(xdg)
                ? xdg
                : Path.Combine(home, ".local", "share");
            return Path.Combine(root, appName);
        }

        return Path.Combine(string.IsNullOrEmpty(localAppData) ? home : localAppData, appName);
    }
}
