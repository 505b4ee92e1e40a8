/*
 * Plays the five-piece jigsaw through simulated touches: pieces are dragged from a point where a
 * finger can reach them and dropped on slots. The tests then read the piece's position, tilt and
 * placed flag, the slot's visibility and the list of results that grows by one entry per
 * placement. The fifth entry ends the game, as a win only when all five pieces went into their own
 * slots. A refused drop adds no entry and sends the piece home.
 */
using PancakeDays.Game.Tests.Boosts;
using PancakeDays.Game.UI.Popup.minigame;

namespace PancakeDays.Game.Tests.MiniGames;

public sealed class JigsawTests
{
    private static JigsawGameUI Open(GameHarness game) => game.Open<JigsawGameUI>(Texts.JigsawGameUIPath);

    private static PuzzleItem Piece(JigsawGameUI jigsaw, int i) => jigsaw.Part("piece" + i).GetComponent<PuzzleItem>()!;

    private static SceneObject Slot(JigsawGameUI jigsaw, int i) => jigsaw.Part("slot" + i);

    /// <summary>
    /// Gives the tilt as a signed angle between -180 and 180, so a small turn either way can be
    /// checked against one range. An angle stored as 345 comes back as -15, and one stored as -350
    /// as 10.
    /// </summary>
    private static float Tilt(PuzzleItem piece)
    {
        var z = piece.Rect.LocalEulerAngles.Z % 360f;
        return z > 180f ? z - 360f : z < -180f ? z + 360f : z;
    }

    /// <summary>
    /// Starts at a point where the piece is not covered by another and ends with the finger on the
    /// slot's centre. It is the finger, not the middle of the piece, that is brought over the slot.
    /// </summary>
    private static void Place(GameHarness game, JigsawGameUI jigsaw, int piece, int slot) =>
        game.Drag(game.GrabPoint(Piece(jigsaw, piece).GameObject), Slot(jigsaw, slot).Rect.WorldCenter);

    [Fact]
    public void The_pieces_start_along_their_row_tilted_each_at_its_own_place()
    {
        using var game = PanelPlay.Ready();
        var jigsaw = Open(game);

        var pieces = Enumerable.Range(0, 5).Select(i => Piece(jigsaw, i)).ToList();
        Assert.All(pieces, p =>
        {
            Assert.InRange(p.Rect.LocalPosition.X, -200f, 200f);
            Assert.Equal(0f, p.Rect.LocalPosition.Y);
            Assert.InRange(Tilt(p), -20f, 20f);
            Assert.Equal(new Vector2(p.Rect.LocalPosition.X, 0f), p.homePosition);
            Assert.False(p.isPlaced);
            Assert.Equal(5, p.targets.Count);
        });
        Assert.Equal(5, pieces.Select(p => p.homePosition.X).Distinct().Count());
        Assert.Equal([0, 1, 2, 3, 4], pieces.Select(p => p.index));
        // The lists match in order as well as content, so a drop over two free slots is decided
        // the same way for all five pieces.
        Assert.All(pieces, p => Assert.Equal(pieces[0].targets, p.targets));
    }

    [Theory]
    [InlineData(new[] { 0, 1, 2, 3, 4 })]
    [InlineData(new[] { 3, 0, 4, 2, 1 })]
    public void Five_pieces_each_in_its_own_slot_win_when_the_fifth_goes_in(int[] order)
    {
        using var game = PanelPlay.Ready();
        var jigsaw = Open(game);

        foreach (var i in order)
        {
            // Checked before each placement, so the game must still be open after four pieces,
            // whichever order they went in.
            Assert.Null(game.Result());
            Place(game, jigsaw, i, i);
            var piece = Piece(jigsaw, i);
            Assert.True(piece.isPlaced);
            Assert.Equal(Slot(jigsaw, i).Rect.LocalPosition, piece.Rect.LocalPosition);
            Assert.Equal(0f, Tilt(piece));
            Assert.False(Slot(jigsaw, i).ActiveSelf);
        }

        Assert.Equal([true, true, true, true, true], jigsaw.results);
        // The win view appears only after a one-second effect, so the check has to wait a little
        // longer than that.
        game.StepSeconds(1.1);
        Assert.True(game.Result()!.Shown("winObj"));
    }

