using System.Numerics;

namespace PancakeDays.Desktop;

/// <summary>Where the canvas lies in the window: canvas pixel p lands at Offset + p * Scale.</summary>
public readonly record struct LetterboxFit(float Scale, Vector2 Offset, Vector2 CanvasSize)
{
    /// <summary>The canvas's rectangle in window pixels (x, y, width, height).</summary>
    public (float X, float Y, float Width, float Height) CanvasRect =>
        (Offset.X, Offset.Y, CanvasSize.X * Scale, CanvasSize.Y * Scale);
}
