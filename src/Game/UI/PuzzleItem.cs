using PancakeDays.Engine.Input;

namespace PancakeDays.Game.UI;

/// <summary>
/// A jigsaw piece. It starts somewhere along its row, tilted; dragged, it keeps the finger's offset from the grab.
/// Released over a free slot it settles there upright for good; anywhere else it jumps back to its start.
/// </summary>
public sealed class PuzzleItem : Component, IBeginDragHandler, IDragHandler, IEndDragHandler
{
    public const float StartSpreadX = 200f;
    public const float StartTiltDegrees = 20f;

    /// <summary>The slots, the same five in the same order for every piece.</summary>
    public List<RectTransform> targets = [];

    /// <summary>Position in <see cref="targets"/> of this piece's own slot.</summary>
    public int index;

    public JigsawGameUI? puzzleUI;

    public RectTransform? movedRect;
    public Vector2 dragOffset;
    public Vector2 homePosition;
    public RectTransform? canvasRoot;
    public bool isPlaced;

    /// <summary>Tests the release point against the slots in order; the first free one that holds it takes the piece.</summary>
    public void TryDrop(Vector2 point)
    {
        for (var i = 0; i < targets.Count; i++)
        {
            var slot = targets[i];
            if (slot.GameObject.ActiveSelf && slot.Contains(point))
            {
                EnterSlot(i);
                return;
            }
        }

        Rect.LocalPosition = new Vector3(homePosition.X, homePosition.Y, 0f);
    }

    protected override void Awake()
    {
        movedRect = Rect;
        var stage = Stage;
        canvasRoot = stage?.PanelRoot.Rect;
        var random = GameData.Random;
        var x = random.Range(-StartSpreadX, StartSpreadX);
        Rect.LocalPosition = new Vector3(x, 0f, 0f);
        Rect.LocalEulerAngles = new Vector3(0f, 0f, random.Range(-StartTiltDegrees, StartTiltDegrees));
        homePosition = new Vector2(Rect.LocalPosition.X, Rect.LocalPosition.Y);
        isPlaced = false;
    }

    void IBeginDragHandler.OnBeginDrag(PointerEventData e)
    {
        if (movedRect != null && canvasRoot != null && canvasRoot.TryCanvasToLocal(e.Position, out var p))
        {
            dragOffset = movedRect.AnchoredPosition - p;
        }
    }

    void IDragHandler.OnDrag(PointerEventData e)
    {
        if (isPlaced || movedRect == null || canvasRoot == null || !canvasRoot.TryCanvasToLocal(e.Position, out var p))
        {
            return;
        }

        movedRect.AnchoredPosition = p + dragOffset;
    }

    void IEndDragHandler.OnEndDrag(PointerEventData e)
    {
        if (!isPlaced)
        {
            TryDrop(e.Position);
        }
    }

    private void EnterSlot(int slot)
    {
        SoundService.Instance?.PlaySfx(SfxType.cloth);

        // Drawn first, so beneath the pieces still loose.
        Owner.SetAsFirstSibling();
        var target = targets[slot];
        Rect.LocalPosition = target.LocalPosition;
        Rect.LocalEulerAngles = Vector3.Zero;
        isPlaced = true;
        target.GameObject.SetActive(false);
        puzzleUI?.AddPieceResult(slot == index);
    }
}
