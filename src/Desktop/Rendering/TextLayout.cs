using System.Text;

namespace PancakeDays.Desktop.Rendering;

/// <summary>
/// A text broken into lines at font size 1: at line feeds, and at spaces when it must wrap inside a width.
/// Made again in place, in the same arrays, when its text changes.
/// </summary>
public sealed class TextLayout
{
    private int[] _codepoints = [];
    private TextLine[] _lines = [];
    private int _count;
    private int _lineCount;

    public ReadOnlySpan<int> Codepoints => _codepoints.AsSpan(0, _count);

    public ReadOnlySpan<TextLine> Lines => _lines.AsSpan(0, _lineCount);

    public float Width { get; private set; }

    /// <summary>The <see cref="TextBuffer.Version"/> of the text laid out.</summary>
    public int Version { get; private set; } = -1;

    public float MaxWidth { get; private set; }

    public bool Wrap { get; private set; }

    /// <summary>Whether this is the layout of the text's characters as they are now, for that width.</summary>
    public bool IsOf(TextBuffer text, float maxWidth, bool wrap) => Version == text.Version && MaxWidth == maxWidth && Wrap == wrap;

    /// <param name="advance">Advance of a codepoint at font size 1.</param>
    /// <param name="maxWidth">Wrapping width; zero or less never wraps.</param>
    /// <param name="drawn">The codepoint drawn for each one of the text, once the lines are broken (a no-break space stays unbreakable).</param>
    public void Make(TextBuffer text, Func<int, float> advance, float maxWidth, bool wrap, Func<int, int>? drawn = null)
    {
        Version = text.Version;
        MaxWidth = maxWidth;
        Wrap = wrap;
        _count = 0;
        _lineCount = 0;
        if (_codepoints.Length < text.Length)
        {
            _codepoints = new int[text.Length + 8];
        }

        foreach (var rune in text.Chars.EnumerateRunes())
        {
            if (rune.Value != '\r')
            {
                _codepoints[_count++] = rune.Value;
            }
        }

        var cps = _codepoints.AsSpan(0, _count);
        var wrapping = wrap && maxWidth > 0;
        var start = 0;
        var width = 0f;
        var breakAt = -1;        // index of the first space of the last run of spaces
        var widthAtBreak = 0f;

        for (var i = 0; i < cps.Length; i++)
        {
            var cp = cps[i];
            if (cp == '\n')
            {
                AddLine(start, i - start, width);
                start = i + 1;
                width = 0;
                breakAt = -1;
                continue;
            }

            var w = advance(cp);
            var isSpace = cp == ' ';
            if (isSpace)
            {
                if (breakAt < 0 || cps[i - 1] != ' ')
                {
                    breakAt = i;
                    widthAtBreak = width;
                }

                width += w;
                continue;
            }

            if (wrapping && width + w > maxWidth && i > start)
            {
                if (breakAt > start)
                {
                    // Break at the last space; the spaces themselves vanish at the line end.
                    AddLine(start, breakAt - start, widthAtBreak);
                    var next = breakAt;
                    while (next < cps.Length && cps[next] == ' ')
                    {
                        next++;
                    }

                    start = next;
                    width = 0;
                    for (var k = start; k < i; k++)
                    {
                        width += advance(cps[k]);
                    }
                }
                else
                {
                    // A word longer than the box: break inside it.
                    AddLine(start, i - start, width);
                    start = i;
                    width = 0;
                }

                breakAt = -1;
            }

            width += w;
        }

        var end = cps.Length;
        var lastWidth = width;
        if (wrapping)
        {
            // Trailing spaces do not count towards alignment.
            while (end > start && cps[end - 1] == ' ')
            {
                end--;
                lastWidth -= advance(' ');
            }
        }

        AddLine(start, end - start, Math.Max(lastWidth, 0));
        if (drawn is not null)
        {
            for (var i = 0; i < cps.Length; i++)
            {
                cps[i] = drawn(cps[i]);
            }
        }

        Width = 0;
        foreach (var line in Lines)
        {
            Width = Math.Max(Width, line.Width);
        }
    }

    private void AddLine(int start, int count, float width)
    {
        if (_lineCount == _lines.Length)
        {
            Array.Resize(ref _lines, Math.Max(_lines.Length * 2, 2));
        }

        _lines[_lineCount++] = new TextLine(start, count, width);
    }

    public override string ToString()
    {
        var sb = new StringBuilder();
        foreach (var line in Lines)
        {
            for (var i = line.Start; i < line.Start + line.Count; i++)
            {
                sb.Append(char.ConvertFromUtf32(Codepoints[i]));
            }

            sb.Append('\n');
        }

        return sb.ToString();
    }
}
