namespace PancakeDays.Game.Tests.Explorer;

/// <summary>A test of the whole story on many seeds: it runs only when the number of seeds is given in the environment.</summary>
public sealed class LongRoadFactAttribute : FactAttribute
{
    public const string SeedsVariable = "STORY_EXPLORER_SEEDS";

    public LongRoadFactAttribute()
    {
        if (Seeds <= 0)
        {
            Skip = $"the whole story runs with {SeedsVariable}=N (N seeds), as a step of .ci/run";
        }
    }

    public static int Seeds =>
        int.TryParse(Environment.GetEnvironmentVariable(SeedsVariable), System.Globalization.NumberStyles.Integer, System.Globalization.CultureInfo.InvariantCulture, out var n) ? n : 0;
}
