/*
 * Picks the data folder: an explicit save directory is used as it is, otherwise a PancakeDays
 * folder under the user's data root.
 */
namespace PancakeDays.Desktop;

/// <summary>Where the save, the settings and the logs live.</summary>
public static class DataDirectory
{
    public static string Resolve(Options options)
    {
        if (options.SaveDir is { } dir)
        {
            return Path.GetFullPath(dir);
        }

        var xdg = Environment.GetEnvironmentVariable("XDG_DATA_HOME");
        // A blank or relative XDG_DATA_HOME is ignored in favour of ~/.local/share.
        var root = !string.IsNullOrWhiteSpace(xdg) && Path.IsPathRooted(xdg)
            ? xdg
            : Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.UserProfile), ".local", "share");
        return Path.Combine(root, "PancakeDays");
    }
}
