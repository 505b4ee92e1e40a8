namespace PancakeDays.Engine.Widgets;

/// <summary>
/// A HUD panel of skill entries (title, value out of a maximum, description, icon). Setting a value shows
/// the panel with that entry for <see cref="ShowSeconds"/>.
/// </summary>
public sealed class HudSkillProgress : Component
{
    public const float ShowSeconds = 3f;

    private readonly Dictionary<string, Entry> _entries = [];
    private Vector2 _panelPosition;
    private SceneObject? _panel;
    private Label? _title;
    private Label? _description;
    private Label? _amount;
    private Image? _icon;
    private Slider? _bar;
    private double _hideAt;

    public bool IsShowing => _panel?.ActiveSelf == true;

    /// <summary>Title of the entry on the panel, if any.</summary>
    public string? ShownTitle { get; private set; }

    public IReadOnlyCollection<string> Titles => _entries.Keys;

    /// <summary>Adds an entry; a title already registered is left as it is.</summary>
    public void Register(string title, float value, float max, string description, string? iconPath)
    {
        _entries.TryAdd(title, new Entry(value, max, description, iconPath));
    }

    public float? GetValue(string title) => _entries.TryGetValue(title, out var e) ? e.Value : null;

    /// <summary>Sets the entry's value and shows it; an unknown title does nothing.</summary>
    public void SetValue(string title, float value)
    {
        if (!_entries.TryGetValue(title, out var e))
        {
            return;
        }

        e.Value = value;
        Show(title, e);
    }

    /// <summary>Where the panel shows, from the centre of the widget's object.</summary>
    public Vector2 PanelPosition
    {
        get => _panelPosition;
        set
        {
            _panelPosition = value;
            if (_panel != null)
            {
                _panel.Rect.AnchoredPosition = value;
            }
        }
    }

    protected override void Awake() => Build();

    protected override void Update()
    {
        if (IsShowing && Time.Time >= _hideAt)
        {
            _panel!.SetActive(false);
            ShownTitle = null;
        }
    }

    private void Show(string title, Entry e)
    {
        Build();
        ShownTitle = title;
        _title!.Text = title;
        _description!.Text = e.Description;
        _amount!.Text = $"{e.Value:0.##} / {e.Max:0.##}";
        _icon!.SpritePath = e.IconPath;
        _icon.Owner.SetActive(e.IconPath != null);
        _bar!.MaxValue = e.Max <= 0 ? 1 : e.Max;
        _bar.Value = e.Value;
        _hideAt = (Stage?.Time.Time ?? 0) + ShowSeconds;
        _panel!.SetActive(true);
    }

    private void Build()
    {
        if (_panel != null)
        {
            return;
        }

        _panel = WidgetParts.Node("skillProgressPanel", Owner, new Vector2(900, 220), _panelPosition);
        _panel.SetActive(false);
        _panel.AddComponent<RoundedBox>().Color = new Color(0.1f, 0.1f, 0.14f, 0.88f);

        // A notice only: taps go through to whatever lies beneath.
        _panel.AddComponent<CanvasGroup>().BlocksRaycasts = false;
        _icon = WidgetParts.Node("icon", _panel, new Vector2(140, 140), new Vector2(-360, 0)).AddComponent<Image>();
        _icon.PreserveAspect = true;
        _title = WidgetParts.Text("title", _panel, new Vector2(640, 60), new Vector2(60, 65), 44, TextAlign.Left);
        _description = WidgetParts.Text("description", _panel, new Vector2(640, 50), new Vector2(60, 10), 30, TextAlign.Left);
        var track = WidgetParts.Box("bar", _panel, new Vector2(640, 36), new Vector2(60, -60), new Color(1, 1, 1, 0.2f), 18);
        var fill = WidgetParts.Box("fill", track.Owner, Vector2.Zero, Vector2.Zero, new Color(0.35f, 0.8f, 0.4f), 18);
        fill.Rect.AnchorMin = Vector2.Zero;
        fill.Rect.AnchorMax = new Vector2(0, 1);
        fill.Rect.Pivot = new Vector2(0, 0.5f);
        fill.Rect.SizeDelta = Vector2.Zero;
        _bar = track.Owner.AddComponent<Slider>();
        _bar.FillRect = fill.Rect;
        _amount = WidgetParts.Text("amount", track.Owner, new Vector2(640, 36), Vector2.Zero, 26);
    }

    private sealed class Entry(float value, float max, string description, string? iconPath)
    {
        public float Value { get; set; } = value;

        public float Max { get; } = max;

        public string Description { get; } = description;

        public string? IconPath { get; } = iconPath;
    }
}
