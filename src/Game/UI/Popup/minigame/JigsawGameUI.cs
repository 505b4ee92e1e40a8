namespace PancakeDays.Game.UI.Popup.minigame;

/// <summary>
/// The jigsaw: five pieces dragged into five slots. When every piece sits in a slot the game ends, won when
/// each is in its own slot.
/// </summary>
public sealed class JigsawGameUI : PopupPanel
{
    public const int Pieces = 5;

    /// <summary>One entry per piece placed, in placing order: true when it went into its own slot.</summary>
    public List<bool> results = [];

    public int pieceCount = Pieces;

    private readonly string title = MinigameContent.LoadJigsaw().Title;

    public void AddPieceResult(bool right)
    {
        results.Add(right);
        if (results.Count == pieceCount)
        {
            End(results.All(r => r));
        }
    }

    public void End(bool win) => GameController.Instance?.ShowMinigameResult(win, this);

    protected override void Awake()
    {
        results = [];
        pieceCount = Pieces;
        Part<Label>("titleText").Text = title;
    }
}
