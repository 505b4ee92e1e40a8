using PancakeDays.Engine.Input;

namespace PancakeDays.Game.UI;

/// <summary>
/// One broom of the cleaning task: dragged onto a shown piece of dirt it sweeps it (a 1 s shake), reports
/// to the main screen and goes. Each broom cleans one piece; the main screen holds one per piece.
/// </summary>
public sealed class Broom : Component, IPointerDownHandler, IDragHandler, IPointerUpHandler
{
    private const float ShakeSeconds = 1f;
    private const float ShakeStrength = 40f;
    private const int ShakeVibrato = 10;
    private const float ShakeRandomnessDegrees = 90f;

    /// <summary>Hit areas of the pieces of dirt; each one's parent is its piece.</summary>
    public List<RectTransform> targets = [];

    public GameUI? gameUI;

    public RectTransform? rectTransform;
    public Vector2 dragOffset;
    public Vector2 startPosition;
    public RectTransform? canvasRoot;

    /// <summary>Set when a cleaning starts; from then on drags and releases are ignored.</summary>
    public bool isCleaning;

    /// <summary>Back at the start, waiting to be dragged (the task shows every piece again when it starts).</summary>
    public void MakeReady()
    {
        isCleaning = false;
        if (rectTransform == null)
        {
            return;
        }

        Rect.KillTweens();
        Rect.AnchoredPosition = startPosition;
        if (Owner.ChildCount > 0)
        {
            Owner.GetChild(0).SetActive(false);
        }

        if (Owner.ChildCount > 1)
        {
            var head = Owner.GetChild(1).Rect;
            head.KillTweens();
            head.LocalEulerAngles = Vector3.Zero;
        }

        Owner.SetActive(true);
    }

    protected override void Awake()
    {
        rectTransform = Rect;
        var stage = Stage;
        canvasRoot = stage?.PanelRoot.Rect;
        startPosition = Rect.AnchoredPosition;
        isCleaning = false;
    }

    void IPointerDownHandler.OnPointerDown(PointerEventData e)
    {
        if (canvasRoot != null && canvasRoot.TryCanvasToLocal(e.Position, out var p))
        {
            dragOffset = Rect.AnchoredPosition - p;
        }
    }

    void IDragHandler.OnDrag(PointerEventData e)
    {
        if (isCleaning || canvasRoot == null || !canvasRoot.TryCanvasToLocal(e.Position, out var p))
        {
            return;
        }

        Rect.AnchoredPosition = p + dragOffset;
        gameUI?.OnBroomDrag();
    }

    void IPointerUpHandler.OnPointerUp(PointerEventData e)
    {
        if (!isCleaning && !e.Cancelled)
        {
            TryClean(e.Position);
        }
    }

    /// <summary>Sweeps the first shown piece whose hit area holds the point; none: back to the start.</summary>
    public void TryClean(Vector2 point)
    {
        RectTransform? target = null;
        foreach (var t in targets)
        {
            if (t.GameObject.Parent is { ActiveSelf: true } && t.Contains(point))
            {
                target = t;
                break;
            }
        }

        if (target == null)
        {
            Rect.LocalPosition = new Vector3(startPosition.X, startPosition.Y, 0f);
            return;
        }

        isCleaning = true;
        SoundService.Instance?.PlaySfx(SfxType.clean);
        if (Owner.ChildCount > 0)
        {
            Owner.GetChild(0).SetActive(true);
        }

        var closure = new CleanClosure(this, target.GameObject.Parent!);
        if (Owner.ChildCount > 1)
        {
            var head = Owner.GetChild(1).Rect;
            head.Runner()
                .ShakeRotation(
                    head,
                    () => head.LocalEulerAngles,
                    r => head.LocalEulerAngles = r,
                    ShakeSeconds,
                    ShakeStrength,
                    ShakeVibrato,
                    ShakeRandomnessDegrees,
                    fadeOut: true,
                    ShakeRandomness.Harmonic)
                .SetEase(Ease.Linear)
                .OnComplete(closure.OnShakeDone);
        }
        else
        {
            closure.OnShakeDone();
        }
    }
}
