using Raylib_cs;

namespace PancakeDays.Desktop;

/// <summary>
/// Turns the mouse and touch points into pointer events. Button state is polled every frame and the
/// edges derived here; the left button is pointer 0, touch points beyond the first are pointers 1 and up.
/// </summary>
public sealed class PointerInput
{
    private const int MaxTouches = 10;

    private readonly bool[] _touchDown = new bool[MaxTouches];
    private readonly Vector2[] _touchAt = new Vector2[MaxTouches];
    private bool _mouseDown;
    private Vector2 _mouseAt;

    public void Poll(IGameHost host, Letterbox fit)
    {
        var mouse = fit.ScreenToCanvas(Raylib.GetMousePosition());
        var down = Raylib.IsMouseButtonDown(MouseButton.Left);
        if (down && !_mouseDown)
        {
            host.PointerDown(0, mouse);
        }
        else if (down && mouse != _mouseAt)
        {
            host.PointerMove(0, mouse);
        }
        else if (!down && _mouseDown)
        {
            host.PointerUp(0, mouse);
        }

        _mouseDown = down;
        _mouseAt = mouse;

        var wheel = Raylib.GetMouseWheelMove();
        if (wheel != 0)
        {
            host.Scroll(mouse, wheel);
        }

        PollTouches(host, fit);
    }

    /// <summary>Lifts every held pointer, so that nothing stays pressed across a pause.</summary>
    public void Release(IGameHost host)
    {
        if (_mouseDown)
        {
            _mouseDown = false;
            host.PointerUp(0, _mouseAt);
        }

        for (var i = 0; i < MaxTouches; i++)
        {
            if (_touchDown[i])
            {
                _touchDown[i] = false;
                host.PointerUp(1 + i, _touchAt[i]);
            }
        }
    }

    private void PollTouches(IGameHost host, Letterbox fit)
    {
        // Raylib reports the mouse as touch point 0 on desktops; real extra fingers follow it.
        Span<bool> seen = stackalloc bool[MaxTouches];
        var count = Raylib.GetTouchPointCount();
        for (var i = 1; i < count && i <= MaxTouches; i++)
        {
            var slot = Math.Clamp(Raylib.GetTouchPointId(i), 0, MaxTouches - 1);
            var at = fit.ScreenToCanvas(Raylib.GetTouchPosition(i));
            seen[slot] = true;
            if (!_touchDown[slot])
            {
                host.PointerDown(1 + slot, at);
            }
            else if (at != _touchAt[slot])
            {
                host.PointerMove(1 + slot, at);
            }

            _touchDown[slot] = true;
            _touchAt[slot] = at;
        }

        for (var slot = 0; slot < MaxTouches; slot++)
        {
            if (_touchDown[slot] && !seen[slot])
            {
                _touchDown[slot] = false;
                host.PointerUp(1 + slot, _touchAt[slot]);
            }
        }
    }
}
