using System.Globalization;

namespace PancakeDays.Desktop;

/// <summary>
/// A tap the window plays by itself: pressed on <see cref="Frame"/>, released three frames later. It is written
/// in canvas units y down, as a screenshot shows them; <see cref="Point"/> is the canvas point.
/// </summary>
public readonly record struct ScriptedTap(Vector2 Point, int Frame)
{
    public const int HoldFrames = 3;

    public static bool TryParse(string? text, out ScriptedTap tap)
    {
        tap = default;
        var at = text?.Split('@');
        var xy = at is { Length: 2 } ? at[0].Split(',') : null;
        if (xy is not { Length: 2 }
            || !float.TryParse(xy[0], NumberStyles.Float, CultureInfo.InvariantCulture, out var x)
            || !float.TryParse(xy[1], NumberStyles.Float, CultureInfo.InvariantCulture, out var y)
            || !int.TryParse(at![1], NumberStyles.None, CultureInfo.InvariantCulture, out var frame))
        {
            return false;
        }

        tap = new ScriptedTap(Letterbox.DrawToCanvas(new Vector2(x, y)), frame);
        return true;
    }
}
