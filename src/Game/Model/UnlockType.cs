namespace PancakeDays.Game.Model;

/// <summary>How an outfit or a secretary is obtained.</summary>
public enum UnlockType
{
    Video = 0,
    Level = 1,
    Unlock = 2,
}
