namespace PancakeDays.Game.UI.Popup;

/// <summary>
/// The story list: a row per chapter with a mark on the passed ones, and a go button that starts what the
/// current chapter asks for, one of the four story scenes over the list or the mission tip. Closing it tells
/// the main screen to look at the story again.
/// </summary>
public sealed class PlotListUI : PopupPanel
{
    private static readonly Vector2 ContentStart = new(0f, 500f);

    // Where the finger points at the go button: the chapters whose scene the list starts, at their first step.
    private static readonly (int Plot, int Step)[] GoHighlights = [(3, 0), (6, 0), (9, 1), (13, 1)];

    public SceneObject plotParent = null!;
    public SceneObject goPlotBtn = null!;
    public ScrollRect scrollRect = null!;

    public void Refresh()
    {
        var plots = GameController.GetSettings().GetPlotData();
        var row = 0;
        foreach (var child in plotParent.Children)
        {
            var item = child.ActiveSelf ? child.GetComponent<PlotListItem>() : null;
            if (item == null)
            {
                continue;
            }

            // A row beyond the chapter list has nothing to show.
            if (row < plots.Count)
            {
                item.Setup(plots[row]);
            }
            else
            {
                child.SetActive(false);
            }

            row++;
        }

        if (scrollRect.Content != null)
        {
            scrollRect.Content.AnchoredPosition = ContentStart;
        }

        var player = GameData.playerInfo;
        if (Array.IndexOf(GoHighlights, (player.currentPlot, player.currentPlotStep)) >= 0)
        {
            GameController.Instance?.HighlightTutorialTarget(goPlotBtn);
        }
    }

    /// <summary>The go button: the current chapter's scene, or the mission tip.</summary>
    public void GoPlot()
    {
        var controller = GameController.Instance;
        var plots = GameController.GetSettings().GetPlotData();
        var at = GameData.playerInfo.currentPlot;
        if (controller == null || at < 0 || at >= plots.Count)
        {
            Log.Error($"PlotListUI: chapter {at} is not in the story; the list closes");
            Close();
            return;
        }

        var plot = plots[at];
        if (GameData.GetPlayerLevel() < plot.unlockLevel)
        {
            controller.ShowMissionTip();
            Close();
            return;
        }

        if (plot.name == Texts.ChapterNameLeaveHome)
        {
            controller.ShowChapterDialogs(this);
        }
        else if (plot.name == Texts.ChapterNameFindOdd)
        {
            controller.ShowFindException(this);
        }
        else if (plot.name == Texts.ChapterNameDressUp)
        {
            controller.ShowChooseDress(this);
        }
        else if (plot.name == Texts.ChapterNameTreatWound)
        {
            controller.ShowTreatWound(this);
        }
        else
        {
            controller.ShowMissionTip();
            Close();
        }
    }

    /// <summary>Tells the main screen to look at the story again, then closes.</summary>
    public override void Close()
    {
        GameData.RaiseProgressChanged();
        base.Close();
    }

    protected override void Awake()
    {
        plotParent = Part(nameof(plotParent));
        goPlotBtn = Bind(nameof(goPlotBtn), GoPlot);
        scrollRect = Part<ScrollRect>(nameof(scrollRect));
        Bind("closeButton", Close);
    }

    protected override void OnEnable() => Refresh();
}
