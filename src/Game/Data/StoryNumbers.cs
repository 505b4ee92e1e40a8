namespace PancakeDays.Game.Data;

/// <summary>Sums the story asks for, each named once: the screens, their texts' checks and the tests read them here.</summary>
public static class StoryNumbers
{
    /// <summary>The stall's rent: the money screen counts up to it, the main screen takes it at chapter 2 step 4.</summary>
    public const double StallRent = 5000;
}
