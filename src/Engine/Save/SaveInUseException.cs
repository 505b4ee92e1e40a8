namespace PancakeDays.Engine.Save;

/// <summary>Another running copy of the game holds the save folder; this one must not touch the save.</summary>
public sealed class SaveInUseException(string directory, string lockFile)
    : Exception($"the save folder {directory} is in use by another copy of the game (it holds {lockFile})")
{
    public string Directory { get; } = directory;
}
