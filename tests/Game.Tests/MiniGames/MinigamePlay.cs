using PancakeDays.Game.Tests.Boosts;
using PancakeDays.Game.UI.Popup.minigame;

namespace PancakeDays.Game.Tests.MiniGames;

/// <summary>Playing the mini-games as a player: open one as its button would, tap options and keys, drag pieces.</summary>
public static class MinigamePlay
{
    /// <summary>The mini-game result on screen, or null.</summary>
    public static MinigameResultUI? Result(this GameHarness game) =>
        game.Controller.popupRoot.Children
            .Where(c => c.Name == "MinigameResultUI" && !c.IsDestroyQueued && !c.IsDestroyed)
            .Select(c => c.GetComponent<MinigameResultUI>())
            .LastOrDefault();

    public static int ResultCount(this GameHarness game) =>
        game.Controller.popupRoot.Children.Count(c => c.Name == "MinigameResultUI" && !c.IsDestroyQueued && !c.IsDestroyed);

    /// <summary>Waits out the typing of the question on screen (ten characters a second).</summary>
    public static void WaitForOptions(this GameHarness game, MinigameQuizUI quiz)
    {
        game.StepSeconds((quiz.questions[quiz.current].Length / 10.0) + 0.05);
        Assert.True(quiz.Shown("answerPanel"), "the options did not appear after the typing");
    }

    /// <summary>Taps the option at <paramref name="position"/> once it shows.</summary>
    public static void Answer(this GameHarness game, MinigameQuizUI quiz, int position)
    {
        game.WaitForOptions(quiz);
        game.Tap(quiz.Part("answerButton" + position));
    }

    /// <summary>Taps a riddle key or button by name.</summary>
    public static void Press(this GameHarness game, PopupPanel panel, string name) => game.Tap(panel.Part(name));

    public static void Type(this GameHarness game, MinigameRiddeUI riddle, string digits)
    {
        foreach (var d in digits)
        {
            game.Tap(riddle.Part("key" + d));
        }
    }

    /// <summary>A point on the piece where a finger actually lands on it (pieces lie on top of each other).</summary>
    public static Vector2 GrabPoint(this GameHarness game, SceneObject piece)
    {
        var rect = piece.Rect.LocalRect;
        for (var fy = 0.9f; fy > 0.05f; fy -= 0.1f)
        {
            for (var fx = 0.5f; fx > 0.05f; fx -= 0.2f)
            {
                foreach (var x in new[] { fx, 1 - fx })
                {
                    var p = piece.Rect.TransformPoint(new Vector2(rect.X + (rect.Width * x), rect.Y + (rect.Height * fy)));
                    var hit = game.Stage.Input.Raycast(p);
                    if (hit == piece)
                    {
                        return p;
                    }
                }
            }
        }

        throw new InvalidOperationException($"'{piece.Name}' is covered everywhere");
    }

}
