namespace PancakeDays.Game.UI.Popup;

/// <summary>
/// The first-launch opening scene: a blinking start prompt over a hidden picture; a tap zooms the picture in
/// and plays the five intro dialogs of chapter 0, then the accept and decline buttons show. Accepting ends
/// the first launch for good and opens the main screen. The intro's progress is the story step itself.
/// </summary>
public sealed class ComeHomeUI : PopupPanel
{
    private const int IntroDialogs = 5;
    private const float BlinkSeconds = 1f;
    private const float ZoomScale = 1.2f;
    private const float ZoomSeconds = 2f;
    private const float MusicFadeSeconds = 1f;
    private const float DeclineDelaySeconds = 1f;

    public Label startText = null!;
    public Button bg = null!;
    public Image main = null!;
    public SceneObject btns = null!;

    protected override void Awake()
    {
        startText = Part<Label>(nameof(startText));
        bg = Part<Button>(nameof(bg));
        main = Part<Image>(nameof(main));
        btns = Part(nameof(btns));
        bg.OnClick.AddListener(OnBgClick);
        PanelParts.Bind(btns, "acceptButton", Accept);
        PanelParts.Bind(btns, "declineButton", DesAccept);
    }

    protected override void OnEnable() => ResetScene();

    public void ResetScene()
    {
        btns.SetActive(false);
        startText.GameObject.SetActive(true);
        startText.ColorTo(Color.White, BlinkSeconds).SetLoops(-1, LoopType.Yoyo);
        main.Rect.LocalScale = Vector3.Zero;

        SoundService.Instance?.PlayOpeningMusic();
    }

    public void OnBgClick()
    {
        // One tap only.
        bg.Interactable = false;

        SoundService.Instance?.StopMusic(MusicFadeSeconds);
        startText.KillTweens();
        startText.GameObject.SetActive(false);

        SoundService.Instance?.PlayOpeningSceneMusic();
        main.Rect.ScaleTo(ZoomScale, ZoomSeconds).OnComplete(OnZoomDone);
    }

    public void OnZoomDone() => PlayNextDialog();

    public void PlayNextDialog()
    {
        if (Story.Chapter != 0)
        {
            return;
        }

        var plots = GameController.GetSettings().GetPlotData();
        var dialogs = plots.Count > 0 ? plots[0].dialogs : [];

        // A player who quit while the buttons showed comes back past the last intro dialog: the buttons again.
        if (Story.Step >= IntroDialogs || Story.Step >= dialogs.Count)
        {
            btns.SetActive(true);
            return;
        }

        GameController.Instance?.ShowDialog(dialogs[Story.Step], OnDialogEnd);
    }

    public void OnDialogEnd()
    {
        Story.Advance(save: true);
        if (Story.Step > IntroDialogs - 1)
        {
            btns.SetActive(true);
        }
        else
        {
            PlayNextDialog();
        }
    }

    public void Accept()
    {
        GameData.SetFirstLaunchDone();
        Story.GoToChapter(1, tip: false, save: true);
        GameController.Instance?.ShowMainScreen();
        Close();
    }

    public void DesAccept() => RewardedAdService.Instance?.ShowRewardedVideo(OnDeclineReward);

    public void OnDeclineReward()
    {
        btns.SetActive(false);
        GameController.Instance?.ShowToast(Texts.DeclineToast);
        Invoke(Texts.DeclineOperationName, DeclineDelaySeconds);
    }
}
