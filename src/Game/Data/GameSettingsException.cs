namespace PancakeDays.Game.Data;

/// <summary>The tuning file is missing, unreadable or inconsistent; the message names the file and the field.</summary>
public sealed class GameSettingsException(string message, IReadOnlyList<string> problems, Exception? inner = null)
    : Exception(message, inner)
{
    /// <summary>Each problem as "file: field: what is wrong".</summary>
    public IReadOnlyList<string> Problems { get; } = problems;
}
