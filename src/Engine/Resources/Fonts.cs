namespace PancakeDays.Engine.Resources;

/// <summary>The font the labels are drawn with; the host loads it.</summary>
public static class Fonts
{
    /// <summary>Path of the TTF file, relative to the content folder.</summary>
    public static string Path { get; set; } = "Fonts/main.ttf";
}
