namespace PancakeDays.Game.Data;

/// <summary>Sums the story asks for, each named once: the screens, their texts' checks and the tests read them here.</summary>
public static class StoryNumbers
{
    /// <summary>The stall's rent: the money screen counts up to it, the main screen takes it at chapter 2 step 4.</summary>
    public const double StallRent = 5000;

    /// <summary>From this money on the car shop is lit for the first car lesson (chapter 5).</summary>
    public const double CarLessonMoney = 3000;

    /// <summary>Griddle taps of the stall's first lesson (chapter 2 step 1).</summary>
    public const int LessonTaps = 10;

    /// <summary>The money level the stall's upgrade lesson asks for (chapter 2 step 2).</summary>
    public const int LessonUpgradeLevel = 2;

    /// <summary>The money level that ends chapter 18.</summary>
    public const int Chapter18MoneyLevel = 500;

    /// <summary>The money level from which chapter 20's dialogs play.</summary>
    public const int Chapter20MoneyLevel = 1000;

    /// <summary>Scene upgrades bought before chapter 7's reward.</summary>
    public const int Chapter7Scenes = 1;

    /// <summary>Scene upgrades bought before chapter 10's reward.</summary>
    public const int Chapter10Scenes = 3;

    /// <summary>Scene upgrades bought before chapter 17's reward.</summary>
    public const int Chapter17Scenes = 6;
}
