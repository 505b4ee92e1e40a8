namespace PancakeDays.Game.UI.Popup;

/// <summary>
/// The leave-home scene. Placing: the girl's and the mother's icons are dragged onto their silhouettes; with
/// both standing the chapter's first three dialogs play. Returning: five things go back to their places, the
/// counter follows; with all five back the fourth dialog plays, then the chapter reward, and the scene closes
/// with the panel beneath it.
/// </summary>
public sealed class LeaveHomeUI : PopupPanel
{
    private const int ReturnCount = 5;
    private static readonly Vector3 PlacingFingerStart = new(-33f, -546f, 0f);
    private const float PlacingFingerEndY = -450f;
    private static readonly Vector3 ReturnFingerStart = new(-130f, -236f, 0f);
    private const float ReturnFingerEndX = -30f;
    private const float FingerSeconds = 1f;

    public Label tipText = null!;
    public Label returnText = null!;
    public SceneObject girl = null!;
    public SceneObject girlBlack = null!;
    public SceneObject mother = null!;
    public SceneObject motherBlack = null!;
    public SceneObject tipFinger = null!;
    public int returnTotal = ReturnCount;
    public int returnedCount;
    public PopupPanel? parentPopup;
    public bool startReturn;

    private LeaveHomeContent content = new();

    /// <summary>Starts the placing phase; <paramref name="parent"/> closes with the scene at its end.</summary>
    public void Begin(PopupPanel? parent)
    {
        parentPopup = parent;
        if (Story.Is(3, 0))
        {
            Story.Advance(save: true);
        }

        girl.SetActive(false);
        girlBlack.SetActive(true);
        mother.SetActive(false);
        motherBlack.SetActive(true);
        startReturn = false;

        tipText.GameObject.SetActive(true);
        tipText.Text = content.placingHint;

        StartFinger(PlacingFingerStart, f => f.Rect.MoveY(PlacingFingerEndY, FingerSeconds));
    }

    /// <summary>Called on every drag move of the icons and the return items.</summary>
    public void HideTipFinger()
    {
        if (tipFinger.ActiveSelf)
        {
            tipFinger.Rect.KillTweens();
            tipFinger.SetActive(false);
        }
    }

    public void ShowGirlFigure()
    {
        girl.SetActive(true);
        girlBlack.SetActive(false);
        CheckBothPlaced();
    }

    public void ShowMotherFigure()
    {
        mother.SetActive(true);
        motherBlack.SetActive(false);
        CheckBothPlaced();
    }

    /// <summary>Closes only this scene.</summary>
    public void Leave() => Close();

    protected override void Awake()
    {
        tipText = Part<Label>(nameof(tipText));
        returnText = Part<Label>(nameof(returnText));
        girl = Part(nameof(girl));
        girlBlack = Part(nameof(girlBlack));
        mother = Part(nameof(mother));
        motherBlack = Part(nameof(motherBlack));
        tipFinger = Part(nameof(tipFinger));
        content = LeaveHomeContent.Load();

        GameData.OnItemReturned += CountReturnedItem;
        tipText.Text = Texts.ResetText;
        returnText.GameObject.Parent?.SetActive(false);
    }

    protected override void OnDestroy() => GameData.OnItemReturned -= CountReturnedItem;

    private void CheckBothPlaced()
    {
        if (mother.ActiveSelf && girl.ActiveSelf)
        {
            tipText.Text = Texts.ResetText;
            PlayFigureDialogs();
        }
    }

    private void PlayFigureDialogs()
    {
        var plot = CurrentPlot();
        PlayDialog(plot, 0, () => PlayDialog(plot, 1, () => PlayDialog(plot, 2, StartReturnPhase)));
    }

    private void StartReturnPhase()
    {
        returnTotal = ReturnCount;
        returnedCount = 0;
        tipText.Text = content.returnHint;
        returnText.GameObject.Parent?.SetActive(true);
        ShowReturnCount();
        StartFinger(ReturnFingerStart, f => f.Rect.MoveX(ReturnFingerEndX, FingerSeconds));
        startReturn = true;
    }

    private void CountReturnedItem()
    {
        returnedCount += 1;
        ShowReturnCount();
        if (returnedCount == returnTotal)
        {
            PlayDialog(CurrentPlot(), 3, ShowChapterReward);
        }
    }

    private void ShowChapterReward()
    {
        var controller = GameController.Instance;
        if (controller == null)
        {
            FinishScene();
            return;
        }

        controller.ShowPlotReward(FinishScene);
    }

    private void FinishScene()
    {
        if (Story.Is(3, 1))
        {
            Story.GoToChapter(4, tip: false, save: true);
        }

        parentPopup?.Close();
        Close();
    }

    private void ShowReturnCount() => returnText.Text = Texts.Format(Texts.ReturnCounterFormat, returnedCount, returnTotal);

    // The finger starts over from its start point, without end, until a drag hides it.
    private void StartFinger(Vector3 start, Func<SceneObject, Tween> move)
    {
        tipFinger.Rect.KillTweens();
        tipFinger.SetActive(true);
        tipFinger.Rect.LocalPosition = start;
        move(tipFinger).SetEase(Ease.Linear).SetLoops(-1, LoopType.Restart);
    }

    private static PlotData? CurrentPlot()
    {
        var plots = GameController.GetSettings().GetPlotData();
        var at = GameData.playerInfo.currentPlot;
        return at >= 0 && at < plots.Count ? plots[at] : null;
    }

    // A dialog the chapter does not hold is skipped with a log line, so the scene still reaches its end.
    private static void PlayDialog(PlotData? plot, int index, Action then)
    {
        var controller = GameController.Instance;
        if (plot == null || index >= plot.dialogs.Count || controller == null)
        {
            Log.Warning($"LeaveHomeUI: no dialog {index} for chapter {GameData.playerInfo.currentPlot}; skipped");
            then();
            return;
        }

        controller.ShowDialog(plot.dialogs[index], then);
    }
}
