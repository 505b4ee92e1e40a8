/*
 * Keeps a bounded queue of recent log messages and shows its tail in an overlay built on demand.
 * Awake registers the component as a log sink, so messages arrive through Write, which only stores
 * them and sets a dirty flag. LateUpdate later turns the stored lines into label text, and only
 * while the overlay is open. OnDestroy must unregister the sink, or the log would keep calling a
 * dead component.
 */
using System.Text;

namespace PancakeDays.Engine.Widgets;

/// <summary>
/// An in-game log: records the log's lines while it lives, and shows the latest of them in an overlay that a
/// floating button opens and closes. The button itself can be shown or hidden.
/// </summary>
public sealed class DebugConsole : Component, ILogSink
{
    public const int MaxLines = 200;
    private const int ShownLines = 40;

    private readonly Queue<string> _lines = new();
    /// <summary>
    /// Held for each access to _lines; Lines returns a copy so callers can enumerate it without the
    /// lock.
    /// </summary>
    private readonly Lock _gate = new();
    private SceneObject? _button;
    private SceneObject? _view;
    private Label? _text;
    private bool _dirty;

    public bool IsButtonShown => _button?.ActiveSelf == true;

    public bool IsLogVisible => _view?.ActiveSelf == true;

    public IReadOnlyList<string> Lines
    {
        get
        {
            lock (_gate)
            {
                return [.. _lines];
            }
        }
    }

    /// <summary>
    /// Hiding the button also closes the log view, but showing it does not reopen the view.
    /// </summary>
    public void ShowButton(bool show)
    {
        Build();
        _button!.SetActive(show);
        if (!show)
        {
            _view!.SetActive(false);
        }
    }

    /// <summary>Opens or closes the log view (what a tap on the floating button does).</summary>
    public void ToggleLog()
    {
        Build();
        _view!.SetActive(!_view.ActiveSelf);
        // Forces a text rebuild on opening, even if no line has arrived since.
        _dirty = true;
    }

    public void Write(LogLevel level, string message)
    {
        lock (_gate)
        {
            _lines.Enqueue(level == LogLevel.Info ? message : $"[{level}] {message}");
            while (_lines.Count > MaxLines)
            {
                _lines.Dequeue();
            }

            _dirty = true;
        }
    }

    protected override void Awake()
    {
        Log.AddSink(this);
        Build();
    }

    protected override void OnDestroy() => Log.RemoveSink(this);

    protected override void LateUpdate()
    {
        if (!_dirty || !IsLogVisible)
        {
            return;
        }

        var sb = new StringBuilder();
        lock (_gate)
        {
            // With 200 stored lines this skips 160 and shows the newest 40; with 10, Max gives 0
            // and all are shown.
            foreach (var line in _lines.Skip(Math.Max(0, _lines.Count - ShownLines)))
            {
                sb.AppendLine(line);
            }

            _dirty = false;
        }

        _text!.Text = sb.ToString();
    }

    /// <summary>
    /// Runs once: _button is assigned after _view and _text, so a non-null _button means all three
    /// exist.
    /// </summary>
    private void Build()
    {
        if (_button != null)
        {
            return;
        }

        _view = WidgetParts.Node("debugLogView", Owner, Vector2.Zero);
        _view.Rect.Stretch();
        _view.Rect.SizeDelta = new Vector2(-40, -200);
        _view.AddComponent<RoundedBox>().Color = new Color(0, 0, 0, 0.85f);
        _text = WidgetParts.Text("debugLogText", _view, Vector2.Zero, Vector2.Zero, 22, TextAlign.BottomLeft);
        _text.Rect.Stretch();
        _text.Rect.SizeDelta = new Vector2(-30, -30);
        _text.Wrap = true;
        _view.SetActive(false);

        var box = WidgetParts.Box("debugLogButton", Owner, new Vector2(120, 120), Vector2.Zero, new Color(0.2f, 0.2f, 0.2f, 0.7f), 60);
        _button = box.Owner;
        _button.Rect.AnchorMin = _button.Rect.AnchorMax = new Vector2(1, 0);
        _button.Rect.AnchoredPosition = new Vector2(-90, 90);
        WidgetParts.Text("label", _button, new Vector2(120, 120), Vector2.Zero, 32).Text = "LOG";
        _button.AddComponent<Button>().OnClick.AddListener(ToggleLog);
    }
}
