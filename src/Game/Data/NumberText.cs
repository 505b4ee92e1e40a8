using System.Globalization;

namespace PancakeDays.Game.Data;

/// <summary>
/// The text of one or two numbers on a screen, written again only when a number (or the culture) changes, so
/// a label refreshed with the same figures makes no new string.
/// </summary>
public sealed class NumberText
{
    private readonly Func<double, double, string> _write;
    private double _first;
    private double _second;
    private CultureInfo? _culture;
    private string? _text;

    public NumberText(Func<double, string> write) => _write = (a, _) => write(a);

    public NumberText(Func<double, double, string> write) => _write = write;

    public string Of(double first, double second = 0d)
    {
        var culture = CultureInfo.CurrentCulture;
        if (_text == null || !first.Equals(_first) || !second.Equals(_second) || !ReferenceEquals(culture, _culture))
        {
            _text = _write(first, second);
            (_first, _second, _culture) = (first, second, culture);
        }

        return _text;
    }
}
