using PancakeDays.Engine.Core;

namespace PancakeDays.Engine.Resources;

/// <summary>The font the labels are drawn with; the host loads it.</summary>
public static class Fonts
{
    private static readonly PerGame<string> GamePath = new(() => "Fonts/main.ttf");

    /// <summary>Path of the TTF file, relative to the content folder.</summary>
    public static string Path { get => GamePath.Value; set => GamePath.Value = value; }
}
