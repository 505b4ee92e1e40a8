namespace PancakeDays.Engine.Tweening;

/// <summary>Takes a text as characters, which may be a part of a longer string: a label's <see cref="Label.SetText"/>.</summary>
public delegate void TextSetter(ReadOnlySpan<char> text);
