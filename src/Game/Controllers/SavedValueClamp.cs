using System.Globalization;

namespace PancakeDays.Game.Controllers;

/// <summary>
/// Brings the numbers of one saved record to the nearest sound value, noting each change as
/// "field: was → now". NaN and negatives become the lowest sound value, infinities the largest finite one,
/// indexes the nearest end of their list.
/// </summary>
internal sealed class SavedValueClamp(string key)
{
    public List<string> Changes { get; } = [];

    public string Key { get; } = key;

    public double Amount(string field, double value) =>
        Note(field, value, double.IsNaN(value) || value < 0d ? 0d : double.IsPositiveInfinity(value) ? double.MaxValue : value);

    public float Amount(string field, float value) =>
        Note(field, value, float.IsNaN(value) || value < 0f ? 0f : float.IsPositiveInfinity(value) ? float.MaxValue : value);

    public int AtLeast(string field, int value, int min) => Note(field, value, Math.Max(value, min));

    /// <summary>Into <paramref name="min"/>..<paramref name="max"/>; an empty range (max below min) keeps min.</summary>
    public int Within(string field, int value, int min, int max) => Note(field, value, Math.Max(min, Math.Min(value, max)));

    private T Note<T>(string field, T was, T now)
        where T : IEquatable<T>, IFormattable
    {
        // Equals, unlike ==, finds NaN equal to itself: a NaN that was replaced shows as a change.
        if (!was.Equals(now))
        {
            Changes.Add($"field '{field}' was {was.ToString(null, CultureInfo.InvariantCulture)}, now {now.ToString(null, CultureInfo.InvariantCulture)}");
        }

        return now;
    }
}
