namespace PancakeDays.Game.UI.Popup;

/// <summary>
/// The odd-things picture of chapter 6: twelve things to tap within a 120-second countdown. Each find fills the
/// next slot; all twelve win, running out of time loses, and the result panel opens on top. Videos add 120 s
/// or name the lowest-numbered thing still hidden.
/// </summary>
public sealed class FindExceptionUI : PopupPanel
{
    private const int StartSeconds = 120;
    private const int ExtraSeconds = 120;

    /// <summary>Description of thing n at position n − 1.</summary>
    public List<string> descriptions = [];

    public Label timerText = null!;

    /// <summary>The slots still empty, in filling order.</summary>
    public List<FindExceptionItem> items = [];

    /// <summary>Numbers of the things not yet found, ascending.</summary>
    public List<int> unfound = [];

    public int timeLeft;
    public bool timerPaused;

    /// <summary>The story list beneath the scene.</summary>
    public PopupPanel? parentPopup;

    private bool bound;
    private bool subscribed;

    // Set once the result is up: nothing may restart the countdown or open a second result.
    private bool ended;

    /// <summary>A thing was tapped: the first find of each number fills the next slot; the last slot wins.</summary>
    public void OnFound(int number)
    {
        if (ended || items.Count == 0 || !unfound.Contains(number))
        {
            return;
        }

        SoundService.Instance?.PlaySfx(SfxType.clean);
        unfound.Remove(number);
        var slot = items[0];
        items.RemoveAt(0);

        var path = Texts.FoundThingSpritePrefix + number.ToString(System.Globalization.CultureInfo.InvariantCulture);
        slot.SetFound(DescriptionOf(number), Sprites.Get(path));

        if (items.Count == 0)
        {
            End(true);
        }
    }

    /// <summary>The extra-time button: the countdown waits for the video, whose reward adds 120 s.</summary>
    public void OnAddTimerClick()
    {
        if (ended)
        {
            return;
        }

        timerPaused = true;
        AskVideo(OnAddTimeReward);
    }

    public void OnAddTimeReward()
    {
        if (ended)
        {
            return;
        }

        timerPaused = false;
        timeLeft += ExtraSeconds;
    }

    /// <summary>The hint button: after a video, a toast describes the lowest-numbered thing still hidden.</summary>
    public void OnTip()
    {
        if (ended || unfound.Count == 0)
        {
            return;
        }

        timerPaused = true;
        AskVideo(OnTipReward);
    }

    public void OnTipReward()
    {
        if (ended)
        {
            return;
        }

        timerPaused = false;
        if (unfound.Count > 0)
        {
            GameController.Instance?.ShowToast(Texts.Format(Texts.HintToastFormat, DescriptionOf(unfound[0])));
        }
    }

    /// <summary>Freezes the countdown and opens the result over the scene; a win moves chapter 6 from step 4 to 5.</summary>
    public void End(bool win)
    {
        if (ended)
        {
            return;
        }

        ended = true;
        timerPaused = true;

        var stage = Stage;
        if (stage == null)
        {
            return;
        }

        if (!Templates.Has(Texts.FindExceptionResultUIPath))
        {
            Log.Error($"FindExceptionUI: no result template at '{Texts.FindExceptionResultUIPath}'; the scene closes without a result");
            Close();
            return;
        }

        var root = stage.PanelRoot;
        var resultObject = Templates.Instantiate(Texts.FindExceptionResultUIPath, root);
        var result = resultObject.GetComponent<FindExecptionResultUI>();
        if (result == null)
        {
            Log.Error("FindExceptionUI: the result template has no FindExecptionResultUI; the scene closes without a result");
            resultObject.Destroy();
            Close();
            return;
        }

        result.Setup(win, this, parentPopup);
        resultObject.SetActive(true);
        result.Open();

        if (win && Story.Is(6, 4))
        {
            Story.Advance(save: true);
        }
    }

    protected override void Awake()
    {
        Bind();
        descriptions = [];
        var content = OddThingsContent.Current;
        for (var n = 1; n <= OddThingsContent.ThingCount; n++)
        {
            descriptions.Add(content.DescriptionOf(n));
        }

        GameData.OnExceptionFound += OnFound;
        subscribed = true;
        StartRoutine(Countdown());
        unfound = [.. Enumerable.Range(1, OddThingsContent.ThingCount)];
    }

    protected override void OnDestroy()
    {
        if (subscribed)
        {
            GameData.OnExceptionFound -= OnFound;
            subscribed = false;
        }
    }

    private IEnumerator<Wait> Countdown()
    {
        if (Story.Is(6, 3))
        {
            Story.Advance(save: true);
        }

        timeLeft = StartSeconds;
        timerPaused = false;
        while (true)
        {
            timerText.Text = Texts.Format(Texts.CountdownFormat, timeLeft);

            yield return Wait.Seconds(1f);
            if (!timerPaused)
            {
                timeLeft--;
                if (timeLeft < 0)
                {
                    End(false);
                    yield break;
                }
            }
        }
    }

    // A video that gives nothing must not leave the countdown frozen for good.
    private void AskVideo(Action onReward)
    {
        var ads = RewardedAdService.Instance;
        if (ads == null)
        {
            Log.Warning("FindExceptionUI: no rewarded-video service; the countdown goes on");
            timerPaused = false;
            return;
        }

        ads.ShowRewardedVideo(onReward, ResumeAfterFailedVideo);
    }

    private void ResumeAfterFailedVideo()
    {
        if (!ended)
        {
            timerPaused = false;
        }
    }

    private string DescriptionOf(int number) =>
        number >= 1 && number <= descriptions.Count ? descriptions[number - 1] : "";

    private void Bind()
    {
        if (bound)
        {
            return;
        }

        bound = true;
        timerText = Part<Label>(nameof(timerText));
        items = [.. Children(nameof(items)).Select(c => c.GetComponent<FindExceptionItem>()).OfType<FindExceptionItem>()];
        if (items.Count != OddThingsContent.ThingCount)
        {
            Log.Warning($"FindExceptionUI: the template has {items.Count} found-thing slots for {OddThingsContent.ThingCount} things");
        }

        Bind("addTimerButton", OnAddTimerClick);
        Bind("tipButton", OnTip);
    }
}
