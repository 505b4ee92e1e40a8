namespace PancakeDays.Game.Tests.Balance;

/// <summary>The moment the simulated player entered a chapter, with the state they had then.</summary>
internal sealed record ChapterReached(int Chapter, string Name, double Seconds, int MoneyLevel, int PlayerLevel, double ClickMoney);
