namespace PancakeDays.Desktop.Rendering;

/// <summary>What a cached layout depends on: the wrapping width is in font sizes.</summary>
internal readonly record struct TextLayoutKey(string Text, float Width, bool Wrap);
