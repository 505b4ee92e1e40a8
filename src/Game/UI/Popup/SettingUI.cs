namespace PancakeDays.Game.UI.Popup;

/// <summary>
/// Music and sound switches (knob left for on, right for off), each saved at once and applied to its audio
/// channel; four taps on the title show the debug console's log button. The on or off word sits in the half of
/// the track the knob leaves free, and the track is mint for on and grey for off, so the switch reads at a glance.
/// </summary>
public sealed class SettingUI : PopupPanel
{
    public const float KnobOnX = -50f;
    public const float KnobOffX = 50f;
    public const float KnobSlideSeconds = 0.2f;

    /// <summary>Where the on or off word sits in the track: the half the knob leaves free.</summary>
    public const float LabelOnX = 55f;
    public const float LabelOffX = -55f;

    public static readonly Color TrackOnColor = Color.FromHex("#5CC79A");
    public static readonly Color TrackOffColor = Color.FromHex("#C9C2BB");
    private const string TrackFaceName = "face";
    private static readonly Color TrackOnRim = Color.FromHex("#3E9E76");
    private static readonly Color TrackOffRim = Color.FromHex("#A39A91");
    private static readonly Color TrackTextOff = Color.FromHex("#5A3A2A");

    /// <summary>Taps that show the log button.</summary>
    public const int LogTaps = 4;

    public RectTransform musicButton = null!;
    public Label musicText = null!;
    public RectTransform AudioButton = null!;
    public Label audioText = null!;

    /// <summary>Taps of the gesture since the panel started.</summary>
    public int tapCount;

    private Tween? musicSlide;
    private float musicSlideTarget;
    private Tween? audioSlide;
    private float audioSlideTarget;

    protected override void Awake()
    {
        musicButton = Part(nameof(musicButton)).Rect;
        musicText = Part<Label>(nameof(musicText));
        AudioButton = Part(nameof(AudioButton)).Rect;
        audioText = Part<Label>(nameof(audioText));
        Bind("musicSwitch", SetMusicOn);
        Bind("audioSwitch", SetAudioOn);
        Bind("logButton", ShowLog);
        Bind("closeButton", Close);
    }

    protected override void Start() => ShowSwitches();

    /// <summary>Places the knobs and labels as saved, without animation; the channels are left as they are.</summary>
    public void ShowSwitches()
    {
        tapCount = 0;
        Place(musicButton, musicText, GameData.setting.isMusicOn);
        Place(AudioButton, audioText, GameData.setting.isAudioOn);
    }

    public void SetMusicOn()
    {
        GameData.ToggleMusic();
        ApplySwitches();
    }

    public void SetAudioOn()
    {
        GameData.ToggleAudio();
        ApplySwitches();
    }

    /// <summary>Tap 1 hides the log button, tap 4 shows it, tap 5 hides it again, and so on.</summary>
    public void ShowLog()
    {
        tapCount++;
        if (tapCount == LogTaps)
        {
            tapCount = 0;
            GameController.ShowLog();
        }

        if (tapCount == 1)
        {
            GameController.HideLog();
        }
    }

    /// <summary>Both switches follow the saved settings; a knob already on its side only gets its label and channel.</summary>
    public void ApplySwitches()
    {
        var audio = SoundService.Instance?.Audio;
        var music = GameData.setting.isMusicOn;
        Slide(musicButton, musicText, music, ref musicSlide, ref musicSlideTarget);
        if (audio != null)
        {
            audio.MusicMuted = !music;
        }

        var sound = GameData.setting.isAudioOn;
        Slide(AudioButton, audioText, sound, ref audioSlide, ref audioSlideTarget);
        if (audio != null)
        {
            audio.SoundMuted = !sound;
        }
    }

    private static void Place(RectTransform knob, Label label, bool on)
    {
        knob.LocalPosition = new Vector3(on ? KnobOnX : KnobOffX, 0f, 0f);

        ShowState(knob, label, on);
    }

    private static void ShowState(RectTransform knob, Label label, bool on)
    {
        label.Text = on ? Texts.OnText : Texts.OffText;
        label.Rect.LocalPosition = new Vector3(on ? LabelOnX : LabelOffX, 0f, 0f);
        label.Color = on ? Color.White : TrackTextOff;

        var face = PanelParts.Part<RoundedBox>(knob.Owner.Parent!, TrackFaceName);
        face.Color = on ? TrackOnColor : TrackOffColor;
        face.OutlineColor = on ? TrackOnRim : TrackOffRim;
    }

    // Slides a knob to its side unless it is there or already heading there. A press that undoes one whose slide
    // is still running turns the knob back, so the knob always ends on the side its label names.
    private static void Slide(RectTransform knob, Label label, bool on, ref Tween? slide, ref float slideTarget)
    {
        var target = on ? KnobOnX : KnobOffX;
        var moving = slide is { IsActive: true };
        var done = moving ? slideTarget == target : knob.LocalPosition.X == target;
        if (!done)
        {
            knob.KillTweens();
            slideTarget = target;
            slide = knob.MoveX(target, KnobSlideSeconds).SetEase(Ease.Linear);
        }

        ShowState(knob, label, on);
    }
}
