using System.Globalization;
using System.Text;

namespace PancakeDays.Game.Tests.Balance;

/// <summary>The table of chapter times of a simulated play-through, for the test log and a file.</summary>
internal static class BalanceReport
{
    public static string Table(BalanceRun run)
    {
        var inv = CultureInfo.InvariantCulture;
        var text = new StringBuilder();
        text.AppendLine("chapter  reached at  money lvl  player lvl  money/tap  name");
        foreach (var c in run.Chapters)
        {
            text.AppendLine(inv, $"{c.Chapter,7}  {Clock(c.Seconds),10}  {c.MoneyLevel,9}  {c.PlayerLevel,10}  {GameData.FormatNumber(c.ClickMoney),9}  {c.Name}");
        }

        text.AppendLine(run.EndSeconds is { } end
            ? $"    end  {Clock(end),10}  (chapter 20 done)"
            : $"  stuck  {run.StuckAt}");
        text.AppendLine(run.StoryVideos.Count == 0
            ? "videos the story needs: none"
            : "videos the story needs: " + string.Join("; ", run.StoryVideos));
        return text.ToString();
    }

    /// <summary>Writes a table into the Balance folder beside the test assembly and returns the file's path.</summary>
    public static string WriteFile(string table, string fileName)
    {
        var folder = Path.Combine(AppContext.BaseDirectory, "Balance");
        Directory.CreateDirectory(folder);
        var path = Path.Combine(folder, fileName);
        File.WriteAllText(path, table);
        return path;
    }

    public static string Clock(double seconds)
    {
        var t = TimeSpan.FromSeconds(Math.Round(seconds));
        return $"{(int)t.TotalHours}:{t.Minutes:00}:{t.Seconds:00}";
    }
}
