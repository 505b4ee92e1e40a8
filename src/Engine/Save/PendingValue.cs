namespace PancakeDays.Engine.Save;

/// <summary>
/// A write handed to the save writer and not yet committed; a null kind is a deleted key. A class, so that the
/// writer's table of them runs on the runtime's shared, compiled-ahead code instead of code compiled on the
/// first save.
/// </summary>
internal sealed record PendingValue(string? Kind, string? Text, long Version);
