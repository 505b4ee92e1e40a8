namespace PancakeDays.Desktop.Rendering;

/// <summary>What a cached layout depends on.</summary>
internal readonly record struct TextLayoutKey(string Text, float Size, float Width, bool Wrap);
