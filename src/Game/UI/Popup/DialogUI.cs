/*
 * Plays a list of lines as a cycle: ShowLine starts a typing tween, OnLineTyped shows the blinking
 * tip, and Update picks what a release does from the tip and the tween. A visible tip means the
 * line is finished, so a release moves lineIndex on; a tween still playing is completed instead.
 * ShowPlotDialog has to run first, as it sets the lines, the continuation and the speaker.
 */
namespace PancakeDays.Game.UI.Popup;

/// <summary>
/// The story's dialog box: one speaker, lines typed out at 15 characters a second, a tap completes a line
/// or goes on to the next; after the last line the caller's continuation runs and the box closes.
/// </summary>
public sealed class DialogUI : PopupPanel
{
    public const float CharactersPerSecond = 15f;
    private const float HintBlinkSeconds = 1f;

    private static readonly Color HintDim = new(1f, 1f, 1f, 0.5f);

    // Template fields, found by the names the template gave them.
    public SceneObject girlBg = null!;
    public Label nameText = null!;
    public SceneObject bobyBg = null!;
    public SceneObject girlImage = null!;
    public SceneObject motherImage = null!;
    public SceneObject pancakeImage = null!;
    public SceneObject playerImage = null!;
    public Label dialogText = null!;
    public Label tipText = null!;

    public Action? onEnd;
    public List<string> lines = [];
    public int lineIndex;
    public TextTween? typeTween;

    // The release that opened the box (a button lifts its finger to open it) must not also complete line 0.
    private long setUpFrame = -1;

    /// <summary>Fills the box and types the first line; an empty dialog runs the continuation and closes at once.</summary>
    public void ShowPlotDialog(PlotDialogData dialog, Action? continuation)
    {
        // Looked up here as well as in Awake, so the fields are set whichever runs first.
        FindParts();
        setUpFrame = Stage?.Time.FrameCount ?? -1;
        onEnd = continuation;
        lineIndex = 0;
        tipText.GameObject.SetActive(false);
        lines = dialog.dialog;

        // ShowSpeaker turns on what its speaker needs and does not clear another's portrait or
        // plate, so all start hidden.
        foreach (var o in new[] { girlImage, motherImage, pancakeImage, playerImage, girlBg, bobyBg })
        {
            o?.SetActive(false);
        }

        ShowSpeaker(dialog.type);
        ShowLine();
    }

    protected override void Awake() => FindParts();

    protected override void Update()
    {
        var stage = Stage;
        if (stage == null || !stage.Input.GetPrimaryReleasedThisFrame() || stage.Time.FrameCount == setUpFrame)
        {
            return;
        }

        if (tipText.GameObject.ActiveSelf)
        {
            lineIndex++;
            ShowLine();
        }
        else if (typeTween is { IsPlaying: true })
        {
            typeTween.Complete();
        }
    }

    /// <summary>
    /// The tween's callbacks write to this box's labels, so it must not outlive the box.
    /// </summary>
    protected override void OnDestroy() => typeTween?.Kill();

    private void ShowSpeaker(PlotDialogType type)
    {
        // In chapter 0 the girl and the player speak with a name plate but no portrait; mother and
        // pancake show theirs in any chapter.
        var story = GameData.playerInfo.currentPlot > 0;
        switch (type)
        {
            case PlotDialogType.girl:
                girlBg.SetActive(true);
                nameText.Text = Texts.GirlName;
                girlImage.SetActive(story);
                break;
            case PlotDialogType.mother:
                ShowSharedPlate(Texts.MotherName);
                motherImage.SetActive(true);
                break;
            case PlotDialogType.pancake:
                ShowSharedPlate(Texts.PancakeName);
                pancakeImage.SetActive(true);
                break;
            case PlotDialogType.player:
                ShowSharedPlate(Texts.PlayerName);
                playerImage.SetActive(story);
                break;
        }
    }

    private void ShowSharedPlate(string name)
    {
        bobyBg.SetActive(true);
        SetText(bobyBg.GetComponentInChildren<Label>(includeInactive: true), name);
    }

    private void ShowLine()
    {
        tipText.GameObject.SetActive(false);
        // With two lines, indexes 0 and 1 are typed and index 2 ends the dialog; an empty list
        // ends at index 0. The continuation runs before Close, while this box is still open.
        if (lineIndex >= lines.Count)
        {
            onEnd?.Invoke();
            Close();
            return;
        }

        var line = lines[lineIndex] ?? "";
        dialogText.Text = Texts.ResetText;
        var text = dialogText;
        // Dividing by the rate keeps the speed the same for any length: 30 characters take 2
        // seconds, and a null line, typed as empty text, takes 0.
        var tween = dialogText.TypeText(line, line.Length / CharactersPerSecond).SetEase(Ease.Linear);
        tween.OnStep(() => text.SetText(tween.CurrentText)).OnComplete(OnLineTyped);
        typeTween = tween;
    }

    private void OnLineTyped()
    {
        // ShowLine only hides the tip, so the previous line's endless blink is killed here before
        // a new one starts from full white.
        tipText.KillTweens();
        tipText.GameObject.SetActive(true);
        tipText.Color = Color.White;
        tipText.ColorTo(HintDim, HintBlinkSeconds).SetLoops(-1, LoopType.Yoyo);
    }

    private void FindParts()
    {
        girlBg = Part(nameof(girlBg));
        nameText = Part<Label>(nameof(nameText));
        bobyBg = Part(nameof(bobyBg));
        girlImage = Part(nameof(girlImage));
        motherImage = Part(nameof(motherImage));
        pancakeImage = Part(nameof(pancakeImage));
        playerImage = Part(nameof(playerImage));
        dialogText = Part<Label>(nameof(dialogText));
        tipText = Part<Label>(nameof(tipText));
    }

    private static void SetText(Label? label, string text)
    {
        if (label != null)
        {
            label.Text = text;
        }
    }
}
