namespace PancakeDays.Game.Tests.Content;

/// <summary>Tests that point the texts at other files run alone, so no other test sees their fixture.</summary>
[CollectionDefinition(Name, DisableParallelization = true)]
public sealed class TextsCollection
{
    public const string Name = "Texts file";
}
