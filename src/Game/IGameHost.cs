namespace PancakeDays.Game;

/// <summary>
/// What the window drives: the game, or one template on its own. The calls come from one thread at a time: the
/// first frames may be stepped on a start-up worker before the window shows, the rest on the window's thread. Points are canvas points (1080 × 1920, y up), already mapped through the letterbox.
/// </summary>
public interface IGameHost
{
    /// <summary>One frame of <paramref name="dt"/> real seconds.</summary>
    void Step(double dt);

    /// <summary>The frame's commands; the list stays valid until the next <see cref="Step"/>.</summary>
    DrawList Draw();

    void PointerDown(int id, Vector2 canvasPoint);

    /// <summary>Sent while the pointer is down and has moved.</summary>
    void PointerMove(int id, Vector2 canvasPoint);

    void PointerUp(int id, Vector2 canvasPoint);

    /// <summary>Mouse wheel over <paramref name="canvasPoint"/>; positive is away from the player.</summary>
    void Scroll(Vector2 canvasPoint, float delta);

    /// <summary>False on focus loss or minimise (the game pauses and saves), true when it comes back.</summary>
    void FocusChanged(bool focused);

    /// <summary>The window is closing; always preceded by FocusChanged(false).</summary>
    void Quit();
}