    [Fact]
    public void A_piece_in_another_pieces_slot_stays_there_and_the_game_ends_lost()
    {
        using var game = PanelPlay.Ready();
        var jigsaw = Open(game);

        Place(game, jigsaw, 0, 1);
        Assert.True(Piece(jigsaw, 0).isPlaced);
        Assert.Null(game.Result());

        Place(game, jigsaw, 1, 0);
        foreach (var i in new[] { 2, 3, 4 })
        {
            Place(game, jigsaw, i, i);
        }

        // Results are kept in the order of placement: the two swapped pieces went in first and
        // gave false, then pieces 2, 3 and 4 gave true.
        Assert.Equal([false, false, true, true, true], jigsaw.results);
        Assert.True(game.Result()!.Shown("loseObj"));
        Assert.Equal(1, game.ResultCount());
    }

    [Fact]
    public void A_piece_over_a_taken_slot_or_outside_every_slot_goes_home_and_keeps_its_tilt()
    {
        using var game = PanelPlay.Ready();
        var jigsaw = Open(game);
        Place(game, jigsaw, 2, 2);
        var piece = Piece(jigsaw, 1);
        var tilt = Tilt(piece);

        Place(game, jigsaw, 1, 2);
        Assert.False(piece.isPlaced);
        Assert.Equal(new Vector3(piece.homePosition, 0f), piece.Rect.LocalPosition);
        Assert.Equal(tilt, Tilt(piece), 3);

        // This point lies outside the five slots, which tries the second way for a drop to be
        // refused.
        game.Drag(game.GrabPoint(piece.GameObject), new Vector2(540, 1000));
        Assert.False(piece.isPlaced);
        Assert.Equal(new Vector3(piece.homePosition, 0f), piece.Rect.LocalPosition);
        Assert.Equal(tilt, Tilt(piece), 3);
        // The one entry comes from piece 2; neither refused drop of piece 1 was counted.
        Assert.Single(jigsaw.results);
    }

    [Fact]
    public void A_placed_piece_cannot_be_dragged_again()
    {
        using var game = PanelPlay.Ready();
        var jigsaw = Open(game);
        Place(game, jigsaw, 4, 4);
        var piece = Piece(jigsaw, 4);
        var placed = piece.Rect.LocalPosition;

        var from = Slot(jigsaw, 4).Rect.WorldCenter;
        // Makes sure the press really lands on the placed piece. Without this, the drag below
        // could leave the piece still simply by missing it.
        Assert.Same(piece.GameObject, game.Stage.Input.Raycast(from));
        game.Drag(from, Slot(jigsaw, 0).Rect.WorldCenter);

        Assert.Equal(placed, piece.Rect.LocalPosition);
        Assert.Single(jigsaw.results);
        Assert.True(Slot(jigsaw, 0).ActiveSelf);
    }

    [Fact]
    public void The_piece_keeps_the_fingers_offset_from_the_grab()
    {
        using var game = PanelPlay.Ready();
        var jigsaw = Open(game);
        var piece = Piece(jigsaw, 3);
        var grab = game.GrabPoint(piece.GameObject);
        var start = piece.Rect.AnchoredPosition;

        game.Stage.Input.PointerDown(0, grab);
        game.Step();
        game.Stage.Input.PointerMove(0, grab + new Vector2(30, 0));
        game.Step();
        var atGrab = piece.Rect.AnchoredPosition;
        game.Stage.Input.PointerMove(0, grab + new Vector2(130, 250));
        game.Step();

        // The first move of 30 only starts the drag and leaves the piece where it was. Movement is
        // counted from that point, so a finger at (130, 250) from the grab has carried the piece
        // by 130 - 30 = 100 across and the full 250 up the Y axis.
        Assert.Equal(start, atGrab);
        var moved = piece.Rect.AnchoredPosition;
        Assert.Equal(start.X + 100f, moved.X, 3);
        Assert.Equal(start.Y + 250f, moved.Y, 3);
        game.Stage.Input.PointerUp(0, grab + new Vector2(130, 250));
        game.Step();
    }

    [Fact]
    public void When_the_finger_is_over_two_free_slots_the_first_in_the_list_takes_the_piece()
    {
        using var game = PanelPlay.Ready();
        var jigsaw = Open(game);

        // Slot 3 moved over slot 1: the point is in both, and slot 1 comes first in every piece's list.
        Slot(jigsaw, 3).Rect.AnchoredPosition = Slot(jigsaw, 1).Rect.AnchoredPosition;
        game.Step();
        Place(game, jigsaw, 3, 1);

        // False shows that slot 1 took piece 3; its own slot would have recorded true.
        Assert.Equal([false], jigsaw.results);
        Assert.False(Slot(jigsaw, 1).ActiveSelf);
        Assert.True(Slot(jigsaw, 3).ActiveSelf);
    }
}
