/*
 * Checks how AppPaths picks the data folder and places the save, settings and log files below it.
 */
using PancakeDays.Engine.Platform;

namespace PancakeDays.Engine.Tests.Platform;

public sealed class AppPathsTests
{
    /// <summary>
    /// On Linux, XDG_DATA_HOME counts only when it holds an absolute path; null, empty and relative
    /// values fall back to .local/share under the home folder. Elsewhere the variable is ignored.
    /// </summary>
    [Theory]
    [InlineData(true, "/data/xdg", "/data/xdg/PancakeDays")]
    [InlineData(true, null, "/home/lily/.local/share/PancakeDays")]
    [InlineData(true, "", "/home/lily/.local/share/PancakeDays")]
    [InlineData(true, "relative/dir", "/home/lily/.local/share/PancakeDays")]
    [InlineData(false, "/data/xdg", "/appdata/local/PancakeDays")]
    public void The_data_folder_follows_the_platform(bool isLinux, string? xdg, string expected)
    {
        // The platform, variable lookup and folders are passed in, so the result does not depend
        // on the machine running the test.
        var folder = AppPaths.DefaultDataDirectory("PancakeDays", isLinux, name => name == "XDG_DATA_HOME" ? xdg : null, "/home/lily", "/appdata/local");

        // Path joining may mix separators on Windows, so both sides are brought to one form first.
        Assert.Equal(expected.Replace('/', Path.DirectorySeparatorChar), folder.Replace('/', Path.DirectorySeparatorChar));
    }

    [Fact]
    public void A_save_folder_replaces_the_data_folder_for_every_file()
    {
        var root = Path.Combine(Path.GetTempPath(), "pancake-save");
        var paths = AppPaths.Resolve("PancakeDays", root);

        Assert.Equal(
            (root, Path.Combine(root, "save.db"), Path.Combine(root, "settings.json"), Path.Combine(root, "logs", "pancakedays.log")),
            (paths.DataDirectory, paths.SaveFile, paths.SettingsFile, paths.LogFile));
    }

    [Fact]
    public void Without_a_save_folder_the_user_data_folder_is_used()
    {
        Assert.Equal(AppPaths.DefaultDataDirectory("PancakeDays"), AppPaths.Resolve("PancakeDays", null).DataDirectory);
        // A blank save folder counts as none given. Only the ending is checked, as the rest
        // depends on the user.
        Assert.EndsWith("PancakeDays", AppPaths.Resolve("PancakeDays", " ").DataDirectory, StringComparison.Ordinal);
    }
}
