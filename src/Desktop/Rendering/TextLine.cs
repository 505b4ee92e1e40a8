namespace PancakeDays.Desktop.Rendering;

/// <summary>One laid-out line: a range of the layout's codepoints and its width in canvas pixels at the layout's font size.</summary>
public readonly record struct TextLine(int Start, int Count, float Width);
