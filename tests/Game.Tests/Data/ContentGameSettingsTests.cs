namespace PancakeDays.Game.Tests.Data;

/// <summary>The game's real tuning file, as copied beside the program, loads and is consistent.</summary>
public sealed class ContentGameSettingsTests
{
    [Fact]
    public void The_shipped_tuning_file_loads_and_is_consistent()
    {
        var path = GameSettingsLoader.DefaultPath;
        Assert.True(File.Exists(path), $"The tuning file is missing: expected src/Game/Content/{GameSettingsLoader.FileName} copied to {path}.");

        var settings = GameSettingsLoader.Load(path); // throws with every problem named

        Assert.Empty(GameSettingsLoader.Validate(settings));
    }
}
