/*
 * Runs one race from a covered start to a result. Setup fills the panel, and StartChallenge raises
 * the shared GameData.isChallenging flag. From then on tap events reach OnPlayerTap, while Update
 * counts time until the next RivalStep. Both sides animate through PancakeStep and measure
 * progress through Ratio, and the first to reach a ratio of 1 calls EndRace. EndRace drops the
 * flag, which stops taps, countdowns and rival steps together, and hands this panel to the result
 * panel, which closes it on leaving.
 */
namespace PancakeDays.Game.UI.Popup;

/// <summary>
/// The tapping race: the player's taps against a rival that makes pancakes at its own pace. Each side's
/// takings fill its bar towards the target; the first to reach it wins and the result panel opens on top.
/// </summary>
public sealed class ChallengeUI : PopupPanel
{
    private const float PlayerScale = 0.8f;
    private const float RivalScale = 0.5f;
    /// <summary>
    /// Index of the last cooking frame, so a full cycle is five frames, 0 to 4.
    /// </summary>
    private const int LastFrame = 4;
    private const float LandSeconds = 0.1f;
    /// <summary>
    /// Twice IconStart: a ratio from 0 to 1 carries an icon from one end, 120 from the centre, to
    /// the other.
    /// </summary>
    private const float IconTravel = 240f;
    private const float IconStart = 120f;
    private const float MusicPauseSeconds = 0.3f;
    private const float MusicRestartSeconds = 1f;
    private const float ShakeStrength = 20f;
    private const int ShakeVibrato = 10;
    private const float ShakeRandomness = 90f;
    private const float RivalPulseScale = 1.1f;

    // Parts of the template, found by name.
    public SceneObject lockImage = null!;
    /// <summary>
    /// Cooking frames of the player's side; PancakeStep shows one at a time.
    /// </summary>
    public List<SceneObject> pancakeListPlayer = [];
    /// <summary>
    /// Landing places of the pile; their count decides how many pancakes fit before it is cleared.
    /// </summary>
    public List<SceneObject> pancakePoolListPlayer = [];
    public Image progressImagePlayer = null!;
    public RectTransform progressIconPlayer = null!;
    public Label capacityTextPlayer = null!;
    public Image matchImage = null!;
    public List<SceneObject> pancakeListMatch = [];
    public List<SceneObject> pancakePoolListMatch = [];
    public Image progressImageMatch = null!;
    public RectTransform progressIconMatch = null!;
    public Label capacityTextMatch = null!;
    public SceneObject particleImage = null!;

    public ChallengeData challenge = new();

    /// <summary>The pancakes on each side's pile, in the order they were laid.</summary>
    public List<SceneObject> playerStack => playerPile.Stack;

    public List<SceneObject> rivalStack => rivalPile.Stack;

    private readonly PancakePile playerPile = new(LandSeconds);
    private readonly PancakePile rivalPile = new(LandSeconds);
    /// <summary>
    /// Null when the template is missing; the race then runs with frames and bars but lays no
    /// pancakes.
    /// </summary>
    public string? pancakeTemplate;
    /// <summary>
    /// Set when the last slot has been used; the pile stays visible until the next pancake is due,
    /// which clears it first.
    /// </summary>
    public bool playerPileFull;
    public bool rivalPileFull;
    public int playerPileSlot;
    public int rivalPileSlot;
    /// <summary>
    /// Seconds of silence left before the music pauses; each tap sets it back to 0.3.
    /// </summary>
    public float musicPauseCountdown;
    /// <summary>
    /// Below zero once more than a second has passed since the last tap, which the next tap reports
    /// to StartTapMusic.
    /// </summary>
    public float musicRestartCountdown;
    public int playerFrame;
    public int rivalFrame;
    public float rivalTimer;
    public double playerTotal;
    public double rivalTotal;

    private bool bound;
    private bool subscribed;

    // This panel set the shared racing flag; it must hand it back however the panel goes.
    private bool ownsRaceFlag;

