using System.Text.Json;

namespace PancakeDays.Game.Data;

/// <summary>The wound treatment's pieces, the hint of every step and the girl's four lines, from the content folder.</summary>
public sealed class TreatWoundContent
{
    public List<TreatWoundToolEntry> tools = [];
    public List<string> tips = [];
    public string firstLine = "";
    public string secondLine = "";
    public string successLine = "";
    public string failureLine = "";

    /// <summary>
    /// Reads the file; a missing or broken one logs and gives no pieces and empty lines, so the panel still
    /// opens and its countdown still ends it.
    /// </summary>
    public static TreatWoundContent Load()
    {
        var path = Path.Combine(Texts.ContentRoot, Texts.TreatWoundContentPath);
        try
        {
            var content = JsonSerializer.Deserialize(File.ReadAllText(path), ContentJsonContext.Default.TreatWoundContent);
            if (content != null)
            {
                content.tools = [.. (content.tools ?? []).Where(t => t != null)];
                content.tips ??= [];
                content.firstLine ??= "";
                content.secondLine ??= "";
                content.successLine ??= "";
                content.failureLine ??= "";
                return content;
            }

            Log.Error($"TreatWoundContent: {path} holds nothing; the treatment has no tools.");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or JsonException or NotSupportedException)
        {
            Log.Error($"TreatWoundContent: cannot read {path}: {e.Message}; the treatment has no tools.");
        }

        return new TreatWoundContent();
    }

    /// <summary>The hint of a step; empty for a step the file has none for.</summary>
    public string Tip(int step) => step >= 0 && step < tips.Count ? tips[step] ?? "" : "";
}
