namespace PancakeDays.Engine.Resources;

/// <summary>A picture known by its resource path, with its pixel size.</summary>
public sealed class Sprite(string path, int width, int height, bool isPlaceholder = false)
{
    public string Path { get; } = path;

    public int Width { get; } = width;

    public int Height { get; } = height;

    /// <summary>The file was missing or unreadable: drawn as a plain coloured box.</summary>
    public bool IsPlaceholder { get; } = isPlaceholder;

    /// <summary>9-slice borders in pixels (left, top, right, bottom).</summary>
    public Vector4 Border { get; set; }
}
