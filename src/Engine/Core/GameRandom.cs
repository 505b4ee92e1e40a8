namespace PancakeDays.Engine.Core;

/// <summary>The game's random numbers; seeded so that tests and runs with --seed repeat.</summary>
public sealed class GameRandom(int seed)
{
    private Random _random = new(seed);

    public GameRandom()
        : this(Environment.TickCount)
    {
    }

    public void Reseed(int seed) => _random = new Random(seed);

    /// <summary>An integer with minInclusive ≤ r &lt; maxExclusive.</summary>
    public int Range(int minInclusive, int maxExclusive) =>
        maxExclusive <= minInclusive ? minInclusive : _random.Next(minInclusive, maxExclusive);

    /// <summary>A float with min ≤ r ≤ max.</summary>
    public float Range(float min, float max) => min + ((max - min) * (float)_random.NextDouble());

    /// <summary>A float with 0 ≤ r &lt; 1.</summary>
    public float Value => (float)_random.NextDouble();
}
