using PancakeDays.Engine.Input;

namespace PancakeDays.Game.UI;

/// <summary>
/// The dress-up quiz's glove. It sits inside the glove object and moves that, but only once all four answers
/// are in. Dropped on a target it goes back home and hides; dropped anywhere else it stays where it was let go.
/// </summary>
public sealed class ChooseDressGlove : Component, IPointerDownHandler, IDragHandler, IPointerUpHandler
{
    public List<RectTransform?> targets = [];
    public ChooseDressUI? chooseDressUI;

    public DragRule drag = new();

    private bool Ready => chooseDressUI != null && chooseDressUI.choose.Count == ChooseDressUI.AnswerCount;

    public void OnPointerDown(PointerEventData e) => drag.Grab(e.Position);

    public void OnDrag(PointerEventData e)
    {
        if (Ready)
        {
            drag.Move(e.Position);
        }
    }

    public void OnPointerUp(PointerEventData e)
    {
        // A finger taken away by the window losing focus is no drop; the glove stays put like after a miss.
        if (!Ready || e.Cancelled || DragRule.FindTarget(e.Position, targets) == null)
        {
            return;
        }

        drag.GoHome();
        SoundService.Instance?.PlaySfx(SfxType.cloth);
        drag.movedRect.GameObject.SetActive(false);
    }

    protected override void Awake()
    {
        drag.Wake(GameObject.Parent?.Rect ?? Rect, Stage);
        chooseDressUI ??= GameObject.GetComponentInParent<ChooseDressUI>();
    }
}
