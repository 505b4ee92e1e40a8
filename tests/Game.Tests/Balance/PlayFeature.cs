namespace PancakeDays.Game.Tests.Balance;

/// <summary>Parts of the game the story opens one by one; the simulated player uses only what is open.</summary>
internal enum PlayFeature
{
    MoneyUpgrade,
    Secretaries,
    Shops,
    Races,
    OnlineRewards,
    Scenes,
}
