namespace PancakeDays.Engine.Drawing;

/// <summary>
/// A drawn text: its characters, kept in place, and a count of the times they changed. A figure that changes
/// with every tap is written over the old one, with no new string; the renderer keeps what it made of the
/// text (its layout) alongside and makes it again when <see cref="Version"/> has moved on.
/// </summary>
public sealed class TextBuffer
{
    private char[] _chars = [];
    private string? _string = "";

    public TextBuffer()
    {
    }

    public TextBuffer(string text) => Set(text);

    public int Length { get; private set; }

    /// <summary>Goes up each time the characters change; never for a write that reads the same.</summary>
    public int Version { get; private set; }

    public ReadOnlySpan<char> Chars => _chars.AsSpan(0, Length);

    /// <summary>The renderer's own data made from this text, for it to check against <see cref="Version"/>.</summary>
    public object? Drawn { get; set; }

    /// <summary>Takes the text, keeping the string for <see cref="ToString"/>.</summary>
    public void Set(string text)
    {
        Set(text.AsSpan());
        _string = text;
    }

    /// <summary>Takes the characters; nothing changes when they read as the buffer does already.</summary>
    public void Set(ReadOnlySpan<char> text)
    {
        if (text.SequenceEqual(Chars))
        {
            return;
        }

        if (_chars.Length < text.Length)
        {
            // Room to grow a little, so a figure gaining a digit now and then keeps its array.
            _chars = new char[Math.Max(text.Length, 8) + 8];
        }

        text.CopyTo(_chars);
        Length = text.Length;
        _string = null;
        Version++;
    }

    /// <summary>The text as a string: the one last given, or a new one made once from the characters.</summary>
    public override string ToString() => _string ??= new string(Chars);
}