    /// <summary>Keeps the race and fills both sides; the opener calls it before the panel wakes.</summary>
    public void Setup(ChallengeData race)
    {
        // Setup may run before Awake, so the parts must be found here before they are written to.
        Bind();
        challenge = race;

        progressImagePlayer.FillAmount = 0f;
        progressIconPlayer.LocalPosition = new Vector3(-IconStart, 0f, 0f);

        capacityTextPlayer.Text = Texts.Format(Texts.ChallengeAmountFormat, GameData.FormatNumber(GameData.GetClickMoney()));

        progressImageMatch.FillAmount = 0f;
        progressIconMatch.LocalPosition = new Vector3(IconStart, 0f, 0f);
        var icon = progressIconMatch.GetComponent<Image>();
        if (icon != null)
        {
            icon.SpritePath = Texts.RivalPathPrefix + race.id + Texts.RivalIconSuffix;
        }

        capacityTextMatch.Text = Texts.Format(Texts.ChallengeAmountFormat, GameData.FormatNumber(race.capacity));
        matchImage.SpritePath = Texts.RivalPathPrefix + race.id + Texts.RivalPictureSuffix;
        // Comes after the sprite path, because the size is taken from the picture just assigned.
        matchImage.SetNativeSize();

        // Opening a race is what this story step waits for; the result panel checks for step 2 of
        // the same chapter after a win.
        if (Story.Is(4, 1))
        {
            Story.Advance(save: true);
        }
    }

    /// <summary>The cover's start button: the race runs from here.</summary>
    public void StartChallenge()
    {
        GameData.isChallenging = true;
        ownsRaceFlag = true;
        lockImage.SetActive(false);

        var rect = matchImage.Rect;
        // One swing lasts clickDelay, the same interval Update leaves between rival steps, so a
        // faster rival also shakes faster. The loops are endless and run until EndRace or Close
        // kills them.
        rect.ShakeRotation(challenge.clickDelay, ShakeStrength, ShakeVibrato, ShakeRandomness, fadeOut: true)
            .SetLoops(-1, LoopType.Yoyo);
        rect.ScaleTo(rect.LocalScale * RivalPulseScale, challenge.clickDelay).SetLoops(-1, LoopType.Yoyo);

        // The burst waits under the hidden effect object and flies when a win shows it.
        particleImage.GetComponent<UiParticles>()?.Burst();
        SoundService.Instance?.PlaySfx(SfxType.challenge);
    }

    /// <summary>A challenge tap: one pancake step, the tap music, and the player's takings.</summary>
    public void OnPlayerTap()
    {
        if (!GameData.isChallenging)
        {
            return;
        }

        PlayerStep();
        // Must read the countdown before it is reset below, otherwise the argument would be false
        // on every tap.
        SoundService.Instance?.StartTapMusic(musicRestartCountdown < 0f);
        musicPauseCountdown = MusicPauseSeconds;
        musicRestartCountdown = MusicRestartSeconds;

        playerTotal += GameData.GetClickMoney();
        var ratio = Ratio(playerTotal);
        // The winning tap returns here, so EndRace runs once and the bar keeps its previous fill.
        if (ratio >= 1f)
        {
            particleImage.SetActive(true);
            EndRace(true);
            return;
        }

        progressImagePlayer.FillAmount = ratio;
        // At ratio 0 the icon is at -120, at 0.5 in the centre, and at 0.75 at (0.75 - 0.5) * 240
        // = 60.
        progressIconPlayer.LocalPosition = progressIconPlayer.LocalPosition with { X = (ratio - 0.5f) * IconTravel };
    }

