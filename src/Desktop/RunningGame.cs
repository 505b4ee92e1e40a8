/*
 * Forwards every IGameHost call straight to the wrapped GameHost, holding no state besides that
 * reference; nothing is queued or caught, so exceptions reach the caller.
 */
using PancakeDays.Game;

namespace PancakeDays.Desktop;

/// <summary>The real game behind the window.</summary>
public sealed class RunningGame(GameHost game) : IGameHost
{
    public void Step(double dt) => game.Step(dt);

    public DrawList Draw() => game.Draw();

    /// <summary>
    /// No conversion happens here: the point must already be in canvas units when it arrives.
    /// </summary>
    public void PointerDown(int id, Vector2 canvasPoint) => game.PointerDown(id, canvasPoint);

    public void PointerMove(int id, Vector2 canvasPoint) => game.PointerMove(id, canvasPoint);

    public void PointerUp(int id, Vector2 canvasPoint) => game.PointerUp(id, canvasPoint);

    public void Scroll(Vector2 canvasPoint, float delta) => game.Scroll(canvasPoint, delta);

    public void FocusChanged(bool focused) => game.FocusChanged(focused);

    public void Quit() => game.Quit();
}
