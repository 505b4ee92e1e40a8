using System.Numerics;
using PancakeDays.Engine.Core;
using PancakeDays.Engine.Drawing;
using PancakeDays.Game;
using PancakeDays.Game.Controllers;

namespace PancakeDays.Desktop.Bench;

/// <summary>
/// A player in front of the window, going through the story from a first launch by the real screens (the
/// moves of <see cref="StoryMoves"/>). It is the host the window drives: each frame it makes its move (a
/// press, a lift, a drag step, or nothing), then steps the game by a fixed 1/60 s, so that a run is the same
/// frames whatever the machine's speed. <paramref name="finished"/> is called once when it is done.
/// </summary>
public sealed class StoryPlayer(GameHost game, int lastChapter, Action finished) : IGameHost
{
    private const double Frame = 1 / 60.0;

    // Game time without the story moving after which the player gives up.
    private const double StuckSeconds = 300;

    private readonly IEnumerator<bool> _moves = Moves(new StoryMoves(game), lastChapter).GetEnumerator();
    private (int Chapter, int Step) _position = (-1, -1);
    private double _movedAt;
    private bool _finished;

    /// <summary>The story has left the last chapter, or the player is stuck.</summary>
    public bool Done => Stuck is not null || Position.Chapter > lastChapter;

    /// <summary>Where the story stood still too long, or null.</summary>
    public string? Stuck { get; private set; }

    /// <summary>Frames played.</summary>
    public int Frames { get; private set; }

    private static (int Chapter, int Step) Position => (GameData.playerInfo.currentPlot, GameData.playerInfo.currentPlotStep);

    public void Step(double dt)
    {
        if (!Done)
        {
            _moves.MoveNext();
        }

        game.Step(Frame);
        Frames++;
        var now = game.Stage.Time.Time;
        if (Position != _position)
        {
            (_position, _movedAt) = (Position, now);
        }
        else if (now - _movedAt > StuckSeconds && Stuck is null)
        {
            Stuck = $"the story stood at chapter {Position.Chapter} step {Position.Step} for {StuckSeconds:0} s";
        }

        if (Done && !_finished)
        {
            _finished = true;
            finished();
        }
    }

    public DrawList Draw() => game.Draw();

    // The window's own pointer (no one moves the mouse under Xvfb) goes on to the game as it is.
    public void PointerDown(int id, Vector2 canvasPoint) => game.PointerDown(id, canvasPoint);

    public void PointerMove(int id, Vector2 canvasPoint) => game.PointerMove(id, canvasPoint);

    public void PointerUp(int id, Vector2 canvasPoint) => game.PointerUp(id, canvasPoint);

    public void Scroll(Vector2 canvasPoint, float delta) => game.Scroll(canvasPoint, delta);

    public void FocusChanged(bool focused) => game.FocusChanged(focused);

    public void Quit() => game.Quit();

    private static IEnumerable<bool> Moves(StoryMoves mind, int lastChapter)
    {
        while (Position.Chapter <= lastChapter)
        {
            foreach (var f in mind.Act())
            {
                yield return f;
            }
        }
    }
}
