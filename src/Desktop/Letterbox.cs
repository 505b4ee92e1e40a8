using System.Numerics;

namespace PancakeDays.Desktop;

/// <summary>Fits the portrait canvas into the window, centred, bars on the spare sides.</summary>
public static class Letterbox
{
    public const float CanvasWidth = 1080f;
    public const float CanvasHeight = 1920f;

    public static LetterboxFit Fit(int windowWidth, int windowHeight) =>
        Fit(windowWidth, windowHeight, new Vector2(CanvasWidth, CanvasHeight));

    public static LetterboxFit Fit(int windowWidth, int windowHeight, Vector2 canvas)
    {
        // A minimised window reports 0 × 0; keep the scale positive so mapping back never divides by zero.
        var w = Math.Max(windowWidth, 1);
        var h = Math.Max(windowHeight, 1);
        var scale = Math.Min(w / canvas.X, h / canvas.Y);
        var offset = new Vector2((w - (canvas.X * scale)) / 2f, (h - (canvas.Y * scale)) / 2f);
        return new LetterboxFit(scale, offset, canvas);
    }

    public static Vector2 ToCanvas(Vector2 windowPoint, LetterboxFit fit) => (windowPoint - fit.Offset) / fit.Scale;

    public static Vector2 ToWindow(Vector2 canvasPoint, LetterboxFit fit) => fit.Offset + (canvasPoint * fit.Scale);

    /// <summary>True when the window point falls on the canvas rather than on a bar.</summary>
    public static bool IsOnCanvas(Vector2 windowPoint, LetterboxFit fit)
    {
        var p = ToCanvas(windowPoint, fit);
        return p.X >= 0 && p.Y >= 0 && p.X < fit.CanvasSize.X && p.Y < fit.CanvasSize.Y;
    }
}