    /// <summary>One step of the rival: a pancake step and its capacity added.</summary>
    public void RivalStep()
    {
        if (!GameData.isChallenging)
        {
            return;
        }

        PancakeStep(pancakeListMatch, pancakePoolListMatch, rivalPile, ref rivalFrame, ref rivalPileSlot, ref rivalPileFull, RivalScale);
        rivalTotal += challenge.capacity;
        var ratio = Ratio(rivalTotal);
        if (ratio >= 1f)
        {
            EndRace(false);
            return;
        }

        progressImageMatch.FillAmount = ratio;
        // Mirrors the player's icon: ratio 0 gives 120 and ratio 0.75 gives -60, so the rival
        // travels from right to left.
        progressIconMatch.LocalPosition = progressIconMatch.LocalPosition with { X = (0.5f - ratio) * IconTravel };
    }

    /// <summary>Freezes the race and puts the result panel on top of it.</summary>
    public void EndRace(bool win)
    {
        SoundService.Instance?.PlaySfx(SfxType.challengeResult);
        // Released before the result opens, so no further tap or rival step can end the race a
        // second time.
        ReleaseRaceFlag();
        matchImage.Rect.KillTweens();

        var stage = Stage;
        if (stage == null)
        {
            return;
        }

        if (!Templates.Has(Texts.ChallengeResultUIPath))
        {
            Log.Error($"ChallengeUI: no result template at '{Texts.ChallengeResultUIPath}'; the race closes without a result");
            Close();
            return;
        }

        var root = stage.PanelRoot;
        var resultObject = Templates.Instantiate(Texts.ChallengeResultUIPath, root);
        var result = resultObject.GetComponent<ChallengeResultUI>();
        if (result == null)
        {
            Log.Error("ChallengeUI: the result template has no ChallengeResultUI; the race closes without a result");
            resultObject.Destroy();
            Close();
            return;
        }

        // The result panel gets this panel as its race and closes it when the player leaves; Setup
        // finds its own parts, so it can run before activation.
        result.Setup(win, challenge, this);
        resultObject.SetActive(true);
        result.Open();
    }

    /// <summary>Closing in the middle of a race ends it: the money screen must not stay frozen.</summary>
    public override void Close()
    {
        ReleaseRaceFlag();
        matchImage.Rect.KillTweens();
        base.Close();
    }

    /// <summary>The player's pancake step (scale 0.8 on the pile).</summary>
    internal void PlayerStep() =>
        PancakeStep(pancakeListPlayer, pancakePoolListPlayer, playerPile, ref playerFrame, ref playerPileSlot, ref playerPileFull, PlayerScale);

    /// <summary>
    /// Prepares both piles from the template and starts listening for taps. Taps that arrive before
    /// StartChallenge are ignored by the flag check in OnPlayerTap.
    /// </summary>
    protected override void Awake()
    {
        Bind();
        pancakeTemplate = Templates.Has(Texts.PancakeTemplatePath) ? Texts.PancakeTemplatePath : null;
        if (pancakeTemplate == null)
        {
            Log.Warning($"ChallengeUI: no finished-pancake template at '{Texts.PancakeTemplatePath}'; piles stay empty");
        }
        else
        {
            playerPile.Prepare(pancakeTemplate, pancakePoolListPlayer);
            rivalPile.Prepare(pancakeTemplate, pancakePoolListMatch);
        }

        GameData.OnChallengeTap += OnPlayerTap;
        subscribed = true;
    }

    /// <summary>
    /// Drives the music pause and the rival's pace, only while a race is on.
    /// </summary>
    protected override void Update()
    {
        if (!GameData.isChallenging)
        {
            return;
        }

        var dt = Time.DeltaTime;
        musicPauseCountdown -= dt;
        musicRestartCountdown -= dt;
        var audio = SoundService.Instance?.Audio;
        // The pattern also fails when there is no audio, and the paused check keeps PauseMusic
        // from being called again each frame.
        if (musicPauseCountdown < 0f && audio is { IsMusicPaused: false })
        {
            SoundService.Instance?.PauseMusic();
        }

        rivalTimer += dt;
        if (rivalTimer >= challenge.clickDelay)
        {
            // Starts again from zero instead of carrying the excess over, so a long frame yields
            // one rival step at most.
            rivalTimer = 0f;
            RivalStep();
        }
    }

