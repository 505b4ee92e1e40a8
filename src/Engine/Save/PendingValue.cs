namespace PancakeDays.Engine.Save;

/// <summary>A write handed to the save writer and not yet committed; a null kind is a deleted key.</summary>
internal readonly record struct PendingValue(string? Kind, string? Text, long Version);
