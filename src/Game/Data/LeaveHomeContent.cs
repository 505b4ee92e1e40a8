using System.Text.Json;

namespace PancakeDays.Game.Data;

/// <summary>The leave-home scene's hints and the girl's lines for the return items, from the content folder.</summary>
public sealed class LeaveHomeContent
{
    public string placingHint = "";
    public string returnHint = "";
    public List<string> returnLines = [];

    /// <summary>Reads the file; a missing or broken one logs and gives empty texts, so the scene still plays.</summary>
    public static LeaveHomeContent Load()
    {
        var path = Path.Combine(Texts.ContentRoot, Texts.LeaveHomeContentPath);
        try
        {
            var content = JsonSerializer.Deserialize(File.ReadAllText(path), ContentJsonContext.Default.LeaveHomeContent);
            if (content != null)
            {
                content.returnLines ??= [];
                return content;
            }

            Log.Error($"LeaveHomeContent: {path} holds nothing; the scene shows no hints.");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or JsonException or NotSupportedException)
        {
            Log.Error($"LeaveHomeContent: cannot read {path}: {e.Message}; the scene shows no hints.");
        }

        return new LeaveHomeContent();
    }

    /// <summary>Return line 1, 2 or 3 (counted from 1); empty when the file has fewer.</summary>
    public string ReturnLine(int number) =>
        number >= 1 && number <= returnLines.Count ? returnLines[number - 1] : "";
}
