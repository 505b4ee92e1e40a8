using PancakeDays.Engine.Input;

namespace PancakeDays.Game.UI;

/// <summary>
/// The girl's (index 0) or the mother's (index 1) icon of the leave-home scene: dragged onto the figure's
/// silhouette it puts the figure in colour and goes; dropped anywhere else it goes back.
/// </summary>
public sealed class LeaveHomeIcon : Component, IPointerDownHandler, IDragHandler, IPointerUpHandler
{
    public List<RectTransform?> targets = [];
    public LeaveHomeUI? leaveHomeUI;
    public int index;

    public DragRule drag = new();

    public void OnPointerDown(PointerEventData e) => drag.Grab(e.Position);

    public void OnDrag(PointerEventData e)
    {
        leaveHomeUI?.HideTipFinger();
        drag.Move(e.Position);
    }

    public void OnPointerUp(PointerEventData e)
    {
        // A finger taken away by the window losing focus is no drop.
        if (e.Cancelled)
        {
            drag.GoHome();
            return;
        }

        if (!drag.TryDrop(e.Position, targets))
        {
            return;
        }

        SoundService.Instance?.PlaySfx(SfxType.clean);
        if (index == 1)
        {
            leaveHomeUI?.ShowMotherFigure();
        }
        else if (index == 0)
        {
            leaveHomeUI?.ShowGirlFigure();
        }

        GameObject.SetActive(false);
    }

    protected override void Awake()
    {
        drag.Wake(Rect, Stage);
        leaveHomeUI ??= GameObject.GetComponentInParent<LeaveHomeUI>();
    }
}
