namespace PancakeDays.Game.UI.Popup;

/// <summary>
/// Sells faster automatic experience taps for rewarded videos, up to level 6, and says what each of those taps
/// costs now, since every one of them is paid for from the money.
/// </summary>
public sealed class AutoClickUI : PopupPanel
{
    public Label titleText = null!;
    public Label mgsText = null!;
    public Label costText = null!;
    public SceneObject button = null!;

    /// <summary>The last level the video offer goes to; above it the button is hidden.</summary>
    public const int TopOfferLevel = 5;

    protected override void Awake()
    {
        titleText = Part<Label>(nameof(titleText));
        mgsText = Part<Label>(nameof(mgsText));
        costText = Part<Label>(nameof(costText));
        button = Bind(nameof(button), OnButtonClick);
        Bind("closeButton", Close);
    }

    protected override void OnEnable()
    {
        GameData.OnExpChanged += Refresh;
        Refresh();
    }

    protected override void OnDisable() => GameData.OnExpChanged -= Refresh;

    public void Refresh()
    {
        ShowInterval(GameData.playerInfo.autoExpLevel, mgsText, button);
        costText.Text = Texts.Format(Texts.ExpTapCostFormat, GameData.FormatNumber(GameData.GetExpClickCost()));
    }

    public void OnButtonClick() => RewardedAdService.Instance?.ShowRewardedVideo(OnVideoReward);

    public void OnVideoReward()
    {
        // Memory only: the next SaveAll of any kind writes it.
        GameData.playerInfo.autoExpLevel++;
        Refresh();
    }

    /// <summary>The shared text rule of both automatic-tap panels.</summary>
    internal static void ShowInterval(int level, Label message, SceneObject videoButton)
    {
        if (level <= TopOfferLevel)
        {
            message.Text = Texts.Format(
                Texts.AutoIntervalChangeFormat,
                IntervalText(level < 1 ? 0f : GameData.GetAutoClickInterval(level)),
                IntervalText(GameData.GetAutoClickInterval(level + 1)));
            return;
        }

        videoButton.SetActive(false);
        message.Text = Texts.Format(Texts.AutoIntervalFormat, IntervalText(GameData.GetAutoClickInterval(level)));
    }

    /// <summary>
    /// How often the taps come, in words: "off" for no taps (0, negative or not a number), taps a second below
    /// one second, else seconds between taps.
    /// </summary>
    public static string IntervalText(float seconds)
    {
        if (!(seconds > 0f) || float.IsInfinity(seconds))
        {
            return Texts.AutoOffText;
        }

        return seconds < 1f
            ? Texts.Format(Texts.AutoTapsPerSecondFormat, 1f / seconds)
            : Texts.Format(Texts.AutoTapEveryFormat, seconds);
    }
}
