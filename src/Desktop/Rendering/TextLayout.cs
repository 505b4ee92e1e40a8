using System.Text;

namespace PancakeDays.Desktop.Rendering;

/// <summary>A text broken into lines: at line feeds, and at spaces when it must wrap inside a width.</summary>
public sealed class TextLayout
{
    private TextLayout(int[] codepoints, TextLine[] lines)
    {
        Codepoints = codepoints;
        Lines = lines;
        Width = lines.Length == 0 ? 0 : lines.Max(l => l.Width);
    }

    public int[] Codepoints { get; }

    public TextLine[] Lines { get; }

    public float Width { get; }

    /// <param name="advance">Advance of a codepoint at font size 1.</param>
    /// <param name="maxWidth">Wrapping width; zero or less never wraps.</param>
    /// <param name="drawn">The codepoint drawn for each one of the text, once the lines are broken (a no-break space stays unbreakable).</param>
    public static TextLayout Build(string text, Func<int, float> advance, float fontSize, float maxWidth, bool wrap, Func<int, int>? drawn = null)
    {
        var codepoints = new List<int>(text.Length);
        foreach (var rune in text.EnumerateRunes())
        {
            if (rune.Value != '\r')
            {
                codepoints.Add(rune.Value);
            }
        }

        var cps = codepoints.ToArray();
        var lines = new List<TextLine>();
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
                lines.Add(new TextLine(start, i - start, width));
                start = i + 1;
                width = 0;
                breakAt = -1;
                continue;
            }

            var w = advance(cp) * fontSize;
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
                    lines.Add(new TextLine(start, breakAt - start, widthAtBreak));
                    var next = breakAt;
                    while (next < cps.Length && cps[next] == ' ')
                    {
                        next++;
                    }

                    start = next;
                    width = 0;
                    for (var k = start; k < i; k++)
                    {
                        width += advance(cps[k]) * fontSize;
                    }
                }
                else
                {
                    // A word longer than the box: break inside it.
                    lines.Add(new TextLine(start, i - start, width));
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
                lastWidth -= advance(' ') * fontSize;
            }
        }

        lines.Add(new TextLine(start, end - start, Math.Max(lastWidth, 0)));
        if (drawn is not null)
        {
            for (var i = 0; i < cps.Length; i++)
            {
                cps[i] = drawn(cps[i]);
            }
        }

        return new TextLayout(cps, [.. lines]);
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
