namespace PancakeDays.Game.Tests.Model;

/// <summary>GameData is static: every test class that touches it joins this collection and runs alone.</summary>
[CollectionDefinition(Name, DisableParallelization = true)]
public sealed class GameDataCollection
{
    public const string Name = "GameData";
}
