namespace PancakeDays.Engine.Input;

/// <summary>
/// How the 1080 × 1920 canvas sits in a window: scaled to fit, centred, bars on the sides that are left over.
/// Window pixels are y down from the top-left corner; canvas points are y up from the bottom-left corner;
/// draw-list pixels are canvas units y down.
/// </summary>
public readonly record struct Letterbox(float Scale, float OffsetX, float OffsetY)
{
    public static Letterbox Fit(float windowWidth, float windowHeight)
    {
        if (windowWidth <= 0 || windowHeight <= 0)
        {
            return new Letterbox(1f, 0f, 0f);
        }

        var scale = MathF.Min(windowWidth / Stage.CanvasWidth, windowHeight / Stage.CanvasHeight);
        return new Letterbox(
            scale,
            (windowWidth - (Stage.CanvasWidth * scale)) / 2f,
            (windowHeight - (Stage.CanvasHeight * scale)) / 2f);
    }

    /// <summary>A window pixel to a canvas point (y up).</summary>
    public Vector2 ScreenToCanvas(Vector2 window) => DrawToCanvas(ScreenToDraw(window));

    /// <summary>A canvas point (y up) to a window pixel.</summary>
    public Vector2 CanvasToScreen(Vector2 canvas) => DrawToScreen(CanvasToDraw(canvas));

    /// <summary>The one flip of the y axis: a canvas point (y up) to a draw-list point (canvas units, y down).</summary>
    public static Vector2 CanvasToDraw(Vector2 canvas) => new(canvas.X, Stage.CanvasHeight - canvas.Y);

    /// <summary>A draw-list point (canvas units, y down) to a canvas point (y up); the flip is its own inverse.</summary>
    public static Vector2 DrawToCanvas(Vector2 draw) => CanvasToDraw(draw);

    /// <summary>The canvas's top-left corner in window pixels.</summary>
    public Vector2 Offset => new(OffsetX, OffsetY);

    /// <summary>The canvas size in canvas units.</summary>
    public static Vector2 CanvasSize => new(Stage.CanvasWidth, Stage.CanvasHeight);

    /// <summary>The canvas's rectangle in window pixels (x, y, width, height).</summary>
    public (float X, float Y, float Width, float Height) CanvasRect =>
        (OffsetX, OffsetY, Stage.CanvasWidth * Scale, Stage.CanvasHeight * Scale);

    /// <summary>A window pixel to a draw-list point (canvas units, y down).</summary>
    public Vector2 ScreenToDraw(Vector2 window) => new((window.X - OffsetX) / Scale, (window.Y - OffsetY) / Scale);

    /// <summary>A draw-list point (canvas units, y down) to a window pixel.</summary>
    public Vector2 DrawToScreen(Vector2 draw) => new(OffsetX + (draw.X * Scale), OffsetY + (draw.Y * Scale));

    public bool IsInsideCanvas(Vector2 window)
    {
        var c = ScreenToCanvas(window);
        return c.X >= 0 && c.X < Stage.CanvasWidth && c.Y >= 0 && c.Y < Stage.CanvasHeight;
    }
}
