namespace PancakeDays.Game.Tests.Explorer;

/// <summary>A dead end (or an error) the explorer ran into; the message says where and after what.</summary>
internal sealed class StoryExplorerFailure(string message) : Exception(message);
