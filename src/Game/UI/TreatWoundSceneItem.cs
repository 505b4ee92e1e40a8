using PancakeDays.Engine.Input;

namespace PancakeDays.Game.UI;

/// <summary>
/// A step of the treatment done with a thing lying in the scene rather than a tool of the bar: dragged onto
/// one of its targets at its step it moves the treatment on and goes; otherwise it goes back.
/// </summary>
public sealed class TreatWoundSceneItem : Component, IBeginDragHandler, IDragHandler, IEndDragHandler
{
    public int index;
    public List<RectTransform?> targets = [];
    public TreatWoundUI? treatWoundUI;

    public DragRule drag = new();

    // The drag starts once the finger has moved a little; the offset is the one at the press.
    public void OnBeginDrag(PointerEventData e) => drag.Grab(e.PressPosition);

    public void OnDrag(PointerEventData e) => drag.Move(e.Position);

    public void OnEndDrag(PointerEventData e)
    {
        // A finger taken away by the window losing focus is no drop; the thing at another step goes back with a no.
        if (e.Cancelled || treatWoundUI == null)
        {
            drag.GoHome();
            return;
        }

        if (treatWoundUI.current == index && drag.TryDrop(e.Position, targets))
        {
            treatWoundUI.NextStep();
            GameObject.SetActive(false);
            return;
        }

        drag.GoHome();
        treatWoundUI.RejectDrop(Rect);
    }

    protected override void Awake()
    {
        drag.Wake(Rect, Stage);
        treatWoundUI ??= GameObject.GetComponentInParent<TreatWoundUI>();
    }
}
