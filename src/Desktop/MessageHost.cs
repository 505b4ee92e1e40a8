/*
 * Shows one fixed text on a panel until the window closes, serving as a game host with no game
 * behind it. Step, the input handlers, FocusChanged and Quit do nothing, so the picture depends
 * only on the message given at construction. Draw refills a single draw list and returns that same
 * object, so a list from an earlier call shows the newer contents.
 */
using PancakeDays.Engine.Core;

namespace PancakeDays.Desktop;

/// <summary>A window that only says why the game cannot start, until it is closed.</summary>
public sealed class MessageHost(string message) : IGameHost
{
    private static readonly Color Ink = Color.FromHex("#5A3A2A");
    private static readonly Color Cream = Color.FromHex("#FFF4E0");
    private static readonly Color Syrup = Color.FromHex("#C47A3A");

    private readonly DrawList _list = new();
    private readonly TextBuffer _message = new(message);

    public void Step(double dt)
    {
    }

    public DrawList Draw()
    {
        _list.Clear();
        ref var background = ref _list.Add(DrawKind.Quad);
        background.Position = Vector2.Zero;
        background.Size = new Vector2(Stage.CanvasWidth, Stage.CanvasHeight);
        background.Tint = Cream;

        ref var panel = ref _list.Add(DrawKind.RoundedRect);
        panel.Position = new Vector2(90, 760);
        panel.Size = new Vector2(900, 400);
        panel.Radius = 40;
        panel.Outline = 6;
        panel.Tint = Syrup;

        // The text box is the panel drawn in by 40 at the sides (90 + 40 = 130, 900 - 80 = 820)
        // and by 20 at top and bottom.
        ref var text = ref _list.Add(DrawKind.Text);
        text.Position = new Vector2(130, 780);
        text.Size = new Vector2(820, 360);
        text.Text = _message;
        text.TextVersion = _message.Version;
        text.FontSize = 64;
        text.Align = TextAlign.Center;
        text.Wrap = true;
        text.Tint = Ink;
        return _list;
    }

    public void PointerDown(int id, Vector2 canvasPoint)
    {
    }

    public void PointerMove(int id, Vector2 canvasPoint)
    {
    }

    public void PointerUp(int id, Vector2 canvasPoint)
    {
    }

    public void Scroll(Vector2 canvasPoint, float delta)
    {
    }

    public void FocusChanged(bool focused)
    {
    }

    public void Quit()
    {
    }
}
