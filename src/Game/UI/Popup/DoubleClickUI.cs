namespace PancakeDays.Game.UI.Popup;

/// <summary>Raises the experience multiplier by one per rewarded video, up to 20.</summary>
public sealed class DoubleClickUI : PopupPanel
{
    /// <summary>From this multiplier on the video button is hidden.</summary>
    public const int TopLevel = 20;

    public SceneObject button = null!;
    public Label doubleLevelCurrentText = null!;
    public Label doubleLevelNextText = null!;

    protected override void Awake()
    {
        button = Bind(nameof(button), OnButtonClick);
        doubleLevelCurrentText = Part<Label>(nameof(doubleLevelCurrentText));
        doubleLevelNextText = Part<Label>(nameof(doubleLevelNextText));
        Bind("closeButton", Close);
    }

    protected override void OnEnable() => Refresh();

    public void Refresh() =>
        ShowLevels(GameData.playerInfo.doubleExpLevel, Texts.DoubleExpNextFormat, button, doubleLevelCurrentText, doubleLevelNextText);

    public void OnButtonClick() => RewardedAdService.Instance?.ShowRewardedVideo(OnVideoReward);

    public void OnVideoReward()
    {
        // Memory only: the next SaveAll of any kind writes it.
        GameData.playerInfo.doubleExpLevel++;
        Refresh();
    }

    /// <summary>The shared rule of both multiplier panels: at the top the button goes and the texts stay.</summary>
    internal static void ShowLevels(int level, string nextFormat, SceneObject videoButton, Label current, Label next)
    {
        if (level >= TopLevel)
        {
            videoButton.SetActive(false);
            return;
        }

        next.Text = Texts.Format(nextFormat, level + 1);
        current.Text = Texts.Format(Texts.DoubleCurrentFormat, level);
    }
}
