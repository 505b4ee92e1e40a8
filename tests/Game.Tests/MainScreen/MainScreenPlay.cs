namespace PancakeDays.Game.Tests.MainScreen;

/// <summary>The main screen, as its tests look at it.</summary>
internal static class MainScreenPlay
{
    public static GameUI Screen(this GameHarness game) => game.Find<GameUI>();
}
