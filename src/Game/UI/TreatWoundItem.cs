using PancakeDays.Engine.Input;

namespace PancakeDays.Game.UI;

/// <summary>
/// One entry of the treatment's tool bar. Its icon is lifted out of the bar while it is dragged (so it is drawn
/// above the bar and can leave it); dropped on the tool's target at the tool's step it moves the treatment on
/// and the entry leaves the bar; anywhere else, or at another step, the icon goes back.
/// </summary>
public sealed class TreatWoundItem : Component, IBeginDragHandler, IDragHandler, IEndDragHandler
{
    public List<RectTransform?> targets = [];
    public TreatWoundTool tool;
    public Image icon = null!;
    public Label nameText = null!;
    public SceneObject selectImage = null!;
    public TreatWoundUI? treatWoundUI;

    public DragRule drag = new();

    private bool dragging;
    private bool bound;

    /// <summary>Takes the tool and its owner, shows the tool's name and icon and adds its target behind the template's.</summary>
    public void Setup(TreatWoundTool tool, TreatWoundUI owner)
    {
        Bind();
        this.tool = tool;
        treatWoundUI = owner;
        nameText.Text = tool.name;
        targets.Add(tool.target);
        icon.SpritePath = Texts.ToolIconPrefix + tool.id;
    }

    public void OnBeginDrag(PointerEventData e)
    {
        // A no still shaking stops where it is: the finger has the piece now.
        icon.Rect.KillTweens();

        // Lifted into the panel: drawn above the bar, free to leave it.
        var panel = treatWoundUI != null ? treatWoundUI.GameObject : GameObject;
        icon.GameObject.SetParent(panel, keepWorldPosition: true);

        // The drag starts once the finger has moved a little; the offset is the one at the press.
        drag.Grab(e.PressPosition);
        selectImage.SetActive(true);
        dragging = true;
    }

    public void OnDrag(PointerEventData e)
    {
        if (dragging)
        {
            drag.Move(e.Position);
        }
    }

    public void OnEndDrag(PointerEventData e)
    {
        if (!dragging)
        {
            return;
        }

        dragging = false;
        selectImage.SetActive(false);
        icon.GameObject.SetParent(GameObject, keepWorldPosition: true);

        // A finger taken away by the window losing focus is no drop; a tool at another step goes back with a no.
        if (e.Cancelled || treatWoundUI == null)
        {
            drag.GoHome();
            return;
        }

        if (treatWoundUI.current == tool.index && drag.TryDrop(e.Position, targets))
        {
            treatWoundUI.NextStep();
            GameObject.SetActive(false);
            return;
        }

        drag.GoHome();
        treatWoundUI.RejectDrop(icon.Rect);
    }

    protected override void Awake() => Bind();

    // An entry made under a panel that is still waking wakes after the panel has set it up: Setup binds it first.
    private void Bind()
    {
        if (bound)
        {
            return;
        }

        bound = true;
        icon = PanelParts.Part<Image>(GameObject, nameof(icon));
        nameText = PanelParts.Part<Label>(GameObject, nameof(nameText));
        selectImage = PanelParts.Part(GameObject, nameof(selectImage));
        drag.Wake(icon.Rect, Stage);
    }

    // An entry switched off mid-drag (the panel ending) puts its icon back.
    protected override void OnDisable()
    {
        if (dragging && !icon.GameObject.IsDestroyed)
        {
            dragging = false;
            selectImage.SetActive(false);
            icon.GameObject.SetParent(GameObject, keepWorldPosition: true);
            drag.GoHome();
        }
    }
}
