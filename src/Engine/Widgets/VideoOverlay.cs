namespace PancakeDays.Engine.Widgets;

/// <summary>
/// The full-screen stand-in for a playing video: while visible it lies above everything, takes every pointer
/// and counts the seconds down. Whoever shows it hides it.
/// </summary>
public sealed class VideoOverlay : Component
{
    private SceneObject? _layer;
    private Label? _label;
    private double _endsAt;
    private bool _finished;
    private int _shownSeconds = -1;

    public bool IsVisible => _layer?.ActiveSelf == true;

    /// <summary>Seconds left of the countdown (0 once over).</summary>
    public float RemainingSeconds => IsVisible ? (float)Math.Max(0, _endsAt - (Stage?.Time.Time ?? 0)) : 0f;

    /// <summary>Called once when the countdown reaches zero.</summary>
    public Action? Finished { get; set; }

    public void Show(float seconds)
    {
        Build();
        _endsAt = (Stage?.Time.Time ?? 0) + seconds;
        _finished = false;
        _shownSeconds = -1;
        Owner.SetAsLastSibling();
        _layer!.SetActive(true);
        Refresh();
    }

    public void Hide()
    {
        _layer?.SetActive(false);
    }

    protected override void Awake()
    {
        Owner.Rect.Stretch();
        Build();
    }

    protected override void Update()
    {
        if (!IsVisible)
        {
            return;
        }

        Refresh();
        if (!_finished && RemainingSeconds <= 0f)
        {
            _finished = true;
            Finished?.Invoke();
        }
    }

    private void Refresh()
    {
        var s = (int)MathF.Ceiling(RemainingSeconds);
        if (s != _shownSeconds)
        {
            _shownSeconds = s;
            _label!.Text = $"video playing\n{s}";
        }
    }

    private void Build()
    {
        if (_layer != null)
        {
            return;
        }

        _layer = new SceneObject("videoOverlay");
        Owner.AddChild(_layer);
        _layer.Rect.Stretch();
        _layer.AddComponent<Image>().Color = new Color(0.02f, 0.02f, 0.05f, 0.96f);
        _label = WidgetParts.Text("videoCountdown", _layer, new Vector2(900, 300), Vector2.Zero, 64);
        _label.Color = Color.White;
        _layer.SetActive(false);
    }
}
