namespace PancakeDays.Game.UI;

/// <summary>
/// A screen's share of the story as a table: each row names a chapter, a step (or a run of steps) and an optional
/// condition, and says what the screen does there. <see cref="Play"/> runs the first row that fits where the story
/// stands. The driver also owns what rows do: dialogs and chapter rewards (while one waits the driver is
/// <see cref="Pending"/>), moving the story on, and pointing the tutorial at a button.
/// </summary>
/// <param name="screen">The screen's name, for the log.</param>
/// <param name="again">How the screen looks at the story again after a row moved it on.</param>
/// <param name="opened">Called right after the driver opened a panel of its own.</param>
public sealed class StoryDriver(string screen, Action again, Action? opened = null)
{
    private readonly List<StoryRow> rows = [];

    /// <summary>A dialog or reward that the driver opened has not run its continuation yet.</summary>
    public bool Pending { get; private set; }

    public StoryDriver Row(int chapter, int step, Action<int> does) => Rows(chapter, step, step, null, does);

    public StoryDriver Row(int chapter, int step, Func<bool>? when, Action<int> does) => Rows(chapter, step, step, when, does);

    /// <summary>A row for the steps <paramref name="first"/> to <paramref name="last"/>; the row is given the step.</summary>
    public StoryDriver Rows(int chapter, int first, int last, Action<int> does) => Rows(chapter, first, last, null, does);

    public StoryDriver Rows(int chapter, int first, int last, Func<bool>? when, Action<int> does)
    {
        rows.Add(new StoryRow(chapter, first, last, when, does));
        return this;
    }

    /// <summary>Runs the first row for the story's chapter and step whose condition holds; false when none fits.</summary>
    public bool Play()
    {
        var chapter = Story.Chapter;
        var step = Story.Step;
        foreach (var row in rows)
        {
            if (row.Chapter == chapter && step >= row.First && step <= row.Last && (row.When == null || row.When()))
            {
                row.Does(step);
                return true;
            }
        }

        return false;
    }

    /// <summary>Shows dialog <paramref name="index"/> of the current chapter, then goes on with <paramref name="then"/>.</summary>
    public void Dialog(int index, Action then)
    {
        var plots = GameController.GetSettings().GetPlotData();
        var chapter = Story.Chapter;
        var dialogs = chapter >= 0 && chapter < plots.Count ? plots[chapter].dialogs : [];
        if (index < 0 || index >= dialogs.Count)
        {
            Log.Error($"{screen}: chapter {chapter} has no dialog {index}; the story waits here");
            return;
        }

        var controller = GameController.Instance;
        if (controller != null)
        {
            Open(done => controller.ShowDialog(dialogs[index], done), then);
        }
    }

    /// <summary>Offers the chapter reward, then goes on with <paramref name="then"/>.</summary>
    public void Reward(Action then)
    {
        var controller = GameController.Instance;
        if (controller != null)
        {
            Open(done => controller.ShowPlotReward(done), then);
        }
    }

    /// <summary>Opens a panel of the screen's story (a dialog, a reward, the offline earnings): pending until its continuation runs.</summary>
    public void Open(Action<Action> open, Action then)
    {
        Pending = true;
        open(() =>
        {
            Pending = false;
            then();
        });
        opened?.Invoke();
    }

    /// <summary>The next step; the screen looks at the story again.</summary>
    public void Advance(bool save = true)
    {
        Story.Advance(save);
        again();
    }

    /// <summary>The first step of chapter <paramref name="chapter"/>; the screen looks again only when asked.</summary>
    public void GoToChapter(int chapter, bool tip, bool save, bool lookAgain = false)
    {
        Story.GoToChapter(chapter, tip, save);
        if (lookAgain)
        {
            again();
        }
    }

    /// <summary>Points the tutorial at the target (the tutorial leaves out a target that is not shown).</summary>
    public static void Highlight(SceneObject? target)
    {
        if (target != null)
        {
            GameController.Instance?.HighlightTutorialTarget(target);
        }
    }
}
