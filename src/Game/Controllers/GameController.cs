namespace PancakeDays.Game.Controllers;

/// <summary>
/// The root of the game's one scene. Wakes the game (timers, saved state, shared templates, tap handlers),
/// shows the first screen, saves on pause and quit. Its routines and tap handlers, panel openers and
/// tutorial highlighting live in the other GameController.*.cs files.
/// </summary>
public sealed partial class GameController : Component
{
    private const int TargetFrameRate = 60;

    // Per game (see GameScope): the templates reported missing, and the controller found last.
    private static readonly PerGame<HashSet<string>> ReportedMissing = new(() => []);
    private static readonly PerGame<GameController?> Found = new(() => null);

    private Action<int>? levelUpFeedback;

    /// <summary>The tuning asset; set by the scene before the controller wakes.</summary>
    public GameSettings settings = new();

    // The shared templates, by resource path; null when the template is not registered.
    public string? toastTemplate;
    public string? rewardUITemplate;
    public string? dialogUITemplate;
    public string? plotRewardUITemplate;
    public string? sceneUpgradeUITemplate;
    public string? missionTipTemplate;
    public string? chapterDialogsTemplate;
    public string? findExceptionUITemplate;
    public string? challengeUITemplate;
    public string? offlineEarnUITemplate;

    /// <summary>The canvas's first child: the parent of every panel and toast.</summary>
    public SceneObject popupRoot = null!;

    /// <summary>The debug console on the canvas object.</summary>
    public DebugConsole? debugConsole;

    /// <summary>The tutorial spotlight overlay; set by the scene.</summary>
    public TutorialFadeImage tutorialBG = null!;

    /// <summary>The pointing finger of the tutorial; its home is under <see cref="tutorialBG"/>. Set by the scene.</summary>
    public SceneObject tutorialFinger = null!;

    /// <summary>The queue of highlighted targets, oldest first.</summary>
    public List<TutorialHighlight> tutorialHighlights = [];

    /// <summary>The controller of the scene; found again when the stored one is gone.</summary>
    public static GameController? Instance
    {
        get
        {
            var found = Found.Value;
            if (found == null || found.IsDestroyed)
            {
                found = Stage.Current?.FindObjectOfType<GameController>(includeInactive: true);
                Found.Value = found;
            }

            return found;
        }
    }

    public static GameSettings GetSettings() => Instance?.settings ?? GameData.Settings;

    public static void ShowLog() => Instance?.debugConsole?.ShowButton(true);

    public static void HideLog() => Instance?.debugConsole?.ShowButton(false);

    /// <summary>Saves the current universal time as the quit time.</summary>
    public static void SaveQuitTime() => GameData.SaveQuitTime();

    /// <summary>The application pause call: paused saves the quit time, then everything; resuming does nothing.</summary>
    public void SaveOnPause(bool paused) => GameData.SaveOnPause(paused);

    public void OnApplicationPause(bool paused) => SaveOnPause(paused);

    /// <summary>Quitting saves like a pause, so nothing since the last save is lost.</summary>
    public void OnApplicationQuit() => GameData.SaveOnQuit();

    public IEnumerator<Wait> StartupSequence() => StartupRoutine();

    protected override void Awake()
    {
        Stage!.TargetFrameRate = TargetFrameRate;
        Found.Value = this;

        StartRoutine(IncomeTickLoop());
        StartRoutine(AutoExpClickLoop());
        StartRoutine(AutoMoneyClickLoop());
        StartPrinterRoutine();
        StartRoutine(AutoSaveLoop());

        GameData.LoadAll();
        tutorialHighlights = [];
        LoadSharedTemplates();

        var canvas = Stage.Root;
        debugConsole = canvas.GetComponent<DebugConsole>();
        popupRoot = Stage.PanelRoot;

        GameData.OnExpTap += OnExpClick;
        GameData.OnMoneyTap += OnMoneyClick;
        AddPrinterTapHandler();

        GameData.UseNumberUnits(Texts.NumberUnits);
        levelUpFeedback = ShowLevelUpFeedback;
        GameData.ShowLevelUp = levelUpFeedback;
    }

    protected override void Start()
    {
        debugConsole?.ShowButton(false);
        var audio = SoundService.Instance?.Audio;
        if (audio != null)
        {
            audio.MusicMuted = !GameData.setting.isMusicOn;
            audio.SoundMuted = !GameData.setting.isAudioOn;
        }

        StartRoutine(StartupSequence());
    }

    protected override void OnDestroy()
    {
        GameData.OnExpTap -= OnExpClick;
        GameData.OnMoneyTap -= OnMoneyClick;
        RemovePrinterTapHandler();
        if (GameData.ShowLevelUp == levelUpFeedback)
        {
            GameData.ShowLevelUp = null;
        }
    }

    // The printer's routine and tap handler come with the printer; these keep their places in the wake order.
    partial void StartPrinterRoutine();

    partial void AddPrinterTapHandler();

    partial void RemovePrinterTapHandler();

    private IEnumerator<Wait> StartupRoutine()
    {
        yield return Wait.Frame;
        if (GameData.IsFirstLaunch())
        {
            ShowPanel<PopupPanel>(LoadTemplate(Texts.ComeHomeUIPath), backgroundOnly: true);
        }
        else
        {
            ShowMainScreen();
        }

        // Over the first screen, so the player sees it.
        yield return Wait.Frame;
        NoticeSaveProblem();
    }

    private void LoadSharedTemplates()
    {
        toastTemplate = LoadTemplate(Texts.ToastPath);
        rewardUITemplate = LoadTemplate(Texts.RewardUIPath);
        dialogUITemplate = LoadTemplate(Texts.DialogUIPath);
        sceneUpgradeUITemplate = LoadTemplate(Texts.SceneUpgradeUIPath);
        plotRewardUITemplate = LoadTemplate(Texts.PlotRewardUIPath);
        missionTipTemplate = LoadTemplate(Texts.MissionTipPath);
        chapterDialogsTemplate = LoadTemplate(Texts.ChapterDialogSequenceUIPath);
        findExceptionUITemplate = LoadTemplate(Texts.FindExceptionUIPath);
        challengeUITemplate = LoadTemplate(Texts.ChallengeUIPath);
        offlineEarnUITemplate = LoadTemplate(Texts.OfflineEarnUIPath);
    }

    /// <summary>The path when its template is registered; otherwise null, with a log line the first time.</summary>
    private static string? LoadTemplate(string path)
    {
        if (Templates.Has(path))
        {
            return path;
        }

        lock (ReportedMissing)
        {
            if (ReportedMissing.Value.Add(path))
            {
                Log.Warning(Texts.Format(Texts.TemplateMissingFormat, path));
            }
        }

        return null;
    }

    private void ShowLevelUpFeedback(int level)
    {
        ShowToast(Texts.Format(Texts.LevelUpFormat, level));
        SoundService.Instance?.PlayLevelUp();
    }
}
