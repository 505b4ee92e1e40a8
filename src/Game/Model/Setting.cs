namespace PancakeDays.Game.Model;

/// <summary>Saved sound switches; both on in a new game.</summary>
public sealed class Setting
{
    public bool isMusicOn = true;
    public bool isAudioOn = true;
}
