using System.Globalization;
using System.Text.Json;

namespace PancakeDays.Desktop.Recording;

/// <summary>
/// The recorded calls as text, one a line: the name, its numbers, then the text (if any) as a JSON string,
/// e.g. <c>DrawTexturePro 0 0 256 256 10 20 128 128 0 0 0 255 255 255 255 "/…/Sprites/UI/coin.png"</c>.
/// Lines starting with # are comments.
/// </summary>
public static class PlainCallFile
{
    public const string Header = "# Pancake Days: the plain Raylib calls of one frame";

    public static void Write(TextWriter writer, IEnumerable<PlainCall> calls)
    {
        writer.WriteLine(Header);
        foreach (var call in calls)
        {
            writer.WriteLine(Format(call));
        }
    }

    public static void Write(string file, IEnumerable<PlainCall> calls)
    {
        // Written beside and moved into place, so a reader never sees half a frame.
        var temp = file + ".tmp";
        using (var writer = new StreamWriter(temp))
        {
            Write(writer, calls);
        }

        File.Move(temp, file, overwrite: true);
    }

    public static List<PlainCall> Read(TextReader reader)
    {
        var calls = new List<PlainCall>();
        var number = 0;
        while (reader.ReadLine() is { } line)
        {
            number++;
            if (line.Length == 0 || line.StartsWith('#'))
            {
                continue;
            }

            calls.Add(Parse(line) ?? throw new FormatException($"line {number} is not a call: '{Shorten(line)}'"));
        }

        return calls;
    }

    public static List<PlainCall> Read(string file)
    {
        using var reader = new StreamReader(file);
        return Read(reader);
    }

    public static string Format(PlainCall call)
    {
        var inv = CultureInfo.InvariantCulture;
        var parts = new List<string>(call.Args.Length + 2) { call.Name };
        parts.AddRange(call.Args.Select(a => a.ToString(inv)));
        if (call.Text is not null)
        {
            parts.Add(JsonSerializer.Serialize(call.Text));
        }

        return string.Join(' ', parts);
    }

    /// <summary>A line back into its call, or null when it is not one.</summary>
    public static PlainCall? Parse(string line)
    {
        // Numbers never hold a quote: the first one opens the text, which runs to the end of the line.
        var quote = line.IndexOf('"', StringComparison.Ordinal);
        string? text = null;
        if (quote >= 0)
        {
            try
            {
                text = JsonSerializer.Deserialize<string>(line[quote..]);
            }
            catch (JsonException)
            {
                return null;
            }

            if (text is null)
            {
                return null;
            }
        }

        var words = (quote >= 0 ? line[..quote] : line).Split(' ', StringSplitOptions.RemoveEmptyEntries);
        if (words.Length == 0 || !char.IsLetter(words[0][0]))
        {
            return null;
        }

        var args = new float[words.Length - 1];
        for (var i = 1; i < words.Length; i++)
        {
            if (!float.TryParse(words[i], NumberStyles.Float, CultureInfo.InvariantCulture, out args[i - 1]))
            {
                return null;
            }
        }

        return new PlainCall(words[0], args, text);
    }

    private static string Shorten(string line) => line.Length <= 80 ? line : line[..80] + "…";
}