    /// <summary>
    /// The event belongs to GameData and outlives the panel, so the handler must come off; the flag
    /// is released too, in case the panel goes without Close.
    /// </summary>
    protected override void OnDestroy()
    {
        if (subscribed)
        {
            GameData.OnChallengeTap -= OnPlayerTap;
            subscribed = false;
        }

        ReleaseRaceFlag();
    }

    /// <summary>
    /// Clears the shared flag only if this panel raised it, so repeated calls from EndRace, Close
    /// and OnDestroy do nothing after the first.
    /// </summary>
    private void ReleaseRaceFlag()
    {
        if (ownsRaceFlag)
        {
            GameData.isChallenging = false;
            ownsRaceFlag = false;
        }
    }

    // Below 0 (or not a number, from a broken target) counts as no progress.
    private float Ratio(double total)
    {
        // A target of 0 with a positive total gives infinity, which passes the check for 1 and
        // ends the race at once.
        var ratio = (float)(total / challenge.endTarget);
        return ratio >= 0f ? ratio : 0f;
    }

    /// <summary>
    /// Advances one side by one step. Four calls move the frame from 0 to 4; the fifth lays a
    /// pancake and returns to frame 0. With three slots, steps 5, 10 and 15 fill them, and step 20
    /// clears the pile and lays in slot 0 again. The ref parameters let both sides share this code
    /// while keeping separate state.
    /// </summary>
    private void PancakeStep(
        List<SceneObject> frames,
        List<SceneObject> slots,
        PancakePile pile,
        ref int frame,
        ref int slot,
        ref bool pileFull,
        float scale)
    {
        if (frame == LastFrame)
        {
            if (pileFull)
            {
                pile.Clear();
                pileFull = false;
            }

            if (pancakeTemplate != null && slots.Count > 0)
            {
                // The count check above matters here: with no slots the upper bound would be -1
                // and Clamp would throw.
                var at = Math.Clamp(slot, 0, slots.Count - 1);
                // The pancake starts from the last cooking frame's position; with fewer than five
                // frames there is none to read, so null is passed.
                Vector3? from = frames.Count > LastFrame ? frames[LastFrame].Rect.WorldPosition : null;
                pile.Lay(pancakeTemplate, slots[at], from, new Vector3(scale, scale, 0f));
            }

            // Also true when there are no slots, which keeps the index at 0.
            if (slot + 1 >= slots.Count)
            {
                slot = 0;
                pileFull = true;
            }
            else
            {
                slot++;
            }

            frame = 0;
        }
        else
        {
            frame++;
        }

        for (var i = 0; i < frames.Count; i++)
        {
            frames[i].SetActive(i == frame);
        }
    }

    /// <summary>
    /// Runs once, from Setup or Awake; the guard keeps the buttons from being wired a second time.
    /// </summary>
    private void Bind()
    {
        if (bound)
        {
            return;
        }

        bound = true;
        lockImage = Part(nameof(lockImage));
        pancakeListPlayer = [.. Children(nameof(pancakeListPlayer))];
        pancakePoolListPlayer = [.. Children(nameof(pancakePoolListPlayer))];
        progressImagePlayer = Part<Image>(nameof(progressImagePlayer));
        progressIconPlayer = Part(nameof(progressIconPlayer)).Rect;
        capacityTextPlayer = Part<Label>(nameof(capacityTextPlayer));
        matchImage = Part<Image>(nameof(matchImage));
        pancakeListMatch = [.. Children(nameof(pancakeListMatch))];
        pancakePoolListMatch = [.. Children(nameof(pancakePoolListMatch))];
        progressImageMatch = Part<Image>(nameof(progressImageMatch));
        progressIconMatch = Part(nameof(progressIconMatch)).Rect;
        capacityTextMatch = Part<Label>(nameof(capacityTextMatch));
        particleImage = Part(nameof(particleImage));

        Bind("startButton", StartChallenge);
        Bind("closeButton", Close);
    }
}
