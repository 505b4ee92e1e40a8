using PancakeDays.Engine.Input;

namespace PancakeDays.Game.UI;

/// <summary>
/// One of the things put back in the leave-home scene's return phase. It sits inside its item object and
/// moves that; only during the return phase does it move or count. A hit hides the item, and by its index
/// the girl may say a line first; then the returned event is raised.
/// </summary>
public sealed class ReturnItem : Component, IPointerDownHandler, IDragHandler, IPointerUpHandler
{
    // One continuation for every item: the scene counts the event.
    private static readonly Action Returned = GameData.RaiseItemReturned;

    public List<RectTransform?> targets = [];
    public int index;
    public LeaveHomeUI? leaveHomeUI;

    public DragRule drag = new();

    private bool Returning => leaveHomeUI != null && leaveHomeUI.startReturn;

    public void OnPointerDown(PointerEventData e) => drag.Grab(e.Position);

    public void OnDrag(PointerEventData e)
    {
        leaveHomeUI?.HideTipFinger();
        if (Returning)
        {
            drag.Move(e.Position);
        }
    }

    public void OnPointerUp(PointerEventData e)
    {
        if (!Returning)
        {
            return;
        }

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

        drag.movedRect.GameObject.SetActive(false);
        SoundService.Instance?.PlaySfx(SfxType.cloth);
        if (index <= 0)
        {
            Returned();
            return;
        }

        var line = new PlotDialogData { type = PlotDialogType.girl };
        if (index <= 3)
        {
            line.dialog.Add(LeaveHomeContent.Load().ReturnLine(index));
        }

        var controller = GameController.Instance;
        if (controller == null)
        {
            Returned();
            return;
        }

        controller.ShowDialog(line, Returned);
    }

    protected override void Awake()
    {
        drag.Wake(GameObject.Parent?.Rect ?? Rect, Stage);
        leaveHomeUI ??= GameObject.GetComponentInParent<LeaveHomeUI>();
    }
}
