namespace PancakeDays.Engine.UI;

/// <summary>
/// A pressable control. A press on any graphic beneath it (that has no nearer button) reaches it; the click
/// comes when the finger lifts over it. While pressed its graphic darkens.
/// </summary>
public sealed class Button : Component, IPointerDownHandler, IPointerUpHandler, IPointerClickHandler
{
    public static readonly Color PressedTint = new(0.78f, 0.78f, 0.78f);
    public static readonly Color DisabledTint = new(0.78f, 0.78f, 0.78f, 0.5f);

    private bool _interactable = true;
    private bool _pressed;

    public UiEvent OnClick { get; } = new();

    /// <summary>The graphic tinted by the button's state; the first graphic of the object unless set.</summary>
    public Graphic? TargetGraphic { get; set; }

    public bool Interactable
    {
        get => _interactable;
        set
        {
            _interactable = value;
            ApplyTint();
        }
    }

    public bool IsPressed => _pressed;

    /// <summary>Interactable itself and under no non-interactable canvas group.</summary>
    public bool IsInteractable() => _interactable && !IsDestroyed && CanvasGroup.IsInteractable(Owner);

    /// <summary>Runs the click listeners as a tap would (when interactable).</summary>
    public void Click()
    {
        if (IsActiveAndEnabled && IsInteractable())
        {
            OnClick.Invoke();
        }
    }

    void IPointerDownHandler.OnPointerDown(PointerEventData e)
    {
        if (IsInteractable())
        {
            _pressed = true;
            ApplyTint();
        }
    }

    void IPointerUpHandler.OnPointerUp(PointerEventData e)
    {
        _pressed = false;
        ApplyTint();
    }

    void IPointerClickHandler.OnPointerClick(PointerEventData e) => Click();

    protected override void Awake() => ApplyTint();

    protected override void OnDisable()
    {
        _pressed = false;
        ApplyTint();
    }

    private void ApplyTint()
    {
        var g = TargetGraphic ?? Owner?.GetComponent<Graphic>();
        if (g != null)
        {
            g.StateTint = !_interactable ? DisabledTint : _pressed ? PressedTint : Color.White;
        }
    }
}
