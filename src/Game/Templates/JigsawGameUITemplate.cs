namespace PancakeDays.Game.TemplateBuilders;

/// <summary>
/// The jigsaw: a faint copy of the picture as a guide, and one node that holds the five slots (the frame,
/// each strip at x = 192 × i of the picture) and the five pieces, which start along the row at the node's
/// centre, below the frame. Pieces and slots share the node, so a piece takes over its slot's place.
/// </summary>
public static class JigsawGameUITemplate
{
    private const float PieceWidth = 192f;
    private const float PieceHeight = 720f;
    private const float FrameY = 400f;
    private const float RowY = -520f;
    private const float GuideAlpha = 0.22f;

    private static readonly Color SlotFill = new(1f, 1f, 1f, 0.18f);

    public static SceneObject Build()
    {
        var content = MinigameContent.LoadJigsaw();
        var slots = Enumerable.Range(0, JigsawGameUI.Pieces).Select(Slot).ToArray();
        var pieces = Enumerable.Range(0, JigsawGameUI.Pieces).Select(i => Piece(i, content)).ToArray();

        var root = Ui.Panel<JigsawGameUI>("JigsawGameUI",
            Ui.Card("card", (1040, 1880),
                Ui.Text("titleText", Texts.ResetText, Theme.TitleSize, y: 860, box: (960, 90)),
                Ui.Text("hintText", Texts.JigsawHint, Theme.SmallSize, y: 790, box: (960, 60), color: Theme.InkSoft)),
            Ui.Box("frame", (PieceWidth * JigsawGameUI.Pieces + 24, PieceHeight + 24), Theme.CreamDeep, at: (0, FrameY),
                    Guide(content)),
            Ui.Node("puzzleObj", (1080, PieceHeight), at: (0, RowY), [.. slots, .. pieces]));

        var game = root.GetComponent<JigsawGameUI>();
        var targets = slots.Select(s => s.Rect).ToList();
        for (var i = 0; i < pieces.Length; i++)
        {
            var piece = pieces[i].GetComponent<PuzzleItem>()!;
            piece.index = i;
            piece.targets = targets;
            piece.puzzleUI = game;
        }

        return root;
    }

    private static SceneObject Guide(JigsawContent content)
    {
        var guide = Ui.Image("guide", content.Picture, (PieceWidth * JigsawGameUI.Pieces, PieceHeight));
        var image = guide.GetComponent<Image>()!;
        image.Color = Color.White.WithAlpha(GuideAlpha);
        return guide;
    }

    // Slot i of the frame, in the node's space: the frame sits FrameY - RowY above the node's centre.
    private static SceneObject Slot(int i)
    {
        var slot = new SceneObject("slot" + i);
        slot.Rect.Size = new(PieceWidth, PieceHeight);
        slot.Rect.AnchoredPosition = new(PieceWidth * (i - ((JigsawGameUI.Pieces - 1) / 2f)), FrameY - RowY);
        var box = slot.AddComponent<RoundedBox>();
        box.Color = SlotFill;
        box.OutlineColor = Theme.GoldRim;
        box.OutlineWidth = Theme.RimWidth * 0.6f;
        box.Radius = 6f;
        box.RaycastTarget = false;
        return slot;
    }

    private static SceneObject Piece(int i, JigsawContent content)
    {
        var sprite = i < content.Pieces.Count ? content.Pieces[i] : "";
        return Ui.Image("piece" + i, sprite, (PieceWidth, PieceHeight), raycast: true)
            .With<PuzzleItem>();
    }
}
